/*
 * Times how long a train is held and, after comboWaitTime, searches the open slots for a chain
 * that starts with it. OnTrainMoveStarted clears the last attempt and schedules Search, which
 * fills comboTrainSlots, sets hasCombo and starts the preview in the animator. While the combo is
 * live, CanApplyComboWithSlot tests a drop target and ApplyComboToSlot carries the combo out;
 * OnTrainMoveEnded ends the search and the preview.
 */
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Railway.Board;

namespace Corvane.Game.Railway.Combos;

/// <summary>Looks for a chain while a train is held: its equal, and then one train of each following level without a gap.</summary>
public sealed class MainSlotsComboManager : Behaviour
{
    /// <summary>The links beyond the two equal trains, weakest first.</summary>
    readonly List<TrainData> comboData = [];
    /// <summary>
    /// Outlives the combo: ClearComboData leaves it as it is, so hasCombo has to be checked before
    /// it is used.
    /// </summary>
    List<TrainSlot> comboTrainSlots = [];
    Routine? trainMovement;
    string? storedTrainID;

    /// <summary>Seconds that a train must be held before the search.</summary>
    public float comboWaitTime { get; init; } = 0.7f;

    public required MainSlotsComboAnimator comboAnimator { get; init; }

    public required MainSlotContainer slotsContainer { get; init; }

    public required TrainStats trainStats { get; init; }

    public required Storage storage { get; init; }

    public bool hasCombo { get; private set; }

    public void OnTrainMoveStarted(TrainSlot? moveSlot)
    {
        if (moveSlot?.TrainData is not { IsGift: false } train)
            return;
        OnTrainMoveEnded();
        storedTrainID = train.TrainID;
        trainMovement = After(Wait.Seconds(comboWaitTime), () => Search(moveSlot));
    }

    public void OnTrainMoveEnded()
    {
        ClearComboData();
        storedTrainID = null;
        trainMovement?.Stop();
    }

    public bool CanApplyComboWithSlot(TrainSlot? targetSlot) =>
        hasCombo && targetSlot != null && comboTrainSlots.Contains(targetSlot) && !TutorialController.Instance.IsTutorialRunning();

    public void HighlightComboSlot(TrainSlot? targetSlot) => comboAnimator.HighlightComboSlot(targetSlot);

    public void ApplyComboToSlot(TrainSlot targetSlot, Action animationCompleteCB)
    {
        if (!CanApplyComboWithSlot(targetSlot))
            throw new InvalidOperationException("Can't Apply Combo To That Slot");
        comboAnimator.OnStartComboAnimation(comboTrainSlots, targetSlot, animationCompleteCB);
    }

    public TrainSlot GetLastSlot() => comboTrainSlots[^1];

    void Search(TrainSlot moveSlot)
    {
        // The slot may have changed during the wait, so it must still hold a train with the stored
        // ID.
        if (moveSlot.TrainData is not { } held || held.TrainID != storedTrainID || SlotWith(held) is not { } equal)
            return;

        // The last kind is never a link, because nothing comes after it.
        var owned = storage.GetInventoryData();
        var lastKind = trainStats.AvailableTrains[^1];
        // The walk stops at the first level that is not owned: a held 3 with 4, 5 and 7 in the
        // inventory gives 4 and 5. If it finds none, the equal pair alone is no combo.
        for (var next = held.NextTrain; next != null && next != lastKind && owned.Contains(next); next = next.NextTrain)
            comboData.Add(next);
        hasCombo = comboData.Count > 0;
        if (!hasCombo)
            return;
        // The animator counts merges by position in this list, so the held train must be first and
        // its equal second. A kind found in no open slot is left out.
        comboTrainSlots = [moveSlot, equal, .. comboData.Select(SlotWith).OfType<TrainSlot>()];
        comboAnimator.OnStartComboPreviewAnimation(comboTrainSlots);

        TrainSlot? SlotWith(TrainData train) =>
            slotsContainer.OpenSlots.FirstOrDefault(slot => slot != moveSlot && slot.TrainData == train);
    }

    void ClearComboData()
    {
        // Goes first: HideComboAnimation calls DehighlightSlot, which would announce the chain
        // again if this were still true.
        hasCombo = false;
        comboAnimator.HideComboAnimation();
        comboData.Clear();
    }
}
