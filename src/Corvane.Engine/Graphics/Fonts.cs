using SkiaSharp;

namespace Corvane.Engine.Graphics;

/// <summary>The embedded font files, so that text looks the same on every system.</summary>
public static class Fonts
{
    static readonly SKTypeface[] Faces = [.. Enum.GetNames<Typeface>().Select(Load)];

    public static SKFont Create(Typeface typeface, float size) =>
        new(Faces[(int)typeface], size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    static SKTypeface Load(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name + ".ttf")!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
