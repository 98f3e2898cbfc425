/*
 * Opens the "scenes" and "assets" bundles of one fixed variant on first use and keeps them for
 * later lookups.
 */
using Corvane.Engine.Bundles;
using Corvane.Framework.Content;

namespace Corvane.Game.Content;

/// <summary>The asset database of development runs: the best variant, straight from the package.</summary>
sealed class PackageDatabase : IAssetDatabase
{
    const string Variant = "base";

    Bundle? scenes;
    Bundle? assets;

    public Bundle Scenes => scenes ??= Open("scenes");

    public Bundle Assets => assets ??= Open(ResourceLoader.BUNDLE_NAME_ASSETS);

    /// <summary>
    /// Only the file name of the path counts: "Any/Folder/Tram.png" is looked up as
    /// "assets/sprites/bundles/base/variants/tram.png".
    /// </summary>
    public object? LoadAssetAtPath(string path, Type type) => Assets.Load<object>(ResourceLoader.VariantPath(Variant, Path.GetFileName(path)));

    static Bundle Open(string name)
    {
        var request = BundleLibrary.Current.OpenFile($"{AssetBundleInfo.getStreamingAssetsABPath()}/{name}.{Variant}");
        // Throwing leaves the caller's field null, so the next access tries again.
        return request.Result ?? throw new AssetBundleException($"Could not open the bundle \"{name}\": {request.Error}");
    }
}
