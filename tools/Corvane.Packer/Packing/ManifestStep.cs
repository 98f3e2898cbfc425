/*
 * Reads the scenes and assets bundles of each variant back from disk, so all of them must be
 * written before this runs. Each bundle gets a line in the manifest and an entry in the meta, both
 * under its file name.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Corvane.Engine.Bundles;

namespace Corvane.Packer.Packing;

/// <summary>Describes finished bundles: the manifest with their hashes, and the meta with their checksums and load types.</summary>
static class ManifestStep
{
    const string ShippedInside = "i";
    const int HashLength = 16;

    public static IEnumerable<string> Run(PackageFolder package)
    {
        List<ManifestLine> lines = [];
        JsonObject meta = [];
        foreach (var variant in Variant.All)
        {
            foreach (string path in new[] { package.Bundle(PackageFolder.Scenes, variant), package.Bundle(PackageFolder.Assets, variant) })
            {
                // The hash and the checksum come from one read of the file, so they describe the
                // same bytes.
                byte[] file = File.ReadAllBytes(path);
                using var bundle = new Bundle(new MemoryStream(file));
                string name = Path.GetFileName(path);
                // A Guid is built from exactly 16 bytes, so only the first half of the 32-byte
                // SHA-256 hash is kept.
                lines.Add(new ManifestLine(name, new Guid(SHA256.HashData(file).AsSpan(0, HashLength)), []));
                meta[name] = new JsonObject { ["ltype"] = ShippedInside, ["tag"] = null, ["crc"] = bundle.Checksum };
            }
        }

        byte[] metaFile = Encoding.UTF8.GetBytes(meta.ToJsonString());
        yield return PackageFolder.Write(package.Resource("ab_manifest"), BundleFormat.Write([BundleManifest.Pack(lines)]));
        // Platforms differ in where they look for the meta.
        yield return PackageFolder.Write(package.Resource("ab_manifest_meta"), metaFile);
        yield return PackageFolder.Write(package.BundleData("ab_manifest_meta.json"), metaFile);
    }
}
