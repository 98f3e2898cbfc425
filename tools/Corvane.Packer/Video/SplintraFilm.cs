/*
 * Draws the film's picture for any given time and supplies the score that goes with it. Draw
 * paints from back to front: the cave, then Arrival before the first split or Family after it,
 * then the title. Nothing is remembered between frames, so they can be drawn in any order and on
 * several threads. Picture and score share the timing constants, and PlaceOf puts each letter
 * above its gem.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Tweening;
using Corvane.Packer.Art;
using Corvane.Packer.Art.Interface;
using Corvane.Packer.Sound;

namespace Corvane.Packer.Video;

/// <summary>A gem hops through a cave and splits as it lands, until there are eight: one to toss up each letter of the name.</summary>
static class SplintraFilm
{
    public const int Width = 880;
    public const int Height = 660;
    public const float Seconds = 6;

    const string Name = "SPLINTRA";
    const float Floor = 560;
    const float Middle = Width / 2f;

    // The beats of the story, in seconds. The player's curtain is up by 0.7.
    const float Entry = 0.4f;
    const float FirstSplit = 1.6f;
    /// <summary>
    /// The splits start at 1.6, 2.2 and 2.8 s and the last flight lands at 3.4 s, just before the
    /// finale at 3.5 s.
    /// </summary>
    const float Hop = 0.6f;
    const int Splits = 3;
    const float Finale = FirstSplit + Splits * Hop + 0.1f;
    const float LetterStep = 0.12f;
    /// <summary>
    /// The last letter starts at 3.5 + 7 * 0.12 = 4.34 s and takes 0.45 s, so it has settled just
    /// before this, at 4.8 s.
    /// </summary>
    const float Slogan = Finale + 1.3f;

    /// <summary>
    /// One for each letter and each of the final 2^3 gems; Title indexes it by letter, so it must
    /// not be shorter than the name.
    /// </summary>
    static readonly Colour[] GemColours =
        [.. new uint[] { 0xFF6FB5, 0xFF7A5C, 0xFFB23E, 0xFFE45C, 0x6FE07A, 0x4FE0D8, 0x5CA8FF, 0xB487FF }.Select(rgb => Colour.Rgb(rgb))];

    /// <summary>
    /// The beats follow the picture: two bubbles for the two hops of the arrival, three bell chords
    /// for the three splits, eight musicbox notes for the eight letters. Changing Splits or the
    /// name means changing the notes too.
    /// </summary>
    public static SoundRecipe Score => new()
    {
        Room = 0.25,
        Phrases =
        [
            new() { Play = "bubble", Notes = "C4>G4 E4>B4", At = Entry, Step = Hop },
            new() { Play = "bell", Notes = "C5+E5 E5+G5 G5+C6", At = FirstSplit, Step = Hop, Gain = 0.6 },
            new() { Play = "marimba", Notes = "C3 G3 A3 E3 F3 C4 G3 D4 G3 B3", At = Entry, Step = Hop / 2, Gain = 0.6 },
            new() { Play = "musicbox", Notes = "C5 D5 E5 F5 G5 A5 B5 C6", At = Finale, Step = LetterStep },
            new() { Play = "bell", Notes = "C4+G4+C5+E5", At = Slogan, Gain = 0.7 },
            new() { Play = "coin", Notes = "G6 C7 E7", At = Slogan + 0.1, Gain = 0.3 },
        ],
    };

    public static void Draw(Sketch s, float time)
    {
        Cave(s, time);
        if (time < FirstSplit)
            Arrival(s, time);
        else
            Family(s, time);
        Title(s, time);
    }

    static float Progress(float time, float from, float length) => Math.Clamp((time - from) / length, 0, 1);

    /// <summary>
    /// The height of a hop: 0 at both ends and 1 half way.
    /// </summary>
    static float Arc(float progress) => 4 * progress * (1 - progress);

    /// <summary>
    /// Spaces the gems evenly around the middle: two stand at 242.5 and 637.5, a single one at 440.
    /// </summary>
    static float PlaceOf(int gem, int gems) => Middle + (gem - (gems - 1) / 2f) * 790 / gems;

    static float SizeAfter(int splits) => 1.5f - 0.29f * splits;

    static void Cave(Sketch s, float time)
    {
        s.Shade(Shape.Rect(0, 0, Width, Height), Colour.Rgb(0x1E1745), Colour.Rgb(0x47307F), Colour.Rgb(0x7D4AA8));
        s.Glow(Middle, 430, 430, Colour.Rgb(0xFF9BE0).WithAlpha(0.3f));
        // The fixed seed gives the same rocks in every frame. Adding, removing or reordering a
        // draw changes everything drawn after it.
        var dice = new Random(7);
        for (float x = 10; x < Width; x += 72)
        {
            float edge = Math.Abs(x - Middle) / Middle;
            s.Fill(Shape.Polygon(x - 52, 0, x + 52, 0, x + 6, 30 + edge * 70 + dice.Next(50)), Colour.Rgb(0x171136));
            float tip = Floor - 50 - edge * edge * 230 - dice.Next(70);
            var crystal = Shape.Polygon(x - 26, Floor, x - 32, tip + 44, x, tip, x + 32, tip + 44, x + 26, Floor);
            s.Shade(crystal, Colour.Rgb(0x9678E0), Colour.Rgb(0x4F3790));
            s.Fill(crystal & Shape.Rect(x, 0, 40, Height), Palette.Shadow);
        }
        for (int i = 0; i < 26; i++)
            s.Fill(Trim.Glint(dice.Next(Width), dice.Next(70, 470), 7 + 5 * MathF.Sin(time * 4 + i * 2)), Trim.White(0.6f));
        // Painted after the crystals, to hide their feet.
        s.Solid(Shape.Rect(-10, Floor - 14, Width + 20, 130), Colour.Rgb(0x3A2A6B));
    }

    static void Arrival(Sketch s, float time)
    {
        float way = Progress(time, Entry, FirstSplit - Entry);
        // The remainder makes two hops of one journey, the second twice as high: at way 0.75 the
        // gem is at the top, 260 up. Until Entry it waits outside the left edge.
        Gem(s, float.Lerp(-130, Middle, way), Arc(way * 2 % 1) * (way < 0.5f ? 130 : 260), SizeAfter(0), GemColours[0], cheers: false);
    }

    static void Family(Sketch s, float time)
    {
        // At 2.5 s this gives 2 splits and four gems, half way through their flight. Once the last
        // split is reached the count stays at 3 and flight stops at 1, so the gems stand still.
        int splits = Math.Min(Splits, 1 + (int)((time - FirstSplit) / Hop));
        int gems = 1 << splits;
        float flight = Progress(time, FirstSplit + (splits - 1) * Hop, Hop);
        for (int i = 0; i < gems; i++)
        {
            // Gems 2n and 2n + 1 both start where gem n of the previous round stood. The even one
            // also keeps that gem's colour.
            float from = PlaceOf(i / 2, gems / 2);
            // The toss starts 0.1 s ahead of the letter, so the gem is already rising when its
            // letter appears.
            float toss = Arc(Progress(time, Finale + i * LetterStep - 0.1f, 0.4f));
            Gem(s, float.Lerp(from, PlaceOf(i, gems), flight), Arc(flight) * 200 + toss * 90, SizeAfter(splits),
                GemColours[i * GemColours.Length / gems], cheers: time > Finale + i * LetterStep);
            for (int shard = 0; shard < 4; shard++)
            {
                var spark = Trim.Glint(from, Floor - 90 - 240 * Ease.OutCubic.At(flight), 30 * (1 - flight));
                // The two halves of a gem share one fan of eight sparks, from -70 to 70 in steps
                // of 20.
                s.Fill(spark.Rotated((i % 2 * 4 + shard - 3.5f) * 20, from, Floor - 20), Colour.White);
            }
        }
    }

    static void Gem(Sketch s, float x, float lift, float scale, Colour colour, bool cheers)
    {
        // Drawn before the coordinates move, so the shadow stays on the floor; it narrows as the
        // gem rises, to half at a lift of 300.
        s.Fill(Shape.Ellipse(x, Floor + 14, 58 * scale / (1 + lift / 300), 10 * scale), Palette.Ink.WithAlpha(0.5f));
        using var place = s.At(x, Floor + 10 - lift, scale);
        float stretch = 1 + Math.Min(lift, 120) / 1000;
        // Up to 12 % taller in the air, and narrower by the same factor, so the gem seems to keep
        // its volume.
        s.Canvas.Scale(1 / stretch, stretch);
        s.Solid(Shape.Ellipse(-24, -5, 17, 9) + Shape.Ellipse(24, -5, 17, 9), colour.Deep(0.3f), 4);
        var body = Shape.Polygon(-38, -140, 38, -140, 70, -98, 36, -10, -36, -10, -70, -98);
        s.Shade(body, colour.Lighter(0.3f), colour, colour.Deep(0.15f));
        s.Fill(Shape.Polygon(-38, -140, 0, -140, -36, -98, -70, -98) + Shape.Polygon(0, -140, 36, -98, -36, -98), Trim.White(0.4f));
        s.Fill(Shape.Polygon(70, -98, 46, -98, 24, -10, 36, -10), Palette.Shadow);
        s.Stroke(body, Palette.Ink, 5);
        foreach (int side in new[] { -1, 1 })
        {
            if (cheers)
            {
                s.Stroke(Shape.Path("M-10 0 Q0 -16 10 0").Moved(side * 21, -68), Palette.Ink, 6);
                continue;
            }
            s.Fill(Shape.Ellipse(side * 21, -72, 8, 12), Palette.Ink);
            s.Fill(Shape.Circle(side * 21 - 2, -77, 3.5f), Colour.White);
        }
        s.Flat(Shape.Path(cheers ? "M-15 -53 H15 Q13 -28 0 -28 Q-13 -28 -15 -53Z" : "M-10 -50 H10 Q0 -32 -10 -50Z"), Palette.Red.Deep(0.4f));
    }

    static void Title(Sketch s, float time)
    {
        for (int i = 0; i < Name.Length; i++)
        {
            float rise = Progress(time, Finale + i * LetterStep, 0.45f);
            if (rise == 0)
                continue;
            // OutBack overshoots 1 before it settles, so the letter flies a little too high and
            // too large and then drops into place.
            float height = Ease.OutBack.At(rise);
            using var place = s.At(PlaceOf(i, Name.Length), float.Lerp(440, 215, height), height, i % 2 == 0 ? -5 : 5);
            s.Lettering(Shape.Text(Name[i..(i + 1)], 0, 0, 138), GemColours[i], 9);
        }
        if (time <= Slogan)
            return;
        using (s.At(Middle, 350, Ease.OutBack.At(Progress(time, Slogan, 0.35f))))
            s.Lettering(Shape.Text("Split. Match. Sparkle!", 0, 0, 54), Palette.Cream, 6);
    }
}
