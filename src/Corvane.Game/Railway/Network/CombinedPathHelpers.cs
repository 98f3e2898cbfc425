/*
 * Works out where the running loop meets another and how the train changes over. For loops with
 * common track, SharedStretches pairs up the junctions and FindBestConnectionData picks the pair
 * with the fewest steps ahead. Loops that only touch go through FindNewPathData, which finds the
 * meeting junction and follows its routing table. No state is kept here, but joining a loop writes
 * that loop's direction.
 */
namespace Corvane.Game.Railway.Network;

/// <summary>The arithmetic of finding where one loop meets another.</summary>
public static class CombinedPathHelpers
{
    /// <summary>
    /// Wraps by one lap at most: with 6 junctions, -1 gives 5 and 6 gives 0, but anything below -6
    /// stays negative.
    /// </summary>
    public static int LoopIndex(int i, int count) => (i + count) % count;

    public static int StepsToMeetPointWithIndex(int currentIndex, int meetPointIndex, int pointsCount) =>
        meetPointIndex >= currentIndex ? meetPointIndex - currentIndex : meetPointIndex + pointsCount - currentIndex - 1;

    /// <summary>The option that is the fewest steps ahead; the first of equals.</summary>
    public static PathConnectionData FindBestConnectionData(int currentIndex, List<PathConnectionData> options, int totalPointsCount) =>
        options.Count == 0
            ? PathConnectionData.None
            : options.MinBy(option => StepsToMeetPointWithIndex(currentIndex, option.meetPointIndex, totalPointsCount));

    /// <summary>
    /// The reversing point must be strictly nearer: from index 2, one at 3 beats a meeting at 5, by
    /// 1 step against 3.
    /// </summary>
    public static bool ShouldAcceptRevert(int currentIndex, int pointsCount, int meetPointIndex, int reversePointIndex) =>
        StepsToMeetPointWithIndex(currentIndex, reversePointIndex, pointsCount)
        < StepsToMeetPointWithIndex(currentIndex, meetPointIndex, pointsCount);

    public static int CalculateStepsToSwitchControlPoint(CombinedPath currentPath, CombinedPath otherPath, int segmentIndex)
    {
        int count = currentPath.controlPoints.Count;
        var best = FindBestConnectionData(segmentIndex, currentPath.SharedStretches(otherPath.controlPoints), count);
        return StepsToMeetPointWithIndex(segmentIndex, best.meetPointIndex, count);
    }

    /// <summary>Each junction that both rings reach from the same neighbour, in the order of the other ring.</summary>
    public static IEnumerable<PathConnectionData> SharedStretches(List<ControlPoint> other, List<ControlPoint> running) =>
        from i in Enumerable.Range(0, other.Count)
        from j in Enumerable.Range(0, running.Count)
        where other[i].EqualsPoint(running[j]) && other[LoopIndex(i - 1, other.Count)].EqualsPoint(running[LoopIndex(j - 1, running.Count)])
        select new PathConnectionData(i, j);

    /// <summary>For two loops that share a junction but no stretch of track: crosses over by that junction's routing table.</summary>
    public static NewPathData FindNewPathData(CombinedPath otherPath, CombinedPath currentPath)
    {
        int index = FindMeetPointIndex(otherPath, currentPath);
        // Has to be caught here, since JunctionAt would wrap -1 round to the last junction instead
        // of failing.
        if (index == -1)
            throw new InvalidOperationException("NO MEET POINT");
        var meetPoint = currentPath.JunctionAt(index);
        if (meetPoint.pointConnections.Count == 0)
            throw new InvalidOperationException($"NO POINT CONNECTIONS B/W PATH1 : {currentPath.pathID} AND PATH2: {otherPath.pathID}");
        return CalculateNextPointAndCreatePath(otherPath, meetPoint, currentPath.JunctionAt(index - 1), index);
    }

    /// <summary>
    /// The first hit in the other ring's drawing order wins, not the nearest ahead. The index holds
    /// only for the running loop's present direction.
    /// </summary>
    public static int FindMeetPointIndex(CombinedPath otherPath, CombinedPath currentPath) =>
        otherPath.controlPoints.Select(point => currentPath.ActiveControlPoints.IndexOf(point)).FirstOrDefault(index => index >= 0, -1);

    public static NewPathData CalculateNextPointAndCreatePath(
        CombinedPath otherPath, ControlPoint meetPoint, ControlPoint prevPoint, int meetPointIndex)
    {
        int nextId = meetPoint.pointConnections.Find(connection => connection.pointFromID == prevPoint.id).pointToID;
        var next = otherPath.GetControlPointWithID(nextId);
        var backwards = otherPath.reversedControlPoints;
        // Backwards if the next junction follows the meeting one in the reversed ring. Drawn 1, 5,
        // 3 and leaving 5 for 1, that ring is 3, 5, 1, so this is true and start is 1. A null next
        // matches nothing, which leaves the drawing direction.
        bool reversed = Enumerable.Range(0, backwards.Count)
            .Any(i => backwards[i].EqualsPoint(meetPoint) && backwards[LoopIndex(i + 1, backwards.Count)].EqualsPoint(next));
        // Searches the same list that Joining makes active, so that the index fits
        // ActiveControlPoints.
        int start = (reversed ? backwards : otherPath.controlPoints).FindIndex(meetPoint.EqualsPoint);
        return NewPathData.Joining(otherPath, reversed, new PathConnectionData(start, meetPointIndex)) with { meetPointPrev = prevPoint };
    }
}
