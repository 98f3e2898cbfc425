/*
 * Ends the game at chosen frames of a move, starts it again and compares what was loaded with the
 * states before and after the move. StateAfter runs one such life and returns level, gold and slot
 * levels as one string. Moves names the actions, so both theories run the same set.
 */
namespace Corvane.Game.Tests.Railway.Board;

/// <summary>Whenever the game ends, the save holds the board from before a move or from after it, gold and level included.</summary>
public sealed class InterruptionTests
{
    /// <summary>
    /// The merge joins the two level 5 trains and so raises the level too; the combo changes
    /// trains, level and gold at once.
    /// </summary>
    static readonly Save Start = Save.AtLevel(5).WithLevels(4, 4, 5, 5, 1, 0).WithGold(500).WithoutAdverts();

    static readonly Dictionary<string, Action<TestGame>> Moves = new()
    {
        ["merge"] = game => game.Drag(game.Slot(2), game.Slot(3)),
        ["swap"] = game => game.Drag(game.Slot(4), game.Slot(0)),
        ["scrap"] = game => game.Drag(game.Slot(4), game.Trash),
        ["buy"] = game => game.Storage.BuyTrain(game.Stats.DefaultTrain),
        ["combo"] = game =>
        {
            game.HoldForCombo(0);
            game.GlideTo(TestWorld.CentreOf(game.Slot(2)));
            game.Release();
        },
    };

    public static TheoryData<string> MoveNames => [.. Moves.Keys];

    [Theory]
    [MemberData(nameof(MoveNames))]
    public void NoMomentOfAMoveLosesAnything(string move)
    {
        string before = StateAfter(_ => { }, 0, game => game.Quit());
        string after = StateAfter(Moves[move], 90, game => game.Quit());
        // Without a visible difference the checks below would pass for a move that did nothing.
        Assert.NotEqual(before, after);

        foreach (int frames in new[] { 0, 8, 30 })
            Assert.Contains(StateAfter(Moves[move], frames, game => game.Quit()), new[] { before, after });
        // A kill has to keep the move as well once 30 frames have passed.
        Assert.Equal(after, StateAfter(Moves[move], 30, game => game.Kill()));
    }

    [Theory]
    [MemberData(nameof(MoveNames))]
    public void TheFirstWriteOfAMoveHoldsAllOfIt(string move)
    {
        string afterFirstWrite = StateAfter(
            game =>
            {
                // With the workers held, writes pile up. Running just one of them before the kill
                // shows whether the move was split over several writes, as a partial one would
                // load as a state unlike the finished move.
                game.Workers.Hold();
                Moves[move](game);
            },
            frames: 30,
            game =>
            {
                game.Workers.RunNext();
                game.Kill();
                game.Workers.Release();
            });

        Assert.Equal(StateAfter(Moves[move], 90, game => game.Quit()), afterFirstWrite);
    }

    static string StateAfter(Action<TestGame> move, int frames, Action<TestGame> end)
    {
        using var game = Launch(Start);

        // Until the launch's own save is over, commits only queue up behind it.
        game.FastForward(2);
        move(game);
        game.Step(frames);
        end(game);
        // Starting again makes the values below come from the save.
        game.Play();
        return $"level {game.Level}, gold {game.Gold}, trains {string.Join(' ', game.SlotLevels)}";
    }
}
