/*
 * Checks that a picture twice as wide and high as the screen never shows in part, whether it is
 * first wanted by a frame, preloaded, or waited for. The constructor puts the ground sprite on a
 * black stage, the tests draw frames of it, and Pixels.LookAlike compares these with what Expected
 * draws straight from the source pixels. Source and Png are made once and shared by the tests.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Engine.Tests.Graphics;

public sealed class LargePictureTests : CanvasScene
{
    /// <summary>
    /// Red follows the row, green the column, and blue changes every 32 rows, so a piece that is
    /// missing or out of place gives other colours.
    /// </summary>
    static readonly Lazy<SKBitmap> Source = new(() =>
    {
        var bitmap = new SKBitmap(1080, 1920);
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
                bitmap.SetPixel(x, y, new SKColor((byte)(y * 255 / 1919), (byte)(x * 255 / 1079), (byte)(y % 64 < 32 ? 200 : 40)));
        }
        return bitmap;
    });

    static readonly Lazy<byte[]> Png = new(() =>
    {
        using var png = Source.Value.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    });

    readonly Sprite ground = new("ground", new Vector2(1080, 1920), () => Png.Value);

    public LargePictureTests()
    {
        run.World.Stage.Background = Colour.Black;
        // Shown at the size of its pixels, which it keeps; the screen shows the middle of it.
        Canvas.AddChild("ground", default, new Vector2(2160, 3840)).Add(new Image { Sprite = ground });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALargePictureShowsWholeOrNotAtAllAndLooksAsItsPixelsDo(bool unhurried)
    {
        if (unhurried)
            ground.PreloadUnhurried();
        using var expected = Expected();
        var shown = new List<bool>();
        // LastOrDefault is false for the empty list, so at least one frame is drawn; the loop ends
        // at the first frame that shows the picture, or after 30.
        for (int frame = 0; frame < 30 && !shown.LastOrDefault(); frame++)
        {
            using var drawn = Frame(waitForPictures: false);
            bool blank = IsBlank(drawn);
            Assert.True(blank || Pixels.LookAlike(drawn, expected, steps: 2), $"frame {frame} shows a part of the picture");
            shown.Add(!blank);
        }

        Assert.True(shown[^1]);
        // Wanted now, it shows in the first frame after its decoding; asked for ahead, it takes frames to come.
        Assert.Equal(unhurried, shown.Count > 2);
    }

    [Fact]
    public void AFrameThatWaitsForItsPicturesShowsALargeOneAtOnce()
    {
        using var expected = Expected();
        using var drawn = Frame(waitForPictures: true);

        Assert.True(Pixels.LookAlike(drawn, expected, steps: 2));
    }

    static SKBitmap Expected()
    {
        var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        using var whole = SKImage.FromBitmap(Source.Value);
        // One picture pixel to one screen pixel, centred: 270 - 540 = -270 and 480 - 960 = -480.
        canvas.DrawImage(whole, new SKRect(-270, -480, 810, 1440), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
        return bitmap;
    }

    /// <summary>
    /// The picture is black at neither spot: the middle falls on its row 960, where red is 960 *
    /// 255 / 1919 = 127.
    /// </summary>
    static bool IsBlank(SKBitmap bitmap) => bitmap.GetPixel(270, 480) == SKColors.Black && bitmap.GetPixel(10, 950) == SKColors.Black;
}
