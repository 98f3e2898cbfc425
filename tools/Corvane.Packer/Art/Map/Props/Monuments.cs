/*
 * Composes landmarks from the sketch brushes, the doors and windows of Houses, and smaller props
 * set down with Put. Loops generate the repeated parts, such as sails, steps, blades and colour
 * bands, from a few spacings that depend on one another. Battlement returns a configurable Prop,
 * whereas Pyramid already has a Prop's signature and is passed to Put by name. Layers are painted
 * from back to front, so reordering statements changes what hides what.
 */
using Corvane.Engine.Graphics;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Map.Props;

/// <summary>The large sights by which a theme is known.</summary>
static class Monuments
{
    public static Prop Windmill() => s =>
    {
        s.Footing(48);
        s.Rounded(Shape.Path("M-36 1 L-23 -96 H23 L36 1 Q0 7 -36 1Z"), Cream);
        s.Mark("M-24 -14 h8 M17 -36 h8 M-20 -52 h8", PropBrushes.Stone, 4);
        s.Body("M-29 -92 Q-24 -124 0 -130 Q24 -124 29 -92Z", Red);
        Houses.Door(s, 0, Wood);
        for (int sail = 0; sail < 4; sail++)
        {
            // The sails point to 38, 128, 218 and 308 degrees about the hub. The transform is
            // disposed at the end of each pass, so the angles do not add up.
            using var turn = s.At(0, -100, 1, 38 + sail * 90);
            s.Detail(Rect(0, -72, 19, 54, 2), White);
            s.Mark("M0 -58 h19 M0 -45 h19 M0 -32 h19", Wood, 2);
            s.Limb("M0 0 V-74", Wood, 3);
        }
        s.Body(Circle(0, -100, 7), Gold);
    };

    public static Prop Pyramids() => s =>
    {
        s.Footing(84);
        // The smaller pyramid goes first and 12 units higher, so the large one overlaps it and it
        // reads as farther away.
        s.Put(Pyramid, 46, -12, 0.62f);
        s.Put(Pyramid, -14, 0);
    };

    public static Prop StepPyramid() => s =>
    {
        var stone = Rgb(0xCDBB98);
        s.Footing(86);
        s.Body(Rect(-21, -120, 42, 34, 2), stone);
        s.Body(Rect(-25, -126, 50, 10, 2), Rgb(0x2FB3A6));
        s.Detail(Rect(-7, -108, 14, 22), Iron);
        // Tiers are painted from the top down, step 3 to step 0. Each is 22 high; step 1, for
        // instance, has a half width of 66 and a base at y -22, where step 0 is 75 wide to either
        // side, which leaves a ledge of 9.
        for (int step = 3; step >= 0; step--)
        {
            float half = 80 - step * 14, y = -step * 22;
            s.Body(Polygon(-half, y, 5 - half, y - 22, half - 5, y - 22, half, y), stone);
            s.Stroke(Line(10 - half, y - 12, half - 10, y - 12), Rgb(0xC9603F), 3.5f);
        }
        // The stairway must follow the tiers, as it runs up across them all.
        s.Patterned(Polygon(-21, 3, -12, -88, 12, -88, 21, 3), stone.Lighter(0.35f), () =>
        {
            for (int y = -80; y < 0; y += 9)
                s.Stroke(Line(-22, y, 22, y), stone.Darker(0.25f), 2);
        });
    };

    public static Prop Mission() => s =>
    {
        var tile = Rgb(0xD9603F);
        s.Footing(66);
        s.Rounded(Shape.Path("M-58 1 V-58 H-44 Q-42 -80 -22 -82 V-108 Q0 -136 22 -108 V-82 Q42 -80 44 -58 H58 V1Z"), Cream, 6);
        // The tile trim retraces the top of the wall outline above, so the two paths must be
        // edited together.
        s.Limb("M-60 -58 H-44 Q-42 -80 -22 -82 M60 -58 H44 Q42 -80 22 -82 M-24 -107 Q0 -136 24 -107", tile, 4);
        s.Detail("M-12 -80 V-98 a12 12 0 0 1 24 0 V-80Z", Iron);
        s.Detail("M-9 -85 Q-6 -104 0 -103 Q6 -104 9 -85Z", Gold);
        // Door draws at a fixed size, so the lambda turns it into a Prop that Put can enlarge.
        // Scaling works from the origin, which keeps its foot near the ground.
        s.Put(door => Houses.Door(door, 0, Rgb(0x2FB3A6)), 0, 0, 1.3f);
        Houses.Window(s, -36, -26, false);
        Houses.Window(s, 36, -26, false);
        s.Put(Festive.Pennants(Pink, Gold, Green), 0, -62, 0.9f);
    };

