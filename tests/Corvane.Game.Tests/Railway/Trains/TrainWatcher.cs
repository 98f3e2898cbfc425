/*
 * Follows the cars of a running game from frame to frame. The constructor turns the track into a
 * set of small grid cells and has Look run at each frame's end, where positions are held against
 * those cells and against the frame before. Fault stays null until something is wrong, so build
 * the watcher before the moves it should judge and read Fault after them.
 */
using Corvane.Game.Railway.Network;
using Corvane.Game.Railway.Trains;

namespace Corvane.Game.Tests.Railway.Trains;

/// <summary>Looks at every car in every frame, and remembers the first that jumped, left the rails or ran askew.</summary>
sealed class TrainWatcher
{
    const float Cell = 0.03f;
    const float MostDegreesAskew = 20;

    readonly TestGame game;
    readonly HashSet<(int, int)> rails = [];
    Dictionary<MoveTrainContainer, Vector2> seen = [];
    float lastSpeed;

    public TrainWatcher(TestGame game)
    {
        this.game = game;
        // Points are asked for a third of a cell apart, and each marks its own cell and the eight
        // around it, which lets a car stray by about 0.03.
        foreach (var point in game.Stats.Network.Segments.SelectMany(segment => segment.path.CalculateEvenlySpacedPoints(Cell / 3, 1)))
        {
            var (x, y) = CellOf(point);
            rails.UnionWith(from dx in (int[])[-1, 0, 1] from dy in (int[])[-1, 0, 1] select (x + dx, y + dy));
        }
        // Once there is a fault, Look is not called again.
        game.World.FrameEnded.AddListener(() => Fault ??= Look());
    }

    public string? Fault { get; private set; }

    static (int, int) CellOf(Vector2 point) => ((int)MathF.Round(point.X / Cell), (int)MathF.Round(point.Y / Cell));

    string? Look()
    {
        // A car that closes up runs at its own speed on top of the locomotive's.
        float longestStep = 1.55f * Math.Max(lastSpeed, game.Stats.Speed) * game.World.Time.SmoothDelta + 0.01f;
        // The next limit takes the greater of both speeds, so slowing down is not mistaken for a
        // jump. At speed 2 and 1/60 second it is 1.55 * 2 / 60 + 0.01, about 0.062.
        lastSpeed = game.Stats.Speed;
        var before = seen;
        seen = game.Stats.MoveObjs.Where(car => car.CurrentController.spriteRenderer.Alpha > 0.5f)
            .ToDictionary(car => car, car => car.Object.WorldPosition);
        foreach (var (car, position) in seen)
        {
            if (!rails.Contains(CellOf(position)))
                return $"A car left the rails at {position}";
            // A car that was absent or faded a frame ago is compared with itself, so its step is
            // zero.
            var step = position - before.GetValueOrDefault(car, position);
            if (step.Length() > longestStep)
                return $"A car jumped by {step} to {position}";
            float travel = float.RadiansToDegrees(MathF.Atan2(step.Y, step.X)) + Heading.Offset;
            // Very short steps give no dependable direction, so a standing car is not judged by
            // its turn.
            if (step.Length() > 0.005f && Math.Abs(Heading.Nearest(0, car.Object.Rotation - travel)) > MostDegreesAskew)
                return $"A car moved by {step} to {position} while turned to {car.Object.Rotation}";
        }
        return null;
    }
}
