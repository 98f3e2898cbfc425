/*
 * Paints one of eight houses on a platform, chosen by level, with small props around it. Back does
 * the work for a level in order of depth: platform, lamps, the house from Looks, then the things
 * standing in front of it. There is no front layer, so the station lies wholly behind the train.
 * The houses are static methods that paint about the middle of their foot and share helpers for
 * gables, chimneys, windows and the entrance. Frame, Showcase and Line have to fit what Back
 * paints.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Map.Props;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Landmarks.Materials;
using static Corvane.Packer.Art.Map.Props.PropBrushes;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Landmarks;

/// <summary>The station by the track: a narrow house on its platform. The looks stand on their origin.</summary>
sealed class Station : Landmark
{
    const int FirstTowerLevel = 5;

    /// <summary>
    /// Indexed by level - 1, so the order here is the order of the upgrades, and the count has to
    /// match Landmark.Levels.
    /// </summary>
    static readonly Prop[] Looks = [Halt, Cottage, BrickHouse, HalfTimbered, Mansard, ClockTower, GlassHall, Palace];

    public override string Id => "gare";

    /// <summary>
    /// The house's foot is at y 84, so a look can rise 84 + 215 = 299 before the frame cuts it; the
    /// ball on GlassHall's mast reaches about 288.
    /// </summary>
    public override SkiaSharp.SKRect Frame => new(-64, -215, 64, 145);

    public override (SkiaSharp.SKRect, float) Showcase => (new(-170, -220, 190, 170), 1.8f);

    public override Vector2 SignPost => new(0, 70);

    /// <summary>
    /// Inside this class Line means this property, hence the Shape prefix on the factory. The bed
    /// that LandmarkArt strokes along it is 72 wide, from 52 to 124, and the platform, painted
    /// later, overlaps it up to 58.
    /// </summary>
    public override Shape Line => Shape.Line(88, -260, 88, 260);

    public override bool HasFront => false;

    public override void Setting(Sketch s)
    {
        s.Put(Trees.Broadleaf(Green, Red), -112, -10);
        s.Put(Things.Fence(Cream), -112, 90, 0.9f);
        s.Put(Trees.Poplar(Pine), 156, 60, 0.9f);
    }

    public override void Back(Sketch s, int level)
    {
        var paving = level <= 2 ? Planks with { Colour = Rgb(0xE2BC86) } : Marble with { Colour = Rgb(0xE6DDD0) };
        // The darker slab ends at 138 and the paving at 130, so 8 units stay visible as the
        // platform's front edge.
        s.Body(Rect(-59, -100, 117, 238, 8), paving.Colour.Darker(0.3f));
        s.Wall(Rect(-59, -106, 117, 236, 8), paving);
        s.Mark("M51 -98 V122", Gold, 4);
        // The posts stand 84 + 86 = 170 above the house's foot in the picture, which puts them
        // behind it, so they are painted first.
        if (level < FirstTowerLevel)
            s.Twice(() => s.LampPost(40, -86, 34, Pine));
        using (s.At(-4, 84))
        {
            s.Fill(Rect(-48, -40, 104, 48, 8), Shadow);
            Looks[level - 1](s);
        }
        s.Bench(-32, 122, level < FirstTowerLevel ? Pine : Red);
        s.Luggage(8, 122);
        s.Traveller(36, 122, level % 2 == 0 ? Red : Blue);
    }

    static void Halt(Sketch s)
    {
        Chimney(s, 12, -122);
        s.Wall(Masonry.Block(0, 0, 90, 80), Planks with { Colour = Rgb(0xF7DFA8) });
        s.Roof(Masonry.Hip(0, -76, 108, 54, 66), Red);
        s.Wall(Masonry.Block(0, -72, 48, 24) + Masonry.Hip(0, -95, 48, 22), Plaster);
        s.Limb("M-28 -93 L0 -119 L28 -93", Cream, 4);
        s.Clock(0, -91, 15, Wood);
        s.Doorway(20, 0, 26, 44, Pine);
        s.Pane(Masonry.Block(-22, -20, 24, 24));
        s.FlowerBox(-22, -12, 32, Red);
        s.Detail(Masonry.Block(0, -51, 84, 18, 4), Blue);
        s.Fill(Text("STATION", 0, -60, 16), White);
    }

    static void Cottage(Sketch s)
    {
        Chimney(s, -28, -134);
        s.Wall(Masonry.Block(0, 0, 92, 64), Rubble);
        // Wall and gable are joined into one shape so that the boards run through both without a
        // break.
        s.Wall(Masonry.Block(0, -62, 92, 50) + Masonry.Hip(0, -111, 92, 52), Boards with { Colour = Rgb(0x8FC8E8) });
        Gable(s, -106, 62, Orange);
        s.Clock(0, -126, 15, Cream);
        s.Twice(() => s.Pane(Masonry.Block(22, -76, 20, 24), frame: White));
        Entrance(s, Red);
        s.Awning(0, -66, 104, Pine);
    }

    static void BrickHouse(Sketch s)
    {
        Chimney(s, -20, -160);
        s.Wall(Masonry.Block(0, 0, 94, 124), Brick);
        s.Roof(Masonry.Hip(0, -124, 108, 44, 56), Slate);
        s.Ledge(0, -120, 104, Cream);
        s.Wall(Masonry.Arch(0, -120, 46, 50), Plaster);
        s.Clock(0, -146, 16, Pine);
        s.Finial(0, -171);
        Windows(s, -78, Cream);
        Entrance(s, Pine);
        s.Awning(0, -68, 106, Red);
    }

    static void HalfTimbered(Sketch s)
    {
        // The turret is painted first because the gable further down has to cover its foot.
        s.Wall(Masonry.Block(0, -160, 32, 44), Plaster);
        s.Detail(Masonry.Arch(0, -178, 18, 20), Ink);
        s.Detail("M-6 -181 Q-5 -194 0 -194 Q5 -194 6 -181Z", Gold);
        s.Roof(Masonry.Spire(0, -202, 46, 34), Pine, 9);
        s.Wall(Masonry.Block(0, 0, 88, 66), Sandstone);
        s.Wall(Masonry.Block(0, -64, 98, 60) + Masonry.Hip(0, -123, 98, 48), Plaster);
        s.Mark("M-47 -120 H47 M-10 -66 V-120 M10 -66 V-120 M-10 -68 L10 -94 L-10 -118 M10 -68 L-10 -94 L10 -118", Wood, 3.5f);
        Gable(s, -118, 58, Pine);
        s.Clock(0, -139, 15, Red);
        s.Twice(() =>
        {
            s.Pane(Masonry.Block(29, -84, 20, 26));
            s.FlowerBox(29, -75, 28, Red);
        });
        s.Ledge(0, -60, 104, Wood);
        Entrance(s, Wood);
        s.Bunting(-46, 46, -58, 5);
    }

    static void Mansard(Sketch s)
    {
        s.Wall(Masonry.Block(0, 0, 98, 168), Sandstone with { Colour = Rgb(0xFAD6C4) });
        s.Balustrade(0, -216, 62, Gold, 14);
        s.Roof(Shape.Path("M-54 -168 Q-38 -180 -34 -216 H34 Q38 -180 54 -168Z"), Blue);
        s.Ledge(0, -163, 108, White);
        s.Clock(0, -188, 20, Gold);
        s.Flag(0, -228, Red);
        Windows(s, -124, White);
        Windows(s, -78, White);
        s.Balustrade(0, -68, 100, White, 17);
        Entrance(s, Blue);
        s.Awning(0, -68, 108, Blue);
    }

    static void ClockTower(Sketch s)
    {
        s.Roof(Masonry.Hip(0, -118, 108, 34, 76), Copper);
        s.Wall(Masonry.Block(0, 0, 100, 120), Brick);
        s.Ledge(0, -114, 108, Cream);
        s.Wall(Masonry.Block(0, -60, 46, 124), Sandstone);
        s.Wall(Masonry.Block(0, -170, 56, 52), Sandstone);
        s.Roof(Masonry.Spire(0, -224, 62, 50), Copper, 9);
        // Covers the gap between the top of the clock's storey at -222 and the foot of the spire
        // at -224.
        s.Ledge(0, -219, 66, Cream);
        s.Ledge(0, -166, 64, Cream);
        s.Clock(0, -196, 20, Gold);
        s.Finial(0, -272);
        s.Pane(Masonry.Arch(0, -126, 18, 30), lit: true, Cream);
        s.Pane(Masonry.Arch(0, -78, 22, 36), lit: true, Cream);
        s.Twice(() =>
        {
            s.Banner(37, -106, Blue);
            s.Finial(47, -122);
        });
        Entrance(s, Copper);
        s.Wall(Masonry.Hip(0, -58, 108, 18, 20), Plaster);
        s.Ledge(0, -54, 108, Copper);
    }

    static void GlassHall(Sketch s)
    {
        // The mast starts at -236, behind the glass tower that rises to -256, so its foot is
        // hidden.
        s.Limb("M0 -236 V-282", Steel, 2.6f);
        s.Flat(Circle(0, -283, 4.5f), Pink, 2);
        s.Pane(Masonry.Arch(0, -150, 62, 106), frame: White);
        s.Ledge(0, -186, 74, White);
        s.Clock(0, -220, 20, Blue);
        // Rises to -176 and so hides the foot of the glass tower at -150.
        s.Wall(Masonry.Arch(0, 0, 104, 176), Plating);
        s.Pane(Masonry.Arch(0, -66, 78, 96), frame: Blue);
        s.Detail(Masonry.Block(0, -76, 62, 30, 4), Ink);
        s.Mark("M-24 -98 h26 m8 0 h14 M-24 -91 h18 m16 0 h14 M-24 -84 h28 m6 0 h14", Gold, 3);
        s.Pane(Masonry.Block(0, 0, 50, 46), lit: true, Blue);
        s.Body("M-55 -66 Q0 -48 55 -66 V-56 Q0 -38 -55 -56Z", Blue);
        s.Mark("M-48 -59 Q0 -44 48 -59", Neon, 2.6f);
        s.Twice(() => s.Topiary(40, 6));
        s.Sparkles(-28, -146, 26, -246);
    }

    static void Palace(Sketch s)
    {
        s.Glow(0, -232, 58, Lamplight.WithAlpha(0.7f));
        s.Wall(Masonry.Block(0, -130, 62, 84), Marble);
        s.Dome(Masonry.Onion(0, -216, 70, 58), Gold);
        // Spans -218 to -210, which hides the joint between the tower's top at -214 and the
        // onion's foot at -216.
        s.Ledge(0, -210, 74, Royal, 8);
        s.Crown(0, -270, 0.9f);
        s.Clock(0, -183, 21, Gold);
        s.Wall(Masonry.Block(0, 0, 102, 140), Marble);
        s.Twice(() => s.Dome(Masonry.Onion(40, -142, 26, 32), Gold));
        s.Ledge(0, -136, 110, Gold, 8);
        s.Pane(Masonry.Arch(0, -88, 28, 40), lit: true, Gold);
        s.Twice(() => s.Banner(35, -128, Royal));
        s.Doorway(0, 0, 30, 48, Royal, Gold);
        s.Detail(Masonry.Hip(0, 16, 42, 16, 30), Red);
        s.Twice(() =>
        {
            s.Column(29, 3, 64, Gold);
            s.Column(46, 3, 64, Gold);
        });
        s.Body(Masonry.Hip(0, -66, 106, 24), Royal);
        s.Ledge(0, -60, 110, Gold);
        s.Fill(Star(0, -76, 7, 3), Gold);
        s.Sparkles(-24, -246, 36, -216, -44, -164);
    }

    /// <summary>
    /// Paints a chevron that is 17 thick at the eaves and 20 at the tip. The height has to put its
    /// inner tip just below the tip of the wall, or wall shows above the band: the cottage's wall
    /// ends at -163, and -106 - 62 + 6 = -162.
    /// </summary>
    static void Gable(Sketch s, float y, float height, Colour colour) =>
        s.Roof(Polygon(-54, y, -54, y - 17, 0, y - height - 14, 54, y - 17, 54, y, 0, y - height + 6), colour, 9);

    /// <summary>
    /// Has to be called before the walls and roofs, which then cover the foot of the stack. The cap
    /// ends at y - 31, and the smoke starts 2 above it.
    /// </summary>
    static void Chimney(Sketch s, float x, float y)
    {
        s.Wall(Masonry.Block(x, y, 15, 28), Brick);
        s.Ledge(x, y - 25, 20, Stone, 6);
        s.Smoke(x, y - 33);
    }

    /// <summary>
    /// The outer panes reach 29 + 8 = 37 to either side, so the wall has to be wider than 74.
    /// </summary>
    static void Windows(Sketch s, float y, Colour frame)
    {
        foreach (int x in new[] { -29, 0, 29 })
            s.Pane(Masonry.Arch(x, y, 16, 30), frame: frame);
    }

    /// <summary>
    /// Door and trim are 26 + 11 = 37 wide and end 18.5 from the middle; the side windows begin at
    /// 25, which leaves a strip of wall between them.
    /// </summary>
    static void Entrance(Sketch s, Colour door)
    {
        s.Doorway(0, 0, 26, 42, door, Cream);
        s.Twice(() => s.Pane(Masonry.Arch(32, -14, 14, 26), lit: true));
    }
}