    public static Prop Mesa(Colour rock) => s =>
    {
        s.Footing(90);
        var mesa = Shape.Path("M-88 0 Q-76 -14 -70 -52 Q-66 -74 -40 -74 Q10 -82 48 -70 Q68 -66 72 -44 Q76 -14 88 0 Q0 10 -88 0Z");
        s.Patterned(mesa, rock, () =>
        {
            s.Patch("M-46 -62 Q-58 -24 -56 6 h13 Q-50 -30 -46 -62Z M-12 -66 Q-20 -24 -16 8 h12 Q-12 -30 -12 -66Z", rock.Darker(0.22f));
            // The last patch runs out to x 95, beyond the rock's edge at 88, and relies on the
            // clip.
            s.Patch("M22 -62 Q20 -24 26 8 h13 Q26 -30 22 -62Z M50 -66 Q58 -24 60 8 H95 V-60Z", rock.Darker(0.22f));
            s.Mark("M-58 -62 Q-20 -74 30 -68", rock.Lighter(0.45f), 4);
        });
        s.Put(Trees.Bush(Rgb(0x8DB04C), Gold), -58, 9, 0.65f);
    };

    public static Prop WindPump() => s =>
    {
        s.Footing(52);
        s.Patterned(Rect(18, -44, 44, 45, 5), Steel, () => s.Mark("M18 -32 h44 M18 -21 h44 M18 -10 h44", Steel.Darker(0.25f)));
        s.Body("M15 -42 L40 -56 L65 -42Z", Red);
        s.Limb("M-36 0 L-14 -112 L8 0 M-33 -16 L0 -44 H-27 L5 -16 M-27 -44 L-7 -76 H-21", Steel, 2.2f);
        s.Limb("M-14 -116 h46", Iron, 2);
        s.Detail("M26 -116 l26 -13 v26Z", Red);
        // One upright blade is turned about the hub at (-14, -116) in ten steps of 36 degrees, a
        // full circle. An even count lets the two colours alternate without a clash where the
        // circle closes. The tower's apex and the red hub use the same point, so move them
        // together.
        for (int blade = 0; blade < 10; blade++)
            s.Flat(Polygon(-16, -124, -21, -150, -7, -150, -12, -124).Rotated(blade * 36, -14, -116), blade % 2 == 0 ? White : Steel, 2);
        s.Body(Circle(-14, -116, 7), Red);
    };

    public static Prop Castle() => s =>
    {
        s.Footing(76);
        s.Limb("M-46 -116 V-152", Steel, 1.6f);
        s.Detail("M-45 -152 h28 l-7 8 l7 8 h-28Z", Orange);
        // The curtain wall comes before the towers, which overlap its ends by 20 units on either
        // side.
        s.Put(Battlement(44, 62), 0, -2);
        s.Put(Battlement(22, 110), -46, 0);
        s.Put(Battlement(22, 84), 46, 0);
        s.Put(door => Houses.Door(door, 0, Wood), 0, -1, 1.3f);
        s.Mark("M-46 -86 v14 M46 -60 v14", Ink, 7);
        s.Put(Trees.Bush(Rgb(0x2F9A52), Cream), -56, 7, 0.8f);
    };

    public static Prop Rainbow() => s =>
    {
        Colour[] bands = [Red, Orange, Rgb(0xFFE04A), Rgb(0x7FE07A), Blue, Rgb(0x9A6AD8)];
        // This single dark stroke covers radii 31.5 to 78.5. The bands span 33.75 to 76.25, so a
        // rim of 2.25 remains as the outline on both sides.
        s.Stroke(Arch(55), Ink, 47);
        for (int band = 0; band < bands.Length; band++)
            s.Stroke(Arch(72.5f - band * 7), bands[band], 7.5f);
        s.Rounded(PropBrushes.Puffs(-76, -20, 15, -56, -30, 20, -35, -20, 15, -55, -14, 16), White, 5);
        s.Put(Festive.PotOfGold(), 55, 8, 1.15f);

        // Invariant formatting matters: under a culture with decimal commas, 72.5 would become
        // 72,5, which path syntax reads as two numbers.
        static Shape Arch(float radius) =>
            Shape.Path(FormattableString.Invariant($"M{-radius} -28 v-16 a{radius} {radius} 0 0 1 {2 * radius} 0 v16"));
    };

