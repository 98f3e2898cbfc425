using Corvane.Framework.Bridge;
using Corvane.Framework.Core;
using Corvane.Game.Core.Offers;
using Corvane.Game.Core.Rewards;
using Corvane.Game.Core.Trains;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Popups;
using Corvane.Game.Screens.Statistics;

namespace Corvane.Game.Core.Launch;

/// <summary>Ties the core to the main scene: turns its callbacks into events, popups and pauses.</summary>
public sealed partial class GameController : SingleBehaviour<GameController>
{
    public const int UPGRADES_START_LEVEL = 6;

    /// <summary>
    /// A kill gives no notice, so while the game is in front it is saved this often: with the time, and with what is left of a booster
    /// or a run.
    /// </summary>
    const double KeepSavedSeconds = 10;

    /// <summary>A sign-in or a cloud copy has changed the saved game under the scene. Whoever shows it must read it again.</summary>
    public static readonly WorldEvent OnSavedGameReplaced = new();

    static readonly WorldLocal<bool> AdPlaying = new();

    /// <summary>The train's speed factor from before the advert that is playing.</summary>
    float oldMultiplier;

    bool gamePaused;
    DateTime pausedAtTime;

    /// <summary>The highest level that the screens have heard of.</summary>
    int announcedLevel;

    public static bool AdIsPlaying => AdPlaying.Value;

    public required Storage storage { get; init; }

    public required TrainStats trainStats { get; init; }

    public required IReadOnlyList<MainUpgradeData> mainUpgrades { get; init; }

    public required IReadOnlyList<CollectableBonusReward> collectableBonusRewards { get; init; }

    public required BonusesReward bonusReward { get; init; }

    public required ScoreBooster scoreBooster { get; init; }

    public required SpecialTrainData specialTrain { get; init; }

    static GCore Core => GCore.get();

    /// <summary>A full-screen advert stops the trains and the income.</summary>
    public void VideoCallback(bool isPlaying)
    {
        if (isPlaying == AdIsPlaying)
            return;
        AdPlaying.Value = isPlaying;
        OverallCanvasController.Instance.SetActive(isPlaying);
        if (Core.getPlatform() == NComm.Platform.iOS)
            Time.Scale = isPlaying ? 0 : 1;
        if (isPlaying)
        {
            AdsManager.Instance.IncrementWatchAds();
            CVStats.Instance.SaveData();
            (oldMultiplier, trainStats.multiplier) = (trainStats.multiplier, 0);
            trainStats.PerSecPoints = 0;
        }
        else
        {
            World.Window.KeepsScreenAwake = true;
            trainStats.multiplier = oldMultiplier;
            storage.UpdateScorePerSecond();
        }
    }

    public void BackgroundStateDidChange(bool enteringBgr)
    {
        if (enteringBgr)
            EnterBackground();
        else if (gamePaused)
            LeaveBackground();
    }

    /// <summary>Tells the core what to remind the player of. Of equal prices the first wins.</summary>
    public void UpdateNextCheapestUpgrade()
    {
        var cheapest = mainUpgrades.Select(upgrade => upgrade.GetNextCheapestUpgrade()).OfType<UpgradeData>().MinBy(level => level.GetPrice());
        Core.setNextUpgradeCost(cheapest?.MainUpgrade.Title, cheapest?.GetPrice() ?? 0);
    }

    public void SetVuveziZevavazRechargeTime(SpecialTrainData specialTrain)
    {
        if (specialTrain.IsUnlocked)
            Core.setVuveziZevavazRechargeTime(World.Clock.Now.AddSeconds(specialTrain.rechargeSeconds));
    }

    /// <summary>A development aid: five seconds in the background, without leaving.</summary>
    public void TestTime() => StartRoutine(TestingTime());

    protected override void OnWake()
    {
        if (!Core.isCoreInitialized())
        {
            World.Scenes.Load(SceneNames.Loader);
            return;
        }
        foreach (var upgrade in mainUpgrades)
            upgrade.Initialize();
        announcedLevel = Core.getLevel();
        scoreBooster.OnApplicationInited();
        specialTrain.OnInitialize();
        World.Window.KeepsScreenAwake = true;
    }

    protected override void OnStart()
    {
        storage.Initialize();
        if (Core.isCoreInitialized())
        {
            RegisterCoreCallbacks();
            StartRoutine(KeepSaved());
        }
        Listen(EventsController.OnLateLevelUp, OnLateLevelUp);
    }

    void OnLateLevelUp(int level)
    {
        announcedLevel = level;
        if (level >= UPGRADES_START_LEVEL)
            UpdateNextCheapestUpgrade();
    }

    void EnterBackground()
    {
        scoreBooster.OnApplicationEnterBackground();
        specialTrain.OnApplicationEnterBackground();
        pausedAtTime = World.Clock.Now;
        World.Preferences.SetString("pausedAtTime", StoredDate.ToText(pausedAtTime));
        StorePaused(true);
    }

    void LeaveBackground()
    {
        StorePaused(false);
        var away = World.Clock.Now - pausedAtTime;
        scoreBooster.UpdateBoosterTime(away);
        specialTrain.UpdateTrainSpawnTime(away);
        EventsController.OnUpdateTimerSeconds.Invoke((int)away.TotalSeconds);
    }

    void StorePaused(bool paused)
    {
        gamePaused = paused;
        World.Preferences.SetFlag("gamePaused", paused);
        World.Preferences.Save();
    }

    /// <summary>The frame's delay lets every behaviour of the scene start, and so subscribe, before the event is raised.</summary>
    IEnumerator<Wait> NotifyGameLoaded(BackgroundPointsMultiplier? bpm, TimeSpan timeInBgr)
    {
        yield return Wait.NextFrame;
        foreach (var reward in collectableBonusRewards)
            reward.UpgradePercentageWithBackgroundSeconds(timeInBgr.TotalSeconds);
        EventsController.TriggerOnGameLoadedEvent(bpm);
    }

    static IEnumerator<Wait> NotifyRewardButtonChange(MultiplierButton mb)
    {
        yield return Wait.NextFrame;
        EventsController.TriggerOnRewardButtonChange(mb);
    }

    IEnumerator<Wait> KeepSaved()
    {
        while (true)
        {
            yield return Wait.RealSeconds(KeepSavedSeconds);
            if (gamePaused)
                continue;
            scoreBooster.StoreTimeLeft();
            specialTrain.StoreTimeLeft();
            Core.keepOnDisk();

            // The statistics that the player has seen go up are kept as often, so that a kill undoes as little of them.
            CVStats.InstanceOrNull?.SaveData();
        }
    }

    IEnumerator<Wait> TestingTime()
    {
        Time.Scale = 0;
        BackgroundStateDidChange(true);
        yield return Wait.RealSeconds(5);
        BackgroundStateDidChange(false);
        Time.Scale = 1;
    }
}
