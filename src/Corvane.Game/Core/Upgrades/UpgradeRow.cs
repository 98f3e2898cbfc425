namespace Corvane.Game.Core.Upgrades;

/// <summary>A level in <c>data/upgrades.json</c>.</summary>
/// <param name="storeImage">Only where the picture is not the usual "upgrades/object/level".</param>
/// <param name="localeKey">A description whose placeholder takes <paramref name="localePostFix"/>.</param>
public sealed record UpgradeRow(
    int upgradeLevel,
    int upgradeAtLevel,
    UpgradeCategoryType category,
    string upgradeDescription = "",
    string localeKey = "",
    string localePostFix = "",
    bool isSilentUpgrade = false,
    bool isAutoUnlocked = false,
    bool isUsable = false,
    int usableSeconds = 300,
    int usableMultiplier = 3,
    string? storeImage = null)
{
    public bool isLocaleUsingCustomKey => localeKey != "";
}
