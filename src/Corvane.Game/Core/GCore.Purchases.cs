/*
 * Takes a purchase from the request to its saved effect. buyProduct and restorePurchases each keep
 * one waiting caller and start the store request; results come in through the two overrides, which
 * both lead to the six-argument onInAppCallback. That method applies and saves the purchase,
 * starts the analytics report and answers the waiting callers, each taken out of its field so that
 * it is answered once.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;

namespace Corvane.Game.Core;

// The game's one product, which removes the adverts for good.
public sealed partial class GCore
{
    public const string INAPP_RADS = "com.quelbrisk.corvane.rads";

    const int PlayStoreVariant = 1;

    Action<bool, string?, bool>? inAppCB;
    Action<bool>? restoreCB;

    public StoreProductRequestInfo getAdsProductReqInfo() => new(StoreProductRequestInfo.TYPE_NON_CONSUMABLE, INAPP_RADS);

    /// <summary>Answers the product, or an error text.</summary>
    public void loadAdsProductData(Action<StoreProduct?, string?> cb) =>
        getProductData(getAdsProductReqInfo(), (product, error, _) => cb(product, error));

    /// <summary>Answers (bought, pending). A newer request answers a waiting one with false.</summary>
    public void buyProduct(StoreProduct sp, Action<bool, bool> cb)
    {
        take(ref inAppCB)?.Invoke(false, null, false);
        // Success counts only for the product that was asked for; a result for another id answers
        // false.
        inAppCB = (status, id, pending) => cb(status && sp.productId == id, pending);
        buyProduct(sp, userUUID: null, quantity: 1);
    }

    public void restorePurchases(Action<bool> cb)
    {
        take(ref restoreCB)?.Invoke(false);
        restoreCB = cb;
        restorePurchases();
    }

    public override List<StoreProductRequestInfo>? getConsumableInAppProducts() => null;

    public override void onInAppCallback(bool status, string? id, bool restored, StoreTransaction? transaction, Action finishTRCB) =>
        onInAppCallback(status, id, restored, transaction, finishTRCB, isPending: false);

    /// <summary>
    /// Passed on as unsuccessful, so nothing is granted until a callback with a true status
    /// arrives.
    /// </summary>
    public override void onInAppCallbackPending(string? id, StoreTransaction transaction) =>
        onInAppCallback(status: false, id, restored: false, transaction, finishTRCB: null, isPending: true);

    public void onInAppCallback(bool status, string? id, bool restored, StoreTransaction? transaction, Action? finishTRCB, bool isPending)
    {
        if (status && id == INAPP_RADS)
            removeAdverts();
        if (status && transaction != null && !restored && !IsSimulator)
            logInAppProduct(id, transaction);
        // A plain successful purchase leaves a waiting restore alone; a failure or a restored
        // product answers it.
        if (!status || restored)
            take(ref restoreCB)?.Invoke(status);
        // Comes after removeAdverts has saved, so a kill in between cannot leave a finished
        // transaction with nothing granted.
        finishTRCB?.Invoke();
        take(ref inAppCB)?.Invoke(status, id, isPending);
    }

    public void logInAppProduct(string? id, StoreTransaction transaction) => loadAdsProductData((product, _) =>
    {
        if (product != null)
            logInAppProduct2(product, transaction);
    });

    public void logInAppProduct2(StoreProduct product, StoreTransaction transaction)
    {
        if (product.currencyCode == null || product.unformattedPrice == 0 || !double.IsFinite(product.unformattedPrice))
            return;
        bool isVerifiable = getPlatform() == NComm.Platform.iOS || isOnPlayStore();
        World.Current.Analytics.ReportPurchase(
            product.productId, decimal.CreateSaturating(product.unformattedPrice), product.currencyCode,
            isVerifiable ? transaction.token : null, isVerifiable ? transaction.receipt : null);
    }

    bool isOnPlayStore() => getPlatform() == NComm.Platform.Android && getStoreVariant() == PlayStoreVariant;

    void removeAdverts()
    {
        write(PREF_ADS, false);
        commitStorage();
        getAds().hideAds();
        // Answers a waiting loader with false and takes the advert off an open offline offer.
        internalRewardLoadedCB(false);
        republishMultiplierButton();
        // The false above also reached this button, though a reward may still be had, so it must
        // hear the real state last.
        smartButAdCB?.Invoke(hasRewardAd());
    }
}
