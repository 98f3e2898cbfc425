/*
 * Each public method returns a Prop, a delegate that paints one animal when it is run on a sketch,
 * with the colours it was given captured inside. The feet or the waterline lie near y 0, negative
 * y is up and positive x is forward. Later calls paint over earlier ones, so the order of the
 * lines is the layering from back to front. Legs and Hoofed hold what the four-legged animals
 * share.
 */
using Corvane.Engine.Graphics;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Map.Props;

/// <summary>Animals, all facing right.</summary>
static class Animals
{
    static readonly Colour Blush = Rgb(0xF7B2BC);

    public static Prop Sheep(Colour wool) => s =>
    {
        s.Footing(26);
        s.Mark("M-13 -12 V0 M10 -12 V0", Ink, 5.5f);
        // The numbers come in threes, x, y and radius, so this is six puffs. The legs are painted
        // first so that the wool hides their tops.
        s.Rounded(PropBrushes.Puffs(-17, -23, 10, -7, -31, 11, 7, -31, 11, 14, -21, 11, 0, -18, 11, -11, -17, 9), wool, 5);
        s.Detail(Ellipse(14, -33, 6, 3.5f), Iron);
        s.Body(Ellipse(24, -29, 9, 11), Rgb(0x6A6278));
        s.Detail(PropBrushes.Puffs(20, -40, 5, 27, -40, 5), wool);
        s.Dots(White, 2.2f, 22, -30, 29, -30);
    };

    public static Prop Cow() => s =>
    {
        Legs(s, White, 18, 7);
        s.Limb("M-27 -36 q-9 4 -7 18", White, 2);
        // The spots overrun the body: one is centred at y -40 with radius 10, while the back is at
        // -44. They rely on Patterned to keep them inside the outline.
        s.Patterned(Rect(-29, -44, 54, 31, 14), White, () => s.Dots(Iron, 10, -17, -40, 3, -19, -24, -33));
        s.Limb("M20 -54 l-3 -6 M34 -54 l3 -6", Cream, 2.5f);
        s.Detail(Ellipse(27, -49, 19, 4), Iron);
        s.Body(Rect(16, -56, 22, 26, 10), White);
        s.Detail(Ellipse(27, -33, 12, 8), Blush);
        s.Dots(Ink, 1.9f, 22, -46, 32, -46, 23, -33, 31, -33);
    };

    /// <summary>
    /// The tail goes on before Hoofed so that the body covers its root, and the mane after it so
    /// that it lies on the neck.
    /// </summary>
    public static Prop Horse(Colour coat, Colour mane, Colour? blanket = null) => s =>
    {
        s.Limb("M-24 -38 q-11 2 -9 20", mane, 5);
        Hoofed(s, coat);
        s.Limb("M21 -66 Q11 -58 9 -45", mane, 4);
        // Without a blanket the horse is finished here. With one it also gets an ear reaching y
        // -86, over the shorter one from Hoofed that ends at -74.
        if (blanket is not { } cloth)
            return;
        s.Detail("M19 -66 q-8 -18 -1 -20 q7 6 6 19Z", coat);
        s.Detail(Rect(-15, -45, 20, 22, 3), cloth);
        s.Mark("M-13 -36 h16 M-13 -29 h16", Gold, 3);
    };

    /// <summary>
    /// Antlers and tail come before Hoofed, which covers their roots; the spots and the nose need
    /// the finished coat beneath them.
    /// </summary>
    public static Prop Deer(Colour nose) => s =>
    {
        s.Limb("M22 -66 Q14 -76 16 -88 M17 -76 l-9 -4 M26 -66 Q32 -76 31 -88 M30 -77 l8 -4", Cream, 2.4f);
        s.Detail(Ellipse(-25, -41, 6, 5), White);
        Hoofed(s, Rgb(0xB97A48));
        s.Dots(Cream, 2.2f, -14, -36, -5, -38, -9, -30, 2, -33);
        s.Flat(Circle(41, -55, 4), nose, 1.5f);
    };

    public static Prop Camel() => s =>
    {
        var coat = Rgb(0xD99E55);
        Legs(s, coat, 28, 5);
        s.Body("M-27 -34 C-30 -70 8 -76 15 -46 Q24 -44 23 -66 Q24 -78 36 -75 Q50 -73 48 -65 Q44 -60 35 -62 " +
            "Q38 -28 14 -25 H-16 Q-26 -25 -27 -34Z", coat);
        s.Detail("M-19 -59 Q-7 -69 6 -59 V-37 H-19Z", Red);
        s.Mark("M-17 -43 H4", Gold, 3.5f);
        s.Eye(34, -69);
    };

