/*
 * Times the two ends of a MovingLightningLine in a bare scene without the game. The end point
 * moves out first, then the start point follows it.
 */
using Corvane.Game.Railway.Combos;

namespace Corvane.Game.Tests.Railway.Combos;

public sealed class LightningTests
{
    [Fact]
    public void ALineWaitsTravelsOneUnitJumpsTheRestAndIsDrawnInAgain()
    {
        using var world = TestWorld.LaunchScene(root => root.Add(new MovingLightningLine()));
        var line = world.Find<MovingLightningLine>();
        var target = new Vector2(3, 0);

        line.MoveEndPositionWithSpeed(target, speed: 2, delay: 0.5f);
        world.Wait(0.45);
        Assert.Equal(Vector2.Zero, line.EndPosition);
        world.Wait(0.5);
        // Of 0.95 seconds the delay takes 0.5, and 0.45 at speed 2 gives 0.9 units.
        Assert.InRange(line.EndPosition.X, 0.8f, 1);
        world.Wait(0.1);
        // At 1.05 seconds the path would be 1.1 units; past one unit the end jumps to the target.
        Assert.Equal(target, line.EndPosition);

        int arrivals = 0;
        line.MoveStartPositionWithSpeed(new Vector2(2.8f, 0), speed: 4, () => arrivals++);
        world.Wait(0.1);
        // The start finishes on the line's end at 3, not on the 2.8 asked for, and reports its
        // arrival once.
        Assert.Equal((target, 1), (line.StartPosition, arrivals));
    }
}
