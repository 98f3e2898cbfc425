using Corvane.Engine.Effects;
using Corvane.Game.Railway.Pooling;

namespace Corvane.Game.Meta.Effects;

/// <summary>A one-shot burst that plays when it is taken from the pool, and goes back when its last particle has died.</summary>
public sealed class PoolableBurstParticleSystem : Behaviour, ISpawnable
{
    const float RestingSpeedSquared = 1e-10f;

    ParticleEffect[] particleSystemsInHierarchy = [];
    BurstSettings[]? particleSystemsBurstSettings;

    /// <summary>How far into its animation the burst begins, in seconds; 0 or less is the beginning.</summary>
    public float simulateTime { get; init; } = -1;

    public float Lifetime { get; private set; }

    /// <summary>For the builder to call once the effects are in place.</summary>
    public void CollectEffects()
    {
        particleSystemsInHierarchy = [.. EffectsUnder(Object)];
        Lifetime = particleSystemsInHierarchy.Select(effect => effect.Settings.Lifetime.Max).DefaultIfEmpty().Max();
    }

    public void Play()
    {
        foreach (var effect in particleSystemsInHierarchy)
        {
            if (simulateTime > 0)
                effect.Simulate(simulateTime);
            effect.Play();
        }
        PoolManager.Despawn(Object, Lifetime);
    }

    public void OnSpawn() => Play();

    public void OnDespawn()
    {
    }

    /// <summary>Scales the authored counts, never the last scaled ones.</summary>
    public void UpdateBurstEmission(float multiplier)
    {
        particleSystemsBurstSettings ??=
            [.. particleSystemsInHierarchy.Select(effect => new BurstSettings((short)effect.Settings.Burst.Min, (short)effect.Settings.Burst.Max))];
        foreach (var (effect, authored) in particleSystemsInHierarchy.Zip(particleSystemsBurstSettings))
            effect.Settings = effect.Settings with { Burst = ((int)(authored.MinCount * multiplier), (int)(authored.MaxCount * multiplier)) };
    }

    public void UpdateVelocity(Vector2 velocity)
    {
        foreach (var effect in particleSystemsInHierarchy)
            effect.Settings = effect.Settings with { Drift = velocity.LengthSquared() < RestingSpeedSquared ? Vector2.Zero : velocity };
    }

    public void UpdateCircleEmissionArcDegrees(float arcDegrees)
    {
        foreach (var effect in particleSystemsInHierarchy)
            effect.Settings = effect.Settings with { Arc = arcDegrees };
    }

    static IEnumerable<ParticleEffect> EffectsUnder(SceneObject root) =>
        root.Components.OfType<ParticleEffect>().Concat(root.Children.Where(child => child.IsActive).SelectMany(EffectsUnder));
}
