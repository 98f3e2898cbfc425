using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Railway.Pooling;
using Corvane.Game.Screens.Hud;

namespace Corvane.Game.Screens.Statistics;

/// <summary>
/// The full-screen list of the lifetime statistics. Its rows are made a little after loading, one a frame, with their texts
/// rasterised, or all at its opening, when their texts are rasterised as they come into sight.
/// </summary>
public sealed class StatsPanel : SingleBehaviour<StatsPanel>, IPreparedAhead
{
    static readonly string[] SectionTitleKeys = ["stats_gold", "stats_misc", "stats_time"];

    bool isInited;

    /// <summary>The next of the statistics to place, which is also its slot, the section it is in, and its place there.</summary>
    (int Key, int Section, int RowInSection) next;

    public required SlidingPanel container { get; init; }

    /// <summary>The parent of the rows.</summary>
    public required SceneObject statsContainer { get; init; }

    /// <summary>Of a <see cref="StatsRow"/> that hangs from its pivot.</summary>
    public required Template rowComponent { get; init; }

    /// <summary>Of a <see cref="StatsHeader"/> that stands on its pivot, above the row that shares its position.</summary>
    public required Template statsHeaderComponent { get; init; }

    public required float rowHeight { get; init; }

    /// <summary>The levels that add a row.</summary>
    public IReadOnlyList<int> specialLevels { get; init; } = [6, 11, 16, 21, 26, 31, 36, 41, 46, 51, 56, 61, 66];

    protected override bool DestroysPredecessor => true;

    public void OnOpenClick()
    {
        CVStats.Instance.statsOpened = true;
        InitOnOpen();
        container.TakeScreen();
    }

    public void OnCloseButtonClick() => container.GiveScreenBack(static () => CVStats.Instance.statsOpened = false);

    public void OnForceClosePopUp() => OnCloseButtonClick();

    /// <summary>A level that adds a row has the rows made again.</summary>
    public void OnLateLevelUp(int level)
    {
        if (specialLevels.Contains(GCore.get().getLevel()))
            (isInited, next) = (false, default);
    }

    public void InitOnOpen()
    {
        while (PlaceNext() is not null)
            continue;
    }

    /// <summary>The first row, so that the rows are drawn ahead with the panel.</summary>
    public void PrepareFirst() => PlaceNext();

    public bool PrepareNext()
    {
        if (PlaceNext() is not { } placed)
            return false;
        foreach (var label in placed.GetAll<Label>())
            label.Prepare();
        return true;
    }

    /// <summary>Places the next row or section title, and gives it; once all are placed, fits the list to them.</summary>
    SceneObject? PlaceNext()
    {
        // Before the statistics have started there is nothing to place yet.
        if (isInited || CVStats.InstanceOrNull is not { statsOrder: { Count: > 0 } order })
            return null;
        if (next.Key > order.Count)
            next = default;
        if (next.Key == 0)
        {
            foreach (var child in statsContainer.Children.ToList())
                PoolManager.Despawn(child);
        }
        if (next.Key == order.Count)
        {
            statsContainer.Size = statsContainer.Size with { Y = rowHeight * order.Count };
            isInited = true;
            return null;
        }
        var (slot, section, rowInSection) = next;
        string key = order[slot];
        SceneObject placed;
        if (key == CVStats.EMPTY_ROW)
        {
            string title = section < SectionTitleKeys.Length ? QBKLoc.LocString(SectionTitleKeys[section]) : "";
            var header = Place<StatsHeader>(statsHeaderComponent, slot + 1);
            header.UpdateTitleText(title);
            (placed, section, rowInSection) = (header.Object, section + 1, 0);
        }
        else
        {
            var row = Place<StatsRow>(rowComponent, slot);
            row.PopulateWithData(key, CVStats.Instance.keyToNameStats.GetValueOrDefault(key, ""), StatsRow.ValueText(key));
            row.backgroundObj.SetActive(rowInSection++ % 2 == 0);
            placed = row.Object;
        }
        next = (slot + 1, section, rowInSection);
        return placed;
    }

    protected override void OnStart()
    {
        Listen(container.CloseRequested, OnCloseButtonClick);
        Listen(ButtonsController.OnForceClosePopUp, OnForceClosePopUp);
        Listen(EventsController.OnLateLevelUp, OnLateLevelUp);
    }

    T Place<T>(Template template, int slot) where T : Component
    {
        var entry = PoolManager.Spawn<T>(template, new Vector2(0, -rowHeight * slot));
        entry.Object.SetParent(statsContainer);
        return entry;
    }
}
