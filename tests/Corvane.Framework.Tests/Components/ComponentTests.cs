/*
 * Pins down, component by component, the exact message each call sends and what its callback hears
 * for a given reply. Nearly everything goes through Check, which makes the call, compares the text
 * sent, plays the reply and compares what was heard. Sent texts read as component, command, the
 * two number arguments in brackets and the data, with single quotes for double ones. One rig
 * serves a whole test, so callbacks, loaded adverts and waiting requests carry over from one check
 * to the next.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Tests.Core;

namespace Corvane.Framework.Tests.Components;

/// <summary>The wire format, in the host's plain numbers, so that a changed constant shows.</summary>
public sealed class ComponentTests : IDisposable
{
    const string Seat = "{'i':'p','lu':10,'s':1}";
    /// <summary>
    /// The times are seconds since 1970: getLastUpdate reads cd, so 20 is heard below as second 20,
    /// and each seat's lu gives its last move.
    /// </summary>
    const string Match = $"{{'i':'m','p':[{Seat},{Seat}],'hd':1,'cd':20,'cp':{Seat},'s':2,'n':0}}";

    readonly CoreRig t = new();

    public void Dispose() => t.Dispose();

    [Fact]
    public void GameServices()
    {
        t.MakeCurrent();
        var games = t.Core.getGameLib();
        // Five billion does not fit in 32 bits, so the score must travel as a 64-bit number.
        Check(() => games.setScore("b", 5_000_000_000, false), "1.16{'l':'b','s':5000000000}");
        Check(() => games.setScore("b", 1, true), "1.16{'l':'b','s':1,'e':''}");
        // False is sent as 2 here and true as 1 in similar calls. The host's numbers differ by
        // command, and loadStorageData below sends false as 0.
        Check(() => games.showNativeGameServicesButton(false, 3), "1.37(2,3)");
        Check(() => games.getScores("b", false, 5, 9, t.Hear), "1.25#(5,9){'l':'b','f':''}", (24, 2, 1, null), "false,true,null");
        Check(() => games.getScoreForLocalPlayer("b", true, t.Hear), "1.17#(1,0){'l':'b'}", (19, 1, 0, null), "null,true");
        Check(() => games.getFriendsBestScore("b", t.Hear), "1.21#{'l':'b'}",
            (21, 1, 0, "{'s':7,'r':'x','p':2}"), "{score:7,percent:2},true");
        Check(() => games.loadAchievements(t.Hear, false, 4), "1.19#(2,4)",
            (20, 1, 0, "{'l':[{'i':'a','p':5,'s':0}]}"), "[{id:a,isSecret:true,xp:--}]");
        Check(() => games.loadFriends(t.Hear, t.Fail), "1.14#", (17, 1, 0, "{'f':null}"), "[]");
        Check(() => games.loadFriendsWithPermission(true, t.Hear), "1.34#(1,0)", (32, 3, 0, null), "3,null");
        Check(() => games.getServerAuth(false, t.Hear), "1.33#", (31, 1, 0, "{'d':['x','y']}"), "[x,y]");
        Check(() => games.setStorageData("n", "s", true, 4, "u", true, t.Hear), "1.27#(1,4){'n':'n','s':'s','u':'u','l':1}",
            (27, 1, 0, null), "true");

        games.setSavedGameCB("n", t.Hear, t.Hear);
        // The answer goes to the callbacks set above for the name n, not to one passed with the
        // call. That is why the later reply for 'other' is not heard.
        Check(() => games.loadStorageData("n", "u", false, true), "1.26(0,1){'n':'n','i':'u'}",
            (25, 1, 6, "{'n':'n','i':'u'}"), "{isOK:true,userId:u,index:6}");
        t.Plugin.Reply(25, 1, 0, "{'n':'other'}");
        t.Plugin.Reply(26, 0, 0, "{'n':'n','i':'u','l':['a','b']}");
        Assert.Equal("[a,b],u", t.Heard());
    }

    [Fact]
    public void TurnBasedMatches()
    {
        t.MakeCurrent();
        var games = t.Core.getGameLib();
        Check(() => games.createTurnBasedGame(2, 4, null, 1, uint.MaxValue, null, t.Hear, t.Hear), "1.3#(2,4){'gr':1,'ms':4294967295}",
            (2, 3, 0, null), "CANCEL");
        // Status 9 is unknown, so nothing is heard and the request goes on waiting. The reply with
        // status 1 then completes it, and its missing data becomes an empty list.
        Check(() => games.loadTurnBasedGames(t.Hear, t.Hear), "1.4#", (3, 9, 0, null), "");
        t.Plugin.Reply(3, 1);
        Assert.Equal("[]", t.Heard());
        Check(() => games.getTBGameData("m", t.Hear, t.Hear), "1.6#{'i':'m'}", (5, 0, 0, null), "OTHER");
        // The move's bytes travel as Base64: the single byte 1 becomes AQ==.
        Check(() => games.tbSendMove("m", [1], 9, "hi", [1], t.Hear, t.Fail), "1.7#{'g':'m','n':[1],'t':9,'md':'AQ==','ms':'hi'}",
            (6, 2, 0, null), "failed");
        Check(() => games.tbRespInvite("m", true, t.Hear, t.Fail), "1.10#(1,0){'g':'m'}", (13, 1, 0, "{}"), "null");
        Check(() => games.quitOutOfTurn("m", 2, t.Hear, t.Fail), "1.13#(2,0){'g':'m'}", (16, 1, 0, null), "called");

        const string LateSeat = "{'i':'p','lu':2150000000,'s':1}";
        // Both times exceed 2147483647, the largest signed 32-bit number, which is reached in
        // January 2038. Reading them into an int would lose the years 2038 and 2100 expected here.
        Check(() => games.rematch("m", match => t.Note(match.getLastMoveTimes()[0].Year, match.getLastUpdate().Year), t.Fail), "1.11#{'g':'m'}",
            (14, 1, 0, $"{{'i':'m','p':[{LateSeat}],'hd':1,'cd':4110000000,'cp':{LateSeat},'s':2,'n':0}}"), "2038,2100");

        // The player limits are static and must be set before the call. Of the match's two seats,
        // a maximum of 1 keeps one. A minimum of 4 pads the list with status 6 up to four, and
        // there the maximum of 0 cuts nothing.
        foreach (var (fewest, most, statuses) in new[] { (0, 1, "[1]"), (4, 0, "[1,1,6,6]") })
        {
            (TBGameInfo.minPlayers, TBGameInfo.maxPlayers) = (fewest, most);
            Check(() => games.rematch("m", match => t.Note(match.getParticipantsStatus(), match.getLastUpdate().Second), t.Fail),
                "1.11#{'g':'m'}", (14, 1, 0, Match), $"{statuses},20");
        }
    }

    [Fact]
    public void PicturesOfACancelledBatchAreIgnored()
    {
        t.MakeCurrent();
        Check(() => t.Core.getGameLib().getAchievements(null, t.Hear), "1.19#(1,1)", (30, 1, 0, "{'i':'a','d':'AQ=='}"), "");
        // A picture is not handed over inside the reply: nothing is heard straight after it, but
        // it is after a wait longer than half a second.
        t.Wait(0.6);
        Assert.Equal("a,AQ==", t.Heard());
        Check(t.Core.getGameLib().cancelGetAchievementsImages, "1.32(2,0)", (30, 1, 0, "{'i':'a'}"), "");
    }

    [Fact]
    public void MiscellaneousServices()
    {
        t.MakeCurrent();
        var misc = t.Core.getMisc();
        Check(() => misc.scheduleNotification("t", "d", null, 5, 0, false, 0, 0), "4.8(5,0){'t':'t','d':'d','i':'1','b':0}");
        Check(() => misc.stopNotification([1, 12]), "4.9{'i':['1','12']}");
        Check(() => misc.stopNotification(null), "4.9");
        Check(() => misc.askNotificationPermission(true, true, false), "4.18(1,1){}");
        // Fractions are sent as whole thousandths and cut, not rounded: 0.2509 gives 250.9 and
        // goes as 250.
        Check(() => misc.animateFakeScrollbars(0.5f, 0.2509f, true), "4.28#(500,250)");
        Check(() => misc.showAlert("t", null, "OK", null, t.Hear), "4.2#{'t':'t','m':null,'o':'OK'}", (3, 1, 0, null), "true");
        Check(() => misc.saveSecure("k", "v", false, t.Hear), "4.24#(2,0){'k':'k','v':'v'}", (15, 2, 0, null), "false");
        Check(() => misc.getSecure("k", t.Hear), "4.25#{'k':'k'}", (16, 1, 0, null), "null,true");
        Check(() => misc.isRateAvailable(t.Hear), "4.14#", (10, 1, 0, "{'m':0}"), "true,false,false");
        Check(() => misc.loadAssetData("n", false, (data, _) => t.Note(data is byte[])), "4.10#{'n':'n'}",
            (7, 0, 0, "{'d':'AQ=='}"), "true");
        // On Unix .NET takes a rooted path for an absolute file URI, so a successful parse does
        // not prove that there was a scheme. The caller must get null for it.
        Check(() => misc.getOpenAppUri(t.Hear), "4.23#", (14, 0, 0, "{'r':'/no/scheme'}"), "null");
        Check(() => misc.getOpenAppUri(t.Hear), "4.23#", (14, 0, 0, "{'r':'corvane://gift'}"), "corvane://gift");
        Check(() => misc.getAllNotificationParams(t.Hear), "4.32#", (21, 0, 0, "{'a':'b'}"), "{a:b}");
        Check(() => misc.loadOnDemandAsset("p", false, t.Hear, t.Hear), "4.11#{'t':'p'}", (8, 2, 40, null), "40,true");
        t.Plugin.Reply(8, 3, 0, "{'p':'path'}");
        // The path has already ended this request, so progress that arrives afterwards must not be
        // heard.
        t.Plugin.Reply(8, 1, 50);
        Assert.Equal("path,null", t.Heard());

        misc.setActivityCB(t.Hear);
        // Just the changes are reported: these six events give one true and one false.
        foreach (int starts in new[] { 0, 1, 1, 0, 0, 0 })
            t.Plugin.Raise(NComm.COMP_MISC, 2, starts);
        Assert.Equal("true|false", t.Heard());
    }

    [Fact]
    public void AdvertsShowOnceForEachLoad()
    {
        t.MakeCurrent();
        var ads = t.Core.getAds();
        ads.setRewardAdLoadedCB(t.Hear);
        ads.setRewardAdShowCB(t.Hear);
        Assert.False(ads.showInterstitial());
        Check(ads.loadReward, "5.5", (3, 1, 0, null), "true");
        // The advert is still loaded, so nothing is sent and the callback hears true at once. The
        // first showReward then uses it up, and the second returns false without a message.
        Check(ads.loadReward, "", heard: "true");
        Check(() => t.Note(ads.showReward(), ads.showReward()), "5.6", (4, 2, 1, null), "true,false|false,true");
        // With the scripted answers gone, the consent request stays open until the reply is played
        // by hand.
        t.Plugin.Script.Clear();
        Check(() => ads.requestConsent(t.Hear), "5.8", (6, -1, 3, null), "true,false,3");
        Assert.Throws<InvalidOperationException>(() => ads.requestConsent(t.Hear));
    }

    [Fact]
    public void TheSmallComponents()
    {
        t.MakeCurrent();
        var (auth, network) = (t.Core.getAuth(), t.Core.getNetwork());
        Check(() => auth.login(Auth.AuthService.Apple, null, t.Hear), "8.3#(1,0){'n':null}", (3, 1, 0, null), "Apple,Cancelled,null");
        Check(() => auth.login(Auth.AuthService.Google, "n", t.Hear), "8.3#(2,0){'n':'n'}",
            (3, 2, 0, "{'d':['a']}"), "Google,Success,[a]");
        Check(() => network.startDiscovery("t", t.Hear, t.Hear), "7.4#{'t':'t'}",
            (4, 1, 80, "{'n':'n','a':'a'}"), "{active:true,name:n,address:a,port:80}");
        t.Plugin.Reply(3, 2);
        t.Plugin.Reply(4, 10);
        Assert.Equal(("7.5", "false"), (t.Plugin.Sent(), t.Heard()));
        // Six different numbers make a swapped pair of coordinates visible.
        Check(() => t.Core.getSocial().share("t", new(2, "pack"), 1, 2, 3, 4, 5, 6),
            "3.1{'ox':1,'oy':2,'oxl':3,'oyl':4,'ow':5,'oh':6,'ti':'t','mt':2,'mp':'pack'}");
    }

    void Check(Action call, string sent, (int Number, int A1, int A2, string? Json)? reply = null, string heard = "")
    {
        call();
        Assert.Equal(sent, t.Plugin.Sent());
        // Without a reply the pattern does not match, and the check is then that the call itself
        // caused just the expected callbacks, by default none.
        if (reply is var (number, a1, a2, json))
            t.Plugin.Reply(number, a1, a2, json);
        Assert.Equal(heard, t.Heard());
    }
}
