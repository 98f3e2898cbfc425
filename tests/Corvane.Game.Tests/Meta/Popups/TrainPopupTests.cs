/*
 * Exercises the popups about trains: the better-train offer, the unlock popup, the train card, and
 * the effect of stacked popups on sound and banner. Clicks are often doubled or sent late, because
 * an answer must count once even while a popup is closing. The offer tests start from
 * OfferBetterTrain, which leaves the popup open and the purse untouched; the others raise their
 * popup through storage or an event.
 */
using Corvane.Game.Core;
using Corvane.Game.Meta.Popups;
using Corvane.Game.Screens.Shop;

namespace Corvane.Game.Tests.Meta.Popups;

public sealed class TrainPopupTests
{
    const long Price = 18_000;
    const long Purse = 100_000;

    /// <summary>The fifth purchase of the strongest train on sale, which is of level 4.</summary>
    static TestGame OfferBetterTrain()
    {
        var game = Launch(Save.AtLevel(8).WithGold(Purse).WithPreference("lastLevelTrainsCount", 4));
        game.Wait(2);
        game.DoubleClick(game.Named("SmartBuy"));
        // Opening the offer charges nothing. The price is taken only once it is answered.
        Assert.Equal(("BetterTrain", Purse), (game.OpenPopup, (long)game.Gold));
        return game;
    }

    [Theory]
    [InlineData("Decline", false, 4)]
    [InlineData("Accept", false, 4)]
    [InlineData("Accept", true, 5)]
    public void EveryAnswerToTheBetterTrainOfferBuysExactlyOneTrain(string button, bool watches, int level)
    {
        using var game = OfferBetterTrain();

        game.AnswerPopup(button);
        game.Modals.trainUpgradePopupController.VideoButtonClick();
        if (button == "Accept")
            (watches ? game.FinishAdvert : (Action)game.SkipAdvert)();
        // This click comes after the offer has been answered, and must not buy a second train.
        game.Click("BetterTrain/Body/Decline");
        game.Wait(1);

        Assert.Equal([level], game.Storage.GetInventoryData().Select(train => train.Power));
        // Each case costs the same 18,000 and leaves 82,000, even when the advert raises the train
        // from level 4 to 5.
        Assert.Equal((Purse - Price, null, 0), ((long)game.Gold, game.OpenPopup, ModalsController.ModalsCount));
    }

    [Theory]
    [InlineData(Price - 1, 0)]
    [InlineData(Purse, 9)]
    public void TheBetterTrainIsNeitherChargedNorGivenWhenTheGoldOrTheSlotHasGone(long gold, int slotsTaken)
    {
        using var game = OfferBetterTrain();
        game.AnswerPopup("Accept");
        game.Gold = gold;
        // The state changes while the advert runs: either the gold drops to 17,999, one short of
        // the price, or nine gifts fill the slots. The finished advert must then neither charge
        // nor add a train.
        for (int slot = 0; slot < slotsTaken; slot++)
            EventsController.TriggerOnTrainGiftReceived(game.Train(Save.TrainAt(1)), slot);

        game.FinishAdvert();
        game.Wait(1);

        Assert.Equal((gold, slotsTaken, null), ((long)game.Gold, game.Storage.GetInventoryData().Count, game.OpenPopup));
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(12, 2)]
    [InlineData(14, 1)]
    [InlineData(15, 0)]
    public void AnUnlockShowsWhatTheLevelBringsAndLevelsUpOnce(int level, int hints)
    {
        using var game = Launch(Save.AtLevel(level - 1).With(GCore.PREF_LAST_RATE, TimeSpan.Zero));
        var (closing, closed) = (game.Record(EventsController.OnMidLevelUp), game.Record(EventsController.OnLateLevelUp));
        game.Storage.UnlockTrain(game.Train(Save.TrainAt(level)));
        game.Wait(2);
        // Each benefit of the new level is a text that starts with a plus sign, so level 12 shows
        // two and level 15 none.
        Assert.Equal(hints, game.Texts.Count(text => text.StartsWith('+')));
        Assert.Same(game.Train(Save.TrainAt(level - 1)).UIBigLocomotive, game.Modals.trainUnlockPopupController.prevTrainImage.Sprite);

        game.DoubleClick(game.Named("Unlock/Body/Continue"));
        // The mid event comes with the click, but the late one has to wait until the popup has
        // closed. Despite the double click, each is raised once with the new level.
        Assert.Empty(closed);
        game.Wait(1);

        Assert.Equal([level, level], closing.Concat(closed));
        Assert.Null(game.OpenPopup);
    }

    [Fact]
    public void ATrainCardLinksToItsArticleWhileUnfoldedAndAClickBesideItClosesIt()
    {
        using var game = Launch();
        var train = game.Train(Save.TrainAt(1));
        StoreTrainRowController.OnTrainBig.Invoke(train);
        game.Wait(1);

        game.Click("TrainCard/Body/Info");
        game.Click("TrainCard/Body/Info");
        game.Wait(0.5);
        game.AnswerPopup("Link");
        game.AnswerPopup("More");
        game.Wait(0.5);
        game.AnswerPopup("Link");
        game.Wait(0.5);

        // Link was answered twice, but the article may be opened only once.
        Assert.Equal([train.InfoLinkWiki], game.Window.OpenedLinks);
        Assert.Null(game.OpenPopup);
    }

    [Fact]
    public void TheSoundAndTheBannerComeBackAfterTheLastPopupEvenWhenOneWasShownTwice()
    {
        using var game = Launch(Save.AtLevel(8).WithSlots(Save.TrainAt(8)).OnTrack(0));
        game.Wait(6);
        Assert.True(game.HostScreen.ShowsBanner);
        // One popup is requested twice and another follows. If the repeat were counted as a popup
        // of its own, the count would not return to zero, and sound and banner would stay off.
        EventsController.TriggerOnTrainMaxEvent();
        EventsController.TriggerOnTrainMaxEvent();
        EventsController.TriggerOnUpgradeBigEvent(game.Assets.Upgrades[0].AllUpgrades[0]);

        game.ClosePopup();
        Assert.Empty(game.World.Mixer.Playing.Where(sound => sound.Group.Loops).ToList());
        game.AnswerPopup("Continue");
        // A popup raised just after the previous answer must keep the banner away, although the
        // earlier ones are gone.
        EventsController.TriggerOnTrainMaxEvent();
        game.Wait(2);
        Assert.Equal((1, false), (ModalsController.ModalsCount, game.HostScreen.ShowsBanner));
        game.ClosePopup();
        // The banner returns with a delay: still hidden after 0.8 s, shown by 1.2 s.
        game.Wait(0.8);
        Assert.False(game.HostScreen.ShowsBanner);
        game.Wait(0.4);

        Assert.True(game.HostScreen.ShowsBanner);
        Assert.Contains(game.World.Mixer.Playing, sound => sound.Group.Loops);
    }
}
