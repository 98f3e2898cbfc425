using Corvane.Engine.Scenes;
using Corvane.Game.Railway.Board;

namespace Corvane.Testing;

// The board. Every move waits until the board answers again; a merge's own animation takes 0.65 s more.
public sealed partial class TestGame
{
    public MainSlotContainer Board => InWorld(Find<MainSlotContainer>);

    /// <summary>The station's drop area.</summary>
    public SceneObject Station => Board.stationSlot.targetRectTransform;

    /// <summary>The trash's drop area.</summary>
    public SceneObject Trash => Board.trashButton.targetArea;

    /// <summary>The level of the saved train in each open slot; 0 for none.</summary>
    public int[] SlotLevels => [.. Enumerable.Range(0, Storage.AvailableSlots).Select(slot => Storage.GetItemAtPosition(slot)?.Power ?? 0)];

    public TrainSlot Slot(int index) => Board.slots[index];

    /// <summary>Merges, swaps or moves.</summary>
    public void MoveTrain(int from, int to) => DropTrain(from, Slot(to));

    public void SendToTrack(int slot) => DropTrain(slot, Station);

    public void Scrap(int slot) => DropTrain(slot, Trash);

    public void CallBack(int slot) => Click(Slot(slot));

    /// <summary>Picks the train up and holds it until a combo would show.</summary>
    public void HoldForCombo(int slot)
    {
        Press(Slot(slot));
        Wait(1);
    }

    public void ApplyCombo(int from, int to)
    {
        HoldForCombo(from);
        GlideTo(CentreOf(Slot(to)));
        Release();
        WaitForBoard();
    }

    public void WaitForBoard() => WaitUntil(() => !TrainMover.inputLocked);

    void DropTrain(int slot, ISceneElement on)
    {
        Drag(Slot(slot), on);
        WaitForBoard();
    }
}
