using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Engine.Tests.Graphics;

/// <summary>A live frame that leaves out a part because its picture is not there yet is held: the screen keeps the frame before it.</summary>
public sealed class HeldFrameTests : CanvasScene
{
    [Fact]
    public void AFrameIsHeldUntilItsPicturesHaveComeAndNoLongerThanItMay()
    {
        var picture = AddPicture("red", RedPng);
        bool[] first = [Shows(), Shows()];
        picture.SetActive(false);
        // On a slow disk the picture does not come in time.
        run.Workers.Hold();
        AddPicture("slow", RedPng);
        var slow = new List<bool>();
        for (double waited = 0; waited < Stage.LongestHoldSeconds + 0.5; waited += run.FrameSeconds)
            slow.Add(Shows());
        run.Workers.Release();
        int firstShown = slow.IndexOf(true);

        Assert.Equal([false, true], first);
        Assert.InRange(firstShown * run.FrameSeconds, Stage.LongestHoldSeconds - 0.05, Stage.LongestHoldSeconds + 0.05);
        Assert.DoesNotContain(false, slow[firstShown..]);
    }

    /// <summary>
    /// A picture whose file cannot be decoded has come as far as it ever will: the frame goes on without it at once, each time it
    /// comes back into view, and the log names it once.
    /// </summary>
    [Fact]
    public void ADamagedPictureHoldsNoFrameAsItComesGoesAndComesAgain()
    {
        var picture = AddPicture("damaged", () => [1, 2, 3]);
        picture.SetActive(false);
        var held = new List<int>();
        run.ExpectSwallowed<InvalidDataException>(() =>
        {
            for (int round = 0; round < 3; round++)
            {
                picture.SetActive(true);
                int frames = 0;
                for (double shown = 0; shown < 3; shown += run.FrameSeconds)
                    frames += Shows() ? 0 : 1;
                held.Add(frames);
                picture.SetActive(false);
                for (double hidden = 0; hidden < 1; hidden += run.FrameSeconds)
                    Assert.True(Shows());
            }
        });

        // Only the first frame, before the picture was tried.
        Assert.Equal([1, 0, 0], held);
        Assert.Single(run.Log.Split('\n'), line => line.Contains("\"damaged\""));
        Assert.Empty(run.World.Stage.LeftOut);

        // Pictures of the game, which decode what they lack on the spot, try it once too.
        AddPicture("also damaged", () => [4, 5, 6]);
        run.ExpectSwallowed<InvalidDataException>(() =>
        {
            run.World.Stage.DrawToPng();
            run.World.Stage.DrawToPng();
        });
        Assert.Single(run.Log.Split('\n'), line => line.Contains("\"also damaged\""));
    }

    /// <summary>Text whose inline icon cannot be decoded shows without it, in live frames and in pictures of the game alike.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TextWithADamagedIconShowsWithoutIt(bool waitForPictures)
    {
        run.World.Get<InlineIcons>().Sprites = [new Sprite("damaged icon", new Vector2(40, 40), () => [1, 2, 3])];
        Canvas.AddChild("label", default, new Vector2(400, 100)).Add(new Label
        {
            Text = "<sprite=0> 12",
            IsRich = true,
            Colour = Colour.Rgb(0xFF0000),
            Style = new TextStyle { Size = 80 },
        });
        var held = new List<bool>();
        long red = 0;
        run.ExpectSwallowed<InvalidDataException>(() =>
        {
            for (int frame = 0; frame < 5; frame++)
            {
                using var bitmap = new SKBitmap(540, 960);
                using (var canvas = new SKCanvas(bitmap))
                    held.Add(!run.World.Stage.Draw(canvas, waitForPictures));
                red = bitmap.Pixels.LongCount(pixel => pixel.Red > 200 && pixel.Green < 80 && pixel.Blue < 80);
                run.Step();
            }
        });

        Assert.InRange(red, 200, long.MaxValue);
        Assert.DoesNotContain(true, held[2..]);
    }

    /// <summary>A panel kept as a picture while one of its parts had no pixels yet holds the frames it stands in, as the live ones did.</summary>
    [Fact]
    public void APanelKeptWithAPartLeftOutHoldsTheFrameAsItsLiveDrawingDid()
    {
        var panel = Canvas.AddChild("panel", default, new Vector2(400, 400));
        panel.Add(new Box { Colour = Colour.Rgb(0xFFF4E0) });
        panel.Add(new RenderCache());
        run.Workers.Hold();
        panel.AddChild("slow", default, new Vector2(200, 200)).Add(new Image { Sprite = new Sprite("slow", new Vector2(200, 200), RedPng) });
        var shown = new List<bool>();
        for (double waited = 0; waited < Stage.LongestHoldSeconds / 2; waited += run.FrameSeconds)
        {
            shown.Add(Shows());
            // The panel's picture is made on workers too, which the slow disk does not hold up.
            while (run.Workers.Waiting > 1)
                run.Workers.RunNewest();
        }
        run.Workers.Release();

        Assert.DoesNotContain(true, shown);
    }

    Engine.Scenes.SceneObject AddPicture(string name, Func<byte[]> file)
    {
        var holder = Canvas.AddChild(name, default, new Vector2(200, 200));
        holder.Add(new Image { Sprite = new Sprite(name, new Vector2(200, 200), file) });
        return holder;
    }

    static byte[] RedPng()
    {
        using var bitmap = new SKBitmap(64, 64);
        bitmap.Erase(SKColors.Red);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
