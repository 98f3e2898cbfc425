using System.CommandLine;
using System.Text.Json;
using Corvane.Desktop;
using Corvane.Desktop.Windowing;
using Corvane.Host;
using SDL;

namespace Corvane.DevTools.Bench;

/// <summary><c>bench</c>: plays <see cref="Benchmark"/> in the real window. Run it in Release, on a quiet machine.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "Frames for each steady measurement", DefaultValueFactory = _ => 900 };
        var startUp = new Option<bool>("--start-up") { Description = "Stop once the board is loaded, after the time it took" };
        var runs = new Option<int>("--runs") { Description = "Runs, each in a fresh process; prints the median of each figure", DefaultValueFactory = _ => 1 };
        var figures = new Option<FileInfo?>(BenchRuns.FiguresOption) { Description = "Where a run of --runs writes its figures", Hidden = true };
        var command = new Command("bench", "Measure frame times, allocations and memory") { frames, startUp, runs, figures };
        command.SetAction(given =>
        {
            if (given.GetValue(runs) > 1 && !given.GetValue(startUp))
                return BenchRuns.Run(given.GetValue(runs), Environment.GetCommandLineArgs()[1..]);
            var written = given.GetValue(figures);
            Run(given.GetValue(frames), given.GetValue(startUp), found =>
            {
                if (written != null)
                    File.WriteAllText(written.FullName, JsonSerializer.Serialize(found));
                else
                    Summary.Print([found]);
            });
            return 0;
        });
        return command;
    }

    static void Run(int frames, bool onlyStartUp, Action<RunFigures> report)
    {
        ForgetCompiledShaders();
        Options Chosen(string folder) => new()
        {
            DataFolder = folder,
            Size = (540, 960),
            Stage = BusiestScene.Level,
            Host = new HostOptions { Quality = DeviceQuality.Base },
        };
        ScratchFolder.Run("bench", Chosen, (world, options) =>
        {
            var meter = new FrameMeter();
            world.Provide<IFrameObserver>(meter);
            Launcher.StartGame(world, options);
            world.Scenes.Persistent.Add(new Benchmark(meter, frames, onlyStartUp, options.DataFolder, report));
        });
    }

    /// <summary>
    /// A software driver keeps what it has compiled on disk, shared by every run on the machine. Without that every run meets
    /// its shaders as a player's first one does, whatever ran before it.
    /// </summary>
    static void ForgetCompiledShaders()
    {
        // The runtime keeps a copy of the environment of its own, which native libraries do not read.
        if (OperatingSystem.IsLinux())
            SDL3.SDL_setenv_unsafe("MESA_SHADER_CACHE_DISABLE", "true", 1);
    }
}
