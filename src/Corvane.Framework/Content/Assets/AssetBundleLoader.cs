using Corvane.Engine.Bundles;
using Corvane.Framework.Core;
using static Corvane.Framework.Bridge.NComm;

namespace Corvane.Framework.Content.Assets;

/// <summary>The work behind <see cref="AssetBundleManager"/>: waits for the manifest, resolves names, and polls the running loads.</summary>
public sealed partial class AssetBundleLoader
{
    readonly BaseCore core;
    readonly Dictionary<string, AssetBundleInfo> bundleInfo = new(5);
    string? defaultVariant;
    string? defaultLang;
    string? defaultCountry;
    AssetBundleManifestInfo? manifestInfo;
    List<AssetBundleInfo>? loadRegister;
    Action? onCellDataConfirmCB;

    public AssetBundleLoader(BaseCore core)
    {
        this.core = core;
        if (core.getPlatform() == Platform.Other)
            loadOverrides();
    }

    internal static bool IsWebBuild => RuntimeInfo.Current.Platform == RuntimePlatform.WebPlayer;

    public BaseCore getCore() => core;

    public string? getDefaultVariant() => defaultVariant;

    public string? getDefaultLang() => defaultLang;

    public string? getDefaultCountry() => defaultCountry;

    public void setDefaults(string? variant, string? lang, string? country) =>
        (defaultVariant, defaultLang, defaultCountry) = (variant, lang, country);

    public void setOnCellDataConfirmCB(Action? action) => onCellDataConfirmCB = action;

    public void askConfirmCellData() => core.getMisc().askConfirmOnDemand();

    public string? getQualityTag() => manifestInfo?.getQualityTag();

    public string? getVariantForLoadedBundle(string name) => bundleInfo.GetValueOrDefault(name)?.getAssetBundleMeta()?.variant;

    public void load(string name, IReadOnlyList<string>? ignore, IReadOnlyList<string>? extract,
        Action<int>? onProgress, Action<Bundle?, Exception?> onFinished) =>
        load(name, ignore, extract, defaultVariant, onProgress, onFinished);

    public void load(string name, IReadOnlyList<string>? ignore, IReadOnlyList<string>? extract, string? variant,
        Action<int>? onProgress, Action<Bundle?, Exception?> onFinished) =>
        load(name, ignore, extract, variant, defaultLang, defaultCountry, onProgress, onFinished);

    public void load(string name, IReadOnlyList<string>? ignore, IReadOnlyList<string>? extract, string? variant, string? lang,
        string? country, Action<int>? onProgress, Action<Bundle?, Exception?> onFinished) =>
        loadInternal(name, ignore, extract, variant, lang, country, new AssetBundleProgress(onProgress), onFinished, null);

    /// <param name="parent">The bundle that needs this one; none for a direct caller.</param>
    public void loadInternal(string name, IReadOnlyList<string>? ignore, IReadOnlyList<string>? extract, string? variant, string? lang,
        string? country, AssetBundleProgress? progress, Action<Bundle?, Exception?> onFinished, AssetBundleInfo? parent)
    {
        (variant, lang, country) = (overrideVariant ?? variant, overrideLang ?? lang, overrideCountry ?? country);
        loadManifest(manifestError =>
        {
            if (manifestError != null)
                onFinished(null, manifestError);
            else if (resolveBundle(name, variant, lang, country) is not { } info)
                onFinished(null, new AssetBundleException("Could not resolve asset bundle"));
            else if (parent != null && !info.IsNamedIn(ignore) && WaitsFor(info, parent))
                onFinished(null, new AssetBundleException($"'{name}' and '{AssetBundleInfo.getDependencyName(parent)}' depend on each other"));
            else
                info.addCallbacks(error => onFinished(info.getAssetBundle(), error), progress, variant, lang, country, parent, ignore, extract);
        });
    }

    public void loadManifest(Action<Exception?> cb)
    {
        manifestInfo ??= new AssetBundleManifestInfo(this);
        manifestInfo.addCallbacks(cb, null, null, null, null, null, null, null);
    }

    public void unload(string name, AssetBundleInfo? parent, bool force)
    {
        if (bundleInfo.TryGetValue(name, out var info) && info.unload(parent, force))
            bundleInfo.Remove(name);
    }

    public void addToQueue(AssetBundleInfo info) => (loadRegister ??= []).Add(info);

    public void onUpdate()
    {
        if (loadRegister == null)
            return;
        for (int i = 0; i < loadRegister.Count; i++)
        {
            if (loadRegister[i].checkLoad())
                loadRegister.RemoveAt(i--);
        }
        if (loadRegister.Count == 0)
            loadRegister = null;
    }

    /// <summary>Asks about mobile data only when nothing else holds the loads back: all are finished or wait for Wi-Fi.</summary>
    public void checkAskCellDataConfirmation()
    {
        bool ask = false;
        foreach (var info in bundleInfo.Values.Where(info => info.hasLoadingStarted()))
        {
            if (info.isInLoading() && info.mustConfirmCellDataDownload())
                ask = true;
            else if (info.isInLoading() ? !info.isInLoadingDependencies() : info.hasLoadingError())
                return;
        }
        if (ask)
            onCellDataConfirmCB?.Invoke();
    }

    /// <summary>A bundle that was ignored, or refused for a cycle, never asked for some of its dependencies; those are left alone.</summary>
    internal void ReleaseDependency(string name, AssetBundleInfo parent)
    {
        if (bundleInfo.GetValueOrDefault(name)?.IsRequestedBy(parent) == true)
            unload(name, parent, force: false);
    }

    /// <summary>Whether one bundle's load cannot end before the other's. The waits form no cycle, since none is ever let in.</summary>
    bool WaitsFor(AssetBundleInfo waiter, AssetBundleInfo awaited) => waiter == awaited
        || (waiter.isInLoadingDependencies() && bundleInfo.Values.Any(other => other.IsRequestedBy(waiter) && WaitsFor(other, awaited)));
}
