using Corvane.Engine.Effects;
using Corvane.Engine.Graphics;
using Corvane.Game.Meta.Effects;

namespace Corvane.Game.Scenes.Kit;

/// <summary>Templates for the pool's one-shot bursts.</summary>
public static class Bursts
{
    /// <summary>A burst to spawn at a world position. Its effects are measured in canvas units.</summary>
    public static Template Template(string name, string layer, params ParticleSettings[] effects) => new(name, burst =>
    {
        var emitter = burst.InLayer(layer).AddChild("Emitter");
        emitter.SetScale(1 / Stage.CanvasUnitsPerWorldUnit);
        foreach (var settings in effects)
            emitter.Add(new ParticleEffect { Settings = settings });
        burst.Add(new PoolableBurstParticleSystem()).CollectEffects();
    });
}
