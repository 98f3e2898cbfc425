/*
 * Packs pictures into one index entry plus an entry of encoded bytes for each, and turns the index
 * back into sprites. The constructor must read the fields in the order Pack writes them. Each
 * sprite fetches its bytes through a callback, so the bundle must still be open then.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Engine.Bundles;

/// <summary>The pictures whose names share their first segment, the atlas's tag. Loading one decodes nothing.</summary>
public sealed class SpriteAtlas : Asset
{
    internal SpriteAtlas(string path, BinaryReader reader, Bundle bundle) : base(path) => Sprites = reader.ReadList(() =>
    {
        string name = reader.ReadString();
        var size = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        var border = new Insets(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        return new Sprite(name, size, () => bundle.Read(PixelsPath(path, name)), border);
    });

    public IReadOnlyList<Sprite> Sprites { get; }

    /// <summary>
    /// "ui/close" gives "ui"; a name without a slash is its own tag.
    /// </summary>
    public static string TagOf(string pictureName) => pictureName.Split('/')[0];

    /// <summary>The entries that make up an atlas at the path.</summary>
    public static IEnumerable<BundleEntry> Pack(string path, IReadOnlyCollection<PackedPicture> pictures) =>
    [
        BundleEntry.Write(path, AssetKind.Atlas, writer => writer.WriteList(pictures, picture =>
        {
            var (name, size, border, _) = picture;
            writer.Write(name);
            foreach (float measure in new[] { size.X, size.Y, border.Left, border.Top, border.Right, border.Bottom })
                writer.Write(measure);
        })),
        .. pictures.Select(picture => new BundleEntry(PixelsPath(path, picture.Name), picture.Encoded)),
    ];

    /// <summary>
    /// Once this marks the atlas released, Bundle.Load builds a new one at the next request.
    /// </summary>
    public override void Release()
    {
        foreach (var sprite in Sprites)
            sprite.Release();
        base.Release();
    }

    /// <summary>
    /// Pack and the sprite callbacks share this path, or the bundle's index lookup would fail.
    /// </summary>
    static string PixelsPath(string atlasPath, string pictureName) => $"{atlasPath}/{pictureName}";
}
