/*
 * Covers the way from a manifest to a chosen file: taking file names apart, picking one of several
 * variants and languages, and refusing damaged input. The tests write the manifest or its meta
 * data through Delivery and then request the bundle x, since a fault in either comes to light as
 * the error of that request. The class shares one Delivery within a test, so a second load there
 * also shows whether an earlier failure lingers.
 */
using Corvane.Engine.Bundles;
using Corvane.Engine.Platform;
using Corvane.Framework.Content;

namespace Corvane.Framework.Tests.Content;

public sealed class BundleManifestTests : IDisposable
{
    const string Hash = "0123456789abcdef0123456789abcdef";

    readonly Delivery delivery = new();

    public void Dispose() => delivery.Dispose();

    /// <summary>
    /// A name reads as name_hash.variant-lang_COUNTRY, with a hash of exactly 32 digits and two
    /// letters each for language and country. A part that does not fit stays with its neighbour: 33
    /// digits remain in the name, and base-eng is a variant as a whole.
    /// </summary>
    [Theory]
    [InlineData("scenes", "scenes||||")]
    [InlineData($"a_b_{Hash}.base-en_US", $"a_b|{Hash}|base|en|US")]
    [InlineData($"x_{Hash}0.mid-de", $"x_{Hash}0||mid|de|")]
    [InlineData($"_{Hash}", $"_{Hash}||||")]
    [InlineData("x.base-eng", "x||base-eng||")]
    [InlineData("x.base-en_USA", "x||base-en_USA||")]
    [InlineData("x.base-en_US_UK", "x||base-en_US_UK||")]
    [InlineData("x.base-en-de", "x||base-en-de||")]
    public void AFileNameComesApartAndGoesTogetherAgain(string file, string parts)
    {
        var meta = new AssetBundleMeta(file);

        Assert.Equal(parts, string.Join('|', meta.name, meta.hash, meta.variant, meta.lang, meta.country));
        Assert.Equal(file, meta.fullNameWithHash);
    }

    /// <summary>
    /// The order of the files matters: a plain x listed before x.mid wins, and one listed after it
    /// loses. An unknown variant falls back to base, a missing language to English, and a country
    /// without a file to the language alone. The variant outweighs the language, so base with fr
    /// gives x.base and not x.low-fr.
    /// </summary>
    [Theory]
    [InlineData("x.low x.mid x.base", "mid", null, null, "x.mid")]
    [InlineData("x.low x.mid x.base", "ultra", null, null, "x.base")]
    [InlineData("x.low x x.mid", "mid", null, null, "x")]
    [InlineData("x.mid x", "mid", null, null, "x.mid")]
    [InlineData("x.low-fr", "mid", "de", null, "x.low-fr")]
    [InlineData("x.base-en x.base-de_AT x.base-de", "base", "de", "CH", "x.base-de")]
    [InlineData("x.base-de x.base-de_AT x.low", "ultra", "de", "AT", "x.base-de_AT")]
    [InlineData("x.base-de x.base-en_US x.base-en", "base", null, null, "x.base-en")]
    [InlineData("x.low-fr x.base-de x.base", "base", "fr", null, "x.base")]
    [InlineData("x.base-en x.base-de", "base", "fr", null, "Could not resolve asset bundle")]
    [InlineData("y.base", "base", null, null, "Could not resolve asset bundle")]
    public void ARequestResolvesToOneFile(string files, string variant, string? lang, string? country, string expected)
    {
        foreach (string file in files.Split(' '))
            delivery.Add(file);

        Assert.Equal(expected, delivery.Await(delivery.Request("x", variant, lang, country)));
    }

    /// <summary>
    /// An empty expected text matches any message, so those rows rest on the missing bundle.
    /// 4294967296 is one more than an unsigned 32-bit checksum can hold, and %2e%2e is the escaped
    /// form of two dots.
    /// </summary>
    [Theory]
    [InlineData("", "Error loading manifest meta data")]
    [InlineData("{", "")]
    [InlineData("""{"x.a.b": {"ltype": "i", "tag": null}}""", "Must have 1 dot only in: x.a.b")]
    [InlineData("""{"x": {"ltype": "i"}}""", "")]
    [InlineData("""{"x": {"ltype": "i", "tag": null, "crc": -1}}""", "")]
    [InlineData("""{"x": {"ltype": "i", "tag": null, "crc": 1.5}}""", "")]
    [InlineData("""{"x": {"ltype": "i", "tag": null, "crc": 4294967296}}""", "")]
    [InlineData("""{"/etc/x": {"ltype": "i", "tag": null}}""", "reaches outside")]
    [InlineData("""{"%2e%2e/x": {"ltype": "w", "tag": null}}""", "reaches outside")]
    [InlineData("""{"x": {"ltype": "i", "tag": "a/../../b"}}""", "reaches outside")]
    public void ABadMetaFailsTheRequestAndIsReadAgainByTheNext(string meta, string error)
    {
        delivery.Add("x");
        delivery.WriteMeta(meta);
        var failed = delivery.Request("x");
        Assert.Contains(error, delivery.Await(failed));
        Assert.Null(failed.Bundle);

        // The failed read must not be kept, so the next request sees this text. Null for ltype and
        // tag is valid, and ..QT holds the quality tag.
        delivery.WriteMeta("""{"..QT": "fine", "x": {"ltype": null, "tag": null}}""");
        Assert.Equal("x", delivery.Load("x"));
        Assert.Equal("fine", delivery.Manager.getQualityTag());
    }

    [Fact]
    public void EachStageOfADamagedManifestHasItsOwnError()
    {
        delivery.Add("x");
        // A dependency that points outside is found when the manifest entry is read, but an entry
        // with such a name already fails the bundle that holds it.
        foreach (var (bytes, error) in new (byte[], string)[]
        {
            ([], "Error loading manifest bytes"),
            ([1, 2, 3], "Error loading manifest bundle"),
            (BundleFormat.Write([]), "Error loading manifest bundle asset"),
            (BundleFormat.Write([BundleManifest.Pack([new("x", Guid.Empty, ["../y"])])]), "Error loading manifest bundle asset"),
            (BundleFormat.Write([BundleManifest.Pack([]), new BundleEntry("../y", [])]), "Error loading manifest bundle"),
        })
        {
            delivery.Files.Replace(delivery.Paths.Resource("ab_manifest"), bytes);
            Assert.Equal(error, delivery.Load("x"));
        }
    }
}
