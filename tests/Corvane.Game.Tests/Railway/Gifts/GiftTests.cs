/*
 * Follows gifts beside the track from their timing and kind to the payment when the train reaches
 * them. Running supplies a board with one car moving, and PastPromotion moves the rotation on to
 * its second gift. Tests then wait for a gift or place one with LayGift, choose a route, and count
 * OnGiftOpen events. How full the board is matters, because a full one turns train gifts into
 * gold.
 */
using Corvane.Game.Core;
using Corvane.Game.Railway.Board;
using Corvane.Game.Railway.Gifts;
using Corvane.Game.Railway.Network;
using static Corvane.Game.Railway.Gifts.RailRoadGiftType;

namespace Corvane.Game.Tests.Railway.Gifts;

public sealed class GiftTests
{
    /// <summary>
    /// The board gets the given number of trains of the player's own level, and the first runs on
    /// the track. Level 8 has nine slots, so nine trains fill it.
    /// </summary>
    static Save Running(int level, int trains = 1) =>
        Save.AtLevel(level).WithSlots([.. Enumerable.Repeat(Save.TrainAt(level), trains)]).OnTrack(0);

    /// <summary>Uses up the day's promotion gift, so that the next is the second of the rotation: a train.</summary>
    static TestGame PastPromotion(Save save)
    {
        var game = Launch(save);
        Assert.Equal(GIFT_ROTUNDO, game.Gifts.FigureOutGiftType());
        return game;
    }

    [Fact]
    public void AGiftComesAfterThirtySecondsOnAnotherLoopAndLeavesAfterTen()
    {
        using var game = Launch(Running(3));
        var shown = game.Record(EventsController.OnShowGift);
        var removed = game.Record(EventsController.OnGiftRemove);
        game.FastForward(29);
        Assert.Empty(shown);

        // This makes 40 seconds: the gift came after 30 and is still there, and three more seconds
        // see it go.
        game.FastForward(11);
        Assert.NotEqual(RouteButton.Oval, Assert.Single(shown).pathID);
        Assert.Empty(removed);

        game.FastForward(3);
        Assert.Single(removed);
        Assert.Null(game.Gifts.activeGiftController);
        Assert.Equal(1, game.Relaunch().Gifts.giftsGiven);
    }

    /// <summary>
    /// Level 8 alternates trains and gold with a special gift in fifth place, while level 6 gives
    /// trains. In the third case six trains fill the six slots of level 5, which leaves gold.
    /// </summary>
    [Theory]
    [InlineData(8, 1, new[] { GIFT_TRAIN, GIFT_CURRENCY, GIFT_TRAIN, GIFT_CURRENCY, GIFT_SPECIAL, GIFT_CURRENCY })]
    [InlineData(6, 1, new[] { GIFT_TRAIN, GIFT_TRAIN, GIFT_TRAIN, GIFT_TRAIN, GIFT_TRAIN, GIFT_TRAIN })]
    [InlineData(5, 6, new[] { GIFT_CURRENCY, GIFT_CURRENCY, GIFT_CURRENCY, GIFT_CURRENCY, GIFT_CURRENCY, GIFT_CURRENCY })]
    public void GiftsRotateByLevelAndRoomWithOnePromotionADay(int level, int trains, RailRoadGiftType[] expected)
    {
        using var game = PastPromotion(Running(level, trains));

        // The expected list just sets the number of calls; each call moves the rotation on, so
        // their order counts.
        Assert.Equal(expected, expected.Select(_ => game.Gifts.FigureOutGiftType()).ToArray());

        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(GIFT_ROTUNDO, game.Gifts.FigureOutGiftType());
    }

