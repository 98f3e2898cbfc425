/*
 * Plays the golden train through from the first part to its second recharge. Ten rounds buy a
 * part, restart, start its booster and let it run out; two more rounds summon the finished train
 * and wait out its rest. EarningFactor measures the effect on income, mostly right after a
 * relaunch, so purchase, booster and run all have to survive a restart.
 */
using Corvane.Game.Core.Upgrades;

namespace Corvane.Game.Tests.Screens.Upgrades;

public sealed class GoldenTrainCareerTests
{
    static readonly Save Rich = Save.AtLevel(60).WithGold(BigInteger.Pow(10, 40)).WithoutAdverts()
        .WithPreference($"{MainUpgradeData.GoldenTrain}_button_shown", 1);

    [Fact]
    public void EveryPartIsBoughtAndBoostsAndThenTheGoldenTrainRunsRestsAndRunsAgain()
    {
        using var game = Launch(Rich.WithSlots(Save.TrainAt(50)).OnTrack(0));
        for (int part = 0; part < 10; part++)
        {
            game.OpenParts();
            game.ClickRow(game.PartsScreen.Rows[part]);
            game.Wait(1);
            game.Relaunch().OpenParts();
            PressBooster(game);
            Assert.Equal(3, EarningFactor(game.Relaunch()));
            RunOut(game);
        }
        // By now the ten boosters are spent, so the same button summons the train. The second
        // round shows that the recharge really ends.
        for (int run = 0; run < 2; run++)
        {
            game.OpenParts();
            PressBooster(game);
            Assert.Equal((3, true), (EarningFactor(game.Relaunch()), game.Assets.SpecialTrain.isSpawned));
            RunOut(game);
            Assert.True(game.Relaunch().Assets.SpecialTrain.isRecharging);
            game.Clock.Advance(TimeSpan.FromHours(4));
            game.Wait(1);
        }
    }

    static void PressBooster(TestGame game)
    {
        game.Click("Parts/Booster");
        game.WaitUntil(() => !game.Storage.transparentPopupOpened);
    }

    /// <summary>
    /// Moves the clock by a booster's full five minutes and checks that income is back to plain.
    /// </summary>
    static void RunOut(TestGame game)
    {
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Wait(1);
        Assert.Equal(1, EarningFactor(game));
    }

    /// <summary>What one tick of the clock pays, against the train's plain income.</summary>
    static int EarningFactor(TestGame game)
    {
        // Waiting for the gold to change catches a single tick. With a plain income of 200, a tick
        // of 600 gives 3; fractions are dropped.
        game.Wait(2);
        var before = game.Gold;
        game.WaitUntil(() => game.Gold != before);
        return (int)((game.Gold - before) / game.Stats.PerSecPoints);
    }
}
