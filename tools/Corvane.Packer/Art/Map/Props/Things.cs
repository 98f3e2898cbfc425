/*
 * Assembles everyday objects from the shared brushes, each returned as a Prop that stands on or
 * around the origin. Supports, handles and glows tend to be painted early so that the main body
 * hides their ends or stays sharp in front. Floe and Beside draw no fixed object alone but arrange
 * props given to them, which may themselves be composites.
 */
using Corvane.Engine.Graphics;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Map.Props;

/// <summary>Everyday objects of the countryside.</summary>
static class Things
{
    static readonly Colour Straw = Rgb(0xF0C755);

    public static Prop Rocks(Colour colour) => s =>
    {
        s.Footing(28);
        s.Rounded(Shape.Path("M-26 0 L-22 -20 L-8 -32 L10 -28 L19 -12 L17 2Z"), colour, 7);
        s.Rounded(Shape.Path("M8 4 L12 -10 L24 -13 L31 -3 L29 4Z"), colour, 4);
    };

    public static Prop Fence(Colour colour) => s =>
    {
        s.Limb("M-36 -20 H36 M-36 -9 H36", colour.Darker(0.12f), 3);
        // Four pickets stand at x -27, -9, 9 and 27, each 8 wide with a point at y -31. They
        // follow the rails so as to pass in front of them.
        for (int x = -27; x <= 27; x += 18)
            s.Detail(Polygon(x - 4, 1, x - 4, -26, x, -31, x + 4, -26, x + 4, 1), colour);
    };

    public static Prop Haystack() => s =>
    {
        s.Footing(32);
        s.Rounded(Shape.Path("M-30 0 C-32 -34 -12 -50 0 -52 C12 -50 32 -34 30 0 Q0 7 -30 0Z"), Straw);
        s.Mark("M-18 -8 l2 -12 M-4 -4 v-12 M-8 -28 l2 -11 M8 -22 l-2 -12 M15 -6 l-1 -10", Straw.Darker(0.25f));
    };

    public static Prop Scarecrow() => s =>
    {
        s.Footing(20);
        s.Limb("M0 0 V-50", Wood, 4);
        // The straw precedes the shirt, which leaves just the ends showing: the sleeve tufts reach
        // out to x 39 while the sleeves stop at 28, and the middle one peeks out below the hem.
        s.Detail(Star(-30, -48, 9, 4, 6) + Star(30, -48, 9, 4, 6) + Star(0, -24, 14, 8, 8), Straw);
        s.Body("M-28 -55 H28 V-42 H12 L14 -24 H-14 L-12 -42 H-28Z", Blue);
        s.Detail(Rect(1, -39, 8, 8), Red);
        s.Body(Circle(0, -65, 12), Orange);
        s.Dots(Ink, 2, -4, -66, 5, -66);
        s.Mark("M-5 -60 q5 4 10 0", Ink, 2);
        s.Body("M-20 -72 L-10 -76 L-4 -92 L9 -88 L11 -76 L20 -72Z", Wood);
    };

    public static Prop Jar() => s =>
    {
        s.Footing(18);
        // The zigzag spans x -20 to 20 and is trimmed to the pot's curve by the clip.
        s.Patterned(Shape.Path("M-9 0 C-26 -14 -16 -28 -7 -32 L-10 -40 H10 L7 -32 C16 -28 26 -14 9 0Z"), Rgb(0xD1703F),
            () => s.Mark("M-20 -15 l7 -6 l6 6 l7 -6 l7 6 l6 -6 l7 6", Cream, 3));
    };

    public static Prop Snowman(Colour scarf) => s =>
    {
        s.Footing(28);
        s.Limb("M-16 -38 l-17 -12 M16 -38 l17 -14", Wood, 2);
        s.Rounded(Circle(0, -21, 23), Rgb(0xF4FAFF), 5);
        s.Rounded(Circle(0, -55, 16), Rgb(0xF4FAFF), 3);
        // The scarf comes after both snowballs because it hides where they meet, between the
        // body's top at y -44 and the head's bottom at -39.
        s.Limb("M-13 -42 Q0 -36 13 -42 M-9 -39 l-3 14", scarf, 5);
        // Joining crown and brim into one shape gives a single outline around the hat, with no
        // line between them.
        s.Body(Rect(-11, -87, 22, 20, 3) + Rect(-18, -71, 36, 6, 3), Iron);
        s.Dots(Ink, 2.2f, -5, -58, 6, -58, 2, -27, 2, -17);
        s.Flat(Polygon(0, -55, 17, -50, 0, -48), Orange, 1.5f);
    };

    public static Prop Sledge() => s =>
    {
        s.Footing(30);
        // The struts end at y -13, one unit above the seat's underside at -12, so the seat drawn
        // next covers the joint.
        s.Limb("M-28 -2 H20 Q34 -4 28 -18 M-16 -3 v-10 M10 -3 v-10", Gold, 2.6f);
        s.Body(Rect(-27, -21, 48, 9, 3), Red);
    };

