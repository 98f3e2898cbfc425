/*
 * Serves a period's leaderboard from memory while it is fresh, and otherwise posts for it. Receive
 * fills the reply in with the profiles already known, stores the board, has the stale ones
 * fetched, and only then writes the file and calls back. At start LoadData reads the last run's
 * files and passes them to Adopt. The boards are static, one holder for each period, while the
 * known profiles belong to the instance.
 */
using System.Globalization;
using Corvane.Engine.Platform;

namespace Corvane.Game.Meta.Friends;

/// <summary>Fetches boards, and keeps each period's for a minute and the friends' names for half a day.</summary>
public sealed class FacebookFriends : Behaviour
{
    const string CACHE_FILE_NAME = "fb_leaderboard.dat";
    const int CACHE_MINUTES = 1;

    static readonly TimePeriod[] Periods = [TimePeriod.CV_TODAY, TimePeriod.CV_THIS_WEEK, TimePeriod.CV_ALL_TIME];
    static readonly WorldLocal<FacebookFriendsData?> todayCacheData = new();
    static readonly WorldLocal<FacebookFriendsData?> thisWeekCacheData = new();
    static readonly WorldLocal<FacebookFriendsData?> allTimeCacheData = new();

    /// <summary>
    /// Shared by the periods: a friend whose profile came with one board needs no new profile
    /// request for the next. ClearCache leaves it alone.
    /// </summary>
    readonly Dictionary<string, FacebookFriendData> userToData = [];

    public static bool HasCache(TimePeriod timePeriod) =>
        GetCacheData(timePeriod)?.cacheDate.IsWithinLast(TimeSpan.FromMinutes(CACHE_MINUTES)) == true;

    public static FacebookFriendsData? GetCacheData(TimePeriod timePeriod) => HolderOf(timePeriod)?.Value;

    public static void StoreCacheData(TimePeriod timePeriod, FacebookFriendsData? board) => HolderOf(timePeriod)?.Value = board;

    /// <summary>
    /// The text is made before the file work is handed over, so the file gets the board as it is
    /// now. Without a board the old file stays.
    /// </summary>
    public static void SaveData(TimePeriod timePeriod)
    {
        if (GetCacheData(timePeriod)?.ToJson() is { } text)
            CacheFiles.Work(files => files.ReplaceText(FileOf(timePeriod), text));
    }

    public static void ClearCacheForTimePeriod(TimePeriod timePeriod)
    {
        // Memory and file go together: a file left behind would bring the old board back through
        // LoadData.
        StoreCacheData(timePeriod, null);
        CacheFiles.Work(files =>
        {
            if (files.Exists(FileOf(timePeriod)))
                files.Delete(FileOf(timePeriod));
        });
    }

    public static void ClearCache() => Array.ForEach(Periods, ClearCacheForTimePeriod);

    /// <param name="cb">Always called: with the board, at once when it is fresh, or with none.</param>
    public void GetFacebookUserFriends(string serverUrl, string? appId, string? userId, TimePeriod timePeriod, Action<FacebookFriendsData?> cb)
    {
        if (HasCache(timePeriod))
        {
            cb(GetCacheData(timePeriod));
            return;
        }
        var form = ServerRequests.FormOf(appId, userId);
        // The enum's number goes into both the request and the file name, so reordering TimePeriod
        // changes both: today is 1, and its file 1_fb_leaderboard.dat.
        form["p"] = ((int)timePeriod).ToString(CultureInfo.InvariantCulture);
        StartRoutine(ServerRequests.SendServerRequest(serverUrl, form, (_, reply) =>
        {
            // Without the login, which may have ended meanwhile, there are no names to show.
            if (reply != null && GCore.get().isFBLoggedIn() && FacebookFriendsData.FromJson(reply) is { } board)
                Receive(board, timePeriod, cb);
            else
                cb(null);
        }));
    }

    /// <summary>Takes up the boards of the last run. A file that is no board counts as absent.</summary>
    public void LoadData()
    {
        foreach (var period in Periods)
        {
            FacebookFriendsData? board = null;
            CacheFiles.Work(
                files => board = files.Exists(FileOf(period)) ? FacebookFriendsData.FromJson(files.ReadText(FileOf(period))) : null,
                then: () => Adopt(board, period));
        }
    }

    protected override void OnStart()
    {
        if (GCore.get().isCoreInitialized())
            LoadData();
    }

    static WorldLocal<FacebookFriendsData?>? HolderOf(TimePeriod timePeriod) => timePeriod switch
    {
        TimePeriod.CV_TODAY => todayCacheData,
        TimePeriod.CV_THIS_WEEK => thisWeekCacheData,
        TimePeriod.CV_ALL_TIME => allTimeCacheData,
        _ => null,
    };

    static string FileOf(TimePeriod timePeriod) => CacheFiles.PathOf($"{(int)timePeriod}_{CACHE_FILE_NAME}");

    void Adopt(FacebookFriendsData? board, TimePeriod timePeriod)
    {
        if (board == null)
            return;
        foreach (var entry in board.f.Where(entry => !entry.NeedsCacheUpdate()))
            userToData.TryAdd(entry.u, entry);
        // A board received while the file was being read is newer and stays. An adopted one keeps
        // its saved date, so HasCache turns it down once it is a minute old.
        StoreCacheData(timePeriod, GetCacheData(timePeriod) ?? board);
    }

    void Receive(FacebookFriendsData board, TimePeriod timePeriod, Action<FacebookFriendsData?> cb)
    {
        foreach (var entry in board.f)
        {
            // A known profile that is still fresh spares a request. Otherwise the date is cleared,
            // so that UpdateFacebookData asks for the profile whatever date the reply carried.
            if (userToData.GetValueOrDefault(entry.u) is { } known && !known.NeedsCacheUpdate())
                entry.UpdateWithRawData(known.name, known.pic, known.fbCacheDate);
            else
                entry.fbCacheDate = default;
            userToData[entry.u] = entry;
        }
        (board.cacheDate, board.timePeriod) = (World.Clock.UtcNow, timePeriod);
        StoreCacheData(timePeriod, board);
        board.UpdateFacebookData(() =>
        {
            // Another period's reply may have put its own entries here while the profiles were on
            // their way, so the completed ones are put back.
            board.f.ForEach(entry => userToData[entry.u] = entry);
            SaveData(timePeriod);
            cb(board);
        });
    }
}
