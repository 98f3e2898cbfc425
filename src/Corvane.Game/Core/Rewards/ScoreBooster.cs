using Corvane.Game.Core.Trains;
using Corvane.Game.Core.Upgrades;
using static Corvane.Game.Core.ThisWorld;

namespace Corvane.Game.Core.Rewards;

/// <summary>Multiplies the income for a while. It stands still in the background, during adverts and while the game is closed.</summary>
public sealed class ScoreBooster(MainUpgradeData mainUpgradeData)
{
    const string RunningKey = "score_booster_running";
    const string SecondsKey = "score_booster_seconds";
    const string MultiplierKey = "score_multiplier";
    const int UsualMultiplier = 3;

    int bonusMiltiplier = 1;
    bool inBackground;

    /// <summary>The golden train, whose parts carry the boosters.</summary>
    public MainUpgradeData mainUpgradeData { get; } = mainUpgradeData;

    public bool BoosterRunning { get; private set; }

    /// <summary>Local time.</summary>
    public DateTime BoosterEndDate { get; private set; }

    /// <summary>1 while no booster runs.</summary>
    public int BonusMultiplier => bonusMiltiplier;

    public int AvailableBoostersCount() => mainUpgradeData.AllUpgrades.Count(level =>
        level.UpgradeUnlocked && !GCore.get().hasBoosterBeenUsedAtLeastOnceAfterBeeingUnlockedByTheUserDutingGameplayOfCorvane(level.UpgradeID));

    /// <summary>Replaces a booster that is still running.</summary>
    public void StartBoosterWithSeconds(UpgradeData ud, int seconds)
    {
        ud.SetUpgradeUsed();
        Run(seconds - 1, ud.UsableMultiplier);

        // Spent and running at once, so that no kill can lose the booster or give it back.
        StoreTimeLeft();
        GCore.get().commitStorage();
        EventsController.TriggerOnUpdateScorePerSecond();
        if (ud.MainUpgrade.IsComplete)
            BronzeTrainController.Instance.SpawnSpecialTrainAsCompanion();
    }

    public void OnBoosterUpdate()
    {
        if (BoosterRunning && !inBackground && Now >= BoosterEndDate)
            StopBooster();
    }

    public void StopBooster()
    {
        (BoosterRunning, bonusMiltiplier) = (false, 1);
        Store(0);
        EventsController.TriggerOnUpdateScorePerSecond();
        UpgradesController.TriggerOnShouldReloadUpgradeInterfaceEvent();
        BronzeTrainController.Instance.DespawnSpecialTrainAsCompanion();
    }

    public void OnApplicationEnterBackground()
    {
        StoreTimeLeft();
        inBackground = true;
    }

    /// <summary>What a restart goes on with. A kill gives no notice, so this is also kept up to date as the booster runs.</summary>
    public void StoreTimeLeft()
    {
        if (BoosterRunning && !inBackground)
            Store((BoosterEndDate - Now).WholeSeconds());
    }

    /// <summary>Back from the background, after this long.</summary>
    public void UpdateBoosterTime(TimeSpan timeDiff)
    {
        inBackground = false;
        if (BoosterRunning)
            BoosterEndDate += timeDiff;
    }

    public void OnApplicationInited()
    {
        if (Preferences.GetFlag(RunningKey) && Preferences.HasKey(SecondsKey))
            Run(Preferences.GetInt(SecondsKey), Preferences.GetInt(MultiplierKey) is > 0 and int stored ? stored : UsualMultiplier);
    }

    void Run(int seconds, int multiplier) => (BoosterRunning, BoosterEndDate, bonusMiltiplier) = (true, Now.AddSeconds(seconds), multiplier);

    void Store(int secondsLeft)
    {
        Preferences.SetFlag(RunningKey, BoosterRunning);
        Preferences.SetInt(SecondsKey, secondsLeft);
        Preferences.SetInt(MultiplierKey, BonusMultiplier);
        Preferences.Save();
    }
}
