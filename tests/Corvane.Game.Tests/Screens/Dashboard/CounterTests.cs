/*
 * Checks the dashboard's gold and income flaps and the multiplier banner against the gold that is
 * really earned. Tests launch a saved game, start the double income through Double or the golden
 * train through its controller, and let game time pass. Banner reads the controller's current
 * singleton, so it is meaningful only while a game is running. Income factors multiply: 2 for the
 * double income and 3 for the golden train give 6.
 */
using Corvane.Game.Core;
using Corvane.Game.Core.Trains;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Screens.Dashboard;
using Corvane.Host;

namespace Corvane.Game.Tests.Screens.Dashboard;

public sealed class CounterTests
{
    /// <summary>
    /// How long the tests allow a multiplier banner to run before they expect the next state.
    /// </summary>
    const double BannerSeconds = 4;

    static DoublePointsController Banner => DoublePointsController.Instance;

    /// <summary>
    /// Device quality picks the dashboard variant, seen in the object's name: Base gets High, Mid
    /// and Low get Low. Gold goes from 999 to 1000 because that step changes both the digits and
    /// the unit, to 1.000K.
    /// </summary>
    [Theory]
    [InlineData(DeviceQuality.Base, "High")]
    [InlineData(DeviceQuality.Mid, "Low")]
    [InlineData(DeviceQuality.Low, "Low")]
    public void TheFlapsOfEitherVariantShowTheGoldFromTheStart(DeviceQuality quality, string variant)
    {
        using var game = new TestGame(Save.AtLevel(4).WithGold(999)) { Host = new HostOptions { Quality = quality } }.Play();
        game.Wait(0.4);
        Assert.Equal((variant, "999", "0"), (game.Dashboard.Object.Name, game.GoldOnFlaps, game.IncomeOnFlaps));
        game.Gold = 1000;
        game.Wait(1.4);
        Assert.Equal("1.000K", game.GoldOnFlaps);
    }

    /// <summary>
    /// The requests come with no wait between them, so later ones arrive while the flap is turning.
    /// The case 121 ends on the character it began with, which a flap that skips repeated requests
    /// could get wrong.
    /// </summary>
    [Theory]
    [InlineData("123", "3")]
    [InlineData("121", "1")]
    public void AFlapThatIsHurriedComesToRestOnTheNewestCharacter(string requests, string shown)
    {
        using var game = Launch(Save.AtLevel(4));
        game.Wait(1.5);
        var flap = game.Dashboard.Object.GetAll<DashboardSymbolController>().Last();
        foreach (char request in requests)
            flap.StartAnimation(request.ToString());
        game.Wait(1);
        // A character is drawn as two half sprites, so the flap is at rest on it only when both
        // the upper and the lower half match.
        var (upper, lower) = flap.GetSpriteFromText(shown);
        Assert.Equal((upper, lower), (flap.topUpSymbol.Sprite, flap.bottomDownSymbol.Sprite));
    }

    [Fact]
    public void EveryMultiplierIsShownAndTheGoldEarnedAgrees()
    {
        using var game = Launch(Save.AtLevel(35).WithLevels(1).OnTrack(0).WithUpgrades(MainUpgradeData.GoldenTrain, 1));
        game.Wait(6);
        // The income with no multiplier is the base for the later checks; it must be above zero,
        // or the products would agree whatever the factor.
        int plain = (int)game.Stats.PerSecPoints;
        Assert.True(plain > 0);
        Double(game);
        AssertMultiplier(2);
        UpgradesController.TriggerOnUseUpgrade(game.Assets.SpecialTrain.mainUpgradeData.GetNextUsableUpgrade()!);
        AssertMultiplier(6);

        // Runs the double income out second by second, so that the golden train's factor of 3 is
        // left alone.
        while (game.Core.has2xActive())
            game.FastForward(1);
        game.Step(2);
        Assert.Equal((DBPerSecState.DB_3X, false), (Banner.perSecState, Banner.animationRunning));
        AssertMultiplier(3);

        game.FastForward(200);
        Assert.Equal($"{plain}", game.IncomeOnFlaps);
        Assert.Contains("PER SEC", game.Texts);
        Assert.False(Banner.textImage.Object.IsActiveInScene);

        void AssertMultiplier(int factor)
        {
            // Waits out the banner before reading the counter, as a running banner delays the
            // change of state.
            game.Wait(BannerSeconds + 0.2);
            Assert.Equal($"{factor}X", game.Find<DashboardPerSecController>().perSecText.Text);
            Assert.Equal($"multiplier/number_{factor}x", Banner.textImage.Sprite!.Name);
            Assert.Same(game.Dashboard.textCanvas, Banner.textImage.Object.Parent);
            Assert.Equal($"{plain * factor}", game.IncomeOnFlaps);
            var before = game.Gold;
            game.Wait(2);
            // Two seconds must earn twice the shown income: a plain income of 10 at factor 6 gives
            // 120.
            Assert.Equal(2 * plain * factor, game.Gold - before);
        }
    }

    [Fact]
    public void TheGoldenTrainTriplesTheCounterForItsRunAndWaitsForARunningBanner()
    {
        using var game = Launch(
            Save.AtLevel(35).WithLevels(1).OnTrack(0).WithUpgrades(MainUpgradeData.GoldenTrain, [.. Enumerable.Range(1, 10)]));
        game.Wait(6);
        var plain = game.Stats.PerSecPoints;
        var heard = game.RecordSounds();
        Double(game);
        game.Wait(1);
        BronzeTrainController.Instance.SpawnSpecialTrain();
        game.Wait(1);
        // One second into the train's run the flaps already show the income times 6, while the
        // banner state stays at 2X until its own animation is over.
        Assert.Equal((DBPerSecState.DB_2X, $"{plain * 6}"), (Banner.perSecState, game.IncomeOnFlaps));
        game.Wait(BannerSeconds);
        Assert.Equal(DBPerSecState.DB_6X, Banner.perSecState);
        Assert.Contains("gold_rush", heard);
        // Long enough for both factors to end, so state and income fall back to the plain ones.
        game.FastForward(305);
        Assert.Equal((DBPerSecState.DB_PER_SEC, $"{plain}"), (Banner.perSecState, game.IncomeOnFlaps));
    }

    static void Double(TestGame game) => game.Core.startEnabledMultiplierTimerForSecs(GCore.MULTIPLIER_BUTTON_TIME_SECONDS);
}
