/*
 * Plays out what a dragged train can meet: another slot, the station, the trash, the edge of the
 * window or a loss of focus. The tests start from a saved board, move trains through TestGame's
 * pointer helpers and then compare slot levels, cars on the track, gold and recorded events. Most
 * waits matter, because drops animate and BoardAssert.AtRest accepts a settled board. Yard is the
 * shared starting board of several tests.
 */
using Corvane.Game.Core;
using Corvane.Game.Railway.Board;

namespace Corvane.Game.Tests.Railway.Board;

public sealed class DragTests
{
    /// <summary>The track takes three trains at this level.</summary>
    static readonly Save Yard = Save.AtLevel(5).WithLevels(2, 2, 3, 0, 2, 4).OnTrack(4, 5).WithoutAdverts();

    /// <summary>
    /// In order: a merge, a merge into a train on the track, which costs a car (2 to 1), a swap, a
    /// move to the empty slot 3, and a drop on an unequal train that is on the track, which changes
    /// nothing and plays neither sound.
    /// </summary>
    [Theory]
    [InlineData(0, 1, new[] { 0, 3, 3, 0, 2, 4 }, 2, "merge_train")]
    [InlineData(0, 4, new[] { 0, 2, 3, 0, 3, 4 }, 1, "merge_train")]
    [InlineData(0, 2, new[] { 3, 2, 2, 0, 2, 4 }, 2, "change_tile")]
    [InlineData(2, 3, new[] { 2, 2, 0, 3, 2, 4 }, 2, "change_tile")]
    [InlineData(2, 5, new[] { 2, 2, 3, 0, 2, 4 }, 2, null)]
    public void ADropOnASlotMergesSwapsMovesOrSnapsBack(int from, int to, int[] levels, int cars, string? sound)
    {
        using var game = Launch(Yard);
        var heard = game.RecordSounds();

        game.MoveTrain(from, to);
        game.Wait(2);

        BoardAssert.AtRest(game);
        Assert.Equal(cars, game.Stats.MoveObjsCount);
        Assert.Equal(sound, heard.Find(name => name.StartsWith("merge_train") || name == "change_tile")?.Replace("_other", ""));
        // The levels are read after a relaunch, so they prove what was saved and not just what is
        // displayed.
        Assert.Equal(levels, game.Relaunch().SlotLevels);
    }

    [Fact]
    public void TheHeldTrainSticksToThePointerWhileItsEqualsTheStationAndTheTrashLightUp()
    {
        using var game = Launch(Yard);
        var train = game.Slot(0).TrainImage.Object;
        var grip = new Vector2(0.5f, 0.2f);
        game.Press(train.WorldPosition + grip);
        game.GlideTo(Vector2.Zero);
        game.Wait(0.3);

        // The pointer is now at zero and grabbed the train off its centre by grip, so the centre
        // must lie at minus grip.
        Assert.InRange(Vector2.Distance(-grip, train.WorldPosition), 0, 0.02f);
        // Slot 4 holds an equal train as well, but it is on the track and does not glow.
        Assert.Equal([1], game.Board.slots.Where(slot => slot.GlowImage.Object.IsActive).Select(slot => slot.TrainSlotIndex));
        Assert.True(StationSlotVisual.Instance is { IsLive: true, Object.Opacity: 1 });
        Assert.Equal(1, game.Board.trashButton.canvasGroup.Opacity);
    }

    [Fact]
    public void TheStationTakesTrainsUntilTheTrackIsFullAndAClickCallsOneBack()
    {
        using var game = Launch(Save.AtLevel(4).WithLevels(4, 3, 1));
        var errors = game.Record(EventsController.OnErrorMessageDisplay);

        // Quicker than the cars can follow.
        foreach (int slot in new[] { 2, 1, 0 })
            game.SendToTrack(slot);
        // Slots 2 and 1 fill the two places of level 4 with trains of level 1 and 3; the level 4
        // train from slot 0 is refused with one error.
        Assert.Equal([3, 1], game.Storage.GetMovingObjects().Select(train => train.Power));
        Assert.Contains("track", Assert.Single(errors));

        game.Wait(0.3);
        game.DoubleClick(game.Slot(1));
        game.Wait(3);
        Assert.Equal(1, game.Stats.MoveObjsCount);
        // Calling back slot 1 leaves the level 1 train running, so the income equals that of the
        // default train.
        Assert.Equal(game.Stats.DefaultTrain.ScorePerSecond, game.Stats.PerSecPoints);
        BoardAssert.AtRest(game);
    }

