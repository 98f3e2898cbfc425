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
        var purchases = TrainPrices.TRAIN_INIT_PRICES.Keys.ToDictionary(id => id, core.getTrainPurchases);
        core.startBackgroundTask(() =>
        {
            var prices = purchases.ToDictionary(train => train.Key, train => PriceAfter(train.Key, train.Value));
            core.returnTaskToMainThread(() =>
            {
                Prices.Value = prices;
                cb();
            });
        });
    }

    public static void OnPurchaseTrain(string trainID) =>
        actualTrainPrices[trainID] = Grow(trainID, actualTrainPrices.GetValueOrDefault(trainID));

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
