/*
 * Stands in for the native side that the game talks to, so a test can drive adverts and purchases
 * by hand. The game calls connect first, which stores the bridge that replies go back through.
 * From then on onHandleCommand notes each command, looks up a canned answer in ReplyTo and sends
 * it back at once, while the test reads Commands and Showing and calls EndAdvert or
 * ReportTransaction when it wants the game to go on.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;

namespace Corvane.Testing;

/// <summary>A host without a face: it gets the game through start-up, notes every command, and shows adverts until the test ends them.</summary>
public sealed class ScriptedHost : IThirdPartyHost
{
    NCommInterface? bridge;

    public List<NativeMessage> Commands { get; } = [];

    /// <summary>
    /// Read at each load request, so a change affects the next load; a show command is answered
    /// with 1 either way.
    /// </summary>
    public bool HasAdverts { get; set; } = true;

    public bool HasFacebook { get; init; } = true;

    /// <summary>Game services that nobody signs in to.</summary>
    public bool HasGameServices { get; init; }

    /// <summary><see cref="Ads.SHOW_REWARD"/>, <see cref="Ads.SHOW_INTERSTITIAL"/>, or none.</summary>
    public int? Showing { get; private set; }

    /// <summary>
    /// Filters the live list lazily, so a kept result also sees later commands.
    /// </summary>
    public IEnumerable<NativeMessage> Sent(int component, int command) =>
        Commands.Where(message => message.Component == component && message.Command == command);

    public void EndAdvert(bool watched = true)
    {
        int shown = Showing ?? throw new InvalidOperationException("No advert is showing");
        // Cleared before the send, so that an advert requested while the game handles the message
        // is not wiped out.
        Showing = null;
        Send(new(NComm.COMP_ADS, StatusReplyTo(shown), A2: watched ? 1 : 0));
    }

    public void ReportTransaction(string productId, int state) => Send(new(NComm.COMP_STORE, Store.R_TR_STATE, Data: new()
    {
        ["a"] = new List<object?> { new Dictionary<string, object?> { ["s"] = state, ["i"] = productId } },
    }));

    /// <summary>
    /// Needs an earlier connect, as there is no bridge before it.
    /// </summary>
    public void Send(NativeMessage message) => message.DeliverTo(bridge!);

    public void connect(NCommInterface bridge) => (this.bridge, Showing) = (bridge, null);

    public void onHandleCommand(int component, int command, int reqId, int a1, int a2, Dictionary<string, object?>? data)
    {
        Commands.Add(new(component, command, reqId, a1, a2, data));
        // The "or" joins the two patterns, so the component check covers both show commands.
        if (component == NComm.COMP_ADS && command is Ads.SHOW_REWARD or Ads.SHOW_INTERSTITIAL)
            Showing = command;
        // A null from ReplyTo does not match, so such a command is only noted. The reply repeats
        // the request's reqId.
        if (ReplyTo(component, command) is var (reply, answer))
            Send(new(component, reply, reqId, answer, Data: HasFacebook ? new() { ["f"] = 1 } : []));
    }

    public void onUpdate() { }

    public void setActiveState(bool state) { }

    static int StatusReplyTo(int show) => show == Ads.SHOW_REWARD ? Ads.R_REWARD_AD_SHOW_STATUS : Ads.R_INT_AD_SHOW_STATUS;

    (int Reply, int A1)? ReplyTo(int component, int command) => (component, command) switch
    {
        (NComm.COMP_STORE, Store.STORE_API_AVAILABLE) => (Store.R_STORE_API_AVAILABLE, 1),
        (NComm.COMP_STORE, Store.STORE_AVAILABLE) => (Store.R_STORE_AVAILABLE, 1),
        (NComm.COMP_MISC, Misc.MISC_PLATFORM_HARDWARE) => (Misc.R_MISC_PLATFORM_HARDWARE, 0),
        (NComm.COMP_MISC, Misc.MISC_GET_PLATFORM_VARIANT) => (Misc.R_MISC_GET_PLATFORM_VARIANT, 0),
        (NComm.COMP_MISC, Misc.MISC_CONNECTED_DISPLAY_INFO) => (Misc.R_MISC_CONNECTED_DISPLAY_INFO, BaseComp.ERROR),
        (NComm.COMP_GAME_LIB, GameLib.IS_AVAILABLE) => (GameLib.R_IS_AVAILABLE, HasGameServices ? BaseComp.OK : 0),
        (NComm.COMP_GAME_LIB, GameLib.INIT_LOGIN or GameLib.AUTH_USER) when HasGameServices => (GameLib.R_LOGIN, GameLib.LOGIN_NO),
        (NComm.COMP_GAME_LIB, GameLib.IS_STORAGE_AVAILABLE) => (GameLib.R_IS_STORAGE_AVAILABLE, 0),
        (NComm.COMP_ADS, Ads.REQ_CONSENT) => (Ads.R_REQ_CONSENT, 0),
        (NComm.COMP_ADS, Ads.LOAD_INTERSTITIAL) => (Ads.R_INT_AD_STATUS, HasAdverts ? 1 : 0),
        (NComm.COMP_ADS, Ads.LOAD_REWARD) => (Ads.R_REWARD_AD_STATUS, HasAdverts ? 1 : 0),
        (NComm.COMP_ADS, Ads.SHOW_REWARD or Ads.SHOW_INTERSTITIAL) => (StatusReplyTo(command), 1),
        _ => null,
    };
}
