/*
 * Decides which actions the current phase refuses. Callers ask IsActionForbidden or, for an
 * upgrade, IsUpgradeActionForbidden, which turns the upgrade into an interface element and asks
 * the same question. PhasesThatForbid gives the set of phases that refuse the action, and the
 * answer is whether the current phase is in it. Many of these sets are a whole family from Phases
 * minus the step that needs the action. OnTutorialError is the message for a refusal.
 */
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Texts;
using static Corvane.Game.Meta.Tutorial.InterfaceElementType;
using static Corvane.Game.Meta.Tutorial.TutorialPhase;

namespace Corvane.Game.Meta.Tutorial;

// While a step runs, the player may only do what it asks.
public sealed partial class TutorialController
{
    const int LastFastLevel = 2;

    /// <summary>
    /// The family of idle hints is not added, since a hint only suggests a move.
    /// </summary>
    static readonly PhaseSet EveryStep = Phases.FirstPlay + Phases.UpgradeSteps;

    static readonly PhaseSet GoldenTrainSteps = PhaseSet.Range(TUTORIAL_ADDITIONAL_PHASE_TRAIN, TUTORIAL_ADDITIONAL_PHASE_SPEED_6X);

    static readonly PhaseSet StepsWithoutBuying = PhaseSet.Of(
        TUTORIAL_PHASE_HELLO, TUTORIAL_PHASE_DROP_LEVEL_TWO, TUTORIAL_PHASE_PARK_LEVEL_TWO, TUTORIAL_PHASE_MERGE_LEVEL_TWO,
        TUTORIAL_PHASE_DROP_LEVEL_THREE, TUTORIAL_PHASE_DROP_LEVEL_FOUR, TUTORIAL_PHASE_DROP_WAGON);

    static readonly PhaseSet StepsWithoutMerging = PhaseSet.Of(
        TUTORIAL_PHASE_BUY_INITIAL, TUTORIAL_PHASE_DROP_LEVEL_TWO, TUTORIAL_PHASE_PARK_LEVEL_TWO, TUTORIAL_PHASE_BUY_AGAIN,
        TUTORIAL_PHASE_DROP_LEVEL_THREE, TUTORIAL_PHASE_DROP_LEVEL_FOUR, TUTORIAL_PHASE_DROP_WAGON);

    /// <summary>
    /// Ends when OnBonusPass sets bonusPassed. Until then the train cannot be called back, and the
    /// error message tells the player to wait for it.
    /// </summary>
    bool IsWaitingForTheTrain => phase == TUTORIAL_PHASE_PARK_LEVEL_TWO && !bonusPassed;

    /// <summary>The action may complete a step, so asking also looks for the next one a frame later.</summary>
    public bool IsActionForbidden(InterfaceElementType ie)
    {
        // The answer below is still for the present phase, as the next step is looked for a frame
        // later.
        if (IsTutorialRunning())
            QuicklyCheckForNextStep();
        return PhasesThatForbid(ie).Has(phase);
    }

    /// <summary>
    /// An upgrade with an unknown ID is refused in every phase, even when no tutorial runs.
    /// </summary>
    public bool IsUpgradeActionForbidden(MainUpgradeData ud) => ud.MainUpgradeID switch
    {
        MainUpgradeData.Bridge => IsActionForbidden(IE_BRIDGE),
        MainUpgradeData.Tunnel => IsActionForbidden(IE_TUNNEL),
        MainUpgradeData.CoalingBuilding => IsActionForbidden(IE_TOWER),
        MainUpgradeData.Station => IsActionForbidden(IE_GARE),
        MainUpgradeData.GoldenTrain => IsActionForbidden(IE_GOLDEN_EXPRESS_TRAIN),
        _ => true,
    };

    public void OnTutorialError() => EventsController.TriggerOnErrorMessageDisplay(
        QBKLoc.LocString(IsWaitingForTheTrain ? "wait_for_the_train" : "please_complete_the_tutorial"));

    /// <summary>
    /// Means any phase that is not a resting one, so an idle hint counts as running too and keeps a
    /// second from starting.
    /// </summary>
    public bool IsTutorialRunning() => !Phases.Resting.Has(phase);

