/*
 * Checks which actions the tutorial refuses in which phase, and that a refusal lifts once its
 * condition is met. The first test compares IsActionForbidden with a table of phase numbers,
 * written as ranges that Numbers expands. The second plays a real case through, from the refused
 * call to the end of the first play.
 */
using Corvane.Game.Meta.Tutorial;
using static Corvane.Game.Meta.Tutorial.InterfaceElementType;

namespace Corvane.Game.Tests.Meta.Tutorial;

public sealed class GateTests
{
    /// <summary>The numbers of the phases that forbid each action: while the first play is unfinished and, where it differs, after it.</summary>
    static readonly (InterfaceElementType Action, string Before, string? After)[] Forbidden =
    [
        (IE_SMART_BTN, "1 4 5 8 9 11 12 14-19 21-24", "14-19 21-24"),
        (IE_SPEED_BTN, "1-12 14-18 21-24", null),
        (IE_STORE, "1-12 14-19 21-24", null),
        (IE_SETTINGS, "1-12 14-19 21-24", null),
        (IE_TRAIN_MAIN_SLOT_CONTAINER, "0-9 11-32", "14-19 21-24"),
        (IE_STATION_SLOT, "1 2 14-19 21-24", null),
        (IE_SYMBOL_IMAGE, "5 14-19 21-24", "14-19 21-24"),
        (IE_TRAIN_MOVER_DROPPED, "6-8 14-19 21-24", null),
        (IE_TRAIN_MOVER_MERGE_1, "2 4-6 9 11 12 14-19 21-24", null),
        (IE_TRAIN_MOVER_MERGE_2, "3 8", null),
        (IE_TRAIN_MOVER_MERGE_3, "7", null),
        (IE_TUNNEL, "1-12 15-19 21-23", null),
        (IE_BRIDGE, "1-12 14-19 22-24", null),
        (IE_TOWER, "1-12 14-19 21 23 24", null),
        (IE_GARE, "1-12 14-19 21 22 24", null),
        (IE_GOLDEN_EXPRESS_TRAIN, "1-12 14 18 19 21-24", null),
        (IE_POPUP_TRAIN_UPGRADE, "15 17-19", null),
        (IE_POPUP_TRAIN_3X, "15 16 18 19", null),
        (IE_POPUP_TRAIN_CLOSE, "15-19", null),
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachStepAllowsOnlyItsOwnActions(bool finished)
    {
        using var game = Launch(finished ? Save.AtLevel(4) : Save.NewGame);
        // A null After means that the numbers of Before hold in both states. The lists must match
        // exactly, so a phase that forbids too much fails as well as one that forbids too little;
        // the ranges have to be in ascending order.
        Assert.All(Forbidden, row => Assert.Equal(
            Numbers(finished ? row.After ?? row.Before : row.Before),
            Enum.GetValues<TutorialPhase>().Where(phase => Forbids(phase, row.Action)).Cast<int>()));

        bool Forbids(TutorialPhase phase, InterfaceElementType action)
        {
            // The phase is written directly and queried at once, with no frame in between in which
            // the tutorial could move on.
            game.Tutorial.phase = phase;
            return game.Tutorial.IsActionForbidden(action);
        }
    }

    [Fact]
    public void TheFirstTrainCannotBeCalledBackBeforeItHasBeenRound()
    {
        using var game = Launch(Save.AtLevel(2).WithTutorials().WithLevels(2).OnTrack(0));
        game.WaitUntil(() => game.Tutorial.IsTutorialRunning());
        game.CallBack(0);
        Assert.Contains("Wait for the train to finish its lap", game.Texts);
        game.WaitUntil(() => game.Tutorial.bonusPassed, seconds: 10);
        // The same call that was refused before the lap now goes through and completes the first
        // play.
        game.CallBack(0);
        game.WaitUntil(() => game.Storage.TutorialFinished);
    }

    /// <summary>
    /// "1 14-16" gives 1, 14, 15, 16. A single number splits into one element, which is both first
    /// and last, so its range has length one.
    /// </summary>
    static IEnumerable<int> Numbers(string ranges) => ranges.Split(' ')
        .Select(range => Array.ConvertAll(range.Split('-'), int.Parse))
        .SelectMany(ends => Enumerable.Range(ends[0], ends[^1] - ends[0] + 1));
}
