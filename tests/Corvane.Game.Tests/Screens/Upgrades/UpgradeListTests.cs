/*
 * Checks the list that sells and picks upgrade levels, and the simpler store list at the end.
 * Purchases are made through the rows' buttons and then compared with the gold, the picked level,
 * the row states and recorded events. In the main list the rows are made before the first opening
 * and refilled for each upgrade, so several tests look at which rows are kept, how many remain and
 * where the list is scrolled to.
 */
using Corvane.Game.Core;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Screens.Upgrades;
using static Corvane.Game.Screens.Upgrades.UpgradeRowState;

namespace Corvane.Game.Tests.Screens.Upgrades;

public sealed class UpgradeListTests
{
    const string Tunnel = MainUpgradeData.Tunnel;

    static readonly BigInteger Fortune = BigInteger.Pow(10, 60);

    [Theory]
    [InlineData(Tunnel)]
    [InlineData(MainUpgradeData.Bridge)]
    [InlineData(MainUpgradeData.CoalingBuilding)]
    [InlineData(MainUpgradeData.Station)]
    public void EveryLevelIsBoughtAndPickedAndSurvivesARestart(string id)
    {
        using var game = Launch(Save.AtLevel(60).WithGold(Fortune));
        // Looks the upgrade up on each call, so that after a relaunch it reads the reloaded state.
        int PickedLevel() => game.Assets.Upgrade(id).GetPickedUpgradeData()!.UpgradeLevel;
        // The station's first level is owned from the start, so buying begins with its second row.
        for (int i = id == MainUpgradeData.Station ? 1 : 0; i < 8; i++)
        {
            game.OpenUpgrades(id);
            var row = game.UpgradeList.Rows[i];
            // The balance is worked out before the double click, so paying twice for one level
            // would show.
            var left = game.Gold - row.upgradeData!.GetPrice();

            // Unscrolled: the list has to open on the level that is for sale.
            game.DoubleClick(row.button.buyButton);
            game.Relaunch();
            Assert.Equal((left, i + 1), (game.Gold, PickedLevel()));
        }
        game.OpenUpgrades(id);
        foreach (var row in game.UpgradeList.Rows)
        {
            game.ClickRow(row);
            Assert.Equal(row.upgradeData!.UpgradeLevel, PickedLevel());
            // The disabled button marks the picked row. Single throws if there is none or more
            // than one.
            Assert.Same(row, game.UpgradeList.Rows.Single(other => other.button.buyButton.IsInDisabledMode()));
        }
    }

    [Fact]
    public void OnlyTheRowForSaleSellsAndOnlyForEnoughGold()
    {
        using var game = Launch(Save.AtLevel(16).WithGold(0).WithUpgrades(Tunnel, 1));
        // Recording has to start before the first click, or its message would be missed.
        var errors = game.Record(EventsController.OnErrorMessageDisplay);
        game.OpenUpgrades(Tunnel);
        var rows = game.UpgradeList.Rows;
        Assert.Equal([Bought, ForSale, Waiting, Locked], rows.Take(4).Select(row => row.State));
        Assert.True(rows[1].button.levelImportantBlinker.Object.IsActive);
        // Without gold this click must buy nothing and raise the one message expected below.
        game.ClickRow(rows[1]);
        Assert.True(rows[1].button.disabledImage.IsActive);

        game.Gold = Fortune;
        game.Wait(1.1);
        Assert.True(rows[1].button.enabledImage.IsActive);
        // Rows that are waiting or locked ignore the click: no gold is taken and no message is
        // added.
        game.ClickRow(rows[2]);
        game.ClickRow(rows[3]);
        Assert.Equal(Fortune, game.Gold);
        Assert.Equal(["Not enough gold for this upgrade."], errors);

        // Buys level 2 and at once picks level 1 again, while the mark of the new level is still
        // animating. The later choice must win, and the mark on level 2 must be gone in the end.
        game.ClickRow(rows[1]);
        game.ClickRow(rows[0]);
        Assert.True(rows[1].pickedImage.animRunning);
        game.Wait(2.5);
        Assert.Equal([true, false, false], rows.Take(3).Select(row => row.button.buyButton.IsInDisabledMode()));
        Assert.False(rows[1].pickedImage.symbolImage.Object.IsActive);
    }

