using Corvane.Engine.Effects;

namespace Corvane.Game.Railway.Trains;

/// <summary>The smoke that a locomotive makes in one map theme.</summary>
public readonly record struct SkinToParticleSystem(string skinID, ParticleEffect particleSystem);
