/*
 * Pairs saves with the plays that bring out one look of the board's buttons or of the shop. The
 * plays build on each other: the shop's discount shot starts with WinDiscount, which itself starts
 * with WaitForDiscount. Entries without a play show the save as it stands once loaded and settled.
 */
using Corvane.Game.Core;
using Corvane.Testing;

namespace Corvane.DevTools.Shots.Lists;

/// <summary>The buttons around the board in each of their looks, and the shop.</summary>
sealed class HudShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("hud/level_1", Save.AtLevel(1)),
        new("hud/level_60", Save.Staged(60), game => game.FastForward(7)),
        new("hud/no_gold", Save.AtLevel(8).WithGold(0)),
        new("hud/free_train", Save.Staged(8), game => game.WaitForOffer()),
        new("hud/discount_offer", Save.Staged(8).WithoutAdverts(), WaitForDiscount),
        new("hud/discount_won", Save.Staged(8).WithoutAdverts(), WinDiscount),
        new("hud/doubled", Save.Staged(6), game => DoubleIncome(game, times: 1)),
        new("hud/doubled_twice", Save.Staged(6), game => DoubleIncome(game, times: 2)),
        new("hud/shop_revealed", Save.Staged(6), _ => EventsController.TriggerOnLateLevelUp(6)) { SettleSeconds = 0.35 },
        new("hud/settings", Save.Staged(12), game => game.OpenSettings()),
        new("hud/golden_train", Save.Staged(12)),
        new("hud/golden_train_pressed", Save.Staged(12), game => game.Click("Hud/GoldenTrain")),
        new("shop/level_6", Save.Staged(6), OpenWithOffers),
        new("shop/level_12", Save.AtLevel(12).WithGold(200_000), OpenWithOffers),
        new("shop/level_60", Save.Staged(60), OpenWithOffers),
        new("shop/discount_won", Save.Staged(8).WithoutAdverts(), game =>
        {
            WinDiscount(game);
            game.OpenShop();
        }),
    ];

    /// <summary>
    /// The first offer only marks the point from which time is skipped; the discount shots show
    /// what the second wait finds.
    /// </summary>
    static void WaitForDiscount(TestGame game)
    {
        game.WaitForOffer();
        game.FastForward(35);
        game.WaitForOffer();
    }

    static void WinDiscount(TestGame game)
    {
        WaitForDiscount(game);
        game.Click("SmartBuy");
        game.Wait(1);
    }

    /// <summary>
    /// Time is skipped before each click, so two rounds skip 7 twice and click twice. Nothing is
    /// skipped after the last click, which leaves the doubled look on the screen when the picture
    /// is taken.
    /// </summary>
    static void DoubleIncome(TestGame game, int times)
    {
        for (int i = 0; i < times; i++)
        {
            game.FastForward(7);
            game.Click("2X");
        }
    }

    /// <summary>
    /// The skip comes before the shop opens, so the shop is first shown with the offers already
    /// due.
    /// </summary>
    static void OpenWithOffers(TestGame game)
    {
        game.FastForward(31);
        game.OpenShop();
    }
}
