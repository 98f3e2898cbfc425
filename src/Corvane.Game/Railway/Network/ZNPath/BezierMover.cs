/*
 * Waits, then moves the object along each segment in turn, one step a frame, and ends after the
 * last segment.
 */
namespace Corvane.Game.Railway.Network.ZNPath;

/// <summary>Tries out a path that is being edited by sending an object along it.</summary>
public sealed class BezierMover : Behaviour
{
    const float StartDelay = 3;
    const float Speed = 3;

    public required PathCreator pathCreator { get; init; }

    public required SceneObject objectToMove { get; init; }

    protected override void OnStart() => StartRoutine(Travel());

    IEnumerator<Wait> Travel()
    {
        yield return Wait.Seconds(StartDelay);
        // Read once after the delay, so a path object swapped in later is not followed.
        var path = pathCreator.path;
        for (int segment = 0; segment < path.NumSegments; segment++)
        {
            var p = path.GetPointsInSegment(segment);
            float length = path.GetSegmentLenght(segment, 0, 1);
            // A segment of no length is skipped, which also avoids dividing by zero. The last step
            // may overshoot; the curve clamps it to the end.
            for (float moved = 0; moved < length;)
            {
                moved += Speed * Time.SmoothDelta;
                var position = Bezier.EvaluateCubic(p[0], p[1], p[2], p[3], moved / length);
                // Turn before moving: afterwards the difference would be zero and the turn
                // ignored.
                objectToMove.TurnTowards(position - objectToMove.WorldPosition);
                objectToMove.WorldPosition = position;
                yield return Wait.NextFrame;
            }
        }
    }
}
