/*
 * Plays the tutorials from start to end through a HandFollower, which acts where the hand points,
 * and disturbs it on the way with pauses, kills, relaunches and random clicks. The follower calls
 * Distraction before a move; the tests use it to note the phase or to interfere, and return true
 * after disturbing the game in a way that may have changed it. PlayEverything joins the first
 * play, the upgrade tutorials and the collection into one run. LevelUp, SendTrainOutAgain and
 * BuyTunnelAndCollect supply the steps to which the hand does not lead.
 */
using Corvane.Engine.Graphics;
using Corvane.Game.Core;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Tutorial;
using static Corvane.Game.Meta.Tutorial.TutorialPhase;

namespace Corvane.Game.Tests.Meta.Tutorial;

/// <summary>Whole tutorials, played by someone who knows only where the hand points.</summary>
public sealed class PlaythroughTests
{
    /// <summary>
    /// In the order of play, which has to be the order of the enum's values too, as the tests
    /// compare it with sorted sets.
    /// </summary>
    static readonly TutorialPhase[] FirstPlaySteps =
        [TUTORIAL_PHASE_BUY_INITIAL, TUTORIAL_PHASE_MERGE_LEVEL_ONE, TUTORIAL_PHASE_DROP_LEVEL_TWO, TUTORIAL_PHASE_PARK_LEVEL_TWO];

    /// <summary>
    /// Used both as the exact sequence of moves and, after FirstPlaySteps, as a sorted set, so a
    /// new step must fit both orders.
    /// </summary>
    static readonly TutorialPhase[] UpgradeSteps =
    [
        TUTORIAL_ADDITIONAL_PHASE_TUNNEL, TUTORIAL_ADDITIONAL_PHASE_TRAIN, TUTORIAL_ADDITIONAL_PHASE_FREE_UPGRADE,
        TUTORIAL_ADDITIONAL_PHASE_SPEED_3X, TUTORIAL_ADDITIONAL_PHASE_SPEED_6X, TUTORIAL_ADDITIONAL_PHASE_BRIDGE,
        TUTORIAL_ADDITIONAL_PHASE_BUILDING, TUTORIAL_ADDITIONAL_PHASE_GARE, TUTORIAL_ADDITIONAL_PHASE_COLLECTION,
    ];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheFirstPlayTakesFiveMovesAndStaysFinished(int width, int height)
    {
        using var game = Launch(Save.NewGame);
        game.Resize(width, height);
        List<TutorialPhase> moves = [];
        Noting(game, moves).FinishFirstPlay();
        // Five moves for four phases: the buying phase takes two, since a merge needs two trains.
        Assert.Equal([TUTORIAL_PHASE_BUY_INITIAL, .. FirstPlaySteps], moves);

        game.Relaunch().Wait(5);
        Assert.True(game.Storage.TutorialFinished);
        Assert.False(game.Guide.IsVisible);
        // The two bought trains have become one of level two, in the first slot.
        Assert.Equal([2, 0, 0], game.SlotLevels);
    }

