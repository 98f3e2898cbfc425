/*
 * Opens the showcase scene in a desktop window of 540 by 960, with a scratch folder for its data.
 */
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
            ScratchFolder.Run("showcase", folder => new Options { DataFolder = folder, Size = (540, 960) }, (world, _) =>
            {
                // Content comes first because ShowcaseScene.Build asks GameContent for sprites,
                // and the scene must be registered under its name before it can be loaded by it.
                GameContent.LoadDirectly();
                world.Scenes.Register("Showcase", ShowcaseScene.Build);
                world.Scenes.Load("Showcase");
            });
        });
        return command;
    }
}
