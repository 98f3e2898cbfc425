using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Sound;

namespace Corvane.Game.Railway.Trains;

// Requests that have to wait. None is lost: once they are worked off, the cars are the trains that the saved game has on the track.
public sealed partial class MoveObjSpawner
{
    /// <summary>Oldest first. A request leaves its queue as its change begins.</summary>
    readonly List<TrainData> removeStack = [];
    readonly List<TrainData> addStack = [];
    bool removeAllWaits;
    bool specialTrainUnchecked;

    /// <summary>Ends the running change and begins the next.</summary>
    public void EnableFurtherMerges()
    {
        if (!currentlyChanging)
            return;
        currentlyChanging = false;
        specialTrainUnchecked = true;
        BeginNextRequest();
        if (storage.GetMovingTrainsCount() > 0)
            TrainSound.Play();
        else
            AudioManager.Instance.StopBackgroundSound();
    }

    /// <summary>
    /// The special train comes and goes by its own clock, whatever the train is doing, and has no slot to be called home to.
    /// This waits for the end of the frame because its car is asked for before its ride is recorded.
    /// </summary>
    protected override void OnEndOfFrame()
    {
        if (!specialTrainUnchecked || currentlyChanging)
            return;
        specialTrainUnchecked = false;
        var riding = storage.GetMovingObjects().Find(train => train.IsSpecial);
        int cars = Train.Count - trainStats.MoveObjsCount;
        if (riding != null && cars == 0)
            BeginAddition(riding);
        else if (cars > (riding == null ? 0 : 1))
            RemoveTram(Train.FindLastIndex(holder => holder.trainData.IsSpecial));
    }

    void OnSavedGameReplaced()
    {
        var marked = storage.GetMovingObjects();
        if (!currentlyChanging && marked.SequenceEqual(Train.Select(holder => holder.trainData)))
            return;
        RemoveAllTrams();
        marked.ForEach(AddNewTram);
    }

    /// <summary>Calling all trains home goes first, then removals, then additions.</summary>
    void BeginNextRequest()
    {
        if (removeAllWaits)
        {
            removeAllWaits = false;
            BeginRemovingAll();
        }
        while (!currentlyChanging && removeStack.Count > 0)
        {
            if (LastCarOf(Take(removeStack, 0)) is >= 0 and var index)
                RemoveTram(index);
        }
        if (!currentlyChanging && addStack.FindIndex(Fits) is >= 0 and var waiting)
            BeginAddition(Take(addStack, waiting));
    }

    /// <summary>A train that is called back before its turn has come simply never sets out.</summary>
    bool WithdrawAddition(TrainData kind)
    {
        int waiting = addStack.FindLastIndex(train => train.Power == kind.Power);
        if (waiting >= 0)
            addStack.RemoveAt(waiting);
        return waiting >= 0;
    }

    static TrainData Take(List<TrainData> queue, int index)
    {
        var taken = queue[index];
        queue.RemoveAt(index);
        return taken;
    }
}
