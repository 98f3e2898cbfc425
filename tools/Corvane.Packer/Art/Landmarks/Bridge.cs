/*
 * Paints a bridge in one of eight looks, with the river it crosses. A look is a row of Looks: the
 * deck's length and material, a railing, and the face seen below the deck. Back paints the face,
 * floor, track and far railing; Front paints the same railing again at the near edge, so whatever
 * is drawn between the two calls passes between the railings. The railing and face methods draw
 * around x = 0 and rely on Put to bring them to their edge, and most build one half and mirror it
 * with Twice.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Map.Props;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Landmarks.Materials;
using static Corvane.Packer.Art.Map.Props.PropBrushes;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Landmarks;

/// <summary>The bridge on the bottom straight: the deck and the far side lie under the train, the near side over it.</summary>
sealed class Bridge : Landmark
{
    /// <summary>
    /// The deck's edges, measured from the middle of the track at y = 0; y grows downwards, so the
    /// far edge is the negative one.
    /// </summary>
    const float FarEdge = -34;
    const float NearEdge = 42;

    /// <summary>A side stands on y = 0; the face below the near edge hangs from it.</summary>
    static readonly (float Length, Material Deck, Prop Side, Prop Face)[] Looks =
    [
        (216, Boards, RopeRail, Piles),
        (244, Boards with { Colour = Rgb(0xD9A868) }, s => s.Truss(0, 0, 236, 34, 4, Timber, 5), Trestles),
        (264, Sandstone, Parapet, s => Arches(s, 264, Rubble, Stone.Lighter(0.4f), 124, 0)),
        (288, Sandstone, IronRailing, s => Arches(s, 288, Brick, Cream, 62, -82, 0, 82)),
        (304, Plating with { Colour = Steel.Darker(0.15f) }, Bowstring, s => Girder(s, 304, Red, 128)),
        (340, Plating with { Colour = Slate.Lighter(0.3f) }, Suspension, s => Girder(s, 340, Blue, 96)),
        (340, Planks, Towers, s => Arches(s, 340, Granite, Sandstone.Colour, 132, 0)),
        (352, Marble with { Colour = Royal.Lighter(0.45f) }, GoldenSpan, s => Arches(s, 352, Marble, Gold, 76, -98, 0, 98)),
    ];

    public override string Id => "bridge";

    public override SkiaSharp.SKRect Frame => new(-190, -135, 190, 115);

    public override (SkiaSharp.SKRect, float) Showcase => (new(-205, -150, 205, 160), 1.6f);

    public override Vector2 SignPost => new(0, 84);

    public override Shape Line => Shape.Line(-260, 0, 260, 0);

    /// <summary>Sleepers and rails along a line.</summary>
    public static void Permanent(Sketch s, Shape line)
    {
        // A sleeper reaches equally far to both sides of its point on the line. The rails come
        // afterwards because they lie on top of the sleepers.
        foreach (var (at, across) in Map.Course.Steps(line, 23))
            s.Stroke(Map.Course.Through(at - across * 24, at + across * 24), Wood, 8);
        Map.Track.Rails(s, [Map.Course.Beside(line, -14), Map.Course.Beside(line, 14)]);
    }

    public override void Setting(Sketch s)
    {
        var river = Shape.Path("M14 -180 Q-8 -80 0 0 T-12 200");
        // The same course is stroked three times, each narrower than the last: 124 of sand under
        // 100 of water leaves a bank of 12 on either side, and the lighter 46 marks midstream.
        s.Stroke(river, Rgb(0xEBDCA4), 124);
        s.Stroke(river, Water, 100);
        s.Stroke(river, Water.Lighter(0.25f), 46);
        s.Put(Plants.LilyPad(), 16, 124, 0.8f);
        s.Put(Plants.Reeds(), -76, 134, 0.8f);
    }

    public override void Back(Sketch s, int level)
    {
        // Levels count from 1 and rows from 0, so level 1 takes the first row; a level outside 1
        // to 8 throws.
        var (length, deck, side, face) = Looks[level - 1];
        s.Fill(Rect(-length / 2 + 8, NearEdge, length - 8, 44, 16), Shadow, 4);
        s.Put(face, 0, NearEdge);
        // Painted after the face, so the floor hides whatever the face pushes up past the near
        // edge.
        var floor = Rect(-length / 2, FarEdge - 2, length, NearEdge - FarEdge + 2, 4);
        s.Wall(floor, deck);
        // The track's line runs from -260 to 260, longer than any deck, so it is clipped to 3
        // beyond either end of the floor: -111 to 111 for the deck of 216.
        using (s.Inside(Rect(-length / 2 - 3, -30, length + 6, 60)))
            Permanent(s, Line);
        s.Put(side, 0, FarEdge);
    }

    public override void Front(Sketch s, int level) => s.Put(Looks[level - 1].Side, 0, NearEdge);

    static void RopeRail(Sketch s)
    {
        s.Limb("M-100 -20 q25 12 50 0 q25 12 50 0 q25 12 50 0 q25 12 50 0", Rgb(0xEBD29A), 2.4f);
        s.Body(Masonry.Block(0, 6, 224, 10, 5), Timber);
        // Five posts stand at -100, -50, 0, 50 and 100, where the rope's four sagging pieces of 50
        // meet, and cover the joints.
        foreach (float x in Masonry.Spread(-100, 100, 5))
            s.Body(Masonry.Block(x, 6, 10, 32, 4), Planks.Colour);
    }

    static void Piles(Sketch s)
    {
        s.Limb("M-50 34 L0 6 L50 34", Wood, 5);
        // The outer piles stand on the banks and end at 26, the inner ones stand in the river and
        // end at 44. All are 44 tall, so the outer ones rise 18 above the edge, where the floor
        // covers them.
        foreach (int x in new[] { -100, -50, 50, 100 })
            s.Body(Masonry.Block(x, Math.Abs(x) > 60 ? 26 : 44, 13, 44, 5), Timber);
        Ripples(s, 46, -40, 40);
    }

    static void Trestles(Sketch s)
    {
        foreach (int x in new[] { -76, 0, 76 })
            s.Trestle(x, 48, 46, 46, Timber);
        s.Wall(Masonry.Block(0, 13, 252, 14, 3), Planks);
        Ripples(s, 56, -20, 24);
    }

    static void Parapet(Sketch s)
    {
        s.Wall(Shape.Path("M-128 2 V-12 Q0 -34 128 -12 V2Z"), Rubble);
        s.Limb("M-128 -13 Q0 -35 128 -13", Stone.Lighter(0.45f), 5);
        s.Twice(() =>
        {
            s.Wall(Masonry.Block(126, 6, 22, 34), Rubble);
            s.Body(Circle(126, -35, 8), Stone.Lighter(0.4f));
        });
        s.Rounded(Puffs(-92, -12, 9, -80, -16, 8, -86, -2, 8, -98, 2, 6), Green, 3);
        s.Dots(Pink.Lighter(0.4f), 2.4f, -92, -13, -80, -16, -87, -2);
    }

    static void IronRailing(Sketch s)
    {
        foreach (float x in Masonry.Spread(-130, 130, 17))
            s.Rod(Circle(x, -11, 7), Copper, 1.8f, 1.4f);
        s.Limb("M-136 -21 H136", Copper, 3);
        s.Ledge(0, 4, 296, Cream);
        foreach (int x in new[] { -136, -44, 44, 136 })
        {
            // Only the two end pillars carry lamps; they are drawn before the pillar's ledge,
            // which then overlaps their feet.
            if (Math.Abs(x) > 100)
                s.LampPost(x, -26, 24, Pine);
            s.Wall(Masonry.Block(x, 4, 20, 28), Brick);
            s.Ledge(x, -22, 26, Cream, 6);
        }
        s.FlowerBox(0, 0, 44, Red);
    }

    static void Bowstring(Sketch s)
    {
        foreach (float x in Masonry.Spread(-105, 105, 7))
        {
            // The height of the bow above x. A quadratic curve rises half as high as its control
            // point, so the bow peaks at -46, not -92; at x = 70 this gives about -35. Changing
            // the bow's path means changing this formula too.
            float top = -46 * (1 - x * x / (144 * 144));
            s.Rod(Shape.Line(x - 17, 0, x, top, x + 17, 0), Red.Lighter(0.15f), 2.6f, 1.8f);
        }
        var bow = Shape.Path("M-144 0 Q0 -92 144 0");
        s.Rod(bow, Red, 9);
        foreach (var (at, _) in Map.Course.Steps(bow, 17))
            s.Dots(Cream, 1.7f, at.X, at.Y);
        s.Twice(() =>
        {
            s.Wall(Masonry.Block(146, 8, 24, 32), Sandstone);
            s.Lantern(146, -32);
        });
    }

    static void Suspension(Sketch s) => s.Twice(() =>
    {
        // Hangers end on the main cable, whose first piece follows this same parabola: at x = 48
        // both are at -14 - 12 = -26. Starting at 8 rather than 0 keeps the mirrored hangers from
        // falling on these.
        foreach (float x in Masonry.Spread(8, 80, 6))
            s.Rod(Shape.Line(x, 0, x, -14 - 48 * x * x / (96 * 96)), White, 1.4f, 1.1f);
        s.Limb("M0 -14 Q48 -14 96 -62 Q124 -18 168 -2", White, 3.4f);
        s.Limb("M0 -2 H168", Blue.Lighter(0.3f), 4);
        // The arch is cut out of the tower, so what was painted earlier shows through the gateway.
        s.Wall(Masonry.Hip(96, 6, 26, 72, 15) - Masonry.Arch(96, -14, 8, 30), new Material(Blue, 18));
        s.Ledge(96, -62, 24, White, 6);
        s.Flat(Circle(96, -72, 4.5f), Red, 2);
        s.Body(Masonry.Block(166, 8, 22, 22, 4), Steel);
    });

    static void Towers(Sketch s)
    {
        s.Truss(0, -2, 200, 24, 6, Copper, 3);
        s.Twice(() =>
        {
            s.Wall(Masonry.Battlements(140, 4, 60, 26, 4), Granite);
            // The cable arrives level at x = 0, so it joins its mirror image without a kink.
            s.Limb("M90 -46 Q60 -26 0 -26", Gold, 2.6f);
            s.Wall(Masonry.Block(108, 10, 42, 62), Sandstone);
            s.Roof(Masonry.Spire(108, -54, 50, 36), Slate, 9);
            s.Ledge(108, -49, 52, Cream);
            s.Pane(Masonry.Arch(108, -12, 15, 26), lit: true, Cream);
            s.Finial(108, -86);
            s.Flag(164, -20, Red, 30);
        });
    }

    static void GoldenSpan(Sketch s)
    {
        s.Balustrade(0, 0, 320, Gold, 22);
        s.Ledge(0, 6, 360, Gold, 8);
        s.Twice(() =>
        {
            s.Column(52, 4, 28, Gold, 11);
            s.Lantern(52, -31);
            s.Wall(Masonry.Block(160, 10, 36, 68), Marble);
            s.Dome(Masonry.Onion(160, -60, 40, 38), Gold);
            s.Ledge(160, -55, 44, Royal);
            s.Banner(160, -40, Royal);
        });
        // The crest sits on the axis and is painted outside Twice, once, over the balustrade.
        s.Body(Circle(0, -12, 17), Royal);
        s.Crown(0, -4, 0.85f);
        s.Sparkles(-146, -78, 172, -72, 104, -32);
    }

    static void Arches(Sketch s, float length, Material material, Colour ring, float span, params float[] centres)
    {
        // An opening is the upper part of an ellipse centred at y = 56, just below the wall's foot
        // at 54, with its crown at 16. Growing it by 9 gives the outer edge of the ring of stones,
        // so centres must be at least span + 18 apart for rings not to overlap: 62 + 18 = 80 fits
        // the brick bridge's 82.
        Shape Vault(float x, float grown) => Ellipse(x, 56, span / 2 + grown, 40 + grown);
        var outline = Polygon(-length / 2, 0, length / 2, 0, length / 2, 26, length / 2 - 22, 54, 22 - length / 2, 54, -length / 2, 26);
        // Each centre takes one opening out of the wall; with no centres the wall stays solid.
        s.Wall(centres.Aggregate(outline, (wall, x) => wall - Vault(x, 0)), material);
        foreach (float x in centres)
        {
            // Darkness under the vault fades to nothing, so the water stays visible lower down.
            // The openings are limited to the outline because their ellipses reach below it.
            s.Shade(Vault(x, 0) & outline, Ink.WithAlpha(0.6f), Ink.WithAlpha(0));
            s.Patterned((Vault(x, 9) - Vault(x, 0)) & outline, ring, () =>
            {
                // The joints between the ring's stones are spokes from the ellipse's centre, far
                // longer than the ring is thick; the pattern keeps just the part on the ring.
                foreach (float angle in Masonry.Spread(-75, 75, 8))
                    s.Stroke(Shape.Line(x, 56, x, -40).Rotated(angle, x, 56), Ink.WithAlpha(0.35f), 1.6f);
            });
        }
        Ripples(s, 60, -22, 20);
    }

    static void Girder(Sketch s, float length, Colour colour, float pier)
    {
        s.Twice(() =>
        {
            // Path text needs a point as the decimal sign, whatever the machine's culture: 128 *
            // 0.6 must come out as 76.8, not 76,8.
            s.Limb(FormattableString.Invariant($"M{pier} 44 Q{pier * 0.6f} 16 0 16"), colour.Darker(0.15f), 6);
            s.Wall(Masonry.Hip(pier, 56, 44, 50, 32), Granite);
        });
        // The beam spans -1 to 17 and is painted over the piers, whose tops at 6 end behind it.
        s.Wall(Masonry.Block(0, 17, length, 18, 3), new Material(colour, PieceLength: 34));
        foreach (float x in Masonry.Spread(-length / 2 + 12, length / 2 - 12, 19))
            s.Dots(Cream, 1.8f, x, 9);
        Ripples(s, 50, -18, 22);
    }

    static void Ripples(Sketch s, float y, params float[] centres)
    {
        foreach (float x in centres)
            s.Stroke(Shape.Path("M-12 0 q6 5 12 0 q6 5 12 0").Moved(x, y), White.WithAlpha(0.8f), 2.6f);
    }
}
