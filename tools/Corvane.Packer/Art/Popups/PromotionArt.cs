/*
 * Paints a poster and three animals that share one build. Animal moves the origin to the middle of
 * the body, and the animals are painted around that point. Ears and feet that belong behind the
 * body go first, then Ball, then the eyes, mouth and nose on top. BothSides lets a paired part be
 * described once, for the right half.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Interface;
using Corvane.Packer.Art.Map.Props;

namespace Corvane.Packer.Art.Popups;

/// <summary>The poster of our other game, Rotundo, and its three round animals.</summary>
public sealed class PromotionArt : IArtFamily
{
    /// <summary>
    /// Only Ball reads this. The ears, feet and faces are placed by plain numbers that suit 170, so
    /// a new radius means moving them too.
    /// </summary>
    const float Radius = 170;

    static readonly Colour Blush = Colour.Rgb(0xFF8FA8);

    public IEnumerable<Drawing> Draw(ContentFolder content) =>
        [new("promotion/poster", 880, 1000, Poster), Animal("fox", Fox), Animal("frog", Frog), Animal("pig", Pig)];

    /// <summary>
    /// The origin is below the middle of the canvas to leave room for ears: the fox's reach 250 up,
    /// while the feet reach 187 down of the 194 available.
    /// </summary>
    static Drawing Animal(string name, Action<Sketch> paint) => new($"promotion/{name}", 440, 460, s =>
    {
        using (s.At(220, 266))
            paint(s);
    });

    static void Poster(Sketch s)
    {
        var frame = Shape.Rect(8, 8, 864, 984, 38);
        using (s.Inside(frame))
        {
            s.Shade(frame, Colour.Rgb(0x3FB9D8), Colour.Rgb(0xA9EBE6), Colour.Rgb(0xFFF0C2), Colour.Rgb(0xFFF0C2));
            using (s.At(440, 640))
                s.Fill(Trim.Rays(14, 900), Trim.White(0.2f));
            s.Puff(110, 350, 1.3f, Colour.White);
            s.Puff(770, 400, 1.6f, Colour.White);
            Hill(s, 90, 800, 240, Colour.Rgb(0x7FD6A8));
            Hill(s, 790, 860, 260, Colour.Rgb(0x6CCB9A));
            // The trees stand 12 units below the tops of the two back hills, at 560 and 600, so
            // they follow those hills. The front hill comes after them.
            foreach (var (x, y) in new[] { (90, 572), (800, 612) })
            {
                using (s.At(x, y, 1.3f))
                    Trees.Broadleaf(Palette.Pink.Lighter(0.25f), Palette.Cream)(s);
            }
            Hill(s, 440, 1500, 700, Colour.Rgb(0x86D455));
            s.Fill(Shape.Ellipse(440, 880, 150, 24), Palette.Shadow);
            for (int i = 0; i < 8; i++)
                Daisy(s, 60 + i * 108, 930 + i % 2 * 30);
        }
        s.Rod(frame, Palette.Gold, 7);
        // Runs after the clip has closed, so the lettering lies over the scene and the frame.
        Logo(s);
    }

    static void Hill(Sketch s, float x, float y, float radius, Colour colour) => s.Solid(Shape.Circle(x, y, radius), colour, 4);

    static void Daisy(Sketch s, float x, float y)
    {
        // One petal above the centre is turned in steps of 72 degrees, and the union gives the
        // flower a single outline.
        var petals = Enumerable.Range(0, 5).Select(i => Shape.Circle(x, y - 11, 8).Rotated(i * 72, x, y));
        s.Flat(petals.Aggregate((a, b) => a + b), Colour.White, 2.5f);
        s.Flat(Shape.Circle(x, y, 6), Palette.Gold, 2.5f);
    }

    /// <summary>The name on an arch, and the slogan under it.</summary>
    static void Logo(Sketch s)
    {
        const string Name = "ROTUNDO";
        Colour[] colours = [Palette.Orange, Palette.Pink, Palette.Gold, Palette.Green];
        for (int i = 0; i < Name.Length; i++)
        {
            // The letters sit 1190 from a pivot far below, 5.4 degrees apart. Index 3 is the
            // middle of seven, so it stands upright at y 130 and the ends lean 16.2 degrees; a
            // name of another length needs another middle.
            using var turn = s.At(440, 1320, 1, (i - 3) * 5.4f);
            s.Lettering(Shape.Text(Name[i..(i + 1)], 0, -1190, 146), colours[i % colours.Length], 9);
        }
        s.Lettering(Shape.Text("Let it roll!", 440, 268, 58), Palette.Cream, 6);
    }

    static void Fox(Sketch s)
    {
        BothSides(s, () =>
        {
            s.Solid(Shape.Path("M40 -160 Q100 -240 158 -250 Q180 -170 148 -80Z"), Palette.Orange, 6);
            s.Fill(Shape.Path("M84 -150 Q112 -200 142 -212 Q152 -160 136 -112Z"), Palette.Wood.Deep(0.3f));
            Foot(s, Palette.Wood);
        });
        // The two cheeks overlap across the middle and join into one bib; Ball trims what hangs
        // over the body.
        var cheek = Shape.Ellipse(96, 92, 122, 108);
        Ball(s, Palette.Orange, cheek + cheek.Mirrored(0));
        Eyes(s, 66, -32);
        Smile(s, 52, 34);
        s.Solid(Shape.Ellipse(0, 24, 25, 18), Palette.Iron, 4);
    }

    static void Frog(Sketch s)
    {
        var green = Colour.Rgb(0x3FB58A);
        BothSides(s, () => Foot(s, green));
        Ball(s, green, Shape.Ellipse(0, 170, 150, 104));
        // The eye bumps come after the body because they sit in front of it, and Eyes below uses
        // the same 86, -132 to land on them.
        BothSides(s, () =>
        {
            s.Solid(Shape.Circle(86, -132, 62), green.Lighter(0.12f), 6);
            s.Fill(Shape.Circle(18, -36, 6), Palette.Ink);
        });
        Eyes(s, 86, -132);
        Smile(s, 4, 72);
        s.Brass(Shape.Polygon(-30, -176, -40, -232, -17, -212, 0, -244, 17, -212, 40, -232, 30, -176), 5);
    }

    static void Pig(Sketch s)
    {
        var pink = Colour.Rgb(0xFFA9C2);
        BothSides(s, () =>
        {
            s.Solid(Shape.Path("M56 -156 Q110 -226 176 -196 Q184 -140 142 -90Z"), pink, 6);
            s.Fill(Shape.Path("M98 -146 Q124 -186 156 -178 Q158 -146 138 -118Z"), Palette.Pink);
            Foot(s, Palette.Pink);
        });
        Ball(s, pink, Shape.Ellipse(0, 200, 120, 66));
        Eyes(s, 70, -50);
        Smile(s, 78, 32);
        s.Solid(Shape.Ellipse(0, 22, 56, 40), Blush, 5);
        BothSides(s, () => s.Fill(Shape.Ellipse(20, 22, 8, 14), Palette.Ink));
    }

    /// <summary>
    /// Runs the action twice, the second time flipped about the current x 0, so it must paint one
    /// side only and rely on the origin being on the animal's centre line.
    /// </summary>
    static void BothSides(Sketch s, Action paint)
    {
        paint();
        using (s.At(0, 0, mirrored: true))
            paint();
    }

    static void Foot(Sketch s, Colour colour) => s.Solid(Shape.Ellipse(84, 162, 48, 25), colour, 6);

    static void Ball(Sketch s, Colour fur, Shape bib)
    {
        var ball = Shape.Circle(0, 0, Radius);
        s.Radial(ball, -50, -70, 270, fur.Lighter(0.35f), fur, fur.Deep(0.15f));
        s.Fill(bib & ball, Palette.Cream);
        // Taking a copy moved up and left out of the ball leaves a crescent of shadow at the lower
        // right.
        s.Fill(ball - ball.Moved(-16, -20), Palette.Shadow);
        s.Stroke(Shape.Path("M-134 -56 Q-120 -92 -98 -108"), Trim.White(0.6f), 11);
        BothSides(s, () => s.Fill(Shape.Ellipse(112, 34, 27, 17), Blush.WithAlpha(0.8f)));
        // The outline comes last because the bib and the shadow run right up to the edge.
        s.Stroke(ball, Palette.Ink, 6);
    }

    static void Eyes(Sketch s, float apart, float y)
    {
        foreach (float x in new[] { -apart, apart })
        {
            s.Flat(Shape.Ellipse(x, y, 35, 39), Colour.White, 5);
            // Multiplying by 0.94 draws both pupils towards the nose, from 66 to about 62. The
            // glint below is moved 7 left in both eyes, so the light falls from one side.
            s.Fill(Shape.Ellipse(x * 0.94f, y + 3, 22, 26), Palette.Ink);
            s.Fill(Shape.Circle(x * 0.94f - 7, y - 8, 8), Colour.White);
        }
    }

    static void Smile(Sketch s, float y, float halfWidth)
    {
        // The rectangle keeps the lower half of the ellipse, which gives a flat upper lip at y. It
        // is 100 wide each way, so a larger halfWidth would be cut off.
        var mouth = Shape.Ellipse(0, y, halfWidth, 46) & Shape.Rect(-100, y, 200, 100);
        s.Fill(mouth, Palette.Red.Deep(0.55f));
        s.Fill(mouth & Shape.Ellipse(0, y + 48, halfWidth * 0.7f, 24), Blush);
        s.Stroke(mouth, Palette.Ink, 5);
    }
}
