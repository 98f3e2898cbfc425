using Corvane.Game.Core.Rewards;
using Corvane.Game.Core.Trains;
using Corvane.Game.Screens.Hud;

namespace Corvane.Game.Core.Upgrades;

/// <summary>Prices upgrades, starts and ends boosters, and carries the upgrade events.</summary>
public sealed class UpgradesController : SingleBehaviour<UpgradesController>
{
    /// <summary>A level costs what the train this many places below it in the chain did at first.</summary>
    const int PriceLevelsBehind = 5;

    public static readonly WorldEvent OnUpgradeUnlocked = new();

    /// <summary>The locomotive has passed this object.</summary>
    public static readonly WorldEvent<MainUpgradeData> OnUpgradePathPointReached = new();

    public static readonly WorldEvent OnShouldReloadUpgradeInterface = new();

    /// <summary>Asks for the level's booster to be started.</summary>
    public static readonly WorldEvent<UpgradeData> OnUseUpgrade = new();

    /// <summary>A booster has started, or the special train has come or gone.</summary>
    public static readonly WorldEvent OnLateUseUpgrade = new();

    public static readonly WorldEvent OnCloseUpgradesScreen = new();

    public required TrainStats trainStats { get; init; }

    public required ScoreBooster ScoreBooster { get; init; }

    public static void TriggerOnUpgradeUnlockEvent() => OnUpgradeUnlocked.Invoke();

    public static void TriggerOnUpgradePathPointReachedEvent(MainUpgradeData mainUpgrade) => OnUpgradePathPointReached.Invoke(mainUpgrade);

    public static void TriggerOnShouldReloadUpgradeInterfaceEvent() => OnShouldReloadUpgradeInterface.Invoke();

    public static void TriggerOnUseUpgrade(UpgradeData ud) => OnUseUpgrade.Invoke(ud);

    public static void TriggerOnLateUseUpgrade() => OnLateUseUpgrade.Invoke();

    public static void TriggerOnCloseUpgradesScreen() => OnCloseUpgradesScreen.Invoke();

    /// <summary>The first level of every object is free.</summary>
    public BigInteger CalculateUpgradePrice(UpgradeData upgradeData) =>
        upgradeData.UpgradeAtLevel <= PriceLevelsBehind || upgradeData.UpgradeLevel == 1
            ? 0
            : trainStats.AvailableTrains[upgradeData.UpgradeAtLevel - PriceLevelsBehind].InitPrice;

    protected override void OnStart() => Listen(OnUseUpgrade, StartBooster);

    protected override void OnFrame() => ScoreBooster.OnBoosterUpdate();

    void StartBooster(UpgradeData ud)
    {
        if (!ud.UpgradeUnlocked || !ud.IsUsable)
            return;
        ScoreBooster.StartBoosterWithSeconds(ud, ud.UsableSeconds);
        ButtonsController.Instance.Show2XImage();
        TriggerOnLateUseUpgrade();
    }
}
