/*
 * Chooses between two timers for one upgrade: the booster time that is left, or the train's
 * recharge. OnLateUseUpgrade works everything out anew from the current state, so the events that
 * lead to it may come in any order; OnStart calls it once and then ties it to reloads, uses and
 * recharges.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Trains;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Screens.Buttons;

namespace Corvane.Game.Screens.Upgrades.Widgets;

/// <summary>Tells how much booster time the golden train still has to give, or how long it needs to recharge.</summary>
public sealed class UpgradeBoosterInfo : SingleBehaviour<UpgradeBoosterInfo>
{
    public required MainUpgradeData mainUpgradeData { get; init; }

    public required SceneObject totalTimerContainer { get; init; }

    public required Label totalTimeTimer { get; init; }

    public required SceneObject rechargingTimerContainer { get; init; }

    public required TimerController rechargeTimer { get; init; }

    /// <summary>As m:ss, with any fraction of a second cut off.</summary>
    public static string FormatTime(float time) => Countdown.Format((int)time);

    public void OnLateUseUpgrade()
    {
        var train = BronzeTrainController.Instance.SpecialTrain;
        bool complete = mainUpgradeData.IsComplete;
        bool onlyTrainLeft = complete && mainUpgradeData.GetNextUsableUpgrade() == null;
        bool trainIsAway = onlyTrainLeft && !train.CanSpawn();
        // The train's lifetime counts only once the upgrade is complete: 120 s of boosters and a
        // lifetime of 60 s give 180, shown as 3:00. While the train is away the total is 0, so the
        // two timers are not shown together.
        float total = trainIsAway ? 0 : mainUpgradeData.GetTotalBoosterTime() + (complete ? train.LifetimeSeconds : 0);

        totalTimerContainer.SetActive(total > 0);
        totalTimeTimer.Text = FormatTime(total);
        // Both containers stay hidden if the train is away without recharging.
        rechargingTimerContainer.SetActive(trainIsAway && train.IsRecharging());
        if (rechargingTimerContainer.IsActive)
            rechargeTimer.Restart(train.EndRechargeTime, QBKLoc.LocString("recharging") + " ");
    }

    public void OnRechargeBronzeTrain(SpecialTrainData _) => OnLateUseUpgrade();

    protected override void OnStart()
    {
        OnLateUseUpgrade();
        Listen(UpgradesController.OnShouldReloadUpgradeInterface, OnLateUseUpgrade);
        Listen(UpgradesController.OnLateUseUpgrade, OnLateUseUpgrade);
        Listen(BronzeTrainController.OnRechargeBronzeTrain, OnRechargeBronzeTrain);
    }
}
