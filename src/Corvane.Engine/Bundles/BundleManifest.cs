namespace Corvane.Engine.Bundles;

/// <summary>The bundle files of one build, with their direct dependencies and 128-bit content hashes.</summary>
public sealed class BundleManifest : Asset
{
    /// <summary>Its path in the manifest bundle.</summary>
    public const string AssetPath = "assetbundlemanifest";

    readonly List<ManifestLine> lines;

    internal BundleManifest(BinaryReader reader) : base(AssetPath)
    {
        string ReadName() => SafeName.Require(reader.ReadString());
        lines = reader.ReadList(() => new ManifestLine(ReadName(), Guid.Parse(reader.ReadString()), reader.ReadList(ReadName)));
    }

    public IEnumerable<string> FileNames => lines.Select(line => line.FileName);

    public static BundleEntry Pack(IReadOnlyCollection<ManifestLine> lines) =>
        BundleEntry.Write(AssetPath, AssetKind.Manifest, writer => writer.WriteList(lines, line =>
        {
            writer.Write(line.FileName);
            writer.Write(line.Hash.ToString("N"));
            writer.WriteList(line.Dependencies, writer.Write);
        }));

    public IReadOnlyList<string> DependenciesOf(string fileName) => Find(fileName)?.Dependencies ?? [];

    /// <summary>Empty for a file that is not listed.</summary>
    public Guid HashOf(string fileName) => Find(fileName)?.Hash ?? Guid.Empty;

    ManifestLine? Find(string fileName) => lines.Find(line => line.FileName == fileName);
}
