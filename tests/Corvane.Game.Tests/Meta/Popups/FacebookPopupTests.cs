/*
 * Drives the login popup against a scripted host. Open shows it with a watcher that counts
 * closings, ReportLogin plays the host's answer, and the tests compare what was sent, shown and
 * counted. xUnit builds a new instance for each test, so the host and the count start afresh.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Game.Core.Offers;
using Corvane.Game.Meta.Popups;

namespace Corvane.Game.Tests.Meta.Popups;

public sealed class FacebookPopupTests
{
    readonly ScriptedHost host = new();
    int watcherCloses;

    [Fact]
    public void AFailedLoginLeavesItOpenAndAGoodOneClosesItOnce()
    {
        using var game = Open();
        game.AnswerPopup("LogIn");
        game.AnswerPopup("LogIn");
        // Two answers were given before the host replied, yet only one login command may have gone
        // out: the second is ignored while a request is pending.
        Assert.Single(host.Sent(NComm.COMP_MISC, Misc.MISC_FB_COMMAND), command => command.A1 == Misc.FB_LOGIN);
        ReportLogin(BaseComp.ERROR, new() { ["e"] = "No connection" });
        game.Wait(1);
        Assert.Contains("No connection", game.Texts);

        game.AnswerPopup("LogIn");
        // The same success is reported twice. The second finds the popup already closed and must
        // not raise the count past 1.
        for (int report = 0; report < 2; report++)
        {
            ReportLogin(BaseComp.OK, new() { ["a"] = "app", ["u"] = "ann", ["t"] = "", ["p"] = new List<object?> { FBLoginData.PERM_FRIENDS } });
            game.Wait(1);
        }

        Assert.Equal((null, 1), (game.OpenPopup, watcherCloses));
    }

    [Fact]
    public void ClosingItTellsTheWatcherOnceAndOpensNoLeaderboard()
    {
        using var game = Open();
        game.DoubleClick(game.Named("FacebookLogin/Body/Close"));
        game.Wait(1);
        Assert.Equal((null, 1, false), (game.OpenPopup, watcherCloses, game.Storage.fbLeaderboardOpened));
    }

    TestGame Open()
    {
        var game = Launch(Save.AtLevel(10), host);
        ModalsController.TriggerOnShowFacebookModalWithMessage("Log in", new FBWatcher(() => watcherCloses++));
        game.Wait(1);
        return game;
    }

    void ReportLogin(int status, Dictionary<string, object?> data) =>
        host.Send(new(NComm.COMP_MISC, Misc.R_MISC_FB_COMMAND, 0, Misc.FB_INIT_LOGIN, status, data));
}
