namespace Corvane.Game.Meta.Staging;

/// <summary>Provided to a world before the game starts, it asks for the fresh game to be brought to this level.</summary>
public sealed record StageRequest(int Level);
