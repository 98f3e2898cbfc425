/*
 * Keeps the parking slots in step with the saved game: changes are written to storage, and the
 * open slots are then refilled from it. Waking numbers the slots; starting initializes storage,
 * draws the board and subscribes to purchases, gifts, level-ups and saved-game replacement.
 * Purchases and gifts both go through TryPlace, which finds room, saves the train and announces
 * it. A purchase made while the shop is open is saved at once, but its animation is queued until
 * the shop closes.
 */
using Corvane.Game.Core.Launch;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Meta.Themes;
using Corvane.Game.Railway.Combos;
using Corvane.Game.Screens.Statistics;

namespace Corvane.Game.Railway.Board;

/// <summary>The board of parking slots. What is in them is the saved game's to say; the slots only show it.</summary>
public sealed partial class MainSlotContainer : Behaviour
{
    /// <summary>Slots that were filled while the shop covered the board.</summary>
    readonly List<int> pendingPurchaseAnimations = [];
    /// <summary>
    /// At -1 no free train is waiting; that matches no queued position, since TryPlace rejects
    /// negative ones.
    /// </summary>
    int storedFreeIndex = -1;

    public required Storage storage { get; init; }

    public required TrainStats trainStats { get; init; }

    public required Skins skins { get; init; }

    public required TopSlotContainer topSlotContainer { get; init; }

    public required BottomSlotContainer bottomSlotContainer { get; init; }

    public required StationSlot stationSlot { get; init; }

    public required TrashButton trashButton { get; init; }

    /// <summary>All of them, open or not; the index is the slot's number in the saved game.</summary>
    public required IReadOnlyList<TrainSlot> slots { get; init; }

    /// <summary>The frame of <see cref="GetSlotUIPosition"/>.</summary>
    public required SceneObject rt { get; init; }

    public MainSlotsComboManager comboManager { get; internal set; } = null!;

    /// <summary>Shows as many slots as the level allows, each with what the saved game has in it.</summary>
    public void VisuallyUpdateSlotsCount(bool isFirstLaunch)
    {
        MarkMergeTarget(null);
        // With 11 open slots the top rows get 8 and the bottom rows 3; with 5 they get 5 and 0.
        int count = storage.AvailableSlots;
        topSlotContainer.UpdateWithSlotsCount(Math.Min(count, TopSlotContainer.Capacity));
        bottomSlotContainer.UpdateWithSlotsCount(Math.Max(count - TopSlotContainer.Capacity, 0));
        for (int i = 0; i < count; i++)
        {
            slots[i].PopulateWithTrainData(storage.GetItemAtPosition(i), this, animated: false);
            if (isFirstLaunch)
                slots[i].UpdateSkinElements(skins.GetCurrentSkin().SkinID, animated: false);
        }
    }

    /// <summary>Where the idle hints aim their pointer from.</summary>
    public Vector2 GetSlotUIPosition(int slotIndex)
    {
        // Each reference is checked by itself, so that the exception names the one that is
        // missing.
        var slot = Present(Present(slots, "slots")[slotIndex].OrMissing(), $"slots[{slotIndex}]");
        var rectangle = Present(slot.rectTransform.OrMissing(), $"slots[{slotIndex}].rectTransform");
        return Present(rt.OrMissing(), "rt").ToLocal(rectangle.WorldPosition) + rectangle.Rect.Size / 2;

        static T Present<T>(T? reference, string name) where T : class =>
            reference ?? throw new InvalidOperationException($"MainSlotContainer:GetSlotUIPosition: {name} is null");
    }

    public void RemoveItemAtSlot(TrainSlot slot) => storage.RemoveInventroyItemAtPosition(slot.TrainSlotIndex, mustCommit: true);

    /// <summary>Exchanges what the saved game has in the two slots, in one commit.</summary>
    public void MoveItemAtSlotToPosition(TrainSlot slot, TrainSlot newSlot)
    {
        // Read before the move, which puts another train under that number.
        var displaced = storage.GetItemAtPosition(newSlot.TrainSlotIndex);
        storage.ChangeSlotPosition(slot.TrainSlotIndex, newSlot.TrainSlotIndex, autoSave: false);
        storage.SetObjectAtPosition(displaced?.TrainID ?? "", slot.TrainSlotIndex);
    }

    protected override void OnWake()
    {
        // Slots need their number and board before OnStart fills them, because storage is
        // addressed by that number.
        foreach (var (index, slot) in slots.Index())
            (slot.TrainSlotIndex, slot.SlotContainer) = (index, this);
        CatchUpOnUnlock();
    }

