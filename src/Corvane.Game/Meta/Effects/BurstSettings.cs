namespace Corvane.Game.Meta.Effects;

/// <summary>The authored size of an effect's burst.</summary>
public readonly record struct BurstSettings(short MinCount, short MaxCount);
