/*
 * Plays random drags, clicks and deliveries at several frame rates and checks after each move that
 * the board's total worth is what the bookkeeping expects. Play makes one move, and Meddle lets
 * time pass around it and may add a train. Event listeners adjust the expected worth for purchases
 * and scrapped trains. After each round the board must come to rest, and at the end the cars and
 * the relaunched save must agree with it.
 */
using Corvane.Game.Core;
using Corvane.Game.Railway.Board;

namespace Corvane.Game.Tests.Railway.Board;

public sealed class RandomPlayerTests
{
    const int Rounds = 12;
    const int MovesInRound = 15;

    /// <summary>Two equal trains are worth the next one, so no merge or combo changes the board's worth.</summary>
    [Theory]
    [InlineData(30, 1)]
    [InlineData(60, 2)]
    [InlineData(144, 3)]
    public void AHastyPlayerLosesNoTrainAndNeverLocksTheBoard(int framesPerSecond, int seed)
    {
        using var game = Launch(Save.AtLevel(30).WithLevels(1, 1, 2, 3, 4, 2, 0, 5, 1, 3, 0, 6).OnTrack(3, 7).WithoutAdverts());
        game.FrameSeconds = 1.0 / framesPerSecond;
        // A fixed seed gives the same rolls on every run.
        var dice = new Random(seed);
        long worth = WorthOf(game);
        EventsController.OnTrainPurchased.AddListener((train, _) => worth += 1L << train.Power);
        long held = 0;
        // The deletion event carries no train, so the worth of the lifted trains is noted whenever
        // the moving train changes and subtracted when a deletion follows.
        EventsController.OnMoveTrainChange.AddListener(_ =>
            held = game.Board.slots.Where(IsAway).Sum(slot => 1L << slot.TrainData!.Power));
        EventsController.OnTrainDeleted.AddListener(() => worth -= held);

        for (int round = 0; round < Rounds; round++)
        {
            for (int move = 0; move < MovesInRound; move++)
            {
                Play(game, dice);
                // Checked without waiting, so the levels have to be right even while animations
                // still run.
                Assert.Equal(worth, WorthOf(game));
            }
            game.WaitForBoard();
            game.Wait(1);
            BoardAssert.AtRest(game);
        }

        game.FastForward(10);
        Assert.Equal(game.Storage.GetMovingObjects(), game.Stats.MoveObjs.Select(car => car.trainData));
        Assert.InRange(game.Stats.MoveObjsCount, 0, game.Storage.GetTotalRailSlots());
        Assert.Equal(worth, WorthOf(game.Relaunch()));
    }

    /// <summary>
    /// A lifted train's picture hangs on the render canvas instead of in its slot's container.
    /// </summary>
    static bool IsAway(TrainSlot slot) => slot.TrainImage.Object.Parent == slot.TrainMover.renderCanvasRT;

    /// <summary>
    /// A train of level n counts 2 to the power n: two of level 3 give 8 + 8 = 16, the same as one
    /// of level 4. Empty slots are filtered out because level 0 would count 1.
    /// </summary>
    static long WorthOf(TestGame game) => game.SlotLevels.Where(level => level > 0).Sum(level => 1L << level);

    static void Play(TestGame game, Random dice)
    {
        var slots = game.Board.slots;
        var from = slots[dice.Next(slots.Count)];
        game.Press(from);
        // One press in four lasts 1.1 seconds, long enough for the combo preview to start; the
        // others are quick drags.
        Meddle(game, dice, dice.Next(4) == 0 ? 1.1 : 0.05);

        // Mostly a train that it could merge or chain with.
        var kin = slots.Where(slot => slot != from && slot.TrainData?.Power - from.TrainData?.Power is 0 or 1)
            .DefaultIfEmpty(from).ToArray();
        // Of twelve rolls one goes to the trash, three to the station, two to a random slot and
        // six to a matching train.
        var target = dice.Next(12) switch
        {
            0 => game.Trash,
            < 4 => game.Station,
            < 6 => slots[dice.Next(slots.Count)].Object,
            _ => kin[dice.Next(kin.Length)].Object,
        };
        // The drop misses the centre by up to 0.4 units along each axis.
        game.MoveTo(TestWorld.CentreOf(target) + new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * 0.8f);
        if (dice.Next(12) == 0)
            game.World.Input.CancelPointer();
        game.Release();
        Meddle(game, dice, dice.NextDouble() * 0.4);
        if (dice.Next(12) == 0)
            game.Click("AllHome");
    }

    /// <summary>Lets time pass, with a new train turning up at some moment in it.</summary>
    static void Meddle(TestGame game, Random dice, double seconds)
    {
        // The wait is split at a random moment, so a train may arrive in the middle of a hold or
        // an animation.
        double moment = dice.NextDouble() * seconds;
        game.Wait(moment);
        var train = game.Stats.AvailableTrains[dice.Next(4)];
        switch (dice.Next(10))
        {
            case 0:
                EventsController.TriggerOnTrainGiftReceived(train, Storage.FirstFreeSlot);
                break;
            case 1:
                game.Storage.GetFreeTrain(train, isFree: dice.Next(2) == 0);
                break;
        }
        game.Wait(seconds - moment);
    }
}
