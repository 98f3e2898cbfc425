/*
 * Turns requests from the station into changes of the running train, letting one change finish
 * before the next begins. A request that arrives while currentlyChanging is set, or that finds no
 * free slot, waits in a queue. A change fades a car, gives the cars behind it new target offsets
 * and lets EvenMovingObject move them over the following frames. Their arrival events lead to
 * OnTrainChangeDidEndMethod, which settles places and calls EndChange, and that starts the next
 * request. The list in TrainStats is shared with EvenBezierMover, and positions in it are train
 * indices.
 */
using Corvane.Game.Core.Launch;
using Corvane.Game.Core.Trains;
using Corvane.Game.Railway.Board;
using Corvane.Game.Railway.Pooling;

namespace Corvane.Game.Railway.Trains;

/// <summary>Adds cars to the running train and removes them, one change at a time, keeping the strongest in front.</summary>
public sealed partial class MoveObjSpawner : Behaviour
{
    /// <summary>A car has finished its move: with the car that joined (none if one left), and the index of that place.</summary>
    public static readonly WorldEvent<EvenMovingObject?, int> OnTrainChangeDidEnd = new();

    /// <summary>
    /// A failed list search gives the same value, so a result has to be checked before it is passed
    /// to RemoveTram.
    /// </summary>
    const int RandomCar = -1;
    const float FadeSeconds = EvenMovingObject.FadeSeconds;
    const float HandOverSeconds = 0.3f;

    /// <summary>The locomotive waits for the cars that close up behind it.</summary>
    const float RemovalMultiplier = 0.5f;
    const float HandOverMultiplier = 0;

    /// <summary>
    /// Lets the first respacing add the listener and the last one remove it, so that it is not
    /// attached twice.
    /// </summary>
    int changeTrainCallbacksCount;

    public required Storage storage { get; init; }

    public required TrainStats trainStats { get; init; }

    public required EvenBezierMover evenBezierMover { get; init; }

    public required Template containerPrefabLink { get; init; }

    /// <summary>
    /// Set from the start of a change to EndChange, across fades and frames; meanwhile indices held
    /// by callbacks stay valid.
    /// </summary>
    public bool currentlyChanging { get; private set; }

    List<MoveTrainContainer> Train => trainStats.MoveObjs;

    public void OnTrainChange(TrainData td) => AddNewTram(td);

    public void AddNewTram(TrainData trainData)
    {
        if (trainData.IsSpecial && LastCarOf(trainData) >= 0)
            return;
        if (currentlyChanging || !Fits(trainData))
            addStack.Add(trainData);
        else
            BeginAddition(trainData);
    }

    /// <summary>Of equal trains, the one nearest the end leaves.</summary>
    public void OnTrainRemoveChange(TrainData td)
    {
        // A waiting train is cancelled first, so with one waiting and an equal one riding, no car
        // has to leave the track.
        if (WithdrawAddition(td))
            return;
        // The train is queued rather than its index, which is looked up when its turn comes.
        if (currentlyChanging)
            removeStack.Add(td);
        else if (LastCarOf(td) is >= 0 and var index)
            RemoveTram(index);
    }

    /// <summary>Ignored during a change, after which the index would mean another car. The special train still leaves afterwards.</summary>
    /// <param name="deleteIndex">-1 for any but the last.</param>
    public void RemoveTram(int deleteIndex)
    {
        if (currentlyChanging || deleteIndex >= Train.Count || Train.Count == 0)
            return;
        currentlyChanging = true;
        // With four cars this draws 0, 1 or 2.
        int index = deleteIndex == RandomCar ? World.Random.Next(Train.Count - 1) : deleteIndex;
        // A locomotive with cars behind it needs a successor; one that is alone just fades out.
        if (index == 0 && Train.Count > 1)
            ConvertSecondToLocomotive();
        else
            FadeOutThenCloseUp(index, FadeSeconds, RemovalMultiplier);
    }

    /// <summary>Also settles every request that still waits: all of those trains are parked now.</summary>
    public void RemoveAllTrams()
    {
        addStack.Clear();
        removeStack.Clear();
        // The running change still holds an index into the train, so emptying it has to wait for
        // EndChange.
        if (currentlyChanging)
            removeAllWaits = true;
        else
            BeginRemovingAll();
    }

    protected override void OnStart()
    {
        Listen(StationSlot.OnStationTrainChange, OnTrainChange);
        Listen(StationSlot.OnStationRemoveTrainChange, OnTrainRemoveChange);
        Listen(EventsController.OnRemoveAllTrams, RemoveAllTrams);
        Listen(GameController.OnSavedGameReplaced, OnSavedGameReplaced);
    }

    /// <summary>
    /// The event is static and the listener is added in mid-change, so destruction during a change
    /// has to take it off.
    /// </summary>
    protected override void OnDestroy() => OnTrainChangeDidEnd.RemoveListener(OnTrainChangeDidEndMethod);

    /// <summary>
    /// Changes only the look; the holder stays in the train, and keeps its index, until it is
    /// despawned.
    /// </summary>
    static void FadeOut(MoveTrainContainer holder, float seconds)
    {
        holder.CurrentController.StopPropperParticleSystem();
        holder.CurrentController.FadeOut(seconds);
    }

    /// <summary>
    /// The special train takes no slot; any other waits when, say, three of three slots are taken.
    /// </summary>
    bool Fits(TrainData trainData) => trainData.IsSpecial || trainStats.MoveObjsCount < storage.GetTotalRailSlots();

