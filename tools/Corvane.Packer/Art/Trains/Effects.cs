using Corvane.Engine.Graphics;
using SkiaSharp;

namespace Corvane.Packer.Art.Trains;

/// <summary>Treatments that turn any painting into a glow or a ghost.</summary>
static class Effects
{
    /// <summary>The painting's silhouette, grown all round and softened.</summary>
    public static void Halo(Sketch sketch, Colour colour, float spread, float blur, Action paint)
    {
        // Blurring and then steepening the opacity grows a shape with round corners.
        using var grow = SKImageFilter.CreateBlur(spread / 1.6f, spread / 1.6f);
        using var steepen = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, colour.R,
            0, 0, 0, 0, colour.G,
            0, 0, 0, 0, colour.B,
            0, 0, 0, 14, -0.4f,
        ]);
        using var grown = SKImageFilter.CreateColorFilter(steepen, grow);
        using var softened = SKImageFilter.CreateBlur(blur, blur, grown);
        Layered(sketch, new SKPaint { ImageFilter = softened, Color = colour.ToSkia() }, paint);
    }

    /// <summary>The painting washed towards a colour, keeping a trace of its lines.</summary>
    public static void Washed(Sketch sketch, Colour wash, float opacity, Action paint)
    {
        using var filter = SKColorFilter.CreateBlendMode(wash.ToSkia(), SKBlendMode.SrcATop);
        Layered(sketch, new SKPaint { ColorFilter = filter, Color = Colour.White.WithAlpha(opacity).ToSkia() }, paint);
    }

    public static void Sparkle(Sketch sketch, float x, float y, float radius)
    {
        sketch.Glow(x, y, radius, Palette.Cream.WithAlpha(0.8f));
        sketch.Fill(Shape.Star(x, y, radius, radius * 0.24f, 4), Colour.White);
    }

    static void Layered(Sketch sketch, SKPaint layer, Action paint)
    {
        using (layer)
        {
            int depth = sketch.Canvas.SaveLayer(layer);
            paint();
            sketch.Canvas.RestoreToCount(depth);
        }
    }
}
