using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Content;
using Corvane.Game.Core.Launch;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Loading;

namespace Corvane.Game.Scenes;

/// <summary>The cover that shows while the game starts. Only built-in pictures exist yet, and even those may be damaged.</summary>
static class LoaderScene
{
    const int Covers = 3;

    static readonly Vector2 CoverSize = new(1080, 1920);

    /// <summary>In covers from the middle. Those farthest out come first, to lie under their neighbours.</summary>
    static readonly Vector2[] SurroundPlaces = [new(-3, 0), new(3, 0), new(-2, 0), new(2, 0), new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    public static void Build(SceneObject scene)
    {
        var canvas = scene.AddCanvas("Loader", Layers.Loading, ahead: DrawnAhead.Not("it is the first thing shown"));
        canvas.AddGroup("Backdrop").Add(new Box { Colour = Colours.Dusk });
        if (GameContent.BuiltInSprite("loading/train") != null)
            AddCover(canvas);

        var notice = canvas.AddChild("Failure", new(0, -800), new(1080, 320)).Add(new Box { Colour = Colours.Dusk }).Hidden();
        var message = notice.Object.AddLabel("", LabelStyle.Caption.Sized(36).Wrapped(), default, new(1000, 290), rich: false);
        canvas.Add(new LaunchFailureNotice { panel = notice.Object, message = message });

        scene.AddChild("InitGCore").Add(new InitGCore
        {
            prepareMainScene = MainScene.Prepare,
            whileReadingSavedGame = () => DrawAhead(scene.World.Stage),
        });
    }

    /// <summary>
    /// The small pictures of the cover, drawn ahead in every way that a picture can be. The driver then already knows many of the
    /// ways in which the main scene's pictures will be drawn, long before those are there.
    /// </summary>
    static void DrawAhead(Stage stage)
    {
        foreach (string name in (string[])["loading/cloud", "loading/train"])
        {
            if (GameContent.BuiltInSprite(name) is { } picture)
                stage.Rehearse(picture);
        }
    }

    static void AddCover(SceneObject canvas)
    {
        canvas.Add(new LoadingCoverController
        {
            surroundImages = [.. SurroundPlaces.Select(place => AddSurround(canvas, place))],
            coverImage = canvas.AddFrame("Cover", default, CoverSize),
            listSurroundSprites = Pictures("surround"),
            listCoverSprites = Pictures("cover"),
        });
        var loading = canvas.AddChild("Loading", new(0, -815));
        loading.SetScale(0.7f);
        var cloud = loading.AddPicture("loading/cloud", new(75, 107.9f));
        cloud.Object.SetScale(0.5f);
        var train = loading.AddPicture("loading/train");
        (train.Object.Pivot, train.Object.Y) = (new Vector2(0.5f, 0), -train.Object.Size.Y / 2);
        loading.Add(new TrainLoading { trainImage = train, cloudImage = cloud });
    }

    /// <summary>Every other one is mirrored so that the edges match, and they overlap a little so that no seam shows.</summary>
    static Image AddSurround(SceneObject canvas, Vector2 place)
    {
        var image = canvas.AddFrame("Surround", place * (CoverSize - new Vector2(4)), CoverSize);
        image.Object.Scale = new Vector2(place.X % 2 == 0 ? 1 : -1, place.Y % 2 == 0 ? 1 : -1);
        return image;
    }

    static Sprite[] Pictures(string kind) => [.. Enumerable.Range(0, Covers).Select(number => GameContent.Sprite($"loading/{kind}_{number}"))];
}
