/*
 * Turns a bundle's delivery type and platform into one request, polls it, and reports the outcome
 * through setFinished. loadBundle picks the route; Open and Download store the request and queue
 * the bundle, and checkLoad is then polled until it returns true. On-demand bundles can first go
 * through Misc, which answers in OnPackProgress and OnPackDone with a path to open. That path is
 * kept until ReleasePack gives the pack back, so a second open needs no new delivery.
 */
using Corvane.Engine.Bundles;
using Corvane.Framework.Content.Assets;
using static Corvane.Framework.Bridge.NComm;
using static Corvane.Framework.Content.AssetBundleMeta;

namespace Corvane.Framework.Content;

public partial class AssetBundleInfo
{
    BundleDownload? wwwReq;
    Request<Bundle>? localReq;
    bool noProgressReport;
    bool mustUnloadOnDemandResource;
    string? onDemandPath;
    bool waitingForWifi;

    /// <summary>
    /// A missing demand method also counts as an asset pack on Android, because just "l" is
    /// excluded.
    /// </summary>
    bool IsAndroidAssetPack => getPlatform() == Platform.Android && Meta.demandMethod != LOAD_DEMAND_LEGACY;

    Guid ManifestHash => manifestInfo!.getAssetBundleHash(Meta);

    public static string getStreamingAssetsABPath() => $"{ContentPaths.Current.StreamingAssets}/{AB_DATA_PATH_NAME}";

    public Platform getPlatform() => bundleLoader.getCore().getPlatform();

    public string getGeneratedBundlesPlatformPath() => bundleLoader.getCore().getEditorTargetPlatform() is { Length: > 0 } target
        ? $"{getGeneratedAssetBundlesPath()}/{target}"
        : throw new InvalidOperationException("EditorTargetPlatform not set. If want to test the AssetBundles in the editor "
            + "call Core::setEditorTargetPlatform before initCore()");

    public bool mustConfirmCellDataDownload() => waitingForWifi;

    /// <summary>
    /// The tag must come out the same when the pack is requested and when it is given back. With
    /// name "maps", variant "hd" and tag "t1" it is "qbkass_t1_maps_hd" for an Android asset pack,
    /// and "maps.hd_t1" otherwise.
    /// </summary>
    public string getOnDemandTag() => IsAndroidAssetPack
        ? $"{ANDROID_ON_DEMAND_ASSET_PREFIX}{Meta.tag}_{Meta.name}{Optional("_", Meta.variant)}"
        : $"{Meta.fullName}_{Meta.tag}";

    /// <summary>Polled every frame while queued. Tells whether there is nothing more to poll.</summary>
    public virtual bool checkLoad()
    {
        if (wwwReq is { } download)
        {
            if (!download.IsDone)
            {
                if (!noProgressReport)
                    setProgress((int)MathF.Round(download.Progress * 100));
                return false;
            }
            (wwwReq, noProgressReport) = (null, false);
            // The request is cleared before this call, because setFinished runs callbacks, and one
            // of them may ask for the bundle again and store a new request.
            Finish(download.Bundle, $"Could not load AssetBundle '{Meta.fullName}'. Error: {download.Error ?? "dlh.assetBundle is null"}");
        }
        else if (localReq is { } opening)
        {
            if (!opening.IsDone)
                return false;
            localReq = null;
            Finish(opening.Result, $"Could not load internal AssetBundle '{Meta.fullName}'");
        }
        return true;
    }

    void Finish(Bundle? arrived, string otherwise) => setFinished(arrived, arrived == null ? new AssetBundleException(otherwise) : null);

    void loadBundle(IReadOnlyList<string>? extractBundles)
    {
        switch (Meta.deployType)
        {
            case LOAD_TYPE_WEB:
                loadBundleWeb();
                break;
            case LOAD_TYPE_DEMAND:
                loadBundleOnDemand(extractBundles);
                break;
            case LOAD_TYPE_NONE:
                // Set before the callbacks run, so that later requests are answered at once
                // although there is no bundle object.
                isNoneLoaded = true;
                setFinished(null, null);
                break;
            default:
                loadBundleInternal(extractBundles);
                break;
        }
    }

