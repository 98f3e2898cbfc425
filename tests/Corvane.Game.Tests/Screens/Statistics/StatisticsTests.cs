/*
 * Plays short sessions and reads the statistics list back as text, to check that figures are
 * counted, stored and shown. Each test launches a game from a prepared save, acts on it, and in
 * most cases goes through OpenRows, which opens the list and maps row titles to values. A relaunch
 * between acting and reading shows that a figure came from storage and not from memory, and Kill
 * before it stands for a power cut.
 */
using Corvane.Game.Screens.Statistics;

namespace Corvane.Game.Tests.Screens.Statistics;

public sealed class StatisticsTests
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so two rows with the same title fail here, before any
    /// assertion.
    /// </summary>
    static Dictionary<string, string> OpenRows(TestGame game)
    {
        game.OpenStatistics();
        return StatsPanel.Instance.statsContainer.GetAll<StatsRow>().ToDictionary(row => row.statTitle.Text, row => row.statValue.Text);
    }

    static void Close(TestGame game)
    {
        game.PressBack();
        game.Wait(1);
        Assert.False(StatsPanel.Instance.container.IsShown || CVStats.Instance.statsOpened);
    }

    [Fact]
    public void WhatThePlayerDoesIsCountedAndKeptForTheNextLaunch()
    {
        // Slots 0 and 1 hold equal levels, so moving one onto the other merges them; the level 5
        // train in slot 2 is then scrapped.
        using var game = Launch(Save.AtLevel(7).WithLevels(3, 3, 5, 7).WithGold(100_000));
        game.MoveTrain(0, 1);
        game.Wait(1);
        game.Scrap(2);
        game.Click("SmartBuy");
        game.Wait(2);

        var rows = OpenRows(game.Relaunch(TimeSpan.FromSeconds(5)));
        Assert.Equal(("1", "1", "1"), (rows["Trains merged"], rows["Trains scrapped"], rows["Trains bought"]));
        Assert.NotEqual("0", rows["Refunds for scrap"]);
        Assert.Equal(21, rows.Count);
        Assert.DoesNotContain(rows, row => row.Key == "" || row.Value == "");
    }

    /// <summary>The second merge joins the first one's reveal, and the combo that follows makes three at once.</summary>
    [Fact]
    public void EveryMergeIsCountedAndKeptThroughAPowerCut()
    {
        using var game = Launch(Save.AtLevel(7).WithLevels(1, 1, 2, 3, 4, 5));
        // Levels 1, 1, 2, 3, 4, 5 become 2, 0, 2, 3, 4, 5 and then 3, 0, 0, 3, 4, 5. The combo
        // turns 3+3 into 4, 4+4 into 5 and 5+5 into 6, which leaves a single level 6 in slot 5
        // after 2 + 3 = 5 merges.
        game.MoveTrain(1, 0);
        game.MoveTrain(2, 0);
        game.Wait(1);
        game.ApplyCombo(3, 5);
        game.Wait(2);
        Assert.Equal([0, 0, 0, 0, 0, 6], game.SlotLevels[..6]);
        Assert.Equal("5", OpenRows(game)["Trains merged"]);

        game.Kill();
        Assert.Equal("5", OpenRows(game.Relaunch())["Trains merged"]);
    }

    /// <summary>The rows are made a little after loading, while the list is closed, and show what has happened since when it opens.</summary>
    [Fact]
    public void RowsMadeAheadShowTheFiguresOfWhenTheListOpens()
    {
        using var game = Launch(Save.AtLevel(7).WithLevels(3, 3, 5, 7));
        game.Wait(10);
        int madeAhead = StatsPanel.Instance.statsContainer.GetAll<StatsRow>().Count();
        game.Scrap(2);
        game.Wait(1);

        var rows = OpenRows(game);
        Assert.Equal((21, 21, "1"), (madeAhead, rows.Count, rows["Trains scrapped"]));
    }

    [Fact]
    public void ANewBandOfLevelsGetsItsRowAndTheTimeIsCountedOnce()
    {
        // The stored 3600 seconds read as 01:00:00. Merging two level 10 trains gives level 11,
        // the first of the next band, so the hour has to stay with levels 6 - 10, and counting it
        // twice would bring the total to 02:00.
        using var game = Launch(Save.AtLevel(10).WithLevels(10, 10).WithPromotionSeen().WithPreference("levelUpTime", 3600f));
        Assert.Equal(["Level 6 - 10"], OpenRows(game).Keys.Where(title => title.StartsWith("Level")));
        Close(game);
        game.MoveTrain(0, 1);
        game.ClosePopup();
        game.Wait(3);

        var rows = OpenRows(game);
        Assert.StartsWith("01:00:", rows["Level 6 - 10"]);
        Assert.StartsWith("00:00:", rows["Level 11 - 15"]);
        Assert.StartsWith("01:00:", rows["Total play time"]);
        Assert.Equal(22, rows.Count);
    }

    [Fact]
    public void DamagedValuesStartAfreshAndAPowerCutLosesTheLastSecondsAtMost()
    {
        // Neither text can be parsed, so the points must come back as 0 and the date as one in
        // 2025, without stopping the launch.
        using var game = Launch(Save.AtLevel(5).WithLevels(1, 2, 3).OnTrack(0, 1, 2)
            .WithPreference("sinceDate", "yesterday").WithPreference("bgrPointsKey", "12x"));
        game.FastForward(200);
        game.Kill();
        var stats = game.Relaunch().Find<CVStats>();
        Assert.Equal((0, 2025), ((int)stats.GetBgrPointsCollected(), stats.GetSinceDate().Year));
        // Of the 200 seconds played, up to 11 may be lost to the kill; the upper bound leaves one
        // second for the relaunch.
        Assert.InRange(stats.GetBonus10GameTime(), 189, 201);
    }
}
