using Corvane.Engine.Audio;
using Corvane.Engine.Tests.Graphics;
using Corvane.Engine.Video;
using SkiaSharp;

namespace Corvane.Engine.Tests.Video;

public sealed class VideoPlayerTests : CanvasScene
{
    /// <summary>
    /// Every frame is decoded on a worker, the first from the moment the clip is prepared, so a live frame never waits for one: until
    /// the first is there nothing shows, and a slow decode later leaves the last frame up.
    /// </summary>
    [Fact]
    public void FramesAreDecodedAheadOnAWorkerAndASlowOneLeavesTheLastOnShow()
    {
        var player = Player();
        run.Workers.Hold();
        player.Prepare(Clip(SKColors.Red, SKColors.Lime, SKColors.Blue));
        player.Play();
        Assert.NotEqual(SKColors.Red, Middle());

        Assert.True(run.Workers.RunNext());
        Assert.Equal(SKColors.Red, Middle());

        run.Wait(0.2);
        Assert.Equal(SKColors.Red, Middle());

        run.Workers.Release();
        Assert.Equal(SKColors.Lime, Middle());
        Assert.Equal(SKColors.Blue, Middle());

        run.Wait(1);
        Assert.Equal(SKColors.Blue, Middle());
        Assert.False(player.IsPlaying);
    }

    /// <summary>
    /// A frame that waits for its pictures decodes the first on the spot, and the worker's copy of it, when it comes, changes nothing.
    /// A frame that a worker was decoding for a clip that has since gone is let go, not shown.
    /// </summary>
    [Fact]
    public void AFrameDecodedForAClipThatHasGoneIsNeverShown()
    {
        var player = Player();
        run.Workers.Hold();
        player.Prepare(Clip(SKColors.Red, SKColors.Lime));
        player.Play();
        Assert.Equal(SKColors.Red, Middle(waitForPictures: true));
        Assert.True(run.Workers.RunNext());
        Assert.Equal(SKColors.Red, Middle());

        player.Prepare(Clip(SKColors.Blue, SKColors.Black));
        player.Play();
        run.Workers.Release();
        Assert.Equal(SKColors.Blue, Middle());
        Assert.Equal(SKColors.Blue, Middle());

        run.Wait(0.1);
        Assert.Equal(SKColors.Black, Middle());
    }

    /// <summary>A frame of more pixels than the screen gives it is shrunk to those it covers, and shows as it would whole.</summary>
    [Fact]
    public void AFrameLargerThanItsPlaceOnTheScreenShowsWhole()
    {
        using var bitmap = new SKBitmap(1200, 2000);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Red);
            using var blue = new SKPaint { Color = SKColors.Blue };
            canvas.DrawRect(600, 1000, 600, 1000, blue);
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var player = Player();
        player.Prepare(new VideoClip(10, [png.ToArray()], SoundClip.From([0f])));
        player.Play();
        using var frame = Frame(waitForPictures: true);
        Assert.Equal(SKColors.Red, frame.GetPixel(100, 100));
        Assert.Equal(SKColors.Red, frame.GetPixel(440, 300));
        Assert.Equal(SKColors.Blue, frame.GetPixel(440, 800));
        Assert.Equal(SKColors.Red, frame.GetPixel(100, 800));
    }

    VideoPlayer Player() => Canvas.AddChild("video", default, new Vector2(1080, 1920)).Add(new VideoPlayer());

    SKColor Middle(bool waitForPictures = false)
    {
        using var bitmap = Frame(waitForPictures);
        return bitmap.GetPixel(270, 480);
    }

    /// <summary>Ten frames a second, each of one colour.</summary>
    static VideoClip Clip(params SKColor[] colours) => new(10, [.. colours.Select(Frame)], SoundClip.From([0f]));

    static ReadOnlyMemory<byte> Frame(SKColor colour)
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(colour);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
