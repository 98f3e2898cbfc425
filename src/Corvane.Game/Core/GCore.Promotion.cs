/*
 * Decides when to ask for a rating and builds the store entries of three games. checkRate has to
 * run first, since its answer arrives through a callback and canShowRate stays false until then.
 * The prompt goes out either directly from onLevelUp or through a Rater given to the registered
 * handler, and both ways are set up to stamp the date that starts the next wait. The component
 * made by getCustComponent is also the one that receives the level events.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Core;
using Corvane.Game.Core.Offers;

namespace Corvane.Game.Core;

// Asking for a rating, and pointing to our other games.
public sealed partial class GCore
{
    const int RatePromptFromLevel = 6;
    static readonly TimeSpan RatePromptInterval = TimeSpan.FromDays(90);

    Action<Rater>? onRateCB;
    Action<VideoWatcher>? onVideoCB;
    bool rateAv;

    public void setShowRaterCB(Action<Rater>? cb) => onRateCB = cb;

    public void checkRate() => isRateAvailable(available => rateAv = available);

    /// <summary>
    /// A player with no stored date passes at once; otherwise 90 full days must have gone by.
    /// </summary>
    public bool canShowRate() => rateAv && (!getLastRate(out var last) || since(last) >= RatePromptInterval);

    public bool getLastRate(out DateTime time) => readDate(PREF_LAST_RATE, out time);

    public void setLastRate() => stamp(PREF_LAST_RATE);

    /// <summary>
    /// The combined delegate stamps the date first and then runs cb.
    /// </summary>
    public void initRaterShow(Action cb) => onRateCB?.Invoke(new Rater(() => rate(getCorvaneMI()), setLastRate + cb));

    /// <summary>The train-unlock popup has closed: a happy moment to ask for a rating.</summary>
    public void onLevelUp(Action cb)
    {
        if (getLevel() >= RatePromptFromLevel && canShowRate())
        {
            rate(getCorvaneMI());
            setLastRate();
        }
        // Runs whether or not the prompt was due, so the caller can go on.
        cb();
    }

    public MarketInfo getCorvaneMI() => marketInfoOf("corvane", AppSettings.Current.CorvaneIosStoreId);

    public MarketInfo getRotundoMI() => marketInfoOf("rotundo", AppSettings.Current.RotundoIosStoreId);

    public MarketInfo getSplintraMI()
    {
        // The prefix also covers regional forms such as zh-Hans and zh-TW.
        bool isChinese = RuntimeInfo.Current.SystemLanguage.StartsWith("zh", StringComparison.OrdinalIgnoreCase);
        return marketInfoOf("splintra", isChinese ? AppSettings.Current.SplintraChineseIosStoreId : AppSettings.Current.SplintraIosStoreId);
    }

    public void openRotundoApp() => openStorePage(openInEmbeddedWindow: true, openAppIfInstalled: true, getRotundoMI());

    public bool isRotundoAdAvailable() => getPlatform() != NComm.Platform.Android || isOnPlayStore();

    public void setShowSplintraVideoCB(Action<VideoWatcher>? cb) => onVideoCB = cb;

    public bool canShowVideo() => false;

    public bool getVideoWatched(out DateTime time) => readDate(PREF_VIDEO_TIME, out time);

    public void setVideoWatched() => stamp(PREF_VIDEO_TIME);

    public void initVideoShow(Action cb) => onVideoCB?.Invoke(
        new VideoWatcher(() => openStorePage(openInEmbeddedWindow: true, openAppIfInstalled: true, getSplintraMI()), setVideoWatched + cb));

    public override BaseComp getCustComponent(int comp, NComm nc) => new RaterComp(comp, nc);

    /// <summary>
    /// The cast relies on getCustComponent returning a RaterComp; another type there would make
    /// unlockTrain throw after it has saved.
    /// </summary>
    public void sendConvEvent(int level) => ((RaterComp)getCust()).sendConvEvent(level);

    MarketInfo marketInfoOf(string game, string iOSId) => getMarketInfo(game, iOSId, "", "com.quelbrisk." + game, "", "", "", "", "");
}
