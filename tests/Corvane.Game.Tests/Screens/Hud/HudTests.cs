/*
 * Checks the HUD's controls: the back key, settings, route buttons, shop button and double income.
 * Some states are set straight on game.Storage or raised through EventsController instead of being
 * played out, so a test can put the HUD into a situation without its whole lead-up. Waits after
 * clicks matter, since panels and buttons animate and several checks are about input that comes
 * too early.
 */
using Corvane.Game.Core;
using Corvane.Game.Railway.Signals;
using Corvane.Game.Screens.Hud;

namespace Corvane.Game.Tests.Screens.Hud;

public sealed class HudTests
{
    [Fact]
    public void TheBackKeyClosesOneThingAtATimeAndThenQuits()
    {
        using var game = Launch(Save.AtLevel(6));
        game.OpenShop();
        // With the leaderboard marked as open, the back key must leave the shop beneath it alone.
        game.Storage.fbLeaderboardOpened = true;
        game.PressBack();
        game.Wait(0.5);
        Assert.True(game.Storage.IsStoreOpened);

        game.Storage.fbLeaderboardOpened = false;
        // The second press falls while the shop is closing and must not quit, as the steps below
        // still need a running game.
        game.PressBack();
        game.PressBack();
        game.Wait(0.5);
        Assert.False(game.Storage.IsStoreOpened);

        int forced = 0;
        ButtonsController.OnForceClosePopUp.AddListener(() => forced++);
        // For a transparent popup the key only raises the force-close event; the flag stays set,
        // so the test clears it by hand before the last press.
        game.Storage.transparentPopupOpened = true;
        game.PressBack();
        Assert.Equal(1, forced);

        game.Storage.transparentPopupOpened = false;
        game.PressBack();
        Assert.False(game.IsRunning);
    }

    [Fact]
    public void TheSettingsSurviveHastyClicksAndGiveWayToTheShop()
    {
        using var game = Launch(Save.AtLevel(6));
        // Both clicks of a hasty pair must add up to one opening; if the second counted, the strip
        // would be closed again after a second.
        game.DoubleClick(game.Hud.settingsBtn);
        game.Wait(1);
        Assert.True(game.Hud.settingsStrip.Mask.IsActive);

        // Opened again while the button is still shrinking.
        game.Click(game.Hud.settingsBtn);
        game.WaitUntil(() => game.Hud.settingsBtn.Interactable);
        game.OpenSettings();
        Assert.True(game.Storage.IsSettingsOpened);

        game.Hud.StoreButton();
        game.Wait(1);
        Assert.Equal((false, true), (game.Storage.IsSettingsOpened, game.Storage.IsStoreOpened));
        // The button must be back at its resting place, even though the shop cut the settings
        // short.
        Assert.Equal(new Vector2(82, 874), game.Hud.settingsBtn.Object.AnchoredPosition);
    }

    /// <summary>
    /// The buttons are clicked in the order oval, eight, top, bottom, and the last two send 3 and
    /// then 2. With the tutorials unfinished the same clicks send nothing.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0, 1, 3, 2 })]
    [InlineData(false, new int[0])]
    public void TheRouteButtonsWorkOnceTheTutorialIsOver(bool finished, int[] routes)
    {
        using var game = Launch(finished ? Save.AtLevel(4) : Save.AtLevel(4).WithTutorials());
        var chosen = game.Record(StationController.OnChangePath);
        foreach (string button in new[] { "RouteOval", "RouteEight", "RouteTop", "RouteBottom" })
            game.Click($"Hud/{button}");
        Assert.Equal(routes, chosen);
    }

    [Fact]
    public void TheShopButtonAppearsAtLevelSixAndMakesWayForTheTrash()
    {
        using var game = Launch(Save.AtLevel(5));
        var button = game.Named("ShopButton");
        Assert.False(button.IsActive);
        // The level-up is staged by unlocking the train first and then raising the late level-up
        // event that brings the button out.
        game.Core.unlockTrain(Save.TrainAt(6));
        EventsController.TriggerOnLateLevelUp(6);
        EventsController.TriggerOnMoveTrainChange(true);
        game.Wait(0.3);
        // While a train is being moved the button stays active but fully transparent.
        Assert.Equal(0, button.Opacity);
        EventsController.TriggerOnMoveTrainChange(false);
        game.Wait(1);
        game.OpenShop();
    }

    [Fact]
    public void TheDoubleIncomeButtonCountsDownAndADoubleClickStartsItOnce()
    {
        using var game = Launch(Save.AtLevel(6).WithSlots("zelen").OnTrack(0));
        int rewards = 0;
        EventsController.OnRewardAdWatched.AddListener(() => rewards++);
        game.FastForward(7);
        game.DoubleClick(game.Named("Hud/2X"));
        game.Wait(0.4);
        Assert.Equal((1, "2:30"), (rewards, game.Hud.timerText.Text));

        var before = game.Gold;
        game.Wait(10);
        Assert.InRange(game.Gold - before, 18 * 9, 21 * 9);

        // A second click adds to the time left: about 2:20 plus 2:30 makes some 4:50, hence the
        // text beginning with 4.
        game.Click("Hud/2X");
        game.Wait(0.6);
        Assert.StartsWith("4:", game.Hud.timerText.Text);
        // A third click must add nothing. About 4:49 is left, so 295 seconds run it out, whereas
        // another 2:30 would keep the timer going.
        game.Click("Hud/2X");
        game.FastForward(295);
        Assert.Equal((2, false, false), (rewards, game.Stats.pointsDoubledFromRewardButton, game.Hud.timerPanel.IsActive));
    }
}
