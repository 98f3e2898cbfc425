using Corvane.Game.Core.Launch;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Scenes;

/// <summary>Where the game begins, for the program and for tests alike.</summary>
public static class GameEntry
{
    /// <summary>The platform, its host and the settings must have been provided to the world by now.</summary>
    public static void Start(World world)
    {
        world.Stage.SortingLayers = Layers.BackToFront;
        world.Stage.Background = Colours.Dusk;
        world.Scenes.Register(SceneNames.Loader, LoaderScene.Build);
        world.Scenes.Register(SceneNames.Main, MainScene.Build, isBundled: true);
        world.Scenes.Load(SceneNames.Loader);
    }
}
