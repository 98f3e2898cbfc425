namespace Corvane.Game.Railway.Network;

/// <summary>A loop of the railway: a ring of junctions. The train runs a <see cref="Copy"/>, which keeps its place and direction.</summary>
public sealed partial class CombinedPath
{
    /// <summary>Also the index of the loop's route button.</summary>
    public int pathID { get; init; }

    public string name { get; init; } = "";

    public bool isReversingPath { get; init; }

    public List<ControlPoint> controlPoints { get; set; } = [];

    public List<ControlPoint> reversedControlPoints { get; private set; } = [];

    /// <summary>The loops that can be reached from this one.</summary>
    public List<int>? possibleSwitchPaths { get; init; }

    /// <summary>The junction at which the locomotive's next segment starts.</summary>
    public int segmentIndex { get; set; }

    public bool currentPathReversed { get; set; }

    /// <summary>The junctions in the order of travel; every index into a loop refers to this list.</summary>
    public List<ControlPoint> ActiveControlPoints => currentPathReversed ? reversedControlPoints : controlPoints;

    public List<ControlPoint> ControlPoints => controlPoints;

    public List<ControlPoint> ReversedControlPoints => reversedControlPoints;

    public int PathID => pathID;

    public List<int>? PossibleSwitchPaths => possibleSwitchPaths;

    public bool PathCanReceiveGift => possibleSwitchPaths is { Count: > 0 };

    public static int LoopIndex(int i, int count) => CombinedPathHelpers.LoopIndex(i, count);

    /// <summary>The segment from the first junction to the second, with its direction set for that journey.</summary>
    public static DefinedPath? GetPathBetweenControlPoints(ControlPoint currentPoint, ControlPoint prevPoint)
    {
        DefinedPath? found = null;
        foreach (var option in currentPoint.clockwiseOptions.Concat(currentPoint.counterClockwiseOptions))
        {
            if (!option.counterPoint.EqualsPoint(prevPoint))
                continue;
            found = option.pathToPoint;
            found.reverted = option.reverted;
        }
        if (found == null)
            ZarnDebugger.Log("NO PATH BETWEEN POINTS -> CHECK PATH SWITCHER");
        return found;
    }

    /// <summary>An initialised copy to run.</summary>
    public CombinedPath Copy()
    {
        var copy = (CombinedPath)MemberwiseClone();
        copy.Initialize();
        return copy;
    }

    public void Initialize() => reversedControlPoints = [.. Enumerable.Reverse(controlPoints)];

    /// <summary>For a generated sequence, which is only ever run one way.</summary>
    public void SetControlPoints(List<ControlPoint> list) => controlPoints = reversedControlPoints = list;

    public bool IsPossibleSwitchToPath(int pathID) => possibleSwitchPaths?.Contains(pathID) ?? false;

    public ControlPoint? GetControlPointWithID(int cpID) => controlPoints.FindLast(point => point.id == cpID);

    /// <summary>The active junction at an index, which may run past either end of the ring.</summary>
    public ControlPoint JunctionAt(int index) => ActiveControlPoints[LoopIndex(index, ActiveControlPoints.Count)];

    /// <summary>The segment that leaves the active junction at an index.</summary>
    public DefinedPath SegmentFrom(int index) => GetPathBetweenControlPoints(JunctionAt(index), JunctionAt(index + 1))
        ?? throw new InvalidOperationException($"No track leaves junction {JunctionAt(index).id} on loop {this}");

    /// <summary>Once round the loop.</summary>
    public IEnumerable<DefinedPath> Segments() => Enumerable.Range(0, ActiveControlPoints.Count).Select(SegmentFrom);

    public float GetPathLenght() => Segments().Sum(segment => segment.GetDefinedPathLenght());

    public override string ToString() => $"{pathID} -  {string.Concat(controlPoints.Select(point => $"{point.id}, "))} - {name}";
}
