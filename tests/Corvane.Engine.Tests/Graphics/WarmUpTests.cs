using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Engine.Tests.Graphics;

public sealed class WarmUpTests : CanvasScene
{
    /// <summary>An opaque fill of the whole screen drops what was drawn before it, so the ways of drawing are met over the scene.</summary>
    [Fact]
    public void OnceBegunFramesMeetTheWaysOfDrawingOverAnOpaqueSceneAndLeaveItAsItWas()
    {
        Canvas.AddChild("fill", default, new Vector2(1080, 1920)).Add(new Box { Colour = Colour.White });
        var corners = new List<SKColor>();
        for (int frame = 0; frame < 100; frame++)
        {
            if (frame == 10)
            {
                Assert.All(corners, colour => Assert.Equal(SKColors.White, colour));
                run.World.Stage.WarmUpShaders();
            }
            using var bitmap = Frame(waitForPictures: false);
            corners.AddRange([bitmap.GetPixel(15, 15), bitmap.GetPixel(90, 10)]);
            Assert.Equal(SKColors.White, bitmap.GetPixel(270, 480));
        }

        Assert.Contains(corners, colour => colour != SKColors.White);
        Assert.All(corners, colour => Assert.True(colour.Red >= 252, $"{colour} can be seen"));
        Assert.Equal(SKColors.White, corners[^1]);
    }
}
