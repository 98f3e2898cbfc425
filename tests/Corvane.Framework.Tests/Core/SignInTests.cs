/*
 * Tests signing in to the game services: the automatic attempt at launch, attempts made by
 * request, the actions that wait for them, and the cached achievements. The tests play the service
 * by raising R_LOGIN through Report, then compare the commands sent with the callbacks heard.
 * Reading either log empties it, so the place of each read decides what a later assertion covers.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Core;

namespace Corvane.Framework.Tests.Core;

public sealed class SignInTests
{
    [Theory]
    [InlineData(GameLib.LOGIN_NO, "1.2")]
    [InlineData(BaseComp.OK, "1.19#(2,0)")]
    public void TheAutomaticSignInIsUsedUpByTheFirstLaunch(int firstStatus, string sent)
    {
        using var t = new CoreRig();
        Launch(firstStatus);
        // After a refusal the core tries 1.2 and start-up stays open, so consent is not yet
        // requested. After a success it loads achievements with 1.19 and goes on. The consent
        // command 5.8 is cut from the text because hasRequestedConsent covers it.
        Assert.Equal((sent, firstStatus == BaseComp.OK), (t.Plugin.Sent().Replace("5.8 ", ""), t.Core.hasRequestedConsent()));
        t.Relaunch();
        Launch(GameLib.LOGIN_NO);
        // The same refusal no longer leads to 1.2 on the second launch; the chain goes straight on
        // to consent.
        Assert.Equal("5.8", t.Plugin.Sent());

        void Launch(int status)
        {
            t.Core.setShouldInitGameServices(1, 2);
            t.Core.initCore(() => { });
            t.Wait(2);
            Assert.EndsWith("1.1(1,2)", t.Plugin.Sent());
            Report(t, status);
        }
    }

    [Fact]
    public void ALeaderboardAskedForWhileSignedOutOpensOnlyAfterAGoodSignIn()
    {
        using var t = SignedOut();
        // The failed sign-in discards this request, so "lost" does not appear in the commands
        // after the later success.
        t.Core.showScores("lost");
        Report(t, BaseComp.ERROR);
        t.Core.showScores("board");
        // Asked for while a sign-in is already open, so it adds no third 1.2.
        t.Core.showAchievements(t.Hear);
        Report(t, BaseComp.OK);
        t.Plugin.Reply(GameLib.R_LOAD_ACHIEVEMENTS, BaseComp.ERROR);
        // Across both good reports the achievements are requested once and the leaderboard opens
        // once.
        Report(t, BaseComp.OK);
        Assert.Equal(("1.2 1.2 1.19#(2,0) 1.18{'l':'board'}", "false|true|true"), (t.Plugin.Sent(), t.Heard()));
    }

    [Fact]
    public void AchievementsAreCachedForTheCurrentUserAlone()
    {
        using var t = SignedOut();
        Assert.False(t.Core.reportAchievement("a", null, 50, false, t.Hear));
        Report(t, BaseComp.OK, "ann");
        // Kept now, because Last will be bob's request by the time ann's answer is sent.
        int annsRequest = t.Plugin.Last.RequestId;
        Report(t, BaseComp.OK, "bob");
        t.Plugin.Reply(GameLib.R_LOAD_ACHIEVEMENTS, 1, 0, "{'l':[{'i':'a','p':50,'m':'picture'}]}");
        // Ann's empty list arrives late under her own request id, and must not replace the list
        // that bob has just received.
        t.Plugin.Raise(NComm.COMP_GAME_LIB, GameLib.R_LOAD_ACHIEVEMENTS, 1, 0, "{'l':[]}", annsRequest);
        t.Plugin.Sent();
        t.Heard();

        t.Core.setReportAchievementCB(achievement => t.Note(achievement.id));
        // Bob's cached progress is already 50, so this sends nothing and calls nothing back. Only
        // the step to 100 goes out.
        t.Core.reportAchievement("a", null, 50, false, t.Hear);
        t.Core.reportAchievement("a", null, 100, false, t.Hear);
        t.Plugin.Reply(GameLib.R_REPORT_ACHIEVEMENT, 1);
        Assert.Equal(("1.20#{'a':'a','p':100}", "a|true"), (t.Plugin.Sent(), t.Heard()));

        t.Plugin.Raise(NComm.COMP_GAME_LIB, GameLib.R_LOGIN, GameLib.LOGIN_NO, 1);
        Assert.Null(t.Core.getAchievements());
        Assert.Equal("4.2#{'t':'Signed Out','m':'bob signed out.','o':'OK'}", t.Plugin.Sent());
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, "1.2", "called|false")]
    [InlineData(RuntimePlatform.IPhone, "", "called|Game Center disabled|second|Game Center disabled|false")]
    public void AfterAnErrorOnlySomePlatformsTryAgain(RuntimePlatform platform, string sent, string heard)
    {
        using var t = SignedOut(platform);
        t.Core.setGenericAlertCB((title, _, _) => t.Note(title));
        Report(t, BaseComp.ERROR);
        t.Heard();
        // On Android the first toggle sends 1.2, and the second, made while that is open, neither
        // sends nor calls back. On an iPhone the earlier error rules out another try, so each
        // toggle calls back and shows the alert.
        t.Core.gamesServicesToggleLogin(t.Hear);
        t.Core.gamesServicesToggleLogin(() => t.Note("second"));
        Report(t, GameLib.LOGIN_NO);
        Assert.Equal((sent, heard), (t.Plugin.Sent(), t.Heard()));
    }

    static CoreRig SignedOut(RuntimePlatform platform = RuntimePlatform.Android)
    {
        var t = new CoreRig(platform);
        t.Plugin.Script[(NComm.COMP_GAME_LIB, GameLib.INIT_LOGIN)] = (GameLib.R_LOGIN, GameLib.LOGIN_NO, 0, null);
        t.Core.setShouldInitGameServices(1, 2);
        // With this left on, the scripted refusal would lead to an automatic 1.2 and StartUp would
        // wait for its answer.
        t.Core.setInitialGamesServicesLogin(false);
        t.Core.setGamesServicesLoginStatusCB(t.Hear);
        return t.StartUp();
    }

    static void Report(CoreRig t, int status, string user = "ann") =>
        t.Plugin.Raise(NComm.COMP_GAME_LIB, GameLib.R_LOGIN, status, 0, $"{{'i':'{user}','n':'{user}'}}");
}
