using System.Globalization;
using Corvane.Framework.Core;
using Corvane.Game.Meta.Analytics;

namespace Corvane.Game.Meta.Friends;

/// <summary>The client of the friends-leaderboard service: it sends the score and the friend list, and fetches boards.</summary>
public sealed class FacebookManager : SingleBehaviour<FacebookManager>
{
    const int MAX_CACHE_MINUTES = 1;
    const string SyncDateKey = "fb_friends_sync_date";
    const string LoggedKey = "FacebookLogged";
    const float FriendListPatienceSeconds = 5;
    const int ManyFriends = 25;

    Routine? delayTimer;

    public static string SERVER_URL => AppSettings.Current.FriendsServiceAddress + "/fb_services/fb_leaderboard.php";

    public required FacebookFriends facebookFriends { get; init; }

    public bool FacebookLogged
    {
        get => World.Preferences.GetInt(LoggedKey) == 1;
        set
        {
            World.Preferences.SetFlag(LoggedKey, value);
            World.Preferences.Save();
        }
    }

    protected override bool DestroysPredecessor => true;

    bool SyncedLately =>
        StoredDate.Parse(World.Preferences.GetString(SyncDateKey)) is { } date && date.IsWithinLast(TimeSpan.FromMinutes(MAX_CACHE_MINUTES));

    public void UpdateFacebookScore(string? appId, string? userId, BigInteger score)
    {
        var form = ServerRequests.FormOf(appId, userId);
        form["s"] = score.ToString(CultureInfo.InvariantCulture);
        StartRoutine(ServerRequests.SendServerRequest(SERVER_URL, form, static (_, _) => { }));
    }

    /// <summary>
    /// Registers friends, in as many posts as it takes to keep each within what the service reads, one after another. However
    /// that goes, the completion is called or, without one, the open board reloads.
    /// </summary>
    public void OnFacebookInvite(string? appId, string? userId, List<string>? userFriendIds, Action<List<string>?>? fbInviteComplete = null)
    {
        var form = ServerRequests.FormOf(appId, userId);
        List<Dictionary<string, string>> forms = [form];
        if (userFriendIds is { Count: > 0 })
        {
            FacebookFriends.ClearCache();
            forms = [.. ServerRequests.JoinInParts(form, "f", userFriendIds).Select(part => new Dictionary<string, string>(form) { ["f"] = part })];
        }
        StartRoutine(ServerRequests.SendServerRequests(SERVER_URL, forms, () =>
        {
            if (fbInviteComplete != null)
                fbInviteComplete(userFriendIds);
            else
                FacebookContainer.OnFacebookRefresh.Invoke();
        }));
    }

    /// <summary>Tells the service who the player's friends are, at most once a minute.</summary>
    /// <param name="forceContinue">Registers <paramref name="fbRequestIds"/> even within that minute.</param>
    public void UpdateFacebookFriendsData(string? appId, string? userId, List<string>? fbRequestIds, bool forceContinue)
    {
        // Once the fallback has fired the sync no longer counts as pending: its list may never come.
        if (delayTimer is { IsDone: false })
            return;
        if (SyncedLately)
        {
            if (forceContinue)
                OnFacebookInvite(appId, userId, fbRequestIds);
            return;
        }
        var fallback = delayTimer = After(Wait.Seconds(FriendListPatienceSeconds), () => OnFacebookInvite(appId, userId, fbRequestIds));
        GCore.get().fbGetFriends(friends =>
        {
            if (friends?.Count >= ManyFriends)
                CVAnalytics.Instance.LogMoreFriendsEvent();
            fallback.Stop();
            World.Preferences.SetString(SyncDateKey, StoredDate.ToText(World.Clock.Now));
            World.Preferences.Save();
            if (friends != null)
                FacebookFriends.ClearCache();
            OnFacebookInvite(appId, userId, [.. friends ?? [], .. fbRequestIds ?? []]);
        });
    }

    public void GetFacebookUserFriends(string? appId, string? userId, TimePeriod timePeriod, Action<FacebookFriendsData?> friendsCallback) =>
        facebookFriends.GetFacebookUserFriends(SERVER_URL, appId, userId, timePeriod, friendsCallback);
}
