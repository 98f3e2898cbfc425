/*
 * Reads the booster note on the parts screen for different numbers of golden train parts, during a
 * run and during the recharge. Shown joins the texts of the active labels, so a silent note comes
 * back as an empty string.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Trains;
using static Corvane.Game.Core.Upgrades.MainUpgradeData;

namespace Corvane.Game.Tests.Screens.Upgrades;

public sealed class BoosterInfoTests
{
    /// <summary>
    /// Each part adds five minutes, so 2 parts give 10:00. Ten give 50 minutes plus 5 for the
    /// finished train's own run.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "10:00")]
    [InlineData(10, "55:00")]
    public void ItAddsUpTheBoostersInStoreAndTheFinishedTrainsRun(int parts, string time)
    {
        using var game = Launch(Save.AtLevel(35).WithUpgrades(GoldenTrain, [.. Enumerable.Range(1, parts)]));
        game.OpenParts();
        Assert.Equal(time, Shown(game));
    }

    [Fact]
    public void ItIsSilentDuringARunThenCountsTheRechargeDown()
    {
        var save = Save.AtLevel(35).WithUpgrades(GoldenTrain, [.. Enumerable.Range(1, 10)]);
        // Marks the ten boosters as used, which leaves just the train's run to count.
        using var game = Launch(Enumerable.Range(1, 10).Aggregate(save, (used, part) => used.With($"boo_{GoldenTrain}_{part}", true)));
        game.OpenParts();
        BronzeTrainController.Instance.SpawnSpecialTrain();
        Assert.Empty(Shown(game));
        // Six minutes cover the 5 minute run and one minute of the 240 minute recharge, hence
        // 239:00.
        game.Clock.Advance(TimeSpan.FromMinutes(6));
        game.Step(2);
        Assert.Equal("Recharging 239:00 min", Shown(game));
        game.Clock.Advance(TimeSpan.FromHours(4));
        game.Step(2);
        Assert.Equal("5:00", Shown(game));
    }

    static string Shown(TestGame game) =>
        string.Join(' ', game.Named("Booster Info").GetAll<Label>().Where(label => label.Object.IsActiveInScene).Select(label => label.Text));
}
