/*
 * Turns the railway's table into linked objects in one pass of the constructor: junctions, their
 * ways, segments, loops, then the lists that order the loops. Everything refers to the same
 * junction, segment and loop objects, so a change made through one list shows in the others.
 * PlaceActions is a separate step that adds to the finished segments.
 */
using Corvane.Game.Core.Upgrades;
using Path = Corvane.Game.Railway.Network.ZNPath.Path;

namespace Corvane.Game.Railway.Network;

/// <summary>The junctions, segments and loops of the railway, linked up from their table.</summary>
public sealed class RailNetwork
{
    readonly RailwayTable table;
    readonly Dictionary<int, ControlPoint> junctions;

    public RailNetwork(RailwayTable table)
    {
        this.table = table;
        // All junctions must exist before any ways are added, because a way refers to its
        // neighbours as objects. A repeated id throws.
        junctions = table.junctions.ToDictionary(row => row.id, row => new ControlPoint(row.id) { controlPosition = row.position });
        foreach (var row in table.junctions)
            AddWays(junctions[row.id], row);
        Segments = [.. table.segments.Select(Lay)];
        // Has to come before the two lists below, which look their loops up in Loops.
        Loops = [.. table.loops.Select(MakeLoop)];
        Routes = [.. table.routeOrder.Select(Loop)];
        LapRecognitionOrder = [.. table.lapRecognitionOrder.Select(Loop)];
        Start = (junctions[table.startsBetween[0]], junctions[table.startsBetween[1]]);
        // Kept out of the dictionary. Junctions are compared by id, so its id must differ from all
        // of theirs.
        EndMarker = new ControlPoint(table.endMarker);
    }

    public IReadOnlyList<DefinedPath> Segments { get; }

    public IReadOnlyList<CombinedPath> Loops { get; }

    /// <summary>The loops by route index.</summary>
    public IReadOnlyList<CombinedPath> Routes { get; }

    public IReadOnlyList<CombinedPath> LapRecognitionOrder { get; }

    public PointsConnData Connections { get; } = new();

    public (ControlPoint From, ControlPoint To) Start { get; }

    /// <summary>Stands on no track: it closes a searched sequence of junctions, so that its two ends are not taken for a stretch.</summary>
    public ControlPoint EndMarker { get; }

    public ControlPoint Junction(int id) => junctions[id];

    /// <summary>
    /// Throws unless exactly one loop has the id. It returns the shared loop, not a copy to run.
    /// </summary>
    public CombinedPath Loop(int id) => Loops.Single(loop => loop.pathID == id);

    /// <summary>Puts the actions on their segments. This comes second because the upgrades, in turn, refer to the loops.</summary>
    public void PlaceActions(Func<string, MainUpgradeData> findUpgrade, Template gift)
    {
        // Each call adds new actions without clearing the old ones, so a second call would double
        // them.
        foreach (var place in table.places)
        {
            // The table measures from the first junction, but places that fire are measured back
            // from the last anchor: 0.25 along is stored as 0.25 for a gift and 0.75 for the rest.
            bool isGift = place.type == PathPointActionType.GIFT;
            Segments.Single(segment => segment.pathID == place.segment).pathPointActions.Add(new PathPointAction
            {
                type = place.type,
                locationPercentage = isGift ? place.along : 1 - place.along,
                giftID = isGift ? place.id : "",
                switchToPathID = place.loop,
                spawnObject = isGift ? gift : null,
                upgradeData = place.upgrade == null ? null : findUpgrade(place.upgrade),
            });
        }
    }

    void AddWays(ControlPoint junction, RailwayTable.Junction row)
    {
        // Must be filled first: SemaforFacing, called by Direction below, reads this list and
        // would answer SINGLE_SEMAFOR for every way while it is empty.
        junction.pointConnections.AddRange(row.routing.Select(way => new PointConnection(way.from, way.to, way.leftTurned, way.rightTurned)));
        junction.forwardPointDirections.AddRange(row.straight.Select(Direction));
        junction.turnPointDirections.AddRange(row.turn.Select(Direction));
        junction.forwardConnections.AddRange(row.straight.Select(way => way[1]).Distinct());
        junction.turnConnections.AddRange(row.turnNeighbours);

        PointDirection Direction(int[] way) => new(junction.SemaforFacing(junctions[way[0]]), junctions[way[0]], junctions[way[1]]);
    }

    DefinedPath Lay(RailwayTable.Segment row)
    {
        var segment = new DefinedPath(row.id, new Path(row.bezier));
        var (first, second) = (junctions[row.between[0]], junctions[row.between[1]]);
        // Both ends share one segment object, and only the flag tells the directions apart. For a
        // segment between 1 and 2, junction 1 leads to 2 as drawn and junction 2 leads to 1
        // reverted.
        first.clockwiseOptions.Add(new ControlPointData(second, segment, reverted: false));
        second.counterClockwiseOptions.Add(new ControlPointData(first, segment, reverted: true));
        Connections.pointsConnections.Add(new PointsConnection(first, second, segment, reversed: false));
        Connections.pointsConnections.Add(new PointsConnection(second, first, segment, reversed: true));
        return segment;
    }

    CombinedPath MakeLoop(RailwayTable.Loop row)
    {
        var loop = new CombinedPath
        {
            pathID = row.id,
            name = row.name,
            controlPoints = [.. row.junctions.Select(Junction)],
            possibleSwitchPaths = [.. row.switchesTo],
        };
        // Builds the reversed list from controlPoints, so it must follow their assignment. Without
        // it that list stays empty, and indexing the loop in reverse would divide by zero.
        loop.Initialize();
        return loop;
    }
}