    public static Prop Lamp() => s =>
    {
        s.Fill(Ellipse(0, 0, 40, 14), PropBrushes.Lamplight.WithAlpha(0.3f), 7);
        // The glow is centred on the lantern glass, which spans y -75 to -56; shift both if the
        // post changes height.
        s.Glow(0, -66, 56, PropBrushes.Lamplight.WithAlpha(0.6f));
        s.Limb("M0 0 V-56 M-5 0 h10", Iron, 3.5f);
        s.Detail("M-7 -56 L-11 -75 H11 L7 -56Z", PropBrushes.Lamplight.Lighter(0.4f));
        s.Detail("M-14 -75 L0 -86 L14 -75Z", Iron);
    };

    public static Prop Campfire() => s =>
    {
        s.Glow(0, -12, 70, Orange.WithAlpha(0.55f));
        s.Limb("M-17 1 L17 -7 M17 1 L-17 -7", Wood, 5);
        s.Detail("M0 -4 C-22 -8 -12 -26 -8 -31 L-4 -24 Q-4 -36 3 -44 C6 -30 26 -10 0 -4Z", Orange);
        s.Patch("M0 -6 Q-10 -12 1 -25 Q10 -10 0 -6Z", PropBrushes.Lamplight);
    };

    public static Prop Sailboat(Colour hull, Colour sail) => s =>
    {
        s.Fill(Ellipse(0, 0, 40, 7), White.WithAlpha(0.35f));
        s.Limb("M0 -12 V-68", Wood, 2);
        s.Body("M-4 -64 Q-24 -44 -28 -20 H-4Z", White);
        s.Body("M4 -58 Q22 -42 25 -20 H4Z", sail);
        // The hull is painted last and covers the foot of the mast, which ends at y -12, under the
        // deck line at -15.
        s.Body("M-33 -15 H35 Q28 1 18 1 H-20 Q-30 -2 -33 -15Z", hull);
    };

    public static Prop Floe(Prop rider) => s =>
    {
        // The lower shape is the ice's side and the snowy top overlaps it. The rider is drawn
        // after both, 4 units up to stand on the surface rather than at its front edge.
        s.Detail("M-34 -4 V4 L-14 14 L22 12 L35 2 V-6Z", Rgb(0xB5DBF5));
        s.Detail("M-34 -4 L-18 -14 L18 -15 L35 -6 L22 4 L-14 6Z", PropBrushes.Snow);
        s.Put(rider, 0, -4, 0.8f);
    };

    public static Prop FloatingLantern() => s =>
    {
        s.Glow(0, -12, 50, PropBrushes.Lamplight.WithAlpha(0.5f));
        s.Mark("M-16 9 h32 M-8 17 h18", PropBrushes.Lamplight.WithAlpha(0.6f), 3);
        s.Detail(Rect(-16, -5, 32, 7, 3), Wood);
        s.Detail(Rect(-11, -30, 22, 26, 6), PropBrushes.Lamplight);
        // A second, small glow goes over the panel to brighten its middle, while the first lies
        // behind the lantern.
        s.Glow(0, -15, 10, White);
    };

    public static Prop KangarooSign() => s =>
    {
        s.Footing(14);
        s.Limb("M0 0 V-40", Steel, 3);
        // Turning the square by 45 degrees about its own centre (0, -58) makes a diamond about 28
        // units from centre to corner. Its lower corner, near y -30, covers the top of the post at
        // -40.
        s.Body(Rect(-20, -78, 40, 40, 5).Rotated(45, 0, -58), Rgb(0xFFD23E));
        s.Patch("M-19 -51 Q-8 -54 -5 -61 Q0 -67 6 -65 L6 -73 L10 -68 L16 -64 L9 -61 L7 -56 L2 -53 L9 -46 H3 L-4 -53 " +
            "Q-10 -49 -19 -51Z", Ink);
    };

    public static Prop TermiteMound() => s =>
    {
        s.Footing(24);
        s.Rounded(Shape.Path("M-22 1 Q-20 -36 -13 -36 Q-9 -34 -7 -26 Q-5 -62 2 -60 Q9 -58 10 -22 Q17 -38 22 1Z"), Rgb(0xC2683C), 6);
        s.Dots(Wood.Darker(0.3f), 2.2f, 0, -36, -10, -12, 5, -16);
    };

    public static Prop Picnic() => s =>
    {
        s.Patterned(Polygon(-30, -26, 32, -26, 42, 4, -40, 4), White,
            () => s.Mark("M-44 -20 H44 M-44 -4 H44 M-21 -28 l-7 34 M1 -28 v34 M23 -28 l7 34", Red.WithAlpha(0.6f), 8));
        s.Limb("M-22 -28 C-22 -46 0 -46 0 -28", Wood, 2);
        s.Body("M-26 -29 H4 L1 -12 H-23Z", Rgb(0xC98F4E));
        s.Detail("M8 -15 a12 12 0 0 0 24 0Z", Green);
        // The red half disc shares the green one's flat top and is inset by 3 at both ends, so the
        // green remains as a rind.
        s.Patch("M11 -15 a9 8 0 0 0 18 0Z", Red);
    };

    /// <summary>A large prop with a small one beside it.</summary>
    public static Prop Beside(this Prop large, Prop small, float distance = 46) => s =>
    {
        // Distance is measured from the origin to the small prop, not between the two. At the
        // default 46 the large one sits at x -20.7, a gap of 66.7. The small one is lower and
        // drawn later, so it stands in front.
        s.Put(large, -distance * 0.45f, -6);
        s.Put(small, distance, 8, 0.85f);
    };
}
