/*
 * Plays the railway of a launched game through clicks, storage changes and waited time, and checks
 * where the locomotive and its cars end up. The tests build a save with trains in its slots,
 * launch it, and wait for a state of the run instead of a fixed time where the moment matters. The
 * longer runs also attach a TrainWatcher before the first move and read its fault afterwards.
 * Helpers at the end make random moves, send trains out or call them home, and let a change finish
 * before the cars are compared.
 */
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Trains;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Railway.Board;
using Corvane.Game.Railway.Network;
using Corvane.Game.Railway.Trains;
using Corvane.Game.Screens.Statistics;

namespace Corvane.Game.Tests.Railway.Trains;

public sealed class TrainRunTests
{
    static readonly string[] Forks = ["Top Left", "Top Right", "Bottom Left", "Bottom Right", "Middle Left", "Middle Right"];

    /// <summary>
    /// The order of the levels is the order of the slots, so WithTrains(9, 5, 3) has the train of
    /// level 5 in slot 1.
    /// </summary>
    static Save WithTrains(params int[] levels) => Save.AtLevel(14).WithPromotionSeen().WithSlots([.. levels.Select(Save.TrainAt)]);

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ARandomPlayerNeverDerailsTheTrainAndTheCarsSettleToTheMarkedSlots(int framesPerSecond)
    {
        using var game = Launch(WithTrains(9, 3, 7, 7, 1, 12, 5, 5, 14, 2, 8, 7).OnTrack(0, 1, 2));
        game.FrameSeconds = 1.0 / framesPerSecond;
        var watcher = new TrainWatcher(game);
        // The frame rate is also the seed, so the three cases play different moves, and a failing
        // one can be played again.
        var dice = new Random(framesPerSecond);
        for (int round = 0; round < 12; round++)
        {
            for (int move = 0; move < 25; move++)
            {
                MakeMove(game, dice);
                // About one wait in three lasts up to 1.5 seconds and the others under 0.15, so
                // many moves arrive while the change before them is still running.
                game.Wait(dice.Next(3) == 0 ? dice.NextDouble() * 1.5 : dice.NextDouble() * 0.15);
            }
            Settle(game);

            Assert.Null(watcher.Fault);
            // Compares order as well as content: the cars must follow one another as storage lists
            // the moving trains.
            Assert.Equal(game.Storage.GetMovingObjects().Select(train => train.TrainID), game.Cars);
            var places = game.Stats.MoveObjs.Select(car => car.Object.WorldPosition).ToList();
            // Straight distances between neighbours in the list. With fewer than two cars there
            // are no pairs, and nothing is checked.
            Assert.All(places.Zip(places.Skip(1), Vector2.Distance), gap => Assert.InRange(gap, 0.93f, 0.98f));
            Assert.All(game.Stats.MoveObjs, car => Assert.Equal(1, car.CurrentController.spriteRenderer.Alpha));
        }
    }

    [Fact]
    public void EveryRouteIsReachedFromEveryOtherAndFromDrivingByHand()
    {
        using var game = Launch(WithTrains(14, 3).OnTrack(0, 1));
        game.FrameSeconds = 1 / 30.0;
        var watcher = new TrainWatcher(game);
        // Read as a ring, the twelve entries hold each ordered pair of different routes once: 1 to
        // 0, 0 to 2, 2 to 0 and so on, with the last 0 leading back to the first 1. A changed
        // entry would lose a pair.
        int[] everyChange = [1, 0, 2, 0, 3, 1, 2, 1, 3, 2, 3, 0];
        foreach (var (turn, loop) in everyChange.Concat(everyChange).Index())
        {
            // The second pass, turns 12 to 23, throws a signal first, so the route is called from
            // driving by hand. The wait runs from 0 to 4 seconds, and at turns 15 and 20 the call
            // follows the signal at once.
            if (turn >= everyChange.Length)
            {
                game.Click($"{Forks[turn % Forks.Length]}/Signal");
                Assert.False(game.Stats.isAutomatic);
                game.Wait(turn % 5);
            }
            game.ClickRoute(loop);
            game.WaitForRoute();
            Assert.Equal(loop, game.World.Preferences.GetInt(LocomotiveData.STORED_PATHID_KEY));
            // The stored number alone would not show that the train runs there, so the control
            // points of its path are compared too.
            Assert.Equal(game.Stats.Network.Loop(loop).controlPoints, game.Run.combinedPath.controlPoints);
        }
        Assert.Null(watcher.Fault);
    }

