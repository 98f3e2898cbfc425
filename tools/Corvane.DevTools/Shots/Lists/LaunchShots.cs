/*
 * Shows the cover, a new game, two later stages, and the messages for damaged content and a full
 * disk. The cover and damage shots neither wait for loading nor settle, so their own steps decide
 * which frame is seen.
 */
using Corvane.Game.Content;
using Corvane.Testing;

namespace Corvane.DevTools.Shots.Lists;

/// <summary>The cover, the main screen early and late in the game, and what it says when it cannot be saved.</summary>
sealed class LaunchShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("launch/cover", Save.NewGame, game => game.Step(2)) { WaitsForLoad = false, SettleSeconds = 0 },
        new("launch/damaged_file", Save.NewGame, ReportDamage) { WaitsForLoad = false, SettleSeconds = 0 },
        new("launch/new_game", Save.NewGame),
        new("launch/level_8", Midgame(8)),
        new("launch/level_60", Midgame(60)),
        new("launch/disk_full", Midgame(8), RefuseSaves),
    ];

    /// <summary>
    /// Midgame(8) fills seven slots with the trains for levels 8 down to 2, sends the first four
    /// out, and gives 3^12 = 531441 gold. A level below 7 would ask for a train of level 0 or less.
    /// </summary>
    static Save Midgame(int level) => Save.AtLevel(level)
        .WithSlots([.. Enumerable.Range(0, 7).Select(behind => Save.TrainAt(level - behind))])
        .OnTrack(0, 1, 2, 3)
        .WithGold(BigInteger.Pow(3, level + 4));

    /// <summary>
    /// Writing is made to fail before the purchase, so the failure meets whatever is saved from
    /// then on.
    /// </summary>
    static void RefuseSaves(TestGame game)
    {
        game.Files.Fail(FileOperations.Write);
        game.Click("SmartBuy");
        game.Wait(2);
    }

    /// <summary>
    /// The first step gets the loader running before the failure is reported; the second lets the
    /// game react to it, as these shots have no settling time.
    /// </summary>
    static void ReportDamage(TestGame game)
    {
        game.Step();
        GameContent.ReportFailure(new InvalidDataException("Bad checksum"));
        game.Step();
    }
}
