namespace Corvane.Engine.Bundles;

/// <summary>One asset on its way into a bundle file.</summary>
public sealed record BundleEntry(string Path, byte[] Content, AssetKind Kind = AssetKind.Bytes)
{
    internal static BundleEntry Write(string path, AssetKind kind, Action<BinaryWriter> write)
    {
        using var content = new MemoryStream();
        using var writer = new BinaryWriter(content);
        write(writer);
        return new BundleEntry(path, content.ToArray(), kind);
    }
}
