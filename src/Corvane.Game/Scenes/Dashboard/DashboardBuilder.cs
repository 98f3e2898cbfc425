/*
 * Lays out the top of the screen on one canvas and calls the builders of the level panel and the
 * multiplier banner. The counter board is built twice, with 36 and with 12 coins in its spray, and
 * both hidden variants go to the ZarnDeviceTypeChanger. Within a board, AddCounters fills the
 * normal face with two rows of counters, and a gold combo panel of the same size lies over it. The
 * DashboardPanel receives the parts that it animates or swaps.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Effects;
using Corvane.Engine.Graphics;
using Corvane.Game.Content;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Railway.Board;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Dashboard;

namespace Corvane.Game.Scenes.Dashboard;

/// <summary>The top of the screen: the board with its counters in both variants, the level panel and the multiplier banner.</summary>
static class DashboardBuilder
{
    /// <summary>
    /// The centre of either variant on the canvas; what AddBoard places counts from here.
    /// LevelPanelBuilder sets its plate at the same height, 878, and with the same 160 of height,
    /// so a change here should be matched there.
    /// </summary>
    static readonly Vector2 BoardCentre = new(-60, 878);
    static readonly Vector2 BoardSize = new(620, 160);

    /// <summary>A dip under the weight of the coins, and the swings in which it dies away.</summary>
    static readonly Curve Shake = new((0, 0), (0.1f, 22), (0.28f, -6), (0.45f, 10), (0.62f, -3), (0.8f, 3), (0.95f, 0));

    public static void Build(SceneObject scene, GameAssets assets)
    {
        var canvas = scene.AddCanvas("Dashboard", Layers.Dashboard, ahead: DrawnAhead.Not("always in sight: the first frame meets it"));
        LevelPanelBuilder.Build(canvas, assets);
        // Both variants are built in full whichever one is used, and they differ only in name and
        // in the number of coins.
        canvas.Add(new ZarnDeviceTypeChanger
        {
            highDashboardPanel = AddBoard(canvas, assets, "High", coins: 36),
            lowDashboardPanel = AddBoard(canvas, assets, "Low", coins: 12),
        });
        canvas.Add(new HapticFeedbackController());
        // Takes the scene and not this canvas, because the banner makes a canvas of its own in
        // another layer.
        MultiplierBannerBuilder.Build(scene, assets);
    }

    /// <summary>Hidden, so that only the variant that is chosen ever wakes.</summary>
    static DashboardPanel AddBoard(SceneObject canvas, GameAssets assets, string name, int coins)
    {
        var holder = canvas.AddChild(name, BoardCentre).InLayer(Layers.Dashboard, 1).Hidden();
        holder.Add(DrawnAhead.AtRest());
        // A child of the holder and not of the board, so moving the board's object for the shake
        // leaves the spray where it is.
        var spray = holder.AddChild("Coins", new(0, -20)).Add(new ParticleEffect { Settings = CoinSpray(coins) });
        var board = holder.AddChild("Board");
        // Both hidden and at zero alpha, so it takes a change to each before the light is seen.
        var light = board.AddPicture("fx/sunburst", default, new(760)).Named("Light").Tinted(Colours.Gold.WithAlpha(0)).Hidden();
        var face = board.AddPanel("Counters", default, BoardSize).Object;
        // Only the per-second label's object comes back; the panel takes it as textCanvas, apart
        // from the rest of the face.
        var perSec = AddCounters(face, assets);

        // The same centre and size as the face, and added after it, so once shown it covers the
        // counters completely.
        var combo = board.AddPanel("Combo", default, BoardSize, "ui/panel_gold").Hidden();
        combo.Object.AddLabel(QBKLoc.LocString("combo_all_caps"), LabelStyle.Title.Sized(46), new(-190, 4), new(190, 70));
        var disc = combo.Object.AddPicture("ui/badge", new(-42, 4), new(104)).Object;
        var well = combo.Object.AddPicture("ui/well_dark", new(150, 4), new(264, 92)).Object;

        // Half the board's height and 14 more: -160 / 2 - 14 = -94, just below the lower edge.
        // Both strings of lights share this place, so they can take turns.
        var lightsAt = new Vector2(0, -BoardSize.Y / 2 - 14);
        return holder.Add(new DashboardPanel
        {
            skins = assets.TrainStats.Skins,
            coinsParticleSystem = spray,
            boardRT = board,
            shakeCurve = Shake,
            textCanvas = perSec,
            standartVersion = face,
            comboInfoBoard = combo,
            comboNumberText = disc.AddLabel("2", LabelStyle.Title, default, new(76, 76)),
            comboBonusText = well.AddLabel("0", LabelStyle.Number.Sized(48), default, new(236, 70)),
            giftLightArea = board.Add(new GiftLightArea { giftImage = light }),
            christmasLights1 = board.AddPicture("decor/lights_1", lightsAt).Hidden(),
            christmasLights2 = board.AddPicture("decor/lights_2", lightsAt).Hidden(),
        });
    }

    /// <summary>Returns the place of the per-second label.</summary>
    static SceneObject AddCounters(SceneObject face, GameAssets assets)
    {
        face.AddIcon("coin", new(-256, 28), 72);
        var gold = face.AddChild("Gold", new(28, 28));
        // The large upper row, which keeps the controller's default colour and increment; the
        // income row below uses the same controller with both overridden.
        gold.Add(new DashboardController { trainStats = assets.TrainStats, symbols = gold.AddFlaps() });

        var income = face.AddChild("Income", new(-60, -37));
        // Scales the flaps along with their spacing: a pitch of 60 becomes 37.2, which leaves room
        // for the per-second label on the right.
        income.SetScale(0.62f);
        income.Add(new DashboardController
        {
            trainStats = assets.TrainStats,
            symbols = income.AddFlaps(),
            textColor = Colours.Gold,
            autoIncrement = false,
        });

        var perSec = face.AddChild("Per Second", new(180, -37));
        // The label is created from the same key that the controller holds, so the text has one
        // source.
        perSec.Add(new DashboardPerSecController
        {
            trianStats = assets.TrainStats,
            scoreBooster = assets.ScoreBooster,
            perSecText = perSec.AddLabel(QBKLoc.LocString(DashboardPerSecController.PerSecKey), LabelStyle.Caption.Sized(32), default, new(170, 44)),
        });
        return perSec;
    }

    /// <summary>Coins tumble out from behind the board and are drawn back up into it, in time for its shake.</summary>
    static ParticleSettings CoinSpray(int coins) => new()
    {
        Sprites = [GameContent.Sprite("fx/coin")],
        Burst = (coins, coins),
        Area = new(420, 20),
        Direction = -90,
        Arc = 24,
        Speed = (620, 1000),
        Gravity = new(0, 1750),
        Lifetime = (1, 1.1f),
        Size = (44, 68),
        Spin = (-360, 360),
        Opacity = new((0.85f, 1), (1, 0)),
    };
}
