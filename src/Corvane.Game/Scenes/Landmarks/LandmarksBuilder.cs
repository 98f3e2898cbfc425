/*
 * Builds the canvas of upgradeable map objects and returns the golden train's container to the
 * caller. AddCollectable and AddBuilding each make an upgrade container, then hand it to Furnish,
 * which adds the site picture, a hidden look for each level, the notice, the title and the click
 * target. How a look appears is passed along as a function from Look to an animation. The golden
 * button skips Furnish and shares only the notice with the landmarks.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Content;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Upgrades.Animations;
using Corvane.Game.Screens.Upgrades.Map;

namespace Corvane.Game.Scenes.Landmarks;

/// <summary>The upgradeable objects of the map, and the golden train's button.</summary>
static class LandmarksBuilder
{
    static readonly Vector2 GoldenButton = new(-478, 613);

    /// <returns>The golden train's button, which the head-up display's own follows.</returns>
    public static UpgradeTimerContainer Build(SceneObject scene, GameAssets assets)
    {
        var canvas = scene.AddCanvas("Landmarks", Layers.Buildings, ahead: DrawnAhead.Not("always in sight: the first frame meets it"));
        canvas.Add(new UpgradeController());
        AddCollectable(canvas, assets, LandmarkPlan.Tunnel, bar: new(486, 637), bubble: new(350, 620), Falling);
        AddCollectable(canvas, assets, LandmarkPlan.Bridge, bar: new(236, -796), bubble: new(0, -660), Rising);
        AddBuilding(canvas, assets, LandmarkPlan.CoalingBuilding);
        AddBuilding(canvas, assets, LandmarkPlan.Station);
        return AddGoldenButton(canvas, assets);
    }

    static void AddCollectable(
        SceneObject canvas, GameAssets assets, LandmarkPlan plan, Vector2 bar, Vector2 bubble, Func<Look, UpgradeBaseAnimation> animate)
    {
        // Stays at the canvas's middle, so that the plan's coordinates, which count from the
        // middle of the screen, hold unchanged for its children.
        var whole = canvas.AddChild(plan.Name);
        whole.Add(DrawnAhead.AtRest());
        var progressBar = whole.AddCollectableBar(bar);
        var container = whole.Add(new UpgradeProgressContainer
        {
            storage = assets.Storage,
            wholeCanvasGroup = whole,
            mainUpgradeData = assets.Upgrade(plan.Id),
            progressBar = progressBar,
            fadeAnimation = progressBar.Object.Add(new FadeFadeInOutAnimation { canvasGroup = progressBar.Object }),
            rewardBubble = whole.AddRewardBubble(bubble),
        });
        // The bar and the container refer to each other, so the bar, which is built first, gets
        // its link only now.
        progressBar.progressContainer = container;
        Furnish(container, plan, container.OnCollectableUpgradeClick, animate);
    }

    /// <summary>
    /// A building has no progress bar or reward bubble: its click goes to the container's
    /// OnUpgradeClick, and its looks always use Popping.
    /// </summary>
    static void AddBuilding(SceneObject canvas, GameAssets assets, LandmarkPlan plan)
    {
        var whole = canvas.AddChild(plan.Name);
        whole.Add(DrawnAhead.AtRest());
        var upgrade = assets.Upgrade(plan.Id);
        var container = whole.Add(new UpgradeContainer
        {
            storage = assets.Storage,
            wholeCanvasGroup = whole,
            mainUpgradeData = upgrade,
            isGareHasMoreUpgrades = upgrade.IsGareHasMoreUpgrades,
        });
        Furnish(container, plan, container.OnUpgradeClick, Popping);
    }

    static UpgradeTimerContainer AddGoldenButton(SceneObject canvas, GameAssets assets)
    {
        // This holder stands at the button's own place, so its children are placed from there,
        // unlike those of a landmark: (0, 70) puts the notice 70 above the button's middle.
        var whole = canvas.AddChild("Golden Train", GoldenButton).InLayer(Layers.Hud);
        whole.Add(DrawnAhead.AtRest());
        var view = whole.AddRoundButton("Button", Face.Gold, default);
        var emblem = view.Top.AddChild("Emblem");
        emblem.AddPicture("ui/circle", ButtonView.Middle, new Vector2(88)).Tinted(Colours.Text);
        emblem.AddPicture(assets.SpecialTrain.UILocomotive, new Vector2(0, 10), new Vector2(95, 64));
        view.AddCircleLooks(extra: emblem);
        var container = whole.Add(new UpgradeTimerContainer
        {
            storage = assets.Storage,
            wholeCanvasGroup = whole,
            mainUpgradeData = assets.Upgrade(MainUpgradeData.GoldenTrain),
            button = view.Button,
            timer = whole.AddTimer(new Vector2(0, -84), new Vector2(116, 48)),
            btnCanvasContainer = whole,
            scoreBooster = assets.ScoreBooster,
            specialTrainData = assets.SpecialTrain,
        });
        view.OnClick(container.OnBronzeTrainClick);
        AddNotice(container, new Vector2(0, 70));
        return container;
    }

    /// <summary>
    /// The container must already have its mainUpgradeData, with at least one level in it, since
    /// the first level decides whether a site picture is made.
    /// </summary>
    static void Furnish(UpgradeContainer container, LandmarkPlan plan, Action click, Func<Look, UpgradeBaseAnimation> animate)
    {
        var whole = container.Object;
        var upgrade = container.mainUpgradeData;
        // With a first level that is unlocked automatically no site picture is made, and
        // placeholderCanvas stays unset.
        if (!upgrade.AllUpgrades[0].IsAutoUnlocked)
            container.placeholderCanvas = whole.AddPicture($"landmarks/{plan.Id}/site", plan.Picture).Named("Site").Object.Hidden();
        container.defaultLookObj = new UpgradeToLookObject(upgrade.defaultUpgrade, null);
        foreach (var level in upgrade.AllUpgrades)
        {
            var look = AddLook(whole, plan, level.UpgradeLevel);
            container.upgradeToLookObjects.Add(new UpgradeToLookObject(level, look.Holder.Add(animate(look))));
        }
        AddNotice(container, plan.Notice);

        var title = whole.AddLabel(upgrade.Title.ToUpperInvariant(), LabelStyle.Caption.Sized(30), plan.Title, new Vector2(300, 44)).Named("Title").Hidden();
        title.Object.InLayer(Layers.Hud, 1);
        (container.title, container.titleText) = (upgrade.Title, title);
        // Highlighted and pressed both differ from Normal, so the title shows under the pointer
        // and stays during a press.
        whole.AddChild("Target", plan.Target, plan.TargetSize).OnClick(click)
            .StateChanged.AddListener(state => title.SetActive(state != ButtonState.Normal));
    }

    static void AddNotice(UpgradeContainer container, Vector2 at)
    {
        container.blinker = container.Object.AddBlinker(at);
        container.blinker.Object.InLayer(Layers.Hud, 1);
        (container.levelBlinker, container.moneyBlinker) = (GameContent.Sprite("ui/notice"), GameContent.Sprite("icons/coin"));
    }

    /// <summary>The train runs over a look's back picture and under its front one; a look may have only one of them.</summary>
    static Look AddLook(SceneObject whole, LandmarkPlan plan, int level)
    {
        var holder = whole.AddChild($"Level {level}", plan.Foot).Hidden();
        holder.Add(new SingleUpgradeController());
        var body = holder.AddChild("Body");

        // A missing sprite gives null instead of a picture. The offset makes up for the holder's
        // place at the foot: for the coaling building (444, 263) - (482, 141) = (-38, 122), which
        // brings the picture back to plan.Picture, while the body's origin stays on the foot.
        Image? Layer(string side) => $"landmarks/{plan.Id}/{level}_{side}" is var name && GameContent.HasSprite(name)
            ? body.AddPicture(name, plan.Picture - plan.Foot)
            : null;

        var look = new Look(holder, body, Layer("back"), Layer("front"));
        // TrackObjects lies behind Trains, and the front picture stays in the canvas's Buildings
        // layer before them, so a train passes between the two.
        look.Back?.Object.InLayer(Layers.TrackObjects, order: -1);
        return look;
    }

    static UpgradeBaseAnimation Falling(Look look) =>
        new UpgradeFadeInOut { container = look.Body, leftImage = look.Back, rightImage = look.Front };

    static UpgradeBaseAnimation Rising(Look look) =>
        new UpgradeFadeInOutReversed { container = look.Body, leftImage = look.Back, rightImage = look.Front };

    static UpgradeBaseAnimation Popping(Look look)
    {
        // The look starts transparent as well as hidden, so activating the holder does not yet
        // show it. The animation gets the same holder as its canvasGroup.
        look.Holder.Opacity = 0;
        return new UpgradeScaleBlub { container = look.Body, canvasGroup = look.Holder };
    }

    sealed record Look(SceneObject Holder, SceneObject Body, Image? Back, Image? Front);
}
