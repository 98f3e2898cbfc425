namespace Corvane.Game.Railway.Network;

/// <summary>Where a train that reaches a junction from one neighbour goes on to.</summary>
public readonly record struct PointDirection(PickedSemafor pickedSemafor, ControlPoint prevPoint, ControlPoint nextPoint);
