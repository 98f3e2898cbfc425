using Corvane.Game.Core.Launch;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Screens.Upgrades;
using static Corvane.Game.Meta.Tutorial.TutorialPhase;

namespace Corvane.Game.Meta.Tutorial;

// The upgrade tutorials: each object of the map is shown once, when it first becomes worth buying.
public sealed partial class TutorialController
{
    static readonly Dictionary<string, TutorialPhase> Introductions = new()
    {
        [MainUpgradeData.Tunnel] = TUTORIAL_ADDITIONAL_PHASE_TUNNEL,
        [MainUpgradeData.GoldenTrain] = TUTORIAL_ADDITIONAL_PHASE_TRAIN,
        [MainUpgradeData.Bridge] = TUTORIAL_ADDITIONAL_PHASE_BRIDGE,
        [MainUpgradeData.CoalingBuilding] = TUTORIAL_ADDITIONAL_PHASE_BUILDING,
        [MainUpgradeData.Station] = TUTORIAL_ADDITIONAL_PHASE_GARE,
    };

    bool tutorialCharacterAdditionalShowed;

    /// <summary>A screen closed while the guide was out; the scan waits until he has left.</summary>
    bool checkAdditionalTutorialOnScreenClose;

    /// <summary>In the order in which they are introduced.</summary>
    public required IReadOnlyList<MainUpgradeData> upgrades { get; init; }

    /// <summary>The booster that is held back until the guide has left the parts screen.</summary>
    public UpgradeData? delayedUseUpgradeData { get; set; }

    static bool IsPartsScreenOpen => UpgradeTrainScreen.Instance.panel.IsShown;

    /// <summary>Something lies over whatever a step could point at.</summary>
    bool IsCovered => storage.IsPopupOpened || (storage.TutorialFinished && storage.IsPopUpOpened() && !IsPartsScreenOpen);

    public bool TutorialAdditionalFinished() => upgrades.All(storage.HasTutorialBeenShownForUpgrade);

    public void RunAdditionalTutorialNextFrame(TutorialPhase doPhase) => StartRoutine(LateRunAdditionalTutorialIfNeeded(doPhase));

    /// <param name="doPhase">The additional idle phase ends the current step, the continue phase moves on from it, any other only looks.</param>
    public void RunAdditionalTutorialIfNeeded(TutorialPhase doPhase)
    {
        // A step starts only while a train runs, but goes on without one: the gate would not let the player send another.
        if (!Core.isCoreInitialized() || (storage.GetMovingTrainsCount() == 0 && !Phases.UpgradeSteps.Has(phase)))
            return;
        if (doPhase == TUTORIAL_ADDITIONAL_PHASE_IDLE)
            FinishUpgradeStep();
        else if (Core.getLevel() >= GameController.UPGRADES_START_LEVEL && IsCovered)
            StartRoutine(ScanWhenUncovered(doPhase));
        else
            LookForUpgradeStep(continues: doPhase == TUTORIAL_ADDITIONAL_PHASE_CONTINUE);
    }

    /// <summary>A screen or a popup has closed, or a collectable bar has filled up.</summary>
    public void UpgradesScreenOnClose()
    {
        if (tutorialCharacterAdditionalShowed)
            checkAdditionalTutorialOnScreenClose = true;
        else
            RunAdditionalTutorialNextFrame(TUTORIAL_PHASE_START);
    }

    /// <summary>The guide has left.</summary>
    public void OnTutorialCharacterAnimationFinished()
    {
        tutorialCharacterAdditionalShowed = false;
        if (phase == TUTORIAL_ADDITIONAL_PHASE_SPEED_IDLE)
            ReleaseBooster();
        StopAlwaysTutorialIfNeededCheers();
        if (!checkAdditionalTutorialOnScreenClose)
            return;
        checkAdditionalTutorialOnScreenClose = false;
        RunAdditionalTutorialIfNeeded(TUTORIAL_PHASE_START);
    }

    IEnumerator<Wait> LateRunAdditionalTutorialIfNeeded(TutorialPhase doPhase)
    {
        yield return Wait.NextFrame;
        RunAdditionalTutorialIfNeeded(doPhase);
    }

    IEnumerator<Wait> ScanWhenUncovered(TutorialPhase doPhase)
    {
        yield return Wait.Until(() => !IsCovered);
        if (doPhase == TUTORIAL_ADDITIONAL_PHASE_CONTINUE)
            RunAdditionalTutorialIfNeeded(doPhase);
        else
            UpgradesScreenOnClose();
    }

