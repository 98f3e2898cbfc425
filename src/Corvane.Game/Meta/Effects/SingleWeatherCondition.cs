/*
 * Stops its particle effect in OnStart, so that one already playing by then does not carry on into
 * the scene.
 */
using Corvane.Engine.Effects;
using Corvane.Game.Meta.Themes;

namespace Corvane.Game.Meta.Effects;

/// <summary>Holds the effect of a single theme, stopped.</summary>
public sealed class SingleWeatherCondition : Behaviour
{
    public required Skins skins { get; init; }

    public required SkinData affectedSkin { get; init; }

    public required ParticleEffect skinParticleSystem { get; init; }

    protected override void OnStart() => skinParticleSystem.Stop();
}
