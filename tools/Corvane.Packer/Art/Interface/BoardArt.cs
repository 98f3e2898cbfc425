/*
 * Describes one picture: a blurred glow, a tint, a double border and an arrow badge centred on the
 * frame's top edge.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Interface;

/// <summary>The frame that lights up around the station while a train is held.</summary>
public sealed class BoardArt : IArtFamily
{
    const int Width = 232;
    const int Height = 420;
    const float Margin = 22;
    const float Top = 56;

    static readonly Colour Light = Colour.Rgb(0xFFE36B);

    public IEnumerable<Drawing> Draw(ContentFolder content) => [new("board/station_zone", Width, Height, StationZone)];

    static void StationZone(Sketch s)
    {
        s.Fill(Frame(-9) - Frame(14), Light, blur: 6);
        s.Fill(Frame(0), Light.WithAlpha(0.3f));
        s.Stroke(Frame(0), Palette.Orange, 13);
        s.Stroke(Frame(0), Colour.White, 7);
        using (s.At(Width / 2f, Top))
            Arrow(s);
    }

    /// <summary>
    /// A positive inset shrinks the frame on all sides, a negative one grows it, and the corner
    /// radius follows. Frame(0) is 188 by 342 with corners of 40; Frame(-9) is 206 by 360 with 49.
    /// </summary>
    static Shape Frame(float inset) =>
        Shape.Rect(Margin + inset, Top + inset, Width - 2 * (Margin + inset), Height - Top - Margin - 2 * inset, 40 - inset);

    static void Arrow(Sketch s)
    {
        s.Solid(Shape.Circle(0, 0, 46), Palette.Green);
        s.Flat(Shape.Polygon(-12, -28, 12, -28, 12, -2, 28, -2, 0, 31, -28, -2, -12, -2), Colour.White);
    }
}
