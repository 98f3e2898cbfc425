/*
 * Keeps one bundle's requesters, callbacks and state, and shares a single load among those who ask
 * while it runs. addCallbacks registers the requester and then answers at once, joins the running
 * load or calls load, which gets the dependencies through the loader before loadBundle fetches the
 * bundle's own file. The outcome arrives in setFinished, which stores it and tells the waiting
 * callbacks. unload works the other way: it removes one requester, and after the last it disposes
 * the content and releases the dependencies.
 */
using Corvane.Engine.Bundles;
using Corvane.Framework.Content.Assets;

namespace Corvane.Framework.Content;

/// <summary>One bundle's load: who wants it, what it waits for, and how it ended.</summary>
public partial class AssetBundleInfo
{
    /// <summary>The requester that stands for all direct callers together.</summary>
    const string DirectCallers = "..";

    readonly AssetBundleLoader bundleLoader;
    readonly AssetBundleMeta? meta;
    readonly AssetBundleManifestInfo? manifestInfo;
    /// <summary>
    /// Serves as a set of requester names; the value is not read. Two dependent bundles and five
    /// direct callers make three entries, so one unload without a parent speaks for all five.
    /// </summary>
    readonly Dictionary<string, bool> parentDependencies = new(2);
    Bundle? bundle;
    List<Action<Exception?>> loadedCBs = [];
    List<AssetBundleProgress> progressCBs = [];
    bool inLoading;
    /// <summary>
    /// Counts as loaded without a bundle object. It is set for a bundle of type "n" or one on an
    /// ignore list, and cleared when the content is released.
    /// </summary>
    bool isNoneLoaded;
    bool hadLoadingError;
    bool loadingStarted;
    bool inLoadingDependencies;
    bool unloadedWhileLoading;

    public AssetBundleInfo(AssetBundleLoader bundleLoader, AssetBundleMeta? meta, AssetBundleManifestInfo? manifestInfo) =>
        (this.bundleLoader, this.meta, this.manifestInfo) = (bundleLoader, meta, manifestInfo);

    /// <summary>
    /// Guards the code that needs a real bundle file, since AssetBundleManifestInfo passes null for
    /// its meta.
    /// </summary>
    AssetBundleMeta Meta => meta ?? throw new InvalidOperationException("The manifest is not a bundle file");

    /// <summary>The plain names of the other bundles that this one needs.</summary>
    internal List<string> DependencyNames =>
        [.. (manifestInfo?.getDependencies(Meta) ?? []).Select(file => new AssetBundleMeta(file).name).Where(name => name != Meta.name)];

    /// <summary>
    /// A parsed bundle name cannot collide with "..", because AssetBundleMeta rejects names with
    /// two dots.
    /// </summary>
    public static string getDependencyName(AssetBundleInfo? parent) => parent?.meta?.name ?? DirectCallers;

    public bool hasLoadingStarted() => loadingStarted;

    public bool isInLoading() => inLoading;

    public bool isInLoadingDependencies() => inLoadingDependencies;

    public bool hasLoadingError() => hadLoadingError;

    public Bundle? getAssetBundle() => bundle;

    public AssetBundleMeta? getAssetBundleMeta() => meta;

    public AssetBundleLoader getLoader() => bundleLoader;

    public void addToQueue() => bundleLoader.addToQueue(this);

    /// <summary>Adds a requester, and starts the load unless it is running or done.</summary>
    public void addCallbacks(Action<Exception?>? loaded, AssetBundleProgress? progress, string? variant, string? lang, string? country,
        AssetBundleInfo? parent, IReadOnlyList<string>? ignoreDependencyBundles, IReadOnlyList<string>? extractBundles)
    {
        // Recorded before the outcome is known, so a requester whose load fails is still
        // registered and may unload.
        parentDependencies[getDependencyName(parent)] = true;
        isNoneLoaded |= IsNamedIn(ignoreDependencyBundles);
        if (bundle != null || isNoneLoaded)
        {
            loaded?.Invoke(null);
            return;
        }
        if (loaded != null)
            loadedCBs.Add(loaded);
        if (progress != null)
            progressCBs.Add(progress);
        // The running load will answer the callbacks just added. Its variant, language and extract
        // list remain those of the request that started it.
        if (inLoading)
            return;
        (hadLoadingError, loadingStarted, inLoading) = (false, true, true);
        load(variant, lang, country, progress, ignoreDependencyBundles, extractBundles);
    }

