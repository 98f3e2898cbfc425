namespace Corvane.Game.Railway.Network;

/// <summary>The segment from one junction to another, for that direction only.</summary>
public readonly record struct PointsConnection(ControlPoint controlPoint1, ControlPoint controlPoint2, DefinedPath definedPath, bool reversed);
