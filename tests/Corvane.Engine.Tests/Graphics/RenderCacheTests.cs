using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Engine.Tests.Graphics;

public sealed class RenderCacheTests : CanvasScene
{
    readonly RenderCache cache;
    readonly Box tile;
    readonly Label caption;
    readonly Box badge;

    public RenderCacheTests()
    {
        Canvas.AddChild("ground", default, new Vector2(1080, 1920)).Add(new Box { Colour = Colour.Rgb(0x40A040) });
        var panel = Canvas.AddChild("panel", default, new Vector2(700, 900));
        panel.Add(new Box { Colour = Colour.Rgb(0xFFF4E0), CornerRadius = 40 });
        cache = panel.Add(new RenderCache());
        var list = panel.AddChild("list", new Vector2(0, -50), new Vector2(600, 600));
        list.Add(new Mask { CornerRadius = 30 });
        tile = list.AddChild("tile", new Vector2(0, 280), new Vector2(500, 200)).Add(new Box { Colour = Colour.Rgb(0x2040C0), CornerRadius = 20 });
        caption = panel.AddChild("caption", new Vector2(0, 380), new Vector2(600, 100)).Add(new Label { Text = "Still" });
        // Half over the ground, where a stale picture would show through what is drawn anew.
        badge = panel.AddChild("badge", new Vector2(350, -300), new Vector2(120, 120)).Add(new Box { Colour = Colour.Rgb(0xE03030) });
    }

    [Fact]
    public void APanelThatHoldsStillIsShownFromItsPictureAsItWouldBeDrawn()
    {
        run.Workers.Hold();
        using var first = Frame(waitForPictures: true);
        Frame(waitForPictures: true).Dispose();
        using var recorded = Frame(waitForPictures: true);
        int making = run.Workers.Waiting;
        run.Workers.Release();
        using var kept = Frame(waitForPictures: true);
        int keptDraws = DrawsOverTheTile();
        cache.Enabled = false;
        using var drawn = Frame(waitForPictures: true);

        Assert.True(making > 0);
        Assert.True(keptDraws < DrawsOverTheTile());
        Assert.True(LooksAlike(first, drawn) && LooksAlike(recorded, drawn) && LooksAlike(kept, drawn));
        Assert.False(LooksAlike(kept, Blank()));
    }

    [Fact]
    public void APanelThatSlidesTakesItsPictureAlongAndHasItMadeAgainWhereItRestsBetweenPixels()
    {
        var panel = cache.Object;
        // The caption is laid out in the first frame.
        Frame(waitForPictures: true).Dispose();
        run.Workers.Hold();
        int liveDraws = DrawsOverTheTile();
        panel.Y += 20;
        Frame(waitForPictures: true).Dispose();
        run.Workers.Release();
        // Ten pixels on, in steps that no float holds exactly, and resting there.
        int movedDraws = 0;
        for (int step = 0; step < 10; step++)
        {
            panel.Y += step < 9 ? 2.3f : 20 - 9 * 2.3f;
            movedDraws = Math.Max(movedDraws, DrawsOverTheTile());
        }
        using var moved = Frame(waitForPictures: true);
        int remadeOnWholePixels = run.Workers.Waiting;
        // Two and a half pixels on: the picture moves along, and once the panel rests, one is made for where it is.
        run.Workers.Hold();
        panel.Y += 5;
        Frame(waitForPictures: true).Dispose();
        int remadeWhileMoving = run.Workers.Waiting;
        Frame(waitForPictures: true).Dispose();
        int remadeAtRest = run.Workers.Waiting;
        run.Workers.Release();
        using var remade = Frame(waitForPictures: true);
        cache.Enabled = false;
        using var drawnThere = Frame(waitForPictures: true);
        panel.Y -= 5;
        using var drawnBefore = Frame(waitForPictures: true);

        Assert.True(movedDraws < liveDraws);
        Assert.Equal((0, 0, true), (remadeOnWholePixels, remadeWhileMoving, remadeAtRest > 0));
        Assert.True(LooksAlike(moved, drawnBefore) && LooksAlike(remade, drawnThere));
    }

    [Fact]
    public void APanelThatFadesIsShownFromItsPictureFadedAsOne()
    {
        var panel = cache.Object;
        using var unfaded = Frame(waitForPictures: true);
        for (int frame = 0; frame < 3; frame++)
            Frame(waitForPictures: true).Dispose();
        int keptDraws = DrawsOverTheTile();
        int fadingDraws = 0;
        foreach (float opacity in new[] { 0.8f, 0.65f, 0.5f })
        {
            panel.Opacity = opacity;
            fadingDraws = Math.Max(fadingDraws, DrawsOverTheTile());
        }
        using var faded = Frame(waitForPictures: true);
        panel.SetActive(false);
        using var ground = Frame(waitForPictures: true);

        Assert.Equal(keptDraws, fadingDraws);
        // Half of the panel as it stands, over the ground: the tile does not let the panel under it show through.
        foreach (var spot in new[] { tile.Object, panel })
        {
            var (x, y) = (run.World.Stage.WorldToScreen(spot.WorldRect.Centre).X, run.World.Stage.WorldToScreen(spot.WorldRect.Centre).Y);
            var (seen, over, under) = (faded.GetPixel((int)x, (int)y), unfaded.GetPixel((int)x, (int)y), ground.GetPixel((int)x, (int)y));
            Assert.InRange(seen.Blue, (over.Blue + under.Blue) / 2 - 3, (over.Blue + under.Blue) / 2 + 3);
            Assert.InRange(seen.Red, (over.Red + under.Red) / 2 - 3, (over.Red + under.Red) / 2 + 3);
        }
    }

