namespace Corvane.Game.Screens.Hud;

/// <summary>One of the two strips of buttons that slide out from behind the settings button, each along its own x axis.</summary>
/// <param name="Canvas">Carries the sorting layer.</param>
/// <param name="Mask">Cuts the strip off at the button; active while the strip is out.</param>
/// <param name="Panel">The strip itself, whose pivot is the end at the button. It is out at x = 0.</param>
public sealed record SettingsStrip(SceneObject Canvas, SceneObject Mask, SceneObject Panel);
