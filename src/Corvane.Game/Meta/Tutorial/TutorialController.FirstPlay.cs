using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Sound;
using static Corvane.Game.Meta.Tutorial.TutorialPhase;

namespace Corvane.Game.Meta.Tutorial;

// The first-play tutorial: buy two trains, merge them, send the new one out, call it back.
public sealed partial class TutorialController
{
    /// <summary>The level, and the train, that the first merge brings.</summary>
    const int MergedLevel = 2;
    const int SlotsAtFirstLevel = 2;
    const int SlotsAtMergedLevel = 3;
    const int SilentFinishLevel = 5;
    const float FirstCheckSeconds = 0.5f;
    const float RecheckSeconds = 0.3f;

    bool focusInitialDoubleShowed;

    /// <summary>The check that is repeated while a popup is open.</summary>
    Routine? pendingRecheck;

    /// <summary>The first train has been round the track.</summary>
    public bool bonusPassed { get; private set; }

    /// <param name="doPhase">The phase that the caller last saw.</param>
    public void RunTutorialIfNeeded(TutorialPhase doPhase)
    {
        if (!Core.isCoreInitialized())
            return;
        if (storage.IsPopupOpened)
        {
            pendingRecheck ??= StartRoutine(LateRunTutorial(doPhase));
            return;
        }
        int level = Core.getLevel();
        if (!IsFirstPlayDue(level))
            return;

        bool justStarted = phase == TUTORIAL_PHASE_START && !storage.TutorialFinished;
        phase = level == 1 ? StepAtFirstLevel() : StepAfterFirstMerge(level);
        if (phase is TUTORIAL_PHASE_FINISHED or TUTORIAL_PHASE_START)
        {
            storage.TutorialFinished = true;
            TriggerOnTutorialFinishedEvent();
        }

        if (phase != doPhase)
        {
            BeginFirstPlayStep(justStarted);
        }
        else if (phase == TUTORIAL_PHASE_BUY_INITIAL && storage.GetEmptyParkingSlotsCount() == 1 && !focusInitialDoubleShowed)
        {
            focusInitialDoubleShowed = true;
            PositionFocusCircle(forceClose: false, FocusSeconds);
        }
    }

    public bool CheckParkedTrainsPower2() =>
        storage.GetEmptyParkingSlotsCount() == 1 && storage.GetInventoryData().TrueForAll(train => train.Power == MergedLevel);

    IEnumerator<Wait> LateRunTutorialIfNeeded(TutorialPhase doPhase)
    {
        yield return Wait.NextFrame;
        if (doPhase == TUTORIAL_PHASE_START)
            yield return Wait.Seconds(FirstCheckSeconds);
        RunTutorialIfNeeded(doPhase);
    }

    IEnumerator<Wait> LateRunTutorial(TutorialPhase doPhase)
    {
        yield return Wait.Seconds(RecheckSeconds);
        pendingRecheck = null;
        RunTutorialIfNeeded(doPhase);
    }

    /// <summary>A game at level 1 is always taken through the steps; one that has outgrown them is quietly marked as finished.</summary>
    bool IsFirstPlayDue(int level)
    {
        if (storage.TutorialFinished ? Phases.FirstPlay.Has(phase) : level < SilentFinishLevel)
            return true;
        if (!TutorialIsAdditional() && !TutorialIsAlways())
            HideHandWithAnimation();
        storage.TutorialFinished = true;
        return phase == TUTORIAL_PHASE_START && level == 1;
    }

    TutorialPhase StepAtFirstLevel() =>
        !storage.CanAddTrain() ? TUTORIAL_PHASE_MERGE_LEVEL_ONE
        : phase <= TUTORIAL_PHASE_BUY_INITIAL ? TUTORIAL_PHASE_BUY_INITIAL
        : phase;

    TutorialPhase StepAfterFirstMerge(int level)
    {
        if (storage.GetMovingTrainsCount() > 0)
            return level == MergedLevel ? TUTORIAL_PHASE_PARK_LEVEL_TWO : phase;
        return phase switch
        {
            TUTORIAL_PHASE_START when storage.AvailableSlots == SlotsAtMergedLevel && storage.GetInventoryData().Count == 1 =>
                TUTORIAL_PHASE_DROP_LEVEL_TWO,
            TUTORIAL_PHASE_START when level == MergedLevel && storage.CanAddTrain() && !CheckParkedTrainsPower2() =>
                TUTORIAL_PHASE_FINISHED,

            // These two go on whatever else is on the board, because the gate leaves no way to change it.
            TUTORIAL_PHASE_MERGE_LEVEL_ONE => TUTORIAL_PHASE_DROP_LEVEL_TWO,
            TUTORIAL_PHASE_PARK_LEVEL_TWO => TUTORIAL_PHASE_FINISHED,
            _ => phase,
        };
    }

    void BeginFirstPlayStep(bool justStarted)
    {
        if (phase == TUTORIAL_PHASE_DROP_LEVEL_TWO)
            CharacterAudioManager.Instance.PlayAllAboardSound();
        else if (phase == TUTORIAL_PHASE_FINISHED)
            CharacterAudioManager.Instance.NowBoardingSound();
        StartTutorialPhase(justStarted);
        if (justStarted)
            TriggerOnTutorialStartEvent(phase);
        else if (!storage.TutorialFinished)
            TriggerOnTutorialPhaseEvent(phase);
    }

    /// <summary>The train on the track, else the first on the board. That is slot 0, unless the player was quicker than the gate.</summary>
    int SlotOfFirstTrain() => Enumerable.Range(0, storage.AvailableSlots)
        .MaxBy(slot => (storage.IsMovingAtSlot(slot), storage.GetItemAtPosition(slot) != null));

    /// <summary>The player has turned out to be no beginner, and the step may be one that their board cannot take.</summary>
    void OnSavedGameReplaced()
    {
        if (!Phases.FirstPlay.Has(phase) || Core.getLevel() < MergedLevel)
            return;
        phase = TUTORIAL_PHASE_FINISHED;
        storage.TutorialFinished = true;
        TriggerOnTutorialFinishedEvent();
        BeginFirstPlayStep(justStarted: false);
    }

    void OnBonusPass()
    {
        if (!IsWaitingForTheTrain)
            return;
        bonusPassed = true;
        presentation?.Stop();
        PresentPhase();
    }

    void OnTrainMerge(TrainData newTrain)
    {
        if (IsTutorialRunning() && newTrain.Power == MergedLevel)
            PositionFocusCircle(forceClose: true, 0);
    }

    void OnTrainStationChange()
    {
        if (IsTutorialRunning() && Core.getLevel() == MergedLevel)
            PositionFocusCircle(forceClose: true, FocusSeconds);
    }
}
