/*
 * Supplies small ground marks, flowers and crops, many of them a single brush call wrapped in a
 * Prop. Colours passed in are captured and used when the prop is drawn. Plants with several heads
 * or leaves draw one upright shape under a series of rotations. Clump combines three finished
 * props into one.
 */
using Corvane.Engine.Graphics;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Map.Props;

/// <summary>Crops, flowers, and the faint marks that give the ground its texture.</summary>
static class Plants
{
    static readonly Colour Stalk = Rgb(0x3E9448);

    public static Prop Tuft(Colour colour) => s => s.Patch("M-9 0 L-12 -11 L-4 -4 L0 -16 L4 -4 L12 -11 L9 0Z", colour);

    public static Prop Daisy(Colour petal) => s =>
    {
        // Five petals lie evenly on a ring of radius 4.5 around the origin, and the gold centre
        // then covers their inner edges.
        s.Dots(petal, 3.3f, 0, -4.5f, 4.3f, -1.4f, 2.7f, 3.6f, -2.7f, 3.6f, -4.3f, -1.4f);
        s.Dots(Gold, 2.5f, 0, 0);
    };

    public static Prop Leaf(Colour colour) => s => s.Patch("M-9 4 Q-8 -8 9 -6 Q7 7 -9 4Z", colour);

    public static Prop Pebbles(Colour colour) => s => s.Fill(Ellipse(-4, 0, 7, 4.5f) + Ellipse(9, 3, 4, 3), colour);

    public static Prop Ripple(Colour colour) => s => s.Mark("M-22 0 q11 -8 22 -2 t22 -3 M-8 9 q8 -5 18 -1", colour, 3);

    public static Prop Twinkle(Colour colour, int points = 4) => s => s.Fill(Star(0, 0, 8, points == 4 ? 2.6f : 3.6f, points), colour);

    public static Prop Snowflake(Colour colour) => s => s.Mark("M0 -8 V8 M-7 -4 L7 4 M-7 4 L7 -4", colour);

    public static Prop Tracks(Colour colour) => s => s.Dots(colour, 2.8f, -20, 6, -12, -1, -2, 3, 6, -5, 16, -1, 24, -9);

    public static Prop Firefly() => s =>
    {
        s.Glow(0, 0, 15, Rgb(0xE8FF8A).WithAlpha(0.45f));
        s.Dots(Rgb(0xF6FFC4), 2.4f, 0, 0);
    };

    /// <summary>
    /// With outline 0 the stem takes the leaf colour, so the whole reads as a flat ground mark; a
    /// positive outline switches the stem to ink as well.
    /// </summary>
    public static Prop Clover(Colour colour, float outline = 0) => s =>
    {
        s.Mark("M0 -10 Q0 -2 4 2", outline > 0 ? Ink : colour);
        // The upright leaf comes last, to lie over the two side leaves. Each rotation is undone
        // before the next, so the angles stay independent.
        foreach (int degrees in new[] { -105, 105, 0 })
        {
            using (s.At(0, -11, 1, degrees))
                s.Flat(Shape.Path("M0 0 C-12 -7 -5 -15 0 -10 C5 -15 12 -7 0 0Z"), colour, outline);
        }
    };

    public static Prop Tulip(Colour petal) => s =>
    {
        s.Mark("M0 0 V-20", Stalk, 3.5f);
        s.Patch("M0 1 Q-13 -3 -12 -17 Q-3 -12 0 -3 Q3 -12 12 -17 Q13 -3 0 1Z", Stalk);
        s.Detail("M-8 -34 L-3 -29 L0 -35 L3 -29 L8 -34 C12 -14 -12 -14 -8 -34Z", petal);
    };

    public static Prop Sunflower() => s =>
    {
        s.Mark("M0 0 V-34", Stalk, 4);
        s.Patch("M0 -6 Q-14 -6 -14 -18 Q-3 -18 0 -9 Q3 -22 14 -22 Q14 -10 0 -6Z", Stalk);
        // The star's inner radius of 10 exceeds the centre spot's 6.5, so a ring of yellow shows
        // between the petals and the middle.
        s.Flat(Star(0, -38, 15, 10, 10), Rgb(0xFFD23E), 1.8f);
        s.Dots(Wood, 6.5f, 0, -38);
    };

    public static Prop Wheat() => s =>
    {
        foreach (int degrees in new[] { -22, 22, 0 })
        {
            // The rotation lasts until the end of the pass, covering both stalk and ear, and
            // pivots at the ground so the stalks share one foot.
            using var ear = s.At(0, 0, 1, degrees);
            s.Mark("M0 0 V-18", Rgb(0xC99A35), 3);
            s.Flat(Ellipse(0, -26, 4.5f, 10), Rgb(0xF7D362), 1.6f);
        }
    };

    public static Prop Cabbage(Colour leaf) => s =>
    {
        s.Detail(PropBrushes.Puffs(-9, -6, 8, 9, -6, 8, 0, -4, 8), leaf.Darker(0.2f));
        s.Solid(Circle(0, -11, 9), leaf, 2);
    };

    public static Prop Pumpkin() => s =>
    {
        s.Footing(19);
        s.Limb("M0 -24 q0 -6 5 -8", Stalk, 3);
        s.Body(Ellipse(0, -12, 19, 14), Rgb(0xF58A2A));
        s.Stroke(Ellipse(0, -12, 8, 12.5f), Rgb(0xB85A1C), 2.2f);
    };

    public static Prop Toadstool(Colour cap, bool glowing = false) => s =>
    {
        // The glow takes the cap's own colour and is painted first, leaving the toadstool crisp in
        // front.
        if (glowing)
            s.Glow(0, -16, 46, cap.WithAlpha(0.5f));
        s.Footing(14);
        s.Body(Rect(-6, -18, 12, 19, 5), Cream);
        s.Body("M-18 -15 C-18 -38 18 -38 18 -15 Q0 -10 -18 -15Z", cap);
        s.Dots(White, 3, -9, -20, 1, -26, 9, -19);
    };

    public static Prop LilyPad() => s =>
    {
        // The triangle has its tip at the pad's centre and its other corners beyond the rim, so
        // subtracting it cuts an open notch.
        s.Detail(Ellipse(0, 0, 17, 10) - Polygon(0, 0, 20, 2, 12, 12), Rgb(0x5CBB5E));
        s.Flat(Star(-4, -5, 8, 4.5f, 6), Rgb(0xFFC4E0), 1.6f);
    };

    public static Prop Reeds() => s =>
    {
        s.Mark("M-4 0 Q-6 -14 -10 -26 M1 0 V-34 M5 0 Q8 -12 15 -20", Stalk, 3.2f);
        s.Limb("M-9 -23 l-2 -7 M1 -30 v-9", Wood, 3);
    };

    /// <summary>Three of a kind standing together.</summary>
    public static Prop Clump(Prop left, Prop middle, Prop right) => s =>
    {
        // The middle one is drawn first and 8 units higher, at full size, so the smaller side ones
        // stand in front.
        s.Put(middle, 0, -8);
        s.Put(left, -18, 0, 0.85f);
        s.Put(right, 17, 3, 0.8f);
    };
}
