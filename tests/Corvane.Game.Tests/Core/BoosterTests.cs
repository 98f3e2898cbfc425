/*
 * Checks that the score booster and the golden train's run use up only time spent playing, while
 * the recharge goes on regardless. Each test starts from the game built in the constructor, where
 * one train on the track earns 9 a second. A booster and a run each triple that, giving 27 for one
 * and 81 for both. The tests pass time by playing, pausing, adverts, relaunches or kills, then
 * compare the time left and the income.
 */
using Corvane.Game.Core.Trains;
using Corvane.Game.Core.Upgrades;

namespace Corvane.Game.Tests.Core;

public sealed class BoosterTests : IDisposable
{
    readonly ScriptedHost host = new();
    readonly TestGame game;

    /// <summary>
    /// Ten golden-train upgrades supply the boosters, so nine are left after the first use.
    /// </summary>
    public BoosterTests() => game = Launch(
        Save.AtLevel(35).WithSlots("zelen").OnTrack(0).WithUpgrades(MainUpgradeData.GoldenTrain, [.. Enumerable.Range(1, 10)]), host);

    SpecialTrainData Golden => game.Assets.SpecialTrain;

    int BoosterSecondsLeft => SecondsUntil(game.Assets.ScoreBooster.BoosterEndDate);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABoosterTriplesTheIncomeOnceAndStandsStillWhileThePlayerIsAway()
    {
        StartBooster();
        Assert.Equal(27, EarnedInASecond());
        Assert.Equal([Golden, game.Train("zelen")], game.Storage.GetMovingObjects());
        game.StayAway(TimeSpan.FromSeconds(50));
        Assert.Equal(298, BoosterSecondsLeft);
        // Neither the 50 seconds away nor the two closed days may shorten the booster or use up
        // another one.
        game.Relaunch(after: TimeSpan.FromDays(2));
        Assert.Equal((298, 9), (BoosterSecondsLeft, game.Assets.ScoreBooster.AvailableBoostersCount()));
        game.FastForward(299);
        Assert.Equal(9, EarnedInASecond());
        Assert.False(game.Relaunch().Assets.ScoreBooster.BoosterRunning);
    }

    [Fact]
    public void NeitherABoosterNorARunEndsBehindAnAdvert()
    {
        BronzeTrainController.Instance.SpawnSpecialTrain();
        StartBooster();
        Assert.Equal(81, EarnedInASecond());
        // Leaves about ten seconds on both timers. The advert then lasts 30, so either would run
        // out if it counted that time.
        game.FastForward(289);
        game.Core.showRewardAd(_ => { });
        game.FastForward(30);
        host.EndAdvert();
        game.Step();
        Assert.Equal((9, 10), (BoosterSecondsLeft, SecondsUntil(Golden.DespawnDateTime)));
        Assert.Equal(81, EarnedInASecond());
    }

    [Fact]
    public void TheGoldenTrainsRunWaitsForThePlayerButItsRechargeDoesNot()
    {
        BronzeTrainController.Instance.SpawnSpecialTrain();
        game.FastForward(280);
        game.StayAway(TimeSpan.FromSeconds(30));
        game.Relaunch(after: TimeSpan.FromHours(1));
        // 280 of the run's 300 seconds were played. The 30 seconds away and the closed hour do not
        // count.
        Assert.Equal(20, SecondsUntil(Golden.DespawnDateTime));
        Assert.Equal(27, EarnedInASecond());
        game.FastForward(20);
        Assert.Equal((false, true, false), (Golden.isSpawned, Golden.isRecharging, Golden.CanSpawn()));
        // The recharge takes three hours and counts while the game is closed: 2.9 hours are too
        // few, and the six minutes away complete them.
        game.Relaunch(after: TimeSpan.FromHours(2.9));
        Assert.False(Golden.CanSpawn());
        game.StayAway(TimeSpan.FromMinutes(6));
        game.Step();
        Assert.True(Golden.CanSpawn());
    }

    [Fact]
    public void ABoosterAndARunGoOnAfterAKillWithTheTimeTheyHadLeft()
    {
        BronzeTrainController.Instance.SpawnSpecialTrain();
        StartBooster();
        game.FastForward(119);
        game.Kill();

        game.Relaunch(after: TimeSpan.FromHours(1));
        // A kill saves nothing, so the time played since the last save is given back. The ranges
        // allow about ten seconds for that.
        Assert.InRange(BoosterSecondsLeft, 180, 190);
        Assert.InRange(SecondsUntil(Golden.DespawnDateTime), 181, 191);
        Assert.Equal(9, game.Assets.ScoreBooster.AvailableBoostersCount());
        Assert.Equal(81, EarnedInASecond());
        // Longer than the highest value allowed above, so both have surely ended.
        game.FastForward(192);
        Assert.Equal((false, true), (Golden.isSpawned, Golden.isRecharging));
        Assert.Equal(9, EarnedInASecond());
    }

    [Theory]
    [InlineData(-3650, 0)]
    [InlineData(36500, 0)]
    [InlineData(0, 11)]
    [InlineData(0, -9)]
    public void AChangedClockOrTimeZoneLosesNothingAndBreaksNothing(int days, int zoneHours)
    {
        BronzeTrainController.Instance.SpawnSpecialTrain();
        StartBooster();
        game.Pause();
        // The clock and the zone change only while the game is paused, as when the player alters
        // the device's settings.
        game.Clock.UtcNow += TimeSpan.FromDays(days);
        game.Clock.SetZone(zoneHours);
        game.Resume();
        Assert.Equal(81, EarnedInASecond());
        // A hundred years forward brings a limited 6480 points. Going back, or changing the zone,
        // brings none.
        Assert.Equal(days > 0 ? 6480 : 0, game.Core.getUncommittedPoints());
        game.Relaunch();
        Assert.Equal(298, BoosterSecondsLeft);
        game.FastForward(301);
        Assert.Equal(9, EarnedInASecond());
    }

    void StartBooster() => UpgradesController.TriggerOnUseUpgrade(Golden.mainUpgradeData.GetNextUsableUpgrade()!);

    /// <summary>
    /// Rounds up, after taking off a hundredth so that a tiny remainder does not add a second:
    /// 20.004 gives 20 and 19.5 gives 20.
    /// </summary>
    int SecondsUntil(DateTime end) => (int)Math.Ceiling((end - game.World.Clock.Now).TotalSeconds - 0.01);

    BigInteger EarnedInASecond()
    {
        // Measures the gold really received, not the displayed rate, and spends one second of any
        // running timer.
        var before = game.Gold;
        game.Wait(1);
        return game.Gold - before;
    }
}