    [Theory]
    [InlineData(RouteButton.Eight)]
    [InlineData(RouteButton.Bottom)]
    [InlineData(RouteButton.Top)]
    public void AClickOnAGiftSendsTheTrainToItAndItPaysOnce(int loop)
    {
        using var game = PastPromotion(Running(8, trains: 9).OnTrack(0, 1, 2));
        var opened = game.Record(EventsController.OnGiftOpen);
        var gift = game.LayGift(loop);
        game.Wait(0.5);

        game.Click(gift.uiCollider2d);
        Assert.True(gift.IsGiftSelected());
        game.WaitUntil(() => opened.Count > 0);
        var gold = game.Gold;
        // Waiting until the gift is gone gives a second payment time to show up in opened.
        game.WaitUntil(() => game.Gifts.activeGiftController == null);

        // The event carries the amount, which must already be part of the gold read when it
        // opened.
        Assert.InRange(Assert.Single(opened), 1, gold);
    }

    /// <summary>Level 12 is the slowest of all: the first with ten cars behind an early locomotive.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    public void APlayerWhoTakesASecondToReactReachesMostGiftsWithAFullTrack(int level)
    {
        const int Gifts = 40;
        // The track takes two trains fewer than the level, between 1 and 10: one at level 3, ten
        // at level 12.
        int cars = Math.Clamp(level - 2, 1, 10);
        using var game = PastPromotion(Running(level, trains: level + 1).OnTrack([.. Enumerable.Range(0, cars)]));
        game.FrameSeconds = 1 / 15.0;
        // The loop below lays the gifts itself, so the game's own are kept out of the count.
        game.Gifts.Enabled = false;
        var opened = game.Record(EventsController.OnGiftOpen);
        var dice = new Random(level);
        for (int gift = 0; gift < Gifts; gift++)
        {
            game.WaitForRoute();
            game.FastForward(1 + dice.Next(10));
            // Adding 1 to 3 modulo 4 picks a loop other than the current one: from loop 3 the
            // results are 0, 1 or 2.
            int loop = (game.Run.combinedPath.pathID + 1 + dice.Next(3)) % 4;
            game.LayGift(loop);
            game.Wait(1);
            game.ClickRoute(loop);
            game.WaitUntil(() => game.Gifts.activeGiftController == null);
        }

        // At least 28 of the 40 gifts must be reached.
        Assert.InRange(opened.Count, Gifts * 0.7, Gifts);
    }

    [Fact]
    public void AReusedGiftThatAppearsUnderTheTrainPaysOnce()
    {
        using var game = PastPromotion(Running(8, trains: 9).OnTrack(0, 1, 2, 3, 4, 5));
        // Laying and hiding a gift first makes the later one a reused object, which must not bring
        // old state along.
        game.LayGift(RouteButton.Top).HideGift();
        // The gift on the oval has to appear while the train is passing its place, so the test
        // waits for this stretch and then 0.4 seconds more.
        game.WaitUntil(() => game.Run.definedPath?.pathID == "tower_side");
        game.Wait(0.4);
        var opened = game.Record(EventsController.OnGiftOpen);

        game.LayGift(RouteButton.Oval);
        game.Wait(3);

        Assert.Single(opened);
    }

    [Fact]
    public void ATrainGiftTurnsIntoGoldWhenTheBoardFillsAndStaysSelectedForANewTrain()
    {
        // Eight trains leave one of the nine slots free, so the gift starts as a train.
        using var game = PastPromotion(Running(8, trains: 8));
        var gift = game.LayGift(RouteButton.Bottom);
        game.Wait(0.5);
        game.ClickRoute(RouteButton.Top);
        // Choosing another loop drops the selection, and choosing the gift's loop restores it.
        Assert.False(gift.IsGiftSelected());
        game.ClickRoute(RouteButton.Bottom);

        var train = game.Train(Save.TrainAt(8));
        // The item fills slot 8, the last free one; the purchase event then makes the gift change
        // to gold.
        game.Storage.AddNewInventoryItem(train, 8);
        EventsController.TriggerOnTrainPurchased(train, 8);
        Assert.Equal((GIFT_CURRENCY, gift.coinReward), (gift.GiftData.type, gift.currentReward));

        game.Click("AllHome");
        StationSlot.OnStationTrainChange.Invoke(train);
        game.Wait(0.5);
        // All trains were called home, yet the next one sent out still heads for the selected
        // gift.
        Assert.Equal(RouteButton.Bottom, game.Run.GetLatestCombinedPath().pathID);
    }
}
