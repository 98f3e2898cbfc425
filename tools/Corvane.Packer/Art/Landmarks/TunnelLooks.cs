/*
 * Holds the looks that Tunnel picks from by level, each a pair of drawing delegates: one for the
 * hill and one for the portal. The hills share Hill, which turns a skyline into a closed, shaded
 * outline and runs the look's own markings inside it; trees and buildings follow, so they can rise
 * above the skyline. Most portals start from Headwall and add trim. A portal need not leave an
 * opening, because Tunnel clips the viewer's mouth away and paints the west one dark, but it is
 * drawn several times per picture and so must give the same result on each call.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Map.Props;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Landmarks.Materials;
using static Corvane.Packer.Art.Map.Props.PropBrushes;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Landmarks;

/// <summary>The tunnel's hills and portals, from a bank of earth to a palace mountain. A portal stands on its origin.</summary>
static class TunnelLooks
{
    /// <summary>Every hill ends in this foot, which keeps clear of the nearest parking slot.</summary>
    const string Foot = " Q212 122 150 138 H36 Q22 132 20 98 Q14 60 -24 52 Q-70 48 -92 34Z";

    /// <summary>
    /// The order is the level order: Tunnel reads entry level - 1, so level 1 is Bank with PitProps
    /// and level 8 is Palace with GoldenGate. Headwall takes more than a sketch, hence the lambda
    /// for Pasture.
    /// </summary>
    public static readonly (Prop Hill, Prop Portal)[] All =
    [
        (Bank, PitProps),
        (Pasture, s => Headwall(s, Rubble, Stone.Lighter(0.35f))),
        (Farm, BrickPortal),
        (Mesa, TemplePortal),
        (Alps, ChaletPortal),
        (Castle, Gatehouse),
        (Crystals, SteelPortal),
        (Palace, GoldenGate),
    ];

    /// <summary>
    /// The skyline is a run of path commands that starts from (-92, -34) and must end near (200,
    /// 84), where Foot takes over; the skylines here stop at x 192 to 206. Foot returns to (-92,
    /// 34), and its Z closes the straight left edge behind the west portal.
    /// </summary>
    static void Hill(Sketch s, string skyline, Colour colour, Action markings)
    {
        var hill = Shape.Path("M-92 -34 " + skyline + Foot);
        s.Patterned(hill, colour, () =>
        {
            // Markings go first so that the shading falls over them too. Subtracting a copy moved
            // up and left leaves a dark band along the right and lower edges; subtracting one
            // moved down and right leaves a light band along the top and left.
            markings();
            s.Fill(hill - hill.Moved(-18, -10), Ink.WithAlpha(0.16f));
            s.Fill(hill - hill.Moved(4, 6), White.WithAlpha(0.25f));
        });
    }

    static void Bank(Sketch s)
    {
        Hill(s, "Q-50 -56 10 -50 Q90 -48 140 0 Q186 36 192 84", Rgb(0xB98A5A), () =>
        {
            // The turf overruns the hill on the top and sides and relies on Patterned to trim it;
            // its scalloped lower edge is the part that shows against the earth.
            s.Detail("M-100 -60 H200 V50 Q170 62 150 40 Q128 52 108 30 Q84 44 60 22 Q36 38 12 16 Q-14 28 -36 8 Q-64 18 -100 -4Z", Turf);
            foreach (var (x, y) in new[] { (-44, 32), (2, 44), (34, 56), (160, 76), (156, 112) })
                s.Put(Plants.Pebbles(Wood), x, y);
            Tufts(s, -40, -18, 20, -8, 60, -22, 110, 10);
        });
        s.Put(Things.Rocks(Stone), 70, 6, 0.6f);
        s.Put(Trees.Bush(Pine, Red), -6, -22, 0.7f);
    }

    static void Pasture(Sketch s)
    {
        Hill(s, "Q-60 -64 0 -58 Q40 -56 62 -42 Q130 -62 170 0 Q200 40 200 84", Turf, () =>
        {
            s.Patch("M-100 40 Q-10 -6 62 30 T220 40 V150 H-100Z", Pine.WithAlpha(0.3f));
            // Starts at (62, -42), where two curves of the skyline meet, so the fold seems to run
            // down from that dip. Move both together.
            s.Mark("M62 -42 Q84 -28 92 -6", Ink.WithAlpha(0.3f), 3);
            Tufts(s, -50, 30, 10, 52, 160, 60, 30, -30, 160, 110);
            foreach (var (x, y) in new[] { (-46, -24), (-20, 30), (52, 36), (132, 42), (176, 78) })
                s.Put(Plants.Daisy(White), x, y, 0.8f);
        });
        s.Put(Trees.Broadleaf(Green, Red), 134, 18, 0.78f);
        Sheep(s, -10, -6);
        Sheep(s, 48, 10);
    }

    static void Farm(Sketch s)
    {
        Hill(s, "Q-50 -56 10 -46 Q100 -50 160 -10 Q204 26 202 84", Turf, () =>
        {
            var field = Shape.Path("M-70 -10 Q-10 -22 40 0 L22 62 L-80 52Z");
            // The stripes overrun the field and are trimmed to it. Each relative move steps back
            // up to the next top, which puts the tops at x -54, -36, -18, 0 and 18.
            s.Patterned(field, Rgb(0xF2CB58),
                () => s.Mark("M-54 -20 l-12 70 m30 -72 l-10 76 m28 -74 l-10 76 m28 -72 l-12 76 m30 -70 l-14 70", Orange, 3));
            Tufts(s, 160, 70, 156, 116, 70, -24);
        });
        s.Put(Trees.Poplar(Pine), -22, -16, 0.5f);
        s.Put(Houses.Barn(Red), 44, 22, 0.62f);
        s.Wall(Masonry.Hip(134, 46, 50, 68, 30), Plaster);
        s.Roof(Masonry.Arch(134, -20, 38, 24), Red, 9);
        s.Doorway(134, 46, 15, 22, Wood);
        // Four sails a quarter turn apart, starting at 35 degrees, around the hub at (134, -18).
        // Unrotated, a sail spans y -66 to -24 and so stops 6 short of the hub's centre, a gap
        // that the circle of radius 6, drawn last, covers.
        foreach (int angle in new[] { 35, 125, 215, 305 })
            s.Wall(Rect(132, -66, 15, 42).Rotated(angle, 134, -18), Planks with { Colour = Cream, CourseHeight = 8 });
        s.Detail(Circle(134, -18, 6), Wood);
    }

    static void Mesa(Sketch s)
    {
        var rock = Rgb(0xE58B52);
        Hill(s, "L-70 -48 H-16 L-6 -26 H24 L36 -62 H128 L142 -14 L176 -8 L190 40 L202 84", rock, () =>
        {
            // The strata run from x -100 to 210, past both flanks of the rock, so that trimming to
            // the outline carries them right to its edges.
            s.Mark("M-100 -26 H-10 M20 -38 Q80 -30 150 -38 M-100 34 Q50 24 210 44", Cream.WithAlpha(0.5f), 8);
            s.Mark("M-100 4 Q60 -6 210 10 M0 72 H210 M0 110 H210", Rgb(0xB8553A).WithAlpha(0.55f), 11);
            s.Mark("M-40 -46 l4 22 l-6 14 M112 -60 l-4 24 l8 18 M166 20 l-6 24 l8 18", Ink.WithAlpha(0.3f));
        });
        s.Put(Houses.Adobe(Sandstone.Colour, Copper), 78, 26, 0.7f);
        s.Put(Trees.Saguaro(Pink), -22, 36, 0.6f);
        s.Put(Trees.Saguaro(Gold), 160, 50, 0.55f);
        s.Put(Trees.PricklyPear(), 16, 52, 0.45f);
    }

    static void Alps(Sketch s)
    {
        Hill(s, "L-36 -62 L8 -26 L76 -72 L122 -22 L152 -48 L206 84", Granite.Colour, () =>
        {
            s.Detail(
                "M-100 -90 H220 V0 L164 -6 L150 8 L134 -8 L108 4 L92 -16 L72 2 L54 -18 L30 -4 L6 -14 L-18 -10 L-36 -28 L-56 -14 L-100 -30Z",
                Snow);
            // The shaded faces start from the skyline's own peaks at (-36, -62), (76, -72) and
            // (152, -48), so a change to the skyline has to be made here as well.
            s.Patch("M-36 -62 L-24 -10 L-4 40 L8 -26Z M76 -72 L84 -10 L112 50 L122 -22Z M152 -48 L156 20 L210 90Z", Slate.WithAlpha(0.33f));
            s.Detail("M-100 28 Q-30 10 30 40 T220 56 V150 H-100Z", Turf);
        });
        // Listed by rising y, so a nearer fir overlaps one further up the slope.
        foreach (var (x, y, scale) in new[] { (-44, 40, 0.45f), (-12, 46, 0.58f), (18, 66, 0.46f), (176, 70, 0.5f), (146, 78, 0.6f) })
            s.Put(Trees.Fir(Pine, snowy: true), x, y, scale);
        s.Mark("M-36 -50 L152 -14", Ink, 2);
        // The hanger starts on the cable: at x 40 the line from (-36, -50) to (152, -14) has come
        // down to about -35. It ends 9 lower, just inside the top of the cabin, which is centred
        // on the same x.
        s.Mark("M40 -35 v9", Ink);
        s.Body(Rect(27, -27, 26, 22, 6), Red);
        s.Pane(Rect(31, -23, 18, 9, 2));
    }

    static void Castle(Sketch s)
    {
        Hill(s, "Q-60 -54 -10 -40 Q100 -40 166 0 Q204 30 204 84", Rubble.Colour, () =>
        {
            s.Detail("M-100 -60 H220 V70 Q180 84 150 64 H30 Q0 36 -24 34 Q-60 34 -100 10Z", Turf);
            s.Mark("M166 90 l-6 16 l8 14", Ink.WithAlpha(0.3f));
        });
        s.Put(Trees.Fir(Pine), -44, 18, 0.5f);
        // Painted from back to front: the keep, then the curtain wall over its foot, then the
        // towers over the wall's two ends. The wall is 140 wide around x 76, so it ends at 6 and
        // 146, close to the tower positions.
        s.Wall(Masonry.Battlements(76, 0, 62, 52, 4), Granite);
        s.Flag(76, -46, Gold, 22);
        s.Pane(Masonry.Arch(76, -14, 16, 22), lit: true);
        s.Wall(Masonry.Battlements(76, 42, 140, 50, 8), Rubble);
        s.Banner(50, 8, Red);
        s.Banner(102, 8, Red);
        foreach (int x in new[] { 6, 148 })
        {
            s.Wall(Masonry.Block(x, 48, 36, 72, 4), Rubble);
            s.Roof(Masonry.Spire(x, -20, 50, 46), Red, 9);
            s.Pane(Masonry.Arch(x, 14, 11, 20), lit: true);
        }
    }

    static void Crystals(Sketch s)
    {
        Hill(s, "L-56 -54 L-10 -40 L50 -52 L120 -36 L172 -6 L206 84", Rgb(0x66589E), () =>
        {
            // These facets hang from skyline corners at (-56, -54), (50, -52) and (120, -36), and
            // must move with them.
            s.Patch("M-56 -54 L-30 10 L-10 -40Z M50 -52 L20 40 L90 10Z M120 -36 L130 60 L172 -6Z", White.WithAlpha(0.13f));
            s.Mark("M-70 20 l30 8 l20 -10 l26 26 l14 30 M130 60 l24 14 l4 26 l24 8", Neon, 3);
        });
        var clusters = new[] { (-26, 18, 0.7f, Pink), (154, 52, 0.85f, Pink), (72, 34, 1.25f, Neon), (14, 60, 0.45f, Gold) };
        foreach (var (x, y, scale, colour) in clusters)
        {
            using var place = s.At(x, y, scale);
            s.Glow(0, -30, 66, colour.WithAlpha(0.55f));
            // The upright shard comes last, in front of the two that lean. The lean also shifts
            // the base a little, so -42 degrees starts about 5 to the left and the shards fan out
            // from almost one spot.
            foreach (var (lean, length) in new[] { (-42, 50), (40, 56), (-4, 80) })
            {
                using var shard = s.At(lean * 0.12f, 0, degrees: lean);
                // The shoulders sit 18 below the tip whatever the length: a shard of 50 has them
                // at -32 and its tip at -50. The inner fill lightens the left face.
                s.Patterned(Polygon(-8, 0, -13, 18 - length, 0, -length, 13, 18 - length, 8, 0), colour,
                    () => s.Fill(Polygon(-8, 0, -13, 18 - length, 0, -length, -1, 0), White.WithAlpha(0.55f)));
            }
        }
        s.Sparkles(48, -48, 122, -22, -44, -22, 178, 6);
    }

    static void Palace(Sketch s)
    {
        Hill(s, "Q-60 -56 -10 -44 Q100 -44 170 -4 Q208 30 206 84", Turf, () =>
        {
            s.Wall(Rect(-100, 30, 320, 120), Marble);
            s.Balustrade(50, 32, 320, Gold, 17);
        });
        s.Put(Trees.Broadleaf(Rgb(0xF9A8D0), White), -46, 16, 0.6f);
        // Puts the building's middle at x 0, so that the parts inside Twice can be given for one
        // side.
        using (s.At(78, 44))
        {
            s.Glow(0, -60, 76, Lamplight.WithAlpha(0.6f));
            s.Wall(Masonry.Block(0, 0, 150, 44), Marble);
            s.Ledge(0, -42, 150, Gold);
            s.Dome(Masonry.Onion(0, -62, 70, 52), Gold);
            // Drawn after the wide block and the dome so that the entrance bay stands in front of
            // both.
            s.Wall(Masonry.Block(0, 0, 62, 60), Marble);
            s.Ledge(0, -57, 70, Royal);
            s.Pane(Masonry.Arch(0, -14, 26, 34), lit: true, Gold);
            s.Twice(() =>
            {
                s.Pane(Masonry.Arch(46, -10, 13, 24), lit: true);
                s.Wall(Masonry.Block(78, 6, 28, 70), Marble);
                s.Dome(Masonry.Onion(78, -66, 34, 36), Gold);
                s.Ledge(78, -61, 36, Royal);
                s.Banner(78, -48, Royal);
            });
        }
        s.Sparkles(52, -48, 122, -40, 186, 10, -18, -40);
    }

    static void PitProps(Sketch s)
    {
        s.Wall(Masonry.Block(0, 0, 78, 70), Planks);
        s.Twice(() => s.Wall(Polygon(32, 2, 30, -68, 42, -68, 47, 2), Boards));
        s.Body(Masonry.Block(0, -62, 104, 14, 4), Timber);
        s.Dots(Ink, 2, -36, -69, 36, -69);
        s.Lantern(-42, -44);
    }

    /// <summary>
    /// Draws a wall, by default an arch 104 wide, then an arched ring and its keystone. The ring is
    /// 84 wide and the mouth 62, which leaves 11 of it showing on either side. The joints turn
    /// about (0, -29), the centre of the mouth's curve, and the keystone goes on last to cover the
    /// joints at the crown.
    /// </summary>
    static void Headwall(Sketch s, Material material, Colour ring, Shape? face = null)
    {
        s.Wall(face ?? Masonry.Arch(0, 2, 104, 86), material);
        s.Patterned(Masonry.Arch(0, 2, 84, 73), ring, () =>
        {
            foreach (float angle in Masonry.Spread(-90, 90, 8))
                s.Stroke(Shape.Line(0, -29, 0, -80).Rotated(angle, 0, -29), Ink.WithAlpha(0.4f), 1.8f);
            s.Mark("M-50 -14 H50", Ink.WithAlpha(0.4f), 1.8f);
        });
        s.Detail(Polygon(-8, -76, 8, -76, 5, -59, -5, -59), ring.Lighter(0.3f));
    }

    static void BrickPortal(Sketch s)
    {
        Headwall(s, Brick, Cream, Masonry.Block(0, 2, 102, 82));
        s.Ledge(0, -77, 112, Cream, 8);
    }

    static void TemplePortal(Sketch s)
    {
        Headwall(s, Sandstone, Copper, Masonry.Hip(0, 2, 112, 80, 98));
        s.Wall(Masonry.Hip(0, -78, 104, 18), Sandstone);
        s.Ledge(0, -74, 112, Sandstone.Colour);
        s.Twice(() => s.Column(47, 2, 76, Orange));
    }

    static void ChaletPortal(Sketch s)
    {
        Headwall(s, Granite, Steel, Polygon(-51, 2, -51, -66, 0, -94, 51, -66, 51, 2));
        // The roof follows the gable, whose apex is at -94, but reaches 5 past the walls; the snow
        // is the same line raised by 5.
        s.Limb("M-56 -63 L0 -93 L56 -63", Red, 8);
        s.Mark("M-55 -68 L0 -98 L55 -68", Snow, 5);
        s.Twice(() => s.Lantern(46, -40));
    }

    static void Gatehouse(Sketch s)
    {
        Headwall(s, Granite, Rubble.Colour.Lighter(0.3f), Masonry.Battlements(0, 2, 90, 90, 5));
        s.Twice(() =>
        {
            // Adding the shapes makes one outline, so no line crosses the turret where the
            // battlements overlap the shaft.
            s.Wall(Masonry.Block(45, 4, 22, 80) + Masonry.Battlements(45, -72, 28, 20, 2), Rubble);
            s.Banner(45, -60, Blue);
        });
        s.Detail("M-9 -80 H9 V-69 Q9 -61 0 -57 Q-9 -61 -9 -69Z", Red);
    }

    static void SteelPortal(Sketch s)
    {
        s.Wall(Polygon(-55, 2, -55, -54, -30, -86, 30, -86, 55, -54, 55, 2), Plating);
        s.Body(Masonry.Arch(0, 2, 88, 75), Slate);
        // A radius of 37 runs the light midway between the mouth's edge at 31 and the slate arch's
        // at 44.
        s.Mark("M-37 -2 V-29 a37 37 0 0 1 74 0 V-2", Neon, 4.5f);
        s.Detail(Polygon(0, -94, 11, -80, 0, -66, -11, -80), Pink.Lighter(0.3f));
    }

    static void GoldenGate(Sketch s)
    {
        Headwall(s, Marble, Gold, Masonry.Block(0, 2, 106, 80));
        s.Ledge(0, -74, 114, Gold, 8);
        s.Twice(() =>
        {
            s.Column(48, 3, 77, Gold, 10);
            s.Finial(48, -83);
        });
        s.Crown(0, -72, 1.15f);
    }

    /// <summary>
    /// Takes x, y pairs, so the count must be even: a lone last number would make a chunk of one,
    /// and spot[1] would throw.
    /// </summary>
    static void Tufts(Sketch s, params float[] xy)
    {
        foreach (float[] spot in xy.Chunk(2))
            s.Put(Plants.Tuft(Pine.WithAlpha(0.6f)), spot[0], spot[1], 0.7f);
    }

    static void Sheep(Sketch s, float x, float y)
    {
        using var place = s.At(x, y);
        // Legs come before the fleece, which hides their tops.
        s.Mark("M-7 0 V-8 M7 0 V-8", Ink, 3.4f);
        s.Detail(Puffs(-8, -13, 7, 0, -17, 8, 8, -13, 7, 0, -10, 6), White);
        s.Flat(Ellipse(-15, -16, 6, 5), Iron, 1.6f);
        s.Dots(White, 1.3f, -16, -17);
    }
}
