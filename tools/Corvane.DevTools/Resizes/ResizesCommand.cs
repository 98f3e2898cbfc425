/*
 * Runs the real window on a scratch data folder with one ResizeCheck in it, then prints the waits
 * and faults that the check gathered and makes an exit code of them. The check is created before
 * the run and read after it, so its results outlive the world it ran in.
 */
using System.CommandLine;
using Corvane.Desktop;
using Corvane.Desktop.Windowing;

namespace Corvane.DevTools.Resizes;

/// <summary><c>resizes</c>: resizes the real window as frames are drawn, and checks that none drawn for the size before shows.</summary>
static class ResizesCommand
{
    public static Command Create()
    {
        var afterHeld = new Option<bool>("--after-held")
        {
            Description = "Also resize once a frame is drawn, and check the frame after the one held back",
        };
        var command = new Command("resizes", "Resize the window while a frame is drawn, and check what the window shows") { afterHeld };
        command.SetAction(parsed =>
        {
            var check = new ResizeCheck(parsed.GetValue(afterHeld));
            ScratchFolder.Run("resizes", folder => new Options { DataFolder = folder, Size = ResizeCheck.FirstSize }, (world, options) =>
            {
                // The one object is registered twice: as observer it hears of frames, and as
                // behaviour it hears that the game has loaded, before which it resizes nothing.
                world.Provide<IFrameObserver>(check);
                Launcher.StartGame(world, options);
                world.Scenes.Persistent.Add(check);
            });
            foreach (string wait in check.Waits)
                Console.WriteLine(wait);
            foreach (string fault in check.Faults)
                Console.Error.WriteLine(fault);
            Console.WriteLine($"{check.Resizes} resizes while a frame was drawn; {check.Faults.Count} faults in the frames that followed");
            // A run that ended before its last resize fails even without a fault: 4 are due, or 8
            // with --after-held.
            return check.Faults.Count == 0 && check.Resizes == check.Count ? 0 : 1;
        });
        return command;
    }
}
