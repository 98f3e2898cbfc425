namespace Corvane.Game.Core.Upgrades;

/// <summary>The kind of bonus that an upgrade level gives.</summary>
public enum UpgradeCategoryType
{
    TOWER_TRAIN_BONUS,
    TOWER_OFFLINE_EARNINGS,
    GARE_GIFT_TIME,
    GARE_GIFT_VALUE,
    GARE_GIFT_TRAIN,
    BRIDGE_COMMON,
    TUNNEL_COMMON,
    GOLDEN_TRAIN_PART,
}