    protected override void OnStart()
    {
        storage.Initialize();
        VisuallyUpdateSlotsCount(isFirstLaunch: true);
        Listen(EventsController.OnStoreClosed, OnStoreClosed);
        Listen(EventsController.OnTrainGiftReceived, OnTrainGiftReceived);
        Listen(EventsController.OnTrainPurchase, OnTrainPurchase);
        Listen(EventsController.OnTrainStationChange, OnTrainStationChange);
        Listen(EventsController.OnMidLevelUp, OnTrainUnlock);
        Listen(EventsController.OnRemoveAllTrams, OnRemoveAllTrams);
        Listen(GameController.OnSavedGameReplaced, OnSavedGameReplaced);
    }

    void OnSavedGameReplaced()
    {
        comboManager.OnTrainMoveEnded();
        VisuallyUpdateSlotsCount(isFirstLaunch: false);
    }

    /// <summary>A merge is saved at the drop but unlocks its kind after its animation, and the game may have ended in between.</summary>
    void CatchUpOnUnlock()
    {
        // At level 6, a stored train of power 7 shows that its merge was saved without the unlock.
        if (storage.GetInventoryData().Find(train => train.Power == GCore.get().getLevel() + 1) is { } merged)
            storage.UnlockTrain(merged);
    }

    void OnTrainStationChange() => storage.UpdateScorePerSecond();

    /// <summary>
    /// The level itself is not used; the slot count is read from storage again.
    /// </summary>
    void OnTrainUnlock(int level) => VisuallyUpdateSlotsCount(isFirstLaunch: false);

    void OnTrainPurchase(TrainData train, int pos, bool isFree)
    {
        if (!TryPlace(train, ref pos))
            return;
        CVStats.Instance.OnTrainPurchased(train);
        // The train is already saved and counted here; only the redraw and the animation wait.
        if (storage.IsStoreOpened)
        {
            if (isFree)
                storedFreeIndex = pos;
            pendingPurchaseAnimations.Add(pos);
            return;
        }
        VisuallyUpdateSlotsCount(isFirstLaunch: false);
        slots[pos].AnimateTrainPurchase(isFree);
    }

    /// <summary>
    /// Unlike a purchase, a gift is shown at once even with the shop open, and is not counted in
    /// the purchase statistics here.
    /// </summary>
    void OnTrainGiftReceived(TrainData train, int pos)
    {
        if (TryPlace(train, ref pos))
            slots[pos].PopulateGiftWithTrainData(train);
    }

    /// <summary>
    /// Returns false with nothing changed when there is no room. The chosen slot goes back through
    /// pos, so that callers animate the right one.
    /// </summary>
    bool TryPlace(TrainData train, ref int pos)
    {
        if (!storage.CanAddTrain())
            return false;
        if (pos == Storage.FirstFreeSlot)
            pos = storage.FindAvailableSlotIndex();
        // Catches a negative number from the caller or from the search before anything is saved.
        if (pos < 0)
            throw new InvalidOperationException($"Trying to add Inventory Item at invalid index | POS PARAM{pos}");
        storage.AddNewInventoryItem(train, pos);
        // Announced after saving, so that listeners find the train in storage.
        EventsController.TriggerOnTrainPurchased(train, pos);
        return true;
    }

    void OnStoreClosed()
    {
        // One redraw serves the whole queue, and comes before the animations so that each slot
        // already holds its train.
        if (pendingPurchaseAnimations.Count > 0)
            VisuallyUpdateSlotsCount(isFirstLaunch: false);
        foreach (int pos in pendingPurchaseAnimations)
            slots[pos].AnimateTrainPurchase(isFree: pos == storedFreeIndex);
        pendingPurchaseAnimations.Clear();
        storedFreeIndex = -1;
    }

    void OnRemoveAllTrams()
    {
        for (int i = 0; i < storage.AvailableSlots; i++)
        {
            // The moving mark goes before the refill, so that the slot is filled as a parked one.
            storage.SetInventoryItemMoving(i, false);
            slots[i].PopulateWithTrainData(storage.GetItemAtPosition(i), this, animated: true);
        }
        // Recalculated once, when no open slot is marked as moving any more.
        storage.UpdateScorePerSecond();
        AudioManager.Instance.StopBackgroundSound();
    }
}
