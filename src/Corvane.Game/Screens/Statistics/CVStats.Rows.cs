/*
 * Makes the list of statistics: the order of the rows, their titles and their texts, all joined by
 * the same string keys. SortedStatsOrder and PredefineTitles run at the start and after each
 * level-up, because the level decides which bands are listed. RefreshValues runs every frame and
 * after a level-up, but works only while statsOpened is set. It reads the numbers through Sections
 * and Bands and passes them to Show, which formats only those that changed.
 */
using Corvane.Game.Meta.Texts;
using Corvane.Game.Screens.Numbers;

namespace Corvane.Game.Screens.Statistics;

// The rows that the statistics panel lists: their order, titles and texts.
public sealed partial class CVStats
{
    /// <summary>Stands in the order where a section's header goes.</summary>
    public const string EMPTY_ROW = "emptyRow";

    public const string TOTAL_EARNED_MONEY_KEY = "totalEarnedMoney";
    public const string ONE_TO_FIVE_TIME = "oneToFiveTime";
    public const string SIX_TO_TEN_TIME = "sixToTenTime";
    public const string ELEVEN_TO_15_TIME = "elevenTo15Time";
    public const string SIXTEEN_TO_20_TIME = "sixteenTo20Time";
    public const string TWENTYONE_TO_25_TIME = "twentyoneTo25Time";
    public const string TWENTYSIX_TO_30_TIME = "twentysixTo30Time";
    public const string THIRTYONE_TO_35_TIME = "thirtyOneTo35Time";
    public const string THIRTYSIX_TO_40_TIME = "thirtySixTo40Time";
    public const string FOURTHYONE_TO_45_TIME = "fourthyOneTo45Time";
    public const string FOURTHYSIX_TO_50_TIME = "fourthySixTo50Time";
    public const string FIFTYONE_TO_55_TIME = "fiftyOneTo55Time";
    public const string FIFTYSIX_TO_60_TIME = "fiftySixTo60Time";

    /// <summary>
    /// The ranges run from 1 to 60 with no gap or overlap. RefreshValues adds up all bands, so an
    /// overlap would count a level twice in the total play time.
    /// </summary>
    static readonly LevelBand[] Bands =
    [
        new(ONE_TO_FIVE_TIME, 1, 5),
        new(SIX_TO_TEN_TIME, 6, 10),
        new(ELEVEN_TO_15_TIME, 11, 15),
        new(SIXTEEN_TO_20_TIME, 16, 20),
        new(TWENTYONE_TO_25_TIME, 21, 25),
        new(TWENTYSIX_TO_30_TIME, 26, 30),
        new(THIRTYONE_TO_35_TIME, 31, 35),
        new(THIRTYSIX_TO_40_TIME, 36, 40),
        new(FOURTHYONE_TO_45_TIME, 41, 45),
        new(FOURTHYSIX_TO_50_TIME, 46, 50),
        new(FIFTYONE_TO_55_TIME, 51, 55),
        new(FIFTYSIX_TO_60_TIME, 56, 60),
    ];

    /// <summary>The number behind each text, so that a text is made only when its number has changed.</summary>
    readonly Dictionary<string, BigInteger> shownValues = [];

    /// <summary>
    /// Each sorting puts a new list here, so a reference kept from before a level-up shows the old
    /// order.
    /// </summary>
    public List<string> statsOrder { get; private set; } = [];

    public Dictionary<string, string> keyToNameStats { get; } = [];

    /// <summary>Texts, and the start date.</summary>
    public Dictionary<string, object> keyToValueStats { get; } = [];

    /// <summary>
    /// Built on first use and then kept. The rows hold functions and no numbers, so they read the
    /// current fields each time. A new row needs only a line here to get its place, title and text.
    /// </summary>
    Row[][] Sections => field ??=
    [
        [
            Amount(TOTAL_EARNED_MONEY_KEY, "lifetime_earnings", GetTotalEarnedMoney),
            Amount(BACKGROUND_POINTS_KEY, "background_collected", () => bgrPoints),
            Amount(MONEY_FREETRAIN_SAVED, "saved_from_free_trains", () => moneyFreeTrainSaved),
            Amount(DISCOUNT_MONEY_KEY, "saved_from_10_discounts", () => discountMoney),
            Amount(MONEY_TRAINS_SCRAPPED_KEY, "refund_for_scrapped_trains", () => moneyFromTrainScrapped),
            Amount(GIFT_VAULT_MONEY_KEY, "made_from_vault_gifts", () => giftVaultMoney),
            Amount(GIFT_BOX_MONEY_KEY, "made_from_crate_gifts", () => giftBoxMoney),
            Amount(TRAIN_GIFT_COLLEDTED_PRICE, "saved_from_train_gifts", () => trainGiftCollectedPrice),
        ],
        [
            Amount(FULL_LAPS_MADE_KEY, "full_laps", () => fullLapsMade),
            Amount(TRAINS_PURCHASED_COUNT_KEY, "trains_purchased", () => trainsPurchasedCount),
            Amount(TRAINS_MERGED_KEY, "trains_merged", () => trainsMergedCount),
            Amount(TRAINS_UPGRADED_KEY, "trains_upgraded", () => trainsUpgraded),
            Amount(TRAINS_SCRAPPED_KEY, "trains_scrapped", () => trainsScrapped),
            Amount(GIFT_VAULT_COUNT_KEY, "collected_vault_gifts", () => giftVaultCount),
            Amount(GIFT_BOX_COUNT_KEY, "collected_crate_gifts", () => giftBoxCount),
            Amount(TRAIN_GIFT_COLLEDTED_COUNT, "collected_train_gifts", () => trainGiftCollectedCount),
        ],
        [
            Duration(GAME_TIME_KEY, "total_play_time", () => gameTime),
            Duration(TIME_W_DOUBLED_POINTS_KEY, "2x_bonus_activated", () => x2GameTime),
            Duration(BONUS_10_TIME_KEY, "10_bonus_activated", () => bonus10GameTime),
        ],
    ];

