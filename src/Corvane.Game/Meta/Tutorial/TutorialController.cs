// STAND-IN
using Corvane.Game.Core.Upgrades;

namespace Corvane.Game.Meta.Tutorial;

/// <summary>Leads the player through the tutorials.</summary>
public sealed partial class TutorialController : SingleBehaviour<TutorialController>
{
    public static readonly WorldEvent<TutorialPhase> OnTutorialStart = new();
    public static readonly WorldEvent<TutorialPhase> OnTutorialPhase = new();
    public static readonly WorldEvent OnTutorialFinished = new();

    public required Storage storage { get; init; }

    public TutorialPhase phase { get; set; }

    public bool bonusPassed { get; private set; }

    public UpgradeData? delayedUseUpgradeData { get; set; }

    static GCore Core => GCore.get();

    public static void TriggerOnTutorialPhaseEvent(TutorialPhase phase) => OnTutorialPhase.Invoke(phase);

    public void RunOnStart() { }

    public void QuicklyCheckForNextStep() { }

    public void RunAdditionalTutorialIfNeeded(TutorialPhase doPhase) { }

    public bool TutorialAdditionalFinished() => false;

    public void UpgradesScreenOnClose() { }
}
