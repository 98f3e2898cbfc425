// STAND-IN
using Corvane.Game.Railway.Network;
using Corvane.Game.Railway.Trains;

namespace Corvane.Game.Core.Trains;

// The railway and the train that runs on it.
public sealed partial class TrainStats
{
    /// <summary>The loops of the railway.</summary>
    public IReadOnlyList<CombinedPath> CombinedPaths { get; internal set; } = [];

    /// <summary>The cars on the track, locomotive first; none until the first car goes on.</summary>
    public List<MoveTrainContainer>? MoveObjs { get; set; }
}
