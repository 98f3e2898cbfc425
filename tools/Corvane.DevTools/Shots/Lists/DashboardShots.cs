using Corvane.Game.Core;
using Corvane.Game.Core.Trains;
using Corvane.Testing;

namespace Corvane.DevTools.Shots.Lists;

/// <summary>The dashboard, the level panel and the statistics.</summary>
sealed class DashboardShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("dashboard/first", Save.AtLevel(1)) { SettleSeconds = 2 },
        new("dashboard/banner", Save.Staged(15), Double) { SettleSeconds = 1.6 },
        new("dashboard/six_times", Save.Staged(60), game =>
        {
            Double(game);
            BronzeTrainController.Instance.SpawnSpecialTrain();
        }) { SettleSeconds = 9 },
        new("dashboard/coins", Save.Staged(30), _ => EventsController.TriggerOnGiftOpen(1)) { SettleSeconds = 0.5 },
        new("dashboard/statistics", Save.Staged(15), game =>
        {
            game.Wait(70);
            game.OpenSettings();
            game.ClickSetting("StatisticsButton");
        }),
    ];

    static void Double(TestGame game) => game.Core.startEnabledMultiplierTimerForSecs(GCore.MULTIPLIER_BUTTON_TIME_SECONDS);
}
