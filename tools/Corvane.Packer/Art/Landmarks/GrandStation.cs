/*
 * Paints a station front from layered shapes and works out at the same time where snow lies on it.
 * An entry of Looks picks a method that paints one building from back to front, measured from the
 * doorstep with negative y going up. The private Wall, Roof and Dome paint through the sketch and
 * also update SnowCover: a wall cuts snow away, a roof or dome adds some. Painting order therefore
 * decides the snow as well as the picture, and SnowCover is complete only once the look has run.
 * An instance gathers the snow of a single look.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Map.Props;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Landmarks.Materials;
using static Corvane.Packer.Art.Map.Props.PropBrushes;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Landmarks;

/// <summary>Draws one look of the large station about the middle of its doorstep, and keeps track of where snow would settle.</summary>
sealed class GrandStation(Sketch s)
{
    /// <summary>How far above the doorstep the clock is, in every look.</summary>
    public const float ClockHeight = 208;
    /// <summary>
    /// The hands made in GrandStationArt reach at most 25 units up from their pivot, so they stay
    /// inside this dial.
    /// </summary>
    public const float ClockRadius = 38;

    const float SnowDepth = 17;

    public static readonly (string Name, Action<GrandStation> Draw)[] Looks =
    [
        ("original", station => station.Original()),
        ("no_roof", station => station.Terraced()),
        ("green_roof", station => station.GreenDome()),
        ("inverse_roof", station => station.Butterfly()),
        ("blue_roof", station => station.BlueMansard()),
        ("blue_tower", station => station.BlueTower()),
        ("red_tower", station => station.RedTowers()),
    ];

    public Shape SnowCover { get; private set; } = Rect(0, 0, 0, 0);

    void Original()
    {
        Chimneys(-176);
        Wings(Plaster with { CourseHeight = 16 }, Cream, Red);
        Pair(x => Roof(Masonry.Hip(x, -124, 236, 66, 160), Red));
        Dormers(-136, Red);
        Hall(Masonry.Block(0, 0, 170, 214) + Masonry.Hip(0, -213, 170, 66), Sandstone, Cream, Pine);
        Roof(Polygon(-104, -196, -104, -220, 0, -304, 104, -220, 104, -196, 0, -276), Red);
        s.Flag(0, -304, Gold, 30);
    }

    void Terraced()
    {
        Pair(x =>
        {
            s.Put(Trees.Palm(), x + MathF.Sign(x) * 50, -126, 0.8f);
            s.Stroke(Shape.Line(x * 0.8f, -126, x * 0.8f, -176), Ink, 3);
            Dome(Ellipse(x * 0.8f, -170, 34, 24) & Masonry.Block(x * 0.8f, -170, 80, 40), Pink);
        });
        Wings(Sandstone, White, Orange);
        Pair(x => Parapet(x, -130, 216));
        Hall(Masonry.Block(0, 0, 176, 256), Sandstone, White, Wood);
        s.Ledge(0, -252, 192, White, 11);
        Parapet(0, -262, 180);
        s.Twice(() => s.Column(72, -150, 100, Orange, 13));
        s.Twice(() => s.Flag(84, -282, Red, 36));
    }

    void GreenDome()
    {
        Wings(Brick, Cream, Pine);
        Pair(x => Roof(Masonry.Hip(x, -124, 232, 46, 190), Copper));
        Pair(x => Dome(Masonry.Arch(x * 1.27f, -126, 84, 76), Copper));
        s.Twice(() =>
        {
            s.Pane(Circle(229, -158, 13), lit: true, Cream);
            s.Finial(229, -203);
        });
        Dome(Ellipse(0, -252, 80, 70) & Masonry.Block(0, -252, 170, 90), Copper);
        Hall(Masonry.Block(0, 0, 172, 252), Brick, Cream, Pine);
        s.Ledge(0, -248, 188, Cream, 12);
        s.Twice(() => s.Column(72, -150, 98, Gold, 13));
        s.Finial(0, -323);
    }

    void Butterfly()
    {
        // The glass runs down to -120 and the wings' walls rise to -126, so painting the wings
        // next hides its lower edge.
        s.Twice(() => s.Pane(Polygon(80, -120, 80, -146, 280, -186, 280, -120)));
        Wings(Plating, White, Blue);
        var wing = Polygon(76, -140, 76, -162, 304, -214, 296, -186);
        Dome(wing, Orange);
        Dome(wing.Mirrored(0), Orange);
        Hall(Polygon(-82, 0, -88, -284, 0, -256, 88, -284, 82, 0), Boards with { Colour = Rgb(0xE2B274), PieceLength = 14 }, White, Blue);
        Dome(Polygon(-126, -292, -134, -320, 0, -276, 134, -320, 126, -292, 0, -252), Orange);
    }

    void BlueMansard()
    {
        Chimneys(-186);
        var stucco = Sandstone with { Colour = Rgb(0xFAD6C4) };
        Wings(stucco, White, Blue);
        Pair(x => Roof(Masonry.Hip(x, -124, 232, 72, 196), Blue));
        Dormers(-138, Slate);
        Roof(Shape.Path("M-102 -214 Q-70 -240 -62 -304 H62 Q70 -240 102 -214Z"), Blue);
        s.Balustrade(0, -304, 124, Gold, 18);
        // The circle lifts the wall to 208 + 58 = 266 behind the clock; the block alone ends at
        // 214, below the dial's top at 208 + 38 = 246.
        Hall(Masonry.Block(0, 0, 176, 214) + Circle(0, -ClockHeight, 58), stucco, White, Blue);
        s.Twice(() => s.Ledge(76, -208, 48, White, 10));
    }

    void BlueTower()
    {
        Wings(Granite with { Colour = Rgb(0xCDD5E6) }, White, Gold);
        Pair(x => Roof(Masonry.Hip(x, -124, 232, 54, 170), Slate));
        Dormers(-132, Blue);
        Roof(Masonry.Hip(0, -150, 196, 44, 120), Slate);
        // The tower stands in front of the low roof painted before it, so its wall also takes the
        // snow off the middle of that roof.
        Hall(Masonry.Block(0, 0, 172, 152) + Masonry.Block(0, -140, 104, 120), Marble, Steel, Blue);
        Roof(Masonry.Spire(0, -262, 126, 80), Blue);
        s.Ledge(0, -254, 124, Gold, 10);
        s.Twice(() => s.Finial(56, -265));
        s.Bunting(-270, -54, -206, 10);
        s.Bunting(54, 270, -206, 10);
        s.Twice(() => s.Flag(270, -150, Blue, 62));
    }

    void RedTowers()
    {
        Wings(Rubble with { Colour = Rgb(0xE0D2BC) }, Cream, Royal);
        Pair(x => Wall(Masonry.Battlements(x, -128, 216, 26, 8), Brick));
        Pair(x =>
        {
            Wall(Masonry.Block(x * 1.36f, -124, 62, 92), Brick);
            Roof(Masonry.Spire(x * 1.36f, -216, 86, 78), Red);
            s.Pane(Masonry.Arch(x * 1.36f, -150, 22, 42), lit: true, Cream);
            s.Flag(x * 1.36f, -292, Gold);
        });
        Hall(Masonry.Battlements(0, 0, 184, 176, 7) + Masonry.Block(0, -140, 110, 120), Brick, Cream, Royal);
        Dome(Masonry.Onion(0, -262, 104, 76), Red);
        s.Ledge(0, -254, 128, Gold, 10);
        s.Twice(() => s.Flag(80, -176, Royal, 34));
    }

    /// <summary>
    /// Passes the real centre of each wing, so that shapes built from it are in their true place
    /// when SnowCover is worked out. Callers scale x to shift a piece, as 1.36 * 180 = 244.8 for
    /// the red towers.
    /// </summary>
    static void Pair(Action<float> draw)
    {
        draw(-180);
        draw(180);
    }

    /// <summary>
    /// The walls span 76 to 284 from the middle, and the hall, painted later, covers their inner
    /// edge. Windows and awning are shifted 4 outwards to centre them on what stays visible: beside
    /// a hall 170 wide that is 85 to 284, with its middle at 184.5.
    /// </summary>
    void Wings(Material material, Colour trim, Colour awning) => Pair(x =>
    {
        Wall(Masonry.Block(x, 0, 208, 126), material);
        s.Wall(Masonry.Block(x, 0, 214, 20), Granite);
        s.Ledge(x, -120, 222, trim, 10);
        foreach (float at in Masonry.Spread(x - 62, x + 62, 3))
        {
            s.Pane(Masonry.Arch(at + MathF.Sign(x) * 4, -34, 34, 58), frame: trim);
            s.FlowerBox(at + MathF.Sign(x) * 4, -24, 44, at == x ? Gold : Pink);
        }
        s.Awning(x + MathF.Sign(x) * 4, -114, 196, awning, 18);
    });

    void Hall(Shape front, Material material, Colour trim, Colour door)
    {
        s.Fill(Masonry.Block(0, 0, 196, 122), Shadow);
        Wall(front, material);
        s.Dial(0, -ClockHeight, ClockRadius, Gold);
        s.Doorway(0, 0, 58, 92, door, trim);
        s.Twice(() =>
        {
            s.Column(72, 0, 112, trim, 14);
            s.Lantern(50, -72);
        });
        s.Ledge(0, -108, 184, trim, 9);
        s.Solid(Masonry.Block(0, -120, 150, 34, 8), Rgb(0x2F4C8C));
        s.Stroke(Masonry.Block(0, -124, 142, 26, 5), Gold, 1.6f);
        s.Fill(Text("CORVANE", 0, -137, 25), Cream);
    }

    void Chimneys(float y) => Pair(x =>
    {
        s.Wall(Masonry.Block(x * 1.2f, y, 26, 44), Brick);
        Dome(Masonry.Block(x * 1.2f, y - 40, 34, 10, 3), Stone);
        s.Smoke(x * 1.2f, y - 54);
    });

    /// <summary>
    /// Goes after the main roofs: the small walls cut into the snow already lying there, then the
    /// small roofs add their own.
    /// </summary>
    void Dormers(float y, Colour roof)
    {
        foreach (int x in new[] { -222, -146, 146, 222 })
        {
            Wall(Masonry.Block(x, y, 34, 28), Plaster);
            s.Pane(Masonry.Arch(x, y - 4, 17, 21), lit: true);
            Roof(Masonry.Hip(x, y - 27, 48, 19), roof.Darker(0.1f));
        }
    }

    /// <summary>
    /// The rail is painted from y - 24 to y - 18 and the block given to Settle spans y - 28 to y -
    /// 17, so the snow hides the rail. At 11 high, less than SnowDepth, the block is covered whole.
    /// </summary>
    void Parapet(float x, float y, float width)
    {
        s.Balustrade(x, y, width, White, 24);
        Settle(Masonry.Block(x, y - 17, width + 4, 11, 5));
    }

    /// <summary>
    /// What is painted here hides what lies behind it, so its shape is taken out of the snow
    /// gathered so far. Calling s.Wall directly skips that step.
    /// </summary>
    void Wall(Shape shape, Material material)
    {
        s.Wall(shape, material);
        SnowCover -= shape;
    }

    void Roof(Shape shape, Colour colour)
    {
        s.Roof(shape, colour, 16);
        Settle(shape);
    }

    void Dome(Shape shape, Colour colour)
    {
        s.Dome(shape, colour);
        Settle(shape);
    }

    void Settle(Shape roof)
    {
        // Taking away the roof moved down by 17 leaves a band along its upper edges. A step whose
        // point 4 lower is inside the roof lies on an upper edge; it adds a circle of radius 10
        // centred 14 lower, so the band ends in scallops that reach 24 down.
        var drift = Map.Course.Steps(roof, 18)
            .Where(step => roof.Outline.Contains(step.At.X, step.At.Y + 4))
            .Aggregate(roof - roof.Moved(0, SnowDepth), (all, step) => all + Circle(step.At.X, step.At.Y + SnowDepth - 3, 10));
        // The new roof first hides older snow, then gets its drift, trimmed to the roof. The last
        // part is a strip from 4 above the edge to 1 below it, which gives the snow some height;
        // its final subtraction keeps it off spots that have the same roof 17 units above them.
        SnowCover = SnowCover - roof + (drift & roof) + (roof.Moved(0, -4) - roof.Moved(0, 1) - roof.Moved(0, SnowDepth));
    }
}
