using Corvane.Game.Screens.Hud;

namespace Corvane.Game.Scenes.Kit;

/// <summary>The pieces of a built sliding panel.</summary>
/// <param name="Canvas">Always active: the place for the screen's controller.</param>
public sealed record SlidingPanelView(SceneObject Canvas, SlidingPanel Panel, CardView Card);
