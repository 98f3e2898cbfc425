using Corvane.Engine.Ui;

namespace Corvane.Game.Scenes.Kit;

/// <summary>The pieces of a built card.</summary>
/// <param name="Header">The ribbon, at x = 0, which carries the title.</param>
/// <param name="Content">The free paper below the ribbon, with its origin in its middle.</param>
public sealed record CardView(SceneObject Object, SceneObject Header, Label Title, SceneObject Content, ButtonView Close);
