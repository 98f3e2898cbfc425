/*
 * Animates the two ends of a lightning line frame by frame. MoveEndPositionWithSpeed shoots the
 * end out after a delay, and MoveStartPositionWithSpeed pulls the start after it and reports
 * completion; each leads to a flag that OnFrame acts on through Advance. Both moves share the
 * speed and elapsedTime, so starting one also resets the clock of the other.
 */
using Corvane.Engine.Effects;

namespace Corvane.Game.Railway.Combos;

/// <summary>A bolt that strikes out towards a target and can be drawn in again. It travels one world unit and jumps the rest.</summary>
public sealed class MovingLightningLine : LightningLine
{
    const float LongestTravel = 1;
    const float ArrivalDistance = 0.001f;

    float movePositionSpeed;
    float elapsedTime;
    Vector2 finalEndPosition;
    Vector2 initialStartPosition;
    bool shouldMoveEndPosition;
    bool shouldMoveStartPosition;
    Action? finalAnimationCompleteCB;

    public void MoveEndPositionWithSpeed(Vector2 pos, float speed, float delay)
    {
        (movePositionSpeed, finalEndPosition, elapsedTime) = (speed, pos, 0);
        StartRoutine(DelayedMoveEndPositionWithSpeed(delay));
    }

    /// <summary>Runs the start from that point to the end, until nothing is left of the line.</summary>
    public void MoveStartPositionWithSpeed(Vector2 pos, float speed, Action? completeCB)
    {
        (movePositionSpeed, initialStartPosition, elapsedTime) = (speed, pos, 0);
        (finalAnimationCompleteCB, shouldMoveStartPosition) = (completeCB, true);
    }

    protected override void OnFrame()
    {
        if (shouldMoveEndPosition)
            (EndPosition, shouldMoveEndPosition) = Advance(StartPosition, finalEndPosition);
        if (!shouldMoveStartPosition)
            return;
        (StartPosition, shouldMoveStartPosition) = Advance(initialStartPosition, EndPosition);
        // The flag has already fallen when the callback runs, so the callback may start a new
        // move.
        if (!shouldMoveStartPosition)
            finalAnimationCompleteCB?.Invoke();
    }

    IEnumerator<Wait> DelayedMoveEndPositionWithSpeed(float delay)
    {
        yield return Wait.Seconds(delay);
        shouldMoveEndPosition = true;
    }

    (Vector2 Point, bool StillMoving) Advance(Vector2 origin, Vector2 target)
    {
        elapsedTime += Time.Delta;
        float travelled = elapsedTime * movePositionSpeed;
        float length = Vector2.Distance(origin, target);
        // At speed 2 over a length of 4, the point has gone 0.5 after 0.25 s, a share of 0.125,
        // and jumps to the target at 0.5 s. A length of 0 ends here too, before the division.
        return travelled >= LongestTravel || length - travelled <= ArrivalDistance
            ? (target, false)
            : (Vector2.Lerp(origin, target, travelled / length), true);
    }
}
