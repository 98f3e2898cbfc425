using System.Globalization;
using Corvane.Framework.Core;
using Corvane.Framework.Storage;
using Corvane.Game.Core.Trains;
using static Corvane.Game.Core.ThisWorld;

namespace Corvane.Game.Core;

// The saved game: its keys, how its values are read, and gold. A value of the wrong kind reads as its default.
public sealed partial class GCore
{
    public const string STORAGE_NAME = "tra";
    public const int INITIAL_CURRENCY = 1000;

    public const string PREF_CURRENCY = "c";
    public const string PREF_SCORE = "s";
    public const string PREF_UNCOMMITTED_POINTS = "uc";
    public const string PREF_TOTAL_BG_POINTS = "tbp";
    public const string PREF_RATE = "ra";
    public const string PREF_TRAINS = "tr";
    public const string PREF_SLOTS = "sl";
    public const string PREF_SLOTS_ACTIVITY = "sla";
    public const string PREF_LEVEL = "le";
    public const string PREF_TUTORIAL_FINISHED = "tfn";
    public const string PREF_SOUNDS = "snd";
    public const string PREF_NOTIFICATIONS = "notf";
    public const string PREF_OBJECTS = "oj_";
    public const string PREF_BOOST = "boo_";
    public const string PREF_PAUSE = "pa";
    public const string PREF_NOTIF_PERM = "ntfp";
    public const string PREF_BG_DECLINES = "bd";
    public const string PREF_ROZOV_COUNT = "rozc";
    public const string PREF_ROZOV_THRES_COUNT = "roztc";
    public const string PREF_LAST_OFFER_TIME = "loftim";
    public const string PREF_ADS = "ads";
    public const string PREF_LAST_RATE = "lrt";
    public const string PREF_FBW_TIME = "fbw";
    public const string PREF_VIDEO_TIME = "vti";

    public const string PREF_TRAIN_PURCHASES = "p";
    public const string PREF_TRAIN_FREE_PURCHASES = "fp";
    public const string PREF_TRAIN_UNLOCKED = "u";
    public const string PREF_TRAIN_DISCOUNT = "ds";
    public const string PREF_TRAIN_UPGRADE_DECLINES = "d";

    const int LazyCommitSeconds = 600;

    /// <summary>Big integers in memory, decimal texts on disk and in the cloud.</summary>
    static readonly string[] AmountKeys = [PREF_CURRENCY, PREF_SCORE, PREF_UNCOMMITTED_POINTS, PREF_RATE, PREF_TOTAL_BG_POINTS];

    readonly TimerIndex currencyUpdaterIndex = new();
    bool currencyUpdated;
    bool commitsHeld;
    Action? updateDataCB;

    public CloudLogStorage2 getTransactionsLog() => (CloudLogStorage2)getStorage(STORAGE_NAME);

    public void setUpdateDataCB(Action? cb) => updateDataCB = cb;

    public BigInteger getCurrency() => readAmount(PREF_CURRENCY, INITIAL_CURRENCY);

    public void setCurrency(BigInteger amount) => write(PREF_CURRENCY, amount);

    public BigInteger getScore() => readAmount(PREF_SCORE);

    public void setTotalPoints(BigInteger amount) => write(PREF_SCORE, amount);

    public BigInteger getRatePerSec() => readAmount(PREF_RATE);

    /// <summary>
    /// Ignored until the game has loaded: the absence that the first offline check pays for earned at the income the player left
    /// with, and the cars that make up the full-track bonus are not on the track yet.
    /// </summary>
    public void setRatePerSec(BigInteger rate)
    {
        if (gameLoaded)
            write(PREF_RATE, rate);
    }

    /// <summary>Adds to gold and score in memory. They reach the file with the next commit, ten minutes from now at the latest.</summary>
    public void addCurrency(BigInteger amount)
    {
        if (!currencyUpdated)
            currencyUpdaterIndex.Start(LazyCommitSeconds, commitStorage);
        setTotalPoints(getScore() + amount);
        setCurrency(getCurrency() + amount);
        currencyUpdated = true;
    }

