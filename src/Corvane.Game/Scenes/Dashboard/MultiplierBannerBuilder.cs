/*
 * Builds the hidden multiplier banner on its own canvas: a background, a number, a fountain of
 * coins and a trail of sparkles. Each of the three states gets a pair of sprites, and the
 * DoublePointsController receives that table with the parts it has to show and change. The
 * controller sits on the canvas, outside the banner, so hiding the banner does not hide the
 * controller.
 */
using Corvane.Engine.Effects;
using Corvane.Engine.Graphics;
using Corvane.Game.Content;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Dashboard;

namespace Corvane.Game.Scenes.Dashboard;

/// <summary>The banner that announces 2X, 3X and 6X.</summary>
static class MultiplierBannerBuilder
{
    static readonly Vector2 NumberCentre = new(0, 60);

    /// <summary>
    /// A burst of 18, then 14 a second for 1.6 seconds, comes to about 40 coins. They stay opaque
    /// for three quarters of their life and fade over the rest.
    /// </summary>
    static ParticleSettings Fountain => new()
    {
        Sprites = [GameContent.Sprite("fx/coin")],
        Burst = (18, 18),
        Rate = 14,
        Duration = 1.6f,
        Area = new(240, 40),
        Arc = 100,
        Speed = (750, 1200),
        Gravity = new(0, -1700),
        Lifetime = (1.3f, 1.6f),
        Size = (52, 84),
        Spin = (-300, 300),
        Opacity = new((0.75f, 1), (1, 0)),
    };

    /// <summary>
    /// Has a rate but no burst: at 30 a second and lives of 0.4 to 0.7 seconds, some 12 to 21
    /// sparkles are alive at once. The emitter hangs on the number and so travels with it.
    /// </summary>
    static ParticleSettings Sparkles => new()
    {
        Sprites = [GameContent.Sprite("fx/spark"), GameContent.Sprite("fx/star_white")],
        Colours = [Colours.Gold, Colour.White],
        Rate = 30,
        Area = new(420, 190),
        Speed = (30, 120),
        Lifetime = (0.4f, 0.7f),
        Size = (26, 54),
        Spin = (-120, 120),
        Growth = new((0, 0), (0.3f, 1), (1, 0.2f)),
        LeftBehind = true,
    };

    public static void Build(SceneObject scene, GameAssets assets)
    {
        var canvas = scene.AddCanvas("Multiplier", Layers.DashboardUp, 10, DrawnAhead.Growing());
        // The first entry also supplies the sprites that the banner is created with, so the table
        // must not be empty.
        PerSecToImageState[] pictures = [Pictures(DBPerSecState.DB_2X, 2), Pictures(DBPerSecState.DB_3X, 3), Pictures(DBPerSecState.DB_6X, 6)];
        var banner = canvas.AddChild("Banner").Hidden();
        var coins = banner.AddChild("Coins", NumberCentre).Add(new ParticleEffect { Settings = Fountain });
        var background = banner.AddPicture(pictures[0].bgrSprite).Named("Background");
        var number = banner.AddPicture(pictures[0].textSprite, NumberCentre).Named("Number");
        canvas.Add(new DoublePointsController
        {
            trainStats = assets.TrainStats,
            scoreBooster = assets.ScoreBooster,
            specialTrain = assets.SpecialTrain,
            buttonsCanvasRT = canvas,
            perSecToImageState = pictures,
            container = banner,
            bgrImage = background,
            textImage = number,
            goldParticleSystem = coins,
            trailParticleSystem = number.Object.AddChild("Sparkles").Add(new ParticleEffect { Settings = Sparkles }),
        });
    }

    /// <summary>
    /// The state and the factor are passed separately and must agree: a factor of 3 loads
    /// multiplier/banner_3x and multiplier/number_3x whatever the state says.
    /// </summary>
    static PerSecToImageState Pictures(DBPerSecState state, int factor) =>
        new(state, GameContent.Sprite($"multiplier/banner_{factor}x"), GameContent.Sprite($"multiplier/number_{factor}x"));
}
