using Corvane.Engine.Graphics;

namespace Corvane.Game.Railway.Board;

/// <summary>Lays out the slots from the ninth on, inside the lower loop.</summary>
public sealed class BottomSlotContainer : SlotRows
{
    protected override Insets VerticalInsets(int rowsShown, int row) => (rowsShown, row) switch
    {
        (1, 0) => Above(185),
        (2, 0) => Above(70),
        (2, 1) => Above(123),
        _ => default,
    };
}
