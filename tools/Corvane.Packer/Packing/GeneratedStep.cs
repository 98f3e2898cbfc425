/*
 * Makes a source's assets in parallel, writes the built-in ones to the package as resources and
 * packs the rest into a cached bundle named after the source. ReadBundled opens that bundle again,
 * which lets the builder have the entries without making them anew.
 */
using Corvane.Engine.Bundles;

namespace Corvane.Packer.Packing;

/// <summary>Runs one <see cref="IAssetSource"/>. What is bound for the bundles waits in a bundle of its own in the cache.</summary>
sealed class GeneratedStep(IAssetSource source, string cacheFolder)
{
    public string Name => source.GetType().Name;

    public IEnumerable<string> Code => [OwnFolder, .. source.OtherCode];

    /// <summary>
    /// Folders must follow namespaces: a source in Corvane.Packer.Audio is taken to live in
    /// tools/Corvane.Packer/Audio.
    /// </summary>
    string OwnFolder => "tools/Corvane.Packer" + source.GetType().Namespace!["Corvane.Packer".Length..].Replace('.', '/');

    string Store => Path.Combine(cacheFolder, Name + ".bundle");

    public IEnumerable<string> Run(ContentFolder content, PackageFolder package)
    {
        var assets = source.Generate(content).ToList();
        byte[][] made = new byte[assets.Count][];
        // Each asset writes only to the slot of its own index, which keeps the order of the list
        // whichever finishes first.
        Work.InParallel(assets.Index(), asset => made[asset.Index] = Work.Blaming(OwnFolder, asset.Item.Name, asset.Item.Make));

        List<BundleEntry> bundled = [];
        foreach (var (asset, bytes) in assets.Zip(made))
        {
            if (asset.IsBuiltIn)
                yield return PackageFolder.Write(package.Resource(asset.Name), bytes);
            else
                bundled.Add(new BundleEntry(asset.Name, bytes));
        }
        ContentException.ThrowIfAny([.. assets.CountBy(asset => asset.Name).Where(name => name.Value > 1)
            .Select(name => new ContentProblem(OwnFolder, name.Key, "two assets have this name"))]);
        yield return PackageFolder.Write(Store, BundleFormat.Write(bundled));
    }

    /// <summary>
    /// Needs the stored bundle from this run or an earlier one, since opening a missing file
    /// throws.
    /// </summary>
    public List<BundleEntry> ReadBundled()
    {
        using var store = new Bundle(File.OpenRead(Store));
        return [.. store.PathsOf(AssetKind.Bytes).Select(name => new BundleEntry(name, store.Load<TextAsset>(name)!.Bytes))];
    }
}
