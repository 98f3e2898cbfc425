using SkiaSharp;

namespace Corvane.Engine.Graphics;

public sealed partial class Painter
{
    const int MaxTints = 256;

    internal static readonly SKSamplingOptions Shrinkable = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Shown at least this share of its pixels across and down, a picture is drawn from its whole by a graphics driver even when it
    /// may draw from a smaller copy.
    /// </summary>
    static readonly float WholeDetail = 1 / MathF.Sqrt(2);

    readonly SKPaint picturePaint = new();
    readonly Dictionary<uint, SKColorFilter> tints = [];

    /// <summary>Asks for the sprite's pixels, for its own size on the screen, and tells whether they are there yet.</summary>
    public bool Prepare(Sprite sprite) => Prepare(sprite, null);

    /// <summary>Asks for the sprite's pixels, for that place in the current space, and tells whether they are there yet.</summary>
    public bool Prepare(Sprite sprite, Rect place) => Prepare(sprite, OnScreen(place));

    /// <summary>
    /// From its whole where a driver would draw it so anyway, which then needs no smaller copies of it, and which a software driver
    /// draws faster than one that it could also take from a smaller copy.
    /// </summary>
    static SKSamplingOptions SamplingFor(Vector2 onScreen, float width, float height) =>
        Math.Min(onScreen.X / width, onScreen.Y / height) >= WholeDetail ? Smooth : Shrinkable;

    bool Prepare(Sprite sprite, Vector2? onScreen)
    {
        if (onScreen is { } shownOver)
            onScreen = sprite.ShownOver(shownOver);
        if (inFullDetail)
            onScreen = new Vector2(float.MaxValue);
        sprite.LastUse = world.Time.RealElapsed;
        if (waitForPictures && !sprite.IsDecoded && !sprite.HasFailed)
            sprites.DecodeNow(sprite, onScreen);
        while (waitForPictures && sprite.IsWaitingForDriver)
            sprite.TakeRow(Canvas.Context as GRContext);
        if (!sprite.IsDecoded && !sprite.HasFailed)
            sprite.Preload(onScreen);
        else if (onScreen is { } pixels)
            sprites.Sharpen(sprite, pixels, now: waitForPictures);
        return sprite.IsReady;
    }

    /// <summary>The pixels that a place in the current space covers on the screen, across and down.</summary>
    Vector2 OnScreen(Rect place) => place.Size * PixelsPerUnitAcrossAndDown;

    Vector2 PixelsPerUnitAcrossAndDown => new(
        MathF.Sqrt(toScreen.M11 * toScreen.M11 + toScreen.M12 * toScreen.M12),
        MathF.Sqrt(toScreen.M21 * toScreen.M21 + toScreen.M22 * toScreen.M22));

    public void DrawSprite(Sprite sprite, Rect place, Colour colour)
    {
        if (!CanSee(place, colour))
            return;
        var onScreen = OnScreen(place);
        if (!Prepare(sprite, onScreen))
        {
            LeaveOut(sprite);
            return;
        }
        var (to, paint, sampling) = (ToSkia(place), PicturePaint(colour), SamplingFor(onScreen, sprite.PixelWidth, sprite.PixelHeight));
        if (sprite.Image is { } whole)
        {
            Canvas.DrawImage(whole, to, sampling, paint);
            return;
        }
        float linesToUnits = to.Height / sprite.PixelHeight;
        int top = 0;
        foreach (var row in sprite.Rows)
        {
            Canvas.DrawImage(row, new SKRect(to.Left, to.Top + top * linesToUnits, to.Right, to.Top + (top + row.Height) * linesToUnits), sampling, paint);
            top += row.Height;
        }
    }

    /// <summary>Stretches the middle of the sprite. Its borders keep their size, or shrink together where they do not fit.</summary>
    public void DrawSliced(Sprite sprite, Rect place, Colour colour)
    {
        if (sprite.Border == default)
        {
            DrawSprite(sprite, place, colour);
            return;
        }
        if (!CanSee(place, colour))
            return;
        if (!Prepare(sprite, place))
        {
            LeaveOut(sprite);
            return;
        }
        var (image, border, to) = (sprite.Image!, sprite.Border, ToSkia(place));
        var pixels = new Vector2(image.Width, image.Height) / sprite.Size;
        float fit = Math.Min(1, Math.Min(Room(to.Width, border.Left + border.Right), Room(to.Height, border.Top + border.Bottom)));
        ReadOnlySpan<float> fromX = [0, border.Left * pixels.X, image.Width - border.Right * pixels.X, image.Width];
        ReadOnlySpan<float> fromY = [0, border.Top * pixels.Y, image.Height - border.Bottom * pixels.Y, image.Height];
        ReadOnlySpan<float> toX = [to.Left, to.Left + border.Left * fit, to.Right - border.Right * fit, to.Right];
        ReadOnlySpan<float> toY = [to.Top, to.Top + border.Top * fit, to.Bottom - border.Bottom * fit, to.Bottom];
        var (paint, scale) = (PicturePaint(colour), PixelsPerUnitAcrossAndDown);
        for (int cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            var source = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
            var target = new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]);
            var sampling = SamplingFor(new Vector2(target.Width, target.Height) * scale, source.Width, source.Height);
            Canvas.DrawImage(image, source, target, sampling, paint);
        }

        static float Room(float length, float borders) => borders > 0 ? length / borders : 1;
    }

    /// <summary>
    /// Draws the sprite pixel for pixel from that pixel of the screen on, without a mask, as a sprite that stands at the size of its
    /// pixels is drawn: unsmoothed.
    /// </summary>
    internal void DrawPixelForPixel(Sprite sprite, SKPointI corner, Colour colour)
    {
        if (!Prepare(sprite) || sprite.Image is not { } image)
        {
            LeaveOut(sprite);
            return;
        }
        InPixels();
        Canvas.DrawImage(image, corner.X, corner.Y, Shrinkable, PicturePaint(colour));
    }

    /// <summary>Draws pixels that were made for about the size at which they are shown.</summary>
    internal void DrawImage(SKImage image, Rect place, float alpha) => DrawImage(image, place, Colour.White.WithAlpha(alpha));

    /// <summary>Draws pixels that were made for about the size at which they are shown, tinted as a sprite is.</summary>
    internal void DrawImage(SKImage image, Rect place, Colour colour) => Canvas.DrawImage(image, ToSkia(place), Smooth, PicturePaint(colour));

    SKPaint PicturePaint(Colour colour)
    {
        var faded = Faded(colour);
        picturePaint.Color = SKColors.White.WithAlpha(faded.Alpha);
        picturePaint.ColorFilter = Tint(faded.WithAlpha(byte.MaxValue));
        return picturePaint;
    }

    SKColorFilter? Tint(SKColor colour)
    {
        if (colour == SKColors.White)
            return null;
        if (tints.TryGetValue((uint)colour, out var tint))
            return tint;
        if (tints.Count == MaxTints)
        {
            foreach (var old in tints.Values)
                old.Dispose();
            tints.Clear();
        }
        return tints[(uint)colour] = SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);
    }
}
