/*
 * Plays seeded random games in parallel and counts those that throw. The inputs asked for are cut
 * into games of a fixed length, and the seeds count up from the first, so each failure is printed
 * with the seed that plays it again.
 */
using System.CommandLine;
using Corvane.Testing;

namespace Corvane.DevTools.Safety;

/// <summary><c>fuzz</c>: many games of <see cref="RandomPlayer"/>, without a window.</summary>
static class FuzzCommand
{
    const int InputsPerGame = 2500;

    public static Command Create()
    {
        var inputs = new Option<int>("--inputs") { Description = "Inputs in all", DefaultValueFactory = _ => 1_000_000 };
        var seed = new Option<int>("--seed") { Description = "Seed of the first game", DefaultValueFactory = _ => 1 };
        var threads = new Option<int>("--threads") { Description = "Games at a time", DefaultValueFactory = _ => Environment.ProcessorCount };
        var command = new Command("fuzz", "Play at random, and report what breaks") { inputs, seed, threads };
        command.SetAction(given =>
        {
            // Rounds down, but to no less than one game: 1,000,000 inputs make 400 games, 6,000
            // make 2, and 100 still make one game of 2,500.
            int games = Math.Max(1, given.GetValue(inputs) / InputsPerGame);
            int failures = Enumerable.Range(given.GetValue(seed), games)
                .AsParallel().WithDegreeOfParallelism(given.GetValue(threads))
                .Count(Fails);
            Console.WriteLine($"{games} games of {InputsPerGame} inputs, {failures} failed");
            // 0 or 1, however many games failed.
            return Math.Sign(failures);
        });
        return command;
    }

    static bool Fails(int seed)
    {
        try
        {
            using var player = new RandomPlayer(seed);
            player.Play(InputsPerGame);
            return false;
        }
        catch (Exception failure)
        {
            // Caught and counted here, as an exception that left the query would end it for the
            // other seeds too.
            Console.WriteLine($"seed {seed}: {failure}");
            return true;
        }
    }
}
