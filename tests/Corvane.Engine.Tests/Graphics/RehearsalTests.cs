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
        var drawn = (PixelAt(default), PixelAt(new Vector2(300, 0)));
        bool again = Stage.DrawRehearsal(surface.Canvas);
        Stage.Draw(surface.Canvas);

        Assert.True(dot.IsReady);
        Assert.Equal((SKColors.Red, SKColors.Blue), drawn);
        Assert.False(again);
        Assert.Equal(SKColors.Black, PixelAt(default));
    }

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

        Assert.Equal((SKColors.Red, SKColors.Blue, SKColors.Blue), (PixelAt(new Vector2(150, -150)), PixelAt(new Vector2(300)), PixelAt(new Vector2(-300, 300))));
        Assert.Equal(0, sparks.ParticleCount);
    }

    SKColor PixelAt(Vector2 onCanvas)
    {
        using var pixels = surface.PeekPixels();
        var at = Stage.WorldToScreen(Canvas.ToWorld(onCanvas));
        return pixels.GetPixelColor((int)at.X, (int)at.Y);
    }

    static Sprite Dot() => new("dot", new Vector2(100), () =>
    {
        using var bitmap = new SKBitmap(16, 16);
        bitmap.Erase(SKColors.Blue);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    });
}
