/*
 * Paints a coaling building in one of eight looks, with two plants beside it. Front moves the
 * origin to the building's foot, paints the ground shadows and calls the look for the level. A
 * look paints from back to front: the parts reaching over the track come early so that the walls
 * hide their inner ends, then come roofs and trimmings, and Yard closes with coal and a cart in
 * the foreground. Arm, Hopper, Chute, Coal, Nameplate and Hazard are shared pieces, placed by
 * heights that are negative above the ground.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Map.Props;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Landmarks.Materials;
using static Corvane.Packer.Art.Map.Props.PropBrushes;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Landmarks;

/// <summary>The coaling building: it stands right of the track and reaches over it. The looks stand on their origin.</summary>
sealed class CoalingTower : Landmark
{
    /// <summary>The middle of the track, from a look's origin.</summary>
    const float TrackX = -92;

    /// <summary>
    /// In order of level, from level 1 at index 0; a level outside 1 to 8 throws in Front.
    /// </summary>
    static readonly Prop[] Looks = [Stage, Stilts, Mill, Works, Gantry, Silos, Plant, Clockwork];

    public override string Id => "coaling_building";

    public override SkiaSharp.SKRect Frame => new(-76, -180, 124, 120);

    public override (SkiaSharp.SKRect, float) Showcase => (new(-130, -185, 190, 145), 1.4f);

    public override Vector2 SignPost => new(34, 76);

    /// <summary>
    /// The track runs upright at x = -30, which is Front's origin of 62 plus TrackX of -92. Move
    /// one and the others must follow, or the hopper no longer hangs over the track.
    /// </summary>
    public override Shape Line => Shape.Line(-30, -240, -30, 240);

    /// <summary>
    /// Without a back part the whole building is painted by Front.
    /// </summary>
    public override bool HasBack => false;

    public override void Setting(Sketch s)
    {
        s.Put(Trees.Poplar(Pine), 152, 20, 0.9f);
        s.Put(Trees.Bush(Green, Red), -98, 70, 0.8f);
    }

    public override void Front(Sketch s, int level)
    {
        using var place = s.At(62, 92);
        s.Fill(Rect(-52, -22, 108, 42, 18), Ink.WithAlpha(0.2f));
        // The shadow of the part above the track, on the ground and a little to the right of it.
        s.Fill(Ellipse(TrackX + 14, -12, 40, 10), Shadow, 3);
        Looks[level - 1](s);
    }

    static void Stage(Sketch s)
    {
        s.Limb("M-20 -40 V-150 M-20 -86 L-62 -134", Timber, 7);
        s.Limb("M4 -146 L-96 -130", Planks.Colour, 7);
        s.Mark("M-92 -128 V-104 M-106 -86 L-92 -104 L-78 -86 M0 -144 L14 -70", Ink, 2.2f);
        s.Cog(-20, -143, 11, Steel);
        // Coal goes in before its bucket: it stands at -84, just below the rim at -86, so the
        // bucket's front hides its flat foot.
        Coal(s, TrackX, -84, 30);
        s.Wall(Polygon(-109, -86, -75, -86, -80, -60, -104, -60), Boards);
        s.Trestle(2, 2, 80, 34, Timber);
        Coal(s, 10, -58, 66);
        s.Wall(Masonry.Block(2, -30, 92, 30), Planks);
        s.Lantern(-36, -72);
        Yard(s);
    }

    static void Stilts(Sketch s)
    {
        s.Trestle(0, 2, 80, 84, Timber, 2);
        Chute(s, -112, Timber);
        s.Wall(Polygon(-44, -150, 44, -150, 44, -100, 26, -78, -26, -78, -44, -100), Planks);
        // A dark opening with coal heaped on its sill; the ledge that follows covers the foot of
        // the heap.
        s.Detail(Masonry.Block(0, -112, 44, 26), Ink);
        Coal(s, 0, -112, 40);
        s.Ledge(0, -104, 54, Wood);
        s.Roof(Masonry.Hip(0, -148, 108, 38, 30), Slate);
        s.Lantern(-52, -132);
        Yard(s);
    }

    static void Mill(Sketch s)
    {
        Arm(s, -128, Timber);
        Hopper(s, -118, Boards);
        s.Wall(Masonry.Hip(0, 2, 90, 76, 76), Rubble);
        s.Doorway(0, 2, 28, 42, Pine, Stone.Lighter(0.4f));
        // The upper storey and its gable are joined into one shape, so no outline runs between
        // them. The block's top is at -72 - 80 = -152 and the gable starts at -151, an overlap of
        // 1 that leaves no gap.
        s.Wall(Masonry.Block(0, -72, 90, 80) + Masonry.Hip(0, -151, 90, 40), Plaster);
        s.Mark("M-43 -150 H43 M-20 -74 V-150 M20 -74 V-150 M-43 -76 L-20 -112 L-43 -148 M43 -76 L20 -112 L43 -148", Wood, 4);
        s.Ledge(0, -68, 98, Wood);
        s.Pane(Masonry.Block(0, -102, 22, 28));
        s.FlowerBox(0, -94, 30, Red);
        s.Pane(Circle(0, -166, 7), lit: true);
        s.Roof(Polygon(-54, -144, -54, -158, 0, -206, 54, -158, 54, -144, 0, -190), Red, 9);
        Yard(s);
    }

    static void Works(Sketch s)
    {
        // Chimney and cog come before the walls and roof, which hide the chimney's foot and the
        // lower part of the cog.
        s.Wall(Masonry.Hip(28, -140, 24, 80, 18), Brick);
        s.Ledge(28, -216, 26, Iron);
        s.Smoke(28, -226);
        s.Cog(-24, -184, 24, Gold);
        Arm(s, -136, Iron.Lighter(0.25f));
        Hopper(s, -126, new Material(Pine, PieceLength: 14));
        s.Wall(Masonry.Block(0, 2, 88, 156), Brick);
        s.Roof(Masonry.Hip(0, -154, 102, 28, 60), Slate);
        s.Ledge(0, -150, 100, Cream);
        Nameplate(s, -66, Pine);
        s.Twice(() => s.Pane(Masonry.Arch(20, -100, 20, 36), frame: Cream));
        s.Doorway(0, 2, 34, 48, Pine, Cream);
        Yard(s);
    }

    static void Gantry(Sketch s)
    {
        var paint = new Material(Copper, 26, 22);
        s.Trestle(0, 2, 84, 110, Red, 3);
        Arm(s, -146, Red);
        // Swapping just the colour keeps the hopper's plates the same size as the tower's.
        Hopper(s, -136, paint with { Colour = Orange });
        s.Wall(Polygon(-46, -178, 46, -178, 46, -118, 20, -88, -20, -88, -46, -118), paint);
        Hazard(s, Masonry.Block(0, -116, 96, 11));
        Nameplate(s, -142, Iron);
        s.Wall(Masonry.Block(8, -180, 52, 34), Plating);
        s.Pane(Masonry.Block(8, -190, 36, 16), lit: true);
        s.Roof(Masonry.Hip(8, -212, 68, 18, 30), Red, 9);
        s.Ledge(0, -175, 102, Red);
        s.Flag(8, -230, Gold, 20);
        Yard(s);
    }

    static void Silos(Sketch s)
    {
        Arm(s, -150, Blue);
        Hopper(s, -140, Plating);
        // The right silo comes first, so the left one overlaps it by 2 where they meet, from x = 0
        // to 2.
        foreach (int x in new[] { 24, -22 })
        {
            var silo = Masonry.Block(x, -30, 48, 150, 5);
            s.Patterned(silo, Steel, () =>
            {
                s.ShadeAcross(silo, Steel, White, Steel, Steel.Darker(0.25f));
                // The bands dip in the middle to make the silo look round. At 52 they are wider
                // than its 48, and the pattern trims them at its sides.
                foreach (int y in new[] { -160, -140, -76 })
                    s.Stroke(Shape.Path("M-26 0 q26 9 52 0").Moved(x, y), y == -140 ? Orange : Blue, 8);
            });
        }
        Nameplate(s, -94, Blue);
        s.Wall(Masonry.Block(0, -178, 86, 36), Plaster);
        s.Pane(Masonry.Block(0, -188, 66, 17));
        s.Dome(Masonry.Arch(0, -214, 56, 26), Blue);
        s.Ledge(0, -210, 98, Blue);
        s.Ledge(0, -174, 102, Blue);
        s.Finial(0, -240);
        s.Wall(Masonry.Block(0, 2, 98, 48), Granite);
        Hazard(s, Masonry.Block(0, -40, 102, 10));
        s.Doorway(0, 2, 30, 36, Blue);
        Yard(s);
    }

    static void Plant(Sketch s)
    {
        s.Body(Rect(-120, -168, 110, 30, 14), Plating.Colour);
        s.Pane(Rect(-108, -161, 70, 14, 7));
        // This look has no Arm; the hopper hangs from the tube above, whose underside is at -168 +
        // 30 = -138.
        Hopper(s, -132, new Material(Slate, 16));
        s.Limb("M16 -226 V-256", Steel, 2.4f);
        s.Glow(16, -256, 14, Pink);
        s.Detail(Circle(16, -256, 4), Pink);
        s.Wall(Shape.Path("M-48 2 L-38 -196 Q-20 -238 40 -236 L48 2Z"), Plating);
        var core = Rect(-20, -196, 42, 132, 20);
        s.Rod(core, Slate, 9);
        s.Shade(core, White, Neon, Blue);
        s.Detail(Polygon(6, -180, -12, -128, 0, -128, -6, -84, 15, -142, 3, -142), Gold);
        s.Twice(() => s.Mark("M38 -10 L32 -150", Blue, 3.5f));
        s.Body(Masonry.Block(0, -44, 106, 11, 5), Slate);
        // Runs along the middle of the belt just painted, which spans -55 to -44.
        s.Mark("M-44 -49.5 H44", Neon, 3);
        s.Pane(Masonry.Arch(0, 2, 38, 38));
        s.Sparkles(-24, -206);
        Yard(s);
    }

    static void Clockwork(Sketch s)
    {
        // The glow comes first, so that it shines from behind the dome and the clock.
        s.Glow(0, -196, 60, Lamplight.WithAlpha(0.7f));
        s.Cog(-48, -176, 22, Orange);
        Arm(s, -146, Gold);
        Hopper(s, -136, new Material(Gold, PieceLength: 14));
        // The storeys stack by their heights: this one ends at 2 - 96 = -94, where the next
        // begins, and that one ends at -190, just under the dome's foot at -192. Changing one
        // height shifts everything above it.
        s.Wall(Masonry.Block(0, 2, 92, 96), Marble);
        s.Wall(Masonry.Block(0, -94, 78, 96), new Material(Royal));
        s.Cog(-14, -116, 16, Gold);
        s.Cog(14, -111, 12, Steel);
        s.Clock(0, -157, 22, Gold);
        s.Twice(() =>
        {
            s.Column(37, -96, 92, Gold);
            s.Column(42, 3, 94, Gold, 10);
        });
        s.Dome(Masonry.Onion(0, -192, 78, 56), Gold);
        s.Ledge(0, -186, 96, Gold, 9);
        s.Ledge(0, -88, 106, Gold, 9);
        s.Crown(0, -243, 0.9f);
        s.Doorway(0, 2, 36, 54, Royal, Gold);
        s.Fill(Star(0, -71, 10, 4.5f), Gold.Darker(0.1f));
        s.Sparkles(-24, -220, 42, -204, -112, -112);
        Yard(s);
    }

    static void Arm(Sketch s, float y, Colour colour)
    {
        // The brace and truss run in as far as the building, so call this before painting the
        // walls that should cover those ends.
        s.Rod(Shape.Line(-40, y + 62, -72, y), colour, 5);
        s.Truss(-66, y, 110, 20, 3, colour, 3);
        s.Body(Rect(-124, y - 3, 96, 9, 3), colour);
    }

    /// <summary>The bunker that hangs over the track; <paramref name="y"/> is its rim.</summary>
    static void Hopper(Sketch s, float y, Material material)
    {
        // Pass a rim 10 below the y given to Arm, as the looks do: the straps then start at y - 4,
        // exactly the underside of the arm's beam.
        using var place = s.At(TrackX, y + 10);
        s.Mark("M-22 -14 V2 M22 -14 V2", Ink, 3);
        // The heap's foot is 2 below the rim and vanishes behind the hopper's wall, painted later.
        Coal(s, 0, 2, 44);
        s.Body(Masonry.Block(0, 58, 18, 16), Iron);
        s.Wall(Polygon(-28, 0, 28, 0, 28, 26, 12, 46, -12, 46, -28, 26), material);
        s.Ledge(0, 6, 62, material.Colour.Lighter(0.3f));
    }

    static void Chute(Sketch s, float y, Colour colour)
    {
        s.Stroke(Shape.Line(-44, y - 34, -92, y + 26), Ink, 2.2f);
        // Lumps sliding down the chute. Their centres lie 1 to 3 above its upper edge, so the
        // chute, painted next, hides their lower halves; the last one is past the lip at -98 and
        // already falling.
        foreach (var (x, drop) in new[] { (-56, 5), (-70, 14), (-84, 24), (-100, 46) })
            s.Flat(Circle(x, y + drop, 6), Iron, 2);
        s.Body(Polygon(-36, y - 4, -98, y + 34, -92, y + 46, -36, y + 16), colour);
    }

    static void Coal(Sketch s, float x, float y, float width)
    {
        // The heap is drawn 60 wide and 28 high with its foot on y = 0, then scaled: a width of 30
        // makes it 14 high and halves its outline.
        using var place = s.At(x, y, width / 60);
        s.Flat(Shape.Path("M-30 0 l3 -10 l9 -3 l4 -9 l10 -1 l6 -5 l9 7 l8 2 l3 9 l7 3 l1 7Z"), Iron.Darker(0.15f), 3);
        s.Mark("M-19 -7 l5 -3 M-7 -16 l6 -2 M2 -7 l6 -3 M12 -14 l4 2", Steel.Darker(0.2f), 2.8f);
    }

    static void Yard(Sketch s)
    {
        Coal(s, -34, 16, 36);
        // The cart's load, painted before the cart so that its side covers the foot of the heap.
        Coal(s, 34, -2, 26);
        s.Solid(Polygon(18, -3, 50, -3, 46, 13, 22, 13), Red.Darker(0.1f), 2.2f);
        s.Detail(Circle(26, 14, 4.5f), Steel);
        s.Detail(Circle(42, 14, 4.5f), Steel);
    }

    static void Nameplate(Sketch s, float y, Colour colour)
    {
        s.Detail(Masonry.Block(0, y, 68, 22, 5), colour);
        s.Fill(Text("COAL", 0, y - 11, 20), Cream);
    }

    static void Hazard(Sketch s, Shape strip) => s.Patterned(strip, Gold, () =>
    {
        // The stripes are spread over the strip's own bounds and overshoot it by 2 above and
        // below, so the strip's edge cuts them and their blunt ends stay hidden.
        var box = strip.Bounds;
        foreach (float x in Masonry.Spread(box.Left, box.Right, 7))
            s.Stroke(Shape.Line(x - 5, box.Bottom + 2, x + 5, box.Top - 2), Ink, 6);
    });
}