    /// <summary>A panel that comes into sight faded nearly out, as one that fades in, is left out while its picture is made.</summary>
    [Fact]
    public void APanelThatFadesInIsShownFromItsPictureFromTheStart()
    {
        var panel = cache.Object;
        // The caption is laid out in the first frame.
        Frame(waitForPictures: true).Dispose();
        panel.SetActive(false);
        using var ground = Frame(waitForPictures: true);
        panel.SetActive(true);
        panel.Opacity = 0.05f;
        using var recorded = Frame(waitForPictures: true);
        panel.Opacity = 1;
        using var shown = KeptThenLive(waitForPictures: true);

        Assert.True(Pixels.LookAlike(recorded, ground, steps: 0));
        Assert.True(shown.SavesDrawings && shown.LooksAsLive);
    }

    /// <summary>
    /// Text that nothing shows, as that of a row whose rectangle reaches into its list while its words lie outside, is never
    /// rasterised, and keeps no picture from being made.
    /// </summary>
    [Fact]
    public void TextThatCannotBeSeenLetsThePanelBeKept()
    {
        var list = tile.Object.Parent!;
        list.AddChild("hidden", new Vector2(0, -400), new Vector2(500, 300)).Add(new Label { Text = "Out of the list" });
        int liveDraws = DrawsOverTheTile();
        for (int frame = 0; frame < 3; frame++)
            Frame(waitForPictures: true).Dispose();

        Assert.True(DrawsOverTheTile() < liveDraws);
    }

    /// <summary>A picture that was being made while a part of the panel changed stands in around that part as soon as it is done.</summary>
    [Fact]
    public void APictureDoneAfterASmallChangeStandsInAroundIt()
    {
        // The caption is laid out in the first frame.
        int liveDraws = DrawsOverTheTile();
        Frame(waitForPictures: true).Dispose();
        run.Workers.Hold();
        Frame(waitForPictures: true).Dispose();
        badge.Colour = Colour.Rgb(0x30A0E0);
        Frame(waitForPictures: true).Dispose();
        run.Workers.Release();
        using var patched = KeptThenLive(waitForPictures: true);

        Assert.True(patched.KeptDraws < liveDraws && patched.LooksAsLive);
    }

    [Fact]
    public void APanelThatSlidesInAMaskIsShownFromItsPictureInsideTheMask()
    {
        cache.Object.SetActive(false);
        var window = Canvas.AddChild("window", new Vector2(0, -200), new Vector2(800, 500));
        window.Add(new Mask { CornerRadius = 40 });
        var strip = window.AddChild("strip", new Vector2(-600, 0), new Vector2(900, 300));
        strip.Add(new Box { Colour = Colour.Rgb(0xFFF4E0), CornerRadius = 30 });
        strip.Add(new RenderCache());
        var mark = strip.AddChild("mark", new Vector2(300, 0), new Vector2(200, 200));
        mark.Add(new Box { Colour = Colour.Rgb(0x2040C0) });
        Frame(waitForPictures: true).Dispose();
        // Out of the mask's left side and into it, resting on whole pixels.
        var slidDraws = new List<int>();
        for (int step = 0; step < 12; step++)
        {
            strip.X += 50;
            slidDraws.Add(DrawsOver(mark));
        }
        using var slid = Frame(waitForPictures: true);
        strip.Get<RenderCache>()!.Enabled = false;
        int liveDraws = DrawsOver(mark);
        using var drawn = Frame(waitForPictures: true);

        // The first step is drawn as usual, while the picture is recorded.
        Assert.All(slidDraws.Skip(1), draws => Assert.True(draws < liveDraws));
        Assert.True(LooksAlike(slid, drawn));
    }

