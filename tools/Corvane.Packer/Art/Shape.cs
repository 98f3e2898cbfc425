/*
 * Wraps a Skia path as a value that drawing code can build, combine and move. The factories make a
 * path from numbers, SVG data or text, mostly through Build. The operators and the moving methods
 * leave their operands alone and return a new Shape, so a shape can be kept in a static field and
 * used again.
 */
using Corvane.Engine.Graphics;
using SkiaSharp;

namespace Corvane.Packer.Art;

/// <summary>An outline for a <see cref="Sketch"/> to fill or stroke. Shapes combine with + (union), - and &amp;.</summary>
public sealed class Shape(SKPath path)
{
    /// <summary>
    /// This is the path itself and not a copy, so changing or disposing it affects the shape.
    /// </summary>
    public SKPath Outline => path;

    /// <summary>
    /// Measures the curve itself, not its control points, which may lie further out.
    /// </summary>
    public SKRect Bounds => path.TightBounds;

    public static Shape Rect(float x, float y, float width, float height, float radius = 0) =>
        Build(builder => builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static Shape Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) =>
        Build(builder => builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>A closed figure through x, y pairs.</summary>
    public static Shape Polygon(params float[] xy) => Build(builder => builder.AddPoly(Points(xy), true));

    /// <summary>An open line through x, y pairs.</summary>
    public static Shape Line(params float[] xy) => Build(builder => builder.AddPoly(Points(xy), false));

    /// <summary>From SVG path data.</summary>
    public static Shape Path(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}"));

    public static Shape Star(float x, float y, float outer, float inner, int points = 5) => Polygon(
    [
        .. Enumerable.Range(0, points * 2).SelectMany(i =>
        {
            // Corners alternate between the two radii, starting straight up. Five points give ten
            // corners, 36 degrees apart, the first at x, y - outer.
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            float radius = i % 2 == 0 ? outer : inner;
            return new[] { x + sin * radius, y - cos * radius };
        }),
    ]);

    /// <summary>Lettering whose capitals are centred on the point.</summary>
    public static Shape Text(string text, float x, float y, float size, Typeface typeface = Typeface.Heavy)
    {
        using var font = Fonts.Create(typeface, size);
        // Text is placed by its baseline, so half the capital height is added to y; letters that
        // hang below the baseline don't affect the centring.
        return new Shape(font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + font.Metrics.CapHeight / 2)));
    }

    public static Shape operator +(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Shape Rotated(float degrees, float x, float y) => Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>Flipped left to right about the vertical line at <paramref name="x"/>.</summary>
    public Shape Mirrored(float x) => Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    Shape Transformed(SKMatrix matrix) => Build(builder => builder.AddPath(path, matrix));

    /// <summary>
    /// If Skia can't combine the paths it returns null, and the result becomes an empty shape that
    /// draws nothing, whereas bad SVG data throws.
    /// </summary>
    Shape Combine(Shape other, SKPathOp operation) => new(path.Op(other.Outline, operation) ?? new SKPath());

    /// <summary>
    /// Needs an even count: a lone last number makes a chunk of one, and reading pair[1] throws.
    /// </summary>
    static SKPoint[] Points(float[] xy) => [.. xy.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))];

    static Shape Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        // Detach hands the finished path over before the builder is disposed.
        return new Shape(builder.Detach());
    }
}
