/*
 * Turns the current phase into what the player sees: a text in the bubble, the focus circle and
 * the pointers. StartTutorialPhase replaces a pending presentation with a new one, which clears
 * the old pointers, waits if the guide is just coming in, and then calls PresentPhase. The phase
 * is read after the wait, so the step shown is the one that holds by then. Text and target come
 * from separate tables, because a step may have either, both or neither.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Tutorial.Guide;
using static Corvane.Game.Meta.Tutorial.TutorialPhase;

namespace Corvane.Game.Meta.Tutorial;

// What each step says and what it points at.
public sealed partial class TutorialController
{
    /// <summary>The time that the guide gets to come in.</summary>
    const float EntranceSeconds = 1.5f;

    /// <summary>
    /// OnLateLevelUp looks at this too, and does not present again while a presentation is still
    /// waiting.
    /// </summary>
    Routine? presentation;

    public required Image textBubbleImage { get; init; }

    public required TeleTypeTest tutorialTeleText { get; init; }

    public Label tutorialText => tutorialTeleText.label;

    public void StartTutorialPhase(bool tutorialJustStarted)
    {
        // Without this stop, two calls in a row would present the step twice and restart its
        // pointers.
        presentation?.Stop();
        presentation = StartRoutine(TutorialPhaseDelayed(tutorialJustStarted ? EntranceSeconds : 0));
    }

    public void ToggleBubbleIfNeeded(string newText)
    {
        PositionFocusCircle(forceClose: false, FocusSeconds);
        // A hidden bubble keeps its old text, though the focus circle has been positioned all the
        // same.
        if (textBubbleImage.Object.IsActive)
            ChangeTextWithAnimation(newText);
    }

    public void ChangeTextWithAnimation(string newText) => tutorialTeleText.PopulateWithText(newText);

    /// <summary>None for a step that is not spoken.</summary>
    static string? TextOf(TutorialPhase step) => step switch
    {
        TUTORIAL_PHASE_BUY_INITIAL => Constants.tutorialTextBuyInitial,
        TUTORIAL_PHASE_MERGE_LEVEL_ONE => Constants.tutorialTextMergeLevelOne,
        TUTORIAL_PHASE_DROP_LEVEL_TWO => Constants.tutorialTextDropLevelTwo,
        TUTORIAL_PHASE_PARK_LEVEL_TWO => Constants.tutorialTextParkLevelTwo,
        TUTORIAL_PHASE_FINISHED => Constants.tutorialTextFinished,
        TUTORIAL_ADDITIONAL_PHASE_TUNNEL => Constants.tutorialAdditionalTextTunnel,
        TUTORIAL_ADDITIONAL_PHASE_TRAIN => Constants.tutorialAdditionalTextTrain,
        TUTORIAL_ADDITIONAL_PHASE_FREE_UPGRADE => Constants.tutorialAdditionalTextFreeUpgrade,
        TUTORIAL_ADDITIONAL_PHASE_SPEED_6X => Constants.tutorialAdditionalTextSpeed6x,
        TUTORIAL_ADDITIONAL_PHASE_BRIDGE => Constants.tutorialAdditionalTextBridge,
        TUTORIAL_ADDITIONAL_PHASE_BUILDING => Constants.tutorialAdditionalTextBuilding,
        TUTORIAL_ADDITIONAL_PHASE_GARE => Constants.tutorialAdditionalTextGare,
        TUTORIAL_ADDITIONAL_PHASE_COLLECTION => Constants.tutorialAdditionalTextCollected,
        _ => null,
    };

    /// <summary>None for a step that asks for a drag, or for nothing.</summary>
    int? ClickTargetOf(TutorialPhase step) => step switch
    {
        TUTORIAL_PHASE_BUY_INITIAL => Target.SmartBuy,
        TUTORIAL_PHASE_PARK_LEVEL_TWO => SlotOfFirstTrain(),
        TUTORIAL_ADDITIONAL_PHASE_TUNNEL => Target.Tunnel,
        TUTORIAL_ADDITIONAL_PHASE_TRAIN => Target.GoldenTrain,
        TUTORIAL_ADDITIONAL_PHASE_FREE_UPGRADE => Target.FreePart,
        TUTORIAL_ADDITIONAL_PHASE_SPEED_3X => Target.Booster,
        TUTORIAL_ADDITIONAL_PHASE_SPEED_6X => Target.SpeedButton,
        TUTORIAL_ADDITIONAL_PHASE_BRIDGE => Target.Bridge,
        TUTORIAL_ADDITIONAL_PHASE_BUILDING => Target.CoalingBuilding,
        TUTORIAL_ADDITIONAL_PHASE_GARE => Target.StationBuilding,
        TUTORIAL_ADDITIONAL_PHASE_COLLECTION => Target.TunnelBonus,
        _ => null,
    };

    IEnumerator<Wait> TutorialPhaseDelayed(float delay)
    {
        // The old pointers go before the wait, or they would still show the last step while the
        // guide comes in.
        StopInactiveRoutine();
        yield return Wait.Seconds(delay);
        // Asked once, after the delay: a step skipped here needs another StartTutorialPhase to
        // appear.
        if (!IsWaitingForTheTrain)
            PresentPhase();
    }

    void PresentPhase()
    {
        // TUTORIAL_ADDITIONAL_PHASE_SPEED_3X has a target but no text, so its pointers appear and
        // the bubble is left alone.
        if (TextOf(phase) is { } text)
            ToggleBubbleIfNeeded(text);
        if (ClickTargetOf(phase) is { } target)
        {
            // The slot count matters only to the parking step, whose target is a slot number; the
            // other targets have their own entries in HandPosition.
            Point(CircleAnimation(phase, target, SlotsAtMergedLevel), HandStillAnimation(phase, target, SlotsAtMergedLevel));
        }
        else if (phase == TUTORIAL_PHASE_MERGE_LEVEL_ONE)
        {
            // The hand drags from slot 1 to slot 0, so the circle marks slot 1, where the drag
            // begins.
            Point(CircleAnimation(phase, 1, SlotsAtFirstLevel), HandMergeAnimation(phase, 1, 0, SlotsAtFirstLevel));
        }
        else if (phase == TUTORIAL_PHASE_DROP_LEVEL_TWO)
        {
            // Looked up once, so that the circle and the hand start at the same slot.
            int slot = SlotOfFirstTrain();
            Point(CircleAnimation(phase, slot, SlotsAtMergedLevel), HandDropStationAnimation(phase, slot, SlotsAtMergedLevel));
        }
    }
}
