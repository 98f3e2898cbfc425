/*
 * Describes the pictures of the dashboard, the level panel and the statistics as data, each with a
 * save and often an action that starts a multiplier, raises a game event, moves the clock or opens
 * a panel. Actions that change the time do so before the step that is meant to see it.
 */
using Corvane.Game.Core;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Themes;
using Corvane.Testing;

namespace Corvane.DevTools.Shots.Lists;

/// <summary>The dashboard, the level panel and the statistics.</summary>
sealed class DashboardShots : IShotList
{
    /// <summary>
    /// Slots 0 and 1 share level 56, and slots 2 and 3 go on with 57 and 58: the run that the combo
    /// shots start from slot 0.
    /// </summary>
    static Save Chain => Save.AtLevel(60).WithLevels(56, 56, 57, 58);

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
        new("dashboard/combo_available", Chain, game =>
        {
            game.HoldForCombo(0);
            // Glides away without a release, so the combo is still held and not yet paid.
            game.GlideTo(Vector2.Zero);
        }),
        new("dashboard/combo_paid", Chain, game => game.ApplyCombo(0, 3)) { SettleSeconds = 0.4 },
        new("dashboard/christmas", Save.Staged(15), game =>
        {
            // Set before the resume event is raised, so that its listeners already find Christmas
            // Eve on the clock.
            game.Clock.UtcNow = new DateTime(2025, 12, 24, 12, 0, 0, DateTimeKind.Utc);
            SkinsController.OnApplicationFullResume.Invoke();
        }) { SettleSeconds = 3 },
        new("dashboard/statistics_first", Save.AtLevel(1), game => game.OpenStatistics()),
        new("dashboard/statistics_last", Save.Staged(60).WithPreference("startLevel", 1), game =>
        {
            game.FastForward(70);
            game.OpenStatistics();
            // The list belongs to the panel opened just above, so the wheel is turned last.
            game.TurnWheel(game.Named("Statistics").Tree().First(part => part.Name == "List"), -30);
        }),
    ];

    /// <summary>
    /// Starts the timer in the core directly, for the button's own length of time, without a press
    /// of the button.
    /// </summary>
    static void Double(TestGame game) => game.Core.startEnabledMultiplierTimerForSecs(GCore.MULTIPLIER_BUTTON_TIME_SECONDS);
}
