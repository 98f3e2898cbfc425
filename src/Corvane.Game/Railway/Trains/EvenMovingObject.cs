/*
 * Places one holder of the train on each frame, in one of two ways. The holder with nothing in
 * front drives: it advances the shared LocomotiveData, stands on the points of the current segment
 * and adds its position to the trail in TrainStats. A holder with one in front only reads that
 * trail at its own offset, so the locomotive has to be updated first. To open or close a gap, a
 * car is given a target offset, approaches it over several frames and then raises
 * MoveObjSpawner.OnTrainChangeDidEnd. The spawner answers with TakePlace once the whole train has
 * settled.
 */
using Corvane.Game.Core.Trains;
using Corvane.Game.Railway.Network;

namespace Corvane.Game.Railway.Trains;

/// <summary>Moves one holder: the locomotive along the track, a car along the locomotive's trail.</summary>
public sealed class EvenMovingObject : Behaviour
{
    /// <summary>
    /// MoveObjSpawner waits this long after a fade begins before it moves or despawns cars.
    /// </summary>
    public const float FadeSeconds = 0.2f;

    /// <summary>
    /// Offsets start at 0, so -1 cannot be a real target.
    /// </summary>
    const float NoTarget = -1;

    /// <summary>The locomotive pulls ahead while cars fall back to make room.</summary>
    const float InsertionMultiplier = 1.5f;

    /// <summary>In world units; the locomotive is not placed on anything shorter.</summary>
    const float ShortestSegment = 1;

    /// <summary>
    /// Target offsets for falling back and for closing up; a change sets one of them and Approach
    /// clears it on arrival.
    /// </summary>
    float newDistanceBetweenTrams = NoTarget;
    float removeNewDistnaceBetweenTrams = NoTarget;
    EvenMovingObject? newTram;
    int newTramIndex;
    int removeTramIndex;

    public required TrainStats trainStats { get; init; }

    public MoveTrainContainer MoveTrainContainer { get; private set; } = null!;

    /// <summary>The one in front; none for the locomotive.</summary>
    public EvenMovingObject? prevObject { get; private set; }

    /// <summary>The distance along the trail.</summary>
    public float offsetFromLoko { get; private set; }

    /// <summary>It is not changing its spacing.</summary>
    public bool trainMovementMerged => newDistanceBetweenTrams == NoTarget && removeNewDistnaceBetweenTrams == NoTarget;

    /// <summary>
    /// Looked up afresh because MoveObjSpawner puts a new LocomotiveData in TrainStats when a train
    /// sets out from an empty track.
    /// </summary>
    LocomotiveData Run => trainStats.MainLocomotiveData;

    float TurnShare => trainStats.TurningRate * Time.SmoothDelta;

    public void SetMoveTrainContainer(MoveTrainContainer mtc) => MoveTrainContainer = mtc;

    public void SetPrevMoveObj(EvenMovingObject? prevObj) => prevObject = prevObj;

    /// <param name="startOffsetMultiplier">The share of the loop's first segment at which the locomotive starts.</param>
    public void StartMovingOnPath(
        CombinedPath path, int moveObjIndex, float distanceBetweenTrams, EvenMovingObject? prevObject, float startOffsetMultiplier)
    {
        // Comes first because the offset it sets decides the branch below: only index 0 gives 0.
        TakePlace(moveObjIndex, distanceBetweenTrams, prevObject);
        if (offsetFromLoko > 0)
        {
            // A car needs only the trail, so the path and the start offset go unused here.
            ForceRotateTowardsLoco();
            return;
        }
        Run.combinedPath = path;
        // Fills allPoints and totalDistance, which the next steps read.
        Run.ExtendPath(prevObject);
        if (startOffsetMultiplier > 0)
            Run.distanceMoved = path.SegmentFrom(0).GetDefinedPathLenght() * startOffsetMultiplier;
        Run.prevMovePos = Run.allPoints[0];
        PlaceLocomotive(turnShare: 1);
    }

    /// <summary>Settles on its exact place in the train.</summary>
    public void TakePlace(int index, float distanceBetweenTrams, EvenMovingObject? inFront)
    {
        SetPrevMoveObj(inFront);
        // With a spacing of 2, the holder at index 3 stands at 6.
        offsetFromLoko = index * distanceBetweenTrams;
        MoveTrainContainer.UpdateZPosition(MoveTrainContainer.FrontOrder - index);
    }

