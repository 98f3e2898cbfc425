// STAND-IN
using Corvane.Game.Core.Upgrades;

namespace Corvane.Game.Meta.Tutorial;

/// <summary>Leads the player through the tutorials.</summary>
public sealed class TutorialController : SingleBehaviour<TutorialController>
{
    public static readonly WorldEvent<TutorialPhase> OnTutorialStart = new();

    public TutorialPhase phase { get; set; }

    public static void TriggerOnTutorialPhaseEvent(TutorialPhase phase) { }

    public bool IsActionForbidden(InterfaceElementType ie) => false;

    public bool IsUpgradeActionForbidden(MainUpgradeData ud) => false;

    public void UpgradesScreenOnClose() { }

    public bool IsTutorialRunning() => false;

    public void OnTutorialError() { }
}
