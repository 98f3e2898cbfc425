/*
 * Turns the segments into a set of directed steps between junctions, then tests whatever sends a
 * train somewhere against that set: the start, each loop's ring and each passage through a
 * junction. The set must be complete before the first lookup, so the segments are read first, and
 * CheckCurve tests their curves on the way. Pair and Point read a two-part node as junction
 * numbers or as a position.
 */
namespace Corvane.Packer.Checks;

/// <summary>The railway has track wherever a loop or a junction can send a train, and no dead end.</summary>
public sealed class RailwayCheck : IContentCheck
{
    /// <summary>In world units: how far a segment may end from its junction.</summary>
    const float Tolerance = 0.01f;

    public void Check(ContentReview review)
    {
        var railway = review.Table("railway");
        foreach (string list in new[] { "junctions", "loops", "segments" })
            ContentNode.RequireDistinct(railway[list].Items.Select(item => item["id"]));

        var junctions = railway["junctions"].Items.ToLookup(junction => junction["id"].Integer);
        HashSet<(int From, int To)> track = [];
        foreach (var segment in railway["segments"].Items)
        {
            var (from, to) = Pair(segment["between"]);
            // Both directions go in, so a segment between 3 and 7 allows 3 to 7 as well as 7 to 3.
            track.UnionWith([(from, to), (to, from)]);
            // The curve is tested only when both ends are known, because First throws on the empty
            // group that a lookup gives for an unknown id.
            if (segment["between"].Require(junctions.Contains(from) && junctions.Contains(to), "there is no such junction"))
                CheckCurve(segment["bezier"], junctions[from].First(), junctions[to].First());
        }

        void RequireTrack(ContentNode at, int from, int to) => at.Require(track.Contains((from, to)), $"no segment joins {from} and {to}");

        var start = Pair(railway["startsBetween"]);
        RequireTrack(railway["startsBetween"], start.From, start.To);
        foreach (var ring in railway["loops"].Items.Select(loop => loop["junctions"].Items))
        {
            // The remainder closes the ring: of 4 junctions, the one at index 3 must be joined to
            // the one at index 0.
            foreach (var (index, junction) in ring.Index())
                RequireTrack(junction, junction.Integer, ring[(index + 1) % ring.Count].Integer);
        }
        foreach (var junction in railway["junctions"].Items)
        {
            int id = junction["id"].Integer;
            var passages = junction["straight"].Items.Concat(junction["turn"].Items).ToList();
            foreach (var passage in passages)
            {
                RequireTrack(passage, Pair(passage).From, id);
                RequireTrack(passage, id, Pair(passage).To);
            }
            foreach (var (from, _) in track.Where(way => way.To == id))
                junction.Require(passages.Exists(passage => Pair(passage).From == from), $"a train from {from} has no way on");
        }
    }

    static void CheckCurve(ContentNode curve, ContentNode from, ContentNode to)
    {
        var points = curve.Items;
        if (!curve.Require(points.Count >= 4 && points.Count % 3 == 1, "a chain of cubic curves has 4, 7, 10... points"))
            return;
        foreach (var (end, junction) in new[] { (points[0], from), (points[^1], to) })
            end.Require(Vector2.Distance(Point(end), Point(junction["position"])) <= Tolerance, $"this is not at junction {junction["id"]}");
    }

    static (int From, int To) Pair(ContentNode node) => (node.Pair.First.Integer, node.Pair.Second.Integer);

    static Vector2 Point(ContentNode node) => new((float)node.Pair.First.Number, (float)node.Pair.Second.Number);
}
