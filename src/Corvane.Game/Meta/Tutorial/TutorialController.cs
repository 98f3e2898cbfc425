// STAND-IN
namespace Corvane.Game.Meta.Tutorial;

/// <summary>Leads the player through the tutorials.</summary>
public sealed class TutorialController : SingleBehaviour<TutorialController>
{
    public TutorialPhase phase { get; set; }

    public static void TriggerOnTutorialPhaseEvent(TutorialPhase phase) { }

    public bool IsActionForbidden(InterfaceElementType ie) => false;

    public bool IsTutorialRunning() => false;

    public void OnTutorialError() { }
}
