using Corvane.Game.Core.Trains;
using Corvane.Game.Screens.Statistics;
using static Corvane.Game.Core.ThisWorld;

namespace Corvane.Game.Core;

// Buying and unlocking trains. The board listens, and puts each new train into its slot.
public sealed partial class Storage
{
    /// <summary>As the slot of a new train: wherever there is room.</summary>
    public const int FirstFreeSlot = -1;

    const string LastLevelTrainsKey = "lastLevelTrainsCount";
    const int WeakestUpgradeOptionPower = 3;
    const int PurchasesPerUpgradeOption = 5;

    /// <summary>Purchases of the strongest train on sale since the last unlock.</summary>
    public int LastLevelTrainsCount
    {
        get => Preferences.GetInt(LastLevelTrainsKey);
        set
        {
            Preferences.SetInt(LastLevelTrainsKey, value);
            Preferences.Save();
        }
    }

    public BigInteger GetTrainDiscountPrice(TrainData trainData) =>
        Core.trainHasDiscount(trainData.TrainID) ? trainData.Price.Share(trainStats.DiscountPercent) : 0;

    public BigInteger GetFinalPrice(TrainData trainData) => trainData.Price - GetTrainDiscountPrice(trainData);

    /// <summary>Only pays: no slot is needed or filled, and the price stays.</summary>
    public bool LogicPurchaseTrain(TrainData? trainData) => trainData != null && Core.purchaseTrain(trainData.TrainID, GetFinalPrice(trainData));

    /// <summary>The payment and the train are saved together.</summary>
    public bool BuyTrain(TrainData trainData) => Core.commitTogether(() =>
    {
        if (!CanAddTrain())
            return false;
        // The purchase uses the discount up.
        var discount = GetTrainDiscountPrice(trainData);
        if (!LogicPurchaseTrain(trainData))
            return false;
        InitTrainPrices.OnPurchaseTrain(trainData.TrainID);
        EventsController.TriggerOnTrainPurchase(trainData, FirstFreeSlot, isFree: false);
        CVStats.Instance.OnTrainPurchaseWithDiscount(discount);
        return true;
    });

    public bool GetFreeTrain(TrainData trainData, bool isFree)
    {
        if (!CanAddTrain())
            return false;
        CVStats.Instance.OnFreeTrainReceived(trainData);
        Core.trainPurchasedForFree(trainData.TrainID);
        EventsController.TriggerOnTrainPurchase(trainData, FirstFreeSlot, isFree);
        return true;
    }

    /// <summary>Counts a purchase about to be made. Every fifth of the strongest train on sale brings the better-train offer.</summary>
    public bool HasUpgradeOption(TrainData td)
    {
        if (td.Power < WeakestUpgradeOptionPower || td.Power != Core.getLevel() - BackwardTrains + 1)
            return false;
        int purchases = ++LastLevelTrainsCount;
        return purchases > 1 && purchases % PurchasesPerUpgradeOption == 0 && Core.hasLoadedRewardAd();
    }

    public bool IsTrainLocked(string trainID) => Core.isTrainLocked(trainID);

    public void UnlockTrain(TrainData trainData)
    {
        if (!IsTrainLocked(trainData.TrainID))
            return;
        Core.unlockTrain(trainData.TrainID);
        EventsController.TriggerOnTrainUnlockedEvent(trainData);
        LastLevelTrainsCount = 0;
    }

    /// <summary>Opens the gift box in a slot.</summary>
    public void UnlockPropperTrainGift(int slotIndex)
    {
        RemoveInventroyItemAtPosition(slotIndex, mustCommit: false);
        EventsController.TriggerOnTrainPurchase(trainStats.DefaultTrain, slotIndex, isFree: false);
    }
}
