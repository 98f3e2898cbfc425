/*
 * Splits a bundle's file name into plain name, hash, variant, language and country, and carries
 * the delivery data that goes with it. fullName and fullNameWithHash join the parts again: the
 * first stays the same when the hash changes, the second tells one build of the file from another.
 * The fields are fixed at construction.
 */
using Corvane.Engine.Bundles;

namespace Corvane.Framework.Content;

/// <summary>One bundle file, named <c>name[_hash][.variant[-lang[_country]]]</c>, and how it is delivered.</summary>
public sealed class AssetBundleMeta
{
    public const string AB_DATA_PATH_NAME = "ab_data";
    public const string MANIFEST_NAME = "ab_manifest";
    public const string MANIFEST_META_NAME = "ab_manifest_meta";
    public const string LOAD_TYPE_KEY = "ltype";
    public const string LOAD_PATCH_KEY = "patch";
    public const string LOAD_DEMAND_KEY = "dmet";
    public const string LOAD_TYPE_INTERNAL = "i";
    public const string LOAD_TYPE_DEMAND = "d";
    public const string LOAD_TYPE_WEB = "w";
    public const string LOAD_TYPE_NONE = "n";
    public const string LOAD_DEMAND_LEGACY = "l";
    /// <summary>
    /// The same letter as LOAD_TYPE_INTERNAL, but a value of "dmet" and not of "ltype", so the two
    /// constants must not be exchanged.
    /// </summary>
    public const string LOAD_DEMAND_INSTALL_TIME = "i";
    public const string LOAD_DEMAND_FAST_FOLLOW = "f";
    public const string LOAD_DEMAND_ON_DEMAND = "o";
    public const string ANDROID_ON_DEMAND_ASSET_PREFIX = "qbkass_";

    const int HashLength = 32;

    public readonly string name;
    public readonly string? hash;
    public readonly string? variant;
    public readonly string? lang;
    public readonly string? country;
    public readonly string? deployType;
    public readonly string? demandMethod;
    public readonly bool isPatch;
    public readonly uint crc;
    public readonly string? tag;

    public AssetBundleMeta(string bundleName)
    {
        string[] pieces = bundleName.Split('.');
        // A name without a dot passes too, and has no variant.
        if (pieces.Length > 2)
            throw new FormatException($"Could not parse bundle name. Must have 1 dot only in: {bundleName}");
        SafeName.Require(bundleName);

        name = pieces[0];
        int mark = name.LastIndexOf('_');
        // The length alone decides: what follows the last underscore is a hash if it has 32
        // characters, so "maps_big" stays whole. The underscore may not come first, as the name
        // would be left empty.
        if (mark > 0 && name.Length - mark - 1 == HashLength)
            (name, hash) = (name[..mark], name[(mark + 1)..]);

        variant = pieces.ElementAtOrDefault(1);
        // A locale needs a single dash and one or two codes of two characters. So "hd-en_US" gives
        // "hd", "en" and "US", while "hd-low" stays whole as the variant, because "low" has three.
        if (variant?.Split('-') is [string plain, string locale] && locale.Split('_') is { Length: <= 2 } codes
            && codes.All(code => code.Length == 2))
        {
            (variant, lang, country) = (plain, codes[0], codes.ElementAtOrDefault(1));
        }
    }

    public AssetBundleMeta(string bundleName, string? deployType, string? demandMethod, bool isPatch, uint crc, string? tag) : this(bundleName)
    {
        (this.deployType, this.demandMethod, this.isPatch, this.crc) = (deployType, demandMethod, isPatch, crc);
        // The tag becomes part of file names.
        this.tag = string.IsNullOrEmpty(tag) ? tag : SafeName.Require(tag);
    }

    /// <summary>
    /// Takes the parts as given, without parsing or checking them, and leaves the delivery fields
    /// at their defaults.
    /// </summary>
    public AssetBundleMeta(string name, string? hash, string? variant, string? lang, string? country) =>
        (this.name, this.hash, this.variant, this.lang, this.country) = (name, hash, variant, lang, country);

    /// <summary>The key in the meta table.</summary>
    public string fullName => name + Suffix;

    /// <summary>The name in the manifest and on disk.</summary>
    public string fullNameWithHash => name + Optional("_", hash) + Suffix;

    public string manifestName => fullName + ".manifest";

    /// <summary>
    /// The calls are nested, so a language is written just after a variant, and a country just
    /// after a language: "hd", "en" and "US" give ".hd-en_US".
    /// </summary>
    string Suffix => Optional(".", variant, Optional("-", lang, Optional("_", country)));

    /// <summary>Where a development build of the bundles lies.</summary>
    public static string getGeneratedAssetBundlesPath() => ContentPaths.Current.Data + "/../AssetBundles";

    /// <summary>A part of a name with the mark before it and what depends on it; nothing when the part is empty.</summary>
    internal static string Optional(string mark, string? part, string rest = "") => string.IsNullOrEmpty(part) ? "" : mark + part + rest;
}
