/*
 * Checks the curve geometry under the routes: even spacing of sampled points, and edits that keep
 * the anchors joined. Points are stored as anchor, two handles, anchor, so anchors sit at
 * multiples of three.
 */
using Path = Corvane.Game.Railway.Network.ZNPath.Path;

namespace Corvane.Game.Tests.Railway.Network;

public sealed class PathTests
{
    static Vector2[] PointsOf(Path path) => [.. Enumerable.Range(0, path.NumPoints).Select(i => path[i])];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EvenPointsKeepTheirSpacingFromOneEndToTheOther(bool reverted)
    {
        var path = new Path(Vector2.Zero);
        path.AddSegment(new Vector2(3, 2));

        var even = path.CalculateEvenlySpacedPoints(0.05f, 1, reverted);

        // The flag swaps the two ends, so sampling starts where the other direction finishes.
        Assert.Equal(path.GetLastPoint(!reverted), even[0]);
        Assert.InRange(Vector2.Distance(even[^1], path.GetLastPoint(reverted)), 0, 0.05f);
        Assert.All(even.Zip(even.Skip(1), Vector2.Distance), gap => Assert.InRange(gap, 0.049f, 0.051f));
    }

    [Fact]
    public void EditingKeepsTheChainWholeAndSmooth()
    {
        var path = new Path(Vector2.Zero);
        path.AddSegment(new Vector2(3, 2));
        var open = PointsOf(path);

        path.IsClosed = true;
        // Closing adds a third segment, and index -1 wraps round to it; it ends on the first
        // point.
        Assert.Equal((3, path[0]), (path.NumSegments, path.GetPointsInSegment(-1)[3]));
        path.IsClosed = false;
        Assert.Equal(open, PointsOf(path));

        path.MovePoint(2, path[3] - Vector2.UnitY);
        // Points 2 and 4 are the handles of anchor 3. Moving one straight below it must bring the
        // other onto the same vertical line.
        Assert.Equal(path[3].X, path[4].X);

        path.SplitSegment(new Vector2(0, 1), 0);
        Assert.Equal(new Vector2(0, 1), path[3]);
        // The split left anchors 0, 3, 6 and 9. Deleting 3 and then 6 leaves one segment, and the
        // third deletion must not remove that last one.
        foreach (int anchor in (int[])[3, 6, 0])
            path.DeleteSegment(anchor);
        Assert.Equal((1, open[0], open[3]), (path.NumSegments, path[0], path[3]));
    }
}
