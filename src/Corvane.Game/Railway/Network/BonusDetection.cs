namespace Corvane.Game.Railway.Network;

/// <summary>Marks a bonus place for an editor. In play, bonuses fire through <see cref="PathPointAction"/>.</summary>
public sealed class BonusDetection : Behaviour;
