using Corvane.Game.Core.Trains;

namespace Corvane.Game.Core.Slots;

/// <summary>A train with its slot, and whether it is on the track.</summary>
public sealed class InventoryItem(TrainData trainData)
{
    public TrainData TrainData => trainData;

    public int SlotPosition { get; private set; }

    public bool IsMoving { get; set; }

    public void SetSlotPosition(int position) => SlotPosition = position is >= 0 and <= GCore.MAX_SLOTS
        ? position
        : throw new InvalidOperationException("Slot Pos Must Be Between 0 and 16");

    public override string ToString() => $"{trainData.TrainID} {nameof(InventoryItem)}";
}
