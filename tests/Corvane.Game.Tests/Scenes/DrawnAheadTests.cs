using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;
using Corvane.Engine.Ui;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Shop;

namespace Corvane.Game.Tests.Scenes;

public sealed class DrawnAheadTests : IDisposable
{
    readonly TestGame game = TestGame.Launch(Save.AtLevel(12));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A canvas says how it, or what is built in it, is drawn ahead, or why not; a sliding panel, where it will stand. So do those that
    /// outlive scenes, such as the host's.
    /// </summary>
    [Fact]
    public void EveryCanvasAndSlidingPanelOfTheMainSceneSaysHowItIsDrawnAheadOrWhyNot()
    {
        Assert.Empty(Undeclared(game.Scene));
        Assert.Empty(Undeclared(game.World.Scenes.Persistent));
        Assert.Contains(game.World.Scenes.Persistent.Children, child => child.Get<CanvasScaler>() != null);

        game.MakeCurrent();
        game.Scene.AddChild("New Canvas").Add(new CanvasScaler());
        Assert.Equal(["New Canvas"], Undeclared(game.Scene));
    }

    /// <summary>
    /// Drawing ahead has each picture decoded, those that wait out of sight or outside their masks too, and the shop a row to show,
    /// before anything opens; and it changes nothing on the screen.
    /// </summary>
    [Fact]
    public void WhatIsDeclaredIsMetAheadWithItsPicturesAndNothingChangesOnScreen()
    {
        game.MakeCurrent();
        // Drawing ahead takes a few seconds, one piece at a time, which the trains would spend on the move.
        game.World.Time.Scale = 0;
        var before = game.World.Stage.DrawToPng();

        Assert.True(game.DrawAhead() > 10);

        var drawn = game.Scene.GetAll<DrawnAhead>().Concat(game.World.Scenes.Persistent.GetAll<DrawnAhead>()).Where(declared => declared.IsDrawn).Select(declared => declared.Object);
        string[] missing = [.. drawn.SelectMany(root => root.GetAll<Image>())
            .Where(image => image.Enabled && image.Sprite is { IsReady: false })
            .Select(image => $"{image.Object}: {image.Sprite!.Name}")];
        Assert.True(missing.Length == 0, string.Join("\n", missing));
        Assert.NotEmpty(game.Find<StoreController>().Rows);
        Assert.Equal(before, game.World.Stage.DrawToPng());
    }

    static string[] Undeclared(SceneObject scene)
    {
        var canvases = scene.Children.Where(child => child.Get<CanvasScaler>() != null && !child.GetAll<DrawnAhead>().Any());
        var panels = scene.GetAll<SlidingPanel>().Where(panel => !panel.Sheet.GetAll<DrawnAhead>().Any(declared => declared.Centred));
        return [.. canvases.Select(canvas => canvas.Name), .. panels.Select(panel => $"{panel.Object} (where it will stand)")];
    }
}
