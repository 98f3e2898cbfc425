/*
 * Takes the place of a native host by answering each command within the process. The send method
 * wraps the arguments in a NativeMessage and routes it by component to the methods that choose a
 * reply. Those build it with Reply or Event and deliver it through Now, or through After when a
 * delay is wanted. IsFirst and its counters, held per instance, decide which requests fail the
 * first time.
 */
using Corvane.Framework.Components;
using Corvane.Framework.Core;
using static Corvane.Framework.Components.BaseComp;

namespace Corvane.Framework.Bridge;

/// <summary>
/// The host simulator: canned replies, at once or after a short delay. Several commands fail the first time they are sent,
/// so that every development run passes through the callers' error paths. Commands that it does not know get no reply.
/// </summary>
public sealed partial class Other(BaseCore core, bool isEditorContext) : NComm(core, isEditorContext)
{
    const float ShortDelay = 2;
    const float LongDelay = 3;
    /// <summary>
    /// Yes and No have the same values as OK and ERROR in BaseComp, so a handler that tests a1 ==
    /// OK reads Yes as true and No as false.
    /// </summary>
    const int Yes = 1;
    const int No = 2;
    const int TestPort = 1337;

    public override void send(int component, int command, int reqId, int a1, int a2, Payload? data)
    {
        var request = new NativeMessage(component, command, reqId, a1, a2, data);
        switch (component)
        {
            case COMP_GAME_LIB:
                AnswerGameLib(request);
                break;
            case COMP_STORE:
                AnswerStore(request);
                break;
            case COMP_MISC:
                // MiscReply gives null for a command it does not list, and then nothing is
                // delivered.
                MiscReply(request)?.DeliverTo(this);
                break;
            case COMP_ADS:
                AnswerAds(request);
                break;
            // Discovery gets two messages in order: the start is confirmed first, then one game is
            // reported, with its port in A2.
            case COMP_NETWORK when command == Network.START_DISCOVERY:
                Now(Reply(request, Network.R_START_DISCOVERY, OK));
                Now(Reply(request, Network.R_ON_DISCOVERY_SERVICE_DATA, Yes, TestPort, new() { ["n"] = "TEST GAME||=|1", ["a"] = "192.0.2.1" }));
                break;
            case COMP_AUTH when command == Auth.AUTH_GET_SERVICES:
                Now(Reply(request, Auth.R_AUTH_GET_SERVICES, data: new() { ["l"] = new List<object?>() }));
                break;
        }
    }

    /// <summary>
    /// There is nothing to connect, as replies go straight to this object.
    /// </summary>
    protected override void initListener() { }

    /// <summary>
    /// Keeps the request id, by which BaseComp finds the waiting callback; a wrong id would make it
    /// throw.
    /// </summary>
    static NativeMessage Reply(NativeMessage request, int reply, int a1 = 0, int a2 = 0, Payload? data = null) =>
        new(request.Component, reply, request.RequestId, a1, a2, data);

    /// <summary>
    /// Passes no request id, so it suits only messages whose handler does not look up a callback by
    /// id.
    /// </summary>
    static NativeMessage Event(NativeMessage request, int reply, int a1 = 0, Payload? data = null) =>
        new(request.Component, reply, A1: a1, Data: data);

    /// <summary>
    /// The old count is compared and then raised: 0 gives true and leaves 1, which gives false on
    /// the next call.
    /// </summary>
    static bool IsFirst(ref int calls) => calls++ == 0;

    static NativeMessage? MiscReply(NativeMessage request) => request.Command switch
    {
        Misc.MISC_GET_PLATFORM_VARIANT => Reply(request, Misc.R_MISC_GET_PLATFORM_VARIANT),
        Misc.MISC_PLATFORM_HARDWARE => Reply(request, Misc.R_MISC_PLATFORM_HARDWARE, No, No),
        Misc.MISC_GET_PACKAGE_VERSION => Reply(request, Misc.R_MISC_GET_PACKAGE_VERSION, data: new() { ["v"] = "$BONR" }),
        Misc.MISC_RATE_AVAILABLE => Reply(request, Misc.R_MISC_RATE_AVAILABLE, Yes, Yes),
        Misc.MISC_CONNECTED_DISPLAY_INFO => Reply(request, Misc.R_MISC_CONNECTED_DISPLAY_INFO, ERROR),
        Misc.MISC_GET_REFERER => Reply(request, Misc.R_MISC_GET_REFERER, ERROR),
        Misc.MISC_GET_OPEN_URI => Reply(request, Misc.R_MISC_GET_OPEN_URI),
        Misc.MISC_GET_SECURE => Reply(request, Misc.R_MISC_GET_SECURE, No),
        Misc.MISC_GET_NOTIFICATION_PARAMS => Reply(request, Misc.R_MISC_GET_NOTIFICATION_PARAMS, OK),
        _ => null,
    };

    void AnswerAds(NativeMessage request)
    {
        switch (request.Command)
        {
            case Ads.LOAD_REWARD:
                Now(Reply(request, Ads.R_REWARD_AD_STATUS, Yes));
                break;
            // The advert becomes visible at once; 2 seconds later No and Yes tell Ads that it has
            // closed and the reward was earned.
            case Ads.SHOW_REWARD:
                Now(Reply(request, Ads.R_REWARD_AD_SHOW_STATUS, Yes));
                After(ShortDelay, Reply(request, Ads.R_REWARD_AD_SHOW_STATUS, No, Yes));
                break;
            case Ads.REWARD_ADS_AVAILABLE:
                Now(Reply(request, Ads.R_REWARD_ADS_AVAILABLE, Yes));
                break;
            case Ads.REQ_CONSENT:
                Now(Reply(request, Ads.R_REQ_CONSENT, Yes, Ads.CONSENT_PERSONALIZED));
                break;
            case Ads.CHANGE_CONSENT:
                After(ShortDelay, Reply(request, Ads.R_CHANGE_CONSENT, ERROR));
                break;
        }
    }

    /// <summary>
    /// Runs inside the caller's send, so the component must have stored its callback before
    /// sending, as BaseComp.Ask does.
    /// </summary>
    void Now(NativeMessage reply) => reply.DeliverTo(this);

    void After(float seconds, NativeMessage reply) => CoreNativeBehaviour.waitForSeconds(seconds, () => Now(reply));
}
