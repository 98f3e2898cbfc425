/*
 * Listens to the combo preview and keeps comboLines in link order, so that a line's index also
 * names the links at its ends. Drawing a line adds it to the list and schedules a spark, which
 * lights the next link's energy when it lands. While there are lines, the first one's start
 * follows the held train. Hiding removes lines from the front, from an index onwards, or all
 * together. When a combo is applied, targetIndex holds back sparks beyond the link it ends on.
 */
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Railway.Board;

namespace Corvane.Game.Railway.Combos;

/// <summary>Draws a combo as lightning from link to link, and carries it out when it is applied.</summary>
public sealed partial class LineTrainSlots : SingleBehaviour<LineTrainSlots>
{
    /// <summary>World units a second.</summary>
    const float LineSpeed = 10;
    const int NoTarget = -1;

    /// <summary>Line i joins links i and i + 1.</summary>
    readonly List<MovingLightningLine> comboLines = [];

    /// <summary>Where the held train was last dragged to before there were any lines.</summary>
    Vector2 lastMovedTrainPosition;
    bool lastMovedTrainPositionAvailable;
    /// <summary>
    /// Counts sparks from the moment they are scheduled, not from when they set off, so the shared
    /// image stays on between two links.
    /// </summary>
    int shadowAnimations;
    Tween? shadowSequence;

    /// <summary>The link that the combo being carried out ends on.</summary>
    int targetIndex = NoTarget;

    /// <summary>Makes an object with a <see cref="MovingLightningLine"/>.</summary>
    public required Template lineObject { get; init; }

    /// <summary>The spark that runs along each new line.</summary>
    public required Image initialShadowImage { get; init; }

    static MainSlotsComboAnimator Preview => MainSlotsComboAnimator.Instance;

    public void InitialAnimateShadow(Vector2 start, Vector2 end, int index, float delay)
    {
        shadowAnimations++;
        After(Wait.Seconds(delay), () =>
        {
            if (comboLines.Count > 0 && (targetIndex == NoTarget || index < targetIndex))
                RunShadow(start, end, index);
            else
                StopShadow(index);
        });
    }

    protected override void OnStart()
    {
        Listen(MainSlotsComboAnimator.OnComboDrawLine, OnComboDrawLine);
        Listen(MainSlotsComboAnimator.OnComboHideLine, OnComboHideLine);
        Listen(MainSlotsComboAnimator.OnComboHideOtherLines, OnComboHideOtherLines);
        Listen(MainSlotsComboAnimator.OnComboHideAllLines, OnComboHideAllLines);
        Listen(MainSlotsComboAnimator.OnComboCompleteAnimation, OnComboCompleteAnimation);
        Listen(TrainMover.OnComboTrainMoved, OnComboTrainMoved);
    }

    void OnComboDrawLine(SceneObject start, SceneObject end, int index)
    {
        var line = lineObject.Instantiate(Object).Get<MovingLightningLine>()!;
        // The first line starts at the held train, if its position is known, and not at the slot
        // it was taken from.
        bool leavesHeldTrain = comboLines.Count == 0 && lastMovedTrainPositionAvailable;
        line.StartPosition = line.EndPosition = leavesHeldTrain ? lastMovedTrainPosition : start.WorldPosition;
        float delay = index * ComboRules.LinkSeconds;
        line.MoveEndPositionWithSpeed(end.WorldPosition, LineSpeed, delay);
        comboLines.Add(line);
        InitialAnimateShadow(line.StartPosition, end.WorldPosition, index, delay);
    }

    void RunShadow(Vector2 start, Vector2 end, int index)
    {
        var shadow = initialShadowImage.Object;
        shadow.SetActive(true);
        shadow.WorldPosition = start;
        shadowSequence = shadow.TweenWorldPosition(end, ComboRules.LinkSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            // The combo may have been dropped on an earlier link while the spark was on its way.
            Preview.ToggleSlotEnergy(index + 1, targetIndex == NoTarget || index < targetIndex);
            // StopShadow may have set the count to zero already, so it is kept from going
            // negative.
            shadowAnimations = Math.Max(shadowAnimations - 1, 0);
            shadow.SetActive(shadowAnimations > 0);
        });
    }

    /// <summary>
    /// There is one spark image for all lines, so this ends whichever spark is running and clears
    /// the whole count, then darkens both ends of the line.
    /// </summary>
    void StopShadow(int index)
    {
        shadowSequence?.Kill();
        initialShadowImage.Object.KillTweens();
        initialShadowImage.SetActive(false);
        shadowAnimations = 0;
        Preview.ToggleSlotEnergy(index, false);
        Preview.ToggleSlotEnergy(index + 1, false);
    }

    void OnComboTrainMoved(Vector2 pos)
    {
        // Before the first line exists the position is only remembered, for OnComboDrawLine to
        // start from.
        if (comboLines.Count == 0)
            (lastMovedTrainPosition, lastMovedTrainPositionAvailable) = (pos, true);
        else
            comboLines[0].StartPosition = pos;
    }

    void OnComboHideLine(int ix)
    {
        // An index without a line is ignored, so a late or repeated call does no harm.
        if (comboLines.ElementAtOrDefault(ix) is not { } line)
            return;
        // Out of the list at once, so that the next line takes its index and drags no longer move
        // it; the object itself lives on until the move's callback destroys it.
        comboLines.RemoveAt(ix);
        line.MoveStartPositionWithSpeed(line.StartPosition, LineSpeed, line.Object.Destroy);
    }

    void OnComboHideOtherLines(int index)
    {
        Preview.ToggleSlotEnergy(comboLines.Count, false);
        // Going backwards keeps the remaining indices valid as lines are removed.
        for (int i = comboLines.Count - 1; i >= index; i--)
        {
            comboLines[i].Object.Destroy();
            comboLines.RemoveAt(i);
            Preview.ToggleSlotEnergy(i, false);
        }
    }

    void OnComboHideAllLines()
    {
        // Read before the lines go, so that the event and the end sound come only if there was
        // something to hide.
        bool hadLines = comboLines.Count > 0;
        OnComboHideOtherLines(0);
        // Forgets the old drag, so that the next combo does not start its first line from there.
        lastMovedTrainPositionAvailable = false;
        Preview.ToggleAllSlotsEnergy(false);
        if (!hadLines)
            return;
        MainSlotsComboAnimator.TriggerOnComboChangeEvent(false);
        AudioManager.Instance.PlayComboZapEndSound();
    }
}
