namespace Corvane.Game.Screens.Upgrades.Map;

/// <summary>Marks the scene object that holds the upgradeable objects.</summary>
public sealed class UpgradeController : Behaviour;