    /// <summary>A little after loading every row is there, so that the first opening only fills them.</summary>
    [Fact]
    public void ItsRowsAreMadeAheadAndTheFirstOpeningKeepsThem()
    {
        using var game = Launch(Save.AtLevel(60));
        game.Wait(10);
        // A copy, so that the comparison after opening shows whether the same rows are still there
        // in the same order.
        var made = game.UpgradeList.Rows.ToArray();
        game.OpenUpgrades(Tunnel);
        Assert.Equal(8, made.Length);
        Assert.Equal(made, game.UpgradeList.Rows);
        Assert.All(made, row => Assert.NotNull(row.upgradeData));
    }

    [Fact]
    public void RowsOfALongerListAllGo()
    {
        using var game = Launch(Save.AtLevel(20));
        var toggles = game.Record(UpgradeTrainScreen.OnUpgradesScreenToggle);
        // Fills the list with the golden train's ten parts; the tunnel needs eight rows, so two
        // have to go.
        game.UpgradeList.OnOpenClick(game.Assets.Upgrade(MainUpgradeData.GoldenTrain));
        game.Wait(0.5);
        game.PressBack();
        game.Wait(0.5);
        game.OpenUpgrades(Tunnel);
        Assert.Equal(8, game.UpgradeList.scrollRect.Content.Children.Count);
        // One event for each opening and one for the closing between them.
        Assert.Equal([true, false, true], toggles);
    }

    [Fact]
    public void AListExactlyAsHighAsItsViewOpensAtTheTop()
    {
        using var game = Launch(Save.AtLevel(60).WithUpgrades(Tunnel, 1, 2, 3, 4, 5));
        game.OpenUpgrades(Tunnel);
        var list = game.UpgradeList.scrollRect;
        // Five levels are owned, so the list scrolls down to the sixth, which is for sale.
        Assert.True(list.Offset > 0);
        game.CloseUpgrades();

        // A view as high as its content leaves nothing to scroll: the range is 0, and any offset
        // would push rows out of sight.
        list.Object.Size = list.Object.Size with { Y = list.Content.Rect.Height };
        game.OpenUpgrades(Tunnel);

        Assert.Equal((0, 0), (list.Range, list.Offset));
        Assert.All(game.UpgradeList.Rows, row => Assert.True(list.Object.Contains(row.Object.WorldPosition)));
    }

    [Fact]
    public void TheSwitchBesideTheCoalingTowerTakesItsOwnClicks()
    {
        using var game = Launch(Save.Staged(60));
        // The click must turn automatic running off without also reaching the tower and opening
        // its list.
        game.Click("Top Right/Switch");
        game.Wait(0.5);
        Assert.Equal((false, false), (game.Stats.isAutomatic, game.UpgradeList.panel.IsShown));
    }

    [Fact]
    public void TheSimpleListBuysAndBoosts()
    {
        using var game = Launch(Save.AtLevel(10));
        game.Wait(10);
        var list = UpgradesStoreScreen.Instance;
        // This list makes no rows ahead; they come with the first upgrade shown.
        Assert.Empty(list.container.GetAll<UpgradesStoreRow>());
        list.ShowPopUpWithMainUpgrade(game.Assets.Upgrade(Tunnel));
        game.Step(4);
        var first = list.container.GetAll<UpgradesStoreRow>().ToList();
        Assert.Equal(game.Assets.Upgrade(Tunnel).AllUpgrades.Count, first.Count);
        Assert.All(first, row => Assert.NotEqual("", row.titleText.Text));
        list.ShowPopUpWithMainUpgrade(game.Assets.Upgrade(MainUpgradeData.GoldenTrain));
        game.Step(4);
        var rows = list.container.GetAll<UpgradesStoreRow>().ToList();
        Assert.Equal(10, rows.Count);
        // The eight rows of the tunnel are used again and two are added for the ten parts.
        Assert.Equal(first, rows.Take(first.Count));
        Assert.Equal(["FREE", "LOCKED?", "LOCKED"], rows.Take(3).Select(row => row.buttonText.Text));
        // The first click takes the free part and turns the button to USE; the second starts its
        // booster and closes the list.
        game.Click(rows[0].buyButton);
        Assert.Equal("USE", rows[0].buttonText.Text);
        game.Click(rows[0].buyButton);
        Assert.True(game.Assets.ScoreBooster.BoosterRunning);
        Assert.False(list.content.IsActive);
    }
}
