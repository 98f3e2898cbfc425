using Corvane.Engine.Graphics;
using SkiaSharp;

namespace Corvane.Packer.Art;

/// <summary>The brushes of the house style: warm fills, lit from above, inside a dark outline.</summary>
public sealed class Sketch(SKCanvas canvas)
{
    public const float OutlineWidth = 3.5f;

    public SKCanvas Canvas => canvas;

    /// <summary>A shaded body with its outline; most things are drawn with this.</summary>
    public void Solid(Shape shape, Colour colour, float outline = OutlineWidth)
    {
        Shade(shape, colour.Lighter(0.28f), colour, Colour.Lerp(colour, Palette.Ink.WithAlpha(colour.A), 0.3f));
        Stroke(shape, Palette.Ink, outline);
    }

    /// <summary>One flat colour with an outline.</summary>
    public void Flat(Shape shape, Colour colour, float outline = OutlineWidth)
    {
        Fill(shape, colour);
        Stroke(shape, Palette.Ink, outline);
    }

    public void Fill(Shape shape, Colour colour, float blur = 0)
    {
        using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { IsAntialias = true, Color = colour.ToSkia(), MaskFilter = soften };
        canvas.DrawPath(shape.Outline, paint);
    }

    public void Stroke(Shape shape, Colour colour, float width)
    {
        if (width <= 0)
            return;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour.ToSkia(),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(shape.Outline, paint);
    }

    /// <summary>An outlined line: a rod, a pipe or a rail.</summary>
    public void Rod(Shape line, Colour colour, float width, float outline = OutlineWidth * 0.75f)
    {
        Stroke(line, Palette.Ink, width + 2 * outline);
        Stroke(line, colour, width);
    }

    /// <summary>Fills with evenly spaced colours from top to bottom.</summary>
    public void Shade(Shape shape, params Colour[] colours) =>
        Gradient(shape, new Vector2(0, shape.Bounds.Top), new Vector2(0, shape.Bounds.Bottom), colours);

    /// <summary>Fills with evenly spaced colours from left to right.</summary>
    public void ShadeAcross(Shape shape, params Colour[] colours) =>
        Gradient(shape, new Vector2(shape.Bounds.Left, 0), new Vector2(shape.Bounds.Right, 0), colours);

    public void Gradient(Shape shape, Vector2 from, Vector2 to, params Colour[] colours) =>
        FillWith(shape, SKShader.CreateLinearGradient(new SKPoint(from.X, from.Y), new SKPoint(to.X, to.Y), Stops(colours), SKShaderTileMode.Clamp));

    public void Radial(Shape shape, float x, float y, float radius, params Colour[] colours) =>
        FillWith(shape, SKShader.CreateRadialGradient(new SKPoint(x, y), radius, Stops(colours), SKShaderTileMode.Clamp));

    /// <summary>A light that fades to nothing at its rim.</summary>
    public void Glow(float x, float y, float radius, Colour colour) =>
        Radial(Shape.Circle(x, y, radius), x, y, radius, colour, colour.WithAlpha(0));

    /// <summary>Until disposed, draws with the origin moved to the point, then turned and scaled.</summary>
    public IDisposable At(float x, float y, float scale = 1, float degrees = 0, bool mirrored = false)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirrored ? -scale : scale, scale);
        return scope;
    }

    /// <summary>Until disposed, draws only inside the shape.</summary>
    public IDisposable Inside(Shape shape)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.ClipPath(shape.Outline, antialias: true);
        return scope;
    }

    /// <summary>Until disposed, everything drawn takes one colour: a silhouette or a cast shadow.</summary>
    public IDisposable Silhouette(Colour colour)
    {
        using var filter = SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = filter };
        return new Scope(canvas, canvas.SaveLayer(paint));
    }

    void FillWith(Shape shape, SKShader shader)
    {
        using (shader)
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            canvas.DrawPath(shape.Outline, paint);
    }

    static SKColor[] Stops(Colour[] colours) => [.. colours.Select(colour => colour.ToSkia())];

    sealed class Scope(SKCanvas canvas, int depth) : IDisposable
    {
        public void Dispose() => canvas.RestoreToCount(depth);
    }
}
