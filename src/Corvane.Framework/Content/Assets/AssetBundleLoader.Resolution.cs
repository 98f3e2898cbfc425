namespace Corvane.Framework.Content.Assets;

public sealed partial class AssetBundleLoader
{
    const string FallbackLang = "en";

    /// <summary>Picks the file for a plain name. The first pick holds, whatever later requests ask for, until the bundle is unloaded.</summary>
    public AssetBundleInfo? resolveBundle(string name, string? variant, string? lang, string? country)
    {
        if (bundleInfo.TryGetValue(name, out var resolved))
            return resolved;
        var table = manifestInfo?.getManifestMeta() ?? throw new InvalidOperationException("ManifestMeta has not been loaded yet.");
        var named = table.Values.Where(meta => meta.name == name).ToList();
        if (named.Count == 0)
            return null;
        if (named.Find(meta => Same(meta.variant, null) || (Same(meta.variant, variant) && Speaks(meta, lang, country))) is { } exact)
            return initBundleInfoFromMeta(exact);

        string? chosen = named.Exists(meta => Same(meta.variant, variant))
            ? variant
            : named.Select(meta => meta.variant).Min(StringComparer.InvariantCultureIgnoreCase);
        return filterAssetBundlesByLangAndCountry(named.FindAll(meta => Same(meta.variant, chosen)), lang, country);
    }

    public AssetBundleInfo? filterAssetBundlesByLangAndCountry(List<AssetBundleMeta> variants, string? lang, string? country)
    {
        AssetBundleMeta? Find(string? wantedLang, string? wantedCountry) => variants.Find(meta => Speaks(meta, wantedLang, wantedCountry));

        var taken = variants switch
        {
            [var only] => only,
            _ when Same(lang, null) => variants.Find(meta => Same(meta.lang, null) || Speaks(meta, FallbackLang, null)),
            _ => Find(lang, country) ?? Find(lang, null) ?? Find(null, null),
        };
        return taken == null ? null : initBundleInfoFromMeta(taken);
    }

    public AssetBundleInfo initBundleInfoFromMeta(AssetBundleMeta meta) => bundleInfo[meta.name] = new AssetBundleInfo(this, meta, manifestInfo);

    static bool Speaks(AssetBundleMeta meta, string? lang, string? country) => Same(meta.lang, lang) && Same(meta.country, country);

    static bool Same(string? first, string? second) => (first ?? "") == (second ?? "");
}
