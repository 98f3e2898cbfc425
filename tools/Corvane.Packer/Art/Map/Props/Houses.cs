/*
 * Draws buildings from simple shapes, with wall, roof and trim colours captured by the returned
 * Prop. Painting generally runs from ground shadow through walls and roof to the openings, and
 * parts that stand behind come earlier. Door and Window are shared fittings, also used by the
 * monuments, so a change to their size shows there too. Gingerbread and EggHouse dress up another
 * prop by drawing it through Put and adding details at coordinates that must match it.
 */
using Corvane.Engine.Graphics;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Map.Props;

/// <summary>Dwellings and farm buildings.</summary>
static class Houses
{
    public static Prop Cottage(Colour wall, Colour roof, bool snowy = false, bool lit = false) => s =>
    {
        // The glow has to come before the walls, or it would wash over them.
        if (lit)
            s.Glow(0, -10, 100, PropBrushes.Lamplight.WithAlpha(0.3f));
        s.Footing(62);
        s.Patterned(Rect(-48, -54, 96, 55, 3), wall, () => s.Patch("M-50 -54 H50 v13 H-50Z M-50 -8 H50 v9 H-50Z", Ink.WithAlpha(0.16f)));
        s.Dots(White.WithAlpha(0.55f), 7, 30, -119, 37, -128);
        s.Body(Rect(20, -108, 15, 26, 2), Rgb(0xB5705A));
        s.Patterned(Shape.Path("M-58 -48 L-42 -94 H42 L58 -48Z"), roof, () => Tiles(s, roof));
        // Snow lies over the tiles but under the front gable drawn next, which therefore stays
        // clear of it.
        if (snowy)
            s.Detail("M-55 -62 L-45 -95 Q0 -103 45 -95 L55 -62 Q46 -52 36 -62 Q24 -50 12 -61 Q0 -53 -12 -62 " +
                "Q-24 -49 -35 -61 Q-46 -53 -55 -62Z", PropBrushes.Snow);
        s.Body("M-21 -52 V-68 L0 -88 L21 -68 V-52Z", wall);
        s.Limb("M-24 -66 L0 -89 L24 -66", snowy ? PropBrushes.Snow : roof.Darker(0.15f), 4);
        s.Detail(Circle(0, -66, 7), lit ? PropBrushes.Lamplight : Glass);
        Door(s, 0, roof.Darker(0.2f));
        foreach (int x in new[] { -30, 30 })
        {
            Window(s, x, -28, lit);
            // The sill starts at y -18, exactly the window's lower edge (centre -28 plus half its
            // height of 20), and sticks out 3 units on either side.
            s.Detail(Rect(x - 12, -18, 24, 5, 2), snowy ? PropBrushes.Snow : Wood);
        }
    };

    public static Prop Gable(Colour wall, Colour roof, bool lit = false) => s =>
    {
        if (lit)
            s.Glow(0, -10, 84, PropBrushes.Lamplight.WithAlpha(0.3f));
        s.Footing(50);
        // The chimney precedes the wall and the thick roof line, which together hide its foot.
        s.Body(Rect(-30, -108, 13, 34, 2), PropBrushes.Stone);
        s.Patterned(Shape.Path("M-37 1 V-62 L0 -104 L37 -62 V1Z"), wall,
            () => s.Mark("M-40 -12 H40 M-40 -25 H40 M-40 -38 H40 M-40 -51 H40 M-40 -64 H40 M-40 -77 H40", wall.Darker(0.16f), 2));
        s.Limb("M-44 -56 L0 -106 L44 -56", roof, 10);
        Window(s, 0, -66, lit);
        Window(s, 17, -27, lit);
        Door(s, -15, Wood);
    };

    public static Prop Barn(Colour wall) => s =>
    {
        s.Footing(72);
        // The silo starts at x 40 and the barn wall reaches 46, so the barn, painted later,
        // overlaps it and looks nearer.
        s.Patterned(Rect(40, -104, 34, 105, 3), Steel, () => s.Mark("M40 -80 h34 M40 -56 h34 M40 -32 h34", Steel.Darker(0.25f)));
        s.Body("M38 -100 C38 -128 76 -128 76 -100Z", Iron);
        s.Patterned(Shape.Path("M-54 1 V-56 L-38 -88 L-4 -106 L30 -88 L46 -56 V1Z"), wall,
            () => s.Mark("M-40 0 V-99 M-26 0 V-99 M-12 0 V-110 M4 0 V-110 M18 0 V-99 M32 0 V-99", wall.Darker(0.18f), 2));
        s.Limb("M-58 -52 L-40 -89 L-4 -108 L32 -89 L50 -52", Cream, 6);
        s.Detail(Rect(-28, -46, 48, 47), wall.Darker(0.25f));
        s.Mark("M-25 -2 V-43 H17 V-2 M-25 -43 L17 -2 M17 -43 L-25 -2", Cream, 4);
        s.Detail(Rect(-14, -82, 20, 20, 3), Gold);
    };

    public static Prop Adobe(Colour wall, Colour trim) => s =>
    {
        s.Footing(60);
        // The upper storey reaches down to y -28, well below the lower one's top at -54; the lower
        // block then covers the surplus and its bottom outline.
        s.Rounded(Rect(-6, -88, 52, 60, 7), wall, 6);
        s.Rounded(Rect(-50, -54, 100, 55, 7), wall, 6);
        s.Dots(Wood, 3.4f, -38, -45, -22, -45, -6, -45, 10, -45, 26, -45, 4, -80, 19, -80, 34, -80);
        s.Detail("M12 -56 v-10 a7 7 0 0 1 14 0 v10Z", Iron);
        Door(s, -22, trim);
        Window(s, 20, -20, false);
        // The awning follows the window because it overlaps the top 4 units of the pane, from y
        // -30 to -26.
        s.Patterned(Polygon(6, -38, 34, -38, 39, -26, 1, -26), Cream, () => s.Mark("M10 -40 l-3 16 M20 -40 v16 M30 -40 l3 16", trim, 5));
        s.Put(Things.Jar(), -52, 6, 0.6f);
    };

