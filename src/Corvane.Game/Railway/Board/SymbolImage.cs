using Corvane.Engine.Input;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Meta.Tutorial;

namespace Corvane.Game.Railway.Board;

/// <summary>What a slot shows while its train is on the track. A click on it calls the train back.</summary>
public sealed class SymbolImage : Behaviour, IPointerHandler
{
    const float FadeSeconds = 0.2f;

    bool itemRemoved;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Cancelled || TutorialGate.Refuses(InterfaceElementType.IE_SYMBOL_IMAGE) || itemRemoved)
            return;
        // The symbol lingers for a moment after its train has been merged away or called home with all the others.
        if (Object.GetInParents<TrainSlot>() is not { TrainData: { } train, IsOnTrack: true } slot)
            return;
        itemRemoved = true;
        var storage = slot.SlotContainer.storage;
        storage.SetInventoryItemMoving(slot.TrainSlotIndex, false);
        StationSlot.TriggerOnRemoveTrainEvent(train);
        if (storage.GetMovingTrainsCount() == 0)
            AudioManager.Instance.StopBackgroundSound();
        AudioManager.Instance.PlayChangeTileSound();
        slot.FadeTrainIn(FadeSeconds);
        slot.FadeSymbolOut(FadeSeconds).OnKill(() => itemRemoved = false);
    }
}