    public static Prop Fox(Colour coat) => s =>
    {
        s.Footing(24);
        s.Patterned(Shape.Path("M-6 -2 C-36 2 -42 -22 -32 -40 C-18 -32 -22 -18 -6 -14Z"), coat, () => s.Dots(White, 12, -35, -38));
        s.Patterned(Shape.Path("M-13 0 Q-14 -22 -2 -34 H10 Q18 -18 15 0Z"), coat, () => s.Fill(Ellipse(6, -20, 6, 12), White));
        // The head is symmetrical about x 5: the ears stand at -9 and 19, the white cheeks at -6
        // and 16, the eyes at -1 and 11. Move them together.
        s.Patterned(Shape.Path("M-9 -58 L1 -50 H9 L19 -58 L22 -37 L5 -25 L-12 -37Z"), coat, () => s.Dots(White, 9, -6, -29, 16, -29));
        s.Dots(Ink, 2.2f, -1, -41, 11, -41, 5, -28);
    };

    public static Prop Hedgehog() => s =>
    {
        s.Footing(22);
        // The star reaches 24 below its centre at y -6. Intersecting it with a box that ends at y
        // 1 cuts the spines flat at the ground.
        s.Body(Star(-3, -6, 24, 18, 12) & Rect(-40, -40, 80, 41), Wood);
        s.Body("M8 1 Q4 -14 14 -15 Q20 -9 29 -6 Q24 1 8 1Z", Rgb(0xF2D0A0));
        s.Dots(Ink, 2.1f, 16, -8, 29, -6);
        s.Detail(Circle(-6, -29, 6), Red);
    };

    public static Prop Rabbit(Colour fur) => s =>
    {
        s.Footing(20);
        s.Detail(Circle(-18, -8, 6), White);
        s.Body(Ellipse(-2, -14, 16, 15), fur);
        s.Body(Ellipse(3, -50, 5, 14) + Ellipse(15, -50, 5, 14) + Ellipse(10, -31, 13, 11), fur);
        s.Mark("M3 -56 v11 M15 -56 v11", Blush, 3);
        s.Dots(Ink, 2, 7, -32, 17, -32);
        s.Dots(Pink, 2, 12, -27);
    };

    /// <summary>
    /// Made for the water: a pale ring at y 0 takes the place of Footing. The wing line is a darker
    /// plumage, so it shows on any coat that is not already black.
    /// </summary>
    public static Prop Duck(Colour plumage, Colour head) => s =>
    {
        s.Fill(Ellipse(0, 0, 24, 6), White.WithAlpha(0.35f));
        s.Body("M-20 -18 Q-8 -11 4 -16 Q20 -14 15 -2 Q0 4 -12 -1 Q-20 -6 -20 -18Z", plumage);
        s.Detail("M16 -26 l10 3 l-10 4Z", Orange);
        s.Body(Circle(10, -23, 8.5f), head);
        s.Eye(12, -25);
        s.Mark("M-9 -9 q6 5 13 0", plumage.Darker(0.35f));
    };

    public static Prop Chick() => s =>
    {
        s.Footing(14);
        s.Body(Circle(0, -22, 12), Rgb(0xFFE04A));
        // A white shell with a jagged rim, painted over the lower half of the chick; the beak and
        // eye stay above it.
        s.Body("M-15 -17 l7 5 l5 -6 l5 6 l6 -6 l7 2 C16 6 -16 6 -15 -17Z", White);
        s.Flat(Polygon(9, -26, 17, -23, 9, -20), Orange, 1.6f);
        s.Eye(4, -26);
    };

    public static Prop Penguin(Colour scarf) => s =>
    {
        s.Footing(19);
        s.Detail(Ellipse(-7, 0, 7, 3.5f) + Ellipse(7, 0, 7, 3.5f), Orange);
        // The union gives body and flippers a single outline, with no line where they meet.
        s.Body(Ellipse(0, -23, 16, 23) + Shape.Path("M-12 -32 L-24 -12 L0 -20 L24 -12 L12 -32Z"), Iron);
        s.Fill(Ellipse(0, -15, 10, 12) + PropBrushes.Puffs(-4, -35, 6, 5, -35, 6), White);
        s.Dots(Ink, 1.9f, -4, -37, 5, -37);
        s.Limb("M-13 -27 Q0 -21 13 -27 M8 -24 l2 9", scarf, 3.5f);
        s.Patch("M-4 -34 h9 l-4.5 6Z", Orange);
    };

