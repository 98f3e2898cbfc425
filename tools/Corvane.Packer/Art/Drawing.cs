using Corvane.Engine.Graphics;
using SkiaSharp;

namespace Corvane.Packer.Art;

/// <summary>One picture of the game. Sizes are canvas units (the screen is 1080x1920); y runs down.</summary>
/// <param name="Name">"atlas/name"; the game asks for the picture by it.</param>
public sealed record Drawing(string Name, int Width, int Height, Action<Sketch> Paint)
{
    /// <summary>The edges that keep their size when the picture is stretched as a sliced image.</summary>
    public Insets Border { get; init; }

    /// <summary>Pixels for each canvas unit in the best variant. Lower it for large, soft pictures.</summary>
    public float Density { get; init; } = 1;

    public SKImage Rasterise(float scale = 1)
    {
        int width = Math.Max(1, (int)MathF.Ceiling(Width * Density * scale));
        int height = Math.Max(1, (int)MathF.Ceiling(Height * Density * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale((float)width / Width, (float)height / Height);
        Paint(new Sketch(surface.Canvas));
        return surface.Snapshot();
    }
}
