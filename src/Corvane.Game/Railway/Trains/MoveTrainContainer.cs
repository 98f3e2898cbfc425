using Corvane.Game.Core.Trains;
using Corvane.Game.Railway.Pooling;

namespace Corvane.Game.Railway.Trains;

/// <summary>The holder of one car: it is moved along the track, and carries the view of whichever train it stands for.</summary>
public sealed class MoveTrainContainer : Behaviour, ISpawnable
{
    /// <summary>The drawing order of the head of the train; each car behind it is one lower.</summary>
    public const int FrontOrder = 10;

    MoveTrainController? currentController;

    public required EvenMovingObject EvenMovingObject { get; init; }

    public TrainData trainData { get; private set; } = null!;

    public TrainData AttachedTrainData => trainData;

    public MoveTrainController CurrentController => currentController ?? throw new InvalidOperationException("The holder is empty");

    public void PopulateWitTrainData(TrainData td, bool isLocomotive)
    {
        ReleaseView();
        trainData = td;
        currentController = PoolManager.Spawn<MoveTrainController>(isLocomotive ? td.Locomotive : td.Tram);
        currentController.Object.SetParent(Object);
    }

    public void UpdateZPosition(int zPos) => Object.SortingOrder = zPos == FrontOrder ? FrontOrder + 1 : zPos;

    public void OnSpawn() => EvenMovingObject.SetMoveTrainContainer(this);

    public void OnDespawn() => ReleaseView();

    void ReleaseView()
    {
        if (currentController != null)
            PoolManager.Despawn(currentController.Object);
        currentController = null;
    }
}
