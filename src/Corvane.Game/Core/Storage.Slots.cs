/*
 * Answers which slots exist, what stands in them and which trains run. GCore holds the train id
 * and the moving flag of each slot; the methods here turn ids into TrainData and count or list
 * them on every call, with no copy to keep in step. The number of slots follows from the player's
 * level, and the special train, which has no slot, is added only where running trains are counted
 * or listed.
 */
using Corvane.Game.Core.Trains;
using Corvane.Game.Railway.Board;

namespace Corvane.Game.Core;

// The parking slots. A train on the track still occupies its slot; a slot whose id names no train counts as empty.
public sealed partial class Storage
{
    const int StartingSlots = 2;

    /// <summary>Slots whose merge or combo animation is still running.</summary>
    public List<TrainSlot> CurrentlyMergingSlots { get; } = [];

    public int AvailableSlots => TotalSlots();

    /// <summary>
    /// Level 3 gives 4 slots, until maxParkingSlots caps the growth.
    /// </summary>
    public int GetTotalParkingSlots() => Math.Min(Core.getLevel() + 1, trainStats.maxParkingSlots);

    public int TotalSlots() => Core.isCoreInitialized() ? GetTotalParkingSlots() : StartingSlots;

    /// <summary>How many trains the track takes.</summary>
    public int GetTotalRailSlots() =>
        Core.isCoreInitialized() && Core.getLevel() > 1 ? Math.Clamp(Core.getLevel() - 2, 1, trainStats.maxTrams) : 0;

    /// <summary>The first empty slot, or -1.</summary>
    public int FindAvailableSlotIndex()
    {
        // Before the core is up no slot is offered, although TotalSlots already reports two.
        // CanAddTrain is then false, and with it buying and free trains.
        if (!Core.isCoreInitialized())
            return -1;
        for (int slot = 0, total = GetTotalParkingSlots(); slot < total; slot++)
        {
            if (GetItemAtPosition(slot) == null)
                return slot;
        }
        return -1;
    }

    public bool CanAddTrain() => FindAvailableSlotIndex() >= 0;

    public bool ParkingSlotsAvailable() => CanAddTrain();

    public int GetEmptyParkingSlotsCount() => GetTotalParkingSlots() - GetInventoryData().Count;

    public TrainData? GetItemAtPosition(int pos) => trainStats.GetTrainDataWithID(Core.getObjectAtSlot(pos));

    /// <summary>Every train in a slot, parked or on the track, in slot order.</summary>
    public List<TrainData> GetInventoryData() => [.. Enumerable.Range(0, TotalSlots()).Select(GetItemAtPosition).OfType<TrainData>()];

    public void AddNewInventoryItem(TrainData trainData, int pos) => SetObjectAtPosition(trainData.TrainID, pos);

    public void SetObjectAtPosition(string obj, int pos) => Core.setObjectAtSlot(pos, obj, commit: true);

    /// <summary>
    /// Pass false for mustCommit when another change follows that should be saved together with
    /// this one.
    /// </summary>
    public void RemoveInventroyItemAtPosition(int pos, bool mustCommit) => Core.setObjectAtSlot(pos, "", mustCommit);

    public void SetSlotAvailable(int slotIndex) => RemoveInventroyItemAtPosition(slotIndex, mustCommit: true);

    /// <summary>
    /// Does nothing if the old slot is empty, and overwrites whatever is in the new one. With
    /// autoSave false, neither step asks for a commit.
    /// </summary>
    public void ChangeSlotPosition(int oldPos, int newPos, bool autoSave)
    {
        if (GetItemAtPosition(oldPos) is not { } train)
            return;
        // Clearing comes first: if both positions are the same, the train is put back, whereas the
        // other order would delete it. It is not committed, so that no save is asked for while the
        // train is in neither slot.
        RemoveInventroyItemAtPosition(oldPos, mustCommit: false);
        Core.setObjectAtSlot(newPos, train.TrainID, autoSave);
    }

    /// <summary>
    /// Only sets the flag: the train keeps its slot, and UpdateScorePerSecond has to run before the
    /// income reflects the change.
    /// </summary>
    public void SetInventoryItemMoving(int slotIndex, bool moving) => Core.setSlotObjectActive(slotIndex, moving);

    /// <summary>
    /// A flag left on a slot without a train does not count. TrainsOnTrack relies on this when it
    /// treats the item as not null.
    /// </summary>
    public bool IsMovingAtSlot(int slotPos) => Core.isObjectAtSlotActive(slotPos) && GetItemAtPosition(slotPos) != null;

    public bool IsMergingAtSlot(TrainSlot slot) => CurrentlyMergingSlots.Contains(slot);

    /// <summary>The special train counts while it runs.</summary>
    public int GetMovingTrainsCount() => GetMovingSlotsCount() + (RunningSpecialTrain() == null ? 0 : 1);

    public int GetMovingSlotsCount()
    {
        int count = 0;
        for (int slot = 0; slot < TotalSlots(); slot++)
        {
            if (IsMovingAtSlot(slot))
                count++;
        }
        return count;
    }

    /// <summary>The running trains, strongest first.</summary>
    public List<TrainData> GetMovingObjects() =>
        [.. TrainsOnTrack().Prepend(RunningSpecialTrain()).OfType<TrainData>().OrderByDescending(train => train.Power)];

    /// <summary>
    /// Leaves out the special train, so UpdateScorePerSecond adds no income for it.
    /// </summary>
    IEnumerable<TrainData> TrainsOnTrack() => Enumerable.Range(0, TotalSlots()).Where(IsMovingAtSlot).Select(slot => GetItemAtPosition(slot)!);

    /// <summary>
    /// Null without a controller in the world. While a booster runs, an unlocked special train
    /// counts even if isSpawned is false, as it then runs as a companion.
    /// </summary>
    SpecialTrainData? RunningSpecialTrain() =>
        BronzeTrainController.InstanceOrNull?.SpecialTrain is { } special
        && (special.isSpawned || (scoreBooster.BoosterRunning && special.IsUnlocked))
            ? special
            : null;
}
