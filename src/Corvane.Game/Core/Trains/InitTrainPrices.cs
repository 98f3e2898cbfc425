namespace Corvane.Game.Core.Trains;

/// <summary>The current price of every train. It is not saved: each launch works it out from the purchase counts.</summary>
public static class InitTrainPrices
{
    const int Unchanged = 1000;

    static readonly WorldLocal<Dictionary<string, BigInteger>?> Prices = new();

    public static Dictionary<string, BigInteger> actualTrainPrices => Prices.Value ??= [];

    /// <summary>Works the prices out on a worker, then calls back on the main thread.</summary>
    public static void InitPrices(Action cb)
    {
        var core = GCore.get();
        var purchases = CountPurchases();
        core.startBackgroundTask(() =>
        {
            var prices = PricesAfter(purchases);
            core.returnTaskToMainThread(() =>
            {
                Prices.Value = prices;
                cb();
            });
        });
    }

    /// <summary>Works them out again at once, for a saved game that has been replaced.</summary>
    public static void Reload() => Prices.Value = PricesAfter(CountPurchases());

    public static void OnPurchaseTrain(string trainID) =>
        actualTrainPrices[trainID] = Grow(trainID, actualTrainPrices.GetValueOrDefault(trainID));

    static Dictionary<string, int> CountPurchases() => TrainPrices.TRAIN_INIT_PRICES.Keys.ToDictionary(id => id, GCore.get().getTrainPurchases);

    static Dictionary<string, BigInteger> PricesAfter(Dictionary<string, int> purchases) =>
        purchases.ToDictionary(train => train.Key, train => PriceAfter(train.Key, train.Value));

    static BigInteger PriceAfter(string trainID, int purchases)
    {
        var price = TrainPrices.TRAIN_INIT_PRICES[trainID];
        for (int i = 0; i < purchases; i++)
            price = Grow(trainID, price);
        return price;
    }

    /// <summary>Raises a price by one paid purchase. Truncates at every step, so it is not a power.</summary>
    static BigInteger Grow(string trainID, BigInteger price) =>
        price * TrainPrices.TRAIN_PRICE_MULTIPLIER.GetValueOrDefault(trainID, Unchanged) / Unchanged;
}
