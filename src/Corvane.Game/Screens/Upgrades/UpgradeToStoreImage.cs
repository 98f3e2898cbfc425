using Corvane.Game.Core.Upgrades;

namespace Corvane.Game.Screens.Upgrades;

/// <summary>The picture widget that a row uses for one object.</summary>
public sealed record UpgradeToStoreImage(MainUpgradeData mainUpgrade, UpgradesBigStoreRowImage rowImage);