    /// <summary>
    /// Trains match by Power, not by identity; -1 when there is none.
    /// </summary>
    int LastCarOf(TrainData kind) => Train.FindLastIndex(holder => holder.trainData.Power == kind.Power);

    void BeginAddition(TrainData trainData)
    {
        currentlyChanging = true;
        // The first weaker car marks the place, so a newcomer goes behind its equals. With powers
        // 5, 3, 3, 1, a 3 goes to index 3, a 7 to index 0, and a 1 finds none and goes to the end.
        int place = Train.FindIndex(holder => holder.trainData.Power < trainData.Power);
        if (Train.Count == 0)
            SetOutFromStation(trainData);
        else if (place == 0)
            ReplaceLocomotive(trainData);
        else
            AddNewTramWithIndex(trainData, place == -1 ? Train.Count : place);
    }

    void BeginRemovingAll()
    {
        // Returns before the flag is set, since no callback would follow to clear it.
        if (Train.Count == 0)
            return;
        currentlyChanging = true;
        Train.ForEach(holder => FadeOut(holder, FadeSeconds));
        After(Wait.Seconds(FadeSeconds), () =>
        {
            Train.ForEach(holder => PoolManager.Despawn(holder.Object));
            trainStats.MoveObjs = [];
            EndChange();
        });
    }

    void SetOutFromStation(TrainData trainData)
    {
        trainStats.MoveObjs = [];
        trainStats.MainLocomotiveData = new LocomotiveData(trainStats);
        // The holder must be in the list before StartMoving, which places whatever the train
        // contains.
        evenBezierMover.InsertHolder(containerPrefabLink, 0, trainData).MoveTrainContainer.CurrentController.FadeIn(FadeSeconds);
        evenBezierMover.StartMoving(isInitial: false);
        EndChange();
    }

    void ReplaceLocomotive(TrainData stronger)
    {
        // The front holder keeps its position and takes over the stronger train's data, while the
        // former locomotive's data joins as a new car at index 1.
        var former = Train[0].trainData;
        Train[0].PopulateWitTrainData(stronger, isLocomotive: true);
        AddNewTramWithIndex(former, 1);
    }

    void AddNewTramWithIndex(TrainData trainData, int index)
    {
        var car = evenBezierMover.InsertHolder(containerPrefabLink, index, trainData);
        evenBezierMover.StartHolder(index);
        // The new car stands where the one behind it still is, so it stays invisible until the gap
        // has opened.
        car.MoveTrainContainer.CurrentController.SetAlpha(0);
        RespaceBehind(index, car, behind => behind.AddingNewTram(trainStats.distanceBetweenTrams, car, index));
    }

    /// <summary>The old locomotive fades and stands, and the second car, now a locomotive, runs up into its place.</summary>
    void ConvertSecondToLocomotive()
    {
        Train[1].EvenMovingObject.ConvertToLocomotive();
        FadeOutThenCloseUp(0, HandOverSeconds, HandOverMultiplier);
    }

    void FadeOutThenCloseUp(int index, float seconds, float multiplier)
    {
        FadeOut(Train[index], seconds);
        After(Wait.Seconds(seconds), () =>
            RespaceBehind(index, null, behind => behind.RemovingOldTram(trainStats.distanceBetweenTrams, index, multiplier)));
    }

    /// <summary>Sets the cars behind an index moving. The change ends when they have arrived: at once when there are none.</summary>
    void RespaceBehind(int index, EvenMovingObject? newObj, Action<EvenMovingObject> respace)
    {
        // With nobody behind, no arrival event would ever come, so the change is ended directly.
        if (index == Train.Count - 1)
        {
            OnTrainChangeDidEndMethod(newObj, index);
            return;
        }
        foreach (var holder in Train.Skip(index + 1))
            respace(holder.EvenMovingObject);
        if (changeTrainCallbacksCount++ == 0)
            OnTrainChangeDidEnd.AddListener(OnTrainChangeDidEndMethod);
    }

    void OnTrainChangeDidEndMethod(EvenMovingObject? newObj, int tramIndex)
    {
        // Each arriving car raises the event, but only the one that leaves nobody still moving
        // gets past this.
        if (!currentlyChanging || Train.Exists(holder => !holder.EvenMovingObject.trainMovementMerged))
            return;
        // The direct call from RespaceBehind was not counted, hence the floor at 0.
        changeTrainCallbacksCount = Math.Max(changeTrainCallbacksCount - 1, 0);
        if (changeTrainCallbacksCount == 0)
            OnTrainChangeDidEnd.RemoveListener(OnTrainChangeDidEndMethod);
        if (newObj != null)
        {
            newObj.MoveTrainContainer.CurrentController.FadeIn(FadeSeconds);
        }
        else
        {
            PoolManager.Despawn(Train[tramIndex].Object);
            Train.RemoveAt(tramIndex);
        }
        // Renews offsets, links and drawing order. After a hand-over, the new index 0 gets nobody
        // in front and so begins to drive.
        for (int index = 0; index < Train.Count; index++)
            Train[index].EvenMovingObject.TakePlace(index, trainStats.distanceBetweenTrams, evenBezierMover.InFrontOf(index));
        EndChange();
    }

    void EndChange()
    {
        // Reset before the next request begins, because that may set a multiplier of its own.
        trainStats.spacingMultiplier = 1;
        evenBezierMover.AnnounceTrain();
        EnableFurtherMerges();
    }
}