    /// <summary>
    /// Evaluated anew at each enumeration, so it follows the level without being rebuilt.
    /// </summary>
    IEnumerable<LevelBand> ListedBands => Bands.Where(band => band.Applies(startLevel, Level));

    static Row Amount(string key, string titleKey, Func<BigInteger> amount) =>
        new(key, titleKey, amount, NumberParserController.ParseNumberToString);

    /// <summary>
    /// Rounding to whole seconds before the comparison in Show means a running time gets a new text
    /// about once a second and not every frame.
    /// </summary>
    static Row Duration(string key, string titleKey, Func<double> seconds) => new(key, titleKey, () => Whole(seconds()), TimeText);

    /// <summary>
    /// Halves go to the even number: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    static BigInteger Whole(double seconds) => (long)Math.Round(seconds);

    /// <summary>
    /// 3725 seconds read 01:02:05. Hours do not wrap into days, so 360000 seconds read 100:00:00.
    /// </summary>
    static string TimeText(BigInteger seconds) => FormattableString.Invariant($"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");

    /// <summary>
    /// The date comes first, then each section behind its own EMPTY_ROW, then the level bands with
    /// no mark before them. EMPTY_ROW therefore repeats, and has no entry among the titles or
    /// values: a reader must test for it before looking a key up.
    /// </summary>
    void SortedStatsOrder() => statsOrder =
    [
        SINCE_DATE_KEY,
        .. Sections.SelectMany(section => section.Select(row => row.Key).Prepend(EMPTY_ROW)),
        .. ListedBands.Select(band => band.RowKey),
    ];

    void PredefineTitles()
    {
        // Assigning by key lets this run again after a level-up: known titles are overwritten and
        // those of newly listed bands are added.
        keyToNameStats[SINCE_DATE_KEY] = QBKLoc.LocString("since_date");
        foreach (var row in Sections.SelectMany(section => section))
            keyToNameStats[row.Key] = QBKLoc.LocString(row.TitleKey);
        foreach (var band in ListedBands)
            keyToNameStats[band.RowKey] = QBKLoc.LocString("level") + band.TitleSuffix;
    }

    void RefreshValues()
    {
        // While closed, gameTime is not recomputed either and keeps its loaded or last value.
        if (!statsOpened)
            return;
        // The date is fixed once loaded, so it is put in a single time, as a DateTime and not as
        // text.
        if (!keyToValueStats.ContainsKey(SINCE_DATE_KEY))
            keyToValueStats[SINCE_DATE_KEY] = sinceDate;

        // The bands come first, because the total play time is their sum.
        int level = Level;
        // Starts from zero because the sum is made afresh on each call; adding to the old total
        // would count the past again.
        gameTime = 0;
        foreach (var band in Bands)
        {
            // Time at the current level is not in its stored seconds yet, so the running
            // levelUpTime is added to the band that covers it. With 300 stored and 45.4 running
            // the band has 345.4, shown as 00:05:45.
            double seconds = band.StoredSeconds(World.Preferences) + (band.Covers(level) ? levelUpTime : 0);
            gameTime += seconds;
            // Bands that do not apply still count towards the total above, but get no text.
            if (band.Applies(startLevel, level))
                Show(band.RowKey, Whole(seconds), TimeText);
        }
        foreach (var section in Sections)
        {
            foreach (var row in section)
                Show(row.Key, row.Read(), row.Format);
        }
    }

    void Show(string key, BigInteger value, Func<BigInteger, string> format)
    {
        // A key not seen before is written even when its value is 0. Number and text are set
        // together, so they cannot drift apart.
        if (!shownValues.TryGetValue(key, out var shown) || shown != value)
            (shownValues[key], keyToValueStats[key]) = (value, format(value));
    }

    /// <summary>
    /// Read fetches the current number and Format turns it into text; they are apart so that Show
    /// can compare before formatting.
    /// </summary>
    sealed record Row(string Key, string TitleKey, Func<BigInteger> Read, Func<BigInteger, string> Format);
}
