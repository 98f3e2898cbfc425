using Corvane.Game.Screens.Dashboard;
using Corvane.Game.Screens.Statistics;

namespace Corvane.Testing;

// The dashboard and the statistics.
public sealed partial class TestGame
{
    public DashboardPanel Dashboard => InWorld(() => DashboardPanel.Instance);

    /// <summary>What the gold counter's flaps have come to rest on, without the blanks.</summary>
    public string GoldOnFlaps => ReadFlaps(showsGold: true);

    public string IncomeOnFlaps => ReadFlaps(showsGold: false);

    public void OpenStatistics()
    {
        OpenSettings();
        ClickSetting("StatisticsButton");
        WaitUntil(() => StatsPanel.Instance.container.IsOpen);
    }

    string ReadFlaps(bool showsGold)
    {
        var counter = Dashboard.Object.GetAll<DashboardController>().Single(counter => counter.autoIncrement == showsGold);
        return string.Concat(counter.symbols.Select(symbol => symbol.lastVal.Trim()));
    }
}
