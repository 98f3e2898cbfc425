namespace Corvane.Game.Railway.Network;

public sealed partial class CombinedPath
{
    /// <summary>Finds the nearest junction ahead at which a train on this loop can join the other, and sets the other's direction.</summary>
    /// <param name="newSegmentIndex">Where on this loop to search from; -1 keeps <see cref="segmentIndex"/>.</param>
    public NewPathData SwitchToPath(CombinedPath otherPath, int newSegmentIndex)
    {
        if (newSegmentIndex != -1)
            segmentIndex = newSegmentIndex;
        int count = ActiveControlPoints.Count;
        var forward = CombinedPathHelpers.FindBestConnectionData(segmentIndex, SharedStretches(otherPath.controlPoints), count);
        var reverse = CombinedPathHelpers.FindBestConnectionData(segmentIndex, SharedStretches(otherPath.reversedControlPoints), count);
        ZarnDebugger.Log($"MEET POINT INDEX: {forward.meetPointIndex} RMPI: {reverse.meetPointIndex}");

        bool reversed = reverse.Exists
            && (!forward.Exists || CombinedPathHelpers.ShouldAcceptRevert(segmentIndex, count, forward.meetPointIndex, reverse.meetPointIndex));
        if (reversed)
            ZarnDebugger.Log("ACCEPT REVERCE == TRUE");
        var meeting = reversed ? reverse : forward;
        var data = meeting.Exists ? NewPathData.Joining(otherPath, reversed, meeting) : CombinedPathHelpers.FindNewPathData(otherPath, this);
        ZarnDebugger.Log("Switch Path Data", otherPath.ActiveControlPoints);
        return data;
    }

    /// <summary>The far ends of the stretches that this loop and a ring of junctions both run, in the same direction.</summary>
    public List<PathConnectionData> SharedStretches(List<ControlPoint> ring)
    {
        List<PathConnectionData> shared = [];
        foreach (var (i, j) in CombinedPathHelpers.SharedStretches(ring, ActiveControlPoints))
        {
            var before = ring[LoopIndex(i - 1, ring.Count)];
            ZarnDebugger.Log($"{ring[i].id}=={JunctionAt(j).id} && {before.id} == {JunctionAt(j - 1).id}");
            shared.Add(new PathConnectionData(i, j));
        }
        return shared;
    }
}
