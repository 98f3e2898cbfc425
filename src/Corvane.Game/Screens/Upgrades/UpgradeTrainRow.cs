/*
 * Handles one train part's row, where the same button first buys the part and later picks its
 * stage for the large picture. A purchase picks the newest part and triggers a reload of the
 * upgrade interface, while a pick changes the picture directly and has the bought rows redrawn.
 * Income and time events refresh the price while the row is enabled.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Earnings;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Meta.Tutorial;

namespace Corvane.Game.Screens.Upgrades;

/// <summary>A part of the golden train: its button buys it, and afterwards shows the train as it was with that part.</summary>
public sealed class UpgradeTrainRow : UpgradeLevelRow
{
    public required Storage storage { get; init; }

    public required Image rowImage { get; init; }

    public required Label nameText { get; init; }

    /// <summary>What the part's booster gives, or that it has been used.</summary>
    public required Label boosterText { get; init; }

    protected override string BoughtTextKey => "view_all_caps";

    protected override bool IsPicked => Train.PickedTrainImageIndex == Index;

    MainUpgradeData Train => Level.MainUpgrade;

    /// <summary>
    /// The part's position in the train, counted as the parts before it: the third part gives 2,
    /// which is also its picture stage.
    /// </summary>
    int Index => Train.AllUpgrades.TakeWhile(part => part != Level).Count();

    public void ReloadButton()
    {
        // Picking moves the mark between bought rows, so the others need no redraw.
        if (upgradeData != null && IsBought(upgradeData))
            ShowState();
    }

    public override void OnBuyClick()
    {
        // Disabled mode stops locked, waiting and picked rows; the second test asks the data
        // again, in case the button was drawn before a change.
        if (button.buyButton.IsInDisabledMode() || !IsWithinReach)
            return;
        if (IsBought(Level))
        {
            // Stored before the event, because the rows read it through IsPicked as they redraw.
            Train.PickedTrainImageIndex = Index;
            UpgradeTrainPartAnimationContainer.Instance.ChangeToImageAtIndex(Index, animated: true, isInital: false);
            UpgradeTrainScreen.OnShouldReloadUpgradesButtons.Invoke();
            return;
        }
        // The tutorial is asked first, so a refused click spends no gold.
        if (TutorialGate.Refuses(InterfaceElementType.IE_POPUP_TRAIN_UPGRADE) || !TryPurchase(Level))
            return;
        UpgradeTrainScreen.ContinueTrainTutorial(storage);
        PlayPurchaseSound();
        // With three parts bought this picks index 2. It precedes the reload event, whose handler
        // draws both the rows and the picture from this index.
        Train.PickedTrainImageIndex = Train.GetUnlockedUpgradesCount() - 1;
        UpgradesController.TriggerOnShouldReloadUpgradeInterfaceEvent();
        StopImportantAnimation();
    }

    public override void BigUpgradeButton()
    {
        World.Log.Write($"Tutorial phase: {TutorialController.Instance.phase}");
        // While a tutorial runs, a click on the picture is logged and goes no further.
        if (!TutorialController.Instance.IsTutorialRunning())
            EventsController.TriggerOnUpgradeBigEvent(Level);
    }

    public void OnUpdateScorePerSecond() => RefreshPrice();

    protected override void OnEnable()
    {
        ListenWhileEnabled(EventsController.OnUpdateScorePerSecond, OnUpdateScorePerSecond);

        // Gold comes in while the income stands still, and the button must light up when it is enough.
        ListenWhileEnabled(TimeController.OnTimePasses, RefreshPrice);
    }

    protected override void ShowLevel(UpgradeData ud)
    {
        rowImage.Sprite = ud.StoreImage;
        nameText.Text = ud.UpgradeDescription;
        boosterText.Text = ud.IsUpgradeUsed() ? QBKLoc.LocString("booster_used") : BoosterText.For(ud.UsableMultiplier, ud.UsableSeconds);
    }
}
