// STAND-IN
using Corvane.Game.Core.Trains;

namespace Corvane.Game.Railway.Trains;

/// <summary>One car of the running train.</summary>
public sealed class MoveTrainContainer
{
    public required TrainData trainData { get; init; }
}
