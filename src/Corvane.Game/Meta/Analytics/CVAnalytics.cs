/*
 * Turns moments of the game into named events with parameters and hands them to the inherited
 * LogEvent. Log passes an event straight on, LogOnce lets a name through once until the next
 * pause, and LogOnDevice drops it when the platform counts as the editor. LogMoreFriendsEvent is
 * stricter still and keeps its mark in the preferences. OnWake has to have run before Instance is
 * read.
 */
using Corvane.Game.Core.Upgrades;

namespace Corvane.Game.Meta.Analytics;

/// <summary>The catalogue of analytics events. The first one to wake stays, across scenes.</summary>
public class CVAnalytics : QBKAnalytics
{
    /// <summary>
    /// Marks the event as sent across runs. It is not the event's own name, and changing it would
    /// make players who already have the mark send the event again.
    /// </summary>
    const string ManyFriendsSentKey = "fb_25_friends_sent";

    static readonly WorldLocal<CVAnalytics?> instance = new();

    /// <summary>
    /// Names that LogOnce has let through since the last pause or loss of focus.
    /// </summary>
    readonly HashSet<string> loggedInThisForeground = [];

    public static CVAnalytics Instance => instance.Value ?? throw new InvalidOperationException($"The scene has no {nameof(CVAnalytics)}");

    /// <summary>
    /// Writes into the dictionary it is given and returns that same one. A "version" already in it
    /// is overwritten.
    /// </summary>
    public Dictionary<string, object?> AddDefaultComponents(Dictionary<string, object?> d)
    {
        d["version"] = GetVersion();
        return d;
    }

    public void LogBackgroundCollectedOffer() => Log("bgr_money_offer");

    /// <summary>
    /// The multiplier becomes part of the name, so 3 logs "bgr_money_offer_collected_3x" and each
    /// multiplier is an event of its own.
    /// </summary>
    public void LogBGrColledtedWithMultiplier(int multiplier) => Log($"bgr_money_offer_collected_{multiplier}x");

    public void LogSignBonusEvent() => LogOnce("sign_bonus_reached");

    public void LogStoreOpened() => LogOnce("store_opened");

    public void LogFreeTrainAd(int fromStore) => Log("free_train_ad", ("from_store", fromStore));

    public void LogDiscountAd(int fromStore) => Log("discount_ad", ("from_store", fromStore));

    public void LogOnPurchaseUpgrade(MainUpgradeData mainUpgradeData, UpgradeData upgradeData) =>
        Log("purchase_" + mainUpgradeData.MainUpgradeID, ("at_level", GCore.get().getLevel()), ("upgrade_level", upgradeData.UpgradeLevel));

    public void LogFreeUpgradeAd() => Log("free_upgrade_ad");

    public void Log2XAdWatched(int extended) => Log("dvex_ad", ("extended", extended));

    public void LogTrainMoreInfoEvent() => LogOnce("more_info_opened");

    public void LogTrainMoreInfoWikiEvent(string trainID) => Log("more_wiki_info_opened", ("trainId", trainID));

    public void LogStatsOpened() => LogOnce("stats_panel_opened");

    public void LogThemeChangeEvent() => LogOnce("theme_change_btn_click");

    public void LogLevelUpEvent(int level) => Log($"level_{level}");

    public void LogTutorialComplete() => Log("tutorial_complete");

    public void LogMoreFriendsEvent()
    {
        if (World.Preferences.HasKey(ManyFriendsSentKey))
            return;
        Log("fb_25_friends");
        World.Preferences.SetInt(ManyFriendsSentKey, 1);
        World.Preferences.Save();
    }

    public void LogFBPopUpOpen() => Log("fb_popup_open");

    public void FBLoginClick() => Log("fb_login_click");

    public void FBLoginWithInvites(int invitesCount) => Log("fb_login_w_invites", ("invites_count", invitesCount));

    public void FBLoginWithoutInvites() => Log("fb_login_wo_invites");

    public void FBOnInviteReceived() => Log(GCore.get().isFBLoggedIn() ? "fb_on_invite_logged" : "fb_on_invite_not_logged");

    public void LogOfferRefused() => LogOnDevice("offer_refused");

    public void LogOfferAccepted() => Log("offer_accepted");

    public void LogOfferPresented(string param) => LogOnDevice("offer_presented", ("param", param));

    public void LogOpenedFromNotification(string eventName, string param) => LogOnDevice(eventName, ("param", param));

    protected override void OnWake()
    {
        // A later instance destroys its own object and returns here, before it can replace the
        // first.
        if (instance.Value.OrMissing() != null)
        {
            Object.Destroy();
            return;
        }
        instance.Value = this;
        Object.SetParent(World.Scenes.Persistent);
    }

    /// <summary>
    /// Losing focus counts as a pause, so it also lets the LogOnce events through again. Gaining
    /// focus changes nothing.
    /// </summary>
    protected override void OnFocus(bool focused) => OnPause(!focused);

    protected override void OnPause(bool paused)
    {
        if (paused)
            loggedInThisForeground.Clear();
    }

    /// <summary>
    /// The keys within one event must differ, since ToDictionary throws on a duplicate.
    /// </summary>
    void Log(string eventName, params (string Key, object? Value)[] parameters) => LogEvent(eventName, parameters.ToDictionary());

    void LogOnce(string eventName)
    {
        if (loggedInThisForeground.Add(eventName))
            Log(eventName);
    }

    void LogOnDevice(string eventName, params (string Key, object? Value)[] parameters)
    {
        if (!isPlayingInEditor())
            Log(eventName, parameters);
    }
}
