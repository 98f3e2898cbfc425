/*
 * Checks that content can be drawn once before it is shown, so that its pictures are ready,
 * without changing the scene or the game's random numbers. Each test queues objects with
 * Stage.Rehearse, lets DrawRehearsal draw onto a surface of the screen's size, and reads single
 * pixels back through PixelAt. The surface keeps its pixels between calls, so a colour must be
 * read before the next drawing covers it.
 */
using Corvane.Engine.Effects;
using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Engine.Tests.Graphics;

public sealed class RehearsalTests : CanvasScene
{
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(540, 960));

    Stage Stage => run.World.Stage;

    public override void Dispose()
    {
        surface.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The panel is both inactive and fully transparent, and must be drawn ahead all the same; the
    /// real frame afterwards shows only the black background in its place.
    /// </summary>
    [Fact]
    public void AHiddenPanelIsDrawnAheadOnceWithItsPicturesAndTheFrameThenCoversIt()
    {
        var panel = Canvas.AddChild("panel", default, new Vector2(400));
        panel.Add(new Box { Colour = Colour.Rgb(0xFF0000) });
        var dot = Dot();
        panel.AddChild("picture", new Vector2(300, 0), new Vector2(100)).Add(new Image { Sprite = dot });
        panel.Opacity = 0;
        panel.SetActive(false);
        Stage.Background = Colour.Black;

        Stage.Rehearse(panel, grows: true);
        Assert.True(Stage.DrawRehearsal(surface.Canvas));
        // Read now, since the frame drawn below paints over both spots.
        var drawn = (PixelAt(default), PixelAt(new Vector2(300, 0)));
        bool again = Stage.DrawRehearsal(surface.Canvas);
        Stage.Draw(surface.Canvas);

        Assert.True(dot.IsReady);
        Assert.Equal((SKColors.Red, SKColors.Blue), drawn);
        Assert.False(again);
        Assert.Equal(SKColors.Black, PixelAt(default));
    }

    /// <summary>
    /// The sheet lies 3000 units off the middle and is drawn centred; the popup has scale zero and
    /// is drawn grown. The spots read lie apart, so neither object can pass for the other.
    /// </summary>
    [Fact]
    public void WhatWaitsOutOfSightOrAtNoSizeIsDrawnWhereAndAsItWillStand()
    {
        var sheet = Canvas.AddChild("sheet", new Vector2(0, -3000), new Vector2(400));
        sheet.Add(new Box { Colour = Colour.Rgb(0xFF0000) });
        var popup = Canvas.AddChild("popup");
        popup.SetScale(0);
        popup.AddChild("picture", new Vector2(300, 300), new Vector2(100)).Add(new Image { Sprite = Dot() });
        var sparks = popup.AddChild("sparks", new Vector2(-300, 300))
            .Add(new ParticleEffect { Settings = new ParticleSettings { Sprites = [Dot()], Burst = (4, 4), Size = (100, 100), Lifetime = (9, 9) } });
        popup.SetActive(false);

        Stage.Rehearse(sheet, centred: true);
        Stage.Rehearse(popup, grows: true);
        Stage.DrawRehearsal(surface.Canvas);
        // Taken before the popup's turn. The spot lies inside the sheet only if it was centred, as
        // 150 is less than half of 400.
        var sheetDrawn = PixelAt(new Vector2(150, -150));

        // One at a time, with a rest between, in which the driver lets go of the first one's pictures.
        bool drawsAtOnce = Stage.DrawRehearsal(surface.Canvas);
        // The call just before this drew nothing, as the rest was not over; the popup stays
        // queued, which IsRehearsing shows until it is drawn.
        run.Wait(0.25);
        Assert.True(Stage.IsRehearsing);
        Stage.DrawRehearsal(surface.Canvas);

        Assert.False(drawsAtOnce);
        Assert.False(Stage.IsRehearsing);
        Assert.Equal((SKColors.Red, SKColors.Blue, SKColors.Blue), (sheetDrawn, PixelAt(new Vector2(300)), PixelAt(new Vector2(-300, 300))));
        // Four sparks were drawn ahead, yet the effect itself holds none.
        Assert.Equal(0, sparks.ParticleCount);
    }

    /// <summary>A strip that opens from nothing keeps its content inside a mask, which is then at no size too.</summary>
    [Fact]
    public void MaskedContentUnderARootAtNoSizeIsDrawnAheadInsideItsMask()
    {
        var strip = Canvas.AddChild("strip");
        strip.SetScale(0);
        var window = strip.AddChild("window", default, new Vector2(200));
        window.Add(new Mask { CornerRadius = 20 });
        window.AddChild("inside", default, new Vector2(400)).Add(new Box { Colour = Colour.Rgb(0xFF0000) });

        Stage.Rehearse(strip);
        Stage.DrawRehearsal(surface.Canvas);

        // The window reaches 100 units from the middle and the box inside it 200. So 50 is within
        // both, while 150 is within the box but cut off by the mask, and the surface is still
        // empty there.
        Assert.Equal((SKColors.Red, SKColors.Empty), (PixelAt(new Vector2(-50, -50)), PixelAt(new Vector2(-150, -150))));
    }

    /// <summary>The burst that is drawn ahead is its own: the same seed plays the same, drawn ahead or not.</summary>
    [Fact]
    public void DrawingAnEffectAheadChangesNeitherTheEffectNorTheLuckOfTheGame()
    {
        // A second world with the same canvas serves as the control. It is launched and given its
        // sparks first, then run is made current again before its own are added.
        using var other = TestWorld.LaunchScene(root => root.AddChild("canvas").Add(new CanvasScaler()));
        var notDrawnAhead = AddSparks(other.Scene.Children[0]);
        run.MakeCurrent();
        var drawnAhead = AddSparks(Canvas);

        Stage.Rehearse(drawnAhead.Object);
        Stage.DrawRehearsal(surface.Canvas);
        Assert.Equal(0, drawnAhead.ParticleCount);
        // The cast gives the collection expression the target type that foreach needs. Each world
        // is made current before its effect plays and steps.
        foreach (var (world, sparks) in (ReadOnlySpan<(TestWorld, ParticleEffect)>)[(run, drawnAhead), (other, notDrawnAhead)])
        {
            world.MakeCurrent();
            sparks.Object.SetActive(true);
            sparks.Play();
            world.Step(3);
        }

        Assert.NotEqual(0, drawnAhead.ParticleCount);
        Assert.Equal(notDrawnAhead.ParticleCount, drawnAhead.ParticleCount);
        // The next numbers agree only if both generators stand at the same point, so a draw taken
        // from the game's generator by the rehearsal would show here.
        Assert.Equal(other.World.Random.Next(), run.World.Random.Next());
    }

    static ParticleEffect AddSparks(SceneObject canvas)
    {
        // Burst size and lifetime are ranges, and some lives are very short, so the count after
        // three steps depends on the random numbers drawn.
        var sparks = canvas.AddChild("sparks")
            .Add(new ParticleEffect { Settings = new ParticleSettings { Sprites = [Dot()], Burst = (2, 9), Size = (10, 10), Lifetime = (0.01f, 0.2f), Rate = 30, Duration = 1 } });
        sparks.SetActive(false);
        return sparks;
    }

    /// <summary>
    /// Takes canvas units from the middle of the screen, two to a pixel: (300, 0) is read at x =
    /// 270 + 150 = 420, y = 480. PeekPixels looks at the surface's own memory, so the result is
    /// what was drawn last.
    /// </summary>
    SKColor PixelAt(Vector2 onCanvas)
    {
        using var pixels = surface.PeekPixels();
        var at = Stage.WorldToScreen(Canvas.ToWorld(onCanvas));
        return pixels.GetPixelColor((int)at.X, (int)at.Y);
    }

    /// <summary>
    /// Each call makes a sprite of its own, so one test object's picture being ready says nothing
    /// of another's.
    /// </summary>
    static Sprite Dot() => new("dot", new Vector2(100), () =>
    {
        using var bitmap = new SKBitmap(16, 16);
        bitmap.Erase(SKColors.Blue);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    });
}
