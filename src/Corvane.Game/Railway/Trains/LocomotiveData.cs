using Corvane.Game.Core.Rewards;
using Corvane.Game.Core.Trains;
using Corvane.Game.Railway.Network;
using Corvane.Game.Screens.Statistics;

namespace Corvane.Game.Railway.Trains;

/// <summary>Where the locomotive is on the network, and where it goes next. It runs one segment at a time.</summary>
public sealed partial class LocomotiveData(TrainStats trainStats)
{
    public const string STORED_PATHID_KEY = CollectableBonusReward.LastPathKey;

    /// <summary>World units between the points of a segment.</summary>
    public const float PointSpacing = 0.05f;

    const int NoLoop = -1;
    const int HighestLoopWithLaps = 9;
    const int RememberedJunctions = 6;

    float storedSegmentOffset;
    Vector2 lastSegmentEventPoint;

    public TrainStats trainStats { get; } = trainStats;

    /// <summary>The copy of the loop being run.</summary>
    public CombinedPath combinedPath { get; set; } = trainStats.Network.Routes[0].Copy();

    /// <summary>The junction of that loop at which the next segment starts.</summary>
    public int segmentIndex { get; private set; }

    public DefinedPath? definedPath { get; private set; }

    /// <summary>The direction of travel on <see cref="definedPath"/>, whose own flag any other lookup may overwrite.</summary>
    public bool segmentReverted { get; private set; }

    /// <summary>The evenly spaced points of the segment, in the order of travel.</summary>
    public List<Vector2> allPoints { get; } = [];

    public float totalDistance { get; private set; }

    public float distanceMoved { get; set; }

    public Vector2 prevMovePos { get; set; }

    /// <summary>The junction at the start of the segment.</summary>
    public ControlPoint prevPoint { get; private set; } = trainStats.initControlPoint;

    /// <summary>The junction at its end.</summary>
    public ControlPoint currentPoint { get; private set; } = trainStats.secondControlPoint;

    /// <summary>The last few junctions, oldest first.</summary>
    public List<ControlPoint> storedControlPoints { get; } = [];

    /// <summary>Oldest first; each is planned from where the one before it puts the train.</summary>
    public List<SwitchPathData> pathsToSwitch { get; } = [];

    public void ClearAllControlPoints() => storedControlPoints.Clear();

    public void SwitchToPath(CombinedPath newPath, NewPathData newPathData) => pathsToSwitch.Add(new SwitchPathData(newPath, newPathData));

    public CombinedPath GetLatestCombinedPath() => pathsToSwitch.Count > 0 ? pathsToSwitch[^1].newPath : combinedPath;

    public int GetLatestCombinedPathStartIndex() =>
        pathsToSwitch.Count > 0 ? pathsToSwitch[^1].newPathData.otherPathStartPointIndex : combinedPath.segmentIndex;

    /// <param name="prevObject">None for the locomotive, which alone may change loops.</param>
    public void ManualUpdate(EvenMovingObject? prevObject, float speed, float smoothDeltaTime)
    {
        if (allPoints.Count == 0)
            return;
        distanceMoved += speed * smoothDeltaTime;
        if (distanceMoved >= totalDistance)
        {
            distanceMoved = MathF.Round(distanceMoved - totalDistance, 2);
            ExtendPath(prevObject);
        }
        if (distanceMoved < totalDistance / 2)
            return;
        if (trainStats.isAutomatic)
            SetSignalsAhead(prevObject);
        else
            ClearJunctionAhead();
    }

    /// <summary>Enters the next segment.</summary>
    public void ExtendPath(EvenMovingObject? prevObject)
    {
        if (storedControlPoints.Count >= RememberedJunctions)
            storedControlPoints.RemoveAt(0);
        var segment = trainStats.isAutomatic ? EnterSegmentOfLoop(prevObject) : EnterSegmentBySignals();
        (definedPath, segmentReverted) = (segment, segment.reverted);
        StoreLastCombinedPath();
        segment.Reset();
        LayPoints(segment);
    }

    /// <summary>Takes the first queued switch when the locomotive has reached its junction in the way that was planned.</summary>
    public void CheckPathSwitchOnExtension(EvenMovingObject? prevObject)
    {
        if (SwitchAhead() is not var (newPath, data) || !prevPoint.EqualsPoint(data.meetPointPrev))
            return;
        ZarnDebugger.Log($"ACTUALLY SWITCHING PATH AT POINT {currentPoint.id} PREV POINT : {prevPoint.id}");
        if (prevObject != null)
            return;
        combinedPath = newPath;
        newPath.segmentIndex = segmentIndex = data.otherPathStartPointIndex;
        pathsToSwitch.RemoveAt(0);
    }

    /// <summary>The tunnel and the bridge go on filling while the game is closed if the stored loop passes them.</summary>
    public void StoreLastCombinedPath()
    {
        int loop = trainStats.isAutomatic ? combinedPath.pathID : manualCombinedPath?.pathID ?? NoLoop;
        var preferences = World.Current.Preferences;
        if (preferences.GetInt(STORED_PATHID_KEY, NoLoop) == loop)
            return;
        preferences.SetInt(STORED_PATHID_KEY, loop);
        preferences.Save();
    }

    static void CountLap() => CVStats.Instance.fullLapsMade++;

    DefinedPath EnterSegmentOfLoop(EvenMovingObject? prevObject)
    {
        CheckPathSwitchOnExtension(prevObject);
        var segment = combinedPath.SegmentFrom(segmentIndex);
        storedControlPoints.Add(currentPoint);
        combinedPath.segmentIndex = segmentIndex = (segmentIndex + 1) % combinedPath.ActiveControlPoints.Count;
        (prevPoint, currentPoint) = (currentPoint, combinedPath.JunctionAt(segmentIndex));
        if (segmentIndex == 0 && combinedPath.pathID <= HighestLoopWithLaps)
            CountLap();
        return segment;
    }

    void LayPoints(DefinedPath segment)
    {
        var points = segment.path.CalculateEvenlySpacedPoints(PointSpacing, 1, segmentReverted, storedSegmentOffset, lastSegmentEventPoint);
        allPoints.Clear();
        allPoints.AddRange(points);
        lastSegmentEventPoint = allPoints[^1];
        totalDistance = storedSegmentOffset = Vector2.Distance(lastSegmentEventPoint, segment.path.GetLastPoint(segmentReverted));
        for (int i = 1; i < allPoints.Count; i++)
            totalDistance += Vector2.Distance(allPoints[i - 1], allPoints[i]);
    }

    /// <summary>The first queued switch, when its junction is the one at the end of this segment.</summary>
    SwitchPathData? SwitchAhead() =>
        pathsToSwitch is [var first, ..]
        && first.newPathData.meetPointIndex == segmentIndex
        && combinedPath.JunctionAt(segmentIndex).EqualsPoint(first.newPathData.meetPoint)
            ? first
            : null;

    void SetSignalsAhead(EvenMovingObject? prevObject)
    {
        var next = prevObject == null && SwitchAhead() is var (newPath, data)
            ? newPath.JunctionAt(data.otherPathStartPointIndex + 1)
            : combinedPath.JunctionAt(segmentIndex + 1);
        currentPoint.UpdateSemaforSwitcherLayout(next, prevPoint);
    }
}
