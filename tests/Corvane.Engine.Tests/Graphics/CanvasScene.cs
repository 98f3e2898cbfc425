using Corvane.Engine.Scenes;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Engine.Tests.Graphics;

/// <summary>A scene of one scaled canvas, and its frames drawn on bitmaps of a phone's screen.</summary>
public abstract class CanvasScene : IDisposable
{
    protected readonly TestWorld run = TestWorld.LaunchScene(root => root.AddChild("canvas").Add(new CanvasScaler()));

    protected SceneObject Canvas => run.Scene.Children[0];

    public virtual void Dispose() => run.Dispose();

    /// <summary>Draws the world on a bitmap of 540x960, and then runs a frame.</summary>
    /// <param name="waitForPictures">As a picture of the game waits for its pictures; a live frame goes on without them.</param>
    protected SKBitmap Frame(bool waitForPictures)
    {
        var bitmap = new SKBitmap(540, 960);
        using (var canvas = new SKCanvas(bitmap))
            run.World.Stage.Draw(canvas, waitForPictures);
        run.Step();
        return bitmap;
    }

    /// <summary>Draws a live frame as a window does, then runs a frame, and tells whether the window would show it.</summary>
    protected bool Shows()
    {
        using var bitmap = new SKBitmap(540, 960);
        bool shown;
        using (var canvas = new SKCanvas(bitmap))
            shown = run.World.Stage.Draw(canvas);
        run.Step();
        return shown;
    }
}
