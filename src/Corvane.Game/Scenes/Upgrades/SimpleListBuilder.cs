/*
 * Builds a popup card with a scrolling list of levels, on a canvas of its own. UpgradesStoreScreen
 * gets the hidden popup, the list's content and a template that runs BuildRow; each row made from
 * it has an UpgradesStoreRow that handles its buy button.
 */
using Corvane.Engine.Graphics;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Upgrades;

namespace Corvane.Game.Scenes.Upgrades;

/// <summary>The plain list of an object's levels.</summary>
static class SimpleListBuilder
{
    public static void Build(SceneObject scene, GameAssets assets)
    {
        // Given to the canvas and to the popup alike, as the reason why neither is drawn ahead.
        const string Unopened = "nothing in the game opens it";
        var canvas = scene.AddCanvas("Simple Upgrades", Layers.Panels, ahead: DrawnAhead.Not(Unopened));
        var popup = canvas.AddGroup("Popup").Hidden();
        popup.Add(DrawnAhead.Not(Unopened));
        popup.AddDimmer();
        var card = popup.AddCard("Card", new Vector2(0, -128), new Vector2(1000, 1640), QBKLoc.LocString("upgrades_title"));
        // Sits on the canvas, outside the popup that it is given as its content, so hiding the
        // popup leaves the screen in place.
        var screen = canvas.Add(new UpgradesStoreScreen
        {
            content = popup,
            container = card.Content.AddScrollList("Levels", default, SlidingPanels.ContentSize, spacing: null).Content,
            row = new Template("Simple Upgrade Row", BuildRow),
        });
        card.Close.OnClick(screen.OnCloseButtonClick).AddCircleLooks();
    }

    static void BuildRow(SceneObject row)
    {
        row.ShapeAsRow(176, "ui/row");
        // Made before the controller, which takes its caption and its button; the click is wired
        // afterwards, when the controller exists.
        var button = row.AddButton("Buy", Face.Green, new Vector2(290, 2), UpgradeRows.ButtonSize);
        var controller = row.Add(new UpgradesStoreRow
        {
            titleText = row.AddLabel("", LabelStyle.Heading.Sized(36).Left(), new Vector2(-130, 44), new Vector2(550, 48)),
            descText = row.AddLabel("", LabelStyle.Body.Sized(30).Left(), new Vector2(-130, -24), new Vector2(550, 84)),
            buttonText = button.Caption!,
            buyButton = button.Button,
        });
        button.OnClick(controller.OnBuyPurchase).AddCircleLooks();
    }
}
