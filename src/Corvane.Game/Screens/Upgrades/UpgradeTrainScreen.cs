/*
 * Adds to the sliding list of parts the large train picture, the booster button and the summoning
 * of the train. Opening runs Fill, which picks the newest part, fills the rows and sets the
 * button; OnOpened follows once the panel has slid in. A click on the button uses the next part's
 * booster or, with all parts bought and no booster left, summons the train. Both disable the
 * button first, and the screen closes when the booster or train starts. PickedTrainImageIndex on
 * the upgrade data links rows and picture, so it must be set before either is drawn.
 */
using Corvane.Engine.Tweening;
using Corvane.Game.Core.Rewards;
using Corvane.Game.Core.Trains;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Screens.Buttons;
using Corvane.Game.Screens.Hud;

namespace Corvane.Game.Screens.Upgrades;

/// <summary>The golden train's workshop: its parts, their boosters and, once all are spent, the summoning of the train.</summary>
public sealed class UpgradeTrainScreen : UpgradeScreen<UpgradeTrainScreen, UpgradeTrainRow>
{
    const string HintShownKey = "parts_first_launch";
    const float HintPosition = 0.6f;
    const float HintSeconds = 0.9f;

    /// <summary>True as either upgrade screen begins to open, false when it has closed.</summary>
    public static readonly WorldEvent<bool> OnUpgradesScreenToggle = new();

    /// <summary>Another part has been picked for the picture.</summary>
    public static readonly WorldEvent OnShouldReloadUpgradesButtons = new();

    public required UpgradeTrainPartAnimationContainer bigTrainContainer { get; init; }

    public required ScoreBooster scoreBooster { get; init; }

    public required CircleButtonController boosterBtn { get; init; }

    public required TimerController timer { get; init; }

    /// <summary>Explains the button while there are boosters to come.</summary>
    public required SceneObject boosterNote { get; init; }

    /// <summary>Explains it once only the train itself is left.</summary>
    public required SceneObject summonNote { get; init; }

    /// <summary>
    /// A target row at index 0 or 1 opens the list at its top; from index 2 on the position is
    /// calculated.
    /// </summary>
    protected override int TopRows => 2;

    /// <summary>
    /// When the scroll range is no larger than the sheet's height this is zero or less, and
    /// PopulateRows then opens the list at its top.
    /// </summary>
    protected override float ScrollSpan => scrollRect.Range - panel.Sheet.Rect.Height;

    static SpecialTrainData SpecialTrain => BronzeTrainController.Instance.SpecialTrain;

    bool OnlyTrainIsLeft => mainUpgradeData.IsComplete && mainUpgradeData.GetNextUsableUpgrade() == null;

    public static void ContinueTrainTutorial(Storage storage)
    {
        // The event is sent while a tutorial runs and the train's own part is unfinished; at other
        // times opening the screen or buying a part leaves the phase alone.
        if (TutorialController.Instance.IsTutorialRunning() && !storage.TutorialTrainFinished)
            TutorialController.TriggerOnTutorialPhaseEvent(TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_CONTINUE);
    }

    public override void OnCloseClick()
    {
        if (!TutorialGate.Refuses(InterfaceElementType.IE_POPUP_TRAIN_CLOSE))
            HidePopUp();
    }

    public void UpdateBoosterButton()
    {
        // A recharging train also blocks the button, though no countdown is set for it here.
        bool busy = scoreBooster.BoosterRunning || SpecialTrain.isSpawned || SpecialTrain.isRecharging;
        SetBoosterButtonBusy(busy);
        // Stays visible while busy even if no booster is left, so that the disabled button still
        // shows why nothing can be started.
        boosterBtn.SetActive(busy || scoreBooster.AvailableBoostersCount() > 0 || SpecialTrain.CanSpawn());
        // A booster is marked as used when it starts, so OnlyTrainIsLeft can already hold while
        // the last one runs; the summon note waits for its end.
        summonNote.SetActive(OnlyTrainIsLeft && !scoreBooster.BoosterRunning);
        boosterNote.SetActive(!summonNote.IsActive);
        ShowTimeLeft();
    }

    public void OnBoosterButtonClick()
    {
        if (boosterBtn.IsInDisabledMode())
            return;
        // Boosters come first. The train is summoned when every part is bought and none has a
        // booster to use.
        if (mainUpgradeData.GetNextUsableUpgrade() is { } part)
            UseBooster(part);
        else if (mainUpgradeData.IsComplete)
            Summon();
    }

    public void OnOpenTrainPartUpgrade() => ToggleUpgradeScreen();

    public void OnBronzeTrainDespawn(SpecialTrainData _) => UpdateBoosterButton();

    public void OnRechargeBronzeTrain(SpecialTrainData _) => UpdateBoosterButton();

    public void OnUseUpgrade(UpgradeData ud)
    {
        // UseBooster spends a part while the screen is open, so this toggle closes it and shows
        // the effect on the map.
        if (ud.UpgradeUnlocked && ud.IsUsable)
            ToggleUpgradeScreen();
    }

