using Corvane.Engine.Bundles;

namespace Corvane.Game.Content;

/// <summary>The asset database of development runs: the best variant, straight from the package.</summary>
sealed class PackageDatabase : IAssetDatabase
{
    const string Variant = "base";

    Bundle? scenes;
    Bundle? assets;

    public Bundle Scenes => scenes ??= Open("scenes");

    public Bundle Assets => assets ??= Open("assets");

    public SpriteAtlas? Atlas(string tag) => Assets.Load<SpriteAtlas>($"assets/sprites/bundles/{Variant}/variants/{tag}.spriteatlasv2");

    public object? LoadAssetAtPath(string path, Type type) => Atlas(Path.GetFileNameWithoutExtension(path));

    static Bundle Open(string name)
    {
        var request = BundleLibrary.Current.OpenFile($"{ContentPaths.Current.StreamingAssets}/ab_data/{name}.{Variant}");
        return request.Result ?? throw new InvalidDataException($"Could not open the bundle \"{name}\": {request.Error}");
    }
}
