using Corvane.Desktop.Windowing;
using Corvane.Engine;
using Corvane.Engine.Platform;
using Corvane.Framework.Core;
using Corvane.Game.Content;
using Corvane.Game.Meta.Staging;
using Corvane.Game.Scenes;
using Corvane.Host;

namespace Corvane.Desktop;

/// <summary>Puts a window, a data folder and a world together, and plays until the player leaves.</summary>
static class Launcher
{
    /// <summary>
    /// A page given back is faulted in again when the heap uses it next, which the first opening of a screen pays for: more often
    /// made first openings dearer, less often left more of the heap's free pages in the process.
    /// </summary>
    const double GiveBackSeconds = 5;

    public static void Play(Options options) => Run(options, world => StartGame(world, options));

    /// <summary>Runs whatever <paramref name="start"/> sets going; the development tools show their own scenes this way.</summary>
    public static void Run(Options options, Action<World> start)
    {
        NativeHeap.ReturnLargeBlocks();

        // What the drawing lets go of, the textures of a screen that has closed among it, is scattered through the heap.
        using var givingBack = NativeHeap.GiveBackEvery(TimeSpan.FromSeconds(GiveBackSeconds));
        using var signals = new QuitSignals();

        // Reading the settings takes about as long as opening the window, so a worker reads them meanwhile.
        var files = new DiskFileSystem();
        var settings = Task.Run(() => AppSettings.Load(files, AppContext.BaseDirectory, Environment.GetEnvironmentVariable));

        // The window comes first, still hidden: a launch without a display must leave no folder behind.
        using var window = new GameWindow(options.Size);
        using var folder = new DataFolder(options.DataFolder);
        if (options.Stage != null && folder.HoldsGame)
            throw new FatalException($"--stage needs a new game, but '{folder.FullPath}' already holds one; choose another with --data-dir");
        var world = new World(new Machine { DataFolder = folder.FullPath, CacheFolder = folder.Cache, Files = files, Window = window });
        using var scope = world.Enter();
        using var speaker = new Speaker(world.Mixer);
        var loop = new MainLoop(world, window, speaker, signals);
        try
        {
            world.Provide(settings.GetAwaiter().GetResult());
            start(world);
            if (GameContent.BuiltInSprite("app/icon") is { } icon)
                window.SetIcon(icon);
            loop.Run();
        }
        finally
        {
            world.Quit();
        }
    }

    public static void StartGame(World world, Options options)
    {
        LocalHost.Install(options.Host);
        if (options.Stage is { } level)
            world.Provide(new StageRequest(level));
        GameEntry.Start(world);
    }
}