    [Theory]
    [InlineData("minimise")]
    [InlineData("focus")]
    public void AnInterruptionRepeatsNoStep(string how)
    {
        using var game = Launch(Save.NewGame);
        var (heard, rig, words) = (game.RecordSounds(), game.Guide.skeletonAnimation, game.Tutorial.tutorialText);
        var steps = game.Record(TutorialController.OnTutorialPhase);
        var starts = game.Record(TutorialController.OnTutorialStart);
        HashSet<TutorialPhase> interrupted = [];
        new HandFollower(game)
        {
            Distraction = _ =>
            {
                // Add returns false for a phase seen before, so a phase is interrupted once and
                // then played normally.
                if (!interrupted.Add(game.Tutorial.phase))
                    return false;
                // Gives the words time to be typed and the greeting time to end. The counts are
                // taken only afterwards, so that whatever is added later is due to the
                // interruption.
                game.Wait(3);
                (int stepsBefore, int startsBefore, int heardBefore) = (steps.Count, starts.Count, heard.Count);
                if (how == "minimise")
                {
                    game.StayAway(TimeSpan.FromSeconds(5));
                }
                else
                {
                    game.SetFocus(false);
                    game.Wait(1);
                    game.SetFocus(true);
                }
                string phase = $"{game.Tutorial.phase}";
                for (int frame = 0; frame < 120; frame++)
                {
                    // Watches 120 frames one by one, because a greeting or retyping that starts
                    // and ends in between would escape a single check at the end.
                    game.Step();
                    Assert.True(rig.Playing is "idle" or null, $"{phase}: {rig.Playing}");
                    Assert.True(words.VisibleCharacters >= words.CharacterCount, $"{phase}: the words are typed again");
                }
                // The phase is on both sides and cannot make the comparison fail; it names the
                // step in the message when one of the counts does.
                Assert.Equal((phase, stepsBefore, startsBefore), (phase, steps.Count, starts.Count));
                Assert.Equal([], heard[heardBefore..].Where(sound => sound.Contains("voice")));
                return false;
            },
        }.FinishFirstPlay();
        // Makes sure that the distraction was reached in all four phases; otherwise the checks
        // inside it could be skipped unnoticed.
        Assert.Equal(FirstPlaySteps, interrupted.Order());
    }

    /// <param name="seconds">After the last step; the guide takes about one of them to leave, and then the end is marked.</param>
    [Theory]
    [InlineData(1.5)]
    [InlineData(3)]
    public void AKillSoonAfterTheFirstPlayEndsDoesNotBringItBack(double seconds)
    {
        using var game = Launch(Save.NewGame);
        bool ended = false;
        TutorialController.OnTutorialFinished.AddListener(() => ended = true);
        // Stops at the event and not at the stored flag, as the flag is set later and the kill is
        // meant to fall near that moment.
        new HandFollower(game).FollowUntil(() => ended);
        game.Wait(seconds);
        game.Kill();

        game.Relaunch().Wait(5);
        Assert.True(game.Storage.TutorialFinished);
        Assert.False(game.Guide.IsVisible);
    }

    [Fact]
    public void ClosingTheGameWhileTheFirstBoosterIsHeldBackDoesNotLoseIt()
    {
        using var game = Launch(Save.BeforeUpgradeTutorials(7));
        var player = new HandFollower(game);
        // A value here means that the booster has been earned but is held back until the tutorial
        // lets it start.
        player.FollowUntil(() => game.Tutorial.delayedUseUpgradeData != null);

        game.Relaunch();

        // The follower holds the same TestGame, so it carries on after the relaunch. The booster
        // must still start when the hand has been followed.
        player.FollowUntil(() => game.Assets.ScoreBooster.BoosterRunning);
    }