    public void ManualUpdate()
    {
        // A car just converted to a locomotive still has one in front, so it follows the trail
        // until TakePlace clears the link.
        if (prevObject == null)
        {
            Run.ManualUpdate(null, trainStats.SpeedWithMultiplier, Time.SmoothDelta);
            ManualMove();
            return;
        }
        bool fellBack = Approach(ref newDistanceBetweenTrams);
        bool closedUp = Approach(ref removeNewDistnaceBetweenTrams);
        // The car is placed before the event goes out, because the listener may rearrange the
        // train.
        PlaceCar(TurnShare);
        if (fellBack)
            MoveObjSpawner.OnTrainChangeDidEnd.Invoke(newTram, newTramIndex);
        else if (closedUp)
            MoveObjSpawner.OnTrainChangeDidEnd.Invoke(null, removeTramIndex);
    }

    public void ManualMove() => PlaceLocomotive(TurnShare);

    public void ForceRotateTowardsLoco() => PlaceCar(turnShare: 1);

    /// <summary>Begins to fall back by one place, behind a car that is joining.</summary>
    public void AddingNewTram(float distanceBetweenTrams, EvenMovingObject newTram, int tramIndex)
    {
        (this.newTram, newTramIndex) = (newTram, tramIndex);
        // At offset 4 with a spacing of 2 the target is 6; Approach covers the difference at plain
        // Speed.
        newDistanceBetweenTrams = offsetFromLoko + distanceBetweenTrams;
        trainStats.spacingMultiplier = InsertionMultiplier;
        RenewDrawingOrder();
    }

    /// <summary>Begins to close up by one place, behind a car that has left.</summary>
    public void RemovingOldTram(float distanceBetweenTrams, int tramIndex, float multiplier)
    {
        removeTramIndex = tramIndex;
        removeNewDistnaceBetweenTrams = offsetFromLoko - distanceBetweenTrams;
        trainStats.spacingMultiplier = multiplier;
        RenewDrawingOrder();
    }

    public void ConvertToLocomotive() => SetNewLocomotive(MoveTrainContainer.trainData);

    public void SetNewLocomotive(TrainData locomotive)
    {
        MoveTrainContainer.PopulateWitTrainData(locomotive, isLocomotive: true);
        MoveTrainContainer.CurrentController.FadeIn(FadeSeconds);
        RenewDrawingOrder();
    }

    void RenewDrawingOrder() =>
        MoveTrainContainer.UpdateZPosition(MoveTrainContainer.FrontOrder - trainStats.MoveObjs.IndexOf(MoveTrainContainer));

    /// <summary>Moves the offset towards the target, if there is one, and tells whether it has just arrived.</summary>
    bool Approach(ref float target)
    {
        if (target == NoTarget)
            return false;
        float step = trainStats.Speed * Time.SmoothDelta;
        // Within one step the offset lands exactly on the target instead of swinging around it:
        // with a step of 0.06, 5.97 becomes 6.
        if (Math.Abs(target - offsetFromLoko) > step)
        {
            offsetFromLoko += float.CopySign(step, target - offsetFromLoko);
            return false;
        }
        (offsetFromLoko, target) = (target, NoTarget);
        return true;
    }

    void PlaceCar(float turnShare)
    {
        var point = trainStats.GetPointWithDistance(offsetFromLoko);
        // A zero vector counts as no point, and the car keeps its position and rotation for this
        // frame.
        if (point == Vector2.Zero)
            return;
        Object.AnchoredPosition = point;
        Object.TurnTowards(trainStats.GetNextPointWithDistance(offsetFromLoko) - point, turnShare);
    }

    void PlaceLocomotive(float turnShare)
    {
        var run = Run;
        // Nothing can be placed before a segment is entered, and the length is a divisor below.
        if (run.totalDistance < ShortestSegment || run.definedPath is not { } segment)
            return;
        run.distanceMoved = Math.Max(run.distanceMoved, 0);
        float fraction = run.distanceMoved / run.totalDistance;
        foreach (var action in segment.pathPointActions)
        {
            if (fraction >= (run.segmentReverted ? action.locationPercentage : 1 - action.locationPercentage))
                action.OnPointTrigger();
        }

        int last = run.allPoints.Count - 1;
        // With 101 points and a fraction of 0.255 this gives index 25, and the position lies
        // halfway to point 26. From a fraction of 1 on, both ends are the last point.
        int index = Math.Min((int)(fraction * last), last);
        var ahead = run.allPoints[Math.Min(index + 1, last)];
        var position = Vector2.Lerp(run.allPoints[index], ahead, Math.Clamp(fraction * last - index, 0, 1));
        Object.AnchoredPosition = position;
        // The heading runs from the previous position, which is why prevMovePos is renewed only
        // afterwards.
        Object.TurnTowards(ahead - run.prevMovePos, turnShare);
        trainStats.ExtendTrail(position);
        run.prevMovePos = position;
    }
}
