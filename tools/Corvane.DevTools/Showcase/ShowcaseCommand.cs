using System.CommandLine;
using Corvane.Desktop;
using Corvane.Game.Content;

namespace Corvane.DevTools.Showcase;

/// <summary><c>showcase</c>: opens <see cref="ShowcaseScene"/> in the real window.</summary>
static class ShowcaseCommand
{
    public static Command Create()
    {
        var command = new Command("showcase", "Show the engine's facilities in a window");
        command.SetAction(_ =>
        {
            var scratch = Directory.CreateTempSubdirectory("corvane-showcase");
            Launcher.Run(new Options { DataFolder = scratch.FullName, Size = (540, 960) }, world =>
            {
                GameContent.LoadDirectly();
                world.Scenes.Register("Showcase", ShowcaseScene.Build);
                world.Scenes.Load("Showcase");
            });
            scratch.Delete(recursive: true);
        });
        return command;
    }
}
