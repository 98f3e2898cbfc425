using Corvane.Engine.Bundles;
using Corvane.Framework.Content.Assets;
using Corvane.Framework.Core;

namespace Corvane.Framework.Content;

/// <summary>Delivers content bundles by plain name. A request for a bundle that is already there is answered before it returns.</summary>
public sealed class AssetBundleManager(BaseCore core)
{
    readonly AssetBundleLoader loader = new(core);

    /// <param name="ignoreDependencyBundles">Bundles that count as loaded, without content.</param>
    /// <param name="extractBundles">Packaged bundles that Android keeps unpacked in the cache.</param>
    public void load(string name, IReadOnlyList<string>? ignoreDependencyBundles, IReadOnlyList<string>? extractBundles,
        Action<int>? onProgress, Action<Bundle?, Exception?> onFinished) =>
        loader.load(name, ignoreDependencyBundles, extractBundles, onProgress, onFinished);

    public void load(string name, IReadOnlyList<string>? ignoreDependencyBundles, IReadOnlyList<string>? extractBundles,
        string? variant, Action<int>? onProgress, Action<Bundle?, Exception?> onFinished) =>
        loader.load(name, ignoreDependencyBundles, extractBundles, variant, onProgress, onFinished);

    public void load(string name, IReadOnlyList<string>? ignoreDependencyBundles, IReadOnlyList<string>? extractBundles,
        string? variant, string? lang, string? country, Action<int>? onProgress, Action<Bundle?, Exception?> onFinished) =>
        loader.load(name, ignoreDependencyBundles, extractBundles, variant, lang, country, onProgress, onFinished);

    /// <summary>Releases the bundle for all its direct callers at once; with force, also for the bundles that depend on it.</summary>
    public void unload(string name, bool force) => loader.unload(name, null, force);

    public void setDefaults(string? variant, string? lang, string? country) => loader.setDefaults(variant, lang, country);

    public void setOnCellDataConfirmCB(Action? action) => loader.setOnCellDataConfirmCB(action);

    public void askConfirmCellData() => loader.askConfirmCellData();

    public string? getQualityTag() => loader.getQualityTag();

    public string? getVariantForLoadedBundle(string name) => loader.getVariantForLoadedBundle(name);

    public void onUpdate() => loader.onUpdate();
}
