using Corvane.Packer.Art.Map.Props;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Map;

/// <summary>The route icons, and the signs beside the track that carry them.</summary>
public sealed class RouteArt : IArtFamily
{
    // The railway in small: its outer loop, tall as the map, and the crossing track a little above its middle.
    const float Left = 15, Right = 49, Top = 6, Bottom = 58, Middle = 29;
    const float Corner = 13, Bend = 6;

    static readonly Shape Outer = Loop(Top, Bottom, Corner, Corner);
    static readonly Shape Crossing = Line(Left, Middle, Right, Middle);

    static readonly (string Name, Shape Loop)[] Routes =
    [
        ("oval", Outer),
        ("eight", Path(
            $"M32 {Middle} C{Left - 6} {Middle - 2} {Left - 4} {Top} 32 {Top} C{Right + 4} {Top} {Right + 6} {Middle - 2} 32 {Middle} " +
            $"C{Left - 6} {Middle + 2} {Left - 4} {Bottom} 32 {Bottom} C{Right + 4} {Bottom} {Right + 6} {Middle + 2} 32 {Middle}Z")),
        ("top", Loop(Top, Middle, Corner, Bend)),
        ("bottom", Loop(Middle, Bottom, Bend, Corner)),
    ];

    public IEnumerable<Drawing> Draw(ContentFolder content)
    {
        foreach (var (name, loop) in Routes)
        {
            yield return new($"map/route_{name}", 64, 64, s => Icon(s, loop));
            yield return new($"map/route_panel_{name}", 76, 80, s =>
            {
                s.Fill(Circle(38, 44, 35), Shadow);
                s.Solid(Circle(38, 38, 34), Cream);
                s.Solid(Circle(38, 38, 28), Blue, 2);
                using (s.At(14, 14, 0.75f))
                    Icon(s, loop);
            });
        }
        yield return new("map/route_reverse", 64, 64,
            s => s.Limb("M21 54 V11 M11 21 L21 10 L31 21 M43 10 V53 M33 43 L43 54 L53 43", White, 6));
        yield return new("map/route_random", 64, 64, Die);
    }

    /// <summary>The loop is lit on a shadow of the whole railway, so each reads as a place on the map, and never as a digit.</summary>
    static void Icon(Sketch s, Shape loop)
    {
        s.Stroke(Outer, Ink.WithAlpha(0.7f), 5);
        s.Stroke(Crossing, Ink.WithAlpha(0.7f), 5);
        s.Fill(loop, White.WithAlpha(0.3f));
        s.Rod(loop, White, 6, 2.4f);
    }

    static Shape Loop(float top, float bottom, float upper, float lower) => Path(
        $"M{Left + upper} {top} H{Right - upper} Q{Right} {top} {Right} {top + upper} V{bottom - lower} Q{Right} {bottom} {Right - lower} {bottom} " +
        $"H{Left + lower} Q{Left} {bottom} {Left} {bottom - lower} V{top + upper} Q{Left} {top} {Left + upper} {top}Z");

    static void Die(Sketch s)
    {
        using var tilt = s.At(32, 32, 1, 12);
        s.Flat(Rect(-22, -22, 44, 44, 9), White);
        s.Dots(Ink, 4.2f, -11, -11, 11, -11, 0, 0, -11, 11, 11, 11);
    }
}
