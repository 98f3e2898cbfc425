using System.Text.Json.Serialization;
using Corvane.Game.Core.Upgrades;

namespace Corvane.Game.Core.Rewards;

/// <summary>A bonus that follows from the levels that the saved game lists for one object.</summary>
public abstract class BaseReward
{
    [JsonIgnore]
    public Storage storage { get; private set; } = null!;

    [JsonIgnore]
    public MainUpgradeData mainUpgrade { get; private set; } = null!;

    /// <summary>The id of <see cref="mainUpgrade"/>, as the table gives it.</summary>
    public required string mainUpgradeID { get; init; }

    public string rewardId { get; init; } = "sampleID";

    public virtual void UpdateRewardValues() { }

    internal void Attach(Storage storage, MainUpgradeData mainUpgrade) => (this.storage, this.mainUpgrade) = (storage, mainUpgrade);

    protected bool IsBought(int upgradeLevel) => mainUpgrade.HasUpgradeLevelUnlocked(upgradeLevel);
}
