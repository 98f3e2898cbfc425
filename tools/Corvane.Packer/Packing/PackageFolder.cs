using Corvane.Engine.Bundles;

namespace Corvane.Packer.Packing;

/// <summary>The folder that is copied beside the program.</summary>
sealed class PackageFolder(string root)
{
    public const string Scenes = "scenes";
    public const string Assets = "assets";

    readonly ContentPaths paths = new(root);

    public string Root => root;

    public string Resource(string name) => paths.Resource(name);

    public string BundleData(string fileName) => Path.Combine(paths.StreamingAssets, "ab_data", fileName);

    public string Bundle(string name, Variant variant) => BundleData($"{name}.{variant.Name}");

    /// <summary>Leaves a file that is already right untouched, so that the build does not copy it again. Returns the path.</summary>
    public static string Write(string path, byte[] content)
    {
        if (File.Exists(path) && new FileInfo(path).Length == content.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(content))
            return path;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path + ".tmp", content);
        File.Move(path + ".tmp", path, overwrite: true);
        return path;
    }
}
