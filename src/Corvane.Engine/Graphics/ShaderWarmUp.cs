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

    const int PowerOfTwoSide = 32;

    /// <summary>A software driver has separate code for each side of a picture that is a power of two: neither, the width, the height, both.</summary>
    static readonly (int Width, int Height)[] Sizes = [(Side, Side), (PowerOfTwoSide, Side), (Side, PowerOfTwoSide), (PowerOfTwoSide, PowerOfTwoSide)];

    readonly Sprite[] specks = [.. Sizes.Select(size => Speck(size.Width, size.Height))];

    /// <summary>
    /// The same, as a label's text or a picture never shown smaller than its pixels is drawn: without smaller copies, which is
    /// another way again.
    /// </summary>
    readonly SKImage[] plainSpecks = [.. Sizes.Select(size => PlainSpeck(size.Width, size.Height))];
    Ways next;
    bool begun;

    [Flags]
    enum Ways
    {
        Tinted = 1, Faded = 2, Turned = 4, Masked = 8, PowerOfTwoWide = 16, PowerOfTwoHigh = 32,
        Last = PowerOfTwoHigh | PowerOfTwoWide | Turned | Faded | Tinted,
    }

    public void Begin() => begun = true;

    public void DrawNext(Painter painter, Stage stage)
    {
        int shape = (int)(next & (Ways.PowerOfTwoWide | Ways.PowerOfTwoHigh)) / (int)Ways.PowerOfTwoWide;
        var speck = specks[shape];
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
        painter.DrawImage(plainSpecks[shape], place, colour);
        if (ways == Ways.Faded)
            painter.DrawLine(place.Min, place.Max, Colour.Black.WithAlpha(0.01f), 3);
        painter.EndClip();
        if (!ways.HasFlag(Ways.Turned) && !ways.HasFlag(Ways.Masked))
            painter.DrawPixelForPixel(speck, new SKPointI(4 * Side, 0), colour);
    }

    /// <summary>All but invisible over any scene.</summary>
    static Sprite Speck(int width, int height)
    {
        var speck = new Sprite("speck", new Vector2(width, height), () =>
        {
            using var plain = PlainSpeck(width, height);
            using var png = plain.Encode(SKEncodedImageFormat.Png, 100);
            return png.ToArray();
        });
        // Its shape is what the driver is to meet.
        speck.KeepEveryPixel();
        return speck;
    }

    static SKImage PlainSpeck(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Black.WithAlpha(1));
        return SKImage.FromBitmap(bitmap);
    }
}
