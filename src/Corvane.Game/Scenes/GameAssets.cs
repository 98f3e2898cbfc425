/*
 * Reads the game's tables once and links the resulting records into one graph of train statistics,
 * storage, network, upgrades, rewards and trains. The constructor does all of it, and its order
 * matters, since each step reads properties that earlier steps have set. Upgrades are the hub:
 * rewards and the score booster find theirs by ID through Upgrade, which throws unless exactly one
 * matches. Behaviours then share these same instances.
 */
using Corvane.Game.Content;
using Corvane.Game.Core.Rewards;
using Corvane.Game.Core.Trains;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Themes;
using Corvane.Game.Railway.Network;
using Corvane.Game.Scenes.Railway;

namespace Corvane.Game.Scenes;

/// <summary>The shared records of a run, read from the tables and linked up, for builders to hand to behaviours.</summary>
public sealed class GameAssets
{
    public GameAssets()
    {
        var economy = GameContent.Table<EconomyTable>("economy");
        TrainStats = new TrainStats(economy.trainStats) { Skins = GameContent.Table<Skins>("themes") };
        Storage = new Storage(TrainStats);

        TrainStats.Network = new RailNetwork(GameContent.Table<RailwayTable>("railway"));

        Upgrades = [.. GameContent.Table<MainUpgradeRow[]>("upgrades").Select(row => new MainUpgradeData(row, TrainStats.CombinedPaths))];
        // Needs Upgrades, which it searches by ID. GiftTemplate receives this object half built:
        // the rewards and Trains are still null at this point.
        TrainStats.Network.PlaceActions(Upgrade, GiftTemplate.For(this));
        TrainStats.scoreBooster = ScoreBooster = new ScoreBooster(Upgrade(MainUpgradeData.GoldenTrain));
        TrainStats.bonusesReward = BonusesReward = Attach(economy.bonusesReward);
        Storage.GiftBonusReward = GiftBonusReward = Attach(economy.giftBonusReward);
        CollectableRewards = economy.collectableRewards;
        // Attach comes first because it gives the reward the mainUpgrade that is used here to link
        // back.
        foreach (var reward in CollectableRewards)
            Attach(reward).mainUpgrade.CollectableReward = reward;

        // Must follow ScoreBooster, whose upgrade data the special train takes.
        Trains = LoadTrains();
        TrainStats.SetKinds(Trains);
        // Single makes a table with no gift box, or with two, fail at start-up.
        GiftBox = Trains.Single(train => train.IsGift);
        SpecialTrain = Trains.OfType<SpecialTrainData>().Single();
    }

    public static GameAssets Current => World.Current.Get<GameAssets>();

    public Storage Storage { get; }

    public TrainStats TrainStats { get; }

    /// <summary>Every kind: the merge chain, the gift box and the special train.</summary>
    public IReadOnlyList<TrainData> Trains { get; }

    public TrainData GiftBox { get; }

    public SpecialTrainData SpecialTrain { get; }

    /// <summary>In the order in which the player meets them.</summary>
    public IReadOnlyList<MainUpgradeData> Upgrades { get; }

    public ScoreBooster ScoreBooster { get; }

    public BonusesReward BonusesReward { get; }

    public GiftBonusReward GiftBonusReward { get; }

    public IReadOnlyList<CollectableBonusReward> CollectableRewards { get; }

    /// <param name="id">One of the constants of <see cref="MainUpgradeData"/>.</param>
    public MainUpgradeData Upgrade(string id) => Upgrades.Single(upgrade => upgrade.MainUpgradeID == id);

    T Attach<T>(T reward) where T : BaseReward
    {
        // An ID in the table that matches no upgrade throws here.
        reward.Attach(Storage, Upgrade(reward.mainUpgradeID));
        return reward;
    }

    TrainData[] LoadTrains()
    {
        var rows = GameContent.Table<TrainRow[]>("trains");
        TrainData[] trains =
            [.. rows.Select(row => row.isSpecial ? new SpecialTrainData(row, ScoreBooster.mainUpgradeData) : new TrainData(row))];
        // A second pass, because a row may name a train further down that the first pass has not
        // made yet. Rows and trains pair up by index. Find gives null when no ID matches, so such
        // a train has no next one.
        foreach (var (row, train) in rows.Zip(trains))
            train.NextTrain = Array.Find(trains, next => next.TrainID == row.nextTrain);
        return trains;
    }
}
