using Corvane.Engine.Graphics;

namespace Corvane.Game.Railway.Board;

/// <summary>Lays out the first eight slots, inside the upper loop.</summary>
public sealed class TopSlotContainer : SlotRows
{
    public const int Capacity = 8;

    protected override Insets VerticalInsets(int rowsShown, int row) => (rowsShown, row) switch
    {
        (1, 0) => Above(107),
        (2, 0) => Above(30),
        (2, 1) => new Insets(0, 0, 0, 90),
        _ => default,
    };
}
