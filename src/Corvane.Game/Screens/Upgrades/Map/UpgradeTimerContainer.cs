/*
 * Drives the button that opens the train parts screen and the countdown shown with it. OnStart
 * subscribes to tutorial, upgrade, train, clock and saved-game events, then brings button and
 * countdown in line with the stored state. The button needs both a high enough level and a stored
 * key, which is written when the player counts as familiar or the matching tutorial phase starts.
 * New boosters and trains restart the timer from their own length, while RestoreStateWithData sets
 * it from an end date already fixed.
 */
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Launch;
using Corvane.Game.Core.Rewards;
using Corvane.Game.Core.Trains;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Screens.Buttons;
using Corvane.Game.Screens.Hud;

namespace Corvane.Game.Screens.Upgrades.Map;

/// <summary>The golden train's button: it opens the parts screen, and counts down a running booster or special train.</summary>
public sealed class UpgradeTimerContainer : UpgradeContainer
{
    const int MIN_UPGRADE_LEVEL = 7;
    const float FadeSeconds = 0.3f;

    /// <summary>Below this opacity the button counts as hidden.</summary>
    const float Unseen = 0.1f;

    public required Button button { get; init; }

    public required TimerController timer { get; init; }

    public required SceneObject btnCanvasContainer { get; init; }

    public required ScoreBooster scoreBooster { get; init; }

    public required SpecialTrainData specialTrainData { get; init; }

    /// <summary>
    /// Prefixed with Id, so containers with different ids keep separate flags.
    /// </summary>
    string ButtonKey => Id + "_button_shown";

    public void OnBronzeTrainClick()
    {
        if (!TutorialGate.Refuses(mainUpgradeData))
            ButtonsController.OnOpenTrainPartUpgrade.Invoke();
    }

    public void RestoreStateWithData()
    {
        // A running booster wins over a spawned train, since the one timer can count down a single
        // end date. With neither, the timer is left as it is.
        if (scoreBooster.BoosterRunning)
            timer.StartTimerWithSeconds(scoreBooster.BoosterEndDate, null);
        else if (specialTrainData.isSpawned)
            timer.StartTimerWithSeconds(specialTrainData.DespawnDateTime, null);
    }

    /// <summary>Reveals the button without its tutorial.</summary>
    public void OnLateLevelUp(int level)
    {
        if (level >= MIN_UPGRADE_LEVEL && btnCanvasContainer.Opacity < Unseen)
            Reveal();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Listen(TutorialController.OnTutorialStart, OnTutorialStart);
        Listen(UpgradesController.OnUseUpgrade, OnUseUpgrade);
        Listen(EventsController.OnUpdateTimerSeconds, UpdateVisualTimers);
        Listen(BronzeTrainController.OnSummonBronzeTrain, OnSummonSpecialTrain);
        Listen(GameController.OnSavedGameReplaced, ShowButtonIfKnown);
        ShowButtonIfKnown();
        RestoreStateWithData();
    }

    void ShowButtonIfKnown()
    {
        if (IsFamiliar)
            Remember(ButtonKey);
        // Both conditions must hold: at level 6 the button stays hidden even with the key stored,
        // and at level 7 it still waits for the key.
        button.Enabled = GCore.get().getLevel() >= MIN_UPGRADE_LEVEL && World.Preferences.HasKey(ButtonKey);
        btnCanvasContainer.Opacity = button.Enabled ? 1 : 0;
    }

    void OnTutorialStart(TutorialPhase phase)
    {
        if (phase != TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_TRAIN)
            return;
        Reveal();
        // Stored so that the next ShowButtonIfKnown, at start or after a saved game is replaced,
        // keeps the button visible.
        Remember(ButtonKey);
    }

    void Reveal()
    {
        button.Enabled = true;
        btnCanvasContainer.TweenOpacity(1, FadeSeconds);
    }

    // A booster ends a second before its countdown does, so the next one may find that still running.
    void OnUseUpgrade(UpgradeData ud)
    {
        if (ud.UpgradeUnlocked && ud.IsUsable)
            timer.Restart(World.Clock.UtcNow.AddSeconds(ud.UsableSeconds));
    }

    void OnSummonSpecialTrain(SpecialTrainData train)
    {
        if (train.isSpawned)
            timer.Restart(World.Clock.UtcNow.AddSeconds(train.LifetimeSeconds));
    }

    /// <summary>
    /// Runs on each timer event: a stopped timer is set again from the end dates, a started one
    /// advances while a booster or train is active.
    /// </summary>
    void UpdateVisualTimers(int bgrSeconds)
    {
        // Behind an advert the countdown may have run out while the booster stood still.
        if (!timer.timerStarted)
            RestoreStateWithData();
        else if (scoreBooster.BoosterRunning || specialTrainData.isSpawned)
            timer.UpdateTimerSeconds(bgrSeconds);
    }
}
