/*
 * Sells one store product through a popup that moves between loading, buying and a message.
 * Showing it runs LoadProduct, whose result either reveals the buy button or shows an error with a
 * retry button. BuyButtonClick locks the popup's buttons until OnPurchaseResult brings success,
 * failure or a pending payment. Both ways out, CloseButtonClick and the delay after a success, end
 * in Hide.
 */
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Framework.Components;
using Corvane.Game.Core.Earnings;
using Corvane.Game.Core.Offers;
using Corvane.Game.Meta.Analytics;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Screens.Buttons;

namespace Corvane.Game.Meta.Popups;

/// <summary>Sells the removal of adverts: asks the store for the price, buys, and tells how it went.</summary>
public sealed class InAppPopupController1(PopupFrame frame) : CardPopup(frame)
{
    const float ErrorSeconds = 2.2f;
    const float SuccessSeconds = 2;

    StoreProduct? storeProduct;
    Offer? offer;

    public required Button closeButton { get; init; }

    public required SceneObject retryButton { get; init; }

    public required Label errorText { get; init; }

    public required Image loadingSpinner { get; init; }

    public required CircleButtonController buyButton { get; init; }

    public required Label priceText { get; init; }

    public required Label successText { get; init; }

    SceneObject errorCanvasGroup => errorText.Object;

    SceneObject successCanvasGroup => successText.Object;

    SceneObject buyButtonCanvasGroup => buyButton.Object;

    /// <param name="offer">The core's, when it was the core that asked.</param>
    public void ShowPopupWithAnimation(Offer? offer)
    {
        // A call while the popup is open changes nothing, so the offer it holds is not replaced
        // before Hide has closed it.
        if (IsShown)
            return;
        // ModalsController opens this popup without its Count, which hides the banner for others,
        // so it is hidden here.
        AdsManager.Instance.HideAds();
        (this.offer, closeButton.Interactable) = (offer, true);
        ClearCounter();
        Show(LoadProduct);
    }

    public void RetryButtonClick()
    {
        if (IsReady)
            LoadProduct();
    }

    public void BuyButtonClick()
    {
        // A product stays stored when a later load fails, so this only guards against a click
        // before the first success. Whether buying is open now is told by the Interactable flag
        // below.
        var product = storeProduct ?? throw new InvalidOperationException("Store Product Not Loaded -> Cant Click Button");
        if (!IsReady || !buyButtonCanvasGroup.Interactable)
            return;
        buyButton.DisabledMode(true);
        // The close button rests too while the payment runs. OnPurchaseResult frees it after a
        // failure or a pending payment; after a success it rests until the popup closes itself.
        buyButtonCanvasGroup.Interactable = closeButton.Interactable = false;
        Fade(buyButtonCanvasGroup, 0).OnComplete(() => buyButtonCanvasGroup.SetActive(false));
        FadeSpinner(1);
        Core.buyProduct(product, OnPurchaseResult);
    }

    public void CloseButtonClick()
    {
        if (!TakeAnswer())
            return;
        CVAnalytics.Instance.LogOfferRefused();
        Hide();
    }

    static Tween Fade(SceneObject group, float opacity)
    {
        // Stops a fade still at work on the group, such as the delayed fade-out of an error, so
        // that two tweens do not pull at one opacity.
        group.KillTweens();
        return group.TweenOpacity(opacity, FadeSeconds);
    }

    void FadeSpinner(float alpha)
    {
        loadingSpinner.KillTweens();
        loadingSpinner.TweenAlpha(alpha, FadeSeconds);
    }

    /// <summary>Takes away every button and message of the last try.</summary>
    void ClearCounter()
    {
        retryButton.SetActive(false);
        errorText.Text = "";
        buyButtonCanvasGroup.Interactable = false;
        foreach (var group in new[] { errorCanvasGroup, successCanvasGroup, buyButtonCanvasGroup })
        {
            // Killed before the opacity is set, or a running fade would overwrite the 0.
            group.KillTweens();
            group.Opacity = 0;
        }
    }

    void LoadProduct()
    {
        ClearCounter();
        FadeSpinner(1);
        Core.loadAdsProductData(OnProductLoaded);
    }

    void OnProductLoaded(StoreProduct? product, string? error)
    {
        FadeSpinner(0);
        // One test sets both flags: a product makes the button active and clickable, null switches
        // it off.
        buyButtonCanvasGroup.SetActive(buyButtonCanvasGroup.Interactable = product != null);
        if (product == null)
        {
            ShowError(error ?? "", isPending: false);
            return;
        }
        (storeProduct, priceText.Text) = (product, product.price ?? "");
        buyButton.DisabledMode(false);
        Fade(buyButtonCanvasGroup, 1);
    }

    void OnPurchaseResult(bool purchased, bool isPending)
    {
        FadeSpinner(0);
        if (!purchased)
        {
            // The buy button stays away after a failure and comes back only by way of the retry
            // button, which loads the product again.
            ShowError(QBKLoc.LocString(isPending ? "inapp_purchases_pending" : "inapp_purchases_failed"), isPending);
            closeButton.Interactable = true;
            return;
        }
        CVAnalytics.Instance.LogOfferAccepted();
        successText.Text = QBKLoc.LocString("inapp_purchases_success");
        Fade(successCanvasGroup, 1);
        EventsController.TriggerOnInAppSuccess();
        After(new WaitForSecondsSmooth(SuccessSeconds), Hide);
    }

    /// <summary>The note of a pending payment stays, and there is nothing to retry.</summary>
    void ShowError(string message, bool isPending)
    {
        errorText.Text = message;
        retryButton.SetActive(!isPending);
        var fadeIn = Fade(errorCanvasGroup, 1);
        // A plain error fades in, stays for ErrorSeconds and fades out. The retry button is not
        // part of this fade and remains until ClearCounter.
        if (!isPending)
            fadeIn.OnComplete(() => Fade(errorCanvasGroup, 0).SetDelay(ErrorSeconds));
    }

    void Hide() => Close(() =>
    {
        // Null when the core did not ask for the popup; there is then no offer to close.
        offer?.close();
        ModalsController.OnModalClose.Invoke();
        TutorialController.Instance.UpgradesScreenOnClose();
        SetActive(false);
    });
}
