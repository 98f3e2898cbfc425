using Corvane.Engine.Graphics;
using Corvane.Engine.Platform;

namespace Corvane.Engine.Bundles;

/// <summary>What ships with the program outside the bundles, and so is there before any of them.</summary>
public static class BuiltInResources
{
    /// <summary>The resource that holds the built-in atlases.</summary>
    public const string Pictures = "pictures";

    /// <summary>The asset bears the path of its file as its name.</summary>
    public static Request<TextAsset> LoadAsync(string name)
    {
        string path = ContentPaths.Current.Resource(name);
        var (files, library) = (World.Current.Files, BundleLibrary.Current);
        return new Request<TextAsset>(() =>
        {
            byte[] bytes = library.Reading(path, () => files.ReadBytes(path) is { Length: > 0 } read ? read : throw new EndOfStreamException());
            return new TextAsset(path, () => bytes);
        });
    }

    /// <summary>Every built-in picture; none at all when their file is missing or damaged.</summary>
    public static IEnumerable<Sprite>? LoadSprites() => BundleLibrary.Current.OpenFile(ContentPaths.Current.Resource(Pictures)).Result?.Sprites;
}
