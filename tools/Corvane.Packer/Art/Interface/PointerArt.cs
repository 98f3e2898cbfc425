/*
 * Draws three pictures for the interface out of vector shapes: a gloved pointing hand and two ring
 * markers. Draw pairs a name and a size with the method that paints the picture, and that method's
 * coordinates are laid out for that size, so the two have to change together.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Interface;

/// <summary>What the tutorial points with.</summary>
public sealed class PointerArt : IArtFamily
{
    const int HandWidth = 170;
    const int HandHeight = 220;

    /// <summary>From the picture's centre; the tutorial's fixed positions rely on it.</summary>
    static readonly Vector2 FingerTip = new(-20.5f, -103);

    public IEnumerable<Drawing> Draw(ContentFolder content) =>
    [
        new("ui/hand", HandWidth, HandHeight, Hand),
        new("ui/pulse_circle", 120, 120, PulseCircle),
        new("ui/hold_circle", 400, 400, HoldCircle),
    ];

    static void Hand(Sketch s)
    {
        // Moves the origin to the fingertip, at (85 - 20.5, 110 - 103) = (64.5, 7), so the glove's
        // path can start from the top of the finger and the tip stays where FingerTip puts it.
        using var tip = s.At(HandWidth / 2f + FingerTip.X, HandHeight / 2f + FingerTip.Y);
        var glove = Shape.Path("M-17 17 A17 17 0 0 1 17 17 V66 C22 52 44 54 46 72 C54 60 72 66 73 82 C82 74 97 80 97 98 V124 Q96 152 78 172 H4 "
            + "Q-22 152 -52 112 C-66 92 -44 78 -30 94 L-17 108Z");
        s.Fill(glove.Moved(5, 7), Palette.Shadow);
        s.Fill(glove, Palette.Steel.Lighter(0.2f));
        s.Fill(glove & glove.Moved(-8, -9), Colour.White);
        s.Stroke(glove, Palette.Ink, 5.5f);
        s.Stroke(Shape.Path("M17 66 V92 M46 72 V96 M73 82 V102"), Palette.Ink, 4);
        s.Stroke(Shape.Path("M22 124 L25 148 M42 124 V148 M62 124 L59 148"), Palette.Steel, 4);
        s.Solid(Shape.Rect(-6, 168, 94, 38, 10), Trim.Navy, 5.5f);
        s.Stroke(Shape.Line(0, 179, 82, 179), Palette.Gold, 5);
        s.Rivet(68, 193, 6);
    }

    static void PulseCircle(Sketch s)
    {
        s.Radial(Shape.Circle(60, 60, 52), 60, 60, 52, Trim.White(0), Trim.White(0.1f), Trim.White(0.55f));
        // The white stroke lies over the wider orange one, which shows 2.5 on either side. The
        // ring reaches 52 + 5.5 = 57.5, just inside the 60 from centre to edge.
        s.Stroke(Shape.Circle(60, 60, 52), Palette.Orange, 11);
        s.Stroke(Shape.Circle(60, 60, 52), Colour.White, 6);
    }

    /// <summary>Large, because the hint shows it at 0.3 of its size.</summary>
    static void HoldCircle(Sketch s)
    {
        s.Fill(Shape.Circle(200, 200, 176), Trim.Sunshine.WithAlpha(0.45f));
        s.Rod(Shape.Circle(200, 200, 176), Colour.White, 22, 10);
        s.Rod(Shape.Circle(200, 200, 104), Trim.Sunshine, 22, 10);
    }
}
