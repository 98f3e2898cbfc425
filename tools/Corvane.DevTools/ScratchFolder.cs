using Corvane.Desktop;
using Corvane.Engine;

namespace Corvane.DevTools;

/// <summary>A run of the real window on a data folder of its own, which is gone afterwards however the run ended.</summary>
static class ScratchFolder
{
    /// <param name="options">The options for the run, given its data folder.</param>
    /// <param name="start">What the world does first, with those options.</param>
    public static void Run(string name, Func<string, Options> options, Action<World, Options> start)
    {
        var scratch = Directory.CreateTempSubdirectory($"corvane-{name}");
        try
        {
            var chosen = options(scratch.FullName);
            Launcher.Run(chosen, world => start(world, chosen));
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
