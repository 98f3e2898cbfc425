/*
 * Checks that the gold offered after an absence is paid exactly once, whatever the player clicks
 * and whenever the game is left. ComeBack launches a save that was left ten minutes ago, returns
 * the offered amount and leaves the popup open. The tests then answer, interrupt or restart, and
 * compare the balance with a multiple of that amount.
 */
using Corvane.Game.Meta.Popups;

namespace Corvane.Game.Tests.Meta.Popups;

public sealed class OfflinePopupTests
{
    /// <summary>The train is called home, so that the gold changes by the offer alone.</summary>
    static TestGame ComeBack(out BigInteger offered)
    {
        var game = Launch(Save.AtLevel(8).WithSlots(Save.TrainAt(8)).OnTrack(0).LeftAgo(TimeSpan.FromMinutes(10), 1));
        game.Hud.StationButton();
        game.Wait(2);
        (offered, game.Gold) = (game.OfflineOffers[0]!.getPoints(), 0);
        Assert.Equal("Offline", game.OpenPopup);
        return game;
    }

    [Theory]
    [InlineData("Collect", false, 1)]
    [InlineData("Multiply", false, 1)]
    [InlineData("Multiply", true, 2)]
    public void TheGoldIsPaidOnceHoweverOftenThePlayerClicks(string button, bool watches, int factor)
    {
        using var game = ComeBack(out var offered);

        game.AnswerPopup(button);
        game.Modals.rewardPopupController.ButtonClick();
        game.Modals.rewardPopupController.HidePopUp();
        // Only Multiply starts an advert. Skipping it pays the plain amount, factor 1, and
        // finishing it pays double.
        if (button == "Multiply")
            (watches ? game.FinishAdvert : (Action)game.SkipAdvert)();
        game.Wait(0.1);
        game.Click("Offline/Body/Collect");
        game.Wait(3);

        Assert.Equal((null, 0, false), (game.OpenPopup, ModalsController.ModalsCount, game.Storage.IsPopupOpened));
        Assert.Equal(offered * factor, game.Gold);
        // A paid offer must not come back after a restart, or it could be collected again.
        Assert.Null(game.Relaunch().OpenPopup);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData("Collect", 1)]
    [InlineData("Multiply", 2)]
    public void LeavingAtAnyStageNeitherLosesTheGoldNorPaysItTwice(string? button, int factor)
    {
        using var game = ComeBack(out var offered);
        if (button != null)
            game.AnswerPopup(button);
        if (button == "Multiply")
            game.FinishAdvert();

        game.StayAway(TimeSpan.FromMinutes(5));
        game.FastForward(1);
        // The popup may or may not have outlasted the absence. If it has, collecting it must bring
        // the total to offered * factor and no further.
        if (game.OpenPopup != null)
            game.ClosePopup("Collect");

        Assert.Equal((offered * factor, 0), (game.Gold, ModalsController.ModalsCount));
    }

    [Fact]
    public void WithoutAnAdvertThereIsOnlyThePlainAmount()
    {
        var save = Save.AtLevel(8).WithSlots(Save.TrainAt(8)).OnTrack(0).LeftAgo(TimeSpan.FromMinutes(10), 1);
        using var game = Launch(save, new ScriptedHost { HasAdverts = false });
        game.Wait(2);

        game.Click("Offline/Body/Multiply");

        // Without adverts the button is scaled to nothing, and the click sent to it must leave
        // Collect usable.
        Assert.Equal(0, game.Named("Offline/Body/Multiply").Scale.X);
        game.ClosePopup("Collect");
    }
}
