using Corvane.Engine;
using Corvane.Engine.Platform;
using Corvane.Framework.Components;
using Corvane.Framework.Core;

namespace Corvane.Framework.Storage;

/// <summary>A named map that is changed in memory and, on <see cref="commit"/>, saved whole as enciphered JSON. Main thread only.</summary>
public partial class Storage2(string name, string? pass, bool isLegacyRW)
{
    readonly SerialWorker worker = new();
    readonly Dictionary<string, KeptFile> files = [];

    Payload? data;

    /// <summary>The stored form of what was last loaded or saved.</summary>
    string? serializedData;

    bool inited;
    bool saveInPrefs;
    bool doEncrypt;
    string path = "";
    string prefsName = "";
    bool inCommit;
    bool needsToCommit;
    bool inDataLoad;
    bool isCloudSyncAvailable;
    bool hasCloudOnlyUserData;
    bool hasSetData;
    int commitIndex;
    bool postponeCheckInit;
    Action<Storage2>? onNewDataLoadedCB;
    Action<Payload>? onDataPreCommitCB;
    bool commitEnabled = true;

    /// <summary>Loads every storage of the registry and calls back after the last.</summary>
    public static void masterInit(
        IReadOnlyDictionary<string, Storage2> encSt, bool isCloudSyncAvailable, bool hasCloudOnlyUserData, MasterConfig config, Action cb)
    {
        int waiting = encSt.Count;
        if (waiting == 0)
        {
            cb();
            return;
        }
        foreach (var storage in encSt.Values.ToArray())
        {
            storage.baseInit(config, true, isCloudSyncAvailable, hasCloudOnlyUserData);
            storage.init(() =>
            {
                if (--waiting == 0)
                    cb();
            });
        }
    }

    public void baseInit(MasterConfig config, bool encrypt, bool isCloudSyncAvailable, bool hasCloudOnlyUserData)
    {
        doEncrypt = encrypt;
        saveInPrefs = config.saveInPrefs;
        this.isCloudSyncAvailable = isCloudSyncAvailable;
        this.hasCloudOnlyUserData = hasCloudOnlyUserData;
        prefsName = "st_" + name;
        path = config.persistentDataPath;
        World.Current.Paused.AddListener(writeWaitingCommit);
        World.Current.FrameEnded.AddListener(retryRefusedWrite);
        World.Current.FrameEnded.AddListener(retryHeldLoad);
        World.Current.ShuttingDown.AddListener(flushAtExit);
    }

    public virtual void init(Action cb) => loadStorageData(null, () =>
    {
        inited = true;
        cb();
    });

    /// <param name="onNewDataLoadedCB">Runs after every load, before anything else reads the data.</param>
    /// <param name="onDataPreCommitCB">Runs on the copy that is about to be saved, to turn the owner's own values into JSON ones.</param>
    public Storage2 setOnDataLoadCommitCB(Action<Storage2>? onNewDataLoadedCB, Action<Payload>? onDataPreCommitCB)
    {
        this.onNewDataLoadedCB = onNewDataLoadedCB;
        this.onDataPreCommitCB = onDataPreCommitCB;
        return this;
    }

    public void setCommitEnabled(bool ce)
    {
        if (!inited)
            throw new InvalidOperationException("Can not setCommitEnabled() before storage has been initialized");
        commitEnabled = ce;
    }

    public void setPostponeCheckInited(bool state) => postponeCheckInit = state;

    public string getName() => name;

    public bool useLegacyAPI() => isLegacyRW;

    public bool hasCloudSync() => isCloudSyncAvailable;

    public bool hasCloudOnlyData() => hasCloudOnlyUserData;

    public string getStoragePath(UserInfo? uInfo, string n) => path + n;

    public virtual bool canLoadData() => !inCommit && !needsToCommit && !inDataLoad;

    public virtual void onResume()
    {
    }

    /// <summary>The name under which this user's text is kept.</summary>
    public virtual string getName(UserInfo? uInfo, string n, bool force) => n;

    public virtual string? getPassword(UserInfo? uInfo, string? ps, bool force) => ps;

    /// <summary>Runs a job on a worker, after the loads and saves that are already under way.</summary>
    protected void runInBackground(Action job) => worker.Run(job);

    void checkInited(bool canPostponeCheck)
    {
        if (!inited && !(canPostponeCheck && postponeCheckInit))
            throw new InvalidOperationException($"Storage not inited ({name})");
    }

    bool livesOnlyInCloud(UserInfo? uInfo) => uInfo != null && isCloudSyncAvailable && hasCloudOnlyUserData;

    /// <summary>The file behind the user's data, which is never written over unless it was understood.</summary>
    KeptFile fileOf(UserInfo? uInfo)
    {
        string storeName = getName(uInfo, prefsName, false);
        if (!files.TryGetValue(storeName, out var file))
        {
            var wrapping = doEncrypt && getPassword(uInfo, pass, false) is { } password
                ? new KeptFile.Wrapping(json => Crypt.encrypt(json, password), text => Crypt.decrypt(text, password))
                : null;
            files[storeName] = file = new KeptFile(World.Current.Files, getStoragePath(uInfo, storeName), World.Current.Log, "save", wrapping);
        }
        return file;
    }
}
