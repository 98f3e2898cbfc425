/*
 * Counts the seconds without input in OnFrame and, as the thresholds pass, raises the hint event
 * or shows the idle view, which sets multiplier, volume and income to zero. ShowIdleView keeps the
 * old multiplier and volume in fields, and Restore puts them back a frame after the activity
 * button is clicked. The event reaches TutorialInactivityController, which chooses the hint; its
 * tutorialActive keeps this clock from asking again while one is shown.
 */
using Corvane.Game.Core.Launch;
using Corvane.Game.Core.Trains;

namespace Corvane.Game.Meta.Tutorial.Idle;

/// <summary>The idle clock: asks for hints while the player does nothing, and in the end stops the game behind the idle view.</summary>
public sealed class InactivityContainer : Behaviour
{
    const float NothingSaved = -1;

    float timePassedSinceActivity;
    bool isPaused;
    bool detectTime = true;
    bool fastInactivityTutorialCalled;
    float oldMultiplier = NothingSaved;
    float prevMasterVolume;

    public required Storage storage { get; init; }

    public required TrainStats trainStats { get; init; }

    public required SceneObject inactivityView { get; init; }

    public float inactivitySeconds { get; init; } = 30;

    public float fastTutorialInactivitySeconds { get; init; } = 4;

    public float tutorialInactivitySeconds { get; init; } = 15;

    static TutorialInactivityController Hints => TutorialInactivityController.Instance;

    public void OnActivityButtonClick()
    {
        timePassedSinceActivity = 0;
        After(Wait.NextFrame, Restore);
    }

    protected override void OnFocus(bool focused) => OnPause(!focused);

    /// <summary>
    /// Runs for focus changes as well, so coming back always starts the count from zero, even while
    /// the idle view is up.
    /// </summary>
    protected override void OnPause(bool paused) => (isPaused, detectTime, timePassedSinceActivity) = (paused, !paused, 0);

    protected override void OnFrame()
    {
        // Whatever works the income out again behind the view, such as the end of the 2x time, must not restart it.
        if (inactivityView.IsActive && !trainStats.PerSecPoints.IsZero)
            StopIncome();

        if (GameController.AdIsPlaying || isPaused)
            timePassedSinceActivity = 0;
        else if (detectTime)
            CountIdleTime();
    }

    void CountIdleTime()
    {
        if (World.Input.AnyInput)
        {
            (fastInactivityTutorialCalled, timePassedSinceActivity) = (false, 0);
            if (Hints.tutorialActive)
                Hints.SetTutorialComplete();
        }
        timePassedSinceActivity += Time.Delta;
        if (timePassedSinceActivity >= inactivitySeconds)
            ShowIdleView();
        if (timePassedSinceActivity >= fastTutorialInactivitySeconds && !Hints.tutorialActive && !fastInactivityTutorialCalled)
        {
            // Set before the event, so the fast hint is asked for once per idle stretch even if no
            // hint starts; the next input clears it.
            fastInactivityTutorialCalled = true;
            EventsController.TriggerInactivityTutorial(isFast: true);
        }
        // Has no flag of its own: from this threshold on it asks in each frame until a hint
        // becomes active.
        if (timePassedSinceActivity >= tutorialInactivitySeconds && !Hints.tutorialActive)
            EventsController.TriggerInactivityTutorial(isFast: false);
    }

    void ShowIdleView()
    {
        detectTime = false;

        // Regaining the focus restarts the clock under the view; saving again would save the zeros.
        if (inactivityView.IsActive)
            return;
        inactivityView.SetActive(true);
        (oldMultiplier, trainStats.multiplier) = (trainStats.multiplier, 0);
        (prevMasterVolume, World.Mixer.MasterVolume) = (World.Mixer.MasterVolume, 0);
        StopIncome();
    }

    void StopIncome()
    {
        GCore.get().setRatePerSec(0);
        trainStats.PerSecPoints = 0;
        EventsController.TriggerOnUpdateScorePerSecond();
    }

    void Restore()
    {
        // A second click may queue a second Restore, which without this check would copy
        // NothingSaved into the multiplier.
        if (!inactivityView.IsActive)
            return;
        detectTime = true;
        (trainStats.multiplier, oldMultiplier) = (oldMultiplier, NothingSaved);
        storage.UpdateScorePerSecond();
        World.Mixer.MasterVolume = prevMasterVolume;
        inactivityView.SetActive(false);
    }
}