    [Fact]
    public void TheSignalsShowTheWayThatTheTrainThenTakes()
    {
        using var game = Launch(WithTrains(14).OnTrack(0));
        foreach (int loop in (int[])[1, 3, 2, 0])
        {
            game.ClickRoute(loop);
            for (int segment = 0; segment < 7; segment++)
            {
                // The signals are read late in the segment, while the train still heads for the
                // junction. Once that junction has become prevPoint, currentPoint is the way
                // really taken, and must be the one shown before.
                game.WaitUntil(() => game.Run.distanceMoved > 0.6f * game.Run.totalDistance);
                var junction = game.Run.currentPoint;
                var shown = junction.GetNextControlPointWithPrevPoint(game.Run.prevPoint, ignoreSemafor: false);
                game.WaitUntil(() => game.Run.prevPoint == junction);
                Assert.Same(shown, game.Run.currentPoint);
            }
        }
    }

    [Fact]
    public void AThrownSignalLeadsTheTrainRoundTheTopLoopByHandAndItsLapsCount()
    {
        using var game = Launch(WithTrains(14).OnTrack(0));
        game.Click("Top Right/Signal");
        game.Click("Middle Left/Switch");
        game.WaitUntil(() => game.Run.manualCombinedPath?.pathID == RouteButton.Top);
        // Counted from the moment the top loop is the path driven by hand, so laps made on the way
        // there do not matter.
        int laps = CVStats.Instance.fullLapsMade;

        // Twice the loop's length divided by the speed is the time for two laps.
        game.Wait(2 * game.Stats.Network.Loop(RouteButton.Top).GetPathLenght() / game.Stats.Speed);

        Assert.Equal(laps + 2, CVStats.Instance.fullLapsMade);
        // Driving by hand leaves no route chosen in storage.
        Assert.Equal(EvenBezierMover.NoRoute, game.Storage.CurrentPathIndex);
    }

    [Fact]
    public void SignalsAndRoutePanelsWaitForTheEndOfTheTutorial()
    {
        using var game = Launch(Save.AtLevel(2).WithSlots(Save.TrainAt(2)).OnTrack(0).WithTutorials());

        game.Click("Bottom Right/Signal");
        game.Click($"Route Panel {RouteButton.Eight}/Panel");

        // Both clicks must have had no effect: a signal would have ended automatic driving, and a
        // panel would have queued a path.
        Assert.True(game.Stats.isAutomatic);
        Assert.Empty(game.Run.pathsToSwitch);
    }

    [Fact]
    public void ALapOfTheOvalPassesTheTunnelTheBridgeAndTheBonusOnceEachAtTheirPlaces()
    {
        using var game = Launch(WithTrains(14).OnTrack(0));
        List<(string What, Vector2 Where)> passed = [];
        UpgradesController.OnUpgradePathPointReached.AddListener(upgrade => Note(upgrade.MainUpgradeID));
        PathPointAction.OnBonusPass.AddListener(() => Note("bonus"));
        game.Wait(0.5);

        // Looking for a gift's spot asks for the segments in directions of its own.
        CombinedPath.GetPathBetweenControlPoints(game.Run.currentPoint, game.Run.prevPoint);
        // The wait ends when the bottom left point has been passed, and by then the three events
        // must have come in this order.
        game.WaitUntil(() => game.Run.prevPoint.id == ControlPoint.BottomLeftId);

        Assert.Equal(["tunnel", "bridge", "bonus"], passed.Select(pass => pass.What));
        // Places are in canvas units, and the first car may be up to 40 of them away when the
        // event comes. The bonus is checked for its turn alone.
        Assert.InRange(Vector2.Distance(passed[0].Where, new(305, 735)), 0, 40);
        Assert.InRange(Vector2.Distance(passed[1].Where, new(0, -716)), 0, 40);

        void Note(string what) => passed.Add((what, game.Stats.MoveObjs[0].Object.WorldPosition * Stage.CanvasUnitsPerWorldUnit));
    }

