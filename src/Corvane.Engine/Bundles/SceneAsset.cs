namespace Corvane.Engine.Bundles;

/// <summary>Marks the bundle that holds a scene's content, and names the atlases that the scene draws from.</summary>
public sealed class SceneAsset : Asset
{
    internal SceneAsset(string path, BinaryReader reader) : base(path) => Atlases = reader.ReadList(reader.ReadString);

    public IReadOnlyList<string> Atlases { get; }

    public static string PathOf(string scene) => $"scenes/{scene}";

    public static BundleEntry Pack(string scene, IReadOnlyCollection<string> atlases) =>
        BundleEntry.Write(PathOf(scene), AssetKind.Scene, writer => writer.WriteList(atlases, writer.Write));
}
