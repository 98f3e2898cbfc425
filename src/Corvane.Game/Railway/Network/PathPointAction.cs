using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Sound;

namespace Corvane.Game.Railway.Network;

/// <summary>A place on a segment where the passing locomotive sets something off, or where a gift can lie.</summary>
public sealed class PathPointAction
{
    public static readonly WorldEvent OnBonusPass = new();

    public PathPointActionType type { get; init; }

    /// <summary>A share of the segment's length: back from its last anchor for what fires, on from its first for a gift.</summary>
    public float locationPercentage { get; init; }

    public string giftID { get; init; } = "";

    /// <summary>The loop that a gift here belongs to.</summary>
    public int switchToPathID { get; init; }

    public Template? spawnObject { get; init; }

    /// <summary>The map object whose upgrade point this is.</summary>
    public MainUpgradeData? upgradeData { get; init; }

    /// <summary>It has fired in this pass.</summary>
    public bool triggered { get; private set; }

    public float LocationPercentage => locationPercentage;

    public Template? SpawnObject => spawnObject;

    public string GiftID => giftID;

    public int SwitchToPathID => switchToPathID;

    public static void TriggerOnBonusPassEvent() => OnBonusPass.Invoke();

    public void Reset() => triggered = false;

    public void OnPointTrigger()
    {
        if (triggered)
            return;
        triggered = true;
        if (type == PathPointActionType.BONUS)
        {
            TriggerOnBonusPassEvent();
            AudioManager.Instance.PlayPassingStartSound();
        }
        else if (type == PathPointActionType.UPGRADE_POINT && upgradeData != null)
        {
            UpgradesController.TriggerOnUpgradePathPointReachedEvent(upgradeData);
        }
    }
}