    [Fact]
    public void ATrainThatIsHaltedInTheMiddleOfAChangeKeepsItsTrailAndRunsOnAfterwards()
    {
        using var game = Launch(WithTrains(9, 5, 3).OnTrack(0, 1, 2));
        // The train in slot 0 is on the rails, so this calls it home, and the halt falls 0.35
        // seconds into that change.
        Toggle(game, 0);
        game.Wait(0.35);
        (float saved, game.Stats.multiplier) = (game.Stats.multiplier, 0);
        game.Wait(1);
        var standing = Look();

        game.Wait(10);
        Assert.Equal(standing, Look());

        game.Stats.multiplier = saved;
        // With the train of level 9 called home, the one of level 5 leads and the one of level 3
        // is the drag: the leader's modifier less slowDownMultiplier times the other's.
        float drag = game.Stats.slowDownMultiplier * game.Train(Save.TrainAt(3)).SpeedModifier;
        Assert.Equal(game.Train(Save.TrainAt(5)).SpeedModifier - drag, game.Stats.SpeedWithMultiplier);

        // Tuples compare by value, so two looks are equal when the length of the trail, the place
        // of the last car and the turn of the first are all unchanged.
        object Look() =>
            (game.Stats.PathPoints.Count, game.Stats.MoveObjs[^1].Object.WorldPosition, game.Stats.MoveObjs[0].Object.Rotation);
    }

    [Fact]
    public void TheSpecialTrainStaysWhenAllAreCalledHomeAndLeavesInTheMiddleOfAChange()
    {
        var save = Save.AtLevel(40).WithSlots(Save.TrainAt(9), Save.TrainAt(5)).OnTrack(0);
        using var game = Launch(save.WithUpgrades(MainUpgradeData.GoldenTrain, [.. Enumerable.Range(1, 10)]));
        var special = game.Assets.SpecialTrain;
        BronzeTrainController.Instance.SpawnSpecialTrain();
        CallAllHome(game);
        Settle(game);
        Assert.Equal([special.TrainID], game.Cars);

        Toggle(game, 1);
        Toggle(game, 0);
        // The clock passes the whole lifetime straight after the toggles, before Settle lets their
        // change finish.
        game.Clock.Advance(TimeSpan.FromSeconds(special.LifetimeSeconds));
        Settle(game);
        // Slot 1 was sent out before slot 0, yet the train of slot 0 comes first.
        Assert.Equal([Save.TrainAt(9), Save.TrainAt(5)], game.Cars);
    }

    /// <summary>
    /// Out of 100 rolls, 22 call a route, 5 click a route panel, 20 throw a signal, 3 call all home
    /// and 50 toggle a slot.
    /// </summary>
    static void MakeMove(TestGame game, Random dice)
    {
        int roll = dice.Next(100);
        if (roll < 22)
            game.ClickRoute(dice.Next(4));
        else if (roll < 27)
            game.Click($"Route Panel {dice.Next(4)}/Panel");
        else if (roll < 47)
            game.Click($"{Forks[dice.Next(Forks.Length)]}/Signal");
        else if (roll < 50)
            CallAllHome(game);
        else
            Toggle(game, dice.Next(12));
    }

    /// <summary>Sends a train out or calls it back as the board does, but within one frame, faster than any hand.</summary>
    static void Toggle(TestGame game, int slot)
    {
        bool sets = !game.Storage.IsMovingAtSlot(slot);
        // With the rails full, sending out another does nothing. Calling one back is still
        // possible.
        if (sets && game.Storage.GetMovingTrainsCount() >= game.Storage.GetTotalRailSlots())
            return;
        // Storage changes before the event is raised, so listeners find the new state in it.
        game.Storage.SetInventoryItemMoving(slot, sets);
        (sets ? StationSlot.OnStationTrainChange : StationSlot.OnStationRemoveTrainChange).Invoke(game.Storage.GetItemAtPosition(slot)!);
    }

    /// <summary>
    /// Marks the slots in storage without raising an event for each, as Toggle would, and leaves
    /// the rest to the click.
    /// </summary>
    static void CallAllHome(TestGame game)
    {
        for (int slot = 0; slot < game.Storage.AvailableSlots; slot++)
            game.Storage.SetInventoryItemMoving(slot, false);
        game.Click("AllHome");
    }

    static void Settle(TestGame game)
    {
        var spawner = game.Find<MoveObjSpawner>();
        // A change asked for since the last frame may not have begun yet. Without this step the
        // wait below could end at once and the cars be compared too early.
        game.Step();
        game.WaitUntil(() => !spawner.currentlyChanging);
        game.Wait(0.3);
    }
}
