/*
 * Wraps the store's product queries and routes its transactions to virtual methods that a game
 * overrides. Queries run through AskStore, which checks availability first and reduces the
 * outcomes to a result or an error text. Transactions arrive after initInAppCallback has
 * registered OnTransaction, which sorts them by state and hands the game a finish action. A game
 * must override getConsumableInAppProducts before listening starts, because the base version
 * throws.
 */
using Corvane.Framework.Components;

namespace Corvane.Framework.Core;

// In-app products and their transactions.
public abstract partial class BaseCore
{
    public const string INAPP_ERROR_CONNECT = "Could not connect to server. Please try again later.";
    public const string INAPP_ERROR_NO_PRODUCTS = "Error retrieving products. Please try again later.";

    bool isStoreAPIAv;
    bool hasInAppCallback;

    public enum InAppErrorType { None, General, InAppsDisabled, iOSInAppsDisabled }

    public bool isStoreAPIAvailable() => isStoreAPIAv;

    /// <param name="cb">Hears either the product, or a text for the player and the kind of error.</param>
    public void getProductData(StoreProductRequestInfo spri, Action<StoreProduct?, string?, InAppErrorType> cb) =>
        AskStore(cb, (deliver, onError) => getStore().getProduct(spri, product =>
        {
            // Copies the caller's own data from the request to the product, so that the answer can
            // be matched without a lookup.
            product.userData = spri.userData;
            deliver(product);
        }, onError));

    /// <param name="cb">Hears either the products by id, or a text for the player and the kind of error.</param>
    public void getProductsData(
        IReadOnlyList<StoreProductRequestInfo> spri, Action<Dictionary<string, StoreProduct>?, string?, InAppErrorType> cb) =>
        AskStore(cb, (deliver, onError) => getStore().getProducts(spri, products =>
        {
            Dictionary<string, StoreProduct> byId = [];
            foreach (var product in products)
            {
                // If two requests share a product id, the last one supplies the user data. A
                // product that matches no request gets null.
                product.userData = spri.LastOrDefault(request => request.productId == product.productId)?.userData;
                byId[product.productId] = product;
            }
            // An empty result becomes null, so Deliver reports INAPP_ERROR_NO_PRODUCTS instead of
            // a success with nothing in it.
            deliver(byId.Count > 0 ? byId : null);
        }, onError));

    /// <summary>
    /// Does not check availability itself: it only words the failure, so call it after the store
    /// has been found unavailable.
    /// </summary>
    public string getInAppStoreAvailabilityError(out InAppErrorType errorType)
    {
        errorType = IsApple ? InAppErrorType.iOSInAppsDisabled : InAppErrorType.InAppsDisabled;
        return IsApple ? "In-App purchases have been disabled. They can be re-enabled from the Settings app." : "In-App purchases disabled.";
    }

    public virtual void buyProduct(StoreProduct product, string? userUUID, int quantity) => getStore().pay(product, userUUID, quantity);

    public void buyOutProduct(string? userUUID, int quantity) => getStore().payOutProduct(userUUID, quantity);

    public void restorePurchases() => getStore().getStoreAvailability(available =>
    {
        // An unavailable store is reported as a failed purchase without id or transaction. There
        // is nothing to close in that case, hence the empty finish action.
        if (available)
            getStore().restore();
        else
            onInAppCallback(false, null, false, null, () => { });
    });

    /// <summary>Starts listening for transactions. Only the first call acts.</summary>
    public void initInAppCallback()
    {
        if (hasInAppCallback)
            return;
        hasInAppCallback = true;
        // An empty list is passed to the listener as null.
        var consumables = ConsumableIds();
        getStore().initListener(
            consumables.Count > 0 ? consumables : null, OnTransaction, product => onInAppOutProduct(product.productId, product.price));
    }

    /// <summary>
    /// Used when listening starts and again for each transaction with a product id, so an override
    /// should be cheap and give the same answer throughout.
    /// </summary>
    public virtual List<StoreProductRequestInfo>? getConsumableInAppProducts() =>
        throw new NotSupportedException("BaseCore.getConsumableInappProducts() not implemented");

    /// <param name="finishTRCB">Closes the transaction in the store: call it once the goods are safely the player's.</param>
    public virtual void onInAppCallback(bool status, string? id, bool restored, StoreTransaction? transaction, Action finishTRCB) =>
        finishTRCB();

    public virtual void onInAppCallbackPending(string? id, StoreTransaction transaction) { }

    /// <summary>The player chose a product on the store's own page.</summary>
    public virtual void onInAppOutProduct(string id, string? price) => buyOutProduct(null, 1);

    List<string> ConsumableIds() => getConsumableInAppProducts()?.ConvertAll(product => product.productId) ?? [];

    /// <summary>Runs a query if the store is available, and turns each way of failing into its text.</summary>
    void AskStore<T>(Action<T?, string?, InAppErrorType> cb, Action<Action<T?>, Action> query) where T : class
    {
        // The store answers through a callback, so cb may be called after this method has
        // returned.
        getStore().getStoreAvailability(available =>
        {
            if (available)
                query(Deliver, () => cb(null, INAPP_ERROR_CONNECT, InAppErrorType.General));
            else
                cb(null, getInAppStoreAvailabilityError(out var errorType), errorType);
        });

        void Deliver(T? result)
        {
            if (result != null)
                cb(result, null, InAppErrorType.None);
            else
                cb(null, INAPP_ERROR_NO_PRODUCTS, InAppErrorType.General);
        }
    }

    void OnTransaction(StoreTransaction transaction)
    {
        string? id = transaction.productId;
        // Worked out on arrival and captured by Finish, so the store learns whether to consume the
        // product however late the game finishes. Without an id the product counts as not
        // consumable.
        bool isConsumable = id != null && ConsumableIds().Contains(id);
        switch (transaction.state)
        {
            case StoreTransaction.STATE_OK or StoreTransaction.STATE_RESTORED:
                onInAppCallback(true, id, transaction.state == StoreTransaction.STATE_RESTORED, transaction, Finish);
                break;
            case StoreTransaction.STATE_ERROR:
                // The transaction is withheld from the game, but Finish still closes it in the
                // store.
                onInAppCallback(false, id, false, null, Finish);
                break;
            case StoreTransaction.STATE_PENDING:
                // No finish action is handed over, since a pending purchase is not settled yet.
                onInAppCallbackPending(id, transaction);
                break;
        }

        void Finish() => getStore().finishTransaction(transaction, isConsumable);
    }
}
