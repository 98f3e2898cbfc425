using Corvane.Game.Meta.Texts;
using Corvane.Game.Railway.Pooling;
using Corvane.Game.Screens.Hud;

namespace Corvane.Game.Screens.Statistics;

/// <summary>The full-screen list of the lifetime statistics.</summary>
public sealed class StatsPanel : SingleBehaviour<StatsPanel>
{
    static readonly string[] SectionTitleKeys = ["stats_gold", "stats_misc", "stats_time"];

    bool isInited;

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

    public void OnLateLevelUp(int level) => isInited &= !specialLevels.Contains(GCore.get().getLevel());

    public void InitOnOpen()
    {
        if (isInited)
            return;
        isInited = true;
        foreach (var child in statsContainer.Children.ToList())
            PoolManager.Despawn(child);

        var (slot, section, rowInSection) = (0, 0, 0);
        foreach (string key in CVStats.Instance.statsOrder)
        {
            if (key == CVStats.EMPTY_ROW)
            {
                string title = section < SectionTitleKeys.Length ? QBKLoc.LocString(SectionTitleKeys[section]) : "";
                Place<StatsHeader>(statsHeaderComponent, slot + 1).UpdateTitleText(title);
                (section, rowInSection) = (section + 1, 0);
            }
            else
            {
                var row = Place<StatsRow>(rowComponent, slot);
                row.PopulateWithData(key, CVStats.Instance.keyToNameStats.GetValueOrDefault(key, ""), StatsRow.ValueText(key));
                row.backgroundObj.SetActive(rowInSection++ % 2 == 0);
            }
            slot++;
        }
        statsContainer.Size = statsContainer.Size with { Y = rowHeight * slot };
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
