/*
 * Brings a game to a chosen stage when it wakes, provided that the core is initialized and the
 * preferences hold no mark of an earlier run. It unlocks trains, tops up the gold, replays
 * purchases, then fills the slots and applies the upgrades. The replay writes to slot 0, so the
 * trains must be given after it. The mark is set and Generated raised once all steps are through.
 */
using Corvane.Game.Core.Trains;

namespace Corvane.Game.Meta.Staging;

/// <summary>A development aid that turns a fresh game into one at a later stage, once. It must wake before whatever reads the game.</summary>
public sealed class ProgressGenerator : Behaviour
{
    public const string PROGRESS_GENERATED = "progress_generated";

    const int FirstLevelWithPrices = 6;

    /// <summary>How often a player has bought the strongest train on sale, the one below it, and so on.</summary>
    static readonly int[] PurchaseCounts =
        [3, 7, 8, 10, 12, 14, 16, 18, 20, 23, 21, 27, 27, 38, 39, 41, 43, 32, 20, 22, 14, 18, 18, 23, 14, 18, 20, 22, 49];

    public required Storage storage { get; init; }

    public required TrainStats trainStats { get; init; }

    public required int desiredLevel { get; init; }

    /// <summary>The gold to hold at least.</summary>
    public BigInteger initCurrency { get; init; }

    /// <summary>For the parking slots, slot 0 first.</summary>
    public IReadOnlyList<TrainData> desiredTrains { get; init; } = [];

    public IReadOnlyList<UpgradeToLevel> upgradesLevel { get; init; } = [];

    /// <summary>The stage has been reached, in this launch.</summary>
    public Signal Generated { get; } = new();

    static GCore Core => GCore.get();

    protected override void OnWake()
    {
        if (!Core.isCoreInitialized() || World.Preferences.HasKey(PROGRESS_GENERATED))
            return;
        ReachLevel();
        TopUpGold();
        if (desiredLevel >= FirstLevelWithPrices)
            ReplayPurchases();
        GiveTrains();
        GiveUpgrades();
        // Set only after the steps, so that one which throws leaves no mark and the next launch
        // tries again.
        World.Preferences.SetInt(PROGRESS_GENERATED, 1);
        Generated.Invoke();
        World.Preferences.Save();
    }

    void ReachLevel()
    {
        // Take comes before Skip, so both count from the start of the list: from level 3 to level
        // 8 this visits indexes 3 to 7. A player already at or past the desired level gets an
        // empty sequence.
        foreach (var train in trainStats.AvailableTrains.Take(desiredLevel).Skip(Core.getLevel()))
        {
            if (Core.isTrainLocked(train.TrainID))
                Core.unlockTrain(train.TrainID);
        }
        string outcome = Core.getLevel() >= desiredLevel ? "Desired Level Reached - " : "Desired Not Reached Reached - ";
        World.Log.Write($"{outcome}{desiredLevel}. Now Starting Add Currency");
    }

    void TopUpGold()
    {
        // Only a shortfall is added: with 200 held and 500 wanted, 300. A player who has more
        // keeps it.
        var missing = initCurrency - Core.getCurrency();
        if (missing > 0)
            Core.addCurrency(missing);
        World.Log.Write($"Currency Set : {(missing > 0 ? missing : Core.getCurrency())} Continue To Trains");
    }

    void ReplayPurchases()
    {
        World.Log.Write("FIXING TRAIN PRICE");
        // With desiredLevel 10 and BackwardTrains 4 this is 6, so train 6 is bought 3 times, train
        // 5 7 times, and so on down to train 0. A negative result skips the loop.
        int strongest = desiredLevel - storage.BackwardTrains;
        for (int i = 0; i <= strongest; i++)
        {
            // The table has 29 entries; trains further down than that get no replayed purchases.
            if (i == PurchaseCounts.Length)
            {
                World.Log.Write("NO MORE DEFAULT PRICE DATA");
                return;
            }
            for (int purchase = 0; purchase < PurchaseCounts[i]; purchase++)
                BuyAtNoCost(trainStats.AvailableTrains[strongest - i]);
        }
    }

    static void BuyAtNoCost(TrainData train)
    {
        // Credits the price first, so that the purchase need not draw on the gold from TopUpGold.
        // The price is read anew for each purchase.
        Core.addCurrency(train.Price);
        if (!Core.purchaseTrain(train.TrainID, train.Price))
            return;
        InitTrainPrices.OnPurchaseTrain(train.TrainID);
        Core.setObjectAtSlot(0, "", commit: true);
    }

    void GiveTrains()
    {
        // Trains beyond the available slots are left out, and with an empty list no slot is
        // written.
        int count = Math.Min(desiredTrains.Count, storage.AvailableSlots);
        for (int slot = 0; slot < count; slot++)
        {
            bool isLast = slot == count - 1;
            if (isLast)
                World.Log.Write($"Commited : {isLast}");
            // Only the last write commits: of three trains, slots 0 and 1 are set without it and
            // slot 2 with it.
            Core.setObjectAtSlot(slot, desiredTrains[slot].TrainID, commit: isLast);
        }
        World.Log.Write("Desired Trains Given -> Continue To Upgrades.");
    }

    void GiveUpgrades()
    {
        foreach (var (mainUpgrade, topLevel) in upgradesLevel)
        {
            World.Log.Write($"Upgrading {mainUpgrade.MainUpgradeID} TO LEVEL : {topLevel}");
            // Climbs one level at a time: a topLevel of 3 makes three calls, for 1, 2 and 3, and 0
            // makes none.
            for (int level = 1; level <= topLevel; level++)
                Core.upgradeObject(mainUpgrade.MainUpgradeID, 0, level);
        }
        World.Log.Write("Upgrades Done!");
    }
}
