using Corvane.Engine.Graphics;

namespace Corvane.Game.Screens.Dashboard;

/// <summary>The banner's pictures for one multiplier.</summary>
public sealed record PerSecToImageState(DBPerSecState perSecState, Sprite bgrSprite, Sprite textSprite);
