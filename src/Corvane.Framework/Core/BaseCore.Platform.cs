/*
 * Answers platform questions by combining the platform value, the store and games variants, the
 * device capabilities in pCap, and live queries to WSA. Alerts go either to the game's own drawing
 * callback or to getMisc(), which also takes toasts, links and the version query. getMarketInfo
 * turns a set of per-store ids into the one entry that openStorePage and the rating code can use.
 * Answers that depend on pCap can change once it is filled.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using static Corvane.Framework.Bridge.NComm;

namespace Corvane.Framework.Core;

// What screens ask about the platform, and the little interface that the host draws for them.
public abstract partial class BaseCore
{
    readonly bool isConsole;

    /// <summary>None until start-up has asked; until then the device is of no special kind.</summary>
    PlatformCapabilities? pCap;

    /// <summary>
    /// Kept apart from gamesVariant, because the store and the game services can differ:
    /// IsFacebookStore reads this one and isPlatformFacebook reads the other.
    /// </summary>
    int storeVariant;
    int gamesVariant;
    ConnectedDisplayInfo? connectedDisplayInfo;
    string? editorTargetPlatform;
    Action<string?, string?, byte[]?>? genericAlertCB;
    bool backActionEnabled = true;

    bool IsApple => platform is Platform.iOS or Platform.OSX;

    /// <summary>
    /// False while pCap is null, even on an Apple TV, because isPlatformTV relies on it.
    /// </summary>
    bool IsAppleTV => platform == Platform.iOS && isPlatformTV();

    bool IsFacebookStore => platform == Platform.ThirdParty && storeVariant == Misc.PLATFORM_VARIANT_FACEBOOK;

    public int getStoreVariant() => storeVariant;

    public int getGamesVariant() => gamesVariant;

    public ConnectedDisplayInfo? getConnectedDisplayInfo() => connectedDisplayInfo;

    public string? getEditorTargetPlatform() => editorTargetPlatform;

    /// <summary>
    /// The property pattern fails on null, so this and the similar checks below give false instead
    /// of throwing before pCap is set.
    /// </summary>
    public bool isPlatformTV() => pCap is { isTV: true };

    public bool isPlatformTablet() => pCap is { isTablet: true };

    public bool isPlatformTabletSmall() => pCap is { isTabletSmall: true };

    public bool isPlatformWatch() => pCap is { isWatch: true };

    public bool isPlatformAutomotive() => pCap is { isAutomotive: true };

    public bool platformHasVirtualNavBar() => pCap is { hasVirtualNavBar: true };

    /// <summary>
    /// WSA is asked on each call, while the other platforms use the value fixed at construction.
    /// </summary>
    public bool isPlatformConsole() => platform == Platform.WSA ? WSA.isConsole() : isConsole;

    public bool isPlatformWeb() => platform == Platform.ThirdParty && RuntimeInfo.Current.Platform == RuntimePlatform.WebPlayer;

    /// <summary>
    /// A WSA device counts as standalone only if it is neither a phone, nor touch capable, nor a
    /// console, so a touch laptop gives false. Outside OSX and WSA, only the Facebook store counts.
    /// </summary>
    public bool isPlatformStandalone() => platform switch
    {
        Platform.OSX => true,
        Platform.WSA => !WSA.isRunningOnPhone() && !WSA.isTouchCapable() && !WSA.isConsole(),
        _ => IsFacebookStore,
    };

    public bool isPlatformFacebook() => platform == Platform.ThirdParty && gamesVariant == Misc.PLATFORM_VARIANT_FACEBOOK;

    /// <summary>
    /// The Android and iOS arms rest on pCap, so an Android TV gives true until the capabilities
    /// are known. In the last arm Tizen alone gives false.
    /// </summary>
    public virtual bool platformHasShareCapability() => platform switch
    {
        Platform.iOS => !isPlatformTV(),
        Platform.Android => !isPlatformTV() && !isPlatformAutomotive() && !isPlatformWatch(),
        Platform.WSA => !isPlatformConsole(),
        Platform.ThirdParty => !IsFacebookStore,
        _ => platform != Platform.Tizen,
    };

    public bool shouldCheckPlatformResolution() => platform == Platform.OSX;

    public bool mustShowQuitButton() => platform == Platform.WSA && !WSA.isRunningOnPhone();

    /// <summary>
    /// Covers the platforms that show a quit button and adds OSX, which asks for confirmation
    /// without having one.
    /// </summary>
    public bool mustShowQuitConfirmation() => mustShowQuitButton() || platform == Platform.OSX;

    public bool shouldQuitOnBack() => platform != Platform.ThirdParty;

    /// <summary>
    /// Tests the variant passed in, not the stored one, so it serves for a store or a games variant
    /// alike. The platform must match too, as the variant number alone does not settle it.
    /// </summary>
    public bool isVariantAmazon(int variant) => variant == Misc.PLATFORM_VARIANT_AMAZON && platform == Platform.Android;

    public bool isBackActionEnabled() => backActionEnabled;

    public void setBackActionEnabled(bool enabled) => backActionEnabled = enabled;

    /// <summary>Has the game draw alerts itself, from a title, a message and a picture. Its alerts have no buttons and give no answer.</summary>
    public void setGenericAlertCB(Action<string?, string?, byte[]?>? genericAlertCB) => this.genericAlertCB = genericAlertCB;

    public void showAlert(string? title, string? msg, string? okBut, string? cancelBut, Action<bool>? cb)
    {
        // With a game callback set, the button texts and cb are dropped, so a caller must not rely
        // on cb to continue. The null stands for the picture, which this path does not have.
        if (genericAlertCB != null)
            genericAlertCB(title, msg, null);
        else
            getMisc().showAlert(title, msg, okBut, cancelBut, cb);
    }

    public void showToast(string s) => getMisc().showToast(s);

    public void openUrl(string url) => getMisc().openUrl(url);

    public void setActivityCallback(Action<bool>? cb) => getMisc().setActivityCB(cb);

    public void getPackageVersion(Action<string?>? cb) => getMisc().getPackageVersion(cb);

    /// <summary>
    /// Takes the MarketInfo last but hands it to the store first; the closing null means that no
    /// extra page action is asked for.
    /// </summary>
    public void openStorePage(bool openInEmbeddedWindow, bool openAppIfInstalled, MarketInfo mi) =>
        getStore().openStorePage(mi, openInEmbeddedWindow, openAppIfInstalled, null);

    /// <summary>Picks, from an app's ids in every store, those of this platform's store.</summary>
    public MarketInfo getMarketInfo(
        string? protocol, string? iOSId, string? OSXId, string? androidId, string? fbId, string? fbNamespace, string? tizenId,
        string? uwpMarketId, string? webUrl) => (platform, storeVariant) switch
        {
            (Platform.iOS, _) => new(MarketInfo.STORE_APPLE, protocol, iOSId),
            (Platform.OSX, _) => new(MarketInfo.STORE_APPLE, protocol, OSXId),
            (Platform.Android, Misc.PLATFORM_VARIANT_AMAZON) => new(MarketInfo.STORE_AMAZON, androidId),
            (Platform.Android, Misc.PLATFORM_VARIANT_SAMSUNG) => new(MarketInfo.STORE_SAMSUNG, androidId),
            (Platform.Android, _) => new(MarketInfo.STORE_PLAY, androidId),
            (Platform.WSA, _) => new(MarketInfo.STORE_WSA, protocol, uwpMarketId),
            (Platform.ThirdParty, Misc.PLATFORM_VARIANT_FACEBOOK) => new(MarketInfo.STORE_FB, fbId, fbNamespace),
            (Platform.ThirdParty or Platform.Other, _) => new(MarketInfo.STORE_WEB, webUrl),
            (Platform.Tizen, _) => new(MarketInfo.STORE_TIZEN, androidId, tizenId),
            _ => throw new NotSupportedException("Unknown platform"),
        };
}
