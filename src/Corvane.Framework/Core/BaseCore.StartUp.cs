using Corvane.Engine;
using Corvane.Engine.Events;
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Storage;

namespace Corvane.Framework.Core;

// The start-up chain, in the order it runs. Each step goes on only in the reply to its request, and none has a time-out.
public abstract partial class BaseCore
{
    bool inCoreInit;
    bool coreInited;

    /// <summary>The game's callback, kept while the chain waits for the sign-in, the cloud data and the scene bundle.</summary>
    Action? coreInitCallback;

    /// <summary>The wait for the cloud data is over.</summary>
    bool coreInitCallbackCalled;

    bool coreFinally2Called;

    /// <summary>Cloud storages whose first data is still awaited.</summary>
    int checkInitialStorageLoadNum;

    /// <summary>
    /// Start-up has set workers reading the saved game. Their answer comes through the main thread's queue, so until it does the
    /// main thread has nothing to do for start-up, and what it does meanwhile delays nothing.
    /// </summary>
    public static readonly WorldEvent OnReadingSavedGame = new();

    public bool isCoreInitialized() => coreInited;

    /// <summary>Starts up, and loads the game's first bundle on the way. The simulator loads no bundle.</summary>
    /// <param name="initialSceneLoaderProgress">
    /// Hears the percentage (-1 on failure), an action when a download over mobile data needs confirming, and the failure.
    /// </param>
    public virtual void initCore(
        Action initCB, Func<InitialSceneLoader?>? initialSceneLoaderCB, Action<int, Action?, Exception?>? initialSceneLoaderProgress)
    {
        if (platform != NComm.Platform.Other)
        {
            this.initialSceneLoaderCB = initialSceneLoaderCB;
            this.initialSceneLoaderProgress = initialSceneLoaderProgress;
        }
        initCore(initCB);
    }

    public virtual void initCore(Action initCB)
    {
        if (inCoreInit)
            throw new InvalidOperationException("initCore already called");
        inCoreInit = true;
        coreInitCallback = initCB;
        if (platform == NComm.Platform.Other)
            editorTargetPlatform = RuntimeInfo.Current.EditorBuildTarget;
        getStore().getAPIAvailability(available =>
        {
            isStoreAPIAv = available;
            if (pCap != null)
                OnHardwareKnown(pCap);
            else
                getMisc().getPlatformHardware(OnHardwareKnown);
        });
    }

    /// <summary>A watch would go dark, and stop the program, before start-up is through.</summary>
    public virtual void onSetWatchOrientation()
    {
        World.Current.Window.IsLockedToPortrait = true;
        World.Current.Window.KeepsScreenAwake = true;
    }

    public virtual bool shouldRequestConsent() => true;

    public void onInitialCloudStorageDataLoad(CloudStorage2 st)
    {
        if (!coreInitCallbackCalled && --checkInitialStorageLoadNum <= 0)
            callCoreInitCallback();
    }

    void OnHardwareKnown(PlatformCapabilities capabilities)
    {
        pCap = capabilities;
        if (capabilities.isWatch)
            onSetWatchOrientation();
        getMisc().getPlatformVariant(OnVariantsKnown);
    }

    void OnVariantsKnown(int store, int games)
    {
        (storeVariant, gamesVariant) = (store, games);
        getGameLib().isAvailable(OnGameServicesKnown);
    }

    void OnGameServicesKnown(bool available, bool challengesAvailable)
    {
        (hGameServices, hGameServicesChallengesAvailable) = (available, challengesAvailable);
        getGameLib().isCloudStorageAvailable(OnCloudKnown);
    }

    void OnCloudKnown(bool isCloudSyncAvailable)
    {
        Storage2.masterInit(encStorage, isCloudSyncAvailable, hasCloudOnlyUserData: false, CreateStorageConfig(), OnStoragesLoaded);
        OnReadingSavedGame.Invoke();
    }

    void OnStoragesLoaded() => getMisc().getConnectedDisplayInfo(display =>
    {
        connectedDisplayInfo = display;
        onCoreInited();
    });

    void onCoreInited()
    {
        coreInited = true;
        RequestInitialScene();
        if (doInitGameServices && hasGameServices())
            initGameServices(gameServicesPhotoSize);
        else
            startCloudStorageInitialLoad(null);
    }

    /// <summary>Starts the wait for the cloud data, or carries it on for the new user when the user changes meanwhile.</summary>
    void startCloudStorageInitialLoad(UserInfo? user)
    {
        // A storage reports its first data only once, so one that has done so must not be awaited again.
        if (checkInitialStorageLoadNum <= 0)
            checkInitialStorageLoadNum = cloudEncStorage.Count;
        if (checkInitialStorageLoadNum == 0)
            callCoreInitCallback();
        else
            setCloudStorageUserInfo(user);
    }

    void callCoreInitCallback()
    {
        coreInitCallbackCalled = true;
        if (iSceneLoader == null || iSceneDone)
            onCoreFinallyInited();
        else
            iSceneCoreCB = onCoreFinallyInited;
    }

    void onCoreFinallyInited()
    {
        if (isPlatformWatch())
            World.Current.Window.KeepsScreenAwake = false;
        if (shouldRequestConsent())
            requestConsent(onCoreFinallyInited2);
        else
            onCoreFinallyInited2();
    }

    void onCoreFinallyInited2()
    {
        // A host may report the consent more than once.
        if (coreFinally2Called)
            return;
        coreFinally2Called = true;
        coreInitCallback?.Invoke();
        if (!hasFirstActiveStateCall && isLv)
            ReportActiveState();
    }
}
