/*
 * Holds two commands that work as parent and child: kills runs the series, and the hidden victim
 * under it is the game that each series launches as a process of its own. The kills are shared out
 * among series, each with its own data folder, and their moves and worst losses are put together
 * at the end. The result is 0 only if the worst loss is within what was allowed. Games that
 * refused to run are reported briefly; other failures of a series are not caught here.
 */
using System.CommandLine;
using Corvane.Desktop;

namespace Corvane.DevTools.Safety;

/// <summary><c>kills</c>: kills the game, in its real window, at random moments of play, and checks what each relaunch finds.</summary>
static class KillsCommand
{
    const int KillsPerFolder = 10;

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "Kills in all", DefaultValueFactory = _ => 200 };
        var parallel = new Option<int>("--parallel") { Description = "Games at a time", DefaultValueFactory = _ => 3 };
        var allowed = new Option<double>("--allowed-loss") { Description = "Seconds of play that may be undone", DefaultValueFactory = _ => 2 };
        var victim = CreateVictim();
        var command = new Command("kills", "Kill the running game again and again") { count, parallel, allowed, victim };
        command.SetAction(given =>
        {
            List<(int Moves, double TotalSeconds)> results;
            try
            {
                // 200 kills make 20 series of 10, and 25 make series of 10, 10 and 5. Within a
                // series the launches follow one another, since each checks what the kill before
                // left in the folder; only whole series run side by side.
                results = Enumerable.Range(0, given.GetValue(count)).Chunk(KillsPerFolder)
                    .AsParallel().WithDegreeOfParallelism(given.GetValue(parallel))
                    .Select(kills =>
                    {
                        // These two names lead a new process of this same program to the victim
                        // command. KillSeries adds the data folder after them, which fills the
                        // victim's only argument.
                        using var series = new KillSeries([command.Name, victim.Name]);
                        series.Run(kills.Length);
                        return (series.Moves, series.WorstLoss.TotalSeconds);
                    })
                    .ToList();
            }
            catch (AggregateException failed) when (failed.InnerExceptions.All(inner => inner is KillSeries.GameRefused))
            {
                // As when there is no display: each game said why in one line, and the same for all.
                foreach (string reason in failed.InnerExceptions.Select(inner => inner.Message).Distinct())
                    Console.Error.WriteLine(reason);
                return 1;
            }
            double worst = results.Max(result => result.TotalSeconds);
            Console.WriteLine($"{given.GetValue(count)} kills in {results.Sum(result => result.Moves)} moves. "
                + $"Every relaunch loaded; the oldest move undone was {worst:0.00} s old.");
            // Compares the unrounded loss: 2.004 s is printed as 2.00 and still exceeds an
            // allowance of 2.
            return worst <= given.GetValue(allowed) ? 0 : 1;
        });
        return command;
    }

    static Command CreateVictim()
    {
        var folder = new Argument<string>("folder");
        var command = new Command("victim", "The game that gets killed") { folder };
        // Left out of the help, but still parsed, as the series start it by name.
        command.Hidden = true;
        command.SetAction(given =>
        {
            var options = new Options { DataFolder = given.GetRequiredValue(folder), Size = (270, 480) };
            try
            {
                Launcher.Run(options, world =>
                {
                    Launcher.StartGame(world, options);
                    world.Scenes.Persistent.Add(new Victim());
                });
                return 0;
            }
            catch (Exception exception)
            {
                // KillSeries reads this process's standard error and exit code: a single line that
                // begins with "corvane: ", with a code other than 0, counts there as a refusal to
                // run.
                return FatalException.Report(exception);
            }
        });
        return command;
    }
}
