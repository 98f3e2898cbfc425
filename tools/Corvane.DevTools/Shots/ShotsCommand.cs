/*
 * Collects the shots of all IShotList classes, keeps those whose names match a pattern, and plays
 * each in a TestGame of its own to save a PNG. Create parses the options and turns the results
 * into an exit code; AllShots finds the shots and TryTake takes one. A failed shot is reported and
 * the run goes on, but the command then ends with 1.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Corvane.Testing;

namespace Corvane.DevTools.Shots;

/// <summary><c>shots</c>: pictures of the real game's screens, taken without a window.</summary>
static class ShotsCommand
{
    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "Folder for the pictures", Required = true };
        // A regular expression, case-sensitive and not anchored: level_6 also picks hud/level_60.
        var only = new Option<string>("--only") { Description = "Only shots whose name matches this pattern", DefaultValueFactory = _ => "" };
        var size = new Option<string>("--size") { Description = "The window's size, as WIDTHxHEIGHT", DefaultValueFactory = _ => "540x960" };
        var command = new Command("shots", "Write pictures of the game's screens") { output, only, size };
        command.SetAction(given =>
        {
            // Exactly two whole numbers of at least 1 must stand around a small x. "540",
            // "540x960x2" and "0x960" all end here, before any shot is built.
            if (given.GetRequiredValue(size).Split('x') is not [var across, var down]
                || !int.TryParse(across, out int width) || !int.TryParse(down, out int height) || Math.Min(width, height) < 1)
            {
                Console.Error.WriteLine("A size is written like 540x960.");
                return 1;
            }
            // Made into a list because the shots are counted more than once, and each pass over
            // AllShots would build them again.
            var shots = AllShots().Where(shot => Regex.IsMatch(shot.Name, given.GetRequiredValue(only))).ToList();
            if (shots.Count == 0)
                Console.Error.WriteLine("No shot matches.");
            // Counting does the work: TryTake runs for each shot in turn and returns false on
            // failure, so one failure does not stop the count.
            int taken = shots.Count(shot => TryTake(shot, given.GetRequiredValue(output), width, height));
            // With no match both counts are 0, so the first condition is what makes an empty run
            // fail.
            return taken > 0 && taken == shots.Count ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// A new list needs no registration, only a parameterless constructor. Ordinal sorting by class
    /// name keeps the order the same on every machine.
    /// </summary>
    static IEnumerable<Shot> AllShots() => typeof(IShotList).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IShotList)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots);

    /// <summary>One broken screen must not hide the others.</summary>
    static bool TryTake(Shot shot, DirectoryInfo folder, int width, int height)
    {
        try
        {
            using var game = new TestGame(shot.Save) { Prepare = world => world.Stage.Resize(width, height) };
            // The platform has to be set before Start, so that the game launches on it.
            game.Host = game.Host! with { Platform = shot.Platform };
            game.Start();
            if (shot.WaitsForLoad)
                game.WaitUntilLoaded();
            shot.Play?.Invoke(game);
            game.Wait(shot.SettleSeconds);
            // The slash would name a subfolder, so map/halfway becomes map-halfway.png and all
            // pictures share one folder.
            string path = Path.Combine(folder.FullName, shot.Name.Replace('/', '-') + ".png");
            game.SavePicture(path);
            Console.WriteLine(path);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{shot.Name}: {failure}");
            return false;
        }
    }
}