    /// <summary>Turns the commits of these changes into one, so that no save holds only some of them.</summary>
    /// <param name="changes">Tells whether they were made.</param>
    public bool commitTogether(Func<bool> changes)
    {
        bool made;
        commitsHeld = true;
        try
        {
            made = changes();
        }
        finally
        {
            commitsHeld = false;
        }
        if (made)
            commitStorage();
        return made;
    }

    public void commitStorage()
    {
        if (commitsHeld)
            return;

        // A kill leaves no time of its own, so each save tells when the player was last seen playing.
        if (playing)
            stamp(PREF_PAUSE);
        currencyUpdated = false;
        currencyUpdaterIndex.Cancel();
        getTransactionsLog().commit();
        submitScore();
    }

    /// <summary>
    /// Puts the game as it is, with the time, on the disk without committing it: a kill then undoes little and is taken for a pause
    /// about now. Gold still reaches the cloud and the score board with the next commit, as it did.
    /// </summary>
    public void keepOnDisk()
    {
        if (commitsHeld)
            return;
        if (playing)
            stamp(PREF_PAUSE);
        getTransactionsLog().writeToDisk();
    }

    void registerSavedGame()
    {
        initCloudStorage(STORAGE_NAME, AppSettings.Current.StoragePassword, useTransactionsLog: true, providers: null, isLegacyRW: false);
        getTransactionsLog().setOnDataUpdatedConflictCallback(onDataChanged, resolveTransactionsLogConflict);
        getTransactionsLog().setOnDataLoadCommitCB(onDataLoaded, checkCommitData);
    }

    void onDataLoaded(Storage2 storage)
    {
        checkLoadData(storage);
        savedGameReplaced |= isCoreInitialized();
    }

    void onDataChanged(bool userChanged)
    {
        soundsCB?.Invoke(getSoundState());
        if (!gameLoaded)
        {
            updateDataCB?.Invoke();
        }
        else if (savedGameReplaced)
        {
            savedGameReplaced = false;
            savedGameReplacedCB?.Invoke();

            // Rewards may have been free in the game before, so that no advert has been asked for.
            preloadRewardAd();
        }
    }

    static void checkLoadData(Storage2 storage)
    {
        foreach (string key in AmountKeys)
            convertToBigInteger(storage, key);
    }

    static void convertToBigInteger(Storage2 storage, string key)
    {
        BigInteger? amount = storage.get(key, (object?)null) switch
        {
            long number => number,
            int number => number,
            string text => TrainPrices.ParseStringToNumber(text),
            _ => null,
        };
        if (amount != null)
            storage.set(key, amount.Value);
    }

    static void checkCommitData(Dictionary<string, object?> commitData)
    {
        foreach (string key in AmountKeys)
            convertBigIntegerToString(commitData, key);
    }

    static void convertBigIntegerToString(Dictionary<string, object?> commitData, string key)
    {
        if (commitData.GetValueOrDefault(key) is BigInteger amount)
            commitData[key] = amount.ToString(CultureInfo.InvariantCulture);
    }

    object? read(string key) => getTransactionsLog().get(key, (object?)null);

    void write(string key, object value) => getTransactionsLog().set(key, value);

    BigInteger readAmount(string key, BigInteger absent = default) => read(key) is BigInteger { Sign: >= 0 } amount ? amount : absent;

    bool readFlag(string key, bool absent = false) => read(key) is bool flag ? flag : absent;

    int readInt(string key, int absent = 0) => asInt(read(key)) ?? absent;

    /// <summary>Whole numbers come back from the file as 64-bit.</summary>
    static int? asInt(object? value) => value switch
    {
        int number => number,
        long number => (int)number,
        _ => null,
    };

    /// <summary>The map or list under the key; an empty one is stored when there is none.</summary>
    T readOrAdd<T>(string key) where T : class, new()
    {
        if (read(key) is T stored)
            return stored;
        var added = new T();
        write(key, added);
        return added;
    }

    /// <summary>Whether a date is stored; without one, <paramref name="time"/> is now.</summary>
    bool readDate(string key, out DateTime time)
    {
        var stored = read(key) is long packed ? StoredDate.Unpack(packed) : null;
        time = stored ?? Now;
        return stored != null;
    }

    void stamp(string key) => write(key, StoredDate.Pack(Now));
}
