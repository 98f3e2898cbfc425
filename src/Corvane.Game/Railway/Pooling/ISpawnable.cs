namespace Corvane.Game.Railway.Pooling;

/// <summary>A component, on a pooled object itself, that hears when the object leaves the pool and when it returns.</summary>
public interface ISpawnable
{
    void OnSpawn();

    void OnDespawn();
}
