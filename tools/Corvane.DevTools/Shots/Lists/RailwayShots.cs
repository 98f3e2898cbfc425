using Corvane.Game.Core;
using Corvane.Game.Core.Trains;
using Corvane.Game.Railway.Network;
using Corvane.Testing;

namespace Corvane.DevTools.Shots.Lists;

/// <summary>The running train early and late in the game, and a gift from its appearance to its payment.</summary>
sealed class RailwayShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("railway/early", Save.Staged(5), game => game.Wait(0.3)),
        new("railway/late", Save.Staged(55), RunGoldenTrain),
        new("railway/gift", Save.Staged(15), game => game.LayGift(RouteButton.Top)),
        new("railway/gift_taken", Save.Staged(30), TakeGift) { SettleSeconds = 0.5 },
    ];

    static void RunGoldenTrain(TestGame game)
    {
        BronzeTrainController.Instance.SpawnSpecialTrain();
        game.ClickRoute(RouteButton.Eight);
        game.WaitForRoute();
        game.Wait(0.4);
    }

    /// <summary>The first gift of a day is the promotion, whose panel would cover the picture.</summary>
    static void TakeGift(TestGame game)
    {
        game.Gifts.FigureOutGiftType();
        game.Gifts.FigureOutGiftType();
        game.LayGift(RouteButton.Top);
        game.ClickRoute(RouteButton.Top);
        var opened = game.Record(EventsController.OnGiftOpen);
        game.WaitUntil(() => opened.Count > 0);
    }
}
