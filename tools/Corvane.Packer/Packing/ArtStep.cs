/*
 * Encodes each drawing once for all variants, then packs the results by atlas into one bundle for
 * each variant, plus a single bundle of built-in pictures. Run is an iterator: the work happens as
 * its caller enumerates it, and what it yields are the results of the package writes. Names are
 * tested before anything is encoded, since the encoded files are kept by name.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Corvane.Engine.Bundles;
using Corvane.Packer.Art;

namespace Corvane.Packer.Packing;

/// <summary>Rasterises the art into the "assets" bundles and the built-in pictures.</summary>
static class ArtStep
{
    const string ArtCode = "tools/Corvane.Packer/Art";

    public static readonly string[] Code = [ArtCode, "tools/Corvane.Packer/Packing"];

    /// <summary>What the window and the loader scene show before any bundle is open.</summary>
    static readonly string[] BuiltInAtlases = ["loading", "app"];

    public static IEnumerable<string> Run(ContentFolder content, PackageFolder package)
    {
        var drawings = ArtCatalogue.All(content);
        // Of two drawings with one name, the later would replace the other in the dictionary
        // below, so this must come first.
        ContentException.ThrowIfAny([.. NamingProblems(drawings)]);
        var files = new ConcurrentDictionary<string, byte[][]>();
        Work.InParallel(drawings.OrderByDescending(drawing => drawing.Width * drawing.Height), drawing =>
            files[drawing.Name] = Work.Blaming(ArtCode, drawing.Name, () => PictureEncoder.Encode(drawing)));

        // Splits the atlases by whether they are built in; a lookup gives an empty group for a
        // missing key, so either side may have none.
        var atlases = drawings.GroupBy(drawing => SpriteAtlas.TagOf(drawing.Name)).ToLookup(atlas => BuiltInAtlases.Contains(atlas.Key));
        foreach (var (index, variant) in Variant.All.Index())
        {
            // The encoded files are picked by the variant's place in Variant.All, so
            // PictureEncoder must return them in that same order.
            PackedPicture Packed(Drawing art) => new(art.Name, new Vector2(art.Width, art.Height), art.Border, files[art.Name][index]);

            byte[] Pack(bool builtIn) => BundleFormat.Write([.. atlases[builtIn].SelectMany(atlas => SpriteAtlas.Pack(
                $"assets/sprites/bundles/{variant.Name}/variants/{atlas.Key}.spriteatlasv2",
                [.. atlas.Select(Packed)]))]);

            yield return PackageFolder.Write(package.Bundle(PackageFolder.Assets, variant), Pack(builtIn: false));
            if (variant == Variant.Base)
                yield return PackageFolder.Write(package.Resource(BuiltInResources.Pictures), Pack(builtIn: true));
        }
    }

    static IEnumerable<ContentProblem> NamingProblems(IEnumerable<Drawing> drawings)
    {
        foreach (var (name, count) in drawings.CountBy(drawing => drawing.Name))
        {
            if (count > 1)
                yield return new ContentProblem(ArtCode, name, "two drawings have this name");
            // The atlas part takes no capitals: "app/Icon-1" passes, while "App/icon" fails, as
            // does "icon" for want of a slash.
            if (!Regex.IsMatch(name, "^[a-z0-9_]+(/[A-Za-z0-9_-]+)+$"))
                yield return new ContentProblem(ArtCode, name, "a picture is named \"atlas/name\", in letters, digits and underscores");
        }
    }
}
