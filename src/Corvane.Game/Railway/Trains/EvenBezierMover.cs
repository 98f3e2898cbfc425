using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Popups;
using Corvane.Game.Railway.Network;
using Corvane.Game.Railway.Pooling;
using Corvane.Game.Railway.Signals;
using Corvane.Game.Screens.Dashboard;

namespace Corvane.Game.Railway.Trains;

/// <summary>Runs the train: sets it out from the station, moves it every frame, and sends it onto the chosen route.</summary>
public sealed partial class EvenBezierMover : SingleBehaviour<EvenBezierMover>
{
    /// <summary>Halfway along the first segment of the first route, which is at the station.</summary>
    const float StartOffset = 0.5f;

    /// <summary>A car that finishes its move can change the train while the frame is still walking it.</summary>
    readonly List<MoveTrainContainer> moving = [];

    public required Storage storage { get; init; }

    public required TrainStats trainStats { get; init; }

    /// <summary>By route index.</summary>
    public required IReadOnlyList<CombinedPath> pathsToMove { get; init; }

    public required Template containerPrefabLink { get; init; }

    List<MoveTrainContainer> Train => trainStats.MoveObjs;

    /// <summary>Tells the income and the lamps what is on the track now.</summary>
    public void AnnounceTrain()
    {
        EventsController.TriggerOnTrainStationChange();
        SignalLightController.TriggerOnTrainChangeEvent(Train.Count);
    }

    /// <summary>Puts a new holder into the train; index 0 is the locomotive.</summary>
    public EvenMovingObject InsertHolder(Template holderTemplate, int index, TrainData trainData)
    {
        var holder = PoolManager.Spawn<MoveTrainContainer>(holderTemplate);
        holder.Object.SetParent(Object);
        holder.PopulateWitTrainData(trainData, isLocomotive: index == 0);
        Train.Insert(index, holder);
        return holder.EvenMovingObject;
    }

    /// <summary>Puts the holder at an index in its place on the track.</summary>
    public void StartHolder(int index) => Train[index].EvenMovingObject.StartMovingOnPath(
        trainStats.MainLocomotiveData.combinedPath, index, trainStats.distanceBetweenTrams, InFrontOf(index), StartOffset);

    public EvenMovingObject? InFrontOf(int index) => index == 0 ? null : Train[index - 1].EvenMovingObject;

    /// <summary>Sets the train out from the station on the first route.</summary>
    /// <param name="isInitial">The cars of the saved game are still to be made.</param>
    public void StartMoving(bool isInitial)
    {
        storage.CurrentPathIndex = OvalRoute;
        trainStats.isAutomatic = true;
        var run = trainStats.MainLocomotiveData;
        run.ClearAllControlPoints();
        run.allPoints.Clear();
        run.combinedPath = pathsToMove[OvalRoute].Copy();
        LayTrailRound(run.combinedPath);
        if (isInitial)
        {
            foreach (var car in storage.GetMovingObjects().Skip(1))
                InsertHolder(containerPrefabLink, Train.Count, car);
        }
        for (int index = 0; index < Train.Count; index++)
            StartHolder(index);

        AnnounceTrain();
        if (ModalsController.ModalsCount == 0 && Train.Count > 0)
            TrainSound.Play();
        After(Wait.NextFrame, ReturnToGiftPathIfNeeded);
    }

    protected override void OnStart()
    {
        Time.TargetFrameRate = GCore.get().getFPSFromQuality();
        trainStats.MoveObjs = [];
        trainStats.MainLocomotiveData = new LocomotiveData(trainStats);
        trainStats.spacingMultiplier = 1;
        storage.Initialize();
        if (storage.GetMovingObjects() is [var strongest, ..])
            InsertHolder(containerPrefabLink, 0, strongest);
        else
            storage.CurrentPathReverted = false;
        Listen(StationController.OnChangePath, OnChangePath);
        EventsController.TriggerOnTrainStationChange();
        StartMoving(isInitial: true);
    }

    protected override void OnFrame()
    {
        moving.Clear();
        moving.AddRange(Train);
        foreach (var holder in moving)
            holder.EvenMovingObject.ManualUpdate();
        trainStats.TrimTrail();
    }

    /// <summary>As if the locomotive had just run a lap, so that the cars have somewhere to stand.</summary>
    void LayTrailRound(CombinedPath loop)
    {
        trainStats.PathPoints = [];
        foreach (var segment in loop.Segments())
            Array.ForEach(segment.path.CalculateEvenlySpacedPoints(LocomotiveData.PointSpacing, 1, segment.reverted), trainStats.ExtendTrail);
    }
}
