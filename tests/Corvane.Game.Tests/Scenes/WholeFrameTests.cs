using Corvane.Game.Core.Upgrades;

namespace Corvane.Game.Tests.Scenes;

/// <summary>
/// No frame that the window shows leaves out a part because its picture is not there yet: the first frames of the board after
/// loading, and those after a panel that covered it has gone, hold the frame before them until their pictures have come.
/// </summary>
public sealed class WholeFrameTests
{
    [Fact]
    public void NoFrameShownLeavesOutAPartAfterLoadingOrAsAPanelOverTheBoardComesAndGoes()
    {
        using var screen = new TestScreen();
        using var game = new TestGame(Save.Staged(30)) { Screen = screen }.Play();
        game.Wait(1);
        Assert.Empty(screen.ShownWithPartsLeftOut);
        // The board's first frame asks for nearly all of its pictures.
        Assert.True(screen.Frames.Held > 0);

        (string Panel, Action Open, Action Close)[] panels =
        [
            ("the shop, with a train bought meanwhile", () =>
            {
                game.OpenShop();
                game.Click(game.ShopRow(19).buyMainBtnCtrl);
            }, () =>
            {
                game.PressBack();
                game.WaitUntil(() => !game.Hud.storePanel.IsShown);
            }),
            ("the station's upgrades", () => game.OpenUpgrades(MainUpgradeData.Station), game.CloseUpgrades),
            ("the golden train's parts", game.OpenParts, game.CloseUpgrades),
            ("the settings", game.OpenSettings, () => game.Click("SettingsButton")),
            ("the statistics", game.OpenStatistics, game.PressBack),
            ("the offer to remove adverts", () =>
            {
                game.OpenSettings();
                game.ClickSetting("RemoveAdverts");
            }, () =>
            {
                game.ClosePopup("Close");
                game.Click("SettingsButton");
            }),
        ];
        foreach (var (panel, open, close) in panels)
        {
            open();
            game.Wait(1);
            int shownBefore = screen.Frames.Shown;
            close();
            game.Wait(1.5);
            Assert.True(screen.Frames.Shown > shownBefore + 60, panel);
            Assert.True(screen.ShownWithPartsLeftOut.Count == 0, $"With {panel}:\n{string.Join("\n", screen.ShownWithPartsLeftOut)}");
        }
    }
}
