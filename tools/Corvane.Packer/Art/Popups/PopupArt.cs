/*
 * Paints the popup illustrations from shared pieces. Draw ties each name and canvas size to its
 * painter, and the two advert pictures run the same View with a different flag. Track draws a
 * railway from the side, and the scenes stand their engines and coaches on it by moving the sketch
 * to the rail height less Mascot.Rail times the scale. Framed scenes paint inside a clip and add
 * the gold frame after it closes, over the cut edges.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Interface;
using Corvane.Packer.Art.Map.Props;

namespace Corvane.Packer.Art.Popups;

/// <summary>The illustrations on the popups.</summary>
public sealed class PopupArt : IArtFamily
{
    static readonly Colour Grass = Colour.Rgb(0x8FCF62);
    static readonly Colour Ballast = Colour.Rgb(0xD9C6A0);

    public IEnumerable<Drawing> Draw(ContentFolder content) =>
    [
        new("popups/plinth", 720, 110, Plinth) { Density = 1.4f },
        new("popups/gold_wagon", 600, 420, GoldWagon),
        new("popups/new_slot", 250, 130, NewSlot),
        new("popups/new_car", 250, 130, NewCar),
        new("popups/night_siding", 720, 420, NightSiding),
        new("popups/friends", 780, 420, Friends),
        new("popups/with_adverts", 780, 460, s => View(s, spoilt: true)),
        new("popups/without_adverts", 780, 460, s => View(s, spoilt: false)),
    ];

    /// <summary>A track from the side, with the top of its rail at y.</summary>
    static void Track(Sketch s, float left, float right, float y)
    {
        s.Solid(Shape.Polygon(left + 6, y + 14, right - 6, y + 14, right + 8, y + 34, left - 8, y + 34), Ballast);
        // The count is rounded down and the sleepers are then spread evenly: 218 units give 4 of
        // them, 54.5 apart. A track shorter than 44 gets none, and the loop's division is never
        // reached.
        int sleepers = (int)((right - left) / 44);
        for (int i = 0; i < sleepers; i++)
            s.Solid(Shape.Rect(left + (i + 0.5f) * (right - left) / sleepers - 13, y + 7, 26, 14, 3), Palette.Wood, 2.6f);
        // The rail goes on last, over the top 2 units of the sleepers.
        s.Solid(Shape.Rect(left, y, right - left, 9, 3), Palette.Steel, 3);
    }

    static void Plinth(Sketch s)
    {
        s.Solid(Shape.Path("M22 50 H698 Q690 88 640 92 Q560 108 470 100 Q360 112 250 100 Q160 108 80 92 Q30 88 22 50Z"), Palette.Wood);
        for (int i = 0; i < 9; i++)
            s.Fill(Shape.Ellipse(90 + i * 68, 80 + i % 2 * 8, 11, 5), Palette.Shadow);
        // Seventeen tufts, 40 apart and 46 wide, overlap and merge with the bar into one shape, so
        // the outline follows a scalloped lower edge and doesn't circle each tuft.
        var turf = Enumerable.Range(0, 17)
            .Aggregate(Shape.Rect(6, 30, 708, 30, 15), (all, i) => all + Shape.Ellipse(40 + i * 40, 57, 23, 12));
        s.Solid(turf, Grass);
        Track(s, 26, 694, 6);
    }

    static void GoldWagon(Sketch s)
    {
        Track(s, 30, 570, 378);
        s.Brass(Shape.Path("M100 200 Q170 90 300 62 Q430 90 500 200Z"));
        // Rows of 1, 3, 5 and 7 coins are laid from the top down, each in front of the row above.
        // The tub and its brass rim are painted later and hide the bottom of the heap.
        for (int row = 0; row < 4; row++)
        {
            int coins = 1 + 2 * row;
            for (int i = 0; i < coins; i++)
            {
                // Counts from the middle of the row, so 3 coins give -1, 0 and 1. Its size also
                // lowers the outer coins by 5 a step, which rounds the heap.
                float across = i - (coins - 1) / 2f;
                s.Coin(300 + across * 56, 58 + row * 38 + Math.Abs(across) * 5 + i % 2 * 6, 36);
            }
        }
        s.Solid(Shape.Rect(70, 306, 460, 22, 6), Palette.Iron);
        var tub = Shape.Polygon(88, 204, 512, 204, 484, 312, 116, 312);
        s.Solid(tub, Palette.Red);
        s.Stroke(Shape.Path("M100 246 H500 M108 279 H492"), Palette.Shadow, 4);
        foreach (float x in new[] { 170f, 430 })
        {
            s.Solid(Shape.Rect(x - 13, 206, 26, 106, 3), Palette.Iron);
            s.Rivet(x, 240, 6);
            s.Rivet(x, 280, 6);
            // The wheel reaches 337 + 41 = 378, the rail height passed to Track above, so the two
            // must change together.
            s.Solid(Shape.Circle(x, 337, 41), Palette.Steel);
            s.Solid(Shape.Circle(x, 337, 30), Palette.Iron);
            s.Rivet(x, 337, 13);
        }
        s.Brass(Shape.Rect(72, 188, 456, 28, 12));
        s.Brass(Shape.Star(300, 266, 38, 18));
        s.Coin(48, 350, 27);
        s.Coin(548, 352, 25);
        foreach (var (x, y, size) in new[] { (150, 88, 28), (438, 62, 22), (505, 128, 16), (232, 30, 14) })
            s.Flat(Trim.Glint(x, y, size), Colour.White, 2.5f);
    }

    static void NewSlot(Sketch s)
    {
        Track(s, 16, 234, 90);
        // The offset puts the engine's own rail line at y 90 whatever the scale, provided both
        // uses of 0.44 agree.
        using (s.At(112, 90 - Mascot.Rail * 0.44f, 0.44f))
        using (s.Silhouette(Trim.White(0.55f)))
            Mascot.Locomotive(s, Palette.Green);
        // Called once the scopes have closed, so the badge keeps its full size and colour.
        Plus(s);
    }

    static void NewCar(Sketch s)
    {
        Track(s, 16, 234, 90);
        using (s.At(108, 90 - Mascot.Rail * 0.5f, 0.5f))
            Mascot.Coach(s, Palette.Red, Palette.Glass);
        Plus(s);
    }

    /// <summary>
    /// Works in the coordinates of the 250 by 130 canvas, so it must be called without a move or
    /// scale in force.
    /// </summary>
    static void Plus(Sketch s)
    {
        s.Solid(Shape.Circle(210, 36, 31), Palette.Green);
        s.Rod(Shape.Path("M195 36 H225 M210 21 V51"), Colour.White, 9, 2.5f);
    }

    /// <summary>A train asleep at a red signal.</summary>
    static void NightSiding(Sketch s)
    {
        var frame = Shape.Rect(8, 8, 704, 404, 34);
        var nightGrass = Colour.Rgb(0x3C7A74);
        // Hills and track run past the canvas, from -10 to 730, so that their end outlines fall
        // outside the clip.
        using (s.Inside(frame))
        {
            s.Shade(Shape.Rect(0, 0, 720, 320), Colour.Rgb(0x171A45), Colour.Rgb(0x5468B8));
            // A fixed seed keeps the sky the same on each run. Stars step 30 units across, and
            // only their height and size are random.
            var random = new Random(5);
            for (int star = 0; star < 24; star++)
                s.Fill(Trim.Glint(star * 30 + 10, random.Next(24, 200), random.Next(4, 10)), Palette.Cream);
            s.Glow(110, 90, 110, Trim.Sunshine.WithAlpha(0.3f));
            // Cutting a slightly smaller circle, moved right and up, out of the moon leaves a
            // crescent lit at the lower left.
            s.Fill(Shape.Circle(110, 90, 48) - Shape.Circle(132, 76, 42), Colour.Rgb(0xFFF4BC));
            s.Solid(Shape.Path("M-10 250 Q120 160 290 240 Q520 150 730 250 V430 H-10Z"), nightGrass.Deep(0.3f));
            s.Solid(Shape.Path("M-10 320 Q360 280 730 320 V430 H-10Z"), nightGrass);
            s.Solid(Shape.Rect(634, 220, 14, 130, 3), Palette.Steel);
            s.Solid(Shape.Rect(613, 136, 56, 100, 26), Palette.Iron);
            s.Glow(641, 165, 70, Palette.Red.WithAlpha(0.7f));
            s.Solid(Shape.Circle(641, 165, 17), Palette.Red.Lighter(0.15f));
            s.Flat(Shape.Circle(641, 208, 15), nightGrass.Deep(0.5f));
            Track(s, -10, 730, 350);
            using (s.At(165, 350 - Mascot.Rail))
                Mascot.Coach(s, Palette.Orange, Trim.Sunshine);
            using (s.At(425, 350 - Mascot.Rail))
                Mascot.Locomotive(s, Palette.Red);
            foreach (var (x, y, size) in new[] { (500, 140, 38), (538, 100, 52), (588, 58, 68) })
                s.Lettering(Shape.Text("Z", x, y, size), Palette.Cream, 4);
        }
        s.Rod(frame, Palette.Gold, 7);
    }

    /// <summary>
    /// First place is listed last because its step, from 258 to 522, overlaps both neighbours and
    /// has to be painted over them.
    /// </summary>
    static void Friends(Sketch s)
    {
        (float X, float Top, string Place, Colour Livery, Colour Step)[] winners =
        [
            (140, 280, "2", Palette.Blue, Palette.Steel), (640, 316, "3", Palette.Green, Colour.Rgb(0xD08A55)),
            (390, 226, "1", Palette.Red, Palette.Gold),
        ];
        foreach (var (x, top, place, livery, step) in winners)
        {
            // The height shrinks as top grows, so all three blocks end at 414.
            s.Solid(Shape.Rect(x - 124, top + 8, 248, 406 - top, 8), Palette.Purple);
            s.Solid(Shape.Rect(x - 132, top, 264, 24, 8), step);
            s.Lettering(Shape.Text(place, x, (top + 434) / 2, 66), step, 5);
            using (s.At(x, top - Mascot.Rail * 0.82f, 0.82f, mirrored: place == "3"))
                Mascot.Locomotive(s, livery);
        }
        // The crown has fixed coordinates for the engine in first place and doesn't follow a
        // change to that entry.
        s.Brass(Shape.Polygon(286, 72, 278, 26, 302, 44, 320, 12, 338, 44, 362, 26, 354, 72));
        s.Puff(476, 44, 0.62f, Colour.White, 3);
        s.Puff(212, 104, 0.46f, Colour.White, 3);
        s.Puff(568, 140, 0.46f, Colour.White, 3);
    }

    /// <summary>A train in the country, in a frame: once behind billboards, once in the clear.</summary>
    static void View(Sketch s, bool spoilt)
    {
        var frame = Shape.Rect(8, 8, 764, 444, 34);
        using (s.Inside(frame))
        {
            Country(s);
            if (spoilt)
            {
                // The veil dims the finished landscape only; the billboards come after it and keep
                // their full colours, the last one in front.
                s.Fill(frame, Palette.Purple.WithAlpha(0.45f));
                Billboard(s, 170, 210, -8, Palette.Pink);
                Billboard(s, 615, 170, 7, Palette.Blue);
                Billboard(s, 400, 300, -2, Palette.Orange);
            }
        }
        s.Rod(frame, Palette.Gold, 7);
    }

    static void Country(Sketch s)
    {
        s.Shade(Shape.Rect(0, 0, 780, 360), Colour.Rgb(0x6FC3F5), Colour.Rgb(0xDDF4FF));
        s.Glow(680, 90, 130, Trim.Sunshine);
        s.Brass(Shape.Circle(680, 90, 46));
        s.Solid(Shape.Path("M-10 270 Q130 170 300 250 Q520 160 790 260 V470 H-10Z"), Grass.Deep(0.12f));
        s.Solid(Shape.Path("M-10 330 Q390 280 790 330 V470 H-10Z"), Grass);
        foreach (var (x, y) in new[] { (70, 262), (722, 320), (330, 262) })
        {
            // Broadleaf returns a delegate, and the second pair of brackets paints it at once,
            // while this move and scale are in force.
            using (s.At(x, y, 1.2f))
                Trees.Broadleaf(Palette.Green)(s);
        }
        Track(s, -20, 800, 392);
        using (s.At(200, 392 - Mascot.Rail * 1.1f, 1.1f))
            Mascot.Coach(s, Palette.Blue, Palette.Glass);
        using (s.At(490, 392 - Mascot.Rail * 1.1f, 1.1f))
            Mascot.Locomotive(s, Palette.Red);
        // Each puff is further left, higher and larger than the last, from 548, 142 at 0.6 to 356,
        // 74 at 1.04, so the smoke trails behind the engine.
        for (int i = 0; i < 3; i++)
            s.Puff(548 - i * 96, 142 - i * 34, 0.6f + i * 0.22f, Colour.White, 3);
    }

    static void Billboard(Sketch s, float x, float y, float degrees, Colour colour)
    {
        using var place = s.At(x, y, 1, degrees);
        // The posts begin behind the panel, whose lower edge is at 88, and run out through the
        // bottom of the picture, so no feet are drawn.
        s.Rod(Shape.Path("M-80 60 V330 M80 60 V330"), Palette.Wood, 16);
        s.Solid(Shape.Rect(-140, -88, 280, 176, 14), Palette.Cream);
        s.Solid(Shape.Rect(-126, -74, 252, 148, 8), colour);
        s.Lettering(Shape.Text("AD", 0, 0, 112), Palette.Cream, 6);
    }
}
