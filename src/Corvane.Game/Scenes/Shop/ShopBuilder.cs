/*
 * Builds the shop's sliding panel and the recipe for one train row. Build puts a StoreController
 * on the panel's object and hands it a scroll list and a row template; the template calls
 * BuildRow, which lays out the row, adds its StoreTrainRowController and wires the clicks.
 * AddBuyButton, AddLockedLooks and AddOfferLooks shape the row's buttons. Controllers are given
 * finished parts, so the parts come first and the click handlers, which need the controller, come
 * last.
 */
using Corvane.Game.Meta.Texts;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Buttons;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Shop;

namespace Corvane.Game.Scenes.Shop;

/// <summary>The shop's panel, and the template of its rows.</summary>
static class ShopBuilder
{
    const float RowPitch = 196;
    const float ButtonHeight = 136;
    /// <summary>
    /// Shared by the two buy buttons and the offer button, which keeps them on one line.
    /// </summary>
    const float ButtonY = 2;

    public static (SlidingPanel Panel, StoreController Store) Build(SceneObject scene, GameAssets assets, SmartBuyController smartBuy)
    {
        var view = scene.AddSlidingPanel("Shop", QBKLoc.LocString("shop_all_caps"), SlideTrack.Near, "ui/ribbon_gold");
        var store = view.Panel.Object.Add(new StoreController
        {
            tableScrollRect = view.Card.Content.AddScrollList("Trains", default, SlidingPanels.ContentSize, spacing: null),
            storeRow = new Template("Row", row => BuildRow(row, assets)),
            trainStats = assets.TrainStats,
            storage = assets.Storage,
            smartBuyCtrl = smartBuy,
        });
        return (view.Panel, store);
    }

    static void BuildRow(SceneObject row, GameAssets assets)
    {
        row.Anchor(0.5f, 1);
        (row.X, row.Size) = (-10, new Vector2(872, RowPitch));
        // Ten units less than the pitch (196 - 10 = 186) leave a gap between the plates of
        // neighbouring rows.
        row.AddRow("Plate", new Vector2(872, RowPitch - 10));
        var train = row.AddFrame("Train", new Vector2(-298, 4), new Vector2(228, 153));
        var level = row.AddPicture("ui/badge", new Vector2(-402, -58), new Vector2(58)).Object
            .AddLabel("", LabelStyle.Caption.Sized(30), default, new Vector2(52, 44));
        var name = row.AddLabel("", LabelStyle.Heading.Sized(34).Left().Wrapped(), new Vector2(-70, 28), new Vector2(204, 96));
        // The income and the info sign share a group, so that the controller can treat them as one
        // through its details field.
        var details = row.AddGroup("Details");
        var income = details.AddLabel("", LabelStyle.Heading.Sized(28).In(Colours.Good).Left(), new Vector2(-70, -44), new Vector2(204, 40));
        details.AddPicture("ui/round_blue", new Vector2(-408, 68), new Vector2(46)).Object.AddIcon("info", new Vector2(0, 2), 30);

        // Both buy buttons end at x = 416 (232 + 184 and 304 + 112). The wide one starts at 48 and
        // fills the space; the narrow one starts at 192 and leaves room for the offer, which spans
        // 47 to 185. Wide and narrow overlap, so they are alternatives, not a pair.
        var wide = AddBuyButton(row, "Buy", 232, 368);
        var narrow = AddBuyButton(row, "BuyBesideOffer", 304, 224);
        var offer = row.AddButton("Offer", Face.Blue, new Vector2(116, ButtonY), new Vector2(138, ButtonHeight), QBKLoc.LocString("free_all_caps"));
        var controller = row.Add(new StoreTrainRowController
        {
            trainStats = assets.TrainStats,
            storage = assets.Storage,
            trainImage = train,
            levelText = level,
            nameText = name,
            incomeText = income,
            details = details,
            buyMainBtnCtrl = AddLockedLooks(wide),
            buyBtnCtrl = narrow.AddCircleLooks(hasDiscount: true, hasSpecialSound: true),
            specialBtnCtrl = AddOfferLooks(offer),
        });
        wide.OnClick(controller.BuyTrainButton);
        narrow.OnClick(controller.BuyTrainButton);
        offer.OnClick(controller.FreeDiscountTrainButton);
        // Has no picture of its own and is larger than the train's frame (256 by 176 against 228
        // by 153), so a click just beside the train counts too.
        row.AddChild("Information", new Vector2(-302, 0), new Vector2(256, 176)).OnClick(controller.BigTrainButton);
    }

    static ButtonView AddBuyButton(SceneObject row, string name, float x, float width)
    {
        var view = row.AddButton(name, Face.Green, new Vector2(x, ButtonY), new Vector2(width, ButtonHeight));
        view.Caption!.Style = LabelStyle.Caption.Sized(38).Text;
        // The caption follows the button's width with 18 units free on either side: 332 for the
        // wide button, 188 for the narrow one.
        view.Caption.Object.Size = new Vector2(width - 36, 100);
        return view;
    }

    static CircleButtonController AddLockedLooks(ButtonView view) => view.AddCircleLooks(
        symbol2: view.Top.AddIcon("lock", new Vector2(-92, 6), 72),
        lockedText: view.Top.AddLabel("", LabelStyle.Caption.Sized(44), new Vector2(42, 5), new Vector2(190, 60)),
        hasDiscount: true,
        hasSpecialSound: true);

    static CircleButtonController AddOfferLooks(ButtonView view)
    {
        (view.Caption!.Object.Y, view.Caption.Object.Size) = (-27, new Vector2(120, 46));
        view.Caption.Style = LabelStyle.Caption.Sized(34).Text;
        // The advert and free signs lie on the same spot, above the caption that was moved down to
        // -27.
        var signAt = new Vector2(0, 26);
        return view.AddCircleLooks(view.Top.AddIcon("advert", signAt, 66), view.Top.AddIcon("free", signAt, 66), hasSpecialSound: true);
    }
}
