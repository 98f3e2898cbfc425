using Corvane.Game.Core.Upgrades;

namespace Corvane.Game.Meta.Tutorial;

/// <summary>The question that every gated action asks first, and what it reports afterwards.</summary>
public static class TutorialGate
{
    /// <summary>When the tutorial forbids the action, the player is told so.</summary>
    public static bool Refuses(InterfaceElementType action) => Tell(TutorialController.Instance.IsActionForbidden(action));

    /// <inheritdoc cref="Refuses(InterfaceElementType)"/>
    public static bool Refuses(MainUpgradeData upgrade) => Tell(TutorialController.Instance.IsUpgradeActionForbidden(upgrade));

    /// <summary>The player has done what the running tutorial, if there is one, asked for.</summary>
    public static void StepDone()
    {
        if (TutorialController.Instance.IsTutorialRunning())
            TutorialController.TriggerOnTutorialPhaseEvent(TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_IDLE);
    }

    static bool Tell(bool forbidden)
    {
        if (forbidden)
            TutorialController.Instance.OnTutorialError();
        return forbidden;
    }
}