    [Fact]
    public void EachUpgradeIsIntroducedOnceAsItsLevelIsReached()
    {
        using var game = Launch(Save.BeforeUpgradeTutorials(5));
        List<TutorialPhase> moves = [];
        var player = Noting(game, moves);
        // One level at a time, finishing what that level introduces before the next, so that the
        // moves are noted in a fixed order.
        while (game.Level < 10)
        {
            LevelUp(game);
            player.FinishUpgradeTutorial();
        }
        BuyTunnelAndCollect(game, player);
        Assert.Equal(UpgradeSteps, moves);

        game.Relaunch().Wait(5);
        Assert.False(game.Tutorial.IsTutorialRunning());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void ARelaunchAtEveryStepLosesNoWayOn(int minutesAway)
    {
        HashSet<TutorialPhase> interrupted = [];
        PlayEverything(game =>
        {
            // A step is relaunched only on its first visit. A second relaunch of the same step
            // would keep the run from getting past it.
            if (!interrupted.Add(game.Tutorial.phase))
                return false;
            game.Relaunch(TimeSpan.FromMinutes(minutesAway));
            return true;
        });
        // The set proves that all steps were reached and interrupted; Order puts it into the
        // sequence of the phase numbers.
        Assert.Equal([.. FirstPlaySteps, .. UpgradeSteps], interrupted.Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void StrayClicksDragsAndRelaunchesLoseNoWayOn(int seed)
    {
        // A fixed seed makes the same strays come up again, so a failing run can be repeated.
        var dice = new Random(seed);
        bool strayed = false;
        PlayEverything(game =>
        {
            // Flips with each call: the first strays twelve times and returns true, the second
            // returns false and lets the follower make its move. Without this turn-taking the
            // tutorial would hardly advance.
            if (strayed = !strayed)
            {
                for (int move = 0; move < 12; move++)
                    Stray(game, dice);
            }
            return strayed;
        });
    }

    [Fact]
    public void AnUpgradeStepEndsEvenWithEveryTrainCalledHome()
    {
        using var game = Launch(Save.BeforeUpgradeTutorials(7));
        var player = new HandFollower(game);
        player.FollowUntil(() => game.Tutorial.phase == TUTORIAL_ADDITIONAL_PHASE_TUNNEL);
        game.Wait(2);
        // Takes the trains off the track in the middle of the step, which must still be able to
        // end with none of them moving.
        game.Click("AllHome");
        game.WaitUntil(() => game.Storage.GetMovingTrainsCount() == 0);
        player.FinishUpgradeTutorial();
        Assert.True(game.Storage.TutorialTunnelFinished);

        // Does the same between tutorials: a train goes out and is called back at once. Only the
        // second sending is left to lead to the end of the train tutorial.
        game.SendToTrack(0);
        game.Click("AllHome");
        player.FinishUpgradeTutorial();
        game.SendToTrack(0);
        player.FollowUntil(() => game.Storage.TutorialTrainFinished);
    }

    [Fact]
    public void TheFreePartStaysUnderTheHand()
    {
        using var game = Launch(Save.BeforeUpgradeTutorials(7));
        var player = new HandFollower(game);
        player.FollowUntil(() => game.Tutorial.phase == TUTORIAL_ADDITIONAL_PHASE_FREE_UPGRADE);
        game.Wait(2);
        // Scrolling and going back both try to move the free part away from the hand; the tutorial
        // must still finish within 30 s.
        game.TurnWheel(game.PartsScreen.scrollRect, -5);
        game.PressBack();
        player.FollowUntil(() => game.Storage.TutorialTrainFinished, seconds: 30);
    }

    [Fact]
    public void TheLastGoldenTrainStepComesBackAfterABoosterThatOutlivedARelaunch()
    {
        using var game = Launch(Save.BeforeUpgradeTutorials(7));
        var player = new HandFollower(game);
        player.FollowUntil(() => game.Tutorial.phase == TUTORIAL_ADDITIONAL_PHASE_SPEED_6X);
        game.Relaunch().Wait(3);
        // The running booster outlives the relaunch and holds the tutorial back, so none may be
        // running yet. Following the hand must still reach the end once the step returns.
        Assert.True(game.Assets.ScoreBooster.BoosterRunning);
        Assert.False(game.Tutorial.IsTutorialRunning());
        player.FollowUntil(() => game.Storage.TutorialTrainFinished);
    }

    /// <summary>
    /// Writes down the phase at each move and returns false, so the play itself is not altered. A
    /// phase that needs two moves is listed twice.
    /// </summary>
    static HandFollower Noting(TestGame game, List<TutorialPhase> moves) => new(game)
    {
        Distraction = _ =>
        {
            moves.Add(game.Tutorial.phase);
            return false;
        },
    };

    static void PlayEverything(Func<TestGame, bool> distraction)
    {
        // The block disposes of the first game before the second is launched.
        using (var game = Launch(Save.NewGame))
            new HandFollower(game) { Distraction = _ => distraction(game) }.FinishFirstPlay();

        using var later = Launch(Save.BeforeUpgradeTutorials(10));
        // Twenty frames a second mean fewer steps for this long run.
        later.FrameSeconds = 1 / 20.0;
        var player = new HandFollower(later) { Distraction = _ => distraction(later) };
        // Ten turns are the limit, so a tutorial that gets stuck ends in the assertion below and
        // not in an endless loop.
        for (int turn = 0; turn < 10 && !later.Tutorial.TutorialAdditionalFinished(); turn++)
        {
            SendTrainOutAgain(later);
            player.FinishUpgradeTutorial();
        }
        Assert.True(later.Tutorial.TutorialAdditionalFinished());
        BuyTunnelAndCollect(later, player);
    }

    /// <summary>Between two tutorials: the next one waits for something to happen, such as a train being sent out.</summary>
    static void SendTrainOutAgain(TestGame game)
    {
        game.Click("AllHome");
        game.Wait(2);
        // Picks the first slot with a train. At least one must hold one, as FindIndex returns -1
        // otherwise.
        game.SendToTrack(Array.FindIndex(game.SlotLevels, level => level > 0));
    }

    static void BuyTunnelAndCollect(TestGame game, HandFollower player)
    {
        // A tutorial may already have led to buying the tunnel, so it is bought here only if no
        // part is unlocked.
        if (game.Assets.Upgrade(MainUpgradeData.Tunnel).GetUnlockedUpgradesCount() == 0)
        {
            game.OpenUpgrades(MainUpgradeData.Tunnel);
            game.ClickRow(game.UpgradeList.Rows[0]);
            game.Wait(1);
        }
        player.FinishUpgradeTutorial();
        for (int turn = 0; turn < 10 && !game.Storage.TutorialCollectedFinished; turn++)
        {
            SendTrainOutAgain(game);
            game.Click("RouteOval");
            // Also stops when no train is moving, since the hand may have nothing left to show;
            // the next turn then sends one out again.
            player.FollowUntil(() => game.Storage.TutorialCollectedFinished || game.Storage.GetMovingTrainsCount() == 0);
            player.FinishUpgradeTutorial();
        }
        Assert.True(game.Storage.TutorialCollectedFinished);
    }

    /// <summary>
    /// Raises the level by merging: a gift train of the current level goes into an empty slot and
    /// is moved onto slot 0. That slot must hold a train of the same level, and one slot must be
    /// free, or IndexOf gives -1.
    /// </summary>
    static void LevelUp(TestGame game)
    {
        int spare = Array.IndexOf(game.SlotLevels, 0);
        EventsController.TriggerOnTrainGiftReceived(game.Train(Save.TrainAt(game.Level)), spare);
        game.Wait(1);
        game.MoveTrain(spare, 0);
        game.ClosePopup();
        game.Wait(2);
        // The upgrade tutorials wait for a train on the track, so one is sent out if the merge
        // left none there.
        if (game.Storage.GetMovingTrainsCount() == 0)
            game.SendToTrack(0);
    }

    /// <summary>
    /// One random act out of 24 equal chances: 0 relaunches, 2 to 7 drag, 8 to 15 click a control
    /// and the rest click anywhere. A 1 goes back if a popup is open and otherwise falls through to
    /// the drag, so the order of the cases matters.
    /// </summary>
    static void Stray(TestGame game, Random dice)
    {
        switch (dice.Next(24))
        {
            case 0:
                game.Relaunch();
                break;
            case 1 when game.Storage.transparentPopupOpened:
                game.PressBack();
                break;
            case < 8:
                game.Drag(Control(), Control());
                break;
            case < 16:
                game.Click(Control());
                break;
            default:
                game.Click(Anywhere());
                break;
        }
        // The product of two numbers below 1 stays below 1 and averages a quarter, which gives
        // many short pauses and a few longer ones.
        game.Wait(dice.NextSingle() * dice.NextSingle());

        // Drawn in canvas units around the centre, 1080 wide, and then divided into world units,
        // as clicks and drags take those.
        Vector2 Anywhere() => new Vector2(dice.Next(-540, 540), dice.Next(-830, 960)) / Stage.CanvasUnitsPerWorldUnit;

        // 0 to 2 pick one of the first three slots, with the number itself as the index; 7 falls
        // to the last arm and can land anywhere.
        Vector2 Control() => dice.Next(8) switch
        {
            < 3 and var slot => TestWorld.CentreOf(game.Slot(slot)),
            3 => TestWorld.CentreOf(game.Station),
            4 => TestWorld.CentreOf(game.Named("SmartBuy")),
            5 => TestWorld.CentreOf(game.Named("AllHome")),
            6 => TestWorld.CentreOf(game.Tutorial.circleImage),
            _ => Anywhere(),
        };
    }
}
