/*
 * Adds a collectable reward to a map object. Each pass of the train over its path point raises the
 * reward's percentage until it is full; a click on the object or the bar then pays the gold and
 * resets it. After each such change UpdatePercentageUI brings the bar and its blinking in line
 * with the reward. Without a reward, clicks and updates do nothing.
 */
using Corvane.Game.Core.Rewards;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Railway.Gifts;
using Corvane.Game.Screens.Upgrades.Animations;
using Corvane.Game.Screens.Upgrades.Widgets;

namespace Corvane.Game.Screens.Upgrades.Map;

/// <summary>A map object whose bar fills as the train passes, and pays gold when it is clicked full.</summary>
public sealed class UpgradeProgressContainer : UpgradeContainer
{
    /// <summary>How big a celebration the dashboard is asked for, whatever the amount.</summary>
    const int Celebration = 100;

    public required ProgressBar progressBar { get; init; }

    public FadeFadeInOutAnimation? fadeAnimation { get; init; }

    public required UpgradeRewardBubble rewardBubble { get; init; }

    CollectableBonusReward? Reward => mainUpgradeData.CollectableReward;

    /// <summary>A click on the object itself.</summary>
    public void OnCollectableUpgradeClick()
    {
        if (Reward == null)
            return;
        AudioManager.Instance.PlayButtonClickSound();
        if (TutorialGate.Refuses(mainUpgradeData))
            return;
        // A click on the object opens the list while the reward is not full; a click on the bar
        // does nothing more then.
        if (Reward.IsReadyToCollect())
            CollectTheUpgrade();
        else
            UpgradesBigStoreScreen.Instance.OnOpenClick(mainUpgradeData);
    }

    /// <summary>A click on the bar.</summary>
    public void OnCollectButtonClick()
    {
        if (Reward == null || TutorialGate.Refuses(mainUpgradeData))
            return;
        AudioManager.Instance.PlayButtonClickSound();
        if (Reward.IsReadyToCollect())
            CollectTheUpgrade();
    }

    /// <summary>
    /// Does not check whether the reward is full, so a caller must do that first, as both click
    /// handlers do.
    /// </summary>
    public void CollectTheUpgrade()
    {
        if (Reward == null)
            return;
        TutorialGate.StepDone();
        // Read before the reset below, since the payment and the bubble both need the amount that
        // was gathered.
        var amount = Reward.GetCollectableBonusReward(mainUpgradeData);
        GCore.get().addCurrency(amount);
        AudioManager.Instance.PlayTakeGiftSound(RailRoadGiftType.GIFT_CURRENCY);
        EventsController.TriggerOnGiftOpen(Celebration);
        rewardBubble.SetActive(true);
        rewardBubble.OnTakeGift(amount);
        Reward.ResetCollectableBonusPercentage();
        UpdatePercentageUI();
    }

    public override void ShowPropperUpgradeObject(bool animated)
    {
        // The base goes first because it sets the current look, and the bar is shown only once
        // there is one, be it the default.
        base.ShowPropperUpgradeObject(animated);
        if (currentUpgradeLookObj != null)
            progressBar.ShowProgressBar(animated);
    }

    protected override void OnStart()
    {
        // The base start ends in ShowSavedGame, which calls the override above, so the bar may be
        // shown before its percentage is set.
        base.OnStart();
        Listen(UpgradesController.OnShouldReloadUpgradeInterface, UpdatePercentageUI);
        Listen(UpgradesController.OnUpgradePathPointReached, OnUpgradePointPassed);
        if (Reward != null)
            progressBar.UpdateWithPercent(Reward.GetCollectableBonusPercentage(), false);
        UpdatePercentageUI();
    }

    void UpdatePercentageUI()
    {
        if (Reward == null)
            return;
        progressBar.UpdateWithPercent(Reward.GetCollectableBonusPercentage(), true);
        if (Reward.IsReadyToCollect())
            progressBar.StartBlink(mainUpgradeData);
        else
            progressBar.StopBlinking();
    }

    void OnUpgradePointPassed(MainUpgradeData passed)
    {
        // The event names the object that was passed, so others are dropped. A full reward waits
        // to be collected, and one whose object is still at level 0 does not begin to fill.
        if (passed.MainUpgradeID != Id || Reward == null || Reward.IsReadyToCollect() || mainUpgradeData.GetMaxUpgradeLevel() == 0)
            return;
        Reward.IncrementCollectableBonusPercentage();
        UpdatePercentageUI();
    }
}
