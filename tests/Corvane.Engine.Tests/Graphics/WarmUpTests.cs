using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Engine.Tests.Graphics;

public sealed class WarmUpTests : IDisposable
{
    readonly TestWorld run = TestWorld.LaunchScene(root => root.AddChild("canvas").Add(new CanvasScaler()));

    public void Dispose() => run.Dispose();

    /// <summary>A driver drops what came before an opaque fill of the whole screen, so the ways of drawing are met over the scene.</summary>
    [Fact]
    public void OnceBegunFramesMeetTheWaysOfDrawingOverAnOpaqueSceneAndLeaveItAsItWas()
    {
        run.Scene.Children[0].AddChild("fill", default, new Vector2(1080, 1920)).Add(new Box { Colour = Colour.White });
        var corners = new List<SKColor>();
        for (int frame = 0; frame < 50; frame++)
        {
            if (frame == 10)
            {
                Assert.All(corners, colour => Assert.Equal(SKColors.White, colour));
                run.World.Stage.WarmUpShaders();
            }
            using var bitmap = new SKBitmap(540, 960);
            using (var canvas = new SKCanvas(bitmap))
                run.World.Stage.Draw(canvas);
            run.Step();
            corners.AddRange([bitmap.GetPixel(15, 15), bitmap.GetPixel(90, 10)]);
            Assert.Equal(SKColors.White, bitmap.GetPixel(270, 480));
        }

        Assert.Contains(corners, colour => colour != SKColors.White);
        Assert.All(corners, colour => Assert.True(colour.Red >= 252, $"{colour} can be seen"));
        Assert.Equal(SKColors.White, corners[^1]);
    }
}
