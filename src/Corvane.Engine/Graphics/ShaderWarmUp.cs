using SkiaSharp;

namespace Corvane.Engine.Graphics;

/// <summary>
/// A graphics driver compiles a shader the first time it meets a way of drawing, which can cost several frames. Once begun, this
/// meets them all, one a frame, over the scene's top left corner. It draws last, because an opaque fill of the whole screen, such
/// as a loader's, drops what was drawn before it. A picture that stands at the size of its pixels is drawn unsmoothed, which is
/// another way again.
/// </summary>
sealed class ShaderWarmUp
{
    const int Side = 21;

    /// <summary>A software driver has separate code for pictures whose sides are powers of two.</summary>
    readonly Sprite[] specks = [Speck(Side), Speck(32)];
    Ways next;
    bool begun;

    [Flags]
    enum Ways { Tinted = 1, Faded = 2, Turned = 4, Masked = 8, PowerOfTwo = 16, Last = PowerOfTwo | Turned | Faded | Tinted }

    public void Begin() => begun = true;

    public void DrawNext(Painter painter, Stage stage)
    {
        var speck = specks[(next & Ways.PowerOfTwo) == 0 ? 0 : 1];
        if (!begun || next > Ways.Last || !painter.Prepare(speck))
            return;
        var ways = next++;
        var space = Matrix3x2.CreateScale(1 / stage.PixelsPerWorldUnit);
        space.Translation = stage.ScreenToWorld(new Vector2(Side / 2f));
        var place = Rect.Around(default, new Vector2(Side * 0.45f));
        var colour = (ways.HasFlag(Ways.Tinted) ? WaysOfDrawing.Tinted : Colour.White).WithAlpha(ways.HasFlag(Ways.Faded) ? WaysOfDrawing.Faded : 1);

        painter.SetSpace(space);
        painter.BeginClip(new Rect(new Vector2(0, -4 * Side), new Vector2(4 * Side)), ways.HasFlag(Ways.Masked) ? Side / 4f : 0);
        painter.SetSpace(Matrix3x2.CreateRotation(ways.HasFlag(Ways.Turned) ? WaysOfDrawing.Turned : 0) * space);
        painter.DrawSprite(speck, place, colour);
        painter.DrawSprite(speck, Rect.Around(default, place.Size * 5), colour);
        if (ways == Ways.Faded)
            painter.DrawLine(place.Min, place.Max, Colour.Black.WithAlpha(0.01f), 3);
        painter.EndClip();
        if (!ways.HasFlag(Ways.Turned) && !ways.HasFlag(Ways.Masked))
            painter.DrawPixelForPixel(speck, new SKPointI(4 * Side, 0), colour);
    }

    /// <summary>All but invisible over any scene.</summary>
    static Sprite Speck(int side) => new("speck", new Vector2(side), () =>
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.Black.WithAlpha(1));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    });
}
