/*
 * Carries out the release of a held train. OnPointerUp calls Drop, which tests the outcomes in a
 * fixed order and hands over to the method of the first that fits. That method updates the saved
 * game or raises events, and where a picture has to travel it starts a short tween. Input stays
 * locked until EnableInput runs, so no second drag can begin meanwhile. A merge uses the slot that
 * was marked during the drag, whereas combos and swaps search again at the release.
 */
using Corvane.Engine.Tweening;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Meta.Tutorial;

namespace Corvane.Game.Railway.Board;

// What letting go of a train does. Every outcome ends in EnableInput.
public sealed partial class TrainMover
{
    const float TravelSeconds = 0.2f;
    const float MergeSeconds = 0.05f;

    /// <summary>From the trash's own position to where trains vanish, in world units.</summary>
    public static readonly Vector2 TrashMouth = new(-0.5f, 0);

    Storage Storage => Board.storage;

    bool EveryTutorialIsFinished => Storage is
    {
        TutorialFinished: true, TutorialGareFinished: true, TutorialTrainFinished: true, TutorialBridgeFinished: true,
        TutorialTunnelFinished: true, TutorialBuildingFinished: true, TutorialCollectedFinished: true, TutorialIntroductionFinished: true,
    };

    /// <summary>The first outcome that applies. A zone that refuses the train says so itself, and the next one is tried.</summary>
    void Drop(TrainData train)
    {
        // A gift comes first because it cannot be dragged, so letting go simply opens it. The
        // order below matters too, since some tests have side effects: a full station plays a
        // sound and shows a message, and the slot search may report a tutorial error.
        if (train.IsGift)
            OpenGift();
        else if (Board.FindNearestSlotWithComboIntention(slot, Reach) is { } link && Board.comboManager.CanApplyComboWithSlot(link))
            ApplyCombo(link);
        else if (Board.trashButton.CheckInRange(this))
            Scrap();
        else if (StationTakesTrain())
            SendToTrack();
        else if (AllowedMergeTarget() is { } equal)
            Merge(train, equal);
        else if (Board.FindNearestSlotWithDistance(slot, Reach) is { } other)
            Swap(other);
        else
            Refuse(train);
    }

    bool StationTakesTrain() =>
        Board.stationSlot.CheckInRange(this)
        && (Storage.TutorialFinished || !TutorialGate.Refuses(InterfaceElementType.IE_TRAIN_MOVER_DROPPED));

    TrainSlot? AllowedMergeTarget()
    {
        // The tutorial is asked with no target too: every question makes it look whether its step is done.
        var tutorial = TutorialController.Instance;
        // While MERGE_2 is forbidden, the train from slot 0 may not merge; while MERGE_3 is
        // forbidden, only the train from slot 2 may.
        bool blocked = !EveryTutorialIsFinished
            && (tutorial.IsActionForbidden(InterfaceElementType.IE_TRAIN_MOVER_MERGE_1)
                || (tutorial.IsActionForbidden(InterfaceElementType.IE_TRAIN_MOVER_MERGE_2) && slot.TrainSlotIndex == 0)
                || (tutorial.IsActionForbidden(InterfaceElementType.IE_TRAIN_MOVER_MERGE_3) && slot.TrainSlotIndex != 2));
        // Without a marked target the player was not trying to merge, so no error is shown.
        if (blocked && Board.CurrentCircleHighlightSlot != null)
            tutorial.OnTutorialError();
        return blocked ? null : Board.CurrentCircleHighlightSlot;
    }

    void OpenGift()
    {
        // Input is released first, so that the picture is home before listeners react to the
        // opening.
        EnableInput();
        EventsController.TriggerOnTrainGiftOpenEvent(slot.TrainSlotIndex);
    }

    void ApplyCombo(TrainSlot target)
    {
        if (Board.comboManager.GetLastSlot() is { IsOnTrack: true } last)
            Board.DeHighlightSpecific(last);
        // ClearHints is not used here, because it would also end the move at the combo manager
        // before the combo is applied.
        Board.DeHighlightAllWithout(null, null);
        Board.MarkMergeTarget(null);
        Board.comboManager.ApplyComboToSlot(target, EnableInput);
    }

