using System.CommandLine;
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
        var command = new Command("bench", "Measure frame times, allocations and memory") { frames, startUp };
        command.SetAction(given =>
        {
            var scratch = Directory.CreateTempSubdirectory("corvane-bench");
            ForgetCompiledShaders();
            var options = new Options
            {
                DataFolder = scratch.FullName,
                Size = (540, 960),
                Stage = BusiestScene.Level,
                Host = new HostOptions { Quality = DeviceQuality.Base },
            };
            Launcher.Run(options, world =>
            {
                var meter = new FrameMeter();
                world.Provide<IFrameObserver>(meter);
                Launcher.StartGame(world, options);
                world.Scenes.Persistent.Add(new Benchmark(meter, given.GetValue(frames), given.GetValue(startUp)));
            });
            scratch.Delete(recursive: true);
        });
        return command;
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
