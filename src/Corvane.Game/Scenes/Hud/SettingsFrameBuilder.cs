using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Hud;

namespace Corvane.Game.Scenes.Hud;

/// <summary>The settings button and its two empty strips, each on a canvas of its own.</summary>
static class SettingsFrameBuilder
{
    /// <summary>How thick a strip is, and how long each of its buttons.</summary>
    public const float StripThickness = 170;

    /// <summary>In front of the dashboard, whose layer they share while closed.</summary>
    const int BackmostOrder = 50;

    /// <summary>The middle of the button while the settings are open.</summary>
    static readonly Vector2 Corner = new(-430, 845);

    public static (ButtonView Button, Box Dimmer, SettingsStrip Horizontal, SettingsStrip Vertical) Build(SceneObject scene)
    {
        var back = scene.AddCanvas("SettingsColumn", Layers.Dashboard, BackmostOrder, DrawnAhead.Growing());
        var dimmer = back.AddDimmer(0);
        var vertical = AddStrip(back, Corner + new Vector2(0, 55), rotation: -90);
        var front = scene.AddCanvas("SettingsRow", Layers.Dashboard, BackmostOrder + 1, DrawnAhead.Growing());
        var horizontal = AddStrip(front, Corner - new Vector2(StripThickness / 2, 0), rotation: 0);

        // The button is placed from the left edge of the playing field, however wide the window is.
        var leftEdge = scene.AddCanvas("SettingsCorner", Layers.Dashboard, ahead: DrawnAhead.Not("always in sight: the first frame meets it")).AddChild("LeftEdge", new Vector2(-540, 0));
        var button = leftEdge.AddRoundButton("SettingsButton", Face.Purple, new Vector2(82, 874), "menu", 144);
        button.Object.InLayer(Layers.Dashboard, BackmostOrder + 2).SetScale(0.8f);
        button.AddCircleLooks();
        // For the faces that it changes to.
        button.Object.Add(DrawnAhead.AtRest());
        return (button, dimmer, horizontal, vertical);
    }

    static SettingsStrip AddStrip(SceneObject canvas, Vector2 start, float rotation)
    {
        var size = new Vector2(StripThickness * 2, StripThickness);
        var mask = canvas.AddChild("Mask", start, size);
        mask.Add(new Mask { CornerRadius = 30 });
        var panel = mask.AddPanel("Strip", default, size).Object.Anchor(0, 0.5f);
        // Kept as a picture, which slides in the mask with the strip.
        panel.Add(new RenderCache());
        mask.Pivot = panel.Pivot = new Vector2(0, 0.5f);
        mask.Rotation = rotation;
        return new SettingsStrip(canvas, mask, panel);
    }
}
