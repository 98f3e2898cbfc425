namespace Corvane.Game.Railway.Network;

/// <summary><c>data/railway.json</c> as it is written. Junctions and loops are named by their ids; positions are in world units.</summary>
/// <param name="startsBetween">The junction that a new train counts as coming from, and the one at which it sets out.</param>
/// <param name="routeOrder">The loops in the order of the stored route index.</param>
public sealed record RailwayTable(
    int endMarker,
    int[] startsBetween,
    int[] routeOrder,
    int[] lapRecognitionOrder,
    RailwayTable.Junction[] junctions,
    RailwayTable.Loop[] loops,
    RailwayTable.Segment[] segments,
    RailwayTable.Place[] places)
{
    /// <param name="straight">Pairs of where a train comes from and where it goes to; so is <paramref name="turn"/>.</param>
    public sealed record Junction(int id, Vector2 position, int[][] straight, int[][] turn, int[] turnNeighbours, Passage[] routing);

    public sealed record Passage(int from, int to, bool leftTurned, bool rightTurned);

    public sealed record Loop(int id, string name, int[] junctions, int[] switchesTo);

    /// <param name="bezier">Drawn from the first junction of <paramref name="between"/> to the second.</param>
    public sealed record Segment(string id, int[] between, Vector2[] bezier);

    /// <param name="along">The share of the segment's length from its first junction.</param>
    /// <param name="loop">For a gift spot.</param>
    /// <param name="upgrade">For an upgrade point.</param>
    public sealed record Place(string id, PathPointActionType type, string segment, float along, int loop = 0, string? upgrade = null);
}
