using Corvane.Engine.Effects;

namespace Corvane.Game.Meta.Effects;

/// <summary>The weather of one theme.</summary>
public sealed record WeatherParticle(string skinId, ParticleEffect particleSystem);
