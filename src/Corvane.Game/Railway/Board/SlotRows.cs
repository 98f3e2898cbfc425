using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;

namespace Corvane.Game.Railway.Board;

/// <summary>Three rows of slots that fill in order, each row centred by its left inset.</summary>
public abstract class SlotRows : Component
{
    /// <summary>The width of a slot, in the units of its row.</summary>
    public const float SlotWidth = 214;
    public const int SlotsInFullRow = 3;

    int oldSlotsCount = -1;

    public required RowLayout firstRow { get; init; }

    public required RowLayout secondRow { get; init; }

    public required RowLayout thirdRow { get; init; }

    /// <summary>The y of each row that is shown: with one row, with two and with three.</summary>
    public required IReadOnlyList<float[]> rowHeights { get; init; }

    public void UpdateWithSlotsCount(int count)
    {
        if (count == oldSlotsCount)
            return;
        oldSlotsCount = count;
        RowLayout[] rows = [firstRow, secondRow, thirdRow];
        int first = firstRow.Object.Children.Count;
        int rowsShown = count <= first ? 1 : count <= first + secondRow.Object.Children.Count ? 2 : 3;
        foreach (var (index, row) in rows.Index())
        {
            var slots = row.Object.Children;
            int shown = Math.Min(count, slots.Count);
            count -= shown;
            row.SetActive(index < rowsShown);
            for (int j = 0; j < slots.Count; j++)
                slots[j].SetActive(j < shown);
            if (index >= rowsShown)
                continue;
            row.Object.Y = rowHeights[rowsShown - 1][index];
            row.Padding = VerticalInsets(rowsShown, index) with { Left = (SlotsInFullRow - shown) * SlotWidth / 2 };
            row.Apply();
        }
    }

    protected abstract Insets VerticalInsets(int rowsShown, int row);

    protected static Insets Above(float inset) => new(0, inset, 0, 0);
}
