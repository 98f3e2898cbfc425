// STAND-IN
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Settings;
using Corvane.Game.Scenes.Hud;
using Corvane.Game.Screens.Hud;

namespace Corvane.Game.Scenes.Settings;

/// <summary>The buttons on the two settings strips.</summary>
static class SettingsBuilder
{
    /// <summary>
    /// Buttons go under each strip's panel, anchored to its left end; the first 174 (vertical: 144) lie under the settings button.
    /// The vertical strip is turned by -90 degrees, so what stands on it is turned back by 90.
    /// </summary>
    /// <returns>The horizontal menu's controller, and a button as wide as all the others.</returns>
    public static (SettingsController Controller, Button LeaderboardsButton) Fill(
        SettingsStrip horizontal, SettingsStrip vertical, GameAssets assets) => (
        horizontal.Panel.Add(new SettingsController()),
        horizontal.Panel.AddChild("Leaderboards", default, new Vector2(SettingsFrameBuilder.StripThickness)).Add(new Button()));
}
