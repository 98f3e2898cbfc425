using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Engine.Tests.Graphics;

/// <summary>A live frame that leaves out a part because its picture is not there yet is held: the screen keeps the frame before it.</summary>
public sealed class HeldFrameTests : CanvasScene
{
    [Fact]
    public void AFrameIsHeldUntilItsPicturesHaveComeAndADamagedOneHoldsItNoLongerThanItMay()
    {
        var picture = AddPicture("red", () =>
        {
            using var bitmap = new SKBitmap(64, 64);
            bitmap.Erase(SKColors.Red);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            return png.ToArray();
        });
        bool[] first = [Shows(), Shows()];
        picture.SetActive(false);
        AddPicture("damaged", () => [1, 2, 3]);
        var damaged = new List<bool>();
        run.ExpectSwallowed<InvalidDataException>(() =>
        {
            for (double waited = 0; waited < Stage.LongestHoldSeconds + 0.5; waited += run.FrameSeconds)
                damaged.Add(Shows());
        });
        int firstShown = damaged.IndexOf(true);

        Assert.Equal([false, true], first);
        Assert.InRange(firstShown * run.FrameSeconds, Stage.LongestHoldSeconds - 0.05, Stage.LongestHoldSeconds + 0.05);
        Assert.DoesNotContain(false, damaged[firstShown..]);
    }

    /// <summary>A panel kept as a picture while one of its parts had no pixels yet holds the frames it stands in, as the live ones did.</summary>
    [Fact]
    public void APanelKeptWithAPartLeftOutHoldsTheFrameAsItsLiveDrawingDid()
    {
        var panel = Canvas.AddChild("panel", default, new Vector2(400, 400));
        panel.Add(new Box { Colour = Colour.Rgb(0xFFF4E0) });
        panel.Add(new RenderCache());
        panel.AddChild("damaged", default, new Vector2(200, 200)).Add(new Image { Sprite = new Sprite("damaged", new Vector2(200, 200), () => [1, 2, 3]) });
        var shown = new List<bool>();
        run.ExpectSwallowed<InvalidDataException>(() =>
        {
            for (double waited = 0; waited < Stage.LongestHoldSeconds / 2; waited += run.FrameSeconds)
                shown.Add(Shows());
        });

        Assert.DoesNotContain(true, shown);
    }

    Engine.Scenes.SceneObject AddPicture(string name, Func<byte[]> file)
    {
        var holder = Canvas.AddChild(name, default, new Vector2(200, 200));
        holder.Add(new Image { Sprite = new Sprite(name, new Vector2(200, 200), file) });
        return holder;
    }
}
