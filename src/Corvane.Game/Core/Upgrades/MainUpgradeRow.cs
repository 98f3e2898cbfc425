namespace Corvane.Game.Core.Upgrades;

/// <summary>An upgradeable object in <c>data/upgrades.json</c>.</summary>
/// <param name="affectedByPaths">The ids of the loops that pass it.</param>
public sealed record MainUpgradeRow(string mainUpgradeID, int[] affectedByPaths, UpgradeRow[] allUpgrades, bool isGareHasMoreUpgrades = false);
