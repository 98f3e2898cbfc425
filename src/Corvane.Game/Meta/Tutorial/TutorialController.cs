using Corvane.Game.Core.Launch;
using Corvane.Game.Core.Rewards;
using Corvane.Game.Core.Trains;
using Corvane.Game.Railway.Network;
using static Corvane.Game.Meta.Tutorial.TutorialPhase;

namespace Corvane.Game.Meta.Tutorial;

/// <summary>Leads the player through the tutorials. The step is never stored: every check works it out from the game's state.</summary>
public sealed partial class TutorialController : SingleBehaviour<TutorialController>
{
    /// <summary>Brings the guide in.</summary>
    public static readonly WorldEvent<TutorialPhase> OnTutorialStart = new();

    /// <summary>The step of a running tutorial has changed, or a screen reports that the player did as asked.</summary>
    public static readonly WorldEvent<TutorialPhase> OnTutorialPhase = new();

    /// <summary>The first-play tutorial is over.</summary>
    public static readonly WorldEvent OnTutorialFinished = new();

    public required Storage storage { get; init; }

    public required TrainStats trainStats { get; init; }

    public required ScoreBooster scoreBooster { get; init; }

    public TutorialPhase phase { get; set; }

    static GCore Core => GCore.get();

    public static void TriggerOnTutorialStartEvent(TutorialPhase phase) => OnTutorialStart.Invoke(phase);

    /// <summary>Screens raise the additional idle phase for "done" and the continue phase for "on to the next step".</summary>
    public static void TriggerOnTutorialPhaseEvent(TutorialPhase phase)
    {
        OnTutorialPhase.Invoke(phase);
        if (phase is TUTORIAL_ADDITIONAL_PHASE_IDLE or TUTORIAL_ADDITIONAL_PHASE_CONTINUE)
            Instance.RunAdditionalTutorialNextFrame(phase);
    }

    public static void TriggerOnTutorialFinishedEvent() => OnTutorialFinished.Invoke();

    /// <summary>The game has loaded or resumed, and its offline offer, if any, is dealt with.</summary>
    public void RunOnStart()
    {
        if (scoreBooster.BoosterRunning)
        {
            // The golden train's tutorial starts a booster before its last step; a restart there must not lose that step.
            After(Wait.Until(() => !scoreBooster.BoosterRunning), UpgradesScreenOnClose);
            return;
        }

        // After a resume the step is still on screen: only a check that finds another one may announce it.
        StartRoutine(LateRunTutorialIfNeeded(phase));
        RunAdditionalTutorialNextFrame(TUTORIAL_PHASE_START);
    }

    public void QuicklyCheckForNextStep()
    {
        StartRoutine(LateRunTutorialIfNeeded(phase));
        RunAdditionalTutorialNextFrame(TUTORIAL_PHASE_START);
    }

    protected override void OnStart()
    {
        handImageInner.SetActive(isUIMaskEnabled);
        Listen(PathPointAction.OnBonusPass, OnBonusPass);
        Listen(EventsController.OnTrainMerge, OnTrainMerge);
        Listen(EventsController.OnTrainStationChange, OnTrainStationChange);
        Listen(EventsController.OnMidLevelUp, OnMidLevelUp);
        Listen(EventsController.OnLateLevelUp, OnLateLevelUp);
        Listen(EventsController.OnTrainMaxLate, OnTrainMaxLate);
        Listen(GameController.OnSavedGameReplaced, OnSavedGameReplaced);
    }

    void OnMidLevelUp(int level) => StopInactiveRoutine();

    void OnLateLevelUp(int level)
    {
        if (!storage.TutorialFinished)
            RunTutorialIfNeeded(phase);
        if (!TutorialAdditionalFinished())
            RunAdditionalTutorialIfNeeded(TUTORIAL_PHASE_START);
        RunCheersTutorialIfNeeded();

        // A step that outlives the popup gets back the pointers that the popup's closing took away.
        if (EveryStep.Has(phase) && presentation is not { IsDone: false })
            StartTutorialPhase(tutorialJustStarted: false);
    }

    void OnTrainMaxLate() => RunCheersTutorialIfNeeded();
}
