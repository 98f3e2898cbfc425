/*
 * Checks what the game offers for time spent away: the amount, its multiplier, what becomes of an
 * offer left open, and the reminders set on leaving. Tests launch a save, let time pass by pause,
 * quit or kill, and read the newest entry of OfflineOffers. That list can hold null, which means
 * that a launch or return brought no offer. StayAway adds two steps after the return so that the
 * offer has been made when it is read.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Game.Core;
using Corvane.Game.Core.Upgrades;

namespace Corvane.Game.Tests.Core;

public sealed class OfflineTests
{
    static readonly Save Earning = Save.AtLevel(7).WithSlots("kafiav").OnTrack(0).With("s", "1000000000");

    /// <summary>
    /// 12600 seconds count as 7200, and 50 * 7200 / 10 is 36000; the upgrades raise that by a fifth
    /// to 43200. A multiplier of 3 is not simply a matter of length, since 10800 seconds give it
    /// while 7200 and 12600 give 2. The row of 9 a second pays 50 and not 54, because 549 / 100 is
    /// cut to 5 before it is scaled up.
    /// </summary>
    [Theory]
    [InlineData(50, 12600, false, 36000, 2)]
    [InlineData(50, 9000, true, 43200, 3)]
    [InlineData(50, 7200, false, 36000, 2)]
    [InlineData(50, 10800, false, 36000, 3)]
    [InlineData(20099, 100.4, false, 202000, 2)]
    [InlineData(9, 61, false, 50, 2)]
    public void TimeAwayPaysATenthForAtMostTwoHours(int income, double seconds, bool upgraded, int gold, int multiplier)
    {
        using var game = Launch(Save.AtLevel(14).WithUpgrades(MainUpgradeData.CoalingBuilding, upgraded ? [1, 2] : []));
        game.Core.setRatePerSec(income);
        StayAway(game, seconds);
        Assert.Equal((gold, multiplier), (game.OfflineOffers[^1]!.getPoints(), game.OfflineOffers[^1]!.multiplier));
    }

    [Fact]
    public void MultipliedEarningsLeftUncollectedComeBackOnceAndCannotBeMultipliedAgain()
    {
        var host = new ScriptedHost();
        using var game = Launch(Earning.LeftAgo(TimeSpan.FromHours(2.5), 40), host);
        var offer = game.OfflineOffers[0]!;
        offer.hasRewardAd(Assert.True);
        // The advert multiplies the offer, but the points are not committed before the relaunch,
        // so they must come back already tripled and with no further advert to offer.
        offer.ok((_, _) => { });
        host.EndAdvert();

        offer = game.Relaunch().OfflineOffers[0]!;
        offer.hasRewardAd(Assert.False);
        // Gold is read directly before the commit with no step between, so running income cannot
        // blur the 3 * 28800.
        var before = game.Gold;
        offer.commitPoints();
        Assert.Equal(3 * 28800, game.Gold - before);
        Assert.Throws<InvalidOperationException>(offer.commitPoints);
        Assert.Null(game.Relaunch().OfflineOffers[0]);
    }

    [Fact]
    public void AnOpenOfferIsLeftAloneForTwoMinutesAndThenCarriedIntoTheNext()
    {
        using var game = Launch(Earning.LeftAgo(TimeSpan.FromHours(5), 40));
        StayAway(game, 90);
        Assert.Single(game.OfflineOffers);
        // The offer's age runs on across absences: 90 seconds were under two minutes, 190 are
        // over. The new offer holds the old 28800 plus 40 * 100 / 10 = 400 for the last absence.
        StayAway(game, 100);
        Assert.Equal(28800 + 400, game.OfflineOffers[^1]!.getPoints());
    }

    /// <param name="collects">Through the popup, or leaves it open.</param>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void EverySecondAwayIsOfferedOnceWhetherTheGameIsQuitOrKilled(bool collects, bool quits)
    {
        using var game = Launch(Save.AtLevel(8).WithSlots(Save.TrainAt(8)).OnTrack(0).WithoutAdverts().LeftAgo(TimeSpan.FromHours(3), 1));
        game.Wait(2);
        var first = game.OfflineOffers[0]!.getPoints();
        var rate = game.Core.getRatePerSec();
        if (collects)
            game.ClosePopup("Collect");
        game.FastForward(60);
        (quits ? game.Quit : (Action)game.Kill)();

        // An uncollected first offer is carried into the next one and has to be taken off to leave
        // the hour's share. The ten seconds of leeway cover a kill, after which the last write to
        // disk may be that old, and the loading.
        var offered = game.Relaunch(TimeSpan.FromHours(1)).OfflineOffers[0]!.getPoints() - (collects ? 0 : first);
        Assert.InRange(offered, OfferFor(rate, 3600), OfferFor(rate, 3600 + 10));
    }

    /// <summary>Both are longer than the two hours that are paid for, since the relaunch also counts its loading.</summary>
    [Fact]
    public void AQuitOffersWhatAPauseOfTheSameLengthOffersWithTheFullTrackBonus()
    {
        // Both games start from this save and play the same two seconds, so a difference in the
        // offers could come only from the way of leaving.
        var save = Save.AtLevel(12).WithLevels([.. Enumerable.Repeat(9, 10)]).OnTrack([.. Enumerable.Range(0, 10)]);
        using var paused = Launch(save);
        using var quit = Launch(save);
        paused.Wait(2);
        StayAway(paused, 3 * 3600);
        quit.Wait(2);
        quit.Relaunch(TimeSpan.FromHours(3));
        Assert.Equal(paused.OfflineOffers[^1]!.getPoints(), quit.OfflineOffers[0]!.getPoints());
    }

    /// <summary>
    /// The share is the offline total out of a score of 100. With adverts the offer stops at 70,
    /// not at 69; without adverts it is still made at 70.
    /// </summary>
    [Theory]
    [InlineData(69, true, true)]
    [InlineData(70, true, false)]
    [InlineData(70, false, true)]
    public void NothingIsOfferedOnceMostOfTheScoreCameFromTimeAway(int offlineTotal, bool adverts, bool offered)
    {
        using var game = Launch(Earning.With("s", "100").With("tbp", offlineTotal).With("ads", adverts).LeftAgo(TimeSpan.FromHours(1), 40));
        Assert.Equal(offered, game.OfflineOffers[0] != null);
    }

    [Fact]
    public void EverySecondDeclineShowsAnInterstitial()
    {
        var host = new ScriptedHost();
        using var game = Launch(Earning, host);
        foreach (int? expected in new int?[] { null, Ads.SHOW_INTERSTITIAL })
        {
            // Ten minutes is longer than an open offer is left alone, so each round gets a fresh
            // offer to decline.
            StayAway(game, 600);
            game.OfflineOffers[^1]!.hasRewardAd(Assert.True);
            game.OfflineOffers[^1]!.cancel(() => { });
            Assert.Equal(expected, host.Showing);
        }
    }

    /// <summary>
    /// Pairs are reminder number and delay in seconds. Number 2 follows the upgrade: 45 is too near
    /// the 20 before it and moves to 70, while 6500 stands. At 7000 number 3 is dropped for being
    /// only 200 behind; at 7201 number 2 is the one to go.
    /// </summary>
    [Theory]
    [InlineData(45, "1:20 2:70 3:7200 4:82800")]
    [InlineData(6500, "1:20 2:6500 3:7200 4:82800")]
    [InlineData(7000, "1:20 2:7000 4:82800")]
    [InlineData(7201, "1:20 3:7200 4:82800")]
    public void RemindersAreSetOnPauseKeepTheirDistanceAndAreCancelledOnReturn(int secondsToUpgrade, string expected)
    {
        var host = new ScriptedHost();
        using var game = Launch(Earning.With("ntfp", true), host);
        game.Core.setVuveziZevavazRechargeTime(game.World.Clock.Now.AddSeconds(10));
        // The price lies above the gold by the income of 40 times the wanted seconds, which puts
        // the upgrade exactly that far off.
        game.Core.setNextUpgradeCost("Tunnel", game.Gold + 40 * secondsToUpgrade);
        // Clearing leaves only the commands of this one pause and return to be counted.
        host.Commands.Clear();
        StayAway(game, 5);
        var scheduled = host.Sent(NComm.COMP_MISC, Misc.MISC_SCHEDULE_NOTIFICATION);
        Assert.Equal(expected, string.Join(' ', scheduled.Select(sent => $"{sent.Data!["i"]}:{sent.A1}")));
        Assert.Single(host.Sent(NComm.COMP_MISC, Misc.MISC_STOP_NOTIFICATION));
    }

    /// <summary>For an income of at most 10000 a second.</summary>
    static BigInteger OfferFor(BigInteger income, int seconds) => income * seconds / 100 * GCore.OFFLINE_DEVISOR;

    static void StayAway(TestGame game, double seconds)
    {
        game.StayAway(TimeSpan.FromSeconds(seconds));
        game.Step(2);
    }
}
