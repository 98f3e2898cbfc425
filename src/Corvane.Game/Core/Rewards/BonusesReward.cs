namespace Corvane.Game.Core.Rewards;

/// <summary>Raises the offline earnings and the full-track bonus with every level bought.</summary>
public sealed class BonusesReward : BaseReward
{
    public required IReadOnlyList<BonusRewardValues> rewardValues { get; init; }

    IEnumerable<BonusRewardValues> BoughtRows => rewardValues.Where(row => IsBought(row.upgradeLevel));

    public int GetBgrBonusPercent() => BoughtRows.Sum(row => row.bgrBonusPercent);

    public float GetSignBonusPercent() => BoughtRows.Aggregate(0f, (sum, row) => sum + row.signBonusPercent);
}
