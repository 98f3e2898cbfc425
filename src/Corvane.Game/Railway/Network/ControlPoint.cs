namespace Corvane.Game.Railway.Network;

/// <summary>A junction of the railway, with the ways that lead through it.</summary>
public sealed partial class ControlPoint(int id)
{
    public const int TopLeftId = 1;
    public const int BottomLeftId = 2;
    public const int TopRightId = 3;
    public const int BottomRightId = 4;
    public const int MiddleId = 5;

    public int id { get; } = id;

    public Vector2 controlPosition { get; set; }

    public List<ControlPointData> clockwiseOptions { get; } = [];

    public List<ControlPointData> counterClockwiseOptions { get; } = [];

    /// <summary>Only the middle junction, with its two signals, has these.</summary>
    public List<PointConnection> pointConnections { get; } = [];

    public List<int> forwardConnections { get; } = [];

    /// <summary>The neighbours that lie on the turning branch.</summary>
    public List<int> turnConnections { get; } = [];

    public List<PointDirection> forwardPointDirections { get; } = [];

    public List<PointDirection> turnPointDirections { get; } = [];

    public int ControlPointID => id;

    public List<PointConnection> PointConnections => pointConnections;

    public bool EqualsPoint(ControlPoint? p) => p?.id == id;

    /// <summary>A train that crosses the middle meets the fork, and so the signal, on the far side.</summary>
    public PickedSemafor SemaforFacing(ControlPoint prevPoint) =>
        pointConnections.Count == 0 ? PickedSemafor.SINGLE_SEMAFOR
        : prevPoint.id is TopLeftId or BottomLeftId ? PickedSemafor.RIGHT_SEMAFOR
        : PickedSemafor.LEFT_SEMAFOR;

    /// <summary>Where a train from <paramref name="prevPoint"/> goes as the signals stand.</summary>
    /// <param name="ignoreSemafor">Takes the other way when the signal shows one that this train cannot take.</param>
    public ControlPoint? GetNextControlPointWithPrevPoint(ControlPoint prevPoint, bool ignoreSemafor)
    {
        var signal = SingleSemafor ?? (SemaforFacing(prevPoint) == PickedSemafor.RIGHT_SEMAFOR ? RightSemafor : LeftSemafor);
        var (shown, other) = signal is { TakeTurn: true }
            ? (turnPointDirections, forwardPointDirections)
            : (forwardPointDirections, turnPointDirections);
        return NextIn(shown, prevPoint) ?? (ignoreSemafor ? NextIn(other, prevPoint) : null);
    }

    /// <summary>Everywhere that a train from <paramref name="prevPoint"/> could go, straight on first.</summary>
    public List<ControlPoint> GetNextPossibleControlPoints(ControlPoint prevPoint)
    {
        ZarnDebugger.Log($"GetNextPossibleControlPoints ++ {prevPoint.id} -> {id}");
        List<ControlPoint> possible = [];
        Collect(forwardPointDirections, "FORWARD DIRECTION");
        Collect(turnPointDirections, "TURN DIRECTION");
        ZarnDebugger.Log("=============");
        return possible;

        void Collect(List<PointDirection> directions, string heading)
        {
            foreach (var direction in directions)
            {
                ZarnDebugger.Log(heading + direction.nextPoint.id);
                if (direction.prevPoint.EqualsPoint(prevPoint))
                    possible.Add(direction.nextPoint);
            }
        }
    }

    public override string ToString() => $"ID: {id}";

    static ControlPoint? NextIn(List<PointDirection> directions, ControlPoint prevPoint)
    {
        foreach (var direction in directions)
        {
            if (direction.prevPoint.EqualsPoint(prevPoint))
                return direction.nextPoint;
        }
        return null;
    }
}
