using Corvane.Game.Railway.Network;

namespace Corvane.Game.Railway.Trains;

// Driving by the signals, and the search for a way from there back onto a loop.
public sealed partial class LocomotiveData
{
    const int LongestCandidate = 7;

    /// <summary>A candidate ends after passing this many forks.</summary>
    const int DeepestCandidate = 4;

    /// <summary>Segments driven on the recognised loop since its last lap.</summary>
    int stepsCounter;

    /// <summary>The junction after <see cref="currentPoint"/>, as the signals stand.</summary>
    public ControlPoint? expectedPoint { get; private set; }

    /// <summary>The loop that the last junctions add up to, if any.</summary>
    public CombinedPath? manualCombinedPath { get; private set; }

    /// <summary>The candidates of the last search.</summary>
    public List<PossibleSwitchPath> combinedPaths { get; private set; } = [];

    /// <summary>Recognises the loop that the player is driving, and counts its laps.</summary>
    public void UpdateCurrentPathIfPossible()
    {
        var loop = trainStats.SortedCombinedPaths.FirstOrDefault(known => known.controlPoints.All(storedControlPoints.Contains));
        if (manualCombinedPath != null && manualCombinedPath.pathID != loop?.pathID)
            stepsCounter = 0;
        manualCombinedPath = loop;
        stepsCounter = loop == null ? 1 : stepsCounter + 1;
        if (stepsCounter != loop?.ActiveControlPoints.Count)
            return;
        stepsCounter = 0;
        CountLap();
    }

    /// <summary>Runs a sequence of junctions that leads onto the loop. Without any, the train is driven by hand again.</summary>
    public bool GenerateCurrentCombinedPath(CombinedPath newPath)
    {
        combinedPaths = [];
        PossiblePathsGenerator(new PossibleSwitchPath { ControlPoints = [prevPoint] }, currentPoint, prevPoint, 0);
        ZarnDebugger.Log($"GENERATED PATHS COUNT : {combinedPaths.Count}");
        combinedPaths.ForEach(candidate => ZarnDebugger.Log("PATH : ", candidate.ControlPoints));
        if (BestPathPicker(newPath) is not { } best)
        {
            ZarnDebugger.Log("DIDNT PICK ANY PATH -> RETURN TO MANUAL");
            trainStats.isAutomatic = false;
            return false;
        }
        ZarnDebugger.Log("PICKED PATH CPS : ", best.controlPoints);
        combinedPath = best;
        best.segmentIndex = segmentIndex = 1;
        ZarnDebugger.Log("GENERATED COMBINED PATH : ", best.ActiveControlPoints);
        return true;
    }

    /// <summary>Follows the first way at every junction, and starts a new candidate on each of the others.</summary>
    public void PossiblePathsGenerator(
        PossibleSwitchPath? workingPath, ControlPoint checkCurrentPoint, ControlPoint checkPrevControlPoint, int depth)
    {
        workingPath ??= AddCandidate([]);
        var sequence = workingPath.ControlPoints;
        if (sequence.Count >= LongestCandidate || depth >= DeepestCandidate)
        {
            sequence.Add(trainStats.ZeroPoint);
            return;
        }
        sequence.Add(checkCurrentPoint);
        var ways = checkCurrentPoint.GetNextPossibleControlPoints(checkPrevControlPoint);
        for (int way = 1; way < ways.Count; way++)
            PossiblePathsGenerator(AddCandidate([.. sequence]), ways[way], checkCurrentPoint, depth + way);
        PossiblePathsGenerator(workingPath, ways[0], checkCurrentPoint, depth + ways.Count - 1);
    }

    /// <summary>The first of the candidates that join the loop soonest, in either direction.</summary>
    public CombinedPath? BestPathPicker(CombinedPath newPath)
    {
        PossibleSwitchPath? best = null;
        int least = int.MaxValue;
        foreach (var candidate in combinedPaths)
        {
            int normal = candidate.StepsForPossibleSwitch(newPath.controlPoints);
            int reversed = candidate.StepsForPossibleSwitch(newPath.reversedControlPoints);
            ZarnDebugger.Log($"NORMAL STEPS: {normal} REVERSED STEPS: {reversed}");
            foreach (int steps in (ReadOnlySpan<int>)[normal, reversed])
            {
                if (steps >= 0 && steps < least)
                    (best, least) = (candidate, steps);
            }
        }
        if (best == null)
            return null;
        var generated = new CombinedPath();
        generated.SetControlPoints(best.ControlPoints);
        return generated;
    }

    PossibleSwitchPath AddCandidate(List<ControlPoint> sequence)
    {
        combinedPaths.Add(new PossibleSwitchPath { ControlPoints = sequence });
        return combinedPaths[^1];
    }

    DefinedPath EnterSegmentBySignals()
    {
        var next = currentPoint.GetNextControlPointWithPrevPoint(prevPoint, ignoreSemafor: true)
            ?? throw new InvalidOperationException("WTF :: Next Point IS NULL");
        if (next.id == ControlPoint.MiddleId)
            next.UpdateInactiveSemaforWithPrevPoint(currentPoint);
        (prevPoint, currentPoint) = (currentPoint, next);
        storedControlPoints.Add(next);
        expectedPoint = next.GetNextControlPointWithPrevPoint(prevPoint, ignoreSemafor: false);
        var connection = trainStats.PointsConnData.GetConnectionBetweenPoints(prevPoint, next);
        connection.definedPath.reverted = connection.reversed;
        UpdateCurrentPathIfPossible();
        return connection.definedPath;
    }

    /// <summary>A junction that is set against the train throws itself over before the train gets there.</summary>
    void ClearJunctionAhead()
    {
        expectedPoint = currentPoint.GetNextControlPointWithPrevPoint(prevPoint, ignoreSemafor: false);
        if (expectedPoint == null)
            currentPoint.ReverseControlPointSemafor();
    }
}