    public bool TutorialIsAdditional() => Phases.Additional.Has(phase);

    public bool TutorialIsAlways() => Phases.Always.Has(phase);

    /// <summary>The first lap is short, so that the lesson goes on.</summary>
    public bool TrainFasterForTutorial() => !storage.TutorialFinished && Core.getLevel() <= LastFastLevel;

    /// <summary>
    /// The order of the arms matters: those with a condition hold during the first play, and once
    /// it is finished the same elements fall through to the plain arm, which refuses them only in
    /// upgrade steps. For example, IE_SYMBOL_IMAGE is refused in TUTORIAL_PHASE_PARK_LEVEL_TWO
    /// until bonusPassed is set, and is then allowed so that the step can be completed. The cast is
    /// needed because two bare enum values cannot be added; one PhaseSet operand selects its
    /// operator. The empty default set refuses nothing.
    /// </summary>
    PhaseSet PhasesThatForbid(InterfaceElementType ie) => ie switch
    {
        IE_SMART_BTN when !storage.TutorialFinished => Phases.UpgradeSteps + StepsWithoutBuying,
        IE_TRAIN_MAIN_SLOT_CONTAINER when !storage.TutorialFinished => Phases.All - TUTORIAL_PHASE_IDLE,
        IE_SYMBOL_IMAGE when !storage.TutorialFinished && !bonusPassed => Phases.UpgradeSteps + TUTORIAL_PHASE_PARK_LEVEL_TWO,
        IE_SMART_BTN or IE_TRAIN_MAIN_SLOT_CONTAINER or IE_SYMBOL_IMAGE => Phases.UpgradeSteps,
        IE_SPEED_BTN => EveryStep - TUTORIAL_ADDITIONAL_PHASE_SPEED_6X,
        IE_STORE or IE_SETTINGS => EveryStep,
        IE_STATION_SLOT => Phases.UpgradeSteps + TUTORIAL_PHASE_HELLO + TUTORIAL_PHASE_BUY_INITIAL,
        IE_TRAIN_MOVER_DROPPED => Phases.UpgradeSteps + PhaseSet.Range(TUTORIAL_PHASE_BUY_AGAIN, TUTORIAL_PHASE_MERGE_LEVEL_TWO),
        IE_TRAIN_MOVER_MERGE_1 => Phases.UpgradeSteps + StepsWithoutMerging,
        IE_TRAIN_MOVER_MERGE_2 => (PhaseSet)TUTORIAL_PHASE_MERGE_LEVEL_ONE + TUTORIAL_PHASE_MERGE_LEVEL_TWO,
        IE_TRAIN_MOVER_MERGE_3 => TUTORIAL_PHASE_MERGE_LEVEL_ONE_AGAIN,
        IE_TUNNEL => EveryStep - TUTORIAL_ADDITIONAL_PHASE_TUNNEL - TUTORIAL_ADDITIONAL_PHASE_COLLECTION,
        IE_BRIDGE => EveryStep - TUTORIAL_ADDITIONAL_PHASE_BRIDGE,
        IE_TOWER => EveryStep - TUTORIAL_ADDITIONAL_PHASE_BUILDING,
        IE_GARE => EveryStep - TUTORIAL_ADDITIONAL_PHASE_GARE,
        IE_GOLDEN_EXPRESS_TRAIN => EveryStep - PhaseSet.Range(TUTORIAL_ADDITIONAL_PHASE_TRAIN, TUTORIAL_ADDITIONAL_PHASE_SPEED_3X),
        IE_POPUP_TRAIN_UPGRADE => GoldenTrainSteps - TUTORIAL_ADDITIONAL_PHASE_FREE_UPGRADE,
        IE_POPUP_TRAIN_3X => GoldenTrainSteps - TUTORIAL_ADDITIONAL_PHASE_SPEED_3X,
        IE_POPUP_TRAIN_CLOSE => GoldenTrainSteps,
        _ => default(PhaseSet),
    };
}
