using Corvane.Framework.Bridge;
using Corvane.Framework.Core;
using Corvane.Game.Content;

namespace Corvane.Game.Core;

/// <summary>The game core: the game's one way to the framework, and the owner of the saved game. Main thread only.</summary>
public sealed partial class GCore : BaseCore
{
    const int SmallPhoto = 1;
    const int LoginTimeoutSeconds = 2;

    static readonly WorldLocal<GCore?> instance = new();

    readonly MersenneTwister rand = new();
    readonly Quality quality;
    ResourceLoader? resLoader;

    GCore() : base(isEditorContext: false)
    {
        setShouldInitGameServices(SmallPhoto, LoginTimeoutSeconds);
        quality = DeviceYear.get() switch
        {
            > DeviceYear.Class.Y_2015 => Quality.High,
            > DeviceYear.Class.Y_2012 => Quality.Medium,
            _ => Quality.Low,
        };
        registerSavedGame();
        setShowScoresAchievementsCallback(reportMissingScoreBoard, showAchievementsCB: null);
        getAds().setIntAdShowCB(onIntAdShown);
        getAds().setRewardAdLoadedCB(internalRewardLoadedCB);
        getAds().setRewardAdShowCB(internalOnRewardShownCB);
    }

    public enum Quality { Low, Medium, High }

    bool IsSimulator => getPlatform() == NComm.Platform.Other;

    public static GCore get() => instance.Value ??= new GCore();

    public Quality getQuality() => quality;

    public bool isAssetsQualityLow() => quality == Quality.Low;

    public bool isAssetsQualityMid() => quality == Quality.Medium;

    public string getAssetsVariantFromQuality() => quality switch
    {
        Quality.Low => "low",
        Quality.Medium => "mid",
        _ => "base",
    };

    public int getFPSFromQuality() => quality == Quality.Low ? 30 : 60;

    public ResourceLoader getResourceLoader()
    {
        if (resLoader == null)
        {
            resLoader = new ResourceLoader(IsSimulator, getAssetBundleManager());
            setOnUpdateCB(resLoader.internalOnUpdate);
        }
        return resLoader;
    }

    /// <summary>The task must not touch the core; it answers through <see cref="returnTaskToMainThread"/>.</summary>
    public void startBackgroundTask(Action task) => BGTask.Run(task);

    public void returnTaskToMainThread(Action cb) => CoreNativeBehaviour.run(cb);

    public void vibrate(int type) => getMisc().vibrate(0, 0, 0, type);

    /// <summary>Measured in universal time, so that the start or end of summer time is no hour away.</summary>
    static TimeSpan since(DateTime moment) => World.Current.Clock.UtcNow - World.Current.Clock.ToUtc(moment);

    static void after(double seconds, Action action) => CoreNativeBehaviour.waitForSeconds((float)seconds, action);
}
