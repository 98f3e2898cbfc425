/*
 * Checks when adverts, offers and prompts are due and what an advert does to the running game.
 * Most tests launch a saved level with the ScriptedHost, whose Showing stays set from the start of
 * an advert until EndAdvert. Waiting periods are crossed by moving the game's clock or
 * fast-forwarding. TakeReward asks for one reward and tells whether it cost an advert.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Game.Core;
using Corvane.Game.Core.Launch;
using Corvane.Game.Core.Offers;
using Corvane.Host;

namespace Corvane.Game.Tests.Core;

public sealed class AdvertTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no advert or setting carries over
    /// to the next.
    /// </summary>
    readonly ScriptedHost host = new();

    /// <summary>
    /// "A" is a reward paid with an advert and "f" a free one. From level 7 the adverts between
    /// free rewards grow by one each time: one, two, three. Below that level, or with adverts off,
    /// all are free.
    /// </summary>
    [Theory]
    [InlineData(6, true, "ffffffffff")]
    [InlineData(7, false, "ffffffffff")]
    [InlineData(7, true, "AfAAfAAAfA")]
    public void FromLevelSevenFreeRewardsGrowRarer(int level, bool adverts, string expected)
    {
        using var game = Launch(Save.AtLevel(level).With("ads", adverts), host);
        // The length of the expected text decides how many rewards are taken.
        Assert.Equal(expected, string.Concat(expected.Select(_ => TakeReward(game) ? 'A' : 'f')));
    }

    [Fact]
    public void TheCycleStopsGrowingAtNineAdvertsAndOneFreeReward()
    {
        using var game = Launch(Save.AtLevel(7).With("rozc", 10).With("roztc", 10), host);
        // Eleven rewards span one whole cycle: a free one, nine adverts and the next free one.
        // Without the limit a tenth advert would come before it.
        Assert.Equal("fAAAAAAAAAf", string.Concat(Enumerable.Range(0, 11).Select(_ => TakeReward(game) ? 'A' : 'f')));
    }

    /// <summary>
    /// The distance is 180 seconds after another interstitial and 300 after a reward advert, and
    /// the last second counts as enough.
    /// </summary>
    [Theory]
    [InlineData(false, 179, false)]
    [InlineData(false, 180, true)]
    [InlineData(true, 299, false)]
    [InlineData(true, 300, true)]
    public void InterstitialsKeepTheirDistanceFromOtherAdverts(bool afterReward, int seconds, bool shown)
    {
        using var game = Launch(Save.AtLevel(7), host);
        if (afterReward)
            game.Core.showRewardAd(_ => { });
        else
            game.Core.showIntAd(() => { });
        host.EndAdvert();
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        bool wentOn = false;
        // Opening the store either shows an advert or goes on at once, so exactly one of the two
        // must be true.
        game.Core.onOpenStore(() => wentOn = true);
        Assert.Equal((shown, !shown), (host.Showing != null, wentOn));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void EveryAdvertStopsTrainsAndIncomeAndRestoresTheSpeedItFound(float firstSpeed)
    {
        // On a fresh save the second reward would be free, as the cycle above shows. The preset
        // counter makes both rounds of the loop run an advert.
        using var game = Launch(Save.AtLevel(7).WithSlots("zelen").OnTrack(0).With("roztc", 5), host);
        // The second round has another speed, so a speed remembered from the first advert would be
        // noticed. Starting from 0 shows that a stopped game stays stopped afterwards.
        foreach (float speed in new[] { firstSpeed, 1 })
        {
            game.Stats.multiplier = speed;
            var gold = game.Gold;
            game.Core.showRewardAd(_ => { });
            game.Wait(3);
            // Three seconds would have brought income, so unchanged gold proves that earning
            // stopped along with the trains.
            Assert.Equal((0, gold, true), (game.Stats.multiplier, game.Gold, OverallCanvasController.Instance.Object.IsActive));
            host.EndAdvert();
            Assert.Equal((speed, 9, false), (game.Stats.multiplier, game.Stats.PerSecPoints, GameController.AdIsPlaying));
        }
    }

    [Fact]
    public void APauseInsideAnAdvertIsOneAbsenceAndAFreeRewardIsNone()
    {
        using var game = Launch(Save.AtLevel(7).With("rozc", 2), host);
        var absences = game.Record(EventsController.OnUpdateTimerSeconds);
        // The saved counter makes this reward free. It must add nothing to the recorded absences.
        Assert.False(TakeReward(game));
        game.Core.showRewardAd(_ => { });
        game.StayAway(TimeSpan.FromSeconds(20));
        game.Clock.Advance(TimeSpan.FromSeconds(10));
        host.EndAdvert();
        game.StayAway(TimeSpan.FromMinutes(90));
        // The 20 seconds away and the 10 after them belong to one advert and are reported together
        // as 30. The later 90 minutes are a separate 5400.
        Assert.Equal([30, 5400], absences);
    }

    [Fact]
    public void ARewardThatFailedToLoadIsAskedForAgainAfterFortySeconds()
    {
        // Set before the launch, so the very first attempt to load an advert fails.
        host.HasAdverts = false;
        using var game = Launch(Save.AtLevel(7), host);
        game.Core.showStoreAd(Assert.False);
        host.HasAdverts = true;
        // Adverts are available again by now, but 35 seconds is short of the retry. Six more pass
        // the fortieth second.
        game.FastForward(35);
        Assert.False(game.Core.hasRewardAd());
        game.FastForward(6);
        Assert.True(game.Core.hasRewardAd());
    }

    [Fact]
    public void TheOfferWaitsThreeDaysAndHoldsTheFreeRewardUntilItIsClosed()
    {
        using var game = Launch(Save.AtLevel(7), host);
        List<Offer> offers = [];
        int granted = 0;
        game.Core.setOnOfferCB(offers.Add);
        // Added up, the calls come at 0, 71 and 72 hours. The first two grant at once; the third
        // brings the offer and holds its reward. Closing it makes three, and the next call grants
        // at once again because the wait has started over.
        foreach (int hours in new[] { 0, 71, 1 })
        {
            game.Clock.Advance(TimeSpan.FromHours(hours));
            game.Core.initOffer(() => granted++);
        }
        Assert.Equal(2, granted);
        Assert.Single(offers).close();
        game.Core.initOffer(() => granted++);
        Assert.Equal(4, granted);
    }

    [Theory]
    [InlineData(6, false, 0)]
    [InlineData(7, false, 1)]
    [InlineData(7, true, 0)]
    public void TheBannerComesAfterFiveSecondsFromLevelSevenUnlessItWasHidden(int level, bool hidden, int times)
    {
        using var game = Launch(Save.AtLevel(level), host);
        // Hidden before the five seconds are up, so the banner must not be shown even once.
        if (hidden)
            game.Core.hideAds();
        game.FastForward(6);
        Assert.Equal(times, host.Sent(NComm.COMP_ADS, Ads.SHOW_ADS).Count());
    }

    [Theory]
    [InlineData(StoreTransaction.STATE_OK, true, false)]
    [InlineData(StoreTransaction.STATE_PENDING, false, true)]
    [InlineData(StoreTransaction.STATE_ERROR, false, false)]
    public void OnlyAFinishedPurchaseRemovesTheAdvertsAndItIsSavedAtOnce(int state, bool bought, bool pending)
    {
        using var game = Launch(Save.AtLevel(7), host);
        List<(bool, bool)> answers = [];
        game.Core.buyProduct(new StoreProduct(GCore.INAPP_RADS, "$1", 1, null), (ok, waiting) => answers.Add((ok, waiting)));
        host.ReportTransaction(GCore.INAPP_RADS, state);
        game.Wait(1);
        // A kill, unlike quitting, gives no chance to save, so the relaunch finds only what was
        // written at the purchase.
        game.Kill();
        Assert.Equal([(bought, pending)], answers);
        Assert.Equal(bought, game.Relaunch().Stats.AdsRemoved);
    }

    /// <summary>
    /// Ten days are 240 hours. Each refused row misses just one condition: the level, the hour or
    /// Facebook itself.
    /// </summary>
    [Theory]
    [InlineData(9, true, 240, false)]
    [InlineData(10, true, 239, false)]
    [InlineData(10, true, 240, true)]
    [InlineData(10, false, 240, false)]
    public void TheFacebookPopupIsDueEveryTenDaysWhereFacebookExists(int level, bool hasFacebook, int hoursAgo, bool due)
    {
        var save = Save.AtLevel(level).WithDateAgo("fbw", TimeSpan.FromHours(hoursAgo));
        using var game = Launch(save, new ScriptedHost { HasFacebook = hasFacebook });
        Assert.Equal(due, game.Core.canShowFB());
    }

    [Theory]
    [InlineData(89, false)]
    [InlineData(90, true)]
    public void TheRatePromptRestsForNinetyDays(int daysAgo, bool due)
    {
        var save = Save.AtLevel(6).WithDateAgo("lrt", TimeSpan.FromDays(daysAgo));
        using var game = new TestGame(save) { Host = new() { Platform = HostPlatform.Android } }.Play();
        game.Step();
        Assert.Equal(due, game.Core.canShowRate());
        // Levelling up uses the prompt, so the ninety days start again and it is no longer due.
        game.Core.onLevelUp(() => { });
        Assert.False(game.Core.canShowRate());
    }

    /// <returns>Whether it took an advert.</returns>
    bool TakeReward(TestGame game)
    {
        // Whether an advert runs is noted before it is ended, since Showing would tell nothing
        // afterwards. Waiting for the grant covers both ways and leaves no advert open, so calls
        // can follow each other directly.
        bool granted = false;
        game.Core.showRewardAd(watched => granted = watched);
        bool paid = host.Showing != null;
        if (paid)
            host.EndAdvert();
        game.WaitUntil(() => granted);
        return paid;
    }
}
