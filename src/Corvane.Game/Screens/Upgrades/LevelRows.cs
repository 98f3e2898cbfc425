using System.Collections;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Upgrades;

namespace Corvane.Game.Screens.Upgrades;

/// <summary>
/// The rows of a list of an object's levels, kept from one filling to the next, which can be made and filled ahead: first a row at a
/// time, then each filled and its texts rasterised, again a row at a time. A first opening then makes none and meets none of its
/// texts' letters for the first time.
/// </summary>
/// <param name="make">A new row, in its list.</param>
/// <param name="fill">Fills a row with a level and the level above it.</param>
public sealed class LevelRows<TRow>(Func<TRow> make, Action<TRow, UpgradeData, UpgradeData?> fill) : IReadOnlyList<TRow>
    where TRow : Behaviour
{
    readonly List<TRow> rows = [];
    int filledAhead;

    public int Count => rows.Count;

    public TRow this[int index] => rows[index];

    /// <summary>Makes one row, if there is none yet, to be drawn ahead with the scene.</summary>
    public void PrepareFirst() => SetCount(Math.Max(rows.Count, 1));

    /// <summary>Makes or fills one more row for these levels; false once all are made and filled.</summary>
    public bool PrepareNext(IReadOnlyList<UpgradeData> levels)
    {
        if (rows.Count < levels.Count)
        {
            SetCount(rows.Count + 1);
            return true;
        }
        if (filledAhead < rows.Count)
        {
            var row = rows[filledAhead];
            fill(row, levels[filledAhead], filledAhead > 0 ? levels[filledAhead - 1] : null);
            foreach (var label in row.Object.GetAll<Label>())
                label.Prepare();
            filledAhead++;
        }
        return filledAhead < rows.Count;
    }

    /// <summary>Makes the rows that are missing, or destroys the last ones.</summary>
    public void SetCount(int count)
    {
        while (rows.Count < count)
            rows.Add(make());
        while (rows.Count > count)
        {
            rows[^1].Object.Destroy();
            rows.RemoveAt(rows.Count - 1);
        }
        filledAhead = Math.Min(filledAhead, count);
    }

    /// <summary>Fills each row with its level, from the top.</summary>
    public void Fill(IReadOnlyList<UpgradeData> levels)
    {
        SetCount(levels.Count);
        for (int i = 0; i < rows.Count; i++)
            fill(rows[i], levels[i], i > 0 ? levels[i - 1] : null);
    }

    public int FindIndex(Predicate<TRow> match) => rows.FindIndex(match);

    public List<TRow>.Enumerator GetEnumerator() => rows.GetEnumerator();

    IEnumerator<TRow> IEnumerable<TRow>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
