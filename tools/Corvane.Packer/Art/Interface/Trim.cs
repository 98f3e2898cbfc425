/*
 * Holds colours and extension methods that paint small ornaments on a Sketch, along with builders
 * that only return a Shape for the caller to paint. The painters lay down what is behind first,
 * since later strokes cover earlier ones. Coin and Puff draw in their own units around a moved and
 * scaled origin, while Rivet and Lettering work in the caller's coordinates.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Interface;

/// <summary>Small ornaments that the interface's pictures share.</summary>
static class Trim
{
    public static readonly Colour Navy = Colour.Rgb(0x2F4A80);
    public static readonly Colour Sunshine = Colour.Rgb(0xFFE27A);
    public static readonly Colour Amber = Colour.Rgb(0xC97D1A);
    public static readonly Colour Night = Colour.Rgb(0x362E47);

    public static Colour White(float alpha) => Colour.White.WithAlpha(alpha);

    /// <summary>Darkens towards the outline's violet, which stays warmer than black.</summary>
    public static Colour Deep(this Colour colour, float amount) => Colour.Lerp(colour, Palette.Ink, amount);

    public static void Brass(this Sketch s, Shape shape, float outline = Sketch.OutlineWidth)
    {
        s.Shade(shape, Sunshine, Palette.Gold, Colour.Rgb(0xDE9426));
        s.Stroke(shape, Palette.Ink, outline);
    }

    public static void Rivet(this Sketch s, float x, float y, float radius = 5)
    {
        s.Brass(Shape.Circle(x, y, radius), 2);
        s.Fill(Shape.Circle(x - radius * 0.3f, y - radius * 0.3f, radius * 0.3f), White(0.85f));
    }

    public static void Coin(this Sketch s, float x, float y, float radius)
    {
        // The coin is drawn with a radius of 44 and scaled to fit, outlines included: a radius of
        // 22 halves the rim's outline from 5 to 2.5.
        using var place = s.At(x, y, radius / 44);
        s.Flat(Shape.Circle(0, 0, 44), Amber, 5);
        s.Shade(Shape.Circle(0, -2.5f, 39.5f), Colour.Rgb(0xFFF0A8), Colour.Rgb(0xFFCE45), Palette.Gold);
        s.Shade(Shape.Circle(0, -2, 29), Colour.Rgb(0xE79F27), Colour.Rgb(0xFFCB47));
        s.Stroke(Shape.Circle(0, -2, 29), Amber, 3);
        s.Fill(Shape.Star(0, 2, 22, 11), Amber);
        s.Fill(Shape.Star(0, -1, 22, 11), Colour.Rgb(0xFFF3B8));
        s.Stroke(Shape.Path("M-32 -16 A35 35 0 0 1 -14 -34"), White(0.9f), 4);
    }

    /// <summary>A four-pointed glint.</summary>
    public static Shape Glint(float x, float y, float r) =>
        Shape.Path(FormattableString.Invariant(
            $"M0 {-r} Q{r / 7} {-r / 7} {r} 0 Q{r / 7} {r / 7} 0 {r} Q{-r / 7} {r / 7} {-r} 0 Q{-r / 7} {-r / 7} 0 {-r}Z"))
            .Moved(x, y);

    /// <summary>A billow about 100 wide and 84 high, centred on the origin.</summary>
    public static Shape Billow() =>
        Shape.Circle(-26, 6, 23) + Shape.Circle(-8, -16, 26) + Shape.Circle(22, -8, 24) + Shape.Circle(28, 14, 21) + Shape.Circle(0, 18, 24);

    /// <summary>A puff of steam, shaded underneath.</summary>
    public static void Puff(this Sketch s, float x, float y, float scale, Colour colour, float outline = 0)
    {
        using var place = s.At(x, y, scale);
        var billow = Billow();
        // The whole billow gets the purple tint first; the plain colour then covers what it shares
        // with a copy moved up and left, which leaves the tint along the lower right.
        s.Fill(billow, Colour.Lerp(colour, Palette.Purple.WithAlpha(colour.A), 0.2f));
        s.Fill(billow & billow.Moved(-4, -9), colour);
        // Dividing by the scale cancels the scaling of the place, so the outline keeps the width
        // asked for. The scale must not be 0.
        s.Stroke(billow, Palette.Ink, outline / scale);
    }

    public static void Lettering(this Sketch s, Shape letters, Colour colour, float outline)
    {
        // A stroke straddles the letters' edge and its inner half is covered by the shading, hence
        // the doubled width: an outline of 4 shows 4 around the letters, and 6 below them through
        // this lowered copy.
        s.Stroke(letters.Moved(0, outline * 0.5f), Palette.Ink, outline * 2);
        s.Stroke(letters, Palette.Ink, outline * 2);
        s.Shade(letters, colour.Lighter(0.5f), colour);
    }

    /// <summary>Wedges that fan out from the origin.</summary>
    public static Shape Rays(int count, float length)
    {
        // A wedge spans 180 / count degrees, half the step between wedges, so rays and gaps are
        // equally wide: 12 rays are 15 degrees wide and 30 apart. Use a count of 2 or more, as 1
        // asks for the tangent of 90 degrees and 0 leaves Aggregate nothing to join.
        float half = length * MathF.Tan(MathF.PI / count / 2);
        return Enumerable.Range(0, count)
            .Select(i => Shape.Polygon(0, 0, -half, -length, half, -length).Rotated(i * 360f / count, 0, 0))
            .Aggregate((all, ray) => all + ray);
    }
}
