/*
 * Extends Sketch with the fills, outlines and placements that the props are built from. String
 * overloads parse a path and forward to the Shape versions or straight to the sketch. Dots and
 * Puffs read flat number lists in pairs and triples, and Puffs needs at least one triple. Put
 * places a prop under a transform, while Scaled and Moonlit wrap one prop in another without
 * drawing yet.
 */
using Corvane.Engine.Graphics;
using SkiaSharp;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Map.Props;

/// <summary>Short-hand strokes for scenery, which is outlined a little more finely than the trains in front of it.</summary>
static class PropBrushes
{
    public static readonly Colour Snow = Rgb(0xFAFDFF);
    public static readonly Colour Lamplight = Rgb(0xFFE07A);
    public static readonly Colour Stone = Rgb(0xA9A6B4);

    /// <summary>
    /// Body, Rounded and Patterned share this outline width, so changing it alters them together.
    /// </summary>
    const float Pen = 2.8f;

    public static void Body(this Sketch s, Shape shape, Colour colour) => s.Solid(shape, colour, Pen);

    public static void Body(this Sketch s, string path, Colour colour) => s.Body(Shape.Path(path), colour);

    public static void Detail(this Sketch s, Shape shape, Colour colour) => s.Flat(shape, colour, 2.2f);

    public static void Detail(this Sketch s, string path, Colour colour) => s.Detail(Shape.Path(path), colour);

    public static void Patch(this Sketch s, string path, Colour colour) => s.Fill(Shape.Path(path), colour);

    public static void Mark(this Sketch s, string path, Colour colour, float width = 2.5f) => s.Stroke(Shape.Path(path), colour, width);

    public static void Limb(this Sketch s, string path, Colour colour, float width) => s.Rod(Shape.Path(path), colour, width, 2.4f);

    /// <summary>Round spots at x, y pairs.</summary>
    public static void Dots(this Sketch s, Colour colour, float radius, params float[] xy)
    {
        // The list needs an even count: a leftover single number would make spot[1] throw. An
        // empty list draws nothing.
        foreach (float[] spot in xy.Chunk(2))
            s.Fill(Circle(spot[0], spot[1], radius), colour);
    }

    public static void Eye(this Sketch s, float x, float y) => s.Dots(Ink, 2.1f, x, y);

    /// <summary>The shadow under a prop.</summary>
    public static void Footing(this Sketch s, float radius) =>
        s.Fill(Ellipse(radius * 0.12f, 0, radius, 4 + radius * 0.16f), Ink.WithAlpha(0.17f));

    /// <summary>A cloud of circles given as x, y, radius.</summary>
    public static Shape Puffs(params float[] circles) => circles.Chunk(3).Select(c => Circle(c[0], c[1], c[2])).Aggregate((a, b) => a + b);

    /// <summary>A body with a crisp shadow along its lower right side.</summary>
    public static void Rounded(this Sketch s, Shape shape, Colour colour, float depth = 8)
    {
        s.Fill(shape, Lerp(colour, Ink, 0.24f));
        // The lit copy is shifted up and left, so the dark fill survives as a crescent at the
        // lower right; depth 5 shifts it by (-3, -5).
        using (s.Inside(shape))
            s.Shade(shape.Moved(-depth * 0.6f, -depth), colour.Lighter(0.25f), colour, colour);
        s.Stroke(shape, Ink, Pen);
    }

    /// <summary>A body with markings that stay inside its outline.</summary>
    public static void Patterned(this Sketch s, Shape shape, Colour colour, Action markings)
    {
        s.Solid(shape, colour, 0);
        // The clip ends before the outline is stroked; otherwise the stroke's outer half would be
        // cut away, and markings drawn later would cover it.
        using (s.Inside(shape))
            markings();
        s.Stroke(shape, Ink, Pen);
    }

    public static void Put(this Sketch s, Prop prop, float x, float y, float scale = 1, bool mirrored = false, float degrees = 0)
    {
        // At takes degrees before mirrored, the reverse of this signature. Nested calls multiply
        // their scales.
        using (s.At(x, y, scale, degrees, mirrored))
            prop(s);
    }

    public static Prop Scaled(this Prop prop, float scale) => s => s.Put(prop, 0, 0, scale);

    public static Prop Moonlit(this Prop prop) => s =>
    {
        using var filter = SKColorFilter.CreateBlendMode(new SKColor(0xFFA4B4EC), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        // Drawing into a layer tints the finished picture once, on Restore. Modulate multiplies
        // channels, so white becomes the filter colour and black stays black. Art outside these
        // bounds, in the prop's own units, may be lost.
        s.Canvas.SaveLayer(new SKRect(-120, -200, 120, 30), paint);
        prop(s);
        s.Canvas.Restore();
    };
}
