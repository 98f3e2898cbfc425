// STAND-IN
namespace Corvane.Game.Railway.Trains;

/// <summary>Adds cars to the running train and removes them.</summary>
public sealed class MoveObjSpawner : Behaviour
{
    public void RemoveTram(int deleteIndex) { }
}
