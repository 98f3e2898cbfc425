using Corvane.Engine.Ui;
using Corvane.Game.Content;
using Corvane.Game.Core.Launch;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Scenes;

/// <summary>The cover that shows while the game starts. Only built-in pictures exist yet, and even those may be damaged.</summary>
static class LoaderScene
{
    public static void Build(SceneObject scene)
    {
        var canvas = scene.AddCanvas("Loader", Layers.Loading);
        if (GameContent.BuiltInSprite("loading/cover_0") is { } cover)
            canvas.AddPicture(cover).Named("Cover");

        var notice = canvas.AddChild("Failure", new(0, -800), new(1080, 320)).Add(new Box { Colour = Colours.Dusk }).Hidden();
        var message = notice.Object.AddLabel("", LabelStyle.Caption.Sized(36).Wrapped(), default, new(1000, 290), rich: false);
        canvas.Add(new LaunchFailureNotice { panel = notice.Object, message = message });

        scene.AddChild("InitGCore").Add(new InitGCore());
    }
}
