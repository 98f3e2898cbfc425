/*
 * Passes score, achievement, event and presence requests to getGameLib(), in many cases only while
 * the player is signed in. A screen asked for while signed out is parked and a sign-in started;
 * ShowPendingScreen replays it once the achievements load has been answered, and OnSignedOut
 * discards it. The achievements cache belongs to the user in achievementsUserId:
 * OnAchievementsLoaded fills it, reportAchievement reads it to skip repeats, and RecordProgress
 * updates it after the service accepts a report. Platforms without native screens need
 * setShowScoresAchievementsCallback before a screen is shown.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;

namespace Corvane.Framework.Core;

// Leaderboards, achievements and the other things that the game services do for a signed-in player.
public abstract partial class BaseCore
{
    // A screen that was asked for while signed out, and opens once the sign-in succeeds.
    string? showLeaderboardId;
    /// <summary>
    /// Holds the caller's callback until ShowPendingScreen replays the request or OnSignedOut
    /// answers it with false.
    /// </summary>
    Action<bool>? tryShowAchievementsCB;

    Dictionary<string, Achievement>? achievements;
    string? achievementsUserId;
    Action<string>? showScoresCB;
    Action? showAchievementsCB;
    Action<Achievement>? reportAchievementCB;

    /// <summary>
    /// One parked screen blocks the next: while this is true, showScores and showAchievements
    /// return at once, without calling the new caller back.
    /// </summary>
    bool IsScreenPending => showLeaderboardId != null || tryShowAchievementsCB != null;

    bool LacksNativeScreens => platform == NComm.Platform.Other || IsFacebookStore;

    /// <summary>Sets the game's own screens, for platforms that have none.</summary>
    public void setShowScoresAchievementsCallback(Action<string>? sscb, Action? showAchievementsCB)
    {
        showScoresCB = sscb;
        this.showAchievementsCB = showAchievementsCB;
    }

    public void setReportAchievementCB(Action<Achievement>? cb) => reportAchievementCB = cb;

    public void submitScore(string leaderboardId, long score, bool isLegacy)
    {
        if (isLoggedInGameServices())
            getGameLib().setScore(leaderboardId, score, isLegacy);
    }

    /// <param name="cb">Hears whether it worked, whether more entries follow, the player's own score, and the page.</param>
    public void getScores(string leaderboardId, bool friends, int skip, int limit, Action<bool, bool, Score?, List<Score>?> cb) =>
        getGameLib().getScoreForLocalPlayer(leaderboardId, friends, (own, found) =>
        {
            // The page is requested only after the player's own score has been looked up with
            // success; otherwise the caller hears a failure without score or page.
            if (found)
                getGameLib().getScores(leaderboardId, friends, skip, limit, (ok, hasMore, page) => cb(ok, ok && hasMore, ok ? own : null, page));
            else
                cb(false, false, null, null);
        });

    public void showScores(string lbId)
    {
        if (IsScreenPending)
            return;
        if (CanAuthenticate)
        {
            // Stored before authenticateUser, because the login report leads to code that reads
            // and clears it.
            showLeaderboardId = lbId;
            getGameLib().authenticateUser();
        }
        else if (!isLoggedInGameServices())
        {
            // Reached only after a login error on an Apple platform, as CanAuthenticate takes the
            // other signed-out cases.
            onGSShowError();
        }
        else if (LacksNativeScreens || platform == NComm.Platform.WSA)
        {
            (showScoresCB ?? throw MissingScreen("Scores"))(lbId);
        }
        else
        {
            getGameLib().showScores(lbId);
        }
    }

    /// <summary>
    /// Follows the same steps as showScores, except that WSA uses the game's own screen only on a
    /// phone, where showScores uses it on all WSA devices. A parked callback hears false if the
    /// sign-in fails.
    /// </summary>
    public virtual void showAchievements(Action<bool>? cb)
    {
        if (IsScreenPending)
            return;
        if (CanAuthenticate)
        {
            tryShowAchievementsCB = cb;
            getGameLib().authenticateUser();
        }
        else if (!isLoggedInGameServices())
        {
            cb?.Invoke(false);
            onGSShowError();
        }
        else if (LacksNativeScreens || (platform == NComm.Platform.WSA && WSA.isRunningOnPhone()))
        {
            (showAchievementsCB ?? throw MissingScreen("Achievements"))();
            cb?.Invoke(true);
        }
        else
        {
            getGameLib().showAchievements(cb);
        }
    }

    public void showChallenges()
    {
        if (hasGameServicesChallenges())
            getGameLib().showChallengesScreen();
    }

    /// <summary>The signed-in player's achievements by id, once they have loaded.</summary>
    public IReadOnlyDictionary<string, Achievement>? getAchievements() => achievements;

    public void getAchievements(Action<UserInfo?, List<Achievement>?> achievements, Action<string, byte[]?>? achievementsImagesCB)
    {
        if (isLoggedInGameServices())
            getGameLib().getAchievements(OnList, achievementsImagesCB);

        void OnList(List<Achievement>? list)
        {
            // The player may have signed out while the list was loading, so the status is checked
            // again before the list is paired with a profile.
            if (isLoggedInGameServices())
            {
                achievements(getGameServicesUserProfile(), list);
                return;
            }
            achievements(null, null);
            cancelGetAchievementsImages();
        }
    }

    public void cancelGetAchievementsImages()
    {
        if (isLoggedInGameServices())
            getGameLib().cancelGetAchievementsImages();
    }

    /// <summary>Tells whether the player is signed in. Progress that the service already knows is not sent again.</summary>
    public bool reportAchievement(string achievementId, string? fbAchievementId, int progress, bool useLegacyAPI, Action<bool>? cb)
    {
        // Sent ahead of the sign-in check, so it goes out even when the player is signed out of
        // the game services.
        if (progress >= Achievement.Complete)
            getMisc().fbReportAchievement(fbAchievementId);
        // False means that nobody is signed in. True also covers the cases where nothing is sent
        // and cb stays silent: the list has not loaded, or the cached progress equals the new one,
        // as with 40 reported over a cached 40. An id missing from the cache yields null, which
        // equals no number, so it is sent.
        if (!isLoggedInGameServices())
            return false;
        // The reply belongs to this player's cache, whoever is signed in when it comes.
        if (achievements is not { } cache || cache.GetValueOrDefault(achievementId)?.getProgress() == progress)
            return true;
        // The prefix goes only to the service; the cache keeps the plain id.
        string prefix = platform == NComm.Platform.WSA && useLegacyAPI ? getWSAAchievementsEventPrefix() : "";
        getGameLib().reportAchievement(prefix + achievementId, progress, useLegacyAPI, ok =>
        {
            // Refused progress stays out of the cache, so reporting the same number again is not
            // skipped as a repeat.
            if (ok)
                RecordProgress(cache, achievementId, progress);
            cb?.Invoke(ok);
        });
        return true;
    }

    public virtual void onReportAchievement(Achievement ach)
    {
        if (!ach.canLoadImage() || reportAchievementCB == null)
            return;
        ach.setNComm(nComm);
        reportAchievementCB(ach);
    }

    /// <summary>
    /// A game that reports with useLegacyAPI on WSA must override this; reportAchievement does not
    /// ask for it otherwise.
    /// </summary>
    public virtual string getWSAAchievementsEventPrefix() =>
        throw new NotSupportedException("BaseCore::getWSAAchievementsEventPrefix() not implemented");

    public void gamesServicesShowUserProfile(string id) => getGameLib().showUserProfile(id);

    public void gamesServicesSendEvent(string name, Payload? dimensions, Payload? measurements, int inc)
    {
        if (isLoggedInGameServices())
            getGameLib().sendEvent(name, dimensions, measurements, inc);
    }

    public void gamesServicesSetPresence(bool activeInTitle, string? pId, List<string>? tokens)
    {
        if (isLoggedInGameServices())
            getGameLib().setPresence(activeInTitle, pId, tokens);
    }

    public bool showScoresFriendsButton() => platform == NComm.Platform.WSA;

    public bool canShowGamesServicesUserProfile() => hasGameServices() && platform == NComm.Platform.WSA;

    public bool gamesServicesSingleLeaderboardsAndAchievementsButton() => IsAppleTV;

    public bool gamesServicesShouldDisableGameButtons() => true;

    public bool mustShowGamesServicesLoginLogoutButtons() => false;

    public bool gamesServicesLogoutButtonChangesUser() => platform == NComm.Platform.WSA;

    static InvalidOperationException MissingScreen(string screen) =>
        new($"Core::setShowScoresAchievementsCallback() in {screen} is not implemented");

    /// <summary>
    /// Both fields are emptied before a screen is opened, because showScores and showAchievements
    /// do nothing while IsScreenPending is true.
    /// </summary>
    void ShowPendingScreen()
    {
        var onAchievementsShown = Drop(ref tryShowAchievementsCB);
        if (Drop(ref showLeaderboardId) is { } leaderboardId)
            showScores(leaderboardId);
        else if (onAchievementsShown != null)
            showAchievements(onAchievementsShown);
    }

    void ForgetAchievements() => (achievements, achievementsUserId) = (null, null);

    void OnAchievementsLoaded(string userId, List<Achievement>? list)
    {
        // Another player may have signed in during the load, and this list must not fill that
        // player's cache.
        if (getGameServicesUserProfile()?.id != userId)
            return;
        if (list != null)
        {
            // A new dictionary is made instead of clearing the old one, since reports under way
            // still hold the old one and write their results there.
            achievements = [];
            achievementsUserId = userId;
            foreach (var achievement in list)
                achievements[achievement.id] = achievement;
        }
        // Runs for a null list too, so a failed load still releases the parked screen. The cache
        // then stays null, which makes the next sign-in report load again.
        initGamesLogin2(true);
    }

    void RecordProgress(Dictionary<string, Achievement> cache, string id, int progress)
    {
        // Adds an id that the loaded list lacked, so that the indexing below cannot fail.
        cache.TryAdd(id, new Achievement(id, progress));
        cache[id].setProgress(progress);
        if (progress == Achievement.Complete)
            onReportAchievement(cache[id]);
    }
}
