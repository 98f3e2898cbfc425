/*
 * Builds the map canvas from three groups: a plain backing, a surround picture and the ground
 * picture. Two equal sets of layers are spread over those groups, one for the theme in place and
 * one for the theme fading in, and SkinsController gets both. A window follower switches the
 * backing and the surround off when the ground covers them, and the weather is built last on a
 * canvas of its own.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Effects;
using Corvane.Game.Meta.Themes;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Scenes.Map;

/// <summary>The ground with its track, the scenery around it, and the weather above.</summary>
static class MapBuilder
{
    public static void Build(SceneObject scene, GameAssets assets)
    {
        var skins = assets.TrainStats.Skins;
        // The first skin's pictures set the size of the layers for all themes, so the list of
        // skins must not be empty.
        var (groundSize, surroundSize) = (skins.AllSkins[0].BackgroundSprite.Size, skins.AllSkins[0].GradientSprite.Size);

        // Each overlay lies directly on its twin, so a fade never lets the layers behind show through.
        var canvas = scene.AddCanvas("Map", Layers.Map, ahead: DrawnAhead.Not("always in sight: the first frame meets it"));
        var plain = canvas.AddGroup("Plain");
        var surround = canvas.AddGroup("Surround");
        var ground = canvas.AddGroup("Ground");
        var layers = AddLayers();
        // The second call appends to the same three groups, which puts each overlay straight after
        // its twin. It must therefore follow the first.
        var overlays = AddLayers();
        overlays.SetActive(false);
        plain.Add(DrawnAhead.Not("two boxes of one colour, shown only in a window that reaches past the surround"));
        surround.Add(DrawnAhead.Not("shown only in a window that reaches past the ground; its large picture is fetched when it does"));
        foreach (var overlay in overlays.All)
            overlay.Object.Add(DrawnAhead.Not("shown only while a theme fades in over the last, once its pictures, asked for ahead, are there"));

        canvas.Add(new ZarnCanvasScaler { canvasImage = layers.backgroundFront.Object, canvasScaler = canvas.Get<CanvasScaler>()! });
        canvas.Add(new SkinsController { skins = skins, layers = layers, overlays = overlays });
        canvas.Add(new ImageSpriteChangerFix());

        // Filling the window is dear without a graphics card, so a layer that is wholly covered is not drawn.
        canvas.Add(new WindowFollower
        {
            fit = window =>
            {
                surround.SetActive(Exceeds(window, groundSize));
                plain.SetActive(Exceeds(window, surroundSize));
            },
        });
        WeatherBuilder.Build(scene, skins);

        MapLayers AddLayers() => new(
            ground.AddChild("Front", default, groundSize).Add(new Image()),
            surround.AddChild("Back", default, surroundSize).Add(new Image()),
            AddHalf(plain, "Top", side: 1),
            AddHalf(plain, "Bottom", side: -1));
    }

    /// <summary>
    /// One axis is enough, and half a unit is forgiven for rounding: a picture 1080 wide still
    /// covers a window of 1080.4, but not one of 1080.6.
    /// </summary>
    static bool Exceeds(Vector2 window, Vector2 picture) => window.X > picture.X + 0.5f || window.Y > picture.Y + 0.5f;

    static Graphic AddHalf(SceneObject parent, string name, int side)
    {
        const float Reach = 40_000;
        // The halves overlap so that no seam shows: the top one is centred at 19996 and reaches
        // down to -4, the bottom one reaches up to 4.
        return parent.AddChild(name, new(0, side * (Reach / 2 - 4)), new(2 * Reach, Reach)).Add(new Box());
    }
}
