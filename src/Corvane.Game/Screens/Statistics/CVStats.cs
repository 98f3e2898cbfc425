using Corvane.Game.Core.Trains;
using Corvane.Game.Railway.Gifts;
using Corvane.Game.Screens.Dashboard;

namespace Corvane.Game.Screens.Statistics;

/// <summary>The lifetime statistics of this device. They live in the preferences, not in the saved game.</summary>
public sealed partial class CVStats : SingleBehaviour<CVStats>
{
    int startLevel;
    DateTime sinceDate;

    // Seconds. Stored as floats but counted in doubles: after some days a float no longer registers one frame.
    double gameTime;
    double bonus10GameTime;
    double x2GameTime;
    double levelUpTime;

    int trainsScrapped;
    int trainsMergedCount;
    int trainsPurchasedCount;
    int trainGiftCollectedCount;
    int giftBoxCount;
    int giftVaultCount;
    int trainsUpgraded;

    BigInteger moneyFromTrainScrapped;
    BigInteger trainGiftCollectedPrice;
    BigInteger giftBoxMoney;
    BigInteger giftVaultMoney;
    BigInteger bgrPoints;
    BigInteger discountMoney;
    BigInteger moneyFreeTrainSaved;

    public required Storage storage { get; init; }

    public required TrainStats trainStats { get; init; }

    /// <summary>A full-screen information panel is open. Only then are the display texts kept fresh.</summary>
    public bool statsOpened { get; set; }

    public int fullLapsMade { get; set; }

    protected override bool DestroysPredecessor => true;

    static int Level => GCore.get().getLevel();

    public void OnTrainPurchased(TrainData trainData) => trainsPurchasedCount++;

    public void OnTrainPurchaseWithDiscount(BigInteger discount) => discountMoney += discount;

    public void OnFreeTrainReceived(TrainData trainData) => moneyFreeTrainSaved += trainData.Price;

    public void OnTrainUpgradeSuccess() => trainsUpgraded++;

    /// <summary>
    /// Counted where the merges are saved, and kept at once. The merge event is no count: a reveal raises it once, also for a second
    /// merge dropped during it, and a combo raises none.
    /// </summary>
    public void OnTrainsMerged(int merges)
    {
        trainsMergedCount += merges;
        SaveValues();
    }

    public void UpdateBgrPoints(BigInteger value) => bgrPoints += value;

    public void OnFullLapMade() => fullLapsMade++;

    public void OnTakeGift(RailRoadGiftType giftType, BigInteger price)
    {
        if (giftType == RailRoadGiftType.GIFT_SPECIAL)
            (giftVaultCount, giftVaultMoney) = (giftVaultCount + 1, giftVaultMoney + price);
        else if (giftType == RailRoadGiftType.GIFT_CURRENCY)
            (giftBoxCount, giftBoxMoney) = (giftBoxCount + 1, giftBoxMoney + price);
    }

    public void UpdateMoneyFromScrappedTrains(BigInteger money)
    {
        moneyFromTrainScrapped += money;
        SaveValues();
    }

    public DateTime GetSinceDate() => sinceDate;

    public float GetGameTime() => (float)gameTime;

    public float GetBonus10GameTime() => (float)bonus10GameTime;

    public float GetX2GameTime() => (float)x2GameTime;

    /// <summary>The seconds that it took to reach a level from the one below.</summary>
    public float GetLevelUpTime(int level) => World.Preferences.GetFloat(LevelBand.TimeKey(level));

    public int GetTrainsScrappedCount() => trainsScrapped;

    public BigInteger GetMoneyReturnFromScrap() => moneyFromTrainScrapped;

    public int GetPurchasedTrainsCount() => trainsPurchasedCount;

    public int GetTrainGiftsCount() => trainGiftCollectedCount;

    public BigInteger GetTrainGiftColledtedPrice() => trainGiftCollectedPrice;

    public int GetGiftBoxCount() => giftBoxCount;

    public BigInteger GetGiftBoxMoney() => giftBoxMoney;

    public int GiftVaultBoxCount() => giftVaultCount;

    public BigInteger GiftVaultBoxMoney() => giftVaultMoney;

    public int GetFullLapsMade() => fullLapsMade;

    public int TrainUpgradesCount() => trainsUpgraded;

    public BigInteger GetTotalEarnedMoney() => trainStats.GetScore();

    public int GetMergedTrainsCount() => trainsMergedCount;

    public BigInteger GetBgrPointsCollected() => bgrPoints;

    public BigInteger GetDiscountMoney() => discountMoney;

    public BigInteger GetMoneyFreeTrainSaved() => moneyFreeTrainSaved;

    /// <summary>Loads at once: a count or a save that came before the stored values would wipe them.</summary>
    protected override void OnWake() => LoadValues();

    protected override void OnStart()
    {
        SortedStatsOrder();
        PredefineTitles();
        Listen(EventsController.OnTrainGiftReceived, OnTrainGiftReceived);
        Listen(EventsController.OnLateLevelUp, OnLateLevelUp);
        Listen(EventsController.OnTrainDeleted, OnTrainDeletedEvent);
    }

    protected override void OnFrame()
    {
        timePassed += Time.Delta;
        if (timePassed > SAVE_MINUTES * 60)
            SaveAndRestartTimer();
        levelUpTime += Time.Delta;
        if (SignalLightController.Instance.IsBonusActive && storage.TutorialFinished)
            bonus10GameTime += Time.Delta;
        if (trainStats.pointsDoubledFromRewardButton)
            x2GameTime += Time.Delta;
        RefreshValues();
    }

    void OnTrainGiftReceived(TrainData? train, int slot)
    {
        if (train == null)
            return;
        trainGiftCollectedPrice += train.Price;
        trainGiftCollectedCount++;
    }

    void OnTrainDeletedEvent() => trainsScrapped++;

    void OnLateLevelUp(int level)
    {
        // The time moves to its level before the save, or a power cut would count it at both levels.
        World.Preferences.SetFloat(LevelBand.TimeKey(level), (float)levelUpTime);
        levelUpTime = 0;
        SortedStatsOrder();
        PredefineTitles();
        RefreshValues();
        SaveValues();
    }
}
