using Corvane.Engine.Effects;

namespace Corvane.Game.Meta.Popups;

/// <summary>What every <see cref="CardPopup"/> is made of.</summary>
/// <param name="Body">Holds everything but the dimmer.</param>
/// <param name="TopLine">The ribbon that slides in from the left; none where it simply stands.</param>
public sealed record PopupFrame(Storage Storage, SceneObject Body, SceneObject? TopLine, ParticleEffect StarsParticleSystem);
