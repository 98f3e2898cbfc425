using Corvane.Framework.Bridge;

namespace Corvane.Framework.Components;

/// <summary>The host's in-app store. A purchase has no reply of its own: its outcome reaches the listener as a transaction.</summary>
public sealed class Store(int commId, NComm nComm) : BaseComp(commId, nComm)
{
    public const int STORE_PAGE = 1;
    public const int STORE_INIT = 2;
    public const int STORE_FINISH_TR = 3;
    public const int STORE_GET_PRODUCT = 4;
    public const int STORE_PAY = 5;
    public const int STORE_RESTORE = 6;
    public const int STORE_AVAILABLE = 7;
    public const int STORE_API_AVAILABLE = 8;
    public const int STORE_GET_PRODUCTS = 9;
    public const int STORE_PAY_OUT_PRODUCT = 10;
    public const int STORE_HAS_APP = 11;

    public const int R_TR_STATE = 2;
    public const int R_STORE_GET_PRODUCT = 3;
    public const int R_STORE_AVAILABLE = 4;
    public const int R_STORE_API_AVAILABLE = 5;
    public const int R_STORE_GET_PRODUCTS = 6;
    public const int R_HAS_OUT_PRODUCT = 7;
    public const int R_STORE_HAS_APP = 8;

    Action<StoreTransaction>? onListener;
    Action<StoreProduct>? onOutProductCB;

    public void openStorePage(MarketInfo info, bool openInEmbeddedWindow, bool openAppIfInstalled, string? urlParams) =>
        Tell(STORE_PAGE, Flag(openAppIfInstalled), Flag(openInEmbeddedWindow), info.export([]).With("prms", urlParams));

    /// <param name="onOutProductCB">Hears of a product that the player chose outside the game, which waits to be bought.</param>
    public void initListener(List<string>? consumables, Action<StoreTransaction> onl, Action<StoreProduct>? onOutProductCB)
    {
        if (onListener != null)
            throw new InvalidOperationException("Store listener already initialized");
        onListener = onl;
        this.onOutProductCB = onOutProductCB;
        Tell(STORE_INIT, data: new Payload().With("c", consumables));
    }

    public void finishTransaction(StoreTransaction tr, bool isConsumable) =>
        Tell(STORE_FINISH_TR, data: new Payload { ["i"] = tr.containerId, ["p"] = tr.productId }.WithFlag("c", isConsumable));

    public void getProduct(StoreProductRequestInfo request, Action<StoreProduct>? onSuccess, Action? onError) =>
        Ask(STORE_GET_PRODUCT, onSuccess, onError, request.type, data: new() { ["p"] = request.productId });

    public void getProducts(IEnumerable<StoreProductRequestInfo> requests, Action<List<StoreProduct>>? onSuccess, Action? onError)
    {
        List<object?> entries = [.. requests.Select(request => new Payload { ["i"] = request.productId, ["t"] = request.type })];
        Ask(STORE_GET_PRODUCTS, onSuccess, onError, data: new() { ["l"] = entries });
    }

    public void pay(StoreProduct product, string? userUUID, int quantity) =>
        Tell(STORE_PAY, product.type, quantity, new Payload { ["p"] = product.productId }.With("u", userUUID));

    public void payOutProduct(string? userUUID, int quantity) =>
        Tell(STORE_PAY_OUT_PRODUCT, a2: quantity, data: userUUID == null ? null : new() { ["u"] = userUUID });

    public void restore() => Tell(STORE_RESTORE);

    public void getStoreAvailability(Action<bool>? cb) => Ask(STORE_AVAILABLE, cb);

    public void getAPIAvailability(Action<bool>? cb) => Ask(STORE_API_AVAILABLE, cb);

    public void hasInstalledApp(MarketInfo mi, Action<bool>? cb) => Ask(STORE_HAS_APP, cb, data: mi.export([]));

    public override void handleCommand(int command, int reqId, int a1, int a2, Payload? data)
    {
        switch (command)
        {
            case R_TR_STATE:
                var listener = onListener ?? throw new InvalidOperationException("The store has no listener");
                foreach (object? transaction in data.Items("a"))
                    listener(new StoreTransaction((Payload?)transaction));
                break;
            case R_STORE_GET_PRODUCT:
                AnswerOrFail(reqId, a1 == OK, () => new StoreProduct(data));
                break;
            case R_STORE_GET_PRODUCTS:
                AnswerOrFail(reqId, a1 == OK, () => data.Records("l", product => new StoreProduct(product)));
                break;
            case R_STORE_AVAILABLE or R_STORE_API_AVAILABLE or R_STORE_HAS_APP:
                Answer(reqId, a1 == OK);
                break;
            case R_HAS_OUT_PRODUCT:
                onOutProductCB?.Invoke(new StoreProduct(data));
                break;
        }
    }
}
