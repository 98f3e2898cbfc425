using Corvane.Engine.Bundles;
using Corvane.Framework.Content;
using Corvane.Framework.Content.Resources;

namespace Corvane.Game.Content;

/// <summary>The game's asset loader: everything is in the bundle "assets", in a folder for each variant.</summary>
public sealed class ResourceLoader : ResourceLoaderBase
{
    public const string BUNDLE_NAME_ASSETS = "assets";

    const string Folder = "Assets/Sprites/Bundles/";

    string? variantForAssetsBundle;

    public ResourceLoader(bool isEditor, AssetBundleManager manager) : base(WithDatabase(isEditor), manager, null) { }

    internal bool IsEditor => isEditor;

    public override string getAssetBundleNameForAsset<T>(string assetName, string assetExt) => BUNDLE_NAME_ASSETS;

    public override string getAssetPath<T>(string assetName, string assetExt)
    {
        if (isEditor)
            return $"{Folder}Sprites In Atlases Only/{assetName}.{assetExt}";
        variantForAssetsBundle ??= assetBundleManager.getVariantForLoadedBundle(BUNDLE_NAME_ASSETS);
        return VariantPath(variantForAssetsBundle, $"{assetName}.{assetExt}");
    }

    internal static string VariantPath(string? variant, string fileName) => $"{Folder}{variant}/variants/{fileName}".ToLowerInvariant();

    /// <summary>The base class looks for the asset database as it is constructed, so it has to be there by then.</summary>
    static bool WithDatabase(bool isEditor)
    {
        if (isEditor)
            World.Current.Provide<IAssetDatabase>(World.Current.Get<PackageDatabase>());
        return isEditor;
    }
}
