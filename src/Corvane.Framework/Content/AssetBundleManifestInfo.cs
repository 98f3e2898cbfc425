/*
 * Loads the bundle manifest and its meta table, from which the other bundles learn their delivery
 * type, hash and dependencies. Normally the meta document comes first, then the manifest's bytes,
 * the bundle opened from them, and the manifest asset inside it. Platform.Other opens the
 * generated manifest bundle directly and derives the meta table from the manifest. A stage keeps
 * its request in a field; checkLoad waits for it, and NextStage consumes it and starts the next.
 * Attempt turns an exception in a stage into a failed load.
 */
using System.Text;
using System.Text.Json;
using Corvane.Engine.Bundles;
using Corvane.Engine.Platform;
using Corvane.Engine.Timing;
using Corvane.Framework.Content.Assets;
using static Corvane.Framework.Bridge.NComm;
using static Corvane.Framework.Content.AssetBundleMeta;

namespace Corvane.Framework.Content;

/// <summary>Reads the manifest meta and then the manifest, a stage to a frame, and answers what they say.</summary>
public sealed class AssetBundleManifestInfo(AssetBundleLoader loader) : AssetBundleInfo(loader, null, null)
{
    const string BaseUrlKey = "..URL";
    const string QualityTagKey = "..QT";

    OrderedDictionary<string, AssetBundleMeta>? manifestMeta;
    WebRequest? wwwManifestMetaReq;
    Request<TextAsset>? bundleReq;
    Request<TextAsset>? manifestMetaReq;
    Request<Bundle>? bundleReq2;
    /// <summary>
    /// Owns the opened manifest bundle while its asset loads. Then checkLoad hands it to
    /// setFinished, or Attempt disposes it after a failure.
    /// </summary>
    Bundle? tmpBundle;
    Request<BundleManifest>? manifestReq;
    BundleManifest? manifest;
    string? bundlesBaseUrl;
    string? qualityTag;

    /// <summary>
    /// At most one of these is pending, since a stage clears its field before it starts the next
    /// request. Null means that no read is under way or, on iOS and WSA, that the meta text has yet
    /// to come through its callback.
    /// </summary>
    IWait? InFlight => wwwManifestMetaReq ?? manifestMetaReq ?? bundleReq ?? bundleReq2 ?? (IWait?)manifestReq;

    public static string getManifestMetaPathInStreamingAssets() => $"{getStreamingAssetsABPath()}/{MANIFEST_META_NAME}.json";

    public static string getManifestMetaPathInStreamingAssetsWSA() =>
        $"ms-appx:///Data/StreamingAssets/{AB_DATA_PATH_NAME}/{MANIFEST_META_NAME}.json";

    /// <summary>The manifest bundle is named after its folder.</summary>
    public string getGeneratedManifestBundlePath() => $"{getGeneratedBundlesPlatformPath()}/{getLoader().getCore().getEditorTargetPlatform()}";

    /// <summary>By full name, in the document's order.</summary>
    public IReadOnlyDictionary<string, AssetBundleMeta>? getManifestMeta() => manifestMeta;

    public string? getBundlesBaseUrl() => bundlesBaseUrl;

    /// <summary>
    /// Null means that no "..QT" entry was read. Asking before the table exists throws, so the two
    /// cases cannot be confused.
    /// </summary>
    public string? getQualityTag() =>
        manifestMeta != null ? qualityTag : throw new InvalidOperationException("ManifestMeta has not been loaded yet.");

    /// <summary>
    /// The manifest is searched by the name with its hash. Before it is loaded the answer is an
    /// empty list and not an error.
    /// </summary>
    public IReadOnlyList<string> getDependencies(AssetBundleMeta meta) => manifest?.DependenciesOf(meta.fullNameWithHash) ?? [];

    public Guid getAssetBundleHash(AssetBundleMeta meta) => manifest?.HashOf(meta.fullNameWithHash) ?? Guid.Empty;

    public override void load(string? variant, string? lang, string? country, AssetBundleProgress? progress,
        IReadOnlyList<string>? ignoreDependencyBundles, IReadOnlyList<string>? extractBundles)
    {
        // startManifestMetaLoad takes care of queueing, but startManifestLoad does not, hence the
        // addToQueue that ends the other path.
        if (getPlatform() != Platform.Other)
        {
            startManifestMetaLoad();
            return;
        }
        try
        {
            startManifestLoad();
        }
        catch
        {
            // A failure right here, such as a missing editor target platform, would otherwise
            // leave the load marked as running, and later requests would join it and wait in vain.
            Abandon();
            throw;
        }
        addToQueue();
    }

    public override bool checkLoad()
    {
        if (InFlight is not { } request)
            return true;
        if (!request.IsDone)
            return false;
        if (Attempt(NextStage) && InFlight != null)
            return false;
        // After the last stage the manifest's bundle becomes this object's content, so later
        // requests are answered at once and unload disposes it. After a failed stage tmpBundle is
        // already empty, so setFinished is not called a second time.
        if (Take(ref tmpBundle) is { } opened && InFlight == null)
            setFinished(opened, null);
        return true;
    }

    public override bool unload(AssetBundleInfo? parent, bool force)
    {
        // While other requesters remain, the tables must stay, because loaded bundles still look
        // up their dependencies here.
        if (!base.unload(parent, force))
            return false;
        (manifestMeta, manifest) = (null, null);
        return true;
    }

