using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Tutorial;

namespace Corvane.Game.Railway.Board;

// What a drag asks of the board: which slots to light, and which one is nearest. Distances are in world units, between train pictures.
public sealed partial class MainSlotContainer
{
    const float Far = 10000;

    /// <summary>How near an equal train must be to become the merge target.</summary>
    public float distanceTolerance { get; init; } = 1;

    /// <summary>The slot that the held train would merge into.</summary>
    public TrainSlot? CurrentCircleHighlightSlot { get; set; }

    /// <summary>The slots that the level opens. A hidden one may still show a train of a game that has been replaced.</summary>
    public IEnumerable<TrainSlot> OpenSlots => slots.Take(storage.AvailableSlots);

    public void HighlightOtherSlotsWithTrainData(TrainData trainData, TrainSlot currentSlot)
    {
        foreach (var slot in OpenSlots.Where(slot => slot != currentSlot && slot.TrainData == trainData))
            slot.SetSlotHighlighted(true);
    }

    public void DeHighlightSpecific(TrainSlot slot) => slot.SetSymbolSlotHighlighted();

    /// <summary>Puts out the glows: all of them, unless a first slot to spare is given.</summary>
    public void DeHighlightAllWithout(TrainSlot? slot, TrainSlot? otherSlot)
    {
        foreach (var lit in OpenSlots.Where(lit => slot == null || (lit != slot && lit != otherSlot)))
            lit.SetSlotHighlighted(false);
    }

    /// <summary>A slot to move to or swap with.</summary>
    public TrainSlot? FindNearestSlotWithDistance(TrainSlot currentSlot, float distance)
    {
        var nearest = Nearest(currentSlot, distance, static (slot, held) => slot.SavedTrain != held && !slot.IsOnTrack);
        return nearest == null || TutorialGate.Refuses(InterfaceElementType.IE_TRAIN_MAIN_SLOT_CONTAINER) ? null : nearest;
    }

    /// <summary>A slot with an equal train.</summary>
    public TrainSlot? FindNearestSlot(TrainSlot currentSlot, float distance) =>
        Nearest(currentSlot, distance, static (slot, held) => held != null && slot.SavedTrain == held);

    /// <summary>A slot with any train.</summary>
    public TrainSlot? FindNearestSlotWithComboIntention(TrainSlot currentSlot, float distance) =>
        Nearest(currentSlot, distance, static (slot, _) => slot.SavedTrain != null);

    public void HighlightNearestSlot(TrainSlot currentSlot)
    {
        if (currentSlot.TrainData?.NextTrain == null || FindNearestSlot(currentSlot, Far) is not { } equal)
            return;
        bool inReach = Distance(currentSlot, equal) < distanceTolerance || equal.CheckInRange(currentSlot.TrainMover);
        MarkMergeTarget(inReach ? equal : null);
    }

    /// <summary>Moves the mark to this slot; none takes it off the board.</summary>
    public void MarkMergeTarget(TrainSlot? target)
    {
        if (CurrentCircleHighlightSlot != target)
            CurrentCircleHighlightSlot?.SetCircleHighlighted(false);
        target?.SetCircleHighlighted(true);
        CurrentCircleHighlightSlot = target;
    }

    static float Distance(TrainSlot one, TrainSlot other) => Vector2.Distance(one.Train.WorldPosition, other.Train.WorldPosition);

    /// <summary>Of equally near slots, the one with the lowest number.</summary>
    TrainSlot? Nearest(TrainSlot from, float reach, Func<TrainSlot, TrainData?, bool> qualifies)
    {
        TrainSlot? nearest = null;
        float shortest = Far;
        for (int i = 0, count = storage.AvailableSlots; i < count; i++)
        {
            float distance = Distance(from, slots[i]);
            if (distance < shortest && slots[i] != from && qualifies(slots[i], from.TrainData))
                (nearest, shortest) = (slots[i], distance);
        }
        return shortest <= reach ? nearest : null;
    }
}
