/*
 * Gives access by index to a list of junctions and moves them in place, so every holder of a
 * junction sees its new position.
 */
namespace Corvane.Game.Railway.Network;

/// <summary>The junctions as an editor picks and moves them.</summary>
public sealed class ControlPoints : Behaviour
{
    public List<ControlPoint> controlPoints { get; init; } = [];

    public int NumPoints => controlPoints.Count;

    public ControlPoint this[int index]
    {
        get => controlPoints[index];
        set => controlPoints[index] = value;
    }

    public void MovePoint(int index, Vector2 position) => controlPoints[index].controlPosition = position;

    /// <summary>
    /// No distance is too far to match; only an empty list gives null.
    /// </summary>
    public ControlPoint? GetClosesedControlPoint(Vector2 pos) => controlPoints.MinBy(point => Vector2.Distance(point.controlPosition, pos));
}
