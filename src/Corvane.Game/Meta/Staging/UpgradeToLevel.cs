using Corvane.Game.Core.Upgrades;

namespace Corvane.Game.Meta.Staging;

/// <summary>A map object, and how many of its levels a staged game has bought.</summary>
public sealed record UpgradeToLevel(MainUpgradeData mainUpgrade, int desiredLevel);
