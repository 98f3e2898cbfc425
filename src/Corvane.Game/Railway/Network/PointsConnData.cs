namespace Corvane.Game.Railway.Network;

/// <summary>The table in which manual driving looks up the segment between two junctions.</summary>
public sealed class PointsConnData
{
    public List<PointsConnection> pointsConnections { get; } = [];

    public PointsConnection GetConnectionBetweenPoints(ControlPoint cp1, ControlPoint cp2)
    {
        int row = pointsConnections.FindLastIndex(row => row.controlPoint1.EqualsPoint(cp1) && row.controlPoint2.EqualsPoint(cp2));
        return row >= 0 ? pointsConnections[row] : throw new InvalidOperationException($"No Connection Between Points {cp1.id} and {cp2.id}");
    }
}
