/*
 * Builds the drawing routines for plants on the map. Calling a method only fixes its colours and
 * options; it hands back a Prop, and nothing is painted until that delegate is run with a sketch,
 * as in Trees.Broadleaf(colour)(s). Each plant stands on the origin, with its foot at about y 0
 * and its height in negative y, so a caller places it by moving the sketch first. Parts are
 * painted back to front, and a later part often hides the raw end of an earlier one, so the order
 * of the calls is part of the picture.
 */
using Corvane.Engine.Graphics;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Map.Props;

/// <summary>Trees, bushes and cacti.</summary>
static class Trees
{
    static readonly Colour Cactus = Rgb(0x4FA862);

    /// <summary>
    /// The trunk ends at -34 and the lowest puffs reach down to about -23, so the crown has to
    /// follow the trunk to cover its flat top.
    /// </summary>
    public static Prop Broadleaf(Colour leaf, Colour? fruit = null) => s =>
    {
        s.Footing(36);
        s.Body("M-11 1 Q-5 -8 -6 -34 H6 Q5 -8 11 1 Q0 5 -11 1Z", Wood);
        s.Rounded(PropBrushes.Puffs(0, -76, 24, -23, -62, 20, 23, -62, 20, -19, -41, 17, 19, -41, 17, 0, -46, 23), leaf, 10);
        s.Mark("M-14 -84 q7 -9 17 -6 M-34 -66 q3 -7 10 -8", leaf.Lighter(0.55f), 3.5f);
        s.Mark("M-18 -54 q6 7 13 2 M6 -66 q7 6 13 -1 M2 -44 q6 5 12 0", leaf.Darker(0.22f), 3);
        // With no fruit colour the tree is finished here. Otherwise six fruits go on last, over
        // the leaf marks.
        if (fruit is not { } colour)
            return;
        foreach (var (x, y) in new[] { (-25, -46), (-7, -70), (25, -56), (13, -81), (-5, -38), (21, -37) })
            s.Flat(Circle(x, y, 4.6f), colour, 1.6f);
    };

    public static Prop Poplar(Colour leaf) => s =>
    {
        s.Footing(24);
        s.Body(Rect(-5, -26, 10, 28, 3), Wood);
        s.Rounded(Shape.Path("M0 -118 C18 -104 28 -66 25 -42 C22 -12 -22 -12 -25 -42 C-28 -66 -18 -104 0 -118Z"), leaf, 10);
        s.Mark("M0 -24 V-76 M0 -38 l-11 -12 M0 -52 l10 -12", leaf.Darker(0.28f), 3);
    };

    public static Prop Fir(Colour leaf, bool snowy = false) => s =>
    {
        s.Footing(36);
        s.Body(Rect(-6, -20, 12, 22, 3), Wood);
        // Tiers run from the ground up, so each smaller one overlaps the tier below. The tip of
        // the top one lands at -68 - 66 * 0.58, about -106.
        foreach (var (y, scale) in new[] { (-16, 1f), (-42, 0.8f), (-68, 0.58f) })
        {
            using var tier = s.At(0, y, scale);
            var bough = Shape.Path("M0 -66 Q16 -28 42 -4 Q32 5 20 -1 Q10 8 0 1 Q-10 8 -20 -1 Q-32 5 -42 -4 Q-16 -28 0 -66Z");
            // The fill gets an outline width of 0 because the snow and the shading still have to
            // go on; the ink is stroked after them, so they can't cover its inner half.
            s.Solid(bough, leaf, 0);
            using (s.Inside(bough))
            {
                if (snowy)
                    s.Patch("M-44 -70 H44 V-18 Q30 -8 20 -17 Q10 -6 0 -15 Q-10 -6 -20 -17 Q-30 -8 -44 -18Z", PropBrushes.Snow);
                s.Patch("M0 -66 L18 8 H50Z", Ink.WithAlpha(0.14f));
            }
            // The tier's scale shrinks line widths too, so the width is divided by it first: 2.8 /
            // 0.58 is about 4.8, which comes out as 2.8 again.
            s.Stroke(bough, Ink, 2.8f / scale);
        }
    };

    public static Prop Frosted() => s =>
    {
        s.Footing(28);
        s.Rounded(PropBrushes.Puffs(0, -78, 22, -22, -62, 19, 22, -62, 19, 0, -54, 22), Rgb(0xE4F3FF));
        // The branches go over the pale crown here, so they show through it, and the trunk then
        // covers their lower end at -36.
        s.Mark("M0 -36 V-82 M0 -42 Q-18 -50 -24 -66 M0 -52 Q16 -56 22 -70 M0 -64 l-10 -12", Wood, 4);
        s.Body("M-8 1 Q-3 -12 -3 -38 H3 Q3 -12 8 1Z", Wood);
        s.Dots(Red, 3.4f, -26, -56, 12, -80, 27, -56, -13, -84);
    };

