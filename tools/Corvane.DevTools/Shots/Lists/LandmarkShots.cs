/*
 * Shows the map and the station at several stages of upgrading. Running supplies a save with
 * trains on the track, Built adds upgrades to it, and RunTo holds the picture until a train has
 * reached a given landmark.
 */
using Corvane.Game.Core.Upgrades;
using Corvane.Testing;
using static Corvane.Game.Core.Upgrades.MainUpgradeData;

namespace Corvane.DevTools.Shots.Lists;

sealed class LandmarkShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("map/nothing_bought", Running(10)) { SettleSeconds = 0.4 },
        new("map/first_levels", Built(10, 1).WithPreference("tunnel_collectable", 0.4f).WithPreference("bridge_collectable", 1f)),
        new("map/through_the_tunnel", Built(16, 3), game => RunTo(game, Tunnel)) { SettleSeconds = 0.1 },
        new("map/over_the_bridge", Built(24, 4), game => RunTo(game, Bridge)) { SettleSeconds = 0.1 },
        new("map/halfway", Built(33, 5), game => game.MoveTo(TestWorld.CentreOf(game.Named("Coaling Building/Target")))),
        new("map/everything_bought", Built(60, 8).WithUpgrades(GoldenTrain, Levels(10))),
        new("map/collected", Built(20, 3).WithPreference("tunnel_collectable", 1f), game => game.Click("Tunnel/Bar")),
        new("station/original", Running(4)),
        new("station/next_look", Running(4), game => game.Click("Large Station")),
    ];

    /// <summary>
    /// Upgrade numbers start at 1, so Levels(3) gives 1, 2, 3.
    /// </summary>
    static int[] Levels(int count) => [.. Enumerable.Range(1, count)];

    /// <summary>
    /// Running(10) takes the trains for levels 10, 9 and 8 and puts slots 0 and 1 on the track, so
    /// the third stays parked.
    /// </summary>
    static Save Running(int level) =>
        Save.AtLevel(level).WithSlots(Save.TrainAt(level), Save.TrainAt(level - 1), Save.TrainAt(level - 2)).OnTrack(0, 1);

    /// <summary>
    /// The fold starts from Running and hands the save on through the four landmarks, giving each
    /// the same upgrades.
    /// </summary>
    static Save Built(int level, int upgrades) =>
        new[] { Tunnel, Bridge, CoalingBuilding, Station }.Aggregate(Running(level), (save, id) => save.WithUpgrades(id, Levels(upgrades)));

    /// <summary>
    /// Recording starts here, so only points reached from now on can end the wait.
    /// </summary>
    static void RunTo(TestGame game, string id)
    {
        var passed = game.Record(UpgradesController.OnUpgradePathPointReached);
        game.WaitUntil(() => passed.Contains(game.Assets.Upgrade(id)));
    }
}
