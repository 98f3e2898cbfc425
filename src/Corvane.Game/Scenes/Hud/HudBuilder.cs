/*
 * Builds the head-up display on one canvas, along with the settings and the shop, and gathers
 * their pieces in a ButtonsController. Build works in three steps: make the views and their
 * smaller controllers, hand them to the main controller, then wire the clicks, which need the
 * finished controllers' methods. The helpers each add one group of buttons. Some attach circle
 * looks themselves, so a caller must not add them again.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Meta.Themes;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Scenes.Settings;
using Corvane.Game.Scenes.Shop;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Shop;
using Corvane.Game.Screens.Upgrades.Map;

namespace Corvane.Game.Scenes.Hud;

/// <summary>The buttons around the board, with the settings and the shop that they open.</summary>
static class HudBuilder
{
    const float SideButtonSize = 100;
    const float DecorationFadeSeconds = 1;

    static readonly Vector2 CornerButtonSize = new(140, 140);

    /// <summary>Below the all-trains-home button, as the route buttons stand below each other across the board.</summary>
    static readonly Vector2 GoldenTrainButtonAt = new(-482, -242);

    /// <summary>
    /// Each theme is paired with its picture. AddDecorations builds one object for each pair, all
    /// in the same place.
    /// </summary>
    static readonly (string Theme, string Picture)[] Decorations =
    [
        (SkinData.Christmas, "decor/hat_christmas"),
        (SkinData.Easter, "decor/ladybug"),
        (SkinData.SaintPatrick, "decor/hat_saintpatrick"),
        (SkinData.FourthOfJuly, "decor/hat_fourth_of_july"),
        (SkinData.Mexico, "decor/hat_mexico"),
        (SkinData.Australia, "decor/crocodile"),
    ];

    /// <param name="goldenTrain">The golden train's button on the map: the display's own shows with it.</param>
    public static ButtonsController Build(SceneObject scene, GameAssets assets, UpgradeTimerContainer goldenTrain)
    {
        var canvas = scene.AddCanvas("Hud", Layers.Hud, ahead: DrawnAhead.Growing());
        var smartBuy = canvas.AddButton("SmartBuy", Face.Green, new Vector2(0, -565), new Vector2(300, 150));
        // Made this early because both the shop and the main controller take it.
        var smartBuyCtrl = AddSmartBuy(smartBuy, assets);

        // The tutorial's hand aims 55 to the right of the button's place within its parent.
        var speed = canvas.AddChild("Corner", new Vector2(50, 0)).AddButton("2X", Face.Green, new Vector2(390, -725), CornerButtonSize, "2X");
        var timerText = speed.Object.AddTimePlate(new Vector2(0, -76), new Vector2(140, 54));
        // Both signs are made at the same spot. The looks take the advert first and the free sign
        // second, and hide the second, so swapping the arguments would swap what shows at first.
        var speedLooks = speed.AddCircleLooks(AddOfferSign(speed, "advert"), AddOfferSign(speed, "free"));
        var settings = SettingsFrameBuilder.Build(scene);
        // Fills the two empty strips that the frame builder has just made, and yields the
        // controller and the leaderboards button needed below.
        var settingsContent = SettingsBuilder.Fill(settings.Horizontal, settings.Vertical, assets);
        var (storePanel, store) = ShopBuilder.Build(scene, assets, smartBuyCtrl);
        var golden = canvas.AddRoundButton("GoldenTrain", Face.Gold, GoldenTrainButtonAt, "golden_train", SideButtonSize);

        var hud = canvas.Add(new ButtonsController
        {
            trainStats = assets.TrainStats,
            storage = assets.Storage,
            smartBuyCtrl = smartBuyCtrl,
            speedBtnText = speed.Caption!,
            timerPanel = timerText.Object.Parent!,
            timerText = timerText,
            circleSpeedBtnCtrl = speedLooks,
            settingsBtn = settings.Button.Button,
            settingsStrip = settings.Horizontal,
            settingsConsentStrip = settings.Vertical,
            settingsBackgroundImage = settings.Dimmer,
            settingsCtrl = settingsContent.Controller,
            leaderboardsBtn = settingsContent.LeaderboardsButton,
            storePanel = storePanel,
            storeController = store,
            goldenTrainBtn = golden.Button,
            goldenTrainMapObject = goldenTrain,
        });
        // Sits between the speed button and the main controller: a click on speed goes to this
        // component, which holds a reference to the controller, and not to the controller
        // directly.
        var reward = speed.Object.Add(new RewardUIButton
        {
            circleButton = speedLooks,
            trainStats = assets.TrainStats,
            storage = assets.Storage,
            btnsController = hud,
            buttonRT = speed.Object,
        });

        // No looks are added here for smart buy, speed and settings, as each got its own when it
        // was built. Golden gets them only now.
        smartBuy.OnClick(hud.SmartBuyTrainButton);
        speed.OnClick(reward.OnClick);
        golden.OnClick(hud.GoldenTrainButton).AddCircleLooks();
        settings.Button.OnClick(hud.SettingsButton);
        // The dimmer shares the settings button's handler, so a tap beside the strips acts like a
        // tap on the button.
        settings.Dimmer.Object.OnClick(hud.SettingsButton);
        storePanel.CloseRequested.AddListener(hud.CloseStoreButton);
        AddShopButton(canvas).OnClick(hud.StoreButton);
        AddTrackButtons(canvas, hud);
        AddDecorations(smartBuy);
        return hud;
    }

    static SmartBuyController AddSmartBuy(ButtonView view, GameAssets assets)
    {
        // The frame is 109 high and centred at 38, so it reaches 92.5, which is 17.5 above the
        // button's upper edge at 75.
        var train = view.Top.AddFrame("Train", new Vector2(0, 38), new Vector2(162, 109));
        var caption = view.Caption!;
        (caption.Object.Y, caption.Object.Size) = (-35, new Vector2(272, 54));
        caption.Style = LabelStyle.Caption.Sized(42).Text;
        // The train is passed as an extra so that it sinks with the pressed face. Caption and icon
        // are picked up from the view, but a frame added by hand is not.
        return view.Object.Add(new SmartBuyController
        {
            trainStats = assets.TrainStats,
            storage = assets.Storage,
            smartBuyBtnCircleCtrl = view.AddCircleLooks(extra: train.Object, hasDiscount: true, hasSpecialSound: true),
            smartBuyBtnText = caption,
            symbolImage = train,
        });
    }

    /// <summary>They perch on the corner of the one button that is always there.</summary>
    static void AddDecorations(ButtonView smartBuy)
    {
        // The button is 300 by 150, so its upper left corner is at (-150, 75) and the perch lies
        // just inside and above it. As a child of Top it moves with whatever moves Top.
        var perch = smartBuy.Top.AddChild("Decorations", new Vector2(-136, 86));
        perch.Rotation = 24;
        foreach (var (theme, picture) in Decorations)
            perch.AddPicture(picture, default, new Vector2(108, 90)).Object.ShownInTheme(theme, DecorationFadeSeconds);
    }

    static Image AddOfferSign(ButtonView view, string icon) => view.Top.AddIcon(icon, new Vector2(46, 58), 62);

    static ButtonView AddShopButton(SceneObject canvas)
    {
        var holder = canvas.AddChild("ShopButton", new Vector2(-455, -725), CornerButtonSize);
        // Added before the button so that it lies behind it. At 380 wide it shows all around the
        // 140-unit button.
        var burst = holder.AddPicture("fx/sunburst", default, new Vector2(380)).Tinted(Colours.Gold).Hidden();
        var view = holder.AddButton("Button", Face.Orange, default, CornerButtonSize, QBKLoc.LocString("shop_all_caps"));
        var icon = view.Top.AddIcon("shop", new Vector2(0, 28), 84);
        (view.Caption!.Object.Y, view.Caption.Object.Size) = (-32, new Vector2(124, 46));
        // AddButton sizes a caption for the whole face, here 52. It has to shrink to fit the
        // narrow box under the icon.
        view.Caption.Style = LabelStyle.Caption.Sized(34).Text;
        view.AddCircleLooks(extra: icon.Object);
        // The sunburst is a sibling of containerRT, so moving or scaling the button's object
        // leaves it alone.
        holder.Add(new StoreButton { button = view.Button, containerRT = view.Object, sunImage = burst });
        return view;
    }

    /// <summary>
    /// The home button goes on the left and the four route buttons on the right, 112 apart, which
    /// leaves 12 between buttons of 100.
    /// </summary>
    static void AddTrackButtons(SceneObject canvas, ButtonsController hud)
    {
        canvas.AddRoundButton("AllHome", Face.Brown, new Vector2(-482, -130), "home", SideButtonSize).OnClick(hud.StationButton).AddCircleLooks();
        (string Loop, float Y, Action Click)[] routes =
        [
            ("Oval", -20, hud.SwitchTo0Path),
            ("Eight", -132, hud.SwitchTo8Path),
            ("Top", -244, hud.SwitchToTop0Path),
            ("Bottom", -356, hud.SwitchToBottom0Path),
        ];
        foreach (var (loop, y, click) in routes)
        {
            var view = canvas.AddRoundButton($"Route{loop}", Face.Blue, new Vector2(482, y), size: SideButtonSize).OnClick(click);
            // The loop's name also picks the picture: "Oval" gives "map/route_oval", so a new
            // route needs a picture of that name. The button is built without an icon, so its
            // picture must be passed as the extra to sink with it.
            view.AddCircleLooks(extra: view.Top.AddPicture($"map/route_{loop.ToLowerInvariant()}", ButtonView.Middle).Object);
        }
    }
}
