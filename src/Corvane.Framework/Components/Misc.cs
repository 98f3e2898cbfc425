using Corvane.Framework.Bridge;

namespace Corvane.Framework.Components;

/// <summary>Every host service that has no component of its own: device facts, alerts, notifications, content packs, Facebook.</summary>
public sealed partial class Misc(int commId, NComm nComm) : BaseComp(commId, nComm)
{
    const int ScrollbarRequestId = -1;
    const int PerMille = 1000;

    Action<bool>? activityCB;
    Action<int>? rotaryCB;

    /// <summary>How many of the host's activities are running, one inside the other.</summary>
    int activityCalled;

    /// <param name="cb">Hears true when the first activity starts, and false when the last one ends.</param>
    public void setActivityCB(Action<bool>? cb) => activityCB = cb;

    public void setOnRotaryInputCB(Action<int>? rotaryCB) => this.rotaryCB = rotaryCB;

    public void checkUpgraded(Action<bool>? state) => Ask(MISC_UPGRADED, state);

    /// <param name="cb">Hears the store variant, then the game-services variant.</param>
    public void getPlatformVariant(Action<int, int>? cb) => Ask(MISC_GET_PLATFORM_VARIANT, cb);

    public void getPlatformHardware(Action<PlatformCapabilities>? cb) => Ask(MISC_PLATFORM_HARDWARE, cb);

    public void getConnectedDisplayInfo(Action<ConnectedDisplayInfo?>? cb) => Ask(MISC_CONNECTED_DISPLAY_INFO, cb);

    public void getPackageVersion(Action<string?>? cb) => Ask(MISC_GET_PACKAGE_VERSION, cb);

    public void getReferer(Action<bool, string?>? cb) => Ask(MISC_GET_REFERER, cb);

    public void getOpenAppUri(Action<Uri?>? cb) => Ask(MISC_GET_OPEN_URI, cb);

    public void showAlert(string? title, string? msg, string? okBut, string? cancelBut, Action<bool>? okPressed) =>
        Ask(MISC_ALERT, okPressed, data: new Payload { ["t"] = title, ["m"] = msg }.With("o", okBut).With("c", cancelBut));

    public void showToast(string t) => Tell(MISC_TOAST, data: new() { ["t"] = t });

    public void openUrl(string url) => Tell(MISC_OPEN_URL, data: new() { ["u"] = url });

    /// <param name="cb">Hears whether rating is available, whether it is native, and whether it is offered only once.</param>
    public void isRateAvailable(Action<bool, bool, bool>? cb) => Ask(MISC_RATE_AVAILABLE, cb);

    public void nativeRate(MarketInfo mi) => Tell(MISC_NATIVE_RATE, data: mi.export([]));

    public void vibrate(int vibrateDurationWithAmplitude, int amplitudePer, int vibrateDurationNoAmplitude, int vibrateType) =>
        Tell(MISC_VIBRATE, vibrateDurationWithAmplitude, amplitudePer, new() { ["v"] = vibrateDurationNoAmplitude, ["t"] = vibrateType });

    public void toggleBackButtonGestures(bool enabled) => Tell(MISC_TOGGE_BACK_BUTTON_GESTURES, Flag(enabled));

    public void animateFakeScrollbars(float scrollRatio, float contentSizeRatio, bool isInitialSet)
    {
        int command = isInitialSet ? MISC_SET_INITIAL_FAKE_SCROLLBARS_POS : MISC_ANIMATE_FAKE_SCROLLBARS;
        send(command, ScrollbarRequestId, (int)(scrollRatio * PerMille), (int)(contentSizeRatio * PerMille), null);
    }

    public void saveSecure(string key, string? value, bool canBackup, Action<bool>? cb) =>
        Ask(MISC_SAVE_SECURE, cb, OneOrTwo(canBackup), data: new() { ["k"] = key, ["v"] = value });

    /// <param name="cb">Hears the value, and whether the host has a secure store at all.</param>
    public void getSecure(string key, Action<string?, bool>? cb) => Ask(MISC_GET_SECURE, cb, data: new() { ["k"] = key });

    public override void handleCommand(int command, int reqId, int a1, int a2, Payload? data)
    {
        bool ok = a1 == OK;
        switch (command)
        {
            case R_MISC_UPGRADED or R_MISC_ALERT or R_MISC_SAVE_SECURE or R_MISC_ASK_NOTIFICATION_PERM_CB:
                Answer(reqId, ok);
                break;
            case R_MISC_ACTIVITY:
                CountActivity(starts: ok);
                break;
            case R_MISC_ON_ROTARY_INPUT:
                rotaryCB?.Invoke(a1);
                break;
            case R_MISC_GET_PLATFORM_VARIANT:
                Take<Action<int, int>>(reqId)?.Invoke(a1, a2);
                break;
            case R_MISC_PLATFORM_HARDWARE:
                Take<Action<PlatformCapabilities>>(reqId)?.Invoke(ReadCapabilities(a1, a2, data));
                break;
            case R_MISC_CONNECTED_DISPLAY_INFO:
                Take<Action<ConnectedDisplayInfo?>>(reqId)?.Invoke(ok ? new ConnectedDisplayInfo(data) : null);
                break;
            case R_MISC_GET_PACKAGE_VERSION:
                Take<Action<string?>>(reqId)?.Invoke(data.OptionalText("v"));
                break;
            case R_MISC_GET_REFERER:
                Take<Action<bool, string?>>(reqId)?.Invoke(ok, ok ? ReadReferrer(data) : null);
                break;
            case R_MISC_GET_OPEN_URI:
                Take<Action<Uri?>>(reqId)?.Invoke(ParseAbsoluteUri(data.OptionalText("r")));
                break;
            case R_MISC_RATE_AVAILABLE:
                Take<Action<bool, bool, bool>>(reqId)?.Invoke(ok, a2 == OK, !data.Has("m"));
                break;
            case R_MISC_GET_SECURE:
                Take<Action<string?, bool>>(reqId)?.Invoke(ok ? data?.TextOrNull("v") : null, ok);
                break;
            case R_MISC_LOAD_ASSET_DATA:
                OnAssetData(reqId, isText: ok, data);
                break;
            case R_MISC_LOAD_ON_DEMAND_ASSET:
                OnPackNews(reqId, a1, a2, data);
                break;
            case R_MISC_FB_COMMAND:
                HandleFacebookReply(a1, reqId, a2 == OK, data);
                break;
            default:
                HandleNotificationReply(command, reqId, ok, a2, data);
                break;
        }
    }

    static PlatformCapabilities ReadCapabilities(int a1, int a2, Payload? data) => new(
        isTV: a1 == 1,
        isWatch: data.Has("w"),
        isTablet: a2 == 1,
        isTabletSmall: data.Has("t"),
        hasFacebook: data.Has("f"),
        facebookIsDiverted: data.Has("d"),
        hasVirtualNavBar: data.Has("n"),
        isAutomotive: data.Has("a"));

    static string? ReadReferrer(Payload? data) => (data ?? throw new KeyNotFoundException("The message has no data")).OptionalText("r");

    /// <summary>The scheme must be written out: on Unix the parser would take a bare path for a file address.</summary>
    static Uri? ParseAbsoluteUri(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && text.TrimStart().StartsWith(uri.Scheme, StringComparison.OrdinalIgnoreCase)
            ? uri
            : null;

    void CountActivity(bool starts)
    {
        if (activityCalled == (starts ? 0 : 1))
            activityCB?.Invoke(starts);
        activityCalled = Math.Max(0, activityCalled + (starts ? 1 : -1));
    }
}
