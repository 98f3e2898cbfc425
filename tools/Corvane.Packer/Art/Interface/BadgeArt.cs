/*
 * Describes small panel fittings, a cloud and the window icon. Painters count in picture units
 * from the top left corner, and the order of their calls is the order of the layers. Shapes joined
 * with + become one shape, so the outline runs around the whole and not around each part.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Interface;

/// <summary>Lamps, medals and the other small fittings of the panels.</summary>
public sealed class BadgeArt : IArtFamily
{
    public IEnumerable<Drawing> Draw(ContentFolder content) =>
    [
        new("ui/lamp_off", 28, 28, s => Lamp(s, Trim.Night, shine: 0.15f)),
        new("ui/lamp_green", 28, 28, s => Lamp(s, Colour.Rgb(0x5BEA64), shine: 0.9f)),
        new("ui/lamp_red", 28, 28, s => Lamp(s, Colour.Rgb(0xF2524A), shine: 0.7f)),
        new("ui/medal", 88, 88, s => Medal(s, Palette.Gold)),
        new("ui/badge", 48, 48, s => s.Solid(Shape.Circle(24, 24, 21), Trim.Navy)),
        new("ui/notice", 56, 56, Notice),
        new("ui/spinner", 112, 112, Spinner),
        new("ui/avatar", 112, 112, Avatar),
        new("ui/cloud", 240, 130, Cloud),
        new("app/icon", 256, 256, WindowIcon),
    ];

    /// <summary>
    /// The shine drives both the bright centre and the highlight: the lamp that is off gets 0.15
    /// and stays nearly flat, the green one gets 0.9.
    /// </summary>
    static void Lamp(Sketch s, Colour colour, float shine)
    {
        var glass = Shape.Circle(14, 14, 11);
        s.Radial(glass, 13, 12, 14, colour.Lighter(shine * 0.6f), colour, colour.Deep(0.3f));
        s.Stroke(glass, Palette.Ink, 3);
        s.Fill(Shape.Circle(10.5f, 10, 2.8f), Trim.White(shine));
    }

    static void Medal(Sketch s, Colour metal)
    {
        // Twelve beads of radius 9 stand 32 from the middle, one every 30 degrees, and turn the
        // disc of 35 into a scalloped rim that reaches 41 of the 44 units available.
        var rim = Enumerable.Range(0, 12).Aggregate(Shape.Circle(44, 44, 35), (all, i) => all + Shape.Circle(44, 12, 9).Rotated(i * 30, 44, 44));
        s.Solid(rim, metal);
        s.Shade(Shape.Circle(44, 44, 29), metal.Deep(0.15f), metal.Lighter(0.3f));
        s.Stroke(Shape.Circle(44, 44, 29), metal.Deep(0.4f), 2.5f);
        s.Stroke(Shape.Path("M13 33 A34 34 0 0 1 31 13"), Trim.White(0.75f), 3);
    }

    static void Notice(Sketch s)
    {
        s.Solid(Shape.Circle(28, 28, 24), Palette.Red, 4);
        s.Fill(Shape.Text("!", 28, 28, 38), Colour.White);
    }

    static void Spinner(Sketch s)
    {
        const int beads = 10;
        // The beads grow from radius 5 to 11.3 and turn from white to gold. The divisor 9 is beads
        // - 1, which makes the last one fully gold, so change both together.
        for (int i = 0; i < beads; i++)
            s.Flat(Shape.Circle(56, 15, 5 + i * 0.7f).Rotated(i * 360f / beads, 56, 56), Colour.Lerp(Colour.White, Palette.Gold, i / 9f), 3);
    }

    static void Avatar(Sketch s)
    {
        var frame = Shape.Rect(3, 3, 106, 106, 22);
        s.Shade(frame, Palette.Glass, Palette.Blue.Lighter(0.4f));
        // Clipping cuts the shoulders off at the frame, whose outline is painted last over the
        // cut.
        using (s.Inside(frame))
        {
            s.Solid(Shape.Ellipse(56, 112, 40, 36), Trim.Navy);
            s.Solid(Shape.Circle(56, 48, 23), Palette.Cream);
        }
        s.Stroke(frame, Palette.Ink, 4);
    }

    static void Cloud(Sketch s)
    {
        var cloud = Shape.Circle(40, 72, 35) + Shape.Circle(84, 46, 38) + Shape.Circle(142, 44, 39) + Shape.Circle(196, 66, 39)
            + Shape.Circle(158, 90, 35) + Shape.Circle(92, 90, 35) + Shape.Circle(122, 70, 40);
        s.Fill(cloud, Palette.Glass);
        // The overlap with a copy moved up by 10 leaves the first colour showing as a band along
        // the underside.
        s.Fill(cloud & cloud.Moved(0, -10), Colour.White);
        s.Stroke(cloud, Palette.Ink, 4);
    }

    static void WindowIcon(Sketch s)
    {
        var tile = Shape.Rect(6, 6, 244, 244, 54);
        s.Shade(tile, Colour.Rgb(0x54B4F2), Colour.Rgb(0xD5F1FF));
        using (s.Inside(tile))
        {
            s.Solid(Shape.Ellipse(128, 262, 230, 66), Palette.Green, 5);
            s.Puff(140, 44, 0.55f, Colour.White);
            s.Puff(82, 34, 0.42f, Colour.White);
            using (s.At(126, 142, 0.8f))
                Mascot.Locomotive(s, Palette.Red);
        }
        s.Stroke(tile, Palette.Ink, 9);
    }
}
