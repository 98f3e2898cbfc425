/*
 * Adds ready-made details to Sketch, such as flags, lamps, clocks, plants and people, for the
 * landmarks to place. Most take the point where the thing stands or hangs, and several move the
 * origin there so that their shapes can use fixed coordinates; the using declaration ends that
 * move when the method returns. Parts are painted from back to front. Twice differs from the rest:
 * it runs the caller's own drawing a second time, mirrored.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Map.Props;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Landmarks.Materials;
using static Corvane.Packer.Art.Map.Props.PropBrushes;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Landmarks;

/// <summary>The small things that bring a building to life.</summary>
static class Fittings
{
    public static void Flag(this Sketch s, float x, float y, Colour colour, float height = 24)
    {
        // The origin goes to the top of the pole, so the flag keeps its size for any height while
        // the pole's foot stays at y.
        using var place = s.At(x, y - height);
        s.Rod(Line(0, 0, 0, height), Cream, 1.6f, 1.4f);
        s.Flat(Shape.Path("M1 1 Q8 -2 12 2 T23 4 Q17 12 11 10 T1 13Z"), colour, 1.8f);
        s.Flat(Circle(0, -1, 2.6f), Gold, 1.4f);
    }

    public static void Finial(this Sketch s, float x, float y)
    {
        s.Rod(Line(x, y, x, y - 12), Gold, 2, 1.5f);
        s.Flat(Circle(x, y - 4, 4), Gold, 1.8f);
    }

    public static void Lantern(this Sketch s, float x, float y)
    {
        using var place = s.At(x, y);
        // The point given is the centre of the light, not the lantern's foot; the glow goes under
        // the glass and the cap.
        s.Glow(0, 0, 17, Lamplight.WithAlpha(0.7f));
        s.Flat(Polygon(-6, -6, 6, -6, 4, 7, -4, 7), Lamplight.Lighter(0.3f), 2);
        s.Flat(Polygon(-7, -6, 0, -12, 7, -6), Iron, 2);
    }

    public static void LampPost(this Sketch s, float x, float y, float height, Colour colour)
    {
        s.Rod(Line(x, y, x, y - height), colour, 2.6f, 1.8f);
        s.Flat(Masonry.Hip(x, y + 2, 11, 9, 4), colour, 1.8f);
        s.Lantern(x, y - height);
    }

    public static void Dial(this Sketch s, float x, float y, float radius, Colour rim)
    {
        s.Solid(Circle(x, y, radius), rim, 2.4f);
        s.Flat(Circle(x, y, radius * 0.78f), White, 1.6f);
        // Small dials get four marks, since twelve would crowd them. With twelve, every third mark
        // is thicker: a radius of 22 has thick marks at 0, 90, 180 and 270 degrees.
        int marks = radius > 20 ? 12 : 4;
        var mark = Line(x, y - radius * 0.68f, x, y - radius * 0.58f);
        for (int i = 0; i < marks; i++)
            s.Stroke(mark.Rotated(i * 360f / marks, x, y), Ink, i % 3 == 0 && marks > 4 ? 3 : 1.6f);
    }

    public static void Clock(this Sketch s, float x, float y, float radius, Colour rim)
    {
        s.Dial(x, y, radius, rim);
        // One bent line makes both hands: it turns at the centre, with arms of about 0.38 and 0.55
        // of the radius.
        s.Stroke(Line(x - radius * 0.32f, y - radius * 0.2f, x, y, x + radius * 0.38f, y - radius * 0.4f), Ink, 2.2f);
    }

    /// <summary>A striped canopy whose top edge is at <paramref name="y"/>.</summary>
    public static void Awning(this Sketch s, float x, float y, float width, Colour colour, float drop = 15)
    {
        // The count is odd, so both ends show the canopy's own colour: a width of 100 gives 4 * 2
        // + 1 = 9 stripes of about 11.1. Cream goes on the odd indices.
        int stripes = (int)(width / 24) * 2 + 1;
        float stripe = width / stripes;
        var centres = Masonry.Spread(x - (width - stripe) / 2, x + (width - stripe) / 2, stripes).ToList();
        var cloth = centres.Aggregate(
            Masonry.Hip(x, y + drop, width, drop, width - 12), (all, at) => all + Ellipse(at, y + drop, stripe / 2 - 0.1f, 5));
        // The shadow is the cloth moved down by 5, cut off 5 short of either end; it comes first
        // so the cloth covers the rest.
        s.Fill(cloth.Moved(0, 5) & Masonry.Block(x, y + 40, width - 10, 40), Shadow);
        s.Patterned(cloth, colour, () =>
        {
            foreach (float at in centres.Where((_, i) => i % 2 == 1))
                s.Fill(Rect(at - stripe / 2, y, stripe, drop + 8), Cream.Lighter(0.4f));
        });
    }

    public static void Bunting(this Sketch s, float fromX, float toX, float y, float sag)
    {
        Colour[] colours = [Red, Gold, Blue, White, Green];
        // A quadratic curve reaches halfway to its control point, so the control lies 2 * sag down
        // to make the cord hang by sag: 20 for a sag of 10.
        var cord = Masonry.Outline($"M{fromX} {y} Q{(fromX + toX) / 2} {y + 2 * sag} {toX} {y}");
        s.Stroke(cord, Ink, 1.6f);
        foreach (var (i, (at, _)) in Map.Course.Steps(cord, 14).Index())
            s.Flat(Polygon(-5, 0, 5, 0, 0, 11).Moved(at.X, at.Y), colours[i % colours.Length], 1.4f);
    }

    public static void Banner(this Sketch s, float x, float y, Colour colour)
    {
        s.Flat(Polygon(-7, 0, 7, 0, 7, 27, 0, 21, -7, 27).Moved(x, y), colour, 1.8f);
        s.Fill(Star(x, y + 10, 5, 2.2f), Gold);
    }

    public static void FlowerBox(this Sketch s, float x, float y, float width, Colour bloom)
    {
        // One plant for each full 8 of width, inset by 4 at both ends: a box of 44 has five
        // plants, from -18 to 18 about its centre.
        foreach (float at in Masonry.Spread(x - width / 2 + 4, x + width / 2 - 4, (int)(width / 8)))
        {
            s.Flat(Circle(at, y - 8, 5), Green, 1.4f);
            s.Dots(bloom, 2.8f, at, y - 10);
        }
        // The box comes last and hides the bottoms of the plants.
        s.Flat(Masonry.Block(x, y, width, 6), Wood, 1.8f);
    }

    public static void Topiary(this Sketch s, float x, float y, float scale = 1)
    {
        using var place = s.At(x, y, scale);
        s.Detail(Polygon(-7, -10, 7, -10, 5, 0, -5, 0), Brick.Colour);
        s.Rounded(Circle(0, -19, 10), Green, 4);
        s.Dots(Pink.Lighter(0.4f), 2, -4, -22, 4, -19, -1, -15);
    }

    public static void Bench(this Sketch s, float x, float y, Colour colour)
    {
        using var place = s.At(x, y);
        s.Mark("M-12 0 V-18 M12 0 V-18", Ink, 3);
        s.Flat(Rect(-16, -21, 32, 8, 2), colour, 1.8f);
        s.Flat(Rect(-18, -10, 36, 5, 2), colour.Lighter(0.2f), 1.8f);
    }

    public static void Luggage(this Sketch s, float x, float y)
    {
        using var place = s.At(x, y);
        s.Flat(Rect(-12, -13, 24, 13, 2), Timber, 1.8f);
        s.Mark("M-6 -12 V-1 M6 -12 V-1", Gold, 2);
        s.Mark("M-3 -22 v-3 h7 v3", Ink, 1.8f);
        s.Flat(Rect(-8, -22, 17, 9, 2), Blue, 1.8f);
    }

    public static void Traveller(this Sketch s, float x, float y, Colour coat, float scale = 1)
    {
        using var place = s.At(x, y, scale);
        // Painted from the ground up, so that the coat covers the tops of the legs and the hat the
        // top of the head.
        s.Fill(Ellipse(1, 0, 9, 3), Shadow);
        s.Mark("M-3 -1 V-8 M3 -1 V-8", Ink, 3.4f);
        s.Solid(Shape.Path("M-8 -6 Q-8 -22 0 -22 Q8 -22 8 -6Z"), coat, 1.8f);
        s.Flat(Circle(0, -26, 6), Rgb(0xFFD2A8), 1.8f);
        s.Dots(Ink, 0.9f, -2.2f, -25.5f, 2.2f, -25.5f);
        s.Flat(Shape.Path("M-8 -29 H-5 Q-5 -36 0 -36 Q5 -36 5 -29 H8Z"), coat.Darker(0.25f), 1.6f);
    }

    public static void Smoke(this Sketch s, float x, float y) =>
        s.Fill(Puffs(0, -5, 5, 5, -14, 7, 13, -19, 8).Moved(x, y), White.WithAlpha(0.85f));

    public static void Cog(this Sketch s, float x, float y, float radius, Colour colour)
    {
        // Each bar runs through the centre and makes two teeth, so four bars at steps of 45
        // degrees give eight. They are joined with the wheel before painting, so a single outline
        // follows the whole cog.
        var teeth = Enumerable.Range(0, 4)
            .Select(i => Rect(x - radius * 0.22f, y - radius, radius * 0.44f, radius * 2, 1).Rotated(i * 45, x, y));
        s.Solid(teeth.Aggregate(Circle(x, y, radius * 0.76f), (wheel, tooth) => wheel + tooth), colour, 2);
        s.Flat(Circle(x, y, radius * 0.28f), Iron, 1.6f);
    }

    public static void Crown(this Sketch s, float x, float y, float scale = 1)
    {
        using var place = s.At(x, y, scale);
        s.Solid(Polygon(-11, 0, -15, -17, -6, -10, 0, -21, 6, -10, 15, -17, 11, 0), Gold, 2.2f);
        s.Flat(Circle(0, -6, 3), Red, 1.2f);
    }

    /// <summary>Glints at x, y pairs.</summary>
    public static void Sparkles(this Sketch s, params float[] xy)
    {
        // Coordinates must come in pairs: an odd count leaves a last chunk of one, and reading its
        // second value throws.
        foreach (float[] spot in xy.Chunk(2))
        {
            s.Glow(spot[0], spot[1], 11, Lamplight.WithAlpha(0.7f));
            s.Fill(Star(spot[0], spot[1], 9, 2.4f, 4), White);
        }
    }

    /// <summary>Draws something and its mirror image about x = 0.</summary>
    public static void Twice(this Sketch s, Action draw)
    {
        // The action runs twice, so it should paint the same both times. The mirror is the current
        // origin's x = 0, so inside a moved place it is that place's axis: a lantern at 52 appears
        // at -52 too. Keep anything that crosses the axis outside, or it is painted over itself.
        draw();
        using (s.At(0, 0, mirrored: true))
            draw();
    }
}
