// STAND-IN
using Corvane.Game.Core.Trains;

namespace Corvane.Game.Railway.Board;

/// <summary>Where a train is dropped to send it onto the track.</summary>
public sealed class StationSlot : Behaviour
{
    public static readonly WorldEvent<TrainData> OnStationTrainChange = new();

    public static readonly WorldEvent<TrainData> OnStationRemoveTrainChange = new();
}