    public static Prop Bush(Colour leaf, Colour berry) => s =>
    {
        s.Footing(28);
        s.Rounded(PropBrushes.Puffs(-16, -12, 13, 0, -21, 17, 17, -12, 13, 0, -10, 12), leaf, 6);
        s.Dots(berry, 3.2f, -17, -14, -3, -27, 7, -14, 19, -15, -6, -9);
    };

    public static Prop Palm() => s =>
    {
        s.Footing(28);
        s.Body("M-9 1 Q-8 -50 5 -84 L13 -82 Q4 -46 8 1Z", Rgb(0xB98552));
        s.Mark("M-7 -14 h13 M-6 -30 h11 M-4 -46 h10 M-1 -62 h9", Wood);
        // Three angles, each given once plain and once mirrored with the opposite sign, make a
        // symmetrical crown. The steepest pair comes first, so the 10 degree pair ends up in
        // front.
        foreach (var (degrees, mirrored) in new[] { (-48, false), (48, true), (24, false), (-24, true), (-10, false), (10, true) })
        {
            using (s.At(8, -84, 1, degrees, mirrored))
                s.Body("M0 0 Q22 -24 48 4 L36 0 L33 5 L24 -1 L19 4Z", Rgb(0x45AC58));
        }
        s.Body(Circle(3, -78, 5.5f), Wood);
        s.Body(Circle(13, -77, 5.5f), Wood);
    };

    public static Prop Saguaro(Colour bloom) => s =>
    {
        s.Footing(26);
        // The arms start at x 0, inside the trunk, and are painted first so that the trunk hides
        // where they join.
        s.Limb("M0 -34 H-14 Q-24 -34 -24 -46 V-62 M0 -46 H14 Q24 -46 24 -58 V-74", Cactus.Darker(0.08f), 13);
        s.Rounded(Shape.Path("M-11 0 V-84 A11 11 0 0 1 11 -84 V0 Q0 4 -11 0Z"), Cactus, 7);
        s.Mark("M-3 -84 V-6 M-25 -62 V-46 M23 -74 V-58", Cactus.Lighter(0.45f));
        s.Flat(Star(3, -96, 8, 4.5f, 6), bloom, 1.8f);
    };

    public static Prop PricklyPear() => s =>
    {
        s.Footing(24);
        // The two tilted pads come first and the upright one last, in front of their lower ends.
        foreach (var (x, y, degrees) in new[] { (-15, -36, -32), (15, -39, 26), (0, -16, 0) })
        {
            using var pad = s.At(x, y, 1, degrees);
            s.Body(Ellipse(0, 0, 12, 17), Cactus);
            s.Dots(Cream, 1.5f, -4, -7, 5, -2, -3, 6);
            // A tilt also marks a pad as an upper one, so a pad set to 0 degrees gets no fruit.
            if (degrees != 0)
                s.Detail(Circle(0, -19, 4.5f), Pink);
        }
    };

    public static Prop Agave(Colour leaf) => s =>
    {
        s.Footing(22);
        // The leaves fan out from one point at the ground, outermost first, which leaves the
        // upright one on top.
        foreach (int degrees in new[] { -68, 68, -36, 36, 0 })
        {
            using (s.At(0, 0, 1, degrees))
                s.Solid(Shape.Path("M0 2 Q-12 -14 0 -38 Q12 -14 0 2Z"), leaf, 2.2f);
        }
    };

    public static Prop Gum(bool koala) => s =>
    {
        s.Footing(32);
        s.Limb("M0 -2 Q-4 -44 2 -92 M-1 -48 Q-18 -56 -24 -76 M0 -58 Q18 -60 26 -72", Rgb(0xF0E4D0), 8);
        var leaf = Rgb(0x7FAE7A);
        s.Rounded(PropBrushes.Puffs(-35, -78, 11, -23, -84, 14, -13, -78, 9), leaf, 6);
        s.Rounded(PropBrushes.Puffs(18, -76, 9, 28, -81, 13, 38, -75, 9), leaf, 6);
        s.Rounded(PropBrushes.Puffs(-12, -101, 12, 2, -107, 17, 17, -100, 12), leaf.Lighter(0.1f), 6);
        if (koala)
            s.Put(Animals.Koala(), 8, -12);
    };

    public static Prop Boab() => s =>
    {
        var bark = Rgb(0xB08A72);
        s.Footing(32);
        s.Limb("M0 -56 L-26 -80 M0 -56 V-90 M0 -56 L26 -80", bark, 7);
        s.Rounded(Shape.Path("M-17 1 C-30 -26 -12 -46 -11 -64 H11 C12 -46 30 -26 17 1 Q0 5 -17 1Z"), bark);
        // One clump of three puffs sits over the end of each limb, so these points must move
        // together with the limb ends above, such as -26 -80 and its clump at -27 -84.
        foreach (var (x, y) in new[] { (-27, -84), (27, -84), (0, -95) })
            s.Rounded(PropBrushes.Puffs(x - 9, y, 8, x, y - 3, 10, x + 9, y, 8), Rgb(0x8DB04C), 5);
    };
}
