/*
 * Checks that a save staged for a given level has the expected trains, upgrades and advert state,
 * and survives a restart unchanged.
 */
using Corvane.Game.Core.Upgrades;

namespace Corvane.Game.Tests.Meta.Staging;

public sealed class StagingTests
{
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(4, 3, 0)]
    [InlineData(16, 14, 3)]
    [InlineData(60, 14, 8)]
    public void AStagedGameIsTheSameAfterARestart(int level, int trains, int tunnelLevels)
    {
        using var game = Launch(Save.Staged(level));
        var staged = Describe(game);
        Assert.Equal((level, trains), (game.Level, game.Storage.GetInventoryData().Count));
        // With zero tunnel levels the expected range is empty; with 3 it is 1, 2, 3.
        Assert.Equal(Enumerable.Range(1, tunnelLevels), game.Core.getObjectUpgradeLevels(MainUpgradeData.Tunnel));
        Assert.Equal(staged, Describe(game.Relaunch()));
    }

    [Fact]
    public void PurchasesAreReplayedAsFarAsTheTableGoes()
    {
        using var game = Launch(Save.Staged(40));
        // The indices sit at two edges: none bought at 6 but 49 at 7, and 3 at 35 but none at 36.
        Assert.Equal([0, 49, 3, 0], new[] { 6, 7, 35, 36 }.Select(ix => game.Stats.AvailableTrains[ix].TrainsCount()));
    }

    [Fact]
    public void AnAdvertIsLoadedOnLeavingTheLevelsWithFreeRewards()
    {
        using var game = Launch(Save.Staged(8));
        game.Wait(2);
        Assert.True(game.Core.hasRewardAd());
    }

    /// <summary>
    /// Level, slots and train prices go into one string, so one comparison catches a change in any
    /// of them.
    /// </summary>
    static string Describe(TestGame game) =>
        $"{game.Level} {string.Join(',', game.SavedSlots)} {string.Join(',', game.Stats.AvailableTrains.Select(train => train.Price))}";
}
