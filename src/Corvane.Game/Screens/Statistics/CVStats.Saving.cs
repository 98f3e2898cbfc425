/*
 * Loads the statistics from the preferences on waking and writes them back by timer, on request,
 * and when the object is disabled, destroyed, paused or quit. StoredValues ties each key to the
 * reading and setting of one field, and both LoadValues and SaveValues walk that table. OnFrame
 * advances timePassed, which serves the periodic save and also limits how often SaveData may
 * write.
 */
using Corvane.Framework.Core;

namespace Corvane.Game.Screens.Statistics;

// What is kept in the preferences, and when it is written.
public sealed partial class CVStats
{
    /// <summary>
    /// OnFrame compares timePassed with this times 60, so 180 seconds.
    /// </summary>
    public const int SAVE_MINUTES = 3;

    /// <summary>
    /// These strings are the names under which values lie in the preferences, and many also name
    /// rows of the panel. Changing one would leave the value already stored on a device unread.
    /// </summary>
    public const string SINCE_DATE_KEY = "sinceDate";
    public const string GAME_TIME_KEY = "gameTime";
    public const string BONUS_10_TIME_KEY = "bonus10GameTime";
    public const string TIME_W_DOUBLED_POINTS_KEY = "x2GameTime";
    public const string LEVEL_UP_TIME_KEY = "levelUpTime";
    public const string TRAINS_SCRAPPED_KEY = "trainScrapped";
    public const string TRAINS_MERGED_KEY = "trainsMerged";
    public const string TRAINS_PURCHASED_COUNT_KEY = "trainPurchased";
    public const string TRAIN_GIFT_COLLEDTED_COUNT = "trainGiftCollectedCount";
    public const string GIFT_BOX_COUNT_KEY = "giftBoxCountKey";
    public const string GIFT_VAULT_COUNT_KEY = "giftVaultCountKey";
    public const string FULL_LAPS_MADE_KEY = "fullLapsMadeKey";
    public const string TRAINS_UPGRADED_KEY = "trainsUpgradedKey";
    public const string MONEY_TRAINS_SCRAPPED_KEY = "moneyTrainScrapped";
    public const string TRAIN_GIFT_COLLEDTED_PRICE = "trainGiftCollectedPrice";
    public const string GIFT_BOX_MONEY_KEY = "giftBoxMoneyKey";
    public const string GIFT_VAULT_MONEY_KEY = "giftVaultMoneyKey";
    public const string BACKGROUND_POINTS_KEY = "bgrPointsKey";
    public const string DISCOUNT_MONEY_KEY = "discountMoney";
    public const string MONEY_FREETRAIN_SAVED = "moneyFreeTrainSaved";

    const string StartLevelKey = "startLevel";
    const float SecondsBetweenRequestedSaves = 10;

    /// <summary>Seconds since the last periodic or requested save.</summary>
    float timePassed;