    void loadBundleInternal(IReadOnlyList<string>? extractBundles)
    {
        string folder = getStreamingAssetsABPath();
        string packaged = $"{folder}/{Meta.fullNameWithHash}";
        switch (getPlatform())
        {
            case Platform.iOS:
                Open($"res://{Meta.fullName}_{Meta.tag}", Meta.crc);
                break;
            case Platform.Android:
                noProgressReport = true;
                // The hash in the file name is used if it reads as 32 hex digits; otherwise the
                // manifest's hash is taken. A bundle that extractBundles does not name is
                // requested with Guid.Empty instead.
                var hash = Guid.TryParseExact(Meta.hash, "N", out var inFileName) ? inFileName : ManifestHash;
                Download(packaged + ".obb", IsNamedIn(extractBundles) ? hash : Guid.Empty, 0);
                break;
            case Platform.WSA:
                Open($"{folder}/{Meta.name}{Optional(".", Meta.tag)}.bundle", Meta.crc);
                break;
            case Platform.ThirdParty when AssetBundleLoader.IsWebBuild:
                Download(packaged, ManifestHash, Meta.crc);
                break;
            case Platform.Other:
                Open($"{getGeneratedBundlesPlatformPath()}/{Meta.fullNameWithHash}", 0);
                break;
            default:
                Open(packaged, Meta.crc);
                break;
        }
    }

    void loadBundleWeb() => Download($"{manifestInfo!.getBundlesBaseUrl()}/{Meta.fullNameWithHash}", ManifestHash, Meta.crc);

    void loadBundleOnDemand(IReadOnlyList<string>? extractBundles)
    {
        // An install-time pack needs no delivery through Misc, and is opened from the same places
        // as an internal bundle.
        if (Meta.demandMethod == LOAD_DEMAND_INSTALL_TIME)
            loadBundleInternal(extractBundles);
        else if (mustUnloadOnDemandResource)
            loadOnDemand2();
        else
            bundleLoader.getCore().getMisc().loadOnDemandAsset(getOnDemandTag(), Meta.isPatch, OnPackProgress, OnPackDone);
    }

    void OnPackProgress(int percent, bool isWaiting)
    {
        // Kept for mustConfirmCellDataDownload. While the pack waits, the percentage is not passed
        // on.
        waitingForWifi = isWaiting;
        if (isWaiting)
            bundleLoader.checkAskCellDataConfirmation();
        else
            setProgress(percent);
    }

    void OnPackDone(string? path, string? error)
    {
        waitingForWifi = false;
        if (string.IsNullOrEmpty(path))
        {
            setFinished(null, new AssetBundleException(error));
            return;
        }
        (mustUnloadOnDemandResource, onDemandPath) = (true, path);
        loadOnDemand2();
    }

    /// <summary>
    /// Also serves a retry: if the pack was delivered but its file did not open, the next load
    /// comes here directly with the kept path. For an Android asset pack that path is the folder
    /// above "ab_data"; otherwise it names the file itself or, on iOS, the resource.
    /// </summary>
    void loadOnDemand2()
    {
        if (IsAndroidAssetPack)
            Open($"{onDemandPath}/{AB_DATA_PATH_NAME}/{Meta.fullNameWithHash}.obb", Meta.crc);
        else
            Open((getPlatform() == Platform.iOS ? "res://" : "") + onDemandPath, Meta.crc);
    }

    /// <summary>
    /// Does nothing unless a pack was delivered, so ReleaseContent can call it for bundles of any
    /// type. The flag is cleared first, so a second call does not give the pack back twice.
    /// </summary>
    void ReleasePack()
    {
        if (!mustUnloadOnDemandResource)
            return;
        (mustUnloadOnDemandResource, onDemandPath) = (false, null);
        bundleLoader.getCore().getMisc().unloadOnDemandAsset(getOnDemandTag(), Meta.isPatch);
    }

    void Open(string path, uint checksum)
    {
        // The request must be stored before the bundle is queued, because checkLoad takes a bundle
        // without a request for a finished one.
        localReq = BundleLibrary.Current.OpenFile(path, checksum);
        addToQueue();
    }

    void Download(string url, Guid hash, uint checksum)
    {
        wwwReq = BundleLibrary.Current.Download(url, hash, checksum);
        addToQueue();
    }
}
