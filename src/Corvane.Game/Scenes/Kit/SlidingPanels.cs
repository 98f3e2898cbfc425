using Corvane.Engine.Graphics;
using Corvane.Game.Screens.Hud;

namespace Corvane.Game.Scenes.Kit;

/// <summary>The full-screen panels that slide up from below.</summary>
public static class SlidingPanels
{
    /// <summary>The room on the card's paper.</summary>
    public static readonly Vector2 ContentSize = new(896, 1478);

    static readonly Vector2 CardSize = new(1000, 1640);

    /// <summary>Where the open card stands: low enough for its ribbon to clear the dashboard.</summary>
    const float CardY = -128;

    /// <summary>
    /// A canvas of its own with a hidden panel: a dimmer, and a titled card whose close button clicks. The dimmer is drawn ahead as it
    /// stands, and the card, which waits below the screen, where it will stand.
    /// </summary>
    public static SlidingPanelView AddSlidingPanel(
        this SceneObject root, string name, string title, SlideTrack track, string ribbon = "ui/ribbon", int order = 0)
    {
        var canvas = root.AddCanvas(name, Layers.Panels, order, DrawnAhead.Not("its panel's dimmer and card each say how"));
        var holder = canvas.AddGroup("Panel").Hidden();
        var dimmer = holder.AddDimmer(0);
        dimmer.Object.Add(DrawnAhead.AtRest());
        var sheet = holder.AddChild("Sheet");
        var card = sheet.AddCard("Card", new Vector2(0, CardY - track.OpenY), CardSize, title, ribbon);
        card.Object.Add(DrawnAhead.WhereItWillStand());
        var panel = holder.Add(new SlidingPanel { Dimmer = dimmer, Sheet = sheet, Content = card.Content, Track = track });
        card.Close.OnClick(panel.OnCloseClick).AddCircleLooks();
        dimmer.Object.OnClick(panel.OnDimmerClick);
        return new SlidingPanelView(canvas, panel, card);
    }
}
