/*
 * Draws plain shapes and limits drawing to an area, negating y because Skia's y axis points down.
 * The shapes share one paint, which ShapePaint sets anew each time, so its result holds only until
 * the next call. Each BeginClip or BeginSectorClip saves the canvas and needs its own EndClip, the
 * last begun ending first.
 */
using SkiaSharp;

namespace Corvane.Engine.Graphics;

public sealed partial class Painter
{
    readonly SKPaint shapePaint = new() { StrokeCap = SKStrokeCap.Round };
    readonly SKRoundRect roundRect = new();

    public void FillRect(Rect place, Colour colour, float cornerRadius = 0)
    {
        if (!CanSee(place, colour))
            return;
        // At most half the shorter side: 100 by 20 with a radius of 30 gets 10.
        float radius = Math.Min(cornerRadius, Math.Min(place.Width, place.Height) / 2);
        Canvas.DrawRoundRect(ToSkia(place), radius, radius, ShapePaint(colour, strokeWidth: 0, smooth: radius > 0));
    }

    /// <summary>A frame whose line is centred on the rectangle's edge.</summary>
    public void StrokeRect(Rect place, Colour colour, float width, float cornerRadius = 0)
    {
        float radius = Math.Min(cornerRadius, Math.Min(place.Width, place.Height) / 2);
        Canvas.DrawRoundRect(ToSkia(place), radius, radius, ShapePaint(colour, width, smooth: true));
    }

    public void DrawLine(Vector2 from, Vector2 to, Colour colour, float width) =>
        Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, ShapePaint(colour, width, smooth: true));

    /// <summary>Fills the rectangle but for the ellipse inside <paramref name="hole"/>.</summary>
    public void FillAroundHole(Rect place, Rect hole, Colour colour)
    {
        // Save and Restore keep the hole from cutting into later drawing.
        Canvas.Save();
        roundRect.SetOval(ToSkia(hole));
        Canvas.ClipRoundRect(roundRect, SKClipOperation.Difference, antialias: true);
        FillRect(place, colour);
        Canvas.Restore();
    }

    /// <summary>Keeps drawing inside the rectangle until <see cref="EndClip"/>.</summary>
    public void BeginClip(Rect place, float cornerRadius = 0)
    {
        Canvas.Save();
        Clip(place, cornerRadius);
    }

    /// <summary>Keeps drawing inside a share of a full turn, clockwise from the top, until <see cref="EndClip"/>.</summary>
    public void BeginSectorClip(Rect place, float share)
    {
        const int Corners = 8;
        using var builder = new SKPathBuilder();
        builder.MoveTo(place.Centre.X, -place.Centre.Y);
        for (int i = 0; i <= Corners; i++)
        {
            // Sine goes to x and cosine to y, so that zero is the top: a share of 0.25 ends at (1,
            // 0), to the right. Reaching out by the full width and height keeps the straight edges
            // between corners outside the rectangle, even at a full turn.
            var (sin, cos) = float.SinCosPi(2 * share * i / Corners);
            builder.LineTo(place.Centre.X + sin * place.Width, -place.Centre.Y - cos * place.Height);
        }
        using var sector = builder.Detach();
        Canvas.Save();
        Canvas.ClipPath(sector);
    }

    public void EndClip() => Canvas.Restore();

    SKPaint ShapePaint(Colour colour, float strokeWidth, bool smooth)
    {
        shapePaint.Color = Faded(colour);
        // Zero width means fill here, where a Skia stroke of zero would be a hairline.
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        shapePaint.IsAntialias = smooth;
        return shapePaint;
    }
}
