using static Corvane.Game.Meta.Tutorial.TutorialPhase;

namespace Corvane.Game.Meta.Tutorial;

/// <summary>The families of tutorial phases.</summary>
static class Phases
{
    public static readonly PhaseSet All = PhaseSet.Range(TUTORIAL_PHASE_START, TUTORIAL_ALWAYS_PHASE_CHEERS);

    /// <summary>Before, between and after the tutorials.</summary>
    public static readonly PhaseSet Resting =
        PhaseSet.Of(TUTORIAL_PHASE_START, TUTORIAL_PHASE_FINISHED, TUTORIAL_ADDITIONAL_PHASE_CONTINUE, TUTORIAL_ADDITIONAL_PHASE_IDLE);

    public static readonly PhaseSet FirstPlay = PhaseSet.Range(TUTORIAL_PHASE_HELLO, TUTORIAL_PHASE_DROP_WAGON);

    /// <summary>An upgrade tutorial waits for the player.</summary>
    public static readonly PhaseSet UpgradeSteps =
        PhaseSet.Range(TUTORIAL_ADDITIONAL_PHASE_TUNNEL, TUTORIAL_ADDITIONAL_PHASE_COLLECTION) - TUTORIAL_ADDITIONAL_PHASE_CONTINUE;

    /// <summary>The upgrade steps that are played on the golden train's parts screen.</summary>
    public static readonly PhaseSet PartsScreen = PhaseSet.Range(TUTORIAL_ADDITIONAL_PHASE_FREE_UPGRADE, TUTORIAL_ADDITIONAL_PHASE_SPEED_IDLE);

    public static readonly PhaseSet Additional = UpgradeSteps + TUTORIAL_ADDITIONAL_PHASE_IDLE;

    /// <summary>The idle hints.</summary>
    public static readonly PhaseSet Always = PhaseSet.Range(TUTORIAL_ALWAYS_PHASE_STILL, TUTORIAL_ALWAYS_PHASE_COMBO);
}
