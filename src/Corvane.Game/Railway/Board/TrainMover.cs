using Corvane.Engine.Input;
using Corvane.Engine.Tweening;
using Corvane.Game.Core.Launch;

namespace Corvane.Game.Railway.Board;

/// <summary>Lets the player pick up the train picture that carries it. While one is held, all other input waits.</summary>
public sealed partial class TrainMover : Behaviour, IPointerHandler
{
    /// <summary>Every step of a drag, with the train's new world position.</summary>
    public static readonly WorldEvent<Vector2> OnComboTrainMoved = new();

    /// <summary>How near, in world units, a slot must be to be moved to, swapped with or given a combo.</summary>
    const float Reach = 0.5f;
    const float HeldScale = 1.2f;
    const float LiftSeconds = 0.2f;
    const int NoPointer = int.MinValue;

    static readonly WorldLocal<TrainMover?> Holder = new();

    bool pointerDown;
    int currentlyUsingInputID = NoPointer;

    /// <summary>From the pointer to the train's middle, so that the train does not jump when it is picked up.</summary>
    Vector2 offset;
    TrainSlot? nearestComboHSlot;
    Tween? lift;

    /// <summary>From a pick-up until its drop has played out.</summary>
    public static bool inputLocked => Holder.Value.OrMissing() != null;

    /// <summary>Where the picture is while it travels, in front of the board.</summary>
    public required SceneObject renderCanvasRT { get; init; }

    /// <summary>Where the picture is at home.</summary>
    public required SceneObject trainContainerRT { get; init; }

    public TrainSlot slot { get; internal set; } = null!;

    MainSlotContainer Board => slot.SlotContainer;

    public static void TriggerOnComboTrainMovedEvent(Vector2 pos) => OnComboTrainMoved.Invoke(pos);

    public bool IsOver(SceneObject area) => area.Contains(Object.WorldPosition);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (inputLocked || slot.TrainData == null || slot.IsUnlocking)
            return;
        TakeOut();
        (Holder.Value, currentlyUsingInputID, pointerDown) = (this, pointer.PointerId, true);
        offset = Object.WorldPosition - pointer.WorldPosition;
        OverallCanvasController.Instance.SetActive(true);
        EventsController.TriggerOnMoveTrainChange(true);
        Board.stationSlot.SetStationAvailable(true, force: false);
        if (slot.TrainData?.NextTrain != null)
            slot.HighlightOtherSlotsWithTrainData();
        lift = Object.TweenScale(HeldScale, LiftSeconds).OnComplete(() => Board.comboManager.OnTrainMoveStarted(slot));
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (!IsHeldBy(pointer) || slot.TrainData is { IsGift: true } || pointer.ScreenPosition == Vector2.Zero)
            return;
        Object.WorldPosition = pointer.WorldPosition + offset;
        TriggerOnComboTrainMovedEvent(Object.WorldPosition);
        slot.CircleHighlightNearestSlot();
        var nearest = Board.FindNearestSlotWithComboIntention(slot, Reach);
        if (nearest == nearestComboHSlot)
            return;
        nearestComboHSlot = nearest;
        Board.comboManager.HighlightComboSlot(Board.comboManager.CanApplyComboWithSlot(nearest) ? nearest : null);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsHeldBy(pointer))
            return;
        pointerDown = false;
        lift?.Kill();
        EventsController.TriggerOnMoveTrainChange(false);
        Board.stationSlot.SetStationAvailable(false, force: false);
        // The two differ when the saved game has been replaced since the pick-up.
        if (pointer.Cancelled || slot.TrainData == null || slot.TrainData != slot.SavedTrain)
            SnapBack();
        else
            Drop(slot.TrainData);
    }

    /// <summary>Ends the drag: the picture is back in its slot, showing what is saved there, and the board answers again.</summary>
    public void EnableInput()
    {
        (Holder.Value, currentlyUsingInputID, nearestComboHSlot) = (null, NoPointer, null);
        OverallCanvasController.Instance.SetActive(false);
        PutBack();
        ClearHints();
    }

    bool IsHeldBy(PointerEvent pointer) => pointerDown && pointer.PointerId == currentlyUsingInputID;

    void TakeOut()
    {
        slot.Lend();
        Object.SetParent(renderCanvasRT, inPlace: true);
    }

    void PutBack()
    {
        Object.SetParent(trainContainerRT);
        slot.TakeBack();
    }

    /// <summary>Takes away the glows, the ring and the combo preview.</summary>
    void ClearHints()
    {
        Board.DeHighlightAllWithout(null, null);
        Board.MarkMergeTarget(null);
        Board.comboManager.OnTrainMoveEnded();
    }
}
