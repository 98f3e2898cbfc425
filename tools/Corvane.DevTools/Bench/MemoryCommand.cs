/*
 * Steps a staged game through simulated time and prints, for each hour, the heap after a full
 * collection, the process's working set and the number of scene objects, so that growth shows from
 * line to line.
 */
using System.CommandLine;
using Corvane.Testing;

namespace Corvane.DevTools.Bench;

/// <summary><c>memory</c>: leaves the busiest scene alone for simulated hours, without a window, and shows whether memory grows.</summary>
static class MemoryCommand
{
    const int FramesPerSecond = 30;
    const int MinutesPerPicture = 5;

    public static Command Create()
    {
        var hours = new Option<int>("--hours") { Description = "Simulated hours", DefaultValueFactory = _ => 8 };
        var idle = new Option<bool>("--idle") { Description = "Let the idle view come, in place of keeping the trains running" };
        var command = new Command("memory", "Watch memory over hours of play") { hours, idle };
        command.SetAction(given =>
        {
            using var game = TestGame.Launch(Save.Staged(BusiestScene.Level));
            (game.FallsIdle, game.FrameSeconds) = (given.GetValue(idle), 1.0 / FramesPerSecond);
            BusiestScene.Arrange();
            // At 0 hours the loop is skipped and no figures are printed.
            for (int hour = 1; hour <= given.GetValue(hours); hour++)
            {
                for (int minute = 0; minute < 60; minute += MinutesPerPicture)
                {
                    // Each pass plays 5 × 60 = 300 simulated seconds, so an hour takes 12 passes
                    // and draws 12 pictures.
                    game.Wait(MinutesPerPicture * 60);
                    game.World.Stage.DrawToPng();
                }
                // Emptied before the heap is read, since what gathers here over the hour would
                // otherwise count as growth.
                game.Files.Writes.Clear();
                Console.WriteLine($"hour {hour}: heap {GC.GetTotalMemory(forceFullCollection: true) >> 10} KB, "
                    + $"process {Environment.WorkingSet >> 20} MB, {game.World.Scenes.Root.Tree().Count()} objects");
            }
        });
        return command;
    }
}
