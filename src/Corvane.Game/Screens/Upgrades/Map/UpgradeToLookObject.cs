using Corvane.Game.Core.Upgrades;
using Corvane.Game.Screens.Upgrades.Animations;

namespace Corvane.Game.Screens.Upgrades.Map;

/// <summary>A level and how its object looks at that level, if it has a look.</summary>
public sealed record UpgradeToLookObject(UpgradeData upgradeData, UpgradeBaseAnimation? upgradeLookObj);
