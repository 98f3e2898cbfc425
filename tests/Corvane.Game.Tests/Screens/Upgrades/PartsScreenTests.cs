/*
 * Covers the golden train's parts screen: where its buttons stand, what the booster button starts,
 * how income multiplies and which picture the train settles on. PressBooster opens the screen and
 * presses the button, RunOut moves the clock past a run, and GoldenTrainRuns looks for the
 * summoned train on the track. The recharge test repeats its cycle to show that the train can be
 * summoned again.
 */
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Upgrades;

namespace Corvane.Game.Tests.Screens.Upgrades;

public sealed class PartsScreenTests
{
    const string Train = MainUpgradeData.GoldenTrain;

    /// <summary>
    /// A train on the track gives the income that the multiplier is measured against.
    /// </summary>
    static readonly Save Rich = Save.AtLevel(35).WithGold(BigInteger.Pow(10, 24)).WithSlots(Save.TrainAt(3)).OnTrack(0).WithoutAdverts();

    static bool GoldenTrainRuns(TestGame game) => game.Stats.MoveObjs!.Exists(car => car.trainData == game.Assets.SpecialTrain);

    /// <summary>
    /// The double click checks that a second press right after the first does not disturb what it
    /// started.
    /// </summary>
    static void PressBooster(TestGame game)
    {
        game.OpenParts();
        game.DoubleClick(game.PartsScreen.boosterBtn);
        game.Wait(0.5);
    }

    static void RunOut(TestGame game)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(300));
        game.FastForward(3);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(400, 1000)]
    public void TheFirstPartAndItsBoosterStandWhereTheTutorialPoints(int width, int height)
    {
        using var game = Launch(Save.AtLevel(10));
        game.Resize(width, height);
        game.OpenParts();
        Assert.False(game.PartsScreen.boosterBtn.Object.IsActive);
        // Fixed canvas positions, the same for the three window shapes, so moving either button in
        // the layout breaks this. The first click buys the part, which brings up the booster
        // button for the second.
        game.Click(new Vector2(145, -452) / Stage.CanvasUnitsPerWorldUnit);
        game.Click(new Vector2(380, -197) / Stage.CanvasUnitsPerWorldUnit);
        Assert.True(game.Assets.ScoreBooster.BoosterRunning);
    }

    [Fact]
    public void TheSummonedTrainJoinsTheTrackAndTheButtonWaitsForItsRecharge()
    {
        using var game = Launch(Rich.WithUpgrades(Train, [.. Enumerable.Range(1, 10)]));
        // With the boosters used up, the button is left with summoning the train.
        foreach (var part in game.Assets.Upgrade(Train).AllUpgrades)
            part.SetUpgradeUsed();
        for (int run = 0; run < 2; run++)
        {
            Assert.False(GoldenTrainRuns(game));
            PressBooster(game);
            game.FastForward(3);
            Assert.True(GoldenTrainRuns(game));
            game.Relaunch().FastForward(3);
            Assert.True(game.Assets.SpecialTrain.isSpawned && GoldenTrainRuns(game));
            RunOut(game);
            Assert.False(GoldenTrainRuns(game));

            // The train is resting, so this press must have no effect, even after a relaunch.
            PressBooster(game.Relaunch());
            Assert.True(game.Assets.SpecialTrain.isRecharging && game.PartsScreen.boosterBtn.IsInDisabledMode());
            game.Clock.Advance(TimeSpan.FromHours(4));
            game.Step(2);
            Assert.False(game.PartsScreen.boosterBtn.IsInDisabledMode());
            game.CloseUpgrades();
        }
    }

    [Fact]
    public void ABoosterTriplesTheGoldEarnedAndTheDoublerMakesItSixfold()
    {
        using var game = Launch(Rich.WithUpgrades(Train, 1));
        PressBooster(game);
        AssertEarns(3);
        game.Click("Hud/2X");
        AssertEarns(6);
        // Ending the booster must leave the doubler running, so the factor falls from 6 to 2 and
        // not to 1.
        game.Assets.ScoreBooster.StopBooster();
        AssertEarns(2);

        void AssertEarns(int factor)
        {
            // Lets the new factor take hold before measuring starts.
            game.Wait(6);
            var before = game.Gold;
            game.Wait(20);
            // Twenty seconds at factor 3 should bring 60 times the plain income; 57 to 63 allows
            // for one tick more or less.
            Assert.InRange((int)((game.Gold - before) / game.Stats.PerSecPoints), factor * 19, factor * 21);
        }
    }

    [Fact]
    public void ThePictureEndsOnWhatWasLastAskedFor()
    {
        using var game = Launch(Rich.WithUpgrades(Train, [.. Enumerable.Range(1, 8)]));
        game.OpenParts();
        var (picture, rows) = (game.PartsScreen.bigTrainContainer, game.PartsScreen.Rows);
        (int[] Clicked, int Stage)[] moves = [([2], 2), ([1, 5], 5), ([7, 0], 0), ([8, 9], 10), ([4], 4), ([9], 10)];
        // Clicks within one entry follow without a wait, so the last must win over a change
        // already under way. A row leads to the picture of its own index, except the last row,
        // which shows stage 10. Rows 8 and 9 are not owned at first, so their clicks also buy
        // them.
        foreach (var (clicked, stage) in moves)
        {
            foreach (int part in clicked)
                game.ClickRow(rows[part]);
            game.Wait(8);
            Assert.Equal((stage, false, 1f), (picture.ix, picture.animStarted, picture.firstImage.Alpha));
            Assert.Same(picture.sprites[stage], picture.firstImage.Sprite);
        }
        Assert.False(picture.simpleProgressBar.Object.IsActive);

        // Leaving in the middle of the change drops the look back at row 3: reopening shows the
        // finished train at stage 10.
        game.ClickRow(rows[3]);
        game.CloseUpgrades();
        game.OpenParts();
        game.Wait(3);
        Assert.Equal((10, 1f), (picture.ix, picture.firstImage.Alpha));
    }
}