    public void OnShouldReloadUpgradesButtonsMeth()
    {
        foreach (var row in Rows)
            row.ReloadButton();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Not initial, so the picture jumps to its stage while the progress bar fills with an
        // animation.
        ShowNewestPart(isInital: false);
        Listen(ButtonsController.OnOpenTrainPartUpgrade, OnOpenTrainPartUpgrade);
        Listen(UpgradesController.OnUseUpgrade, OnUseUpgrade);
        Listen(OnShouldReloadUpgradesButtons, OnShouldReloadUpgradesButtonsMeth);
        Listen(BronzeTrainController.OnDespawnBronzeTrain, OnBronzeTrainDespawn);
        Listen(BronzeTrainController.OnRechargeBronzeTrain, OnRechargeBronzeTrain);
        Listen(EventsController.OnUpdateTimerSeconds, _ => ShowTimeLeft());
    }

    /// <summary>The list cannot be scrolled from under the tutorial's hand.</summary>
    protected override void OnFrame() =>
        scrollRect.Enabled = TutorialController.Instance.phase != TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_FREE_UPGRADE;

    protected override void TellTutorialOfOpening() => ContinueTrainTutorial(storage);

    protected override void Fill()
    {
        // Runs before PopulateRows, since the rows read the picked index to place their mark.
        ShowNewestPart(isInital: true);
        PopulateRows();
        UpdateBoosterButton();
        // Comes after PopulateRows, which sets a scroll position of its own. Until the hint has
        // played once, the list opens at 0.6, and HintAtScrolling then moves it to 1, the top.
        if (!World.Preferences.HasKey(HintShownKey))
            scrollRect.NormalisedPosition = HintPosition;
    }

    protected override void OnOpened()
    {
        if (!World.Preferences.HasKey(HintShownKey))
            HintAtScrolling();
        base.OnOpened();
    }

    protected override void Reload()
    {
        // The rows and the picture both follow the picked index, which a purchase has set before
        // it raises the reload event.
        base.Reload();
        bigTrainContainer.ChangeToImageAtIndex(mainUpgradeData.PickedTrainImageIndex, animated: true, isInital: false);
        UpdateBoosterButton();
    }

    void ShowNewestPart(bool isInital)
    {
        // With no part bought this is -1, which clears the picture.
        mainUpgradeData.PickedTrainImageIndex = mainUpgradeData.GetUnlockedUpgradesCount() - 1;
        bigTrainContainer.ChangeToImageAtIndex(mainUpgradeData.PickedTrainImageIndex, animated: false, isInital);
    }

    void HintAtScrolling() => Tween
        .Value(scrollRect, () => scrollRect.NormalisedPosition, position => scrollRect.NormalisedPosition = position, 1, HintSeconds)
        .OnComplete(() =>
        {
            // Stored when the scroll completes, so a hint that was cut short plays again at the
            // next opening.
            World.Preferences.SetFlag(HintShownKey, true);
            World.Preferences.Save();
        });

    /// <summary>Marks the booster as used only as it starts, so that closing the game while it is held back does not lose it.</summary>
    public static void SpendBooster(UpgradeData part)
    {
        // Marked before the event, so listeners that ask for the next booster do not get this one
        // again.
        part.SetUpgradeUsed();
        UpgradesController.TriggerOnUseUpgrade(part);
    }

    void Summon()
    {
        // Disabled before the train is spawned, so a second click finds the button in disabled
        // mode.
        SetBoosterButtonBusy(true);
        BronzeTrainController.Instance.SpawnSpecialTrain();
        ToggleUpgradeScreen();
        ButtonsController.Instance.Show2XImage();
    }

    void UseBooster(UpgradeData part)
    {
        // Asked before anything changes, so a refused click leaves timer, button and booster as
        // they were.
        if (TutorialGate.Refuses(InterfaceElementType.IE_POPUP_TRAIN_3X))
            return;

        // A booster ends a second before its countdown does.
        if (timer.timerStarted)
            timer.StopSpeedButton();
        SetBoosterButtonBusy(true);
        // Started before the booster is spent, because spending it raises the event that closes
        // the screen.
        timer.StartTimerWithSeconds(World.Clock.UtcNow.AddSeconds(part.UsableSeconds), OnCountdownEnd);

        var tutorial = TutorialController.Instance;
        if (tutorial.IsTutorialRunning())
            GCore.get().setFakeMultiplierButton();
        // In this tutorial phase the part is handed to the tutorial instead of being spent, and
        // stays unmarked until SpendBooster is called for it.
        if (tutorial.phase == TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_SPEED_3X)
            tutorial.delayedUseUpgradeData = part;
        else
            SpendBooster(part);
        // Sent last, since the event may change the phase that the test above depends on.
        if (tutorial.IsTutorialRunning())
            TutorialController.TriggerOnTutorialPhaseEvent(TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_CONTINUE);
    }

    void OnCountdownEnd()
    {
        // A closed screen needs no update, as Fill sets the button at the next opening.
        if (panel.IsShown)
            UpdateBoosterButton();
    }

    /// <summary>A run stands still while the game is away, so the countdown is set again from the run's own end.</summary>
    void ShowTimeLeft()
    {
        // A booster goes before a train, as in UpgradeTimerContainer. With neither running, the
        // timer is left alone.
        if (scoreBooster.BoosterRunning)
            timer.Restart(scoreBooster.BoosterEndDate);
        else if (SpecialTrain.isSpawned)
            timer.Restart(SpecialTrain.DespawnDateTime);
    }

    void SetBoosterButtonBusy(bool busy)
    {
        // Both are set: OnBoosterButtonClick checks the disabled mode, while Interactable governs
        // the underlying button.
        boosterBtn.DisabledMode(busy);
        boosterBtn.button.Interactable = !busy;
    }
}
