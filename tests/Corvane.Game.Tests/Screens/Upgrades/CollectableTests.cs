/*
 * Exercises the bars that fill as trains pass the tunnel and the bridge, and the gold they pay
 * when clicked. Pass raises the path point event directly, so that a test controls the number of
 * passes without a running train, and Fill reads the bar's image. One pass adds a tenth; a full
 * bar glows, and a click on it pays and empties it.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Screens.Numbers;
using static Corvane.Game.Core.Upgrades.MainUpgradeData;

namespace Corvane.Game.Tests.Screens.Upgrades;

public sealed class CollectableTests
{
    [Theory]
    [InlineData("Tunnel", Tunnel, "Bar")]
    [InlineData("Bridge", Bridge, "Target")]
    public void TenPassesFillTheBarAndAClickPaysOnceForEachLevelBought(string name, string id, string clicked)
    {
        using var game = Launch(Save.AtLevel(20).WithSlots(Save.TrainAt(5)).WithUpgrades(id, 1, 2, 3).WithGold(0));
        Pass(game, id, 9);
        // Passes at the other object must not count here: 9 + 5 would fill the bar, yet it has to
        // stay at 0.9.
        Pass(game, id == Tunnel ? Bridge : Tunnel, 5);
        game.Click($"{name}/Bar");
        Assert.Equal(0, game.Gold);
        Assert.Equal(0.9f, Fill(game.Relaunch(), name), 3);
        Assert.False(game.Named($"{name}/Glow").IsActive);

        // One pass would be enough; the three beyond it must neither raise the payment nor remain
        // in the bar afterwards.
        Pass(game, id, 4);
        Assert.True(game.Named($"{name}/Glow").IsActive);
        var pay = game.Storage.GetCurrencyGiftSingle() * 3;
        game.Click($"{name}/{clicked}");
        // The bar was emptied by the click before, so this one must add nothing to the gold.
        game.Click($"{name}/Bar");
        game.Wait(1.3);
        Assert.Equal(pay, game.Gold);
        Assert.Contains("<sprite=0> " + NumberParserController.ParseNumberToString(pay), game.Texts);
        Assert.False(game.Named($"{name}/Glow").IsActive);
        Assert.Equal((pay, 0), (game.Relaunch().Gold, Fill(game, name)));
    }

    [Fact]
    public void TheRunningTrainFillsBothBars()
    {
        // From 0.85 a bar needs two passes, 0.95 and then past 1, where the fill stops at exactly
        // 1.
        using var game = Launch(Save.AtLevel(20).WithSlots(Save.TrainAt(20)).OnTrack(0).WithUpgrades(Tunnel, 1).WithUpgrades(Bridge, 1)
            .WithPreference("tunnel_collectable", 0.85f).WithPreference("bridge_collectable", 0.85f));
        game.FastForward(25);
        Assert.Equal((1, 1), (Fill(game, "Tunnel"), Fill(game, "Bridge")));
    }

    [Fact]
    public void AnObjectThatIsNotBuiltHasNoBarAndGathersNothing()
    {
        using var game = Launch(Save.AtLevel(8));
        Pass(game, Tunnel, 3);
        Assert.False(game.Named("Tunnel/Bar").IsActive);
        Assert.Equal(0, game.Assets.Upgrade(Tunnel).CollectableReward!.GetCollectableBonusPercentage());
    }

    [Fact]
    public void ASecondRewardStartsTheBubbleAfresh()
    {
        using var game = Launch(Save.AtLevel(8).WithUpgrades(Tunnel, 1).WithPreference("tunnel_collectable", 1f));
        var bubble = game.Named("Tunnel/Bubble");
        game.Click("Tunnel/Bar");
        // The second click comes 2.9 seconds after the first. When the bubble is checked 2.3
        // seconds later, a hiding still pending from the first reward would already have removed
        // it; 1.4 seconds on, its own time is over.
        game.Wait(2.5);
        Pass(game, Tunnel, 10);
        game.Click("Tunnel/Bar");
        game.Wait(2.3);
        Assert.Equal((true, 1), (bubble.IsActive, bubble.GetAll<Label>().Single().Alpha));
        game.Wait(1.4);
        Assert.False(bubble.IsActive);
    }

    static void Pass(TestGame game, string id, int times)
    {
        for (int i = 0; i < times; i++)
            UpgradesController.TriggerOnUpgradePathPointReachedEvent(game.Assets.Upgrade(id));
        game.Wait(0.4);
    }

    static float Fill(TestGame game, string name) => game.Named($"{name}/Bar/Fill").Get<Image>()!.FillAmount;
}
