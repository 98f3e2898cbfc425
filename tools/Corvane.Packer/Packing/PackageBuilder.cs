/*
 * Runs the whole build as one cached step, with the art and each asset source as cached steps
 * inside it. BuildAll collects the output paths of these steps, reviews the content against the
 * names of the pictures and assets that were made, and only then writes the scenes bundles and the
 * manifest. Files in the package that no step listed are deleted at the end. A lock file in the
 * cache folder keeps a second build waiting meanwhile.
 */
using System.Text.Json;
using Corvane.Engine.Bundles;
using Corvane.Packer.Checks;

namespace Corvane.Packer.Packing;

/// <summary>
/// Turns <c>content/</c> into <c>artifacts/package</c>: "assets" holds the atlases, "scenes" the tables, texts and sounds.
/// Art and each other source of assets is a step of its own, which runs only when what it depends on has changed.
/// </summary>
public sealed class PackageBuilder
{
    const string MainScene = "Main";

    readonly PackageFolder package;
    readonly string cacheFolder;
    readonly StepCache cache;

    public PackageBuilder(string repository, TextWriter log)
    {
        package = new PackageFolder(Path.Combine(repository, "artifacts", "package"));
        cacheFolder = Path.Combine(repository, "artifacts", "cache");
        cache = new StepCache(repository, cacheFolder, log);
    }

    /// <exception cref="ContentException">The content breaks a rule.</exception>
    public void Build()
    {
        Directory.CreateDirectory(cacheFolder);
        // Held until Build returns, so it covers the cache as well as the package; the folder must
        // exist before the lock file can be made in it.
        using var turn = WaitForTurn();
        cache.Run("content", ["content", "tools/Corvane.Packer"], BuildAll);
    }

    IEnumerable<string> BuildAll(ContentFolder content)
    {
        List<string> outputs = [.. cache.Run("art", ArtStep.Code, read => ArtStep.Run(read, package))];
        List<BundleEntry> generated = [];
        foreach (var step in Implementations.Of<IAssetSource>().Select(source => new GeneratedStep(source, cacheFolder)))
        {
            outputs.AddRange(cache.Run(step.Name, step.Code, read => step.Run(read, package)));
            generated.AddRange(step.ReadBundled());
        }

        // Names are read from the packed files and not from the drawings, so they are at hand even
        // if the art step did not run. The base variant is enough, as ArtStep packs the same names
        // for each.
        var pictures = PicturesIn(package.Bundle(PackageFolder.Assets, Variant.Base));
        var builtInPictures = PicturesIn(package.Resource(BuiltInResources.Pictures));
        var review = new ContentReview(content, [.. pictures, .. builtInPictures], generated.Select(asset => asset.Path));
        // Stops here on any problem, before the scenes and the manifest are written.
        ContentException.ThrowIfAny(review.Run(Implementations.Of<IContentCheck>()));

        byte[] scenes = BundleFormat.Write(
        [
            SceneAsset.Pack(MainScene, [.. pictures.Select(SpriteAtlas.TagOf).Distinct()]),
            new BundleEntry("texts/en", JsonSerializer.SerializeToUtf8Bytes(review.Texts)),
            .. review.Tables.Select(table => new BundleEntry($"data/{table.Key}", JsonSerializer.SerializeToUtf8Bytes(table.Value.Json))),
            .. generated,
        ]);
        // The scenes are the same bytes for each variant; ManifestStep reads these files, so they
        // are written first.
        outputs.AddRange(Variant.All.Select(variant => PackageFolder.Write(package.Bundle(PackageFolder.Scenes, variant), scenes)));
        outputs.AddRange(ManifestStep.Run(package));
        RemoveAllBut(outputs);
        return outputs;
    }

    static List<string> PicturesIn(string bundleFile)
    {
        using var bundle = new Bundle(File.OpenRead(bundleFile));
        return [.. bundle.Sprites.Select(sprite => sprite.Name)];
    }

    void RemoveAllBut(List<string> outputs)
    {
        // Compares full paths, so a new step must return the path of each file it writes to the
        // package or lose it here. Paths in the cache folder may be listed too, as they match
        // nothing under the package's root.
        foreach (string stale in Directory.GetFiles(package.Root, "*", SearchOption.AllDirectories).Except(outputs.Select(Path.GetFullPath)))
            File.Delete(stale);
    }

    /// <summary>Two builds of one checkout must not pack at once.</summary>
    FileStream WaitForTurn()
    {
        const int PatienceSeconds = 300;
        for (int waited = 0; ; waited++)
        {
            try
            {
                return new FileStream(Path.Combine(cacheFolder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (waited < PatienceSeconds)
            {
                Thread.Sleep(TimeSpan.FromSeconds(1));
            }
        }
    }
}
