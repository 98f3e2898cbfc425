using Corvane.Game.Core.Offers;
using static Corvane.Game.Core.ThisWorld;

namespace Corvane.Game.Core;

// What the track earned while the player was away.
public sealed partial class GCore
{
    public const int MIN_TIME_OFFLINE_SECONDS = 60;
    public const int MAX_TIME_OFFLINE_SECONDS = 7200;
    public const int MAX_TIME_OFFLINE_SECONDS_3HOURS = 10800;

    /// <summary>The percent of the income that is paid for time away, before upgrades.</summary>
    public const int OFFLINE_DEVISOR = 10;

    public const int BACKGROUND_MULTIPLIER = 2;
    public const int BACKGROUND_MULTIPLIER_3HOUR = 3;
    public const int MAX_DECLINES_BACKGROUND_POINTS = 1;

    const int OfflineSharePercentLimit = 70;
    const int LargeIncome = 10000;
    const int EarliestUpgradeReminderSeconds = 70;
    static readonly TimeSpan OpenOfferLife = TimeSpan.FromMinutes(2);

    Func<int>? additionalOfflineDivisor;
    Action<BigInteger, BigInteger, int>? mr70percentCB;
    BackgroundPointsMultiplier? lastBackgroundPointsMultiplier;
    DateTime lastBackgroundWindowTime;

    bool hasBackgroundPointsWindow => lastBackgroundPointsMultiplier != null;

    public void setAdditionalOfflineDivisorCB(Func<int>? cb) => additionalOfflineDivisor = cb;

    public void setMR70PercentCB(Action<BigInteger, BigInteger, int>? cb) => mr70percentCB = cb;

    public BigInteger getUncommittedPoints() => readAmount(PREF_UNCOMMITTED_POINTS);

    public void setUncommittedPoints(BigInteger points) => write(PREF_UNCOMMITTED_POINTS, points);

    public BigInteger getTotalBGPoints() => readAmount(PREF_TOTAL_BG_POINTS);

    public void setTotalBGPoints(BigInteger points) => write(PREF_TOTAL_BG_POINTS, points);

    public void addTotalBGPoints(BigInteger points) => setTotalBGPoints(getTotalBGPoints() + points);

    public int getBGDeclines() => readInt(PREF_BG_DECLINES);

    public void setBGDeclines(int declines) => write(PREF_BG_DECLINES, declines);

    /// <summary>Whether so much of the score came from time away that no more is offered for now.</summary>
    public bool isMr70Percent() => isMr70Percent(out _, out _, out _);

    public bool isMr70Percent(out BigInteger totalBG, out BigInteger total, out int percent)
    {
        (totalBG, total) = hasAds() ? (getTotalBGPoints(), getScore()) : (0, 0);
        percent = totalBG > 0 && total > 0 ? int.CreateSaturating(totalBG * 100 / total) : 0;
        return percent >= OfflineSharePercentLimit;
    }

    /// <summary>Seconds until the gold covers the cost; 0 when that is not worth a reminder.</summary>
    public int calculateTimeToBGCashInSeconds(bool isMr70, BigInteger cost)
    {
        var missing = cost - getCurrency();
        var rate = getRatePerSec();
        if (isMr70 || missing <= 0 || rate <= 0)
            return 0;
        var seconds = missing / rate;
        return seconds >= 1 && seconds <= MAX_TIME_OFFLINE_SECONDS ? Math.Max((int)seconds, EarliestUpgradeReminderSeconds) : 0;
    }

    /// <summary>The offline check, at load and on every resume.</summary>
    public void checkTiming()
    {
        if (askedNotifPermission())
            stopNotifications();
        checkMultiplierButtonState();
        bool offerIsOpen = hasBackgroundPointsWindow && since(lastBackgroundWindowTime) < OpenOfferLife;
        var away = timeAway();

        // The absence is counted now, and what it earned is owed, in one save: a kill that follows must neither repeat nor lose it.
        stamp(PREF_PAUSE);
        playing = isLive();
        commitTogether(() =>
        {
            if (!offerIsOpen)
                reportTimeAway(away);
            return true;
        });
    }

    public void initBackgroundPoints(BigInteger points, int multiplier, BigInteger oldUncommittedPoints, TimeSpan diff)
    {
        lastBackgroundPointsMultiplier = new BackgroundPointsMultiplier(
            points, multiplier, loadRewardAd, acceptOfflineMultiplier, declineOfflineMultiplier, storeOfflinePoints, oldUncommittedPoints);
        lastBackgroundWindowTime = Now;
        onBackgroundPointsCB?.Invoke(lastBackgroundPointsMultiplier, diff);
    }

    void reportTimeAway(TimeSpan away)
    {
        if (isMr70Percent(out var totalBG, out var total, out int percent))
        {
            mr70percentCB?.Invoke(totalBG, total, percent);
            onBackgroundPointsCB?.Invoke(null, away);
            return;
        }
        bool wasShort = away.TotalSeconds <= MIN_TIME_OFFLINE_SECONDS;
        if (wasShort && inReward)
            return;
        var old = getUncommittedPoints();
        if (!wasShort && getRatePerSec() > 0)
        {
            bool triples = away.TotalSeconds is > MAX_TIME_OFFLINE_SECONDS and <= MAX_TIME_OFFLINE_SECONDS_3HOURS;
            initBackgroundPoints(offlineEarnings(away), triples ? BACKGROUND_MULTIPLIER_3HOUR : BACKGROUND_MULTIPLIER, old, away);
        }
        else if (old > 0)
        {
            initBackgroundPoints(0, BACKGROUND_MULTIPLIER, old, away);
        }
        else
        {
            onBackgroundPointsCB?.Invoke(null, away);
        }
    }

    /// <summary>A small income is multiplied before it is divided, or it would truncate to nothing.</summary>
    BigInteger offlineEarnings(TimeSpan away)
    {
        var rate = getRatePerSec();
        int seconds = (int)Math.Ceiling(Math.Min(away.TotalSeconds, MAX_TIME_OFFLINE_SECONDS));
        int percent = OFFLINE_DEVISOR + (additionalOfflineDivisor?.Invoke() ?? 0);
        return rate > LargeIncome ? rate / 100 * percent * seconds : rate * seconds / 100 * percent;
    }

    void acceptOfflineMultiplier(Action<bool, BigInteger> cb, BackgroundPointsMultiplier offer) => showRewardAd(watched =>
    {
        lastBackgroundPointsMultiplier = null;
        if (watched)
            setBGDeclines(0);
        cb(watched, watched ? offer.getNewPoints() : 0);
    });

    /// <summary>Every second decline shows an interstitial, when one is ready.</summary>
    void declineOfflineMultiplier(Action cb)
    {
        lastBackgroundPointsMultiplier = null;
        if (hasAds() && getBGDeclines() < MAX_DECLINES_BACKGROUND_POINTS)
        {
            setBGDeclines(getBGDeclines() + 1);
        }
        else if (isIntAdReady())
        {
            setBGDeclines(0);
            showIntAd(cb);
            return;
        }
        else
        {
            loadIntAd();
        }
        cb();
    }

    /// <summary>Saved at once: an offer must be neither lost nor paid again by a kill.</summary>
    void storeOfflinePoints(BigInteger amount, bool mustCommit)
    {
        setUncommittedPoints(mustCommit ? 0 : amount);
        if (mustCommit)
        {
            lastBackgroundPointsMultiplier = null;
            addTotalBGPoints(amount);
            addCurrency(amount);
        }
        commitStorage();
    }
}
