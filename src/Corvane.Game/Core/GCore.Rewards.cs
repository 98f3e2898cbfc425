using Corvane.Game.Core.Offers;
using static Corvane.Game.Core.ThisWorld;

namespace Corvane.Game.Core;

// Rewarded adverts, the free rewards between them, and the offer that may come with a free one.
public sealed partial class GCore
{
    public const int RETRY_LOAD_REWARD_SEC = 40;

    const int FirstRewardCycleLength = 2;
    const int LongestRewardCycle = 10;
    const float FreeRewardLoadSeconds = 1;
    const float FreeRewardGrantSeconds = 0.3f;
    static readonly TimeSpan OfferInterval = TimeSpan.FromDays(3);

    readonly TimerIndex rewardReloadIndex = new();
    Action<bool>? loadedRewardCB;
    Action<bool>? rewardAdClosedCB;
    Action<bool>? storeAdCB;
    Action<bool>? smartButAdCB;
    Action<Offer>? onOfferCB;
    int storeOpenCountTest;
    bool inReward;

    public int getRozovThresCount() => readInt(PREF_ROZOV_THRES_COUNT, FirstRewardCycleLength);

    public void setRozovThresButonCount(int cnt) => write(PREF_ROZOV_THRES_COUNT, cnt);

    public int getRozovButonCount() => readInt(PREF_ROZOV_COUNT, 1);

    public void setRozovButonCount(int cnt) => write(PREF_ROZOV_COUNT, cnt);

    /// <summary>Whether the next reward is free. Each cycle ends in a free reward and is one longer than the one before.</summary>
    /// <param name="update">The reward is being taken: move on in the cycle.</param>
    public bool getRozovState(bool update = false)
    {
        if (getLevel() < AdvertsFromLevel || !hasAds())
            return true;
        bool free = getRozovButonCount() >= (IsSimulator ? FirstRewardCycleLength : getRozovThresCount());
        if (!update)
            return free;
        if (free && getRozovThresCount() < LongestRewardCycle)
            setRozovThresButonCount(getRozovThresCount() + 1);
        setRozovButonCount(free ? 1 : getRozovButonCount() + 1);
        republishMultiplierButton();
        return free;
    }

    /// <summary>A reward can be had now, free or for an advert.</summary>
    public bool hasRewardAd() => getRozovState() || getAds().hasRewardAd();

    public bool hasLoadedRewardAd() => hasRewardAd();

    /// <summary>Answers whether a reward can be had. A newer request answers a waiting one with false.</summary>
    public void loadRewardAd(Action<bool> cb)
    {
        answerWaitingLoader(false);
        if (getAds().hasRewardAd())
        {
            cb(true);
            checkMultiplierButtonState();
            return;
        }
        loadedRewardCB = cb;
        rewardReloadIndex.Cancel();
        if (getRozovState())
            after(FreeRewardLoadSeconds, () => internalRewardLoadedCB(true));
        else
            getAds().loadReward();
    }

    /// <summary>Shows an advert, or grants a free reward, and answers whether the reward was earned.</summary>
    public void showRewardAd(Action<bool> cb)
    {
        finishReward(false);
        if (hasRewardAd())
        {
            rewardAdClosedCB = cb;
            tellBuyButtons(false);
            checkVideoTime();
            inReward = true;
            if (getRozovState(update: true))
                after(FreeRewardGrantSeconds, () => initOffer(grantFreeReward));
            else
                getAds().showReward();
        }
        else
        {
            cb(false);
        }
        checkMultiplierButtonState();
    }

    public void showStoreAd(Action<bool> cb)
    {
        if (hasRewardAd())
            showRewardAd(cb);
        else
            cb(false);
    }

    public void showDiscountRewardAd(string trainId, Action<bool> cb) => showStoreAd(watched =>
    {
        if (watched)
            getTrainData(trainId)[PREF_TRAIN_DISCOUNT] = 1;
        cb(watched);
    });

    public bool trainHasDiscount(string trainId) => hasTrainMark(trainId, PREF_TRAIN_DISCOUNT);

    /// <summary>The simulator says no the first time, so that both looks of the shop can be seen.</summary>
    public void setStoreAdCB(Action<bool>? cb)
    {
        storeAdCB = cb;
        cb?.Invoke(IsSimulator ? storeOpenCountTest++ > 0 : hasRewardAd());
    }

    public void setSmartButAdCB(Action<bool>? cb)
    {
        smartButAdCB = cb;
        cb?.Invoke(IsSimulator || hasRewardAd());
    }

    public void setOnOfferCB(Action<Offer>? cb) => onOfferCB = cb;

    public bool getLastOfferTime(out DateTime time) => readDate(PREF_LAST_OFFER_TIME, out time);

    public void setLastOfferTime() => stamp(PREF_LAST_OFFER_TIME);

    /// <summary>Presents the remove-adverts offer when it is due, and goes on once it is closed. The first call only starts the wait.</summary>
    public void initOffer(Action cb)
    {
        if (getLevel() >= AdvertsFromLevel && hasAds())
        {
            bool stamped = getLastOfferTime(out var last);
            if (onOfferCB != null && (IsSimulator || since(last) >= OfferInterval))
            {
                onOfferCB(new Offer(setLastOfferTime + cb));
                return;
            }
            if (!stamped)
                setLastOfferTime();
        }
        cb();
    }

    void preloadRewardAd() => loadRewardAd(static _ => { });

    void internalRewardLoadedCB(bool loaded)
    {
        tellBuyButtons(loaded);
        if (!loaded)
        {
            checkMultiplierButtonState();
            lastBackgroundPointsMultiplier?.removeAd();
        }
        answerWaitingLoader(loaded);
    }

    void answerWaitingLoader(bool loaded)
    {
        if (take(ref loadedRewardCB) is not { } waiting)
            return;
        waiting(loaded);
        checkMultiplierButtonState();
        if (loaded)
            return;
        rewardReloadIndex.Start(RETRY_LOAD_REWARD_SEC, () =>
        {
            preloadRewardAd();
            loadIntAd();
        });
    }

    void internalOnRewardShownCB(bool visible, bool completed)
    {
        adVisible(visible);
        if (visible)
            return;
        checkVideoTimeLeft();
        finishReward(completed);
    }

    /// <summary>As if an advert had been watched, but one that really is on the screen stays there.</summary>
    void grantFreeReward()
    {
        if (advertShowing)
            finishReward(true);
        else
            internalOnRewardShownCB(visible: false, completed: true);
    }

    void finishReward(bool completed)
    {
        if (take(ref rewardAdClosedCB) is not { } waiting)
            return;
        if (completed)
            (hasWatchedRewardAd, lastAdTime, lastRewardAdWatched) = (true, Now, Now);
        inReward = false;
        waiting(completed);
        preloadRewardAd();
    }

    void tellBuyButtons(bool rewardAvailable)
    {
        storeAdCB?.Invoke(rewardAvailable);
        smartButAdCB?.Invoke(rewardAvailable);
    }

    /// <summary>Forgets a waiting caller before it is answered, since its answer may well bring the next one.</summary>
    static T? take<T>(ref T? callback) where T : Delegate => Interlocked.Exchange(ref callback, null);
}
