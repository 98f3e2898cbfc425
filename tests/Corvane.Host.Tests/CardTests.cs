/*
 * Drives the local host's adverts, store, consent, rating and score board through the framework's
 * core, and answers their cards as a user would. Callbacks append to lists, so a test can compare
 * both the content and the order of what the game hears. Several tests start the app again to
 * prove that an answer was stored: each start builds a new core, so listeners have to be
 * registered anew.
 */
using Corvane.Framework.Components;
using Corvane.Host.Cards;
using static Corvane.Framework.Components.StoreTransaction;

namespace Corvane.Host.Tests;

public sealed class CardTests
{
    static readonly StoreProduct Product = new("game.rads", "FREE", StoreProductRequestInfo.TYPE_NON_CONSUMABLE, null);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARewardedAdvertPaysOnlyAfterThreeSecondsEvenWhileTheGameStandsStill(bool watched)
    {
        using var app = HostedApp.On(HostPlatform.Desktop);
        var ads = app.Core.getAds();
        List<(bool Visible, bool Earned)> heard = [];
        ads.setRewardAdShowCB((visible, earned) => heard.Add((visible, earned)));
        ads.loadReward();
        // The advert is not ready at once, so showReward is called repeatedly until it returns
        // true.
        app.WaitUntil(ads.showReward);
        // Stops game time; the advert's countdown has to go on without it.
        app.World.Time.Scale = 0;
        // At 2.8 seconds the reward is not yet earned, so skipping here gives false. Left alone,
        // the advert reaches 3.1 seconds after the next wait and pays.
        app.Wait(2.8);
        if (!watched)
            app.SkipAdvert();
        app.Wait(0.3);

        Assert.Equal([(true, false), (false, watched)], heard);
        Assert.Null(app.OpenCard);
    }

    [Fact]
    public void AnInterstitialClosesAtOnceAndTheBackKeyStaysWithTheCard()
    {
        using var app = HostedApp.On(HostPlatform.Android);
        var ads = app.Core.getAds();
        List<bool> heard = [];
        ads.setIntAdShowCB(heard.Add);
        // Each way of closing gets an advert of its own, and each round must add one true and one
        // false to the list.
        foreach (var close in new[] { app.FinishAdvert, app.PressBack })
        {
            ads.loadInterstitial();
            app.WaitUntil(ads.showInterstitial);
            close();
            Assert.False(app.World.Input.BackPressed);
        }
        // No further wait follows the last round, so this frame lets its closing report arrive.
        app.Step();
        Assert.Equal([true, false, true, false], heard);
    }

    [Theory]
    [InlineData(HostPlatform.Desktop)]
    [InlineData(HostPlatform.Android)]
    public void TheStoreAsksFirstRemembersAndRepeatsAPurchaseUntilItIsAcknowledged(HostPlatform platform)
    {
        using var app = HostedApp.On(platform);
        List<StoreTransaction> heard = [];
        Store Listen()
        {
            app.Core.getStore().initListener(null, heard.Add, null);
            app.Step();
            return app.Core.getStore();
        }

        var store = Listen();
        store.restore();
        store.pay(Product, null, 1);
        app.RefusePurchase();
        store.pay(Product, null, 1);
        app.ConfirmPurchase();
        app.Kill();
        app.StartUp();
        // Listen runs before heard[^1] is read, so the transaction acknowledged is the one
        // repeated after the restart, not the one heard before the kill.
        Listen().finishTransaction(heard[^1], false);
        app.StartUp();
        Listen().restore();
        app.Step();

        // In order: a restore with nothing bought, the refused purchase, the confirmed one, its
        // repeat after the kill because nobody had acknowledged it, and the restore once it was
        // acknowledged.
        Assert.Equal([STATE_ERROR, STATE_ERROR, STATE_OK, STATE_OK, STATE_RESTORED], heard.Select(transaction => transaction.state));
        Assert.Equal(Product.productId, heard[^1].productId);
    }

    [Fact]
    public void ConsentIsRememberedAndCancellingLeavesItAlone()
    {
        using var app = HostedApp.On(HostPlatform.Android);
        // The order matters: the first answer sets the choice, and Cancel must then leave it as it
        // was.
        foreach (string button in new[] { "Not personalised", "Cancel" })
        {
            app.Core.changeConsent(null);
            app.AnswerCard(CardKind.Consent, button);
            Assert.True(app.Core.getConsentNPA());
        }
        Assert.True(app.StartUp().Core.getConsentNPA());
    }

    [Fact]
    public void ARatingIsAskedForUntilItIsGiven()
    {
        using var app = HostedApp.On(HostPlatform.Android);
        // The check at the top of the second round proves that "Not now" keeps the rating
        // available.
        foreach (string button in new[] { "Not now", "Star 4" })
        {
            Assert.True(app.Ask<bool>(app.Core.isRateAvailable));
            app.Core.rate(new MarketInfo(MarketInfo.STORE_PLAY, "game"));
            app.AnswerCard(CardKind.Rating, button);
        }
        Assert.False(app.Ask<bool>(app.Core.isRateAvailable));
    }

    [Fact]
    public void TheScoreBoardKeepsTheBestScore()
    {
        using var app = HostedApp.On(HostPlatform.Android);
        app.Core.submitScore("board", 1_234_567, false);
        // The lower score comes last, so a board that kept the latest one would show 5.
        app.Core.submitScore("board", 5, false);
        app.StartUp().Core.showScores("board");
        Assert.Contains("1,234,567", app.Texts);
    }
}
