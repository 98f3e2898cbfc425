/*
 * Describes the loading screen in three moods, each as a full cover and as a surround without
 * lights, train and logo, plus a loose locomotive and cloud. The same painters serve each mood and
 * take their colours from it, working from back to front. Sky and Land paint both the cover and
 * its surround, and their random numbers start from fixed seeds, so the two pictures agree where
 * they meet.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Interface;

/// <summary>The loading screen: the same viaduct by day, at sunset and by night, under the logo.</summary>
public sealed class CoverArt : IArtFamily
{
    const int Width = 1080;
    const int Height = 1920;
    /// <summary>
    /// The height of the track. The viaduct and the train are measured from it, but the hills and
    /// the meadow have fixed coordinates and would stay behind if it moved.
    /// </summary>
    const float Deck = 1130;

    /// <summary>
    /// The position gives the number in the picture names, so loading/cover_2 and
    /// loading/surround_2 show the night.
    /// </summary>
    static readonly Mood[] Moods =
    [
        new(Colour.Rgb(0x3FA2EE), Colour.Rgb(0xDDF4FF), Colour.Rgb(0x86A3D4), Colour.Rgb(0x7CC457), Colour.Rgb(0xE6C79A), Palette.Red),
        new(Colour.Rgb(0x7655AE), Colour.Rgb(0xFFC26B), Colour.Rgb(0xB0709A), Colour.Rgb(0xC9A247), Colour.Rgb(0xDE9A72), Palette.Green),
        new(Colour.Rgb(0x171A45), Colour.Rgb(0x5468B8), Colour.Rgb(0x3B4488), Colour.Rgb(0x3C7A74), Colour.Rgb(0x8E8BB4), Palette.Blue, Night: true),
    ];

    public IEnumerable<Drawing> Draw(ContentFolder content) =>
    [
        .. Moods.Select((mood, i) => new Drawing($"loading/cover_{i}", Width, Height, s => Cover(s, mood)) { Density = 0.75f }),
        .. Moods.Select((mood, i) => new Drawing($"loading/surround_{i}", Width, Height, s => Surround(s, mood)) { Density = 0.75f }),
        new("loading/train", 284, 204, s =>
        {
            using (s.At(142, 102))
                Mascot.Locomotive(s, Palette.Red);
        }),
        new("loading/cloud", 112, 96, s => s.Puff(56, 48, 1, Colour.White, 3.5f)),
    ];

    static void Cover(Sketch s, Mood mood)
    {
        Sky(s, mood);
        Lights(s, mood);
        Land(s, mood);
        Train(s, mood);
        Logo(s, Width / 2f, 370);
    }

    /// <summary>Is mirrored around the cover in a window of another shape, so nothing that it lacks may touch the cover's edges.</summary>
    static void Surround(Sketch s, Mood mood)
    {
        Sky(s, mood);
        Land(s, mood);
    }

    static void Land(Sketch s, Mood mood)
    {
        Mountains(s, mood);
        s.Shade(Shape.Path("M0 1230 Q260 1120 560 1250 T1080 1200 V1920 H0Z"), Colour.Lerp(mood.Grass, mood.Horizon, 0.35f), mood.Grass.Deep(0.2f));
        s.Shade(Shape.Path("M560 1250 Q470 1340 540 1420 T380 1700 H860 Q720 1520 680 1420 T600 1262Z"), mood.Horizon, mood.Zenith);
        Viaduct(s, mood);
        Meadow(s, mood);
    }

    static void Sky(Sketch s, Mood mood)
    {
        s.Gradient(Shape.Rect(0, 0, Width, Height), Vector2.Zero, new(0, 1050), mood.Zenith, mood.Horizon);
        var random = new Random(7);
        // By day the condition fails at once and no star is drawn. Each star takes three random
        // numbers in turn, so an extra call in between would move those that follow.
        for (int star = 0; mood.Night && star < 70; star++)
            s.Fill(Trim.Glint(random.Next(Width), random.Next(850), random.Next(5, 14)), Palette.Cream);
        // These clouds run over the side edges, to -60 on the left and 1100 on the right, so they
        // belong to the sky that the surround shares.
        foreach (var (x, y) in new[] { (80, 130), (960, 90) })
        {
            var cloud = Shape.Rect(x - 140, y, 280, 56, 28) + Shape.Circle(x - 50, y + 4, 48) + Shape.Circle(x + 30, y - 10, 62);
            s.Fill(cloud, mood.Horizon.Lighter(0.6f).WithAlpha(mood.Night ? 0.2f : 0.85f));
        }
    }

    static void Lights(Sketch s, Mood mood)
    {
        // The rays fade out at 540, half the width, and the glow ends at 870 + 210 = 1080, so
        // neither is cut off at a side edge.
        using (s.At(Width / 2f, 370))
            s.Radial(Trim.Rays(16, 540), 0, 0, 540, Trim.White(mood.Night ? 0.15f : 0.4f), Trim.White(0));
        s.Glow(870, 680, 210, Trim.Sunshine.WithAlpha(mood.Night ? 0.25f : 0.7f));
        s.Fill(mood.Night ? Shape.Circle(870, 680, 66) - Shape.Circle(842, 660, 58) : Shape.Circle(870, 680, 76), Colour.Rgb(0xFFF4BC));
    }

    static void Mountains(Sketch s, Mood mood)
    {
        foreach (var (x, y) in new[] { (470, 800), (1040, 790), (130, 740), (760, 850) })
        {
            using var summit = s.At(x, y);
            var peak = Shape.Path("M-440 520 L-24 14 Q0 -10 24 14 L440 520Z");
            s.Shade(peak, mood.Rock, Colour.Lerp(mood.Rock, mood.Horizon, 0.7f));
            s.Fill(peak & Shape.Polygon(-140, -20, 140, -20, 110, 130, 56, 92, 20, 140, -24, 96, -60, 128, -110, 90), mood.Horizon.Lighter(0.7f));
            s.Fill(peak & Shape.Polygon(0, -10, 30, 150, -10, 260, 80, 520, 460, 520, 460, -10), mood.Zenith.Deep(0.5f).WithAlpha(0.14f));
        }
    }

    static void Viaduct(Sketch s, Mood mood)
    {
        var wall = Shape.Rect(-20, Deck + 30, Width + 40, 520);
        // Arches stand 270 apart from 0 to 1080, so half an arch lies at each side edge and its
        // mirror image completes it. The openings run on below the wall (to 1940, against 1680),
        // so their rounded bottoms do not show.
        for (int x = 0; x <= Width; x += 270)
            wall -= Shape.Rect(x - 98, Deck + 110, 196, 700, 98);
        s.Shade(wall, mood.Stone, mood.Stone.Deep(0.35f));
        using (s.Inside(wall))
        {
            for (int course = 0; course < 15; course++)
            {
                // Odd courses start 34 units, half a stone, further left, which staggers the
                // joints.
                for (int x = course % 2 * -34; x < Width; x += 68)
                    s.Stroke(Shape.Rect(x, Deck + 30 + course * 34, 68, 34), Palette.Ink.WithAlpha(0.1f), 3);
            }
            for (int x = 0; x <= Width; x += 270)
                s.Rod(Shape.Path("M-108 0 A108 108 0 0 1 108 0").Moved(x, Deck + 208), mood.Stone.Lighter(0.3f), 22);
        }
        s.Stroke(wall, Palette.Ink, 5);
        s.Solid(Shape.Rect(-20, Deck + 10, Width + 40, 34), mood.Stone.Lighter(0.2f), 5);
        s.Flat(Shape.Rect(-20, Deck, Width + 40, 11), Palette.Steel, 4);
    }

    static void Train(Sketch s, Mood mood)
    {
        const float scale = 1.6f;
        // Rail has to be scaled like the mascot, or the wheels would miss the deck.
        const float y = Deck - Mascot.Rail * scale;
        // The beam fades to nothing at the right edge, because the surround has no beam to
        // continue it.
        if (mood.Night)
            s.ShadeAcross(Shape.Polygon(935, y - 46, Width, y - 100, Width, y + 50, 935, y - 14), Trim.Sunshine, Trim.Sunshine.WithAlpha(0));
        // The farthest goes first, so that nearer puffs overlap it. Puff 0 is at x 850, 185 up, at
        // size 0.65; puff 5 is at x 265, about 287 up, at size 1.65. Odd puffs sit 14 lower.
        for (int puff = 5; puff >= 0; puff--)
        {
            float rise = 185 + MathF.Sqrt(puff) * 52 - puff % 2 * 14;
            s.Puff(850 - puff * (62 + puff * 11), y - rise, 0.65f + puff * 0.2f, mood.Horizon.Lighter(0.85f), 4);
        }
        using (s.At(324, y, scale))
            Mascot.Coach(s, Palette.Orange, mood.Night ? Trim.Sunshine : Palette.Glass);
        using (s.At(740, y, scale))
            Mascot.Locomotive(s, mood.Livery);
    }

    static void Meadow(Sketch s, Mood mood)
    {
        s.Solid(Shape.Path("M-20 1640 Q500 1660 760 1540 Q920 1470 1100 1480 V1940 H-20Z"), mood.Grass.Deep(0.1f), 5);
        s.Solid(Shape.Path("M-20 1500 Q220 1470 480 1580 T1100 1660 V1940 H-20Z"), mood.Grass, 5);
        foreach (var (x, y, scale) in new[] { (880, 1550, 0.9f), (1010, 1610, 1.35f), (190, 1550, 0.95f), (70, 1620, 1.4f) })
        {
            using (s.At(x, y, scale))
                Fir(s, Colour.Lerp(mood.Grass, Colour.Rgb(0x1F7A4D), 0.7f));
        }
        var random = new Random(3);
        for (int tuft = 0; tuft < 44; tuft++)
        {
            using var spot = s.At(tuft * 25, random.Next(1690, 1900));
            s.Stroke(Shape.Path("M-10 -14 L-4 0 M0 -20 V0 M10 -14 L4 0"), mood.Grass.Deep(0.4f), 4);
            if (tuft % 3 != 0)
                continue;
            // Only tufts 0, 3, 6 and so on get here; these are even and odd by turns, so cream and
            // pink alternate.
            s.Stroke(Shape.Star(0, -26, 8, 3), tuft % 2 == 0 ? Palette.Cream : Palette.Pink.Lighter(0.4f), 7);
            s.Fill(Shape.Circle(0, -26, 4), Palette.Gold);
        }
    }

    static void Fir(Sketch s, Colour needles)
    {
        s.Fill(Shape.Ellipse(0, 0, 50, 11), Palette.Shadow);
        s.Solid(Shape.Rect(-9, -30, 18, 30, 3), Palette.Wood);
        // The tiers climb in steps of 42 at scales 1, 0.8 and 0.6, each painted over the one
        // below. The tip ends about 163 above the foot.
        for (int tier = 0; tier < 3; tier++)
        {
            using (s.At(0, -26 - tier * 42, 1 - tier * 0.2f))
                s.Solid(Shape.Path("M0 -88 Q22 -36 60 -6 Q0 14 -60 -6 Q-22 -36 0 -88Z"), needles, 4);
        }
    }

    /// <summary>A locomotive's name plate under a winged wheel.</summary>
    static void Logo(Sketch s, float x, float y)
    {
        using var place = s.At(x, y);
        // Goes first, so that the plate hides the bottom of the wheel: the wheel reaches down to
        // -74 and the plate starts at -100.
        WingedWheel(s);
        var plate = Shape.Path("M-410 -100 H410 Q412 -62 452 -58 V58 Q412 62 410 100 H-410 Q-412 62 -452 58 V-58 Q-412 -62 -410 -100Z");
        s.Stroke(plate.Moved(0, 10), Palette.Ink, 22);
        s.Shade(plate, Palette.Red.Lighter(0.1f), Palette.Red.Deep(0.35f));
        s.Rod(plate, Palette.Gold, 12, 5);
        s.Rivet(-424, 0, 9);
        s.Rivet(424, 0, 9);
        s.Lettering(Shape.Text("CORVANE", 0, -6, 156), Colour.Rgb(0xFFD557), 9);
        s.Solid(Shape.Rect(-260, 90, 520, 68, 30), Trim.Navy, 6);
        s.Fill(Shape.Text("MERGE \u00B7 RIDE \u00B7 EARN", 0, 124, 40), Palette.Cream);
        s.Fill(Trim.Glint(-330, -62, 30), Colour.White);
    }

    static void WingedWheel(Sketch s)
    {
        using var hub = s.At(0, -146);
        // The lowest, shortest feather comes first and the top one last. The mirror image is taken
        // after the tilt, so both wings rise.
        for (int row = 2; row >= 0; row--)
        {
            var feather = Shape.Path("M0 26 H170 Q224 22 240 -12 H0Z").Moved(-row * 46 + 20, row * 24 - 24).Rotated(-7, 0, 0);
            s.Solid(feather, Palette.Cream, 5);
            s.Solid(feather.Mirrored(0), Palette.Cream, 5);
        }
        s.Brass(Shape.Circle(0, 0, 72), 6);
        s.Flat(Shape.Circle(0, 0, 54), Trim.Navy, 4);
        for (int spoke = 0; spoke < 4; spoke++)
            s.Stroke(Shape.Line(-50, 0, 50, 0).Rotated(spoke * 45, 0, 0), Palette.Gold, 8);
        s.Rivet(0, 0, 16);
    }

    /// <summary>
    /// Livery colours the locomotive on the cover only; the loose one stays red. Night switches on
    /// the stars, the crescent, the headlamp beam and the lit coach windows.
    /// </summary>
    sealed record Mood(Colour Zenith, Colour Horizon, Colour Rock, Colour Grass, Colour Stone, Colour Livery, bool Night = false);
}
