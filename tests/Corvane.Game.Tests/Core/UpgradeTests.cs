/*
 * Checks the purchasable upgrades of the scenery: their prices, the attention marks, the
 * collectable that fills in absence, the reminder and the texts. Tests take an upgrade object from
 * the game's assets and act on it directly. After a relaunch they fetch it again, so the later
 * checks read what was stored and not the old object.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Game.Core.Rewards;
using static Corvane.Game.Core.Upgrades.MainUpgradeData;

namespace Corvane.Game.Tests.Core;

public sealed class UpgradeTests
{
    [Fact]
    public void TheFirstLevelIsFreeAndTheNextCostsWhatATrainFiveLevelsBackDid()
    {
        using var game = Launch(Save.AtLevel(11).WithGold(337_499));
        var tunnel = game.Assets.Upgrade(Tunnel);
        // AllUpgrades counts from 0 while UpgradeLevel counts from 1, so this is level 1. It costs
        // nothing, and the gold stays one short of the 337500 for level 2.
        Assert.True(tunnel.PurchaseUpgrade(tunnel.AllUpgrades[0]));
        Assert.False(tunnel.PurchaseUpgrade(tunnel.AllUpgrades[1]));
        game.Gold += 2;
        Assert.True(tunnel.PurchaseUpgrade(tunnel.AllUpgrades[1]));
        // Buying a level already owned succeeds without charging again: 337501 - 337500 leaves the
        // 1 gold checked next.
        Assert.True(tunnel.PurchaseUpgrade(tunnel.AllUpgrades[1]));
        Assert.Equal(1, game.Gold);
        Assert.Throws<InvalidOperationException>(() => tunnel.PurchaseUpgrade(tunnel.AllUpgrades[2]));

        tunnel = game.Relaunch().Assets.Upgrade(Tunnel);
        Assert.Equal(2, tunnel.GetPickedUpgradeData()!.UpgradeLevel);
        Assert.Equal("The tunnel pays 2x the gold", tunnel.GetCurrentUpgrade()!.UpgradeDescription);
        Assert.Equal([1], game.Core.getObjectUpgradeLevels(Station));
    }

    [Fact]
    public void AnObjectAsksForAttentionOnceForANewLevelAndOnceWhenItBecomesAffordable()
    {
        using var game = Launch(Save.AtLevel(11).WithUpgrades(Tunnel, 1));
        var tunnel = game.Assets.Upgrade(Tunnel);
        Assert.Equal((tunnel.AllUpgrades[1], null), (tunnel.GetShouldNotifyImportanceObj(), tunnel.GetShouldNotifyImportanceMoneyObj()));
        tunnel.MarkUpgradeSeen();
        // The level is not affordable yet, so this mark must not use up the notice that is due
        // once the gold is there.
        tunnel.MarkUpgradeSeenWithMoney();
        game.Gold = 337_500;

        tunnel = game.Relaunch().Assets.Upgrade(Tunnel);
        Assert.Equal((false, true), (tunnel.ShouldNotifyImportance, tunnel.ShouldNotifyImportanceMoney));
        tunnel.MarkUpgradeSeenWithMoney();
        Assert.False(game.Relaunch().Assets.Upgrade(Tunnel).ShouldNotifyImportanceMoney);
    }

    /// <summary>
    /// The bonus grows in steps: 599 seconds give nothing, 1799 give exactly 0.2, and a long
    /// absence stops at 1. The same long absence gives the bridge nothing.
    /// </summary>
    [Theory]
    [InlineData(Tunnel, 599, 0)]
    [InlineData(Tunnel, 1799, 0.2f)]
    [InlineData(Tunnel, 100_000, 1)]
    [InlineData(Bridge, 100_000, 0)]
    public void ACollectableOnTheLastLoopFillsWhileThePlayerIsAway(string id, int seconds, float fill)
    {
        using var game = Launch(Save.AtLevel(8).WithUpgrades(id, 1));
        // The last loop has to be stored before the absence, since the filling depends on it.
        game.World.Preferences.SetInt(CollectableBonusReward.LastPathKey, 3);
        game.StayAway(TimeSpan.FromSeconds(seconds));
        game.Step(2);
        Assert.Equal(fill, game.Relaunch().Assets.Upgrade(id).CollectableReward!.GetCollectableBonusPercentage());
    }

    [Fact]
    public void ThePlayerIsRemindedOfTheCheapestUpgradeAndOfEqualOnesTheFirst()
    {
        var host = new ScriptedHost();
        var save = Save.AtLevel(10).WithSlots("sin").OnTrack(0).With("ntfp", true);
        // Three upgrades already stand at level 1 and the tower joins them below, so what is left
        // to choose between is their next levels.
        using var game = Launch(new[] { Tunnel, GoldenTrain, Bridge }.Aggregate(save, (owned, id) => owned.WithUpgrades(id, 1)), host);
        var tower = game.Assets.Upgrade(CoalingBuilding);
        tower.PurchaseUpgrade(tower.AllUpgrades[0]);
        game.Pause();
        var reminder = host.Sent(NComm.COMP_MISC, Misc.MISC_SCHEDULE_NOTIFICATION).First();
        // The cheapest costs 127500. With 1000 gold and 800 a second that is 126500 / 800, cut to
        // 158 seconds.
        Assert.Equal(("Upgrade the Golden Train", (127_500 - 1000) / 800), (reminder.Data!["t"], reminder.A1));
    }

    [Fact]
    public void EveryLevelHasItsTextWithNoPlaceholderLeft()
    {
        using var game = Launch();
        var levels = game.Assets.Upgrades.SelectMany(upgrade => upgrade.AllUpgrades);
        // The pattern rejects braces and also an empty text, as it needs at least one character.
        Assert.All(levels, level => Assert.Matches("^[^{}]+$", level.UpgradeDescription));
    }
}