    public static Prop Homestead(Colour roof) => s =>
    {
        s.Footing(68);
        s.Body(Rect(-48, -52, 96, 46), Cream);
        Window(s, -28, -30, false);
        Window(s, 28, -30, false);
        Door(s, 0, Rgb(0x4E8C7A));
        s.Limb("M-58 -48 V-4 M58 -48 V-4 M-58 -16 H-16 M16 -16 H58 M-16 -48 V-4 M16 -48 V-4", White, 2.6f);
        s.Body(Rect(-63, -6, 126, 8, 2), Wood);
        // The roof comes last to cover the tops of the veranda posts, which start at y -48 while
        // the eaves lie at -46.
        s.Patterned(Shape.Path("M-66 -46 L-44 -62 L-24 -88 H24 L44 -62 L66 -46Z"), roof, () =>
        {
            for (int x = -54; x <= 54; x += 12)
                s.Stroke(Line(x * 0.6f, -90, x, -46), roof.Darker(0.2f), 2);
        });
    };

    public static Prop Tent(Colour cloth, Colour stripe, Colour inside) => s =>
    {
        s.Footing(58);
        s.Limb("M0 -76 V-98", Wood, 2);
        s.Detail("M1 -98 l19 6 l-19 7Z", stripe);
        s.Patterned(Shape.Path("M-54 1 L-48 -38 Q-18 -52 0 -80 Q18 -52 48 -38 L54 1Z"), cloth, () =>
        {
            // Three wedges share the apex at y -80 and run past the hem to 4, leaving the clip to
            // cut them along the cloth.
            s.Patch("M0 -80 L-58 4 H-36Z M0 -80 L-12 4 H12Z M0 -80 L58 4 H36Z", stripe);
            s.Mark("M-50 -38 Q0 -30 50 -38", Ink.WithAlpha(0.3f), 3);
        });
        s.Detail("M-17 1 Q-5 -16 0 -38 Q5 -16 17 1Z", inside);
    };

    public static Prop Igloo() => s =>
    {
        var joint = Rgb(0x93B9DC);
        s.Footing(62);
        s.Patterned(Shape.Path("M-56 0 C-56 -92 56 -92 56 0 Q0 9 -56 0Z"), Rgb(0xEDF7FF), () => s.Mark(
            "M-56 -20 Q0 -10 56 -20 M-50 -40 Q0 -30 50 -40 M-36 -57 Q0 -50 36 -57 M-34 -17 v20 M-18 -36 l-2 20 " +
            "M-40 -38 l-3 19 M4 -53 v18 M-22 -55 l-6 18 M28 -54 l6 16",
            joint));
        s.Body("M-4 5 C-4 -50 50 -50 50 5Z", PropBrushes.Snow);
        s.Detail("M9 5 C9 -32 39 -32 39 5Z", Rgb(0x3F6398));
    };

    public static Prop Gingerbread() => s =>
    {
        s.Put(Gable(Rgb(0xB9773F), PropBrushes.Snow, lit: true), 0, 0);
        // The sweets sit on Gable's roof line, which climbs from (-44, -56) to (0, -106): at x -38
        // that gives about -63. Move that roof and these must follow, as must the green ring,
        // whose x of -15 is the door's.
        s.Dots(Red, 4, -38, -63, -13, -91, 13, -91, 38, -63);
        s.Dots(Green, 4, -26, -77, 0, -105, 26, -77);
        s.Stroke(Circle(-15, -22, 5), Green, 3.5f);
        s.Put(Festive.CandyCane(), 44, 5, 0.75f);
    };

    public static Prop EggHouse(Colour shell, Colour band) => s =>
    {
        s.Limb("M20 -88 l8 -8 v-12", PropBrushes.Stone, 7);
        s.Put(Festive.Egg(shell, band, 0.9f), 0, 0, 2.7f);
        Door(s, 0, Wood);
        s.Detail(Circle(0, -80, 9), Glass);
        s.Mark("M-9 -80 h18 M0 -89 v18", Ink, 2);
    };

    public static void Window(Sketch s, float x, float y, bool lit)
    {
        s.Detail(Rect(x - 9, y - 10, 18, 20, 3), lit ? PropBrushes.Lamplight : Glass);
        s.Stroke(Line(x - 9, y, x + 9, y), Ink, 1.8f);
        s.Stroke(Line(x, y - 10, x, y + 10), Ink, 1.8f);
    }

    /// <summary>
    /// Only x can be chosen, since the foot is fixed at ground level and the arch tops out at y
    /// -34. Callers wanting another size wrap the call in a Prop and scale it with Put.
    /// </summary>
    public static void Door(Sketch s, float x, Colour colour)
    {
        s.Body(Shape.Path("M-11 1 V-23 a11 11 0 0 1 22 0 V1Z").Moved(x, 0), colour);
        s.Dots(Gold, 2, x + 5, -14);
    }

    static void Tiles(Sketch s, Colour roof)
    {
        for (int row = 0; row < 3; row++)
        {
            // Odd rows start 7 units later, half a tile, so joints are staggered: rows begin at
            // -63, -56 and -63. Tiles spill over the roof's sides, so this must be called inside
            // the roof's clip.
            for (int x = -63 + row % 2 * 7; x < 60; x += 14)
                s.Stroke(Shape.Path("M0 0 q7 8 14 0").Moved(x, -86 + row * 12), roof.Darker(0.22f), 2);
        }
    }
}