    void Scrap()
    {
        ClearHints();
        VanishInto(Board.trashButton.RectTransform.WorldPosition + TrashMouth).OnKill(EnableInput);
        slot.BringTrainToTrash();
        EventsController.TriggerOnTrainDeletedEvent();
        AudioManager.Instance.PlayDeleteTrainSound();
    }

    void SendToTrack()
    {
        ClearHints();
        VanishInto(Board.stationSlot.Object.WorldPosition).OnComplete(EnableInput).OnComplete(slot.FadeSymbolIn);
        slot.BringTrainToStation();
        TutorialController.Instance.RunAdditionalTutorialIfNeeded(TutorialPhase.TUTORIAL_PHASE_START);
    }

    void Merge(TrainData train, TrainSlot target)
    {
        // Read before the merge, which may change the target's state.
        bool wasOnTrack = target.IsOnTrack;
        Board.comboManager.OnTrainMoveEnded();
        // Not committed alone: a save at this point would lack the held train without yet holding
        // the merged one.
        Storage.RemoveInventroyItemAtPosition(slot.TrainSlotIndex, mustCommit: false);
        target.LogicMergeWithTrainData(train, slot);
        // Both trains are of the same kind, so the held one also names the car that must leave the
        // track.
        if (wasOnTrack)
            StationSlot.TriggerOnRemoveTrainEvent(train);
        // If the target is still playing an earlier merge, that animation is updated and the held
        // picture only fades out. The slot is added to the list below this test, or every merge
        // would look like a running one.
        if (Storage.IsMergingAtSlot(target))
        {
            ClearHints();
            target.UpdateRealTimeAnimationWithTrainData(train);
            Object.TweenOpacity(0, MergeSeconds).OnComplete(EnableInput);
            return;
        }
        Board.DeHighlightAllWithout(target, slot);
        Storage.CurrentlyMergingSlots.Add(target);
        Object.TweenWorldPosition(target.Train.WorldPosition, MergeSeconds)
            .OnComplete(EnableInput)
            .OnComplete(() => target.MergeWithTrainData(train));
    }

    /// <summary>Also the move to an empty slot, whose hidden picture makes the same trip.</summary>
    void Swap(TrainSlot target)
    {
        AudioManager.Instance.PlayChangeTileSound();
        ClearHints();
        var other = target.TrainMover;
        other.TakeOut();
        // Both pictures now travel in front of the board, and the held one must stay above the
        // other.
        Object.BringToFront();
        Tween.Sequence(this).Join(GlideTo(target)).Join(other.GlideTo(slot)).OnComplete(() =>
        {
            // Saved before the pictures go home, because a returning picture shows what is stored
            // for its slot. EnableInput returns only the held one, so the other is put back
            // separately.
            Board.MoveItemAtSlotToPosition(slot, target);
            other.PutBack();
            EnableInput();
        });
    }

    void Refuse(TrainData train)
    {
        // A train of the last kind never gets a marked merge target, so a drop on its equal can
        // end up here, and the player is told why nothing merged.
        if (train.NextTrain == null && Board.FindNearestSlot(slot, Reach) != null)
            EventsController.TriggerOnTrainMaxEvent();
        SnapBack();
    }

    /// <summary>
    /// Also used by OnPointerUp for cancelled drags and for trains whose saved game was replaced
    /// while they were held.
    /// </summary>
    void SnapBack()
    {
        ClearHints();
        GlideTo(slot).OnComplete(EnableInput);
    }

    /// <summary>A slot's symbol never leaves home, so it marks the place.</summary>
    Tween GlideTo(TrainSlot home) => Tween.Sequence(this)
        .Join(Object.TweenWorldPosition(home.Symbol.WorldPosition, TravelSeconds))
        .Join(Object.TweenScale(1, TravelSeconds));

    /// <summary>
    /// Moves, shrinks and fades together in 0.2 seconds; the caller attaches what follows.
    /// </summary>
    Tween VanishInto(Vector2 place) => Tween.Sequence(this)
        .Join(Object.TweenWorldPosition(place, TravelSeconds))
        .Join(Object.TweenScale(0, TravelSeconds))
        .Join(Object.TweenOpacity(0, TravelSeconds))
        .SetEase(Ease.OutQuad);
}
