/*
 * Plays the shop for the simulator: product details, purchases, restored purchases and
 * availability. AnswerStore builds each reply when the request arrives, and After delivers the
 * slower ones 2 or 3 seconds later, so the failure counters follow the order of requests and not
 * of deliveries. Purchases and restores come back as transaction events without the request's id,
 * the rest as replies to it.
 */
using Corvane.Framework.Components;
using static Corvane.Framework.Components.BaseComp;

namespace Corvane.Framework.Bridge;

public sealed partial class Other
{
    int testGetProducts;
    int testGetProduct;
    int testBuyProduct;
    int testStoreAvailable;

    /// <summary>Prices in several scripts and lengths, to try the labels that show them.</summary>
    static string TestPrice(string productId) => productId switch
    {
        _ when productId.Contains("small") => "0,99 €",
        _ when productId.Contains("large") => "1 490,00 руб.",
        _ => "$13",
    };

    static Payload TestProduct(string id, object? type) =>
        new() { ["i"] = id, ["y"] = type, ["t"] = "100 Apples", ["d"] = "desc", ["p"] = TestPrice(id) };

    static Payload Transactions(Payload only) => new() { ["a"] = new List<object?> { only } };

    void AnswerStore(NativeMessage request)
    {
        switch (request.Command)
        {
            case Store.STORE_GET_PRODUCT:
                After(ShortDelay, ProductReply(request));
                break;
            // The event itself is OK even for the failed first purchase; the failure is in the
            // transaction's "s".
            case Store.STORE_PAY:
                After(ShortDelay, Event(request, Store.R_TR_STATE, OK, Transactions(Purchase(request.Data.Text("p")))));
                break;
            case Store.STORE_RESTORE:
                Payload owned = new() { ["i"] = "test.product", ["c"] = "", ["s"] = StoreTransaction.STATE_RESTORED };
                After(LongDelay, Event(request, Store.R_TR_STATE, data: Transactions(owned)));
                break;
            case Store.STORE_AVAILABLE:
                Now(Reply(request, Store.R_STORE_AVAILABLE, IsFirst(ref testStoreAvailable) ? No : Yes));
                break;
            case Store.STORE_API_AVAILABLE:
                Now(Reply(request, Store.R_STORE_API_AVAILABLE, Yes));
                break;
            // The guard runs only for this command and counts every such request, so the first one
            // ends here and later ones fall to the case below.
            case Store.STORE_GET_PRODUCTS when IsFirst(ref testGetProducts):
                After(ShortDelay, Reply(request, Store.R_STORE_GET_PRODUCTS, ERROR, data: []));
                break;
            case Store.STORE_GET_PRODUCTS:
                // An entry without "i" or "t" throws here, before any reply is scheduled.
                var products = request.Data.Records<object?>("l", entry => TestProduct(entry.Text("i"), entry.Required("t")));
                After(LongDelay, Reply(request, Store.R_STORE_GET_PRODUCTS, OK, data: new() { ["l"] = products }));
                break;
        }
    }

    NativeMessage ProductReply(NativeMessage request)
    {
        const int type = StoreProductRequestInfo.TYPE_CONSUMABLE;
        string id = request.Data.Text("p");
        // With replaces the price that TestProduct took from the id, so a single product costs $13
        // even if its id contains "small".
        return IsFirst(ref testGetProduct)
            ? Reply(request, Store.R_STORE_GET_PRODUCT, ERROR, data: new() { ["i"] = id, ["y"] = type })
            : Reply(request, Store.R_STORE_GET_PRODUCT, OK, data: TestProduct(id, type).With("p", "$13"));
    }

    Payload Purchase(string productId)
    {
        Payload transaction = new() { ["i"] = productId, ["c"] = "test-order" };
        // Only a successful transaction carries "t".
        return IsFirst(ref testBuyProduct)
            ? transaction.With("s", StoreTransaction.STATE_ERROR)
            : transaction.With("s", StoreTransaction.STATE_OK).With("t", "tk");
    }
}
