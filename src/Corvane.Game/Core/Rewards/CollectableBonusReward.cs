using Corvane.Game.Core.Upgrades;
using static Corvane.Game.Core.ThisWorld;

namespace Corvane.Game.Core.Rewards;

/// <summary>Fills up as the train passes its object, also while the player is away, and pays a lump of gold when full.</summary>
public sealed class CollectableBonusReward : BaseReward
{
    /// <summary>The preference in which the railway keeps the id of the loop being run.</summary>
    public const string LastPathKey = "lastStoredPathID";

    float currentPercentage;
    bool isInited;

    public float percentageStep { get; init; } = 0.1f;

    /// <summary>Seconds away that count as one pass.</summary>
    public float bgrSecPerStep { get; init; } = 600;

    /// <summary>The fill; 1 is full.</summary>
    public float GetCollectableBonusPercentage()
    {
        if (!isInited)
            (currentPercentage, isInited) = (Preferences.GetFloat(rewardId), true);
        return currentPercentage;
    }

    public void IncrementCollectableBonusPercentage() => Store(GetCollectableBonusPercentage() + percentageStep);

    public void ResetCollectableBonusPercentage() => Store(0);

    public bool IsReadyToCollect() => currentPercentage >= 1;

    public BigInteger GetCollectableBonusReward(MainUpgradeData upgradeData) =>
        storage.GetCurrencyGiftSingle() * upgradeData.GetUnlockedUpgradesCount();

    public void UpgradePercentageWithBackgroundSeconds(double bgrSeconds)
    {
        if (bgrSeconds < 0 || !IsAffectedByLatestPath() || mainUpgrade.GetUnlockedUpgradesCount() == 0)
            return;
        float fill = GetCollectableBonusPercentage();
        int steps = (int)(bgrSeconds / bgrSecPerStep);
        if (steps <= 0)
            return;
        Store(Math.Min(1, fill + percentageStep * steps));
        UpgradesController.TriggerOnShouldReloadUpgradeInterfaceEvent();
    }

    public bool IsAffectedByLatestPath() =>
        Preferences.HasKey(LastPathKey) && mainUpgrade.AffectedByPaths.Any(loop => loop.pathID == Preferences.GetInt(LastPathKey));

    void Store(float fill)
    {
        (currentPercentage, isInited) = (fill, true);
        Preferences.SetFloat(rewardId, fill);
        Preferences.Save();
    }
}
