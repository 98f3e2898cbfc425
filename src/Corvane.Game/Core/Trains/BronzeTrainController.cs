/*
 * Brings the golden train onto the track in two ways: summoned in its own right by
 * SpawnSpecialTrain, or as a bare companion, as ScoreBooster does. Both raise the station's
 * train-change event to get the car, and both ways off the track end in RemoveSpecialTrain. The
 * behaviour also passes each frame on to SpecialTrain.
 */
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Railway.Board;
using Corvane.Game.Railway.Trains;

namespace Corvane.Game.Core.Trains;

/// <summary>Puts the golden train on the track and takes it off again.</summary>
public sealed class BronzeTrainController : SingleBehaviour<BronzeTrainController>
{
    public static readonly WorldEvent<SpecialTrainData> OnSummonBronzeTrain = new();
    /// <summary>
    /// Here a request, not a report: OnStart subscribes to it, and invoking it takes the car off.
    /// </summary>
    public static readonly WorldEvent<SpecialTrainData> OnDespawnBronzeTrain = new();
    public static readonly WorldEvent<SpecialTrainData> OnRechargeBronzeTrain = new();

    public required TrainStats trainStats { get; init; }

    public required SpecialTrainData SpecialTrain { get; init; }

    public required MoveObjSpawner trainSpawner { get; init; }

    public void SpawnSpecialTrain()
    {
        // Ignores the call while the train is out or recharging, so it cannot be summoned twice
        // over.
        if (SpecialTrain.isSpawned || SpecialTrain.isRecharging)
            return;
        SpawnSpecialTrainAsCompanion();
        SpecialTrain.OnSpawnTrain();
        UpgradesController.TriggerOnLateUseUpgrade();
        OnSummonBronzeTrain.Invoke(SpecialTrain);
    }

    /// <summary>Only the car: no clock, and no factor on the income.</summary>
    public void SpawnSpecialTrainAsCompanion() => StationSlot.OnStationTrainChange.Invoke(SpecialTrain);

    public void DespawnSpecialTrainAsCompanion() => RemoveSpecialTrain();

    public void RemoveSpecialTrain()
    {
        // Finds the car by train id, as its index among the cars is no slot number. With no list
        // or no such car nothing happens, so StopBooster may call this even if no companion came.
        if (trainStats.MoveObjs?.FindIndex(car => car.trainData.TrainID == SpecialTrain.TrainID) is >= 0 and int index)
            trainSpawner.RemoveTram(index);
    }

    protected override void OnStart() => Listen(OnDespawnBronzeTrain, _ => RemoveSpecialTrain());

    protected override void OnFrame() => SpecialTrain.OnUpdate();
}
