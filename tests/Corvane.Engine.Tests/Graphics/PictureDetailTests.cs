using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Engine.Tests.Graphics;

/// <summary>
/// A picture is kept at about the size at which the screen shows it. Each of its smaller copies is grey, and only the whole one shows
/// its squares, so a picture shown larger than it was first decoded for must be decoded again.
/// </summary>
public sealed class PictureDetailTests : CanvasScene
{
    const int Side = 256;

    static readonly Colour Ground = Colour.Rgb(0xC02020);

    static readonly Lazy<SKBitmap> Squares = new(() =>
    {
        var bitmap = new SKBitmap(Side, Side);
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
                bitmap.SetPixel(x, y, (x + y) % 2 == 0 ? SKColors.Black : SKColors.White);
        }
        return bitmap;
    });

    static readonly Lazy<byte[]> Png = new(() =>
    {
        using var png = Squares.Value.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    });

    readonly Engine.Scenes.SceneObject holder;

    public PictureDetailTests()
    {
        run.World.Stage.Background = Ground;
        // 1080 units across 540 pixels: at its own size the picture covers half its pixels on each side.
        holder = Canvas.AddChild("squares", default, new Vector2(Side, Side));
        holder.Add(new Image { Sprite = new Sprite("squares", new Vector2(Side, Side), () => Png.Value) });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APictureLooksAsItsWholeFileWouldAtEverySizeItIsShownAt(bool waitForPictures)
    {
        Settle(waitForPictures).Dispose();
        using var small = Frame(waitForPictures);
        holder.Size = new Vector2(4 * Side, 4 * Side);
        var shown = new List<SKBitmap>();
        for (int frame = 0; frame < 4; frame++)
            shown.Add(Frame(waitForPictures));

        Assert.True(Pixels.LookAlike(small, Expected(Side / 2), steps: 2));
        Assert.True(Pixels.LookAlike(shown[^1], Expected(2 * Side), steps: 2));
        // Until its squares are there, it is shown as it was, never blank.
        Assert.All(shown, frame => Assert.NotEqual(Ground.ToSkia(), frame.GetPixel(271, 481)));
        shown.ForEach(frame => frame.Dispose());
    }

    SKBitmap Settle(bool waitForPictures)
    {
        var first = Frame(waitForPictures);
        for (int frame = 0; frame < 3 && !waitForPictures; frame++)
        {
            first.Dispose();
            first = Frame(waitForPictures);
        }
        return first;
    }

    /// <summary>The whole file drawn over that many pixels in the middle of the screen, as a graphics driver draws it.</summary>
    static SKBitmap Expected(int pixels)
    {
        var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Ground.ToSkia());
        using var whole = SKImage.FromBitmap(Squares.Value);
        var place = SKRect.Create(270 - pixels / 2f, 480 - pixels / 2f, pixels, pixels);
        canvas.DrawImage(whole, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
        return bitmap;
    }
}
