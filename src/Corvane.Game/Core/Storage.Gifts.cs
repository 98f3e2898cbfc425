/*
 * Works out gifts from the summed income of the trains in all slots and hands them over. Crates
 * and vaults draw their gold in GetCurrencyGift and go through Give, which credits and counts
 * them. Train gifts only pick a train and raise an event, which leaves the slot to the listener.
 */
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Railway.Gifts;
using Corvane.Game.Screens.Statistics;

namespace Corvane.Game.Core;

// What gifts are worth. Gold gifts go by everything the player owns, whether it is on the track or not.
public sealed partial class Storage
{
    const int GiftSecondsOfIncome = 23;
    const int BackgroundSecondsOfIncome = 720;
    const int SmallestCratePercent = 100;
    const int LargestCratePercent = 299;
    const int CratesPerVault = 5;
    const int TrainGiftLevelsBehind = 7;

    public BigInteger GetCurrencyGiftSingle() => GiftSecondsOfIncome * IncomeOf(GetInventoryData());

    public BigInteger GetCollectableCurrencyGift(UpgradeData upgradeData) => GetCurrencyGiftSingle();

    public BigInteger GetCurrentMaxBackgroundCollectedCurrencySingle() => BackgroundSecondsOfIncome * IncomeOf(GetInventoryData());

    /// <summary>The gold in a crate: a new draw every time.</summary>
    public BigInteger GetCurrencyGift()
    {
        // Divides first, so the base is cut to whole hundreds. An income of 100 gives 2300, and a
        // draw of 150 makes that 23 * 150 = 3450; a bonus of 0.08 then adds 34 * 8 = 272.
        var gold = GetCurrencyGiftSingle() / 100 * World.Current.Random.Next(SmallestCratePercent, LargestCratePercent + 1);
        return gold + gold.Share(GiftBonusReward?.GetGiftCurrencyBonusPercent() ?? 0);
    }

    public BigInteger OnGiveCurrencyGift() => Give(RailRoadGiftType.GIFT_CURRENCY, GetCurrencyGift());

    /// <summary>
    /// One draw times five, not five draws.
    /// </summary>
    public BigInteger OnGiveSpecialGift() => Give(RailRoadGiftType.GIFT_SPECIAL, CratesPerVault * GetCurrencyGift());

    public void OnGiveComboGift(BigInteger currency) => trainStats.AddCurrency(currency);

    /// <summary>With a full board, a crate instead.</summary>
    public void OnGiveTrainGift()
    {
        if (!CanAddTrain())
        {
            OnGiveCurrencyGift();
            return;
        }
        int level = Core.getLevel() - TrainGiftLevelsBehind + (GiftBonusReward?.GetTrainGiftAdditionalLevel() ?? 0);
        // At player level 15 without a bonus, level is 8 and the index is 4 to 6. Below 2 the
        // range could turn upside down, so the first train is given.
        int index = level < 2 ? 0 : World.Current.Random.Next(Math.Max(0, level - 4), level - 1);
        EventsController.TriggerOnTrainGiftReceived(trainStats.AvailableTrains[index], FirstFreeSlot);
    }

    /// <summary>
    /// Returns the amount credited, since asking GetCurrencyGift again would draw another.
    /// </summary>
    BigInteger Give(RailRoadGiftType type, BigInteger gold)
    {
        trainStats.AddCurrency(gold);
        CVStats.Instance.OnTakeGift(type, gold);
        return gold;
    }
}
