/*
 * Draws the signal and the switch as separate pictures, a fixed part and a turning part for each,
 * so that the turning part can be rotated over the other; Draw pairs each name and canvas size
 * with the method that paints it.
 */
using Corvane.Packer.Art.Map.Props;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Map;

/// <summary>Signals and switches. A piece that turns has its pivot in the middle of its picture.</summary>
public sealed class SignalArt : IArtFamily
{
    public IEnumerable<Drawing> Draw(ContentFolder content) =>
    [
        new("map/signal_post", 44, 96, Post),
        new("map/signal_arm", 112, 32, Arm),
        new("map/switch_plate", 52, 52, Plate),
        new("map/switch_blade", 52, 52, Blade),
    ];

    static void Post(Sketch s)
    {
        s.Fill(Ellipse(23, 87, 19, 7), Shadow);
        s.Patterned(Rect(17, 12, 10, 70, 2), White, () => s.Patch("M10 46 h24 v9 h-24Z M10 64 h24 v9 h-24Z", Iron));
        s.Body("M10 89 L13 78 H31 L34 89Z", Iron);
        s.Detail(Circle(22, 8, 5), Gold);
    }

    /// <summary>
    /// The hub at 56, 16 is the exact centre of the 112 by 32 canvas, so the left side stays empty
    /// beyond the hub; trimming it would shift the pivot.
    /// </summary>
    static void Arm(Sketch s)
    {
        s.Patterned(Shape.Path("M56 8 H101 a8 8 0 0 1 0 16 H56Z"), Red, () => s.Fill(Rect(88, 0, 9, 32), White));
        s.Body(Circle(56, 16, 12), Iron);
        s.Radial(Circle(56, 16, 7.5f), 54, 13, 10, Rgb(0xD8FFC4), Rgb(0x4CD964));
    }

    static void Plate(Sketch s)
    {
        s.Fill(Circle(26, 28, 23), Shadow);
        s.Body(Circle(26, 26, 21), Steel);
        s.Shade(Circle(26, 26, 17), Ink, Iron);
    }

    static void Blade(Sketch s) => s.Body("M26 5 L40 23 H31 V41 H21 V23 H12Z", Gold);
}
