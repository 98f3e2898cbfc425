/*
 * Checks calls on the core object that need several exchanges with the host: products, purchases,
 * consent, rating and Facebook. Each test makes a call, supplies the host's side through
 * Plugin.Reply, Plugin.Raise or a Script entry that answers by itself, and compares the messages
 * sent with the callbacks heard. In the expected texts 2.3{...} is command 3 of component 2 with
 * its data. Reading Sent or Heard also empties it, so the place of each read matters.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Tests.Core;

namespace Corvane.Framework.Tests.Bridge;

public sealed class FacadeTests
{
    static readonly MarketInfo Page = new(MarketInfo.STORE_PLAY, "app");

    [Theory]
    [InlineData(2, null, "null,Could not connect to server. Please try again later.,General")]
    [InlineData(1, "{'l':[]}", "null,Error retrieving products. Please try again later.,General")]
    [InlineData(1, "{'l':[{'i':'x','p':'$1','t':null,'d':null,'y':1,'c':'USD','u':'0.99'}]}",
        "{x:{productId:x,price:$1,type:1,currencyCode:USD,unformattedPrice:0.99,userData:later}},null,None")]
    public void AProductRequestAlwaysEndsInProductsOrAText(int status, string? json, string heard)
    {
        using var t = new CoreRig();
        // Product x is requested twice with different user data, and the later data is what comes
        // back.
        t.Core.getProductsData([new(1, "x", "earlier"), new(1, "x", "later")], t.Hear);
        t.Plugin.Reply(Store.R_STORE_AVAILABLE, 1);
        t.Plugin.Reply(Store.R_STORE_GET_PRODUCTS, status, 0, json);
        Assert.Equal(heard, t.Heard());
    }

    [Fact]
    public void TransactionsReachTheGameByStateAndOnlyConsumablesAreConsumed()
    {
        using var t = new CoreRig();
        t.Core.initInAppCallback();
        // The second call must add neither another 2.2 message nor another set of callbacks.
        t.Core.initInAppCallback();
        // State 1 is heard as a purchase, 3 as a restored one, 4 as pending and 2 as a failure,
        // while the unknown 9 is passed over. States 1, 3 and 2 are each closed with a 2.3
        // message, but 4 is not. The c:1 goes with coal alone, the product listed in 2.2, and a
        // missing q counts as 1.
        t.Plugin.Reply(Store.R_TR_STATE,
            json: "{'a':[{'s':1,'i':'coal','c':'1','q':3},{'s':3,'i':'x','c':'2'},{'s':4,'i':'y'},{'s':9,'i':'z'},{'s':2}]}");
        Assert.Equal("true,coal,false,3|true,x,true,1|pending,y|false,null,false,null", t.Heard());
        Assert.Equal("2.2{'c':['coal']} 2.3{'i':'1','p':'coal','c':1} 2.3{'i':'2','p':'x'} 2.3{'i':null,'p':null}", t.Plugin.Sent());
    }

    /// <summary>
    /// The consent is non-personalised to begin with, so the consent event comes in the first row
    /// alone, where the value changes. The caller's own callback runs in each row, ahead of that
    /// event.
    /// </summary>
    [Theory]
    [InlineData(BaseComp.OK, Ads.CONSENT_PERSONALIZED, false, "called|consent,false")]
    [InlineData(BaseComp.OK, Ads.CONSENT_NON_PERSONALIZED, true, "called")]
    [InlineData(BaseComp.ERROR, 0, true, "called")]
    public void OnlyACompletedDialogChangesTheConsent(int status, int consent, bool nonPersonalised, string heard)
    {
        using var t = new CoreRig().StartUp();
        t.Core.changeConsent(t.Hear);
        t.Plugin.Reply(Ads.R_CHANGE_CONSENT, status, consent);
        Assert.Equal((nonPersonalised, heard), (t.Core.getConsentNPA(), t.Heard()));
    }

    [Fact]
    public void RatingIsOfferedOnceAVersionOrOnceInThreeWeeks()
    {
        using var t = new CoreRig().StartUp();
        t.Plugin.Script[(NComm.COMP_MISC, Misc.MISC_RATE_AVAILABLE)] = (Misc.R_MISC_RATE_AVAILABLE, 0, 0, "{'m':1}");
        foreach (var (version, offered) in new[] { ("1", true), ("1", false), ("2", true) })
        {
            t.Plugin.Script[(NComm.COMP_MISC, Misc.MISC_GET_PACKAGE_VERSION)] = (Misc.R_MISC_GET_PACKAGE_VERSION, 0, 0, $"{{'v':'{version}'}}");
            Assert.Equal(offered, TryToRate());
        }

        // The moment of rating has to outlive the relaunch, because the 21 days are measured from
        // it: one second short is refused and the exact moment is accepted.
        var ratedAt = t.Clock.UtcNow;
        t.Relaunch();
        t.StartUp();
        t.Plugin.Script[(NComm.COMP_MISC, Misc.MISC_RATE_AVAILABLE)] = (Misc.R_MISC_RATE_AVAILABLE, 0, 0, null);
        t.Clock.UtcNow = ratedAt.AddDays(21).AddSeconds(-1);
        Assert.False(TryToRate());
        t.Clock.UtcNow = ratedAt.AddDays(21);
        Assert.True(TryToRate());

        bool TryToRate()
        {
            t.Core.isRateAvailable(t.Hear);
            t.Plugin.Sent();
            t.Core.rate(Page);
            // One offer is good for one rating, so this second call must send nothing.
            t.Core.rate(Page);
            bool offered = t.Heard() == "true";
            Assert.Equal(offered ? "2.1{'mt':2,'mp':'app'}" : "", t.Plugin.Sent());
            return offered;
        }
    }

    [Theory]
    [InlineData(1, "['user_friends']", "true,null,[f],app,me")]
    [InlineData(1, "[]", "false,Please allow the Friends list permission in Facebook's login dialog,null,null,null")]
    [InlineData(2, "[]", "false,null,null,null,null")]
    public void AnInvitationLogsInFirst(int loginStatus, string permissions, string heard)
    {
        using var t = new CoreRig().StartUp();
        t.Core.setFBLoginCB(null, null, false);
        t.Core.fbInvite("t", "m", (ok, error, recipients, app, sender) => t.Note(ok, error, recipients, app, sender));
        Assert.Equal("4.13(2,0) 4.13(3,1){'f':1}", t.Plugin.Sent());
        Facebook(t, Misc.FB_INIT_LOGIN, $"{{'a':'app','u':'me','t':'token','p':{permissions}}}", loginStatus);
        // The invitation goes out after a login that grants user_friends. In the other two rows
        // nothing is sent, and the login alone has already given the callback its failure.
        if (t.Plugin.Sent() == "4.13#(1,0){'t':'t','m':'m','f':1}")
            t.Plugin.Reply(Misc.R_MISC_FB_COMMAND, Misc.FB_REQUEST, 1, "{'r':'id','l':['f']}");
        Assert.Equal(heard, t.Heard());
    }

    [Fact]
    public void HeldFacebookEventsAreDeliveredOnceAndOnlyTheLatest()
    {
        using var t = new CoreRig();
        Assert.Throws<InvalidOperationException>(() => t.Core.setFBLoginCB(null, null, false));
        t.StartUp();
        Facebook(t, Misc.FB_LOGIN_ASK, null);
        Facebook(t, Misc.FB_REQUEST_DATA, "{'l':[{'i':'old','n':'n','fi':'f'}]}");
        t.Core.setFBLoginCB(null, t.Hear, suppressReqCallbacks: true);
        // Events are held while no callback is set and while they are suppressed. This data
        // replaces the older, so the release sends on just 'new', and releasing a second time
        // delivers nothing more.
        Facebook(t, Misc.FB_REQUEST_DATA, "{'l':[{'i':'new','n':'n','fi':'f'}]}");
        Assert.Equal(("4.13(2,0)", ""), (t.Plugin.Sent(), t.Heard()));
        t.Core.suppressFBAskLoginAndRequestData(false);
        t.Core.suppressFBAskLoginAndRequestData(false);
        Assert.Equal(("4.13(7,0){'l':['new']}", "called"), (t.Plugin.Sent(), t.Heard()));
    }

    static void Facebook(CoreRig t, int subCommand, string? json, int status = 1) =>
        t.Plugin.Raise(NComm.COMP_MISC, Misc.R_MISC_FB_COMMAND, subCommand, status, json);
}