    /// <summary>
    /// A new statistic must have a line here, or it is lost when the game closes. Seconds serves
    /// the double fields, Count the int ones and Gold the BigInteger ones.
    /// </summary>
    StoredValue[] StoredValues => field ??=
    [
        StoredValue.Seconds(GAME_TIME_KEY, () => gameTime, value => gameTime = value),
        StoredValue.Seconds(BONUS_10_TIME_KEY, () => bonus10GameTime, value => bonus10GameTime = value),
        StoredValue.Seconds(TIME_W_DOUBLED_POINTS_KEY, () => x2GameTime, value => x2GameTime = value),
        StoredValue.Seconds(LEVEL_UP_TIME_KEY, () => levelUpTime, value => levelUpTime = value),
        StoredValue.Count(TRAINS_SCRAPPED_KEY, () => trainsScrapped, value => trainsScrapped = value),
        StoredValue.Count(TRAINS_MERGED_KEY, () => trainsMergedCount, value => trainsMergedCount = value),
        StoredValue.Count(TRAINS_PURCHASED_COUNT_KEY, () => trainsPurchasedCount, value => trainsPurchasedCount = value),
        StoredValue.Count(TRAIN_GIFT_COLLEDTED_COUNT, () => trainGiftCollectedCount, value => trainGiftCollectedCount = value),
        StoredValue.Count(GIFT_BOX_COUNT_KEY, () => giftBoxCount, value => giftBoxCount = value),
        StoredValue.Count(GIFT_VAULT_COUNT_KEY, () => giftVaultCount, value => giftVaultCount = value),
        StoredValue.Count(FULL_LAPS_MADE_KEY, () => fullLapsMade, value => fullLapsMade = value),
        StoredValue.Count(TRAINS_UPGRADED_KEY, () => trainsUpgraded, value => trainsUpgraded = value),
        StoredValue.Gold(MONEY_TRAINS_SCRAPPED_KEY, () => moneyFromTrainScrapped, value => moneyFromTrainScrapped = value),
        StoredValue.Gold(TRAIN_GIFT_COLLEDTED_PRICE, () => trainGiftCollectedPrice, value => trainGiftCollectedPrice = value),
        StoredValue.Gold(GIFT_BOX_MONEY_KEY, () => giftBoxMoney, value => giftBoxMoney = value),
        StoredValue.Gold(GIFT_VAULT_MONEY_KEY, () => giftVaultMoney, value => giftVaultMoney = value),
        StoredValue.Gold(BACKGROUND_POINTS_KEY, () => bgrPoints, value => bgrPoints = value),
        StoredValue.Gold(DISCOUNT_MONEY_KEY, () => discountMoney, value => discountMoney = value),
        StoredValue.Gold(MONEY_FREETRAIN_SAVED, () => moneyFreeTrainSaved, value => moneyFreeTrainSaved = value),
    ];

    /// <summary>Saves, unless that has only just been done.</summary>
    public void SaveData()
    {
        // A request that comes too early is dropped and not put off: at 4 seconds nothing is
        // written, at 12 it is. The values stay in their fields until the next save.
        if (timePassed >= SecondsBetweenRequestedSaves)
            SaveAndRestartTimer();
    }

    /// <summary>
    /// This and the three below skip the ten-second limit, which could otherwise refuse the last
    /// save before the game goes away.
    /// </summary>
    protected override void OnDisable() => SaveValues();

    protected override void OnDestroy() => SaveValues();

    /// <summary>
    /// Saves on pausing and on resuming alike, as the argument is not looked at.
    /// </summary>
    protected override void OnPause(bool paused) => SaveValues();

    protected override void OnQuit() => SaveValues();

    void LoadValues()
    {
        var preferences = World.Preferences;
        // 0 means that no start level is stored yet. A first run at level 12 stores 12, and a
        // later one at level 20 still reads 12. The bands to list are chosen by it.
        if (preferences.GetInt(StartLevelKey) == 0)
            preferences.SetInt(StartLevelKey, Level);
        startLevel = preferences.GetInt(StartLevelKey);

        var storedDate = StoredDate.Parse(preferences.GetString(SINCE_DATE_KEY));
        // Without a stored date the count starts now. That moment is written below, so the next
        // run reads the same date and does not start again.
        sinceDate = storedDate ?? World.Clock.Now;
        if (storedDate == null)
            preferences.SetString(SINCE_DATE_KEY, StoredDate.ToText(sinceDate));

        foreach (var value in StoredValues)
            value.Load(preferences);
        // Written out at once, so that a new start level and date last even if the game ends
        // before another save.
        preferences.Save();
    }

    void SaveAndRestartTimer()
    {
        // Requested and periodic saves share this timer, so a granted request puts the next
        // periodic save off by the full three minutes. Calls straight to SaveValues leave it
        // running.
        timePassed = 0;
        SaveValues();
    }

    void SaveValues()
    {
        // All values are put in first and the preferences are saved once after the loop, not once
        // for each value.
        foreach (var value in StoredValues)
            value.Store(World.Preferences);
        World.Preferences.Save();
    }
}
