using Corvane.Game.Core.Offers;

namespace Corvane.Game.Core;

// Start-up, pause and resume.
public sealed partial class GCore
{
    const int BannerDelaySeconds = 5;

    bool gameLoaded;
    string? appVersion;
    Action<BackgroundPointsMultiplier?, TimeSpan>? onBackgroundPointsCB;
    Action<bool>? onEnterBackground;
    Action<bool>? videoCB;
    bool advertShowing;

    /// <summary>The last absence has been counted and the game is in front, so that the time now is played, not away.</summary>
    bool playing;

    /// <summary>How many things keep the game in the background: its own loading, a pause, an advert.</summary>
    int backgroundCount = 1;

    public override void initCore(Action initCB) => base.initCore(() =>
    {
        getResourceLoader();
        initCB();
        loadIntAd();
        if (mayShowBanner())
        {
            after(BannerDelaySeconds, () =>
            {
                if (!skipBannerShow && hasAds())
                    showAdsInternal();
            });
        }
        preloadRewardAd();
        getPackageVersion(version => appVersion = version);
        initInAppCallback();
    });

    /// <summary>None until the host has answered.</summary>
    public string? getAppVersion() => appVersion;

    public void setVideoCallback(Action<bool>? cb) => videoCB = cb;

    /// <summary>Marks the game loaded. The first callback gets the offline offer, if any, and the time away.</summary>
    public void setCallbacksOnGameLoaded(
        Action<BackgroundPointsMultiplier?, TimeSpan> onBackgroundPointsCB,
        Action<MultiplierButton> onNewMultiplierButtonState,
        Action<bool> onEnterBackgroundCB)
    {
        if (gameLoaded)
            throw new InvalidOperationException("Game already loaded. WTF?");
        this.onBackgroundPointsCB = onBackgroundPointsCB;
        this.onNewMultiplierButtonState = onNewMultiplierButtonState;
        onEnterBackground = onEnterBackgroundCB;
        gameLoaded = true;
        checkTiming();
        checkRate();
        initFBLogin();
        callOnEnterBackground(false);
        checkNotificationParam();
    }

    public override void onPause()
    {
        // With cloud saving there is no game to save until sign-in has told whose it is.
        bool hasSavedGame = getTransactionsLog().hasData();
        playing = false;
        if (hasSavedGame && askedNotifPermission())
            prepareNotifications();
        callOnEnterBackground(true);
        // Before the game has loaded, the last absence is still unpaid: a new stamp would forfeit it.
        if (hasSavedGame && gameLoaded)
        {
            stamp(PREF_PAUSE);
            commitStorage();
        }
        base.onPause();
    }

    public override void onResume()
    {
        base.onResume();
        callOnEnterBackground(false);
        if (!gameLoaded)
            return;
        checkNotificationParam();
        loadIntAd();
        preloadRewardAd();
        if (!checkVideoTimeLeft())
            correctMultiplierForTimeAway();
        checkTiming();
        checkRate();
    }

    /// <summary>Now, when the game has never been paused.</summary>
    public DateTime getLastPauseTime()
    {
        readDate(PREF_PAUSE, out var time);
        return time;
    }

    /// <summary>The game hears "background" when the first cause begins and "foreground" when the last one ends.</summary>
    public void callOnEnterBackground(bool back)
    {
        if (onEnterBackground == null)
            return;
        if (back)
        {
            if (backgroundCount == 0)
                onEnterBackground(true);
            backgroundCount++;
        }
        else if (backgroundCount > 0 && --backgroundCount == 0)
        {
            onEnterBackground(false);
        }
    }

    public void callOnEnterBackgroundInternal(bool back) { }

    public void adVisible(bool visible)
    {
        // An advert that could not be shown is reported closed without ever having been visible.
        if (visible != advertShowing)
        {
            advertShowing = visible;
            callOnEnterBackground(visible);
        }
        setBackActionEnabled(!visible);
        if (getSoundState())
            soundsCB?.Invoke(!visible);
        videoCB?.Invoke(visible);
    }

    TimeSpan timeAway() => readDate(PREF_PAUSE, out var pausedAt) ? since(pausedAt) : TimeSpan.Zero;
}
