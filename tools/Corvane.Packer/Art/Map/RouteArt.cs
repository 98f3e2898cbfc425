using Corvane.Packer.Art.Map.Props;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Map;

/// <summary>The route icons, and the signs beside the track that carry them.</summary>
public sealed class RouteArt : IArtFamily
{
    const string Oval = "M18 21 a14 14 0 0 1 28 0 V43 a14 14 0 0 1 -28 0Z";

    static readonly (string Name, string Loop)[] Routes =
    [
        ("oval", Oval),
        ("eight", "M32 32 C12 22 18 7 32 7 C46 7 52 22 32 32 C12 42 18 57 32 57 C46 57 52 42 32 32Z"),
        ("top", "M18 21 a14 14 0 0 1 28 0 a14 13 0 0 1 -28 0Z"),
        ("bottom", "M18 43 a14 14 0 0 0 28 0 a14 13 0 0 0 -28 0Z"),
    ];

    public IEnumerable<Drawing> Draw(ContentFolder content)
    {
        foreach (var (name, loop) in Routes)
        {
            yield return new($"map/route_{name}", 64, 64, s => Icon(s, name, loop));
            yield return new($"map/route_panel_{name}", 76, 80, s =>
            {
                s.Fill(Circle(38, 44, 35), Shadow);
                s.Solid(Circle(38, 38, 34), Cream);
                s.Solid(Circle(38, 38, 28), Blue, 2);
                using (s.At(14, 14, 0.75f))
                    Icon(s, name, loop);
            });
        }
        yield return new("map/route_reverse", 64, 64,
            s => s.Limb("M21 54 V11 M11 21 L21 10 L31 21 M43 10 V53 M33 43 L43 54 L53 43", White, 6));
        yield return new("map/route_random", 64, 64, Die);
    }

    static void Icon(Sketch s, string name, string loop)
    {
        // A small loop is shown within the whole oval, so that top and bottom differ at a glance.
        if (name is "top" or "bottom")
            s.Mark(Oval, Ink.WithAlpha(0.4f), 5);
        s.Limb(loop, White, 6);
    }

    static void Die(Sketch s)
    {
        using var tilt = s.At(32, 32, 1, 12);
        s.Flat(Rect(-22, -22, 44, 44, 9), White);
        s.Dots(Ink, 4.2f, -11, -11, 11, -11, 0, 0, -11, 11, 11, 11);
    }
}
