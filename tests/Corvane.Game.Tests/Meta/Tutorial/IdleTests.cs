/*
 * Tests what happens when the player does nothing: first a hint with the hand for the best move on
 * the board, later an idle view that stops the game's income and sound. Idle starts the games with
 * FallsIdle switched on, and a key press or click serves as the input that ends the idle state.
 * Times are measured on the game's clock.
 */
using Corvane.Engine.Input;
using Corvane.Game.Meta.Tutorial;
using static Corvane.Game.Meta.Tutorial.TutorialPhase;

namespace Corvane.Game.Tests.Meta.Tutorial;

public sealed class IdleTests
{
    /// <summary>
    /// Negative, so that neither target can be mistaken for a slot, whose index starts at 0.
    /// </summary>
    const int Station = -1;
    const int BuyButton = -2;

    /// <param name="levels">Of the slots' trains; a negative one is on the track. Slots from 8 on are the bottom group.</param>
    [Theory]
    [InlineData(12, new[] { 5, 4, 3, 3 }, TUTORIAL_ALWAYS_PHASE_COMBO, 3, 0)]
    [InlineData(18, new[] { 3, 0, 0, 0, 0, 0, 0, 0, 5, 4, 0, 0, 3 }, TUTORIAL_ALWAYS_PHASE_COMBO, 12, 8)]
    [InlineData(12, new[] { 5, 4, 3, -3 }, TUTORIAL_ALWAYS_PHASE_STILL, 3, 3)]
    [InlineData(12, new[] { 5, 5, 3, 3 }, TUTORIAL_ALWAYS_PHASE_MERGE, 1, 0)]
    [InlineData(12, new[] { 2, 2, 0, 0, 0, 0, 0, 0, 0, 6, 0, -6 }, TUTORIAL_ALWAYS_PHASE_MERGE, 9, 11)]
    [InlineData(12, new[] { 3, 3, -5, 0, 0, 0, 0, 0, 0, 0, -5 }, TUTORIAL_ALWAYS_PHASE_STILL, 10, 10)]
    [InlineData(4, new[] { 2, 0, 0, 4 }, TUTORIAL_ALWAYS_PHASE_DROP, 3, Station)]
    [InlineData(12, new[] { 2, -9, 0, 0, 0, 0, 0, 0, 7 }, TUTORIAL_ALWAYS_PHASE_DROP, 8, Station)]
    [InlineData(4, new[] { -4 }, TUTORIAL_ALWAYS_PHASE_BUY, BuyButton, BuyButton)]
    [InlineData(2, new[] { 1, 1 }, TUTORIAL_ALWAYS_PHASE_BUY, BuyButton, BuyButton)]
    public void TheHintShowsTheBestMoveUntilAnyInput(int level, int[] levels, TutorialPhase hint, int from, int to)
    {
        // The sign is split off here: { 5, 4, 3, -3 } becomes levels 5, 4, 3, 3 with slot 3 on the
        // track.
        using var game = Idle(Save.AtLevel(level).WithGold(100_000_000).WithLevels([.. levels.Select(Math.Abs)])
            .OnTrack([.. Enumerable.Range(0, levels.Length).Where(slot => levels[slot] < 0)]));
        game.WaitUntil(() => game.Tutorial.TutorialIsAlways());
        Assert.Equal(hint, game.Tutorial.phase);
        var gesture = new HandFollower(game).Watch()!.Value;
        AssertOn(from, gesture.From);
        AssertOn(to, gesture.To);

        game.PressKey(Key.Other);
        Assert.False(game.Tutorial.IsTutorialRunning() || game.Tutorial.handImage.Object.IsActive);

        void AssertOn(int target, Vector2 tip) => Assert.True(
            (target switch { Station => game.Station, BuyButton => game.Named("SmartBuy"), _ => game.Slot(target).Object }).Contains(tip));
    }

    [Fact]
    public void AHintIsNotRepeatedForItsBoardAndAMergeIsQuickOnlyTheFirstTime()
    {
        // The board stays the same throughout, as only keys are pressed. Without gold there is
        // nothing to buy.
        using var game = Idle(Save.AtLevel(4).WithGold(0).WithLevels(0, 2, 2, 4).OnTrack(3));
        Assert.Equal(4, SecondsUntil(TUTORIAL_ALWAYS_PHASE_MERGE), 0.1);
        // The merge was already shown for this board, so the next hint is the drop, after the
        // normal 15 s instead of 4.
        Assert.Equal(15, SecondsUntil(TUTORIAL_ALWAYS_PHASE_DROP), 0.1);
        game.Relaunch();
        // After a relaunch the merge is hinted again, but slowly: that the quick one was used up
        // is remembered, the hinted board is not.
        Assert.Equal(15, SecondsUntil(TUTORIAL_ALWAYS_PHASE_MERGE), 0.1);

        double SecondsUntil(TutorialPhase hint)
        {
            // The key ends a hint that is showing and restarts the idle time, so the measurement
            // begins from zero.
            game.PressKey(Key.Other);
            var start = game.Clock.UtcNow;
            game.WaitUntil(() => game.Tutorial.TutorialIsAlways());
            Assert.Equal(hint, game.Tutorial.phase);
            return (game.Clock.UtcNow - start).TotalSeconds;
        }
    }

    [Fact]
    public void TheIdleViewStopsTrainsGoldAndSoundAndAClickRestoresThemEvenAfterAChangeOfFocus()
    {
        using var game = Idle(Save.AtLevel(4).WithLevels(4).OnTrack(0));
        game.FastForward(29);
        var running = State();
        Assert.False(game.Named("Idle View").IsActive);

        // Crosses from 29 s, where the game still runs, to 31 s, where the gold has already
        // stopped.
        game.FastForward(2);
        var gold = game.Gold;
        // Losing and regaining focus must not bring back the speed, income or volume while the
        // idle view is up.
        game.SetFocus(false);
        game.SetFocus(true);
        game.FastForward(35);
        Assert.Equal((0, 0, 0), State());
        Assert.Equal(gold, game.Gold);

        game.DoubleClick(game.Named("Idle View/Resume"));
        game.Wait(2);
        Assert.Equal(running, State());
        Assert.True(game.Gold > gold);

        (float, BigInteger, float) State() => (game.Stats.multiplier, game.Stats.PerSecPoints, game.World.Mixer.MasterVolume);
    }

    /// <summary>
    /// FallsIdle is set by the initializer and so holds before Play starts the game.
    /// </summary>
    static TestGame Idle(Save save) => new TestGame(save) { FallsIdle = true }.Play();
}