    public static Prop Observatory() => s =>
    {
        s.Glow(0, -20, 110, PropBrushes.Lamplight.WithAlpha(0.25f));
        s.Footing(60);
        s.Body(Rect(-48, -56, 96, 57, 3), Rgb(0x8C92C4));
        s.Rounded(Shape.Path("M-48 -56 C-48 -126 48 -126 48 -56Z"), Rgb(0xC4D0F4));
        s.Detail("M2 -58 Q6 -90 0 -108 Q12 -108 20 -104 Q28 -86 24 -58Z", Iron);
        s.Limb("M14 -80 L46 -114", Gold, 11);
        s.Limb("M44 -112 l7 -7", Gold.Lighter(0.4f), 16);
        // The purple ring is laid over the seam between dome and wall at y -56.
        s.Body(Rect(-53, -61, 106, 10, 3), Purple);
        Houses.Door(s, 0, Purple);
        Houses.Window(s, -30, -26, true);
        Houses.Window(s, 30, -26, true);
    };

    public static Prop Bandstand() => s =>
    {
        s.Footing(68);
        s.Limb("M-50 -70 V-12 M-18 -70 V-12 M18 -70 V-12 M50 -70 V-12 M-50 -32 H-18 M18 -32 H50", White, 4);
        s.Body(Rect(-60, -16, 120, 17, 3), Cream);
        s.Put(Festive.Flag(), 0, -106, 0.55f);
        s.Patterned(Shape.Path("M-66 -70 Q-24 -84 0 -114 Q24 -84 66 -70Z"), White,
            () => s.Patch("M0 -114 L-80 -68 H-44Z M0 -114 L-14 -68 H14Z M0 -114 L80 -68 H44Z", Red));
        s.Body(Rect(-66, -74, 132, 14, 4), Blue);
        for (int x = -52; x <= 52; x += 26)
            s.Fill(Star(x, -67, 5.5f, 2.4f), White);
        foreach (int x in new[] { -38, 0, 38 })
        {
            // Circles go from large to small so that the smaller leave rings of the larger
            // visible. Intersecting with a rectangle whose top is at the circles' centre keeps the
            // lower half, and the widest alone gets an outline.
            foreach (var (radius, colour) in new[] { (16, Red), (11, White), (6, Blue) })
                s.Flat(Circle(x, -16, radius) & Rect(-70, -16, 140, 20), colour, radius == 16 ? 2 : 0);
        }
    };

    static Prop Battlement(float half, float height) => s =>
    {
        var wall = Rect(-half, -height, 2 * half, height + 1);
        // Notches are 9 wide and start one unit above the wall, so they cut cleanly through its
        // top and go 10 deep. With half 22 they begin at x -13 and 4.
        for (float x = 9 - half; x < half - 9; x += 17)
            wall -= Rect(x, -height - 1, 9, 11);
        s.Rounded(wall, Rgb(0xB4B6BE), 6);
        // The odd step of 17 makes y alternate between even and odd (-14, -31, -48), which shifts
        // every other joint by 14. An even step would line them all up.
        for (float y = -14; y > 16 - height; y -= 17)
            s.Stroke(Line(-12, y, -3, y).Moved(y % 2 == 0 ? 0 : 14, 0), PropBrushes.Stone.Darker(0.2f), 3);
    };

    static void Pyramid(Sketch s)
    {
        var stone = Rgb(0xF2C468);
        s.Patterned(Polygon(-72, -2, 0, -112, 72, -8, 20, 6), stone, () =>
        {
            for (int y = -74; y < 0; y += 16)
                s.Stroke(Line(-72, y - 6, 14, y, 72, y - 10), stone.Darker(0.18f), 2.2f);
            s.Patch("M-30 -120 H30 V-92 L4 -88 L-30 -92Z", Rgb(0xFFF0A8));
            // The shade comes last so that it darkens the courses and the pale tip alike on the
            // right-hand face.
            s.Patch("M0 -112 L20 8 H90Z", Wood.WithAlpha(0.35f));
        });
        s.Detail("M-28 2 l3 -22 h12 l3 23Z", Iron);
    }
}
