/*
 * Checks the quick-buy button: which train it sells, why it refuses, and how free and discount
 * offers come and go. Tests click "SmartBuy", then compare the recorded trains with the gold
 * spent. Offers depend on elapsed time and start at level 8, so those tests move game time on
 * before clicking, and Showing sums up the button's mode as text.
 */
using Corvane.Game.Core;
using Corvane.Game.Core.Trains;

namespace Corvane.Game.Tests.Screens.Hud;

public sealed class SmartBuyTests
{
    /// <summary>
    /// Enough to cover the dearest train in these cases, so gold never limits the choice.
    /// </summary>
    const long Plenty = 1_000_000_000;

    /// <summary>
    /// With gold to spare the power is the level less 4: level 8 buys power 4 for 18,000. One coin
    /// short, at 17,999, the button falls back to power 3 for 6,750.
    /// </summary>
    [Theory]
    [InlineData(5, Plenty, 1, 100)]
    [InlineData(8, Plenty, 4, 18_000)]
    [InlineData(8, 17_999, 3, 6_750)]
    [InlineData(8, 100, 1, 100)]
    public void AClickBuysTheBestTrainOnSaleThatTheGoldCovers(int level, long gold, int power, int price)
    {
        using var game = Launch(Save.AtLevel(level).WithGold(gold));
        var given = game.RecordTrainsGiven();
        game.Click("SmartBuy");
        Assert.Equal([power], given);
        Assert.Equal(gold - price, game.Gold);
    }

    /// <summary>
    /// One case is a coin below the lowest price of 100; the others fill the board's slots, whose
    /// number grows with the level. Scrapping is mentioned from level 3 in these cases.
    /// </summary>
    [Theory]
    [InlineData(1, 99, 0, "Not enough gold.")]
    [InlineData(1, Plenty, 2, "No free slot. Merge a train.")]
    [InlineData(2, Plenty, 3, "No free slot. Merge a train.")]
    [InlineData(3, Plenty, 4, "No free slot. Merge or scrap a train.")]
    public void ARefusalSaysWhyAndSpeaksOfScrappingOnlyWithTheTrash(int level, long gold, int trains, string reason)
    {
        using var game = Launch(Save.AtLevel(level).WithGold(gold).WithSlots([.. Enumerable.Repeat("default", trains)]));
        var errors = game.Record(EventsController.OnErrorMessageDisplay);
        game.Click("SmartBuy");
        Assert.Equal([reason], errors);
        Assert.Equal(gold, game.Gold);
    }

    [Fact]
    public void OffersTakeTurnsAndNoneComesBeforeLevelEight()
    {
        using (var early = Launch(Save.AtLevel(7)))
        {
            early.FastForward(35);
            Assert.Equal("plain", Showing(early));
        }

        // The waits add up: at 28 seconds no offer yet, at 32 the free train, at 63 and 118 plain,
        // at 124 the discount, and at 214 the free train again. Thus free and discount alternate.
        using var game = Launch(Save.AtLevel(8));
        (int Seconds, string Offer)[] timeline = [(28, "plain"), (4, "free 2"), (31, "plain"), (55, "plain"), (6, "discount 4"), (90, "free 2")];
        foreach (var (seconds, offer) in timeline)
        {
            game.FastForward(seconds);
            Assert.Equal(offer, Showing(game));
        }
    }

    [Fact]
    public void ASkippedAdvertGivesNothingAndAWatchedOneStartsTheCooldown()
    {
        using var game = Launch(Save.AtLevel(8).WithGold(Plenty).With(GCore.PREF_ROZOV_THRES_COUNT, 10));
        var given = game.RecordTrainsGiven();
        game.WaitForOffer();
        game.Click("SmartBuy");
        game.SkipAdvert();
        game.Wait(1.5);
        // Skipping costs the player the free train: the next offer in turn is already showing.
        Assert.Equal("discount 4", Showing(game));

        game.Click("SmartBuy");
        game.FinishAdvert();
        game.Wait(1.5);
        // The watched advert hands over no train, it only lowers the price; the next click pays
        // 16,200, which is 18,000 less 10%.
        Assert.Empty(given);
        game.Click("SmartBuy");
        Assert.Equal(Plenty - 16_200, game.Gold);

        // With the 1.5 seconds waited above, this is 86.5 seconds after the advert, still plain;
        // at 91.5 the next offer is there.
        game.FastForward(85);
        Assert.Equal("plain", Showing(game));
        game.FastForward(5);
        Assert.Equal("free 2", Showing(game));
    }

    /// <summary>
    /// The first click takes the free train. The second must not land on the plain button that
    /// follows, or the gold would drop.
    /// </summary>
    [Fact]
    public void ADoubleClickOnTheFreeTrainBuysNothing()
    {
        using var game = Launch(Save.AtLevel(8).WithGold(Plenty).WithoutAdverts());
        var given = game.RecordTrainsGiven();
        game.WaitForOffer();
        game.DoubleClick(game.SmartBuy);
        game.Wait(1);
        Assert.Equal([2], given);
        Assert.Equal(Plenty, game.Gold);
    }

    [Fact]
    public void TheFifthPurchaseOfTheStrongestTrainOffersABetterOneInstead()
    {
        using var game = Launch(Save.AtLevel(8).WithGold(Plenty));
        var given = game.RecordTrainsGiven();
        List<(TrainData Current, TrainData Next)> offered = [];
        EventsController.OnShowUpgradeOption.AddListener((current, next) => offered.Add((current, next)));
        // The half-second pauses keep these five separate purchases rather than a hasty double
        // click. The fifth gives no train but raises the upgrade offer from power 4 to 5.
        for (int click = 0; click < 5; click++)
        {
            game.Wait(0.5);
            game.Click("SmartBuy");
        }
        Assert.Equal([4, 4, 4, 4], given);
        Assert.Equal([(4, 5)], offered.Select(offer => (offer.Current.Power, offer.Next.Power)));
    }

    /// <summary>
    /// The train is read only in the two offer modes, so a plain button needs none.
    /// </summary>
    static string Showing(TestGame game) =>
        game.SmartBuy.IsInSpecialMode() ? $"free {game.SmartBuy.trainData!.Power}"
        : game.SmartBuy.IsInDiscountMode() ? $"discount {game.SmartBuy.trainData!.Power}"
        : "plain";
}
