using Corvane.Framework.Bridge;
using Corvane.Framework.Components;

namespace Corvane.Framework.Core;

/// <summary>The one object through which a game reaches its platform.</summary>
public abstract partial class BaseCore
{
    readonly NComm nComm;
    bool isLv;

    /// <summary>A pause or a resume has been reported, so start-up owes the game no initial resume.</summary>
    bool hasFirstActiveStateCall;

    /// <param name="isEditorContext">Makes no persistent object, so that neither the queue nor the timers run.</param>
    protected BaseCore(bool isEditorContext)
    {
        platform = ResolvePlatform(RuntimeInfo.Current.Platform);
        isConsole = RuntimeInfo.Current.IsConsole;
        nComm = NComm.initInstance(this, platform, isEditorContext);
        setActiveState(true);
        initStorage(MISC_STORAGE_NAME, null, isLegacyRW: false);
    }

    public NComm.Platform platform { get; }

    public NComm.Platform getPlatform() => platform;

    public GameLib getGameLib() => (GameLib)nComm.getComponent(NComm.COMP_GAME_LIB);

    public Store getStore() => (Store)nComm.getComponent(NComm.COMP_STORE);

    public Social getSocial() => (Social)nComm.getComponent(NComm.COMP_SOCIAL);

    public Misc getMisc() => (Misc)nComm.getComponent(NComm.COMP_MISC);

    public Ads getAds() => (Ads)nComm.getComponent(NComm.COMP_ADS);

    public BaseComp getCust() => nComm.getComponent(NComm.COMP_CUST);

    public Network getNetwork() => (Network)nComm.getComponent(NComm.COMP_NETWORK);

    public Auth getAuth() => (Auth)nComm.getComponent(NComm.COMP_AUTH);

    /// <summary>Makes the game's own component, when the bridge first needs it.</summary>
    public virtual BaseComp? getCustComponent(int comp, NComm nc) => null;

    /// <summary>Sets the action that runs every frame.</summary>
    public void setOnUpdateCB(Action? u) => nComm.setOnUpdateCB(u);

    public void wwwRequest(string? url, string? postData, IReadOnlyDictionary<string, string>? headers, Action<byte[]?, string?>? onResult) =>
        nComm.onWWWRequest(url, postData, headers, onResult);

    public void wwwRequest(string? url, IEnumerable<KeyValuePair<string, string>>? form, Action<byte[]?, string?>? onResult) =>
        nComm.onWWWRequest(url, form, onResult);

    /// <summary>Whether the application is in the foreground.</summary>
    public bool isLive() => isLv;

    /// <summary>Until the core is initialised, a change is only remembered.</summary>
    public void setActiveState(bool state)
    {
        if (state == isLv)
            return;
        isLv = state;
        if (coreInited)
            ReportActiveState();
        nComm.setActiveState(state);
    }

    public virtual void onResume()
    {
        if (!coreInited)
            return;
        foreach (var storage in encStorage.Values.ToArray())
            storage.onResume();
    }

    public virtual void onPause() { }

    /// <summary>Lets a game send a desktop, web, console or development build to another back-end.</summary>
    public virtual NComm.Platform overridePlatform(RuntimePlatform runtimePlatform, NComm.Platform suggestedPlatform) => suggestedPlatform;

    void ReportActiveState()
    {
        hasFirstActiveStateCall = true;
        if (isLv)
            onResume();
        else
            onPause();
    }

    NComm.Platform ResolvePlatform(RuntimePlatform runtime) => runtime switch
    {
        RuntimePlatform.IPhone or RuntimePlatform.TvOS => NComm.Platform.iOS,
        RuntimePlatform.Android => NComm.Platform.Android,
        RuntimePlatform.WindowsStore => NComm.Platform.WSA,
        RuntimePlatform.OSXPlayer => overridePlatform(runtime, NComm.Platform.OSX),
        RuntimePlatform.WindowsPlayer or RuntimePlatform.LinuxPlayer or RuntimePlatform.WebPlayer =>
            overridePlatform(runtime, NComm.Platform.ThirdParty),
        _ => overridePlatform(runtime, NComm.Platform.Other),
    };
}
