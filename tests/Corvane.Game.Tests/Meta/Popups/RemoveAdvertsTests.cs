/*
 * Follows the purchase that removes adverts through refusal, retry, confirmation, restart, restore
 * and a pending payment. The first test relies on the game's default scripted store, while the
 * last supplies its own host and answers the product request by hand. The remaining test covers
 * the same popup when it appears over a free reward.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Game.Core;

namespace Corvane.Game.Tests.Meta.Popups;

public sealed class RemoveAdvertsTests
{
    [Fact]
    public void ARefusedPurchaseCanBeTriedAgainAndABoughtOneLastsAndCanBeRestored()
    {
        using var game = Launch(Save.AtLevel(8));
        game.OpenSettings();
        game.ClickSetting("Restore");
        game.Wait(0.5);
        Assert.Contains("No purchase was found to restore.", game.Texts);
        game.ClickSetting("RemoveAdverts");
        game.AnswerPopup("Buy");
        game.RefusePurchase();
        game.Wait(0.5);
        Assert.True(game.Core.hasAds());

        game.AnswerPopup("Retry");
        game.AnswerPopup("Buy");
        // This repeats the buy call while the first purchase is under way. One confirmation must
        // still be enough to close the popup.
        game.Modals.inAppPopupController.BuyButtonClick();
        game.ConfirmPurchase();
        game.Wait(2.5);
        Assert.Equal((null, null), (game.OpenPopup, game.OpenCard));
        game.Relaunch().OpenSettings();
        Assert.DoesNotContain("Remove adverts", game.Texts);

        game.Quit();
        // As on a new install: without the save and the one that it replaced, which a start would go on from.
        foreach (string copy in new[] { "", ".previous" })
            game.Files.Delete(game.Device.DataPath("st_" + GCore.STORAGE_NAME + copy));
        game.Play();
        // The purchase was forgotten together with the save, so only a restore through the store
        // can take the adverts away again.
        Assert.True(game.Core.hasAds());
        game.Hud.SettingsBtnActions(forceClose: false);
        game.Wait(1);
        game.Hud.settingsCtrl.RestorePurchaseButton();
        game.Wait(0.5);
        Assert.False(game.Core.hasAds());
        Assert.DoesNotContain("Restore purchase", game.Texts);
    }

    [Fact]
    public void TheOfferThatComesWithAFreeRewardLiesOnTopAndClosingItGrantsTheReward()
    {
        // Ten minutes away earn an offline offer. The stored count of 2 and an offer time four
        // days back let the purchase popup appear once Multiply is answered.
        using var game = Launch(Save.AtLevel(8).WithSlots(Save.TrainAt(8)).OnTrack(0).LeftAgo(TimeSpan.FromMinutes(10), 1)
            .With(GCore.PREF_ROZOV_COUNT, 2).WithDateAgo(GCore.PREF_LAST_OFFER_TIME, TimeSpan.FromDays(4)));
        game.AnswerPopup("Multiply");
        game.WaitUntil(() => game.OpenPopup == "NoAdverts");

        game.ClosePopup("Close");
        game.WaitUntil(() => game.OpenPopup == null);

        // No advert is finished in this test: closing the popup on top must by itself grant the
        // larger amount.
        Assert.Equal(game.OfflineOffers[0]!.getNewPoints(), game.Core.getTotalBGPoints());
    }

    [Fact]
    public void APendingPaymentIsToldForGoodAndLetsThePlayerLeave()
    {
        var host = new ScriptedHost();
        using var game = Launch(Save.AtLevel(8), host);
        game.Modals.ShowInAppController(null);
        game.Wait(0.5);
        // The reply has to carry the id of the popup's latest product request to count as its
        // answer.
        int request = host.Sent(NComm.COMP_STORE, Store.STORE_GET_PRODUCT).Last().RequestId;
        host.Send(new(NComm.COMP_STORE, Store.R_STORE_GET_PRODUCT, request, BaseComp.OK, Data: new()
        {
            ["i"] = GCore.INAPP_RADS,
            ["y"] = 1,
            ["t"] = "",
            ["d"] = "",
            ["p"] = "2.99",
        }));
        game.AnswerPopup("Buy");
        // Close is refused while the purchase has no result, so the popup must still be there a
        // second later.
        game.AnswerPopup("Close");
        game.Wait(1);
        Assert.Equal("NoAdverts", game.OpenPopup);

        host.ReportTransaction(GCore.INAPP_RADS, StoreTransaction.STATE_PENDING);
        game.Wait(4);

        var popup = game.Modals.inAppPopupController;
        // Four seconds on, the message is still fully opaque. There is no retry, since a pending
        // payment has not failed.
        Assert.Equal((1, false), (popup.errorText.Object.Opacity, popup.retryButton.IsActive));
        game.ClosePopup("Close");
    }
}
