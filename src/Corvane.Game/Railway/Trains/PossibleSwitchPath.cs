using Corvane.Game.Railway.Network;

namespace Corvane.Game.Railway.Trains;

/// <summary>A sequence of junctions that a train driven by hand could run next.</summary>
public sealed class PossibleSwitchPath
{
    public List<ControlPoint> ControlPoints { get; init; } = [];

    /// <summary>How many junctions it takes to join a ring in the ring's direction; -1 when it never does.</summary>
    public int StepsForPossibleSwitch(List<ControlPoint> otherPoints) =>
        CombinedPathHelpers.SharedStretches(otherPoints, ControlPoints).FirstOrDefault(PathConnectionData.None).meetPointIndex;
}