    /// <summary>Loads the dependencies side by side, and then the bundle's own file.</summary>
    public virtual void load(string? variant, string? lang, string? country, AssetBundleProgress? progress,
        IReadOnlyList<string>? ignoreDependencyBundles, IReadOnlyList<string>? extractBundles)
    {
        var dependencies = DependencyNames;
        // Holds the full number before any dependency is asked, because one that is already loaded
        // can answer before loadInternal returns. Counting up inside the loop would let the first
        // such answer start the bundle's own file too early.
        int left = dependencies.Count;
        bool failed = false;
        inLoadingDependencies = left > 0;
        if (left == 0)
            loadBundle(extractBundles);
        foreach (string name in dependencies)
        {
            // A fresh share per dependency keeps one percentage from overwriting another, while
            // all of them write to the request's one list.
            var share = progress == null ? null : new AssetBundleProgress(progress);
            bundleLoader.loadInternal(name, ignoreDependencyBundles, extractBundles, variant, lang, country, share, OnDependency, this);
        }

        void OnDependency(Bundle? _, Exception? error)
        {
            // With three dependencies left goes 3, 2, 1, 0, and the answer that brings it to 0
            // starts the bundle's own file. The first error ends the load at once, and failed
            // makes the answers after it count for nothing.
            if (failed || (error == null && --left > 0))
                return;
            (inLoadingDependencies, failed) = (false, error != null);
            if (failed)
                setFinished(null, error);
            else
                loadBundle(extractBundles);
        }
    }

    public void setProgress(int percent)
    {
        // Walks over a copy, because a progress callback may request this bundle again and so add
        // to the list.
        foreach (var share in progressCBs.ToArray())
            share.updateProgress(percent);
    }

    public void setFinished(Bundle? bundle, Exception? error)
    {
        (this.bundle, inLoading) = (bundle, false);
        if (unloadedWhileLoading)
        {
            ReleaseContent();
            error ??= new AssetBundleException($"'{Meta.name}' was unloaded while it was loading");
        }
        // Settled before anyone is told, so that a callback may ask again and start a new load.
        hadLoadingError = error != null;
        foreach (var loaded in TakeCallbacks())
            loaded(error);
        if (error == null)
            bundleLoader.checkAskCellDataConfirmation();
    }

    /// <summary>Removes a requester. Tells whether that was the last, and the bundle is gone.</summary>
    public virtual bool unload(AssetBundleInfo? parent, bool force)
    {
        if (!force)
        {
            string requester = getDependencyName(parent);
            // An unload by someone who is not registered throws, so it cannot use up another
            // requester's claim.
            if (!parentDependencies.Remove(requester))
                throw new InvalidOperationException($"'{meta?.name}' has not been loaded via dep path: {requester}");
            if (parentDependencies.Count > 0)
                return false;
        }
        unloadedWhileLoading = inLoading && meta != null;
        ReleaseContent();
        // The counterpart of load, which named this bundle as the parent of each dependency.
        foreach (string name in DependencyNames)
            bundleLoader.ReleaseDependency(name, this);
        return true;
    }

    internal bool IsRequestedBy(AssetBundleInfo parent) => parentDependencies.ContainsKey(getDependencyName(parent));

    internal bool IsNamedIn(IReadOnlyList<string>? names) => meta != null && names?.Contains(meta.name) == true;

    /// <summary>Forgets a load that could not even begin, so that the next request tries again.</summary>
    private protected void Abandon()
    {
        // The waiting callbacks are dropped unanswered; the requester learns of the failure from
        // the exception that the caller rethrows.
        inLoading = false;
        TakeCallbacks();
    }

    List<Action<Exception?>> TakeCallbacks()
    {
        // Empty lists take the place of the old ones, so a callback runs once at most, and
        // requests made during the calls are collected for the next load.
        var waiting = loadedCBs;
        (loadedCBs, progressCBs) = ([], []);
        return waiting;
    }

    void ReleaseContent()
    {
        ReleasePack();
        bundle?.Dispose();
        (bundle, isNoneLoaded) = (null, false);
    }
}
