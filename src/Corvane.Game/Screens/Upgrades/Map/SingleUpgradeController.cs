namespace Corvane.Game.Screens.Upgrades.Map;

/// <summary>Marks the scene object of one level's look.</summary>
public sealed class SingleUpgradeController : Behaviour;