    /// <summary>
    /// A change to a part of the panel is drawn there, with the picture standing in around it, and a change to all of it is drawn
    /// live; once it holds still, the panel is drawn from a new picture. Drawn there, the panel and the tile take one drawing more
    /// over the middle of the tile than the picture; the panel without the tile takes as many.
    /// </summary>
    [Theory]
    [InlineData("colour", 1)]
    [InlineData("text", 0)]
    [InlineData("place", 1)]
    [InlineData("hidden", 0)]
    [InlineData("badge", 0)]
    [InlineData("panel", 1)]
    public void AChangeShowsInTheFrameThatMakesIt(string change, int moreOverTheTile)
    {
        int liveDraws = DrawsOverTheTile();
        for (int frame = 0; frame < 3; frame++)
            Frame(waitForPictures: true).Dispose();
        int keptDraws = DrawsOverTheTile();
        switch (change)
        {
            case "colour":
                tile.Colour = Colour.Rgb(0xC02020);
                break;
            case "text":
                caption.Text = "Moved on";
                break;
            case "place":
                tile.Object.X += 100;
                break;
            case "hidden":
                tile.Object.SetActive(false);
                break;
            case "badge":
                badge.Object.SetActive(false);
                break;
            default:
                cache.Object.Get<Box>()!.Colour = Colour.Rgb(0xE0F4FF);
                break;
        }

        int changedDraws = DrawsOverTheTile();
        using var changed = Frame(waitForPictures: true);
        for (int frame = 0; frame < 3; frame++)
            Frame(waitForPictures: true).Dispose();
        using var keptAgain = KeptThenLive(waitForPictures: true);

        Assert.True(keptDraws < liveDraws);
        Assert.Equal((keptDraws + moreOverTheTile, keptDraws), (changedDraws, keptAgain.KeptDraws));
        Assert.True(LooksAlike(changed, keptAgain.Live) && keptAgain.LooksAsLive);
    }

    /// <summary>A picture in the panel that is decoded again in more detail after the panel was kept is shown in that detail.</summary>
    [Fact]
    public void APictureDecodedAgainInMoreDetailIsShownSoInThePanel()
    {
        // Its file has 256 pixels a side. Over 64 pixels of the screen it is decoded a quarter as large, and each of its smaller
        // copies is grey, where the whole one shows its squares.
        var holder = cache.Object.AddChild("squares", new Vector2(0, -100), new Vector2(128, 128));
        holder.Add(new Image { Sprite = new Sprite("squares", new Vector2(128, 128), () => Png(256, (x, y) => (x + y) % 2 == 0 ? SKColors.Black : SKColors.White)) });
        for (int frame = 0; frame < 4; frame++)
            Frame(waitForPictures: false).Dispose();
        run.Workers.Hold();
        holder.Size = new Vector2(512, 512);
        // Drawn live from the small copy, and recorded so, while the whole file is decoded again.
        Frame(waitForPictures: false).Dispose();
        Frame(waitForPictures: false).Dispose();
        run.Workers.Release();
        for (int frame = 0; frame < 4; frame++)
            Frame(waitForPictures: false).Dispose();
        using var shown = KeptThenLive(waitForPictures: false);

        Assert.True(shown.SavesDrawings && shown.LooksAsLive);
    }

    static byte[] Png(int side, Func<int, int, SKColor> colourAt)
    {
        using var bitmap = new SKBitmap(side, side);
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
                bitmap.SetPixel(x, y, colourAt(x, y));
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Draws a frame, as <see cref="CanvasScene.Frame"/> does, and tells how many drawings covered the middle of the tile: from the
    /// picture, the ground and the picture; drawn live, also the panel and the tile.
    /// </summary>
    /// <summary>
    /// Counts the drawings over the middle of the tile in a frame as the cache shows it and draws one so; then, with the cache off,
    /// does the same live.
    /// </summary>
    KeptAndLive KeptThenLive(bool waitForPictures)
    {
        int keptDraws = DrawsOverTheTile();
        var kept = Frame(waitForPictures);
        cache.Enabled = false;
        int liveDraws = DrawsOverTheTile();
        return new(keptDraws, kept, liveDraws, Frame(waitForPictures));
    }

    sealed record KeptAndLive(int KeptDraws, SKBitmap Kept, int LiveDraws, SKBitmap Live) : IDisposable
    {
        /// <summary>The kept picture stands in for fewer drawings than the live frame takes.</summary>
        public bool SavesDrawings => KeptDraws < LiveDraws;

        public bool LooksAsLive => LooksAlike(Kept, Live);

        public void Dispose()
        {
            Kept.Dispose();
            Live.Dispose();
        }
    }

    int DrawsOverTheTile() => DrawsOver(tile.Object);

    int DrawsOver(SceneObject spot)
    {
        using var counts = new SKBitmap(new SKImageInfo(540, 960, SKColorType.Alpha8));
        using (var target = new SKCanvas(counts))
        using (var overdraw = new SKOverdrawCanvas(target))
            run.World.Stage.Draw(overdraw, waitForPictures: true);
        run.Step();
        var middle = run.World.Stage.WorldToScreen(spot.WorldRect.Centre);
        return counts.GetPixel((int)middle.X, (int)middle.Y).Alpha;
    }

    /// <summary>Draws a frame and lets the workers finish what it started, as between frames.</summary>
    static SKBitmap Blank() => new(540, 960);

    /// <summary>A software canvas smooths an edge a little otherwise where a clip cuts the shape: a patch, or a band of a picture.</summary>
    static bool LooksAlike(SKBitmap a, SKBitmap b) => Pixels.LookAlike(a, b, steps: 8);
}
