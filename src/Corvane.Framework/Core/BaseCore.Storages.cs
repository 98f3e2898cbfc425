using Corvane.Engine;
using Corvane.Framework.Components;
using Corvane.Framework.Storage;

namespace Corvane.Framework.Core;

// The registry of storages. Start-up loads those that were registered before it.
public abstract partial class BaseCore
{
    /// <summary>The framework's own storage, which is not enciphered.</summary>
    public const string MISC_STORAGE_NAME = "msk";

    readonly OrderedDictionary<string, Storage2> encStorage = [];
    readonly OrderedDictionary<string, CloudStorage2> cloudEncStorage = [];

    public Storage2 initStorage(string name, string? pass, bool isLegacyRW)
    {
        if (encStorage.ContainsKey(name))
            throw new ArgumentException($"Storage already exists: {name}");
        return encStorage[name] = new Storage2(name, pass, isLegacyRW);
    }

    /// <summary>Takes the place of a plain storage of the same name.</summary>
    public CloudStorage2 initCloudStorage(
        string name, string? pass, bool useTransactionsLog, IReadOnlyList<BaseStorageProvider>? providers, bool isLegacyRW)
    {
        if (cloudEncStorage.ContainsKey(name))
            throw new ArgumentException($"Cloud Storage already exists: {name}");
        var storage = useTransactionsLog
            ? new CloudLogStorage2(name, pass, isLegacyRW, this, onInitialCloudStorageDataLoad, providers)
            : new CloudStorage2(
                name, pass, isLegacyRW, this, onCloudStorageDataUpdated, onCloudStorageHasConflict, onInitialCloudStorageDataLoad, providers);
        encStorage[name] = storage;
        return cloudEncStorage[name] = storage;
    }

    public Storage2 getStorage(string name) => encStorage[name];

    /// <summary>Whether the disk refused the latest save of any storage.</summary>
    public bool hasFailedStorageWrite()
    {
        foreach (var storage in encStorage.Values)
        {
            if (storage.hasFailedWrite())
                return true;
        }
        return false;
    }

    /// <summary>Why a storage's load waits for a save that cannot be read now; none while no load waits.</summary>
    public string? getStorageReadFailure()
    {
        foreach (var storage in encStorage.Values)
        {
            if (storage.getReadFailure() is { } failure)
                return failure;
        }
        return null;
    }

    /// <summary>Tells once whether any storage had to go on from an older save than the last, at its latest load.</summary>
    public bool takeStorageWentBack()
    {
        bool started = false;
        foreach (var storage in encStorage.Values)
            started |= storage.takeWentBack();
        return started;
    }

    /// <summary>Tells once whether any storage found only damaged files at its latest load, and began afresh.</summary>
    public bool takeStorageFoundOnlyDamaged()
    {
        bool found = false;
        foreach (var storage in encStorage.Values)
            found |= storage.takeFoundOnlyDamaged();
        return found;
    }

    public Storage2 getMiscStorage() => getStorage(MISC_STORAGE_NAME);

    public void setCloudStorageUserInfo(UserInfo? userInfo)
    {
        foreach (var storage in cloudEncStorage.Values.ToArray())
            storage.setUser(userInfo);
    }

    public virtual void onCloudStorageDataUpdated(CloudStorage2 st, bool userChanged) { }

    public virtual void onCloudStorageHasConflict(CloudStorage2 st, Payload newData) { }

    static MasterConfig CreateStorageConfig()
    {
        var runtime = RuntimeInfo.Current.Platform;
        string folder = runtime == RuntimePlatform.Switch ? "" : World.Current.Machine.DataFolder;
        return new MasterConfig(saveInPrefs: runtime is RuntimePlatform.TvOS or RuntimePlatform.WebPlayer, folder + "/");
    }
}