    public static Prop Owl() => s =>
    {
        s.Footing(20);
        s.Body(Rect(-14, -20, 28, 22, 4), Rgb(0x63485A));
        s.Body("M-15 -62 L-6 -56 H6 L15 -62 C24 -8 -24 -8 -15 -62Z", Rgb(0x9C86A8));
        s.Detail(PropBrushes.Puffs(-7, -46, 7, 7, -46, 7), PropBrushes.Lamplight);
        s.Dots(Ink, 2.8f, -6, -46, 6, -46);
        s.Patch("M-3 -41 h6 l-3 7Z", Orange);
    };

    public static Prop Kangaroo() => s =>
    {
        var coat = Rgb(0xB9713F);
        s.Footing(32);
        s.Body("M-46 -3 Q-22 -6 -16 -28 Q-10 -48 6 -54 L18 -50 Q26 -24 10 -8 Q-16 4 -46 -3Z", coat);
        s.Fill(Ellipse(12, -30, 6, 13), Rgb(0xF2D0A0));
        s.Body(Ellipse(-3, -16, 12, 14) + Rect(-6, -6, 30, 7, 3.5f), coat);
        s.Limb("M12 -42 l12 3 l2 5", coat, 3.5f);
        s.Body("M5 -66 Q-4 -82 2 -84 Q9 -80 11 -70 Q11 -84 17 -84 Q21 -78 18 -68 L32 -60 Q32 -50 12 -52 Q3 -56 5 -66Z", coat);
        s.Dots(Ink, 2.2f, 17, -62, 31, -59);
    };

    /// <summary>
    /// Has no Footing and reaches with both limbs to the left, to x -13 and -12, so it is to be
    /// placed just right of whatever it clings to.
    /// </summary>
    public static Prop Koala() => s =>
    {
        var fur = Rgb(0xA9AFC2);
        s.Body(Ellipse(1, -10, 11, 13), fur);
        s.Limb("M0 -15 h-13 M0 -2 h-12", fur, 4);
        s.Body(PropBrushes.Puffs(-10, -36, 7.5f, 14, -36, 7.5f, 2, -29, 12), fur);
        s.Fill(Ellipse(2, -26, 3.4f, 4.6f), Ink);
        s.Dots(Ink, 1.7f, -4, -31, 8, -31);
    };

    public static Prop Crocodile() => s =>
    {
        var hide = Rgb(0x62AE4C);
        // The ridge goes first so that the body hides its lower edge and only the points show.
        s.Detail("M-36 -17 l3 -10 l7 7 l5 -10 l6 8 l6 -10 l6 9 l5 -7 l4 12Z", hide.Darker(0.25f));
        s.Body("M-52 -30 Q-40 -16 -20 -22 Q-4 -26 10 -22 Q12 -36 22 -32 Q27 -29 28 -22 L44 -21 Q54 -26 53 -12 " +
            "Q50 -2 20 -3 H-22 Q-50 -6 -52 -30Z", hide);
        s.Limb("M-20 -8 l-2 7 h6 M6 -8 l-2 7 h6", hide, 4.5f);
        s.Patch("M27 -12 l3 6 l3 -6 l3 6 l3 -6 l3 6 l3 -6Z", White);
        s.Mark("M18 -15 Q22 -11 51 -13", Ink, 2.2f);
        s.Dots(White, 4.4f, 19, -26);
        s.Eye(20, -26);
    };

    /// <summary>
    /// Lays the Footing as well, so callers do not. Call it before painting the body, and make
    /// length greater than the height of the belly: the cow's legs are 18 long and its belly is at
    /// 13, so 5 units are hidden.
    /// </summary>
    static void Legs(Sketch s, Colour coat, float length, float width)
    {
        s.Footing(32);
        foreach (int x in new[] { -20, -11, 7, 16 })
        {
            // The legs at -11 and 16 are darker and read as the far pair. The hoof below is a
            // little wider than the leg: width 7 gives a radius of 4.
            s.Rod(Line(x, -length, x, -2), x is -11 or 16 ? coat.Darker(0.15f) : coat, width, 2.2f);
            s.Dots(Iron, width / 2 + 0.5f, x, -1);
        }
    }

    /// <summary>
    /// The common body of Horse and Deer, legs included. Callers paint what belongs behind it
    /// before the call and what lies on the coat after it.
    /// </summary>
    static void Hoofed(Sketch s, Colour coat)
    {
        Legs(s, coat, 26, 4.5f);
        s.Detail("M18 -62 l1 -12 l8 8Z", coat);
        s.Body("M-25 -32 Q-25 -44 -10 -43 H8 L17 -63 Q24 -72 32 -65 L42 -57 Q43 -47 28 -51 Q26 -20 10 -20 H-14 Q-25 -21 -25 -32Z", coat);
        s.Eye(28, -60);
    }
}
