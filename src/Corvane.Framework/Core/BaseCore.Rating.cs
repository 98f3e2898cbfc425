/*
 * Decides whether a rating may be offered and then carries the offer out. isRateAvailable picks
 * one of three tests from what getMisc() answers and leaves the verdict in rateAvailable, which
 * rate() requires and clears. After opening the store page, rate() calls saveRateData to store the
 * version and time that later checks compare against; the native prompt stores nothing here.
 */
using Corvane.Engine;
using Corvane.Framework.Components;
using Corvane.Framework.Storage;

namespace Corvane.Framework.Core;

// Asking for a rating: whenever the platform's own prompt allows it, else once for each version or once in three weeks.
public abstract partial class BaseCore
{
    public const string PREF_RATED_V = "__rtd_v";
    public const string PREF_RATED_T = "__rtd_t";
    public const int RATE_MIN_TIME_DAYS = 21;

    bool rateAvailable;
    bool rateNative;
    string? rateVersion;

    public void isRateAvailable(Action<bool> cb)
    {
        // An offer that has not been used yet stays valid, so the platform is asked again only
        // after rate() or a negative answer.
        if (rateAvailable)
        {
            cb(true);
            return;
        }
        getMisc().isRateAvailable((available, isNative, isOneTime) =>
        {
            rateNative = isNative;
            if (isNative)
                cb(rateAvailable = available);
            else if (isOneTime)
                checkOneTimeRateAvailable(cb, getMiscStorage());
            else
                getMisc().getPackageVersion(version => CheckVersionRateAvailable(version, cb));
        });
    }

    public void checkOneTimeRateAvailable(Action<bool> cb, Storage2 stor)
    {
        // If the stored value unpacks to no date, the earliest possible date is used, which makes
        // the wait long over.
        var ratedAt = StoredDate.Unpack(stor.get(PREF_RATED_T, 0L)) ?? DateTime.MinValue;
        // TotalDays keeps fractions: 20.9 days after the last rating gives false, and exactly 21
        // gives true.
        rateAvailable = (World.Current.Clock.Now - ratedAt).TotalDays >= RATE_MIN_TIME_DAYS;
        cb(rateAvailable);
    }

    /// <summary>Uses up the offer that the last check made.</summary>
    public void rate(MarketInfo mi)
    {
        if (!rateAvailable)
            return;
        // Cleared before anything opens, so a second call does nothing until a new check has
        // succeeded.
        rateAvailable = false;
        if (rateNative)
        {
            getMisc().nativeRate(mi);
            return;
        }
        getStore().openStorePage(mi, openInEmbeddedWindow: false, openAppIfInstalled: false, IsAppleTV ? "action=write-review" : null);
        saveRateData();
    }

    /// <summary>
    /// Both keys are written together, whichever test made the offer. rateVersion is null unless
    /// the version test has run.
    /// </summary>
    public void saveRateData() =>
        getMiscStorage().set(PREF_RATED_V, rateVersion).set(PREF_RATED_T, StoredDate.Pack(World.Current.Clock.Now)).commit();

    void CheckVersionRateAvailable(string? version, Action<bool> cb)
    {
        if (version == null)
        {
            // Without a version there is nothing to compare, so the waiting time decides instead.
            checkOneTimeRateAvailable(cb, getMiscStorage());
            return;
        }
        rateVersion = version;
        // Any difference from the stored version allows the offer, and so does a missing entry,
        // because null differs from the version.
        rateAvailable = version != getMiscStorage().get(PREF_RATED_V, null) as string;
        cb(rateAvailable);
    }
}
