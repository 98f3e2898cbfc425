/*
 * Shows the idle hints and switches the cheers on and off. A hint sets phase first and then gives
 * Point a circle and a hand routine, which loop only while phase keeps that value and use it to
 * choose the given position over a slot's. Cheers move no pointers: they set their phase and raise
 * the start event.
 */
using static Corvane.Game.Meta.Tutorial.TutorialElementType;
using static Corvane.Game.Meta.Tutorial.TutorialPhase;

namespace Corvane.Game.Meta.Tutorial;

// What goes on when the tutorials are over: the idle hints, which have no guide, and his cheers. Positions are the board's.
public sealed partial class TutorialController
{
    /// <summary>
    /// Level 12 still gets no cheers; level 13 is the first that can.
    /// </summary>
    const int LastLevelWithoutCheers = 12;

    public void RunCheersTutorialIfNeeded()
    {
        if (storage.TutorialFinished && TutorialAdditionalFinished() && Core.getLevel() > LastLevelWithoutCheers
            && !Phases.UpgradeSteps.Has(phase))
        {
            RunAlwaysTutorialIfNeededCheers();
        }
    }

    public void RunAlwaysTutorialIfNeededCheers()
    {
        phase = TUTORIAL_ALWAYS_PHASE_CHEERS;
        TriggerOnTutorialStartEvent(phase);
    }

    public void StopAlwaysTutorialIfNeededCheers()
    {
        // This is also called when the guide leaves after some other step, so a phase other than
        // the cheers must stay.
        if (phase == TUTORIAL_ALWAYS_PHASE_CHEERS)
            phase = TUTORIAL_PHASE_START;
    }

    public void RunAlwaysTutorialIfNeededStill(Vector2 pos)
    {
        phase = TUTORIAL_ALWAYS_PHASE_STILL;
        Point(CircleAnimation(phase, pos: CircleAt(pos)), HandStillAnimation(phase, pos: HandAt(pos)));
    }

    public void RunAlwaysTutorialIfNeededMerge(Vector2 fromPos, Vector2 toPos)
    {
        phase = TUTORIAL_ALWAYS_PHASE_MERGE;
        Point(CircleAnimation(phase, pos: CircleAt(fromPos)), HandMergeAnimation(phase, fromPos: HandAt(fromPos), toPos: HandAt(toPos)));
    }

    public void RunAlwaysTutorialIfNeededDropToStation(Vector2 fromPos)
    {
        phase = TUTORIAL_ALWAYS_PHASE_DROP;
        Point(CircleAnimation(phase, pos: CircleAt(fromPos)), HandDropStationAnimation(phase, fromPos: HandAt(fromPos)));
    }

    public void RunAlwaysTutorialIfNeededBuy()
    {
        phase = TUTORIAL_ALWAYS_PHASE_BUY;
        Point(
            CircleAnimation(phase, pos: CircleSlotPosition(Target.SmartBuy, 0, returnOnly: true)),
            HandStillAnimation(phase, pos: HandSlotPosition(Target.SmartBuy, 0, returnOnly: true)));
    }

    public void RunAlwaysTutorialIfNeededCombo(Vector2 fromPos, Vector2 toPos)
    {
        phase = TUTORIAL_ALWAYS_PHASE_COMBO;
        // The circle gets an end as well, because in a combo it travels with the hand; in a merge
        // hint it stays at the start.
        Point(
            CircleAnimation(phase, pos: CircleAt(fromPos), comboEndPos: CircleAt(toPos)),
            HandMergeAnimation(phase, fromPos: HandAt(fromPos), toPos: HandAt(toPos)));
    }

    /// <summary>An upgrade step that has taken over from the hint keeps its pointers.</summary>
    public void StopAlwaysTutorial()
    {
        if (TutorialIsAlways())
            phase = TUTORIAL_PHASE_START;
        if (!EveryStep.Has(phase))
            StopInactiveRoutine();
    }

    static Vector2 HandAt(Vector2 boardPos) => ConvertToLocalPos(boardPos, TUTORIAL_ELEMENT_HAND);

    /// <summary>
    /// The circle sits under the fingertip: board position (0, 0) gives (26.5, -57), while the
    /// hand's middle goes to (47, -160).
    /// </summary>
    static Vector2 CircleAt(Vector2 boardPos) => ConvertToLocalPos(boardPos, TUTORIAL_ELEMENT_CIRCLE);
}