    [Theory]
    [InlineData(1, 12, true)]
    [InlineData(12, 0, false)]
    public void ScrappingRefundsHalfThePriceButNoMoreThanACrateWouldHold(int scrapped, int kept, bool refunds)
    {
        using var game = Launch(Save.AtLevel(12).WithLevels(scrapped, kept).WithGold(0));

        game.Scrap(0);

        Assert.Equal([0, kept], game.SlotLevels[..2]);
        // Gold starts at zero, so the balance is the refund. The level 12 train is scrapped as
        // well but brings nothing.
        Assert.Equal(refunds ? game.Stats.DefaultTrain.Price / 2 : 0, game.Gold);
    }

    [Fact]
    public void TheTrashRefusesUntilTheFirstTutorialIsFinished()
    {
        using var game = Launch(Save.AtLevel(1).WithLevels(1, 1).WithTutorials());
        var errors = game.Record(EventsController.OnErrorMessageDisplay);

        game.Scrap(1);

        Assert.Single(errors);
        Assert.Equal([1, 1], game.SlotLevels);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void OnlyAShownTrashTakesATrain(int level, bool scraps)
    {
        using var game = Launch(Save.AtLevel(level).WithLevels(1, 1));
        var errors = game.Record(EventsController.OnErrorMessageDisplay);

        game.Scrap(0);

        // A trash that is not shown yet ignores the drop silently, unlike the tutorial case, which
        // reports an error.
        Assert.Empty(errors);
        Assert.Equal(scraps ? [0, 1] : [1, 1], game.SlotLevels[..2]);
        BoardAssert.AtRest(game);
    }

    [Fact]
    public void TheLastKindDoesNotMerge()
    {
        using var game = Launch(Save.AtLevel(60).WithLevels(60, 60));
        int told = 0;
        EventsController.OnTrainMax.AddListener(() => told++);

        game.MoveTrain(0, 1);

        Assert.Equal(1, told);
        Assert.Equal([60, 60], game.SlotLevels[..2]);
    }

    [Fact]
    public void ASecondMergeIntoASlotThatStillAnimatesIsAnnouncedOnceWithTheNewerTrain()
    {
        using var game = Launch(Save.AtLevel(5).WithLevels(1, 1, 2));
        var merged = game.Record(EventsController.OnTrainMerge);

        game.MoveTrain(1, 0);
        game.MoveTrain(2, 0);
        game.Wait(1);

        // The first merge makes a level 2 train in slot 0, and the second joins it with the one
        // from slot 2. One announcement is left, for level 3.
        Assert.Equal(3, Assert.Single(merged).Power);
        BoardAssert.AtRest(game);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("minimise")]
    [InlineData("outside")]
    public void AnInterruptedDragPutsTheTrainBackAndForgetsItsTarget(string how)
    {
        using var game = Launch(Yard);
        // The long hold starts a combo drag, and gliding to the equal train in slot 1 marks it as
        // the target before the interruption comes.
        game.HoldForCombo(0);
        game.GlideTo(TestWorld.CentreOf(game.Slot(1)));

        if (how == "focus")
            game.SetFocus(false);
        else if (how == "minimise")
            game.StayAway(TimeSpan.FromSeconds(1));
        else
            game.World.Input.ReleasePointer(new Vector2(-20, 300));
        game.Wait(0.5);
        BoardAssert.AtRest(game);

        // A click without a move must not merge into the slot that the last drag had marked.
        game.Click(game.Slot(2));
        game.WaitForBoard();
        Assert.Equal([2, 2, 3, 0, 2, 4], game.SlotLevels);
    }
}
