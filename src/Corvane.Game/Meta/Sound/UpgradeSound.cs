namespace Corvane.Game.Meta.Sound;

/// <summary>The sound group of one upgradeable object.</summary>
/// <param name="upgradeData">The object's id.</param>
public sealed record UpgradeSound(string upgradeData, string sound);
