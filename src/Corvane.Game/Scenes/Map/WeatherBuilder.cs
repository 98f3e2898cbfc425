/*
 * Gives each listed skin a particle effect of its own, on one canvas above the board. Build pairs
 * skin ids with settings, AddEffect turns each pair into a hidden effect that follows the window's
 * size, and WeatherParticleController receives the effects together with the skins. The settings
 * all start from Fluttering, and the other recipes override only what differs, so a change there
 * reaches every weather that does not set that value itself.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Effects;
using Corvane.Engine.Graphics;
using Corvane.Game.Content;
using Corvane.Game.Meta.Effects;
using Corvane.Game.Meta.Themes;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Scenes.Map;

/// <summary>Each theme's weather: over the board, under the buttons, and all over the window.</summary>
static class WeatherBuilder
{
    const int AboveTheBoard = 100;

    /// <summary>The area for which the rates below are given.</summary>
    const float CanvasArea = 1080 * 1920;

    /// <summary>In a larger window than this many canvases the weather thins out, and costs no more.</summary>
    const float MaxCanvases = 3;

    /// <summary>
    /// Opacity over a particle's life: full after 15% of it, fading from 80%. A particle that lives
    /// 5 seconds fades in for 0.75 and out for the last 1.
    /// </summary>
    static readonly Curve InAndOut = new((0, 0), (0.15f, 1), (0.8f, 1), (1, 0));
    /// <summary>
    /// Two peaks, at 20% and 70% of the life, with a dip to 0.35 between them, so that the light
    /// seems to blink once.
    /// </summary>
    static readonly Curve Twinkle = new((0, 0), (0.2f, 1), (0.45f, 0.35f), (0.7f, 1), (1, 0));

    public static void Build(SceneObject scene, Skins skins)
    {
        var canvas = scene.AddCanvas("Weather", Layers.Board, AboveTheBoard, DrawnAhead.AtRest());
        (string SkinId, ParticleSettings Settings)[] weathers =
        [
            ("skin_autumn", Leaves()),
            ("skin_desert", Dust()),
            ("skin_winter", Snow(rate: 14)),
            ("skin_night", Fireflies()),
            (SkinData.Christmas, Snow(rate: 10)),
            (SkinData.Australia, Dust()),
            (SkinData.SaintPatrick, Rain()),
            (SkinData.Easter, Fluttering("fx/dot", 0xffc4dd, 0xffffff, 0xff9ec6) with { Size = (14, 24), Rate = 6 }),
            (SkinData.Mexico, Fluttering("fx/confetti", 0xff4f9a, 0x2fc6c0, 0xffd23f, 0x8e5bd8) with { Size = (20, 30), Rate = 8 }),
            (SkinData.FourthOfJuly, Fluttering("fx/star_white", 0xe8453c, 0xffffff, 0x3d6fe0)),
        ];
        // The skin id serves twice, as the key in WeatherParticle and as the name of the child
        // object.
        WeatherParticle[] effects = [.. weathers.Select(weather => new WeatherParticle(weather.SkinId, AddEffect(canvas, weather.SkinId, weather.Settings)))];
        canvas.Add(new WeatherParticleController { skins = skins, weatherParticles = effects });
    }

    static ParticleEffect AddEffect(SceneObject canvas, string name, ParticleSettings settings)
    {
        var effect = canvas.AddChild(name).Hidden().Add(new ParticleEffect { Settings = settings });
        // Starts from the given settings at each fit, not from the effect's current ones, so
        // repeated resizing does not compound. A window of 2160 by 1920 is two canvases, so a rate
        // of 14 becomes 28; one of eight canvases is held at three, giving 42. The area is a tenth
        // larger than the window each way, but the rate is reckoned from the window itself.
        canvas.Add(new WindowFollower
        {
            fit = window => effect.Settings = settings with
            {
                Area = window * 1.1f,
                Rate = settings.Rate * Math.Min(window.X * window.Y / CanvasArea, MaxCanvases),
            },
        });
        return effect;
    }

    /// <summary>
    /// Without colours the picture keeps its own, through a plain white tint.
    /// </summary>
    static ParticleSettings Fluttering(string picture, params uint[] colours) => new()
    {
        Sprites = [GameContent.Sprite(picture)],
        Colours = colours.Length > 0 ? [.. colours.Select(Colour.Rgb)] : [Colour.White],
        Rate = 5,
        Lifetime = (4, 6),
        Size = (22, 36),
        Speed = (60, 120),
        Direction = -75,
        Arc = 24,
        Sway = 26,
        Rotation = (0, 360),
        Spin = (-90, 90),
        Opacity = InAndOut,
    };

    static ParticleSettings Leaves() => Fluttering("fx/leaf", 0xffffff, 0xffc8b0, 0xfff0a0) with { Rate = 4, Size = (30, 46), Sway = 40 };

    static ParticleSettings Snow(float rate) => Fluttering("fx/snowflake") with { Rate = rate, Size = (22, 44), Direction = -95, Sway = 16 };

    /// <summary>
    /// The drops fly parallel, with no arc or sway, and are turned by the same 10 degrees by which
    /// their path leans. In their short lives they cover between 360 and 700 units.
    /// </summary>
    static ParticleSettings Rain() => Fluttering("fx/raindrop") with
    {
        Rate = 70,
        Lifetime = (0.45f, 0.7f),
        Size = (11, 16),
        Speed = (800, 1000),
        Direction = -100,
        Arc = 0,
        Sway = 0,
        Rotation = -10,
        Spin = 0,
    };

    static ParticleSettings Dust() => Fluttering("fx/dot", 0xfff3d6, 0xb5763c) with
    {
        Rate = 24,
        Lifetime = (1.5f, 2.5f),
        Size = (6, 14),
        Speed = (220, 420),
        Direction = -8,
        Arc = 14,
    };

    /// <summary>
    /// An arc of 360 lets them set off in any direction. With the inherited life of 4 to 6 seconds
    /// they drift 240 units at most.
    /// </summary>
    static ParticleSettings Fireflies() => Fluttering("fx/glow", 0xf4ff8a, 0xffe37a) with
    {
        Rate = 7,
        Size = (26, 48),
        Speed = (10, 40),
        Arc = 360,
        Opacity = Twinkle,
    };
}