    /// <summary>Starting the booster closes the parts screen, whose closing brings the step of the 2x button.</summary>
    void ReleaseBooster()
    {
        var booster = delayedUseUpgradeData!;
        (delayedUseUpgradeData, phase) = (null, TUTORIAL_ADDITIONAL_PHASE_CONTINUE);
        Core.setFakeMultiplierButton();
        UpgradeTrainScreen.SpendBooster(booster);
    }

    void FinishUpgradeStep()
    {
        switch (phase)
        {
            case TUTORIAL_ADDITIONAL_PHASE_TUNNEL:
                storage.TutorialTunnelFinished = true;
                break;
            case TUTORIAL_ADDITIONAL_PHASE_SPEED_6X:
                storage.TutorialTrainFinished = true;
                break;
            case TUTORIAL_ADDITIONAL_PHASE_BRIDGE:
                storage.TutorialBridgeFinished = true;
                break;
            case TUTORIAL_ADDITIONAL_PHASE_BUILDING:
                storage.TutorialBuildingFinished = true;
                break;
            case TUTORIAL_ADDITIONAL_PHASE_GARE:
                storage.TutorialGareFinished = true;
                break;
            case TUTORIAL_ADDITIONAL_PHASE_COLLECTION:
                storage.TutorialCollectedFinished = true;
                break;
        }
        phase = TUTORIAL_ADDITIONAL_PHASE_IDLE;
        StartTutorialPhase(tutorialJustStarted: false);
    }

    void LookForUpgradeStep(bool continues)
    {
        var previous = phase;

        // The dashboard asks to continue after every multiplier banner; that must not cut the first play, a hint or a cheer short.
        if (continues && (Phases.Resting + Phases.UpgradeSteps).Has(phase) && storage.TutorialFinished)
            phase = TUTORIAL_ADDITIONAL_PHASE_CONTINUE;
        if (Core.getLevel() < GameController.UPGRADES_START_LEVEL)
            return;
        phase = Scan();
        if (phase == previous || !IsTutorialRunning())
            return;

        tutorialCharacterAdditionalShowed = true;
        StartTutorialPhase(tutorialJustStarted: true);
        if (phase == TUTORIAL_ADDITIONAL_PHASE_SPEED_6X)
            Core.setFakeMultiplierButton();
        if (continues && Phases.PartsScreen.Has(phase))
            TriggerOnTutorialPhaseEvent(phase);
        else
            TriggerOnTutorialStartEvent(phase);
    }

    /// <summary>The step that is due, or the current phase. Only the first object may interrupt what is running.</summary>
    TutorialPhase Scan()
    {
        bool collectable = false;
        foreach (var upgrade in upgrades)
        {
            if (upgrade.GetNextUpgrade() is not { } next)
                continue;
            bool isNew = next.IsUpgradeAvailable() && next.UpgradeLevel <= (upgrade.MainUpgradeID == MainUpgradeData.Station ? 2 : 1);
            if (StepFor(upgrade, next, isNew) is { } step)
                return step;
            collectable |= !isNew && HasBonusToShow(upgrade);
            if (IsTutorialRunning())
                break;
        }
        return collectable && (!IsTutorialRunning() || TutorialIsAlways()) ? TUTORIAL_ADDITIONAL_PHASE_COLLECTION : phase;
    }

    TutorialPhase? StepFor(MainUpgradeData upgrade, UpgradeData next, bool isNew)
    {
        if (!Introductions.TryGetValue(upgrade.MainUpgradeID, out var introduction) || storage.HasTutorialBeenShownForUpgrade(upgrade))
            return null;
        bool onPartsScreen = IsPartsScreenOpen;
        if (upgrade.MainUpgradeID != MainUpgradeData.GoldenTrain)
            return isNew && !onPartsScreen ? introduction : null;
        if (isNew)
            return onPartsScreen ? TUTORIAL_ADDITIONAL_PHASE_FREE_UPGRADE : introduction;
        if (next.UpgradeLevel != 2)
            return null;
        if (delayedUseUpgradeData == null && upgrade.GetTotalBoosterTime() > 0)
            return onPartsScreen ? TUTORIAL_ADDITIONAL_PHASE_SPEED_3X : introduction;
        if (!onPartsScreen)
            return TUTORIAL_ADDITIONAL_PHASE_SPEED_6X;

        // Without a booster to release, nothing would ever close the screen.
        return delayedUseUpgradeData == null ? null : TUTORIAL_ADDITIONAL_PHASE_SPEED_IDLE;
    }

    bool HasBonusToShow(MainUpgradeData upgrade) =>
        upgrade.MainUpgradeID == MainUpgradeData.Tunnel && !storage.TutorialCollectedFinished && !storage.IsPopUpOpened()
        && upgrade.CollectableReward?.GetCollectableBonusPercentage() >= 1;
}
