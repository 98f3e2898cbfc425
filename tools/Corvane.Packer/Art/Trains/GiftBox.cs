/*
 * Draws a wrapped present in two views. Side scales the reusable Wrapped box and adds sparkles,
 * while Above builds its own flat layout on a timber base centred at x = 104, y = 0.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Trains;

/// <summary>The wrapped box that stands in a slot until it is opened.</summary>
static class GiftBox
{
    public static void Side(Sketch sketch)
    {
        using (sketch.At(Workshop.Middle, 82, 1.1f))
            Wrapped(sketch, Palette.Red, Palette.Gold);
        Effects.Sparkle(sketch, 38, 50, 12);
        Effects.Sparkle(sketch, 172, 92, 10);
    }

    public static void Above(Sketch sketch)
    {
        sketch.Solid(Shape.Rect(7, -36, 194, 72, 7), Cargo.Timber);
        sketch.Solid(Shape.Rect(56, -40, 96, 80, 7), Palette.Red);
        sketch.Solid(Shape.Rect(56, -8, 96, 16) + Shape.Rect(96, -40, 16, 80), Palette.Gold);
        sketch.Solid(Shape.Star(104, 0, 26, 15, 8), Palette.Gold);
    }

    /// <summary>A present about 90 wide and 100 high, around the origin.</summary>
    public static void Wrapped(Sketch sketch, Colour paper, Colour ribbon)
    {
        var box = Shape.Rect(-38, -12, 76, 58, 5);
        // An outline of 0 makes Stroke return at once. The edge is drawn after the clipped details
        // instead, so they can't paint over it.
        sketch.Solid(box, paper, 0);
        using (sketch.Inside(box))
        {
            foreach (var (x, y) in new[] { (-28, 9), (-18, 23), (-30, 36), (28, 9), (18, 23), (30, 36) })
                sketch.Fill(Shape.Circle(x, y, 4), Palette.Cream.WithAlpha(0.85f));
            sketch.Solid(Shape.Rect(-8, -14, 16, 64), ribbon, 2);
            // The lid's shadow reaches y = 1, and the lid later covers it down to -5, leaving a
            // 6-unit strip visible.
            sketch.Fill(Shape.Rect(-38, -12, 76, 13), Palette.Shadow);
        }
        sketch.Stroke(box, Palette.Ink, Sketch.OutlineWidth);
        sketch.Solid(Shape.Rect(-44, -25, 88, 20, 5), paper.Lighter(0.1f));
        sketch.Solid(Shape.Rect(-9, -25, 18, 20), ribbon, 2.5f);
        // One bow loop is described and drawn twice, the second time flipped around x = 0.
        foreach (bool mirrored in new[] { false, true })
        {
            using (sketch.At(0, -27, mirrored: mirrored))
            {
                sketch.Solid(Shape.Path("M0 0 C8 -30 40 -30 34 -10 C30 2 12 2 0 0Z"), ribbon, 3);
                sketch.Fill(Shape.Path("M7 -3 Q20 -16 26 -10 Q22 -3 7 -3Z"), ribbon.Darker(0.35f));
            }
        }
        // The knot comes last to cover the point where the loops meet.
        sketch.Solid(Shape.Rect(-7, -36, 14, 13, 5), ribbon, 3);
    }
}
