/*
 * Creates the bundle manager on first use and loads the bundle that the game's callback asks for.
 * RequestInitialScene takes the request and startInitialSceneLoad runs it, reporting percentages
 * through initialSceneLoaderProgress. A failure leaves the request and the progress callback in
 * place, so startInitialSceneLoad can be called again; success sets iSceneDone and runs whatever
 * start-up has parked in iSceneCoreCB.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Content;

namespace Corvane.Framework.Core;

// The bundle manager, and the first bundle, which loads while start-up signs in and waits for the cloud.
public abstract partial class BaseCore
{
    /// <summary>
    /// Passed in place of a percentage, together with the exception, when the load fails.
    /// </summary>
    const int FailedProgress = -1;

    Func<InitialSceneLoader?>? initialSceneLoaderCB;
    Action<int, Action?, Exception?>? initialSceneLoaderProgress;
    InitialSceneLoader? iSceneLoader;
    AssetBundleManager? assetBundleManager;
    bool iSceneDefaultsSet;
    bool initialSceneIsLoading;
    bool iSceneDone;

    /// <summary>The rest of start-up, parked while only the bundle is missing.</summary>
    Action? iSceneCoreCB;

    public AssetBundleManager getAssetBundleManager()
    {
        if (assetBundleManager == null)
        {
            assetBundleManager = new AssetBundleManager(this);
            CoreNativeBehaviour.setABLoader(assetBundleManager);
        }
        // The manager may be created before the request is known, so the defaults are tried on
        // each call until they have been set once.
        if (!iSceneDefaultsSet && iSceneLoader != null)
        {
            iSceneDefaultsSet = true;
            assetBundleManager.setDefaults(iSceneLoader.variant, iSceneLoader.lang, iSceneLoader.country);
        }
        return assetBundleManager;
    }

    public string? getQualityTag() => getAssetBundleManager().getQualityTag();

    public void startInitialSceneLoad()
    {
        if (initialSceneIsLoading)
            throw new InvalidOperationException("Initial Scene loading is already in progress");
        var request = iSceneLoader ?? throw new InvalidOperationException("No scene bundle requests in initCore callback");
        // Set before load, so that a load finishing at once can clear it again in
        // OnInitialSceneFinished.
        initialSceneIsLoading = true;
        var manager = getAssetBundleManager();
        // The progress callback gets the means to ask about cell data as its second argument;
        // ordinary progress passes null there.
        manager.setOnCellDataConfirmCB(() => initialSceneLoaderProgress?.Invoke(0, manager.askConfirmCellData, null));
        manager.load(
            request.assetBundle,
            request.ignoreDependencyBundles,
            request.extractBundles,
            percent => initialSceneLoaderProgress?.Invoke(percent, null, null),
            (_, failure) => OnInitialSceneFinished(failure));
    }

    void RequestInitialScene()
    {
        iSceneLoader = initialSceneLoaderCB?.Invoke();
        // The callback is asked for a request only once; a null answer means there is no bundle to
        // load.
        initialSceneLoaderCB = null;
        if (iSceneLoader != null)
            startInitialSceneLoad();
    }

    void OnInitialSceneFinished(Exception? failure)
    {
        initialSceneIsLoading = false;
        if (failure != null)
        {
            initialSceneLoaderProgress?.Invoke(FailedProgress, null, failure);
            return;
        }
        initialSceneLoaderProgress = null;
        callCoreInitAfterInitialSceneLoad();
    }

    void callCoreInitAfterInitialSceneLoad()
    {
        if (iSceneDone)
            return;
        // Set before the parked code runs, so that a nested or later call returns early. With
        // nothing parked, setting the flag is all that happens.
        iSceneDone = true;
        Drop(ref iSceneCoreCB)?.Invoke();
    }
}
