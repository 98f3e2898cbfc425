/*
 * Describes the board's pictures as data: a name, a save to start from and, where the board is not
 * at rest, an action that brings the game to the moment wanted. The helpers below are those
 * actions, and SettleSeconds picks the moment: the silhouette and the reveal make the same move
 * and differ only in 0.3 against 0.57.
 */
using Corvane.Game.Core;
using Corvane.Testing;

namespace Corvane.DevTools.Shots.Lists;

/// <summary>The board at rest, under a drag, and through a merge and a combo.</summary>
sealed class BoardShots : IShotList
{
    /// <summary>
    /// Counted from 0, slots 2 and 12 both have level 31 and are the pair that the merge shots use,
    /// so a change to one needs the same change to the other.
    /// </summary>
    static readonly Save Full = Save.AtLevel(40).WithLevels(33, 0, 31, 34, 25, 38, 35, 36, 12, 24, 33, 0, 31, 9, 40, 18).OnTrack(5, 6, 14);

    public IEnumerable<Shot> Shots =>
    [
        new("board/level_1", Save.AtLevel(1).WithLevels(1, 1)),
        new("board/level_4", Save.AtLevel(4).WithLevels(4, 2, 0, 1, 3).OnTrack(0)),
        new("board/level_11", Save.Staged(11)),
        new("board/level_40", Full),
        new("board/drag_to_station", Full, game => Hold(game, 2, TestWorld.CentreOf(game.Station))) { SettleSeconds = 0.3 },
        new("board/drag_to_trash", Full, game => Hold(game, 2, TestWorld.CentreOf(game.Trash))) { SettleSeconds = 0.3 },
        new("board/drag_to_merge", Full, game => Hold(game, 2, TestWorld.CentreOf(game.Slot(12)) + Vector2.One / 2)) { SettleSeconds = 0.3 },
        new("board/merge_silhouette", Full, game => game.MoveTrain(2, 12)) { SettleSeconds = 0.3 },
        new("board/merge_reveal", Full, game => game.MoveTrain(2, 12)) { SettleSeconds = 0.57 },
        new("board/combo_preview", Full, game => Hold(game, 0, TestWorld.CentreOf(game.Slot(1)))) { SettleSeconds = 1.6 },
        new("board/combo_running", Full, StartCombo) { SettleSeconds = 0.97 },
        new("board/arrivals", Full, ReceiveTrains) { SettleSeconds = 0.45 },
    ];

    /// <summary>
    /// Never releases the pointer, so the train is still being carried when this returns.
    /// </summary>
    static void Hold(TestGame game, int slot, Vector2 over)
    {
        game.Press(game.Slot(slot));
        game.GlideTo(over);
    }

    /// <summary>
    /// Unlike Hold, lets go at the end, over slot 7, so that the combo runs instead of being
    /// previewed.
    /// </summary>
    static void StartCombo(TestGame game)
    {
        game.HoldForCombo(0);
        game.GlideTo(TestWorld.CentreOf(game.Slot(7)));
        game.Release();
    }

    static void ReceiveTrains(TestGame game)
    {
        // Must stay first: the free slot for the gift below is looked up only after this call has
        // run.
        game.Storage.GetFreeTrain(game.Stats.DefaultTrain, isFree: true);
        EventsController.TriggerOnTrainGiftReceived(game.Train(Save.TrainAt(20)), Storage.FirstFreeSlot);
    }
}