    public void startManifestMetaLoad()
    {
        var platform = getPlatform();
        if (platform is Platform.iOS or Platform.WSA)
        {
            string name = platform == Platform.iOS ? MANIFEST_META_NAME : getManifestMetaPathInStreamingAssetsWSA();
            getLoader().getCore().getMisc().loadAssetData(name, true, (text, error) =>
            {
                // There is nothing to poll until this callback has started the manifest's request,
                // so the object is queued here, and not at all if the text is empty or malformed.
                if (Attempt(() => OnMetaText(text as string, $"Error loading manifest meta data via Misc.loadAssetData: {error}")))
                    addToQueue();
            });
            return;
        }
        if (platform == Platform.Android)
            wwwManifestMetaReq = BundleDownload.Fetch(getManifestMetaPathInStreamingAssets());
        else
            manifestMetaReq = BuiltInResources.LoadAsync(MANIFEST_META_NAME);
        addToQueue();
    }

    /// <summary>
    /// Starts the request without queueing. NextStage gets here while the object is already being
    /// polled; load and the loadAssetData callback queue it themselves.
    /// </summary>
    public void startManifestLoad()
    {
        if (getPlatform() == Platform.Other)
            bundleReq2 = BundleLibrary.Current.OpenFile(getGeneratedManifestBundlePath());
        else
            bundleReq = BuiltInResources.LoadAsync(MANIFEST_NAME);
    }

    public void parseManifestMeta(JsonElement data)
    {
        manifestMeta = [];
        foreach (var member in data.EnumerateObject())
        {
            // The two reserved members describe the whole set; every other member is taken as a
            // bundle file with its delivery data.
            if (member.Name == BaseUrlKey)
                bundlesBaseUrl = member.Value.GetString();
            else if (member.Name == QualityTagKey)
                qualityTag = member.Value.GetString();
            else
                Add(ParseEntry(member.Name, member.Value));
        }
    }

    /// <summary>A development build has no meta document: all its bundles are internal.</summary>
    public void createManifestMeta()
    {
        manifestMeta = [];
        foreach (string file in manifest?.FileNames ?? [])
            Add(new AssetBundleMeta(file, LOAD_TYPE_INTERNAL, null, isPatch: false, crc: 0, tag: null));
    }

    /// <summary>
    /// "ltype" and "tag" must be present, though they may be null; if one is missing, the exception
    /// ends the read. For "patch" its presence is enough, so even a false value marks a patch. A
    /// missing "crc" becomes 0.
    /// </summary>
    static AssetBundleMeta ParseEntry(string file, JsonElement entry) => new(
        file,
        entry.GetProperty(LOAD_TYPE_KEY).GetString(),
        entry.TryGetProperty(LOAD_DEMAND_KEY, out var demandMethod) ? demandMethod.GetString() : null,
        entry.TryGetProperty(LOAD_PATCH_KEY, out _),
        entry.TryGetProperty("crc", out var crc) ? crc.GetUInt32() : 0,
        entry.GetProperty("tag").GetString());

    static T? Take<T>(ref T? field) where T : class => Interlocked.Exchange(ref field, null);

    /// <summary>
    /// The key leaves out the hash, so of two files that differ in nothing else the later replaces
    /// the earlier.
    /// </summary>
    void Add(AssetBundleMeta meta) => manifestMeta![meta.fullName] = meta;

    /// <summary>Consumes the request that has ended and starts the next, if there is one.</summary>
    void NextStage()
    {
        // Taking a request empties its field even if the code after it throws, so InFlight does
        // not find an ended request again.
        if (Take(ref wwwManifestMetaReq) is { } download)
        {
            // A download without a body becomes an empty text, which OnMetaText reports as an
            // error.
            OnMetaText(Encoding.UTF8.GetString(download.Body ?? []), "Error loading manifest meta data via WWW");
        }
        else if (Take(ref manifestMetaReq) is { } metaAsset)
        {
            // The text is read out before the asset is released.
            string? text = metaAsset.Result?.Text;
            metaAsset.Result?.Release();
            OnMetaText(text, "Error loading manifest meta data");
        }
        else if (Take(ref bundleReq) is { } manifestAsset)
        {
            bundleReq2 = BundleLibrary.Current.OpenBytes(manifestAsset.Result ?? throw new AssetBundleException("Error loading manifest bytes"));
            manifestAsset.Result.Release();
        }
        else if (Take(ref bundleReq2) is { } opening)
        {
            // Stored in the field before the asset is requested, so that Attempt can dispose the
            // bundle if this stage or the next one throws.
            tmpBundle = opening.Result ?? throw new AssetBundleException("Error loading manifest bundle");
            manifestReq = tmpBundle.LoadAsync<BundleManifest>(BundleManifest.AssetPath);
        }
        else
        {
            manifest = Take(ref manifestReq)?.Result ?? throw new AssetBundleException("Error loading manifest bundle asset");
            // A name that cannot be parsed fails here, and not in the middle of some bundle's load.
            foreach (string file in manifest.FileNames.SelectMany(manifest.DependenciesOf))
                _ = new AssetBundleMeta(file);
            // Must follow the assignment of manifest, whose file names are the source of the
            // table.
            if (getPlatform() == Platform.Other)
                createManifestMeta();
        }
    }

    void OnMetaText(string? text, string whenEmpty)
    {
        if (string.IsNullOrEmpty(text))
            throw new AssetBundleException(whenEmpty);
        // A byte order mark at the start would make the JSON parser fail.
        parseManifestMeta(JsonElement.Parse(text.TrimStart('\uFEFF')));
        startManifestLoad();
    }

    /// <summary>Runs a stage; what it throws ends the read. Tells whether it went well.</summary>
    bool Attempt(Action stage)
    {
        try
        {
            stage();
            return true;
        }
        catch (Exception error)
        {
            // Disposed before setFinished, whose callbacks may start a new read.
            Take(ref tmpBundle)?.Dispose();
            setFinished(null, error);
            return false;
        }
    }
}
