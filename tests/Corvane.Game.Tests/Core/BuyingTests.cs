/*
 * Checks the numbers behind buying and owning trains: prices, slots, income, offers and gifts.
 * Each test launches its own game from a prepared save, calls the storage directly and compares
 * the result with fixed values. Where a value must also hold after a restart, the game is
 * relaunched and asked again.
 */
using Corvane.Game.Core;
using Corvane.Game.Core.Trains;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Railway.Trains;

namespace Corvane.Game.Tests.Core;

public sealed class BuyingTests
{
    /// <summary>
    /// The save holds one purchase fewer than the row says, and the test makes the last one. The
    /// price is that of the next train, and a relaunch must arrive at the same number.
    /// </summary>
    [Theory]
    [InlineData("default", 3, 121)]
    [InlineData("default", 10, 190)]
    [InlineData("zelen", 5, 3356)]
    public void APriceGrowsTheSameByPurchaseAndAtLaunch(string id, int purchases, int price)
    {
        using var game = Launch(Save.AtLevel(8).WithGold(100_000).WithPurchases(id, purchases - 1));
        Assert.True(game.Storage.BuyTrain(game.Train(id)));
        Assert.Equal(price, game.Train(id).Price);
        Assert.Equal(price, game.Relaunch().Train(id).Price);
    }

    [Fact]
    public void APurchaseNeedsTheGoldAndASlotAndUsesUpItsDiscount()
    {
        // One gold short of the discounted 1350, so the first attempt fails. It must leave the
        // discount in place for the second.
        using var game = Launch(Save.AtLevel(6).WithGold(1349));
        var train = game.Train("zelen");
        game.Core.showDiscountRewardAd("zelen", _ => { });
        game.Wait(1);
        Assert.False(game.Storage.BuyTrain(train));
        game.Gold = 1350;
        Assert.True(game.Storage.BuyTrain(train));
        // The purchase takes all the gold and the discount with it, so the next train costs the
        // full 1762.
        Assert.Equal((0, 1762), (game.Gold, game.Storage.GetFinalPrice(train)));

        // Level 1 has two parking slots and both are taken. The refusal must not cost any gold.
        using var full = Launch(Save.AtLevel(1).WithSlots("default", "default"));
        Assert.False(full.Storage.BuyTrain(full.Train("default")));
        Assert.Equal(1000, full.Gold);
    }

    /// <summary>
    /// Parking is one more than the level, so 13 at level 12, but stops at 16. The track already
    /// has its full 10 slots at level 12.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(2, 3, 1)]
    [InlineData(3, 4, 1)]
    [InlineData(4, 5, 2)]
    [InlineData(12, 13, 10)]
    [InlineData(60, 16, 10)]
    public void SlotsFollowTheLevel(int level, int parking, int rail)
    {
        using var game = Launch(Save.AtLevel(level));
        Assert.Equal((parking, rail), (game.Storage.GetTotalParkingSlots(), game.Storage.GetTotalRailSlots()));
    }

    /// <summary>
    /// Level 3 has one rail slot, so its single car fills the track but is too few for a bonus. At
    /// level 5 two cars leave a slot free. At level 4 they fill both: 1176 holds 11 whole hundreds,
    /// worth 10 each, or 12 with the upgrade.
    /// </summary>
    [Theory]
    [InlineData(3, 1, false, 800)]
    [InlineData(5, 2, false, 1176)]
    [InlineData(4, 2, false, 1176 + 11 * 10)]
    [InlineData(4, 2, true, 1176 + 11 * 12)]
    public void AFullTrackOfTwoOrMoreEarnsItsBonusOnWholeHundreds(int level, int cars, bool upgraded, int income)
    {
        var save = Save.AtLevel(level).WithSlots("sin", "cheren").OnTrack([.. Enumerable.Range(0, cars)]);
        using var game = Launch(save.WithUpgrades(MainUpgradeData.CoalingBuilding, upgraded ? [1] : []));

        // Only the number of cars counts, so this need not wait for them to roll in.
        var running = game.Stats.MoveObjs;
        // An array of nulls of the right length. The real one is put back straight after the
        // calculation, before anything can use the empty entries.
        game.Stats.MoveObjs = [.. new MoveTrainContainer[cars]];
        game.Storage.UpdateScorePerSecond();
        game.Stats.MoveObjs = running;
        Assert.Equal((income, income), (game.Stats.PerSecPoints, game.Core.getRatePerSec()));
    }

    [Fact]
    public void EveryFifthTopPurchaseBringsTheBetterTrainOfferUntilAnUnlockStartsTheCountAgain()
    {
        using var game = Launch(Save.AtLevel(7).WithPreference("lastLevelTrainsCount", 3));
        // Not the top train at this level, so asking does not count. Otherwise the offer would
        // come one call earlier below.
        Assert.False(game.Storage.HasUpgradeOption(game.Train("zelen")));
        // Each question about the top train counts as a purchase. From 3 the count goes to 4, 5
        // and 6, and only 5 brings the offer.
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(_ => game.Storage.HasUpgradeOption(game.Train("cherven"))).ToList());
        var unlocked = game.Record(EventsController.OnTrainUnlock);
        game.Storage.UnlockTrain(game.Train("sin"));
        // Unlocking the same train again does nothing: the level rises once, to 8, and one event
        // is sent.
        game.Storage.UnlockTrain(game.Train("sin"));
        Assert.Equal((8, 1, 0), (game.Level, unlocked.Count, game.Storage.LastLevelTrainsCount));
    }

    [Theory]
    [InlineData(8, false, 1, 1)]
    [InlineData(9, false, 1, 1)]
    [InlineData(20, false, 10, 12)]
    [InlineData(20, true, 11, 13)]
    public void GiftTrainsLagBehindTheLevel(int level, bool withStationBonus, int weakest, int strongest)
    {
        using var game = Launch(Save.AtLevel(level).WithUpgrades(MainUpgradeData.Station, withStationBonus ? [1, 6] : [1]));
        List<TrainData> gifts = [];
        EventsController.OnTrainGiftReceived.AddListener((train, _) => gifts.Add(train));
        // Gifts are drawn at random, and 40 are enough for both the weakest and the strongest to
        // turn up.
        for (int i = 0; i < 40; i++)
        {
            // Frees the slot again before each gift, so the one before does not take up its place.
            game.Storage.SetSlotAvailable(0);
            game.Storage.OnGiveTrainGift();
        }
        Assert.Equal((weakest, strongest), (gifts.Min(train => train.Power), gifts.Max(train => train.Power)));
    }

    [Fact]
    public void ACrateIsWorthOneToThreeTimes23SecondsOfEveryTrainOwnedPlusTheStationsBonus()
    {
        using var game = Launch(Save.AtLevel(12).WithSlots("sin", "cheren").WithUpgrades(MainUpgradeData.Station, 1, 2, 3));
        var crates = Enumerable.Range(0, 3000).Select(_ => game.Storage.GetCurrencyGift()).ToList();
        // Both trains are parked and still count. The second term is the bonus, a hundredth
        // rounded down and then taken four times: 80730 gives 807, and so 3228. The many draws
        // make both ends of the range appear.
        Assert.Equal((27000 + 270 * 4, 80730 + 807 * 4), (crates.Min(), crates.Max()));
    }
}
