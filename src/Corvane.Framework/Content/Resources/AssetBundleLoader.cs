using Corvane.Engine.Bundles;

namespace Corvane.Framework.Content.Resources;

/// <summary>Asks for one bundle and holds it once it is there. If the load fails, it stays empty.</summary>
public sealed class AssetBundleLoader
{
    Bundle? bundle;

    public AssetBundleLoader(string bundleName, AssetBundleManager assetBundleManager) =>
        assetBundleManager.load(bundleName, null, null, null, (loaded, _) => bundle = loaded);

    public Bundle? getLoadedBundle() => bundle;
}
