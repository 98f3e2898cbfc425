using Corvane.Framework.Core;
using Corvane.Game.Core.Launch;
using Corvane.Game.Core.Upgrades;
using static Corvane.Game.Core.ThisWorld;

namespace Corvane.Game.Core.Trains;

/// <summary>The golden train and its clock. A run stands still in the background; its recharge does not.</summary>
public sealed class SpecialTrainData(TrainRow row, MainUpgradeData mainUpgradeData) : TrainData(row)
{
    const string SpawnedKey = "golden_train_spawned";
    const string SecondsKey = "golden_train_seconds";

    bool inBackground;

    /// <summary>The object whose levels are the train's parts.</summary>
    public MainUpgradeData mainUpgradeData { get; } = mainUpgradeData;

    public float LifetimeSeconds { get; } = row.lifetimeSeconds;

    public float rechargeSeconds { get; } = row.rechargeSeconds;

    public int ScoreMultiplier { get; } = row.scoreMultiplier;

    public DateTime DespawnDateTime { get; private set; }

    public DateTime EndRechargeTime { get; private set; }

    /// <summary>On a run of its own, as opposed to riding along with a booster.</summary>
    public bool isSpawned { get; private set; }

    public bool isRecharging { get; private set; }

    public bool IsUnlocked => mainUpgradeData.IsComplete;

    string RechargeKey => mainUpgradeData.MainUpgradeID + "_special_train_recharge_key";

    public bool IsSpawned() => isSpawned;

    public bool IsRecharging() => isRecharging;

    public bool CanSpawn() => IsUnlocked && !isRecharging && !isSpawned;

    public void OnInitialize()
    {
        if (StoredDate.Parse(Preferences.GetString(RechargeKey)) is { } rechargeEnd)
            (EndRechargeTime, isRecharging) = (rechargeEnd, rechargeEnd > Now);
        if (!Preferences.HasKey(SpawnedKey) || !Preferences.HasKey(SecondsKey))
            return;
        isSpawned = Preferences.GetFlag(SpawnedKey);
        DespawnDateTime = Now.AddSeconds(Preferences.GetInt(SecondsKey));
        StoreEndRechargeTime();
    }

    public void OnSpawnTrain()
    {
        if (isSpawned)
            return;
        isSpawned = true;
        DespawnDateTime = Now.AddSeconds(LifetimeSeconds);
        EndRechargeTime = DespawnDateTime.AddSeconds(rechargeSeconds);
        StoreEndRechargeTime();
        StoreTimeLeft();
    }

    public void OnUpdate()
    {
        if (isSpawned && !inBackground && Now >= DespawnDateTime)
        {
            GameController.Instance.SetVuveziZevavazRechargeTime(this);
            (isRecharging, isSpawned) = (true, false);
            StoreRun(0);
            UpgradesController.TriggerOnLateUseUpgrade();
            BronzeTrainController.OnDespawnBronzeTrain.Invoke(this);
        }
        if (isRecharging && Now >= EndRechargeTime)
        {
            isRecharging = false;
            StoreEndRechargeTime();
            BronzeTrainController.OnRechargeBronzeTrain.Invoke(this);
        }
    }

    public void StoreEndRechargeTime()
    {
        Preferences.SetString(RechargeKey, StoredDate.ToText(EndRechargeTime));
        Preferences.Save();
    }

    public void OnApplicationEnterBackground()
    {
        StoreTimeLeft();
        inBackground = true;
    }

    /// <summary>What a restart goes on with. A kill gives no notice, so this is also kept up to date as the run goes on.</summary>
    public void StoreTimeLeft()
    {
        if (isSpawned && !inBackground)
            StoreRun((DespawnDateTime - Now).WholeSeconds());
    }

    /// <summary>Back from the background, after this long.</summary>
    public void UpdateTrainSpawnTime(TimeSpan span)
    {
        inBackground = false;
        if (isSpawned)
            DespawnDateTime += span;
    }

    void StoreRun(int secondsLeft)
    {
        Preferences.SetFlag(SpawnedKey, isSpawned);
        Preferences.SetInt(SecondsKey, secondsLeft);
        Preferences.Save();
    }
}
