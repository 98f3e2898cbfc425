namespace Corvane.Game.Railway.Network;

/// <summary>A way out of a junction: the neighbour, the segment to it, and whether that is run against its drawing direction.</summary>
public readonly record struct ControlPointData(ControlPoint counterPoint, DefinedPath pathToPoint, bool reverted);
