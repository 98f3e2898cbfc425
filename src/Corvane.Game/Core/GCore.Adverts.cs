/*
 * Decides when an interstitial or the banner may appear, and lets the game go on whether or not
 * one does. Game events pass through showIntAdIf, which turns adverts down during 2x time, then
 * showIntAd, which applies the pacing. The caller's callback waits in intAdClosed until
 * onIntAdShown reports the close and finishIntAd runs it. The banner takes its own path, where
 * skipBannerShow holds back the delayed start-up banner after a hide.
 */
using static Corvane.Game.Core.ThisWorld;

namespace Corvane.Game.Core;

// The adverts that the player did not ask for: interstitials and the banner.
public sealed partial class GCore
{
    const int AdvertsFromLevel = 7;
    const int QuietAfterInterstitialSeconds = 180;
    const int QuietAfterRewardSeconds = 300;
    const int QuietShopSeconds = 90;

    Action? intAdClosed;
    bool hasWatchedIntAd;
    bool hasWatchedRewardAd;
    DateTime lastAdTime;
    DateTime lastIntAdWatched;
    DateTime lastRewardAdWatched;

    /// <summary>The banner was hidden and must not come back by itself.</summary>
    bool skipBannerShow;

    /// <summary>In this run, as the times above are.</summary>
    bool hasWatchedAd => hasWatchedIntAd || hasWatchedRewardAd;

    public bool hasAds() => readFlag(PREF_ADS, true);

    /// <summary>Shows an interstitial when the pacing allows; goes on after it, or at once.</summary>
    public void showIntAd(Action cb)
    {
        // Each kind has its own quiet time: 200 seconds after one of each, the interstitial's 180
        // are over but the reward advert's 300 still block.
        bool isQuietTime = (hasWatchedIntAd && since(lastIntAdWatched).TotalSeconds < QuietAfterInterstitialSeconds)
            || (hasWatchedRewardAd && since(lastRewardAdWatched).TotalSeconds < QuietAfterRewardSeconds);
        if (getLevel() < AdvertsFromLevel || isQuietTime || !hasAds())
        {
            cb();
            return;
        }
        // A callback still waiting from an earlier advert runs now; storing the new one over it
        // would leave that caller stuck.
        finishIntAd();
        if (!getAds().hasIntAd())
        {
            cb();
            return;
        }
        intAdClosed = cb;
        checkVideoTime();
        getAds().showInterstitial();
    }

    public void onOpenStore(Action cb)
    {
        hideAds();
        // The limits in showIntAd still apply: 100 seconds after an interstitial passes the 90
        // here but not the 180 there, so cb runs at once.
        showIntAdIf(!hasWatchedAd || since(lastAdTime).TotalSeconds >= QuietShopSeconds, cb);
    }

    public void onCloseStore2()
    {
        if (mayShowBanner())
            showAdsInternal();
    }

    public void onTrainUnlockWindowClosed(Action cb) => showIntAdIf(true, cb);

    /// <summary>Every second decline of the better-train offer for one train shows an interstitial.</summary>
    public void onTrainUpgradeDeclined(string trainId, Action cb)
    {
        int declines = getTrainUpgradeDeclines(trainId);
        bool showsAdvert = declines == 1 && isIntAdReady();
        // The first decline takes the count from 0 to 1, the second resets it and asks for the
        // advert. With no advert ready it stays at 1, so the next decline tries again.
        if (!has2xActive() && (showsAdvert || declines <= 0))
            setTrainUpgradeDeclines(trainId, showsAdvert ? 0 : declines + 1);
        showIntAdIf(showsAdvert, cb);
    }

    public int getTrainUpgradeDeclines(string trainId) => readTrainCount(trainId, PREF_TRAIN_UPGRADE_DECLINES);

    public void setTrainUpgradeDeclines(string trainId, int declines)
    {
        getTrainData(trainId)[PREF_TRAIN_UPGRADE_DECLINES] = declines;
        commitStorage();
    }

    public void showAds()
    {
        if (!mayShowBanner())
            return;
        skipBannerShow = false;
        showAdsInternal();
    }

    public void hideAds()
    {
        if (!hasAds())
            return;
        skipBannerShow = true;
        getAds().hideAds();
    }

    /// <summary>
    /// Checks only the quality, so callers here ask about hasAds and the level first.
    /// </summary>
    public void showAdsInternal()
    {
        if (quality > Quality.Low)
            getAds().showAds();
    }

    bool mayShowBanner() => hasAds() && getLevel() >= AdvertsFromLevel;

    bool isIntAdReady() => hasAds() && getAds().hasIntAd();

    /// <summary>A running 2x time is never interrupted.</summary>
    void showIntAdIf(bool wanted, Action cb)
    {
        if (wanted && !has2xActive() && isIntAdReady())
            showIntAd(cb);
        else
            cb();
    }

    void loadIntAd()
    {
        if (hasAds())
            getAds().loadInterstitial();
    }

    void onIntAdShown(bool visible)
    {
        adVisible(visible);
        if (visible)
            return;
        checkVideoTimeLeft();
        finishIntAd();
    }

    void finishIntAd()
    {
        // The field is emptied before the callback runs, so a repeated close report does nothing
        // and the callback can request another advert.
        if (take(ref intAdClosed) is not { } waiting)
            return;
        (hasWatchedIntAd, lastAdTime, lastIntAdWatched) = (true, Now, Now);
        loadIntAd();
        waiting();
    }
}
