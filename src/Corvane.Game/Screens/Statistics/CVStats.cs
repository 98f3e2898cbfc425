// STAND-IN
using Corvane.Game.Core.Trains;
using Corvane.Game.Railway.Gifts;

namespace Corvane.Game.Screens.Statistics;

/// <summary>The lifetime statistics.</summary>
public sealed class CVStats : SingleBehaviour<CVStats>
{
    public bool statsOpened { get; set; }

    public void SaveData() { }

    public void OnTakeGift(RailRoadGiftType giftType, BigInteger price) { }

    public void OnTrainPurchaseWithDiscount(BigInteger discount) { }

    public void OnFreeTrainReceived(TrainData trainData) { }

    public int fullLapsMade { get; set; }

    public void OnTrainPurchased(TrainData trainData) { }

    public void UpdateMoneyFromScrappedTrains(BigInteger money) { }

    public void UpdateBgrPoints(BigInteger points) { }

    public void OnTrainUpgradeSuccess() { }
}
