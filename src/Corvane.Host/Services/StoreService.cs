/*
 * Runs purchases over two stored lists of product ids, one of what is owned and one of what the
 * game has yet to acknowledge. Buying adds to them and raises a transaction; the game's finish
 * request takes the id off the unacknowledged list. Initialising reports that list again, while
 * restoring reports the owned one.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Host.Cards;

namespace Corvane.Host.Services;

/// <summary>A store that stocks whatever it is asked for and gives it away, after asking.</summary>
sealed class StoreService : HostService
{
    const string OwnedKey = "host.owned";

    /// <summary>Purchases that the game has not acknowledged. They are reported again at the next launch.</summary>
    const string UnfinishedKey = "host.unfinished";

    public StoreService(LocalHost host) : base(host, NComm.COMP_STORE)
    {
        On(Store.STORE_AVAILABLE, request => Reply(request, Store.R_STORE_AVAILABLE));
        On(Store.STORE_API_AVAILABLE, request => Reply(request, Store.R_STORE_API_AVAILABLE));
        On(Store.STORE_GET_PRODUCT, request => Reply(request, Store.R_STORE_GET_PRODUCT, data: Product(request.Data.Text("p"), request.A1)));
        On(Store.STORE_GET_PRODUCTS, request => Reply(request, Store.R_STORE_GET_PRODUCTS, data: new()
        {
            ["l"] = request.Data.Records("l", wanted => Product(wanted.Text("i"), wanted.Int("t"))),
        }));
        // With nothing unacknowledged the list is empty, and Report then raises no event.
        On(Store.STORE_INIT, _ => Report(StoreTransaction.STATE_OK, Recall(UnfinishedKey)));
        On(Store.STORE_PAY, AskToBuy);
        // One null id still makes one failed transaction, whereas an empty list would raise
        // nothing.
        On(Store.STORE_PAY_OUT_PRODUCT, _ => Report(StoreTransaction.STATE_ERROR, [null]));
        On(Store.STORE_RESTORE, _ => Restore());
        On(Store.STORE_FINISH_TR, request => Remember(UnfinishedKey, Recall(UnfinishedKey).Where(id => id != request.Data.OptionalText("p"))));
    }

    /// <summary>
    /// Only the ending of the id decides the wording; any other product shows its own id as its
    /// description.
    /// </summary>
    static (string Title, string Description) Describe(string id) => id.EndsWith(".rads", StringComparison.Ordinal)
        ? ("Remove adverts", "No more banners or interruptions.")
        : ("Store", id);

    static Payload Product(string id, int type)
    {
        var (title, description) = Describe(id);
        return new() { ["i"] = id, ["y"] = type, ["t"] = title, ["d"] = description, ["p"] = "FREE" };
    }

    void AskToBuy(NativeMessage request)
    {
        string id = request.Data.Text("p");
        var (title, description) = Describe(id);
        Screen.Show(new Dialog(CardKind.Purchase, title, $"{description}\nOn this computer it is free.")
        {
            Choices = [new Choice("Buy", Buy)],
            Decline = new Choice("Cancel", () => Report(StoreTransaction.STATE_ERROR, [id])),
            SmallPrint = "A stand-in for a store. No money is taken.",
        });

        void Buy()
        {
            // Consumables are left out of the owned list, so a restore does not bring them back.
            // Union keeps an id once, however often it is bought.
            if (request.A1 != StoreProductRequestInfo.TYPE_CONSUMABLE)
                Remember(OwnedKey, Recall(OwnedKey).Union([id]));
            // Stored before the game is told, so that a purchase outlasts a game that closes
            // before acknowledging it, and a finish request finds the id in the list.
            Remember(UnfinishedKey, Recall(UnfinishedKey).Union([id]));
            // A requested quantity of 0 or less is reported as 1.
            Report(StoreTransaction.STATE_OK, [id], Math.Max(request.A2, 1));
        }
    }

    void Restore()
    {
        if (Recall(OwnedKey) is { Length: > 0 } owned)
        {
            Report(StoreTransaction.STATE_RESTORED, owned);
            return;
        }
        // Only a failed transaction tells the game that its restore is over.
        Report(StoreTransaction.STATE_ERROR, [null]);
        Screen.ShowToast("There is nothing to restore.");
    }

    void Report(int state, IReadOnlyList<string?> ids, int quantity = 1)
    {
        // Each id becomes its own transaction and is sent under both keys, so the product id also
        // serves as the transaction's.
        var transactions = ids.Select(id => new Payload { ["s"] = state, ["q"] = quantity }.With("i", id).With("c", id)).ToList();
        if (transactions.Count > 0)
            Raise(Store.R_TR_STATE, data: new() { ["a"] = transactions });
    }

    /// <summary>
    /// Dropping empty entries makes an empty stored text an empty list instead of one blank id. An
    /// id must not contain a line break, or it would come back as two.
    /// </summary>
    string[] Recall(string key) => World.Preferences.GetString(key).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Replaces the whole list and saves at once, so callers pass everything that is to stay.
    /// </summary>
    void Remember(string key, IEnumerable<string> ids)
    {
        World.Preferences.SetString(key, string.Join('\n', ids));
        World.Preferences.Save();
    }
}
