using Corvane.Engine;
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Core;

namespace Corvane.Framework.Storage;

/// <summary>A storage that follows the signed-in user: a file for each, and a cloud copy that is merged in and kept up to date.</summary>
public partial class CloudStorage2 : Storage2
{
    /// <summary>Marks data from before any sign-in once it has been offered to a user.</summary>
    public const string PREF_MIGRATED = "__mgrt__qz2041--";

    /// <summary>How many characters of a user's id go into that user's password.</summary>
    const int PASS_LEN = 3;

    const float DEFAULT_RELOAD_SECONDS = 30;
    const float ReloadGrowth = 1.15f;
    const float FirstDataTimeoutSeconds = 15;
    const float ResumeDelaySeconds = 1;

    readonly GameLib gLib;
    readonly IReadOnlyList<BaseStorageProvider> providers;
    Action<CloudStorage2>? onInitialDataLoad;
    bool hasInitialUserSet;
    UserInfo? currentUser;
    UserInfo? newUser;
    bool newUserSet;
    bool inUserChange;
    int setUserTimeoutIndex;
    bool receivedFirstDataForUser;
    int onDataNotReceivedRetryIndex;
    float onDataNotReceivedReloadSeconds = DEFAULT_RELOAD_SECONDS;
    int currentDataIndex;

    /// <summary>Counts the changes of user. A late answer must not serve the next sign-in, though it may be the same user's.</summary>
    int signIn;

    /// <summary>What was played before signing in, kept for a user who turns out to have no data yet.</summary>
    Payload? oldData;

    /// <param name="onDataUpdated">Told of new data after the first, and whether it is another user's.</param>
    /// <param name="onHasConflictCB">Merges one copy from elsewhere into the storage.</param>
    /// <param name="onInitialDataLoad">Told once, when the first user's data is ready or the cloud has had its chance.</param>
    public CloudStorage2(
        string name, string? pass, bool isLegacyRW, BaseCore core, Action<CloudStorage2, bool>? onDataUpdated,
        Action<CloudStorage2, Payload>? onHasConflictCB, Action<CloudStorage2>? onInitialDataLoad,
        IReadOnlyList<BaseStorageProvider>? providers) : base(name, pass, isLegacyRW)
    {
        gLib = core.getGameLib();
        this.onDataUpdated = onDataUpdated;
        this.onHasConflictCB = onHasConflictCB;
        this.onInitialDataLoad = onInitialDataLoad;
        this.providers = providers ?? [];
        foreach (var provider in this.providers)
            provider.init(core, onStorageData, name);
        gLib.setSavedGameCB(
            name,
            answer => onStorageData(answer.sData, answer.isOK, answer.userId, answer.index, null, true),
            (texts, userId) => onConflict(new ConflictData([.. texts.OfType<string>()], null), true, userId));
    }

    protected Action<CloudStorage2, bool>? onDataUpdated { get; init; }

    protected Action<CloudStorage2, Payload>? onHasConflictCB { get; init; }

    protected override UserInfo? dataOwner => currentUser;

    bool keepsUsersApart => useLegacyAPI() || hasCloudSync();

    public static bool isSameUser(UserInfo? uInfo1, string? userId) => uInfo1?.id == userId;

    public override string getName(UserInfo? uInfo, string bName, bool force) => uInfo != null && (force || keepsUsersApart)
        ? bName + "_u" + uInfo.id.Replace('/', '_').Replace('\\', '_').Replace(':', '_').Replace(";", "")
        : bName;

    public override string? getPassword(UserInfo? uInfo, string? p, bool force)
    {
        if (uInfo == null || p == null || (!force && (hasCloudOnlyData() || !keepsUsersApart)))
            return p;
        int length = Math.Min(PASS_LEN, uInfo.id.Length);
        return p[Math.Min(length, p.Length)..] + uInfo.id[^length..];
    }

    public override bool canLoadData() =>
        base.canLoadData() && !inUserChange && !inConflict && receivedFirstDataForUser && hasCloudSync() && currentUser != null;

    /// <summary>Another device may have played meanwhile.</summary>
    public override void onResume()
    {
        if (!canLoadData())
            return;
        CoreNativeBehaviour.waitForSeconds(ResumeDelaySeconds, () =>
        {
            if (canLoadData())
                requestCloudCopy(forceReload: true);
        });
    }

    public override void loadStorageData(UserInfo? uInfo, Action cb)
    {
        // With a cloud there is no telling which file to read until the user is known.
        if (hasCloudSync() && !hasInitialUserSet)
            cb();
        else
            base.loadStorageData(currentUser, cb);
    }

    /// <summary>Switches to a user's data, or to the data of nobody in particular.</summary>
    public void setUser(UserInfo? uInfo)
    {
        if (hasInitialUserSet && isSameUser(currentUser, uInfo?.id))
        {
            (newUser, newUserSet) = (null, false);
        }
        else if (inUserChange)
        {
            (newUser, newUserSet) = (uInfo, true);
        }
        else if (hasInitialUserSet && !keepsUsersApart)
        {
            currentUser = uInfo;
            setProvidersMainUser(uInfo, false);
        }
        else
        {
            changeUser(uInfo);
        }
    }

    /// <summary>Takes a provider's copy as if the cloud had sent it.</summary>
    public void onStorageData(string? sData, UserInfo? decryptUser)
    {
        if (hasInitialUserSet)
            onStorageData(sData, true, currentUser?.id, currentDataIndex, decryptUser, false);
    }

    void changeUser(UserInfo? uInfo)
    {
        oldData = null;
        cancelTimers();
        onDataNotReceivedReloadSeconds = DEFAULT_RELOAD_SECONDS;
        if (keepsUsersApart && currentUser == null && uInfo != null && getData() is { } anonymous && !get(anonymous, PREF_MIGRATED, false))
        {
            anonymous[PREF_MIGRATED] = true;
            oldData = anonymous;
            commit();
        }
        writeWaitingCommit();
        pendingConflicts = null;
        heldSave = HeldSave.None;
        signIn++;
        hasInitialUserSet = inUserChange = true;
        receivedFirstDataForUser = inConflict = hasUnfinishedMerge = false;
        clearInCommitFlag();
        clearNeedsToCommitFlag();
        currentUser = uInfo;
        if (hasCloudSync())
            loadStorageData(uInfo, () => onUserFileLoaded(uInfo));
        else
            setUserStep2(uInfo);
    }

    void onUserFileLoaded(UserInfo? uInfo)
    {
        // Progress that never reached the cloud is still this user's, and must not be replaced by the anonymous game.
        if (getData()?.Count > 0)
            oldData = null;
        if (!checkInNewUserOrNotSame(uInfo, currentUser))
            setUserStep2(uInfo);
    }

    void setUserStep2(UserInfo? uInfo)
    {
        if (hasCloudSync() && uInfo != null)
        {
            if (onInitialDataLoad == null && hasData())
                raiseDataUpdated(userChanged: true);
            setUserChangeFirstDataRequestTimeout(uInfo);
        }
        else
        {
            sendDataUpdatedEventFromUserChanged();
        }
        setProvidersMainUser(uInfo, true);
    }

    void setUserChangeFirstDataRequestTimeout(UserInfo uInfo)
    {
        int index = ++setUserTimeoutIndex;
        CoreNativeBehaviour.waitForSeconds(FirstDataTimeoutSeconds, () =>
        {
            if (checkInNewUserOrNotSame(uInfo, currentUser) || index != setUserTimeoutIndex)
                return;
            if (onInitialDataLoad != null)
                sendDataUpdatedEventFromUserChanged();
            setUserChangeFirstDataRequestTimeout(uInfo);
        });
        requestCloudCopy(forceReload: false);
    }

    void requestCloudCopy(bool forceReload)
    {
        if (currentUser != null)
            gLib.loadStorageData(getName(), currentUser.id, useLegacyAPI(), forceReload);
    }

    void cancelTimers()
    {
        setUserTimeoutIndex++;
        onDataNotReceivedRetryIndex++;
    }

    /// <summary>The test that every late result passes first. It is also where a queued change of user takes over.</summary>
    bool checkInNewUserOrNotSame(UserInfo? uInfo1, string? userId)
    {
        // Whatever arrives during a load was meant for the data before it, and could put an empty map in the file's place.
        if (isLoading)
            return true;
        if (!newUserSet)
            return !isSameUser(uInfo1, userId);
        var queued = newUser;
        (newUser, newUserSet, inUserChange) = (null, false, false);
        setUser(queued);
        return true;
    }

    bool checkInNewUserOrNotSame(UserInfo? uInfo1, UserInfo? uInfo2) => checkInNewUserOrNotSame(uInfo1, uInfo2?.id);

    /// <summary>Whether a result of the sign-in that counted <paramref name="session"/> comes too late.</summary>
    bool isStale(UserInfo? uInfo, int session) => checkInNewUserOrNotSame(uInfo, currentUser) || session != signIn;

    void setProvidersMainUser(UserInfo? uInfo, bool hasDataChange)
    {
        foreach (var provider in providers)
            provider.setMainUser(uInfo, hasDataChange);
    }

    void sendDataUpdatedEventFromUserChanged()
    {
        inUserChange = false;
        if (!raiseInitialDataLoad())
            raiseDataUpdated(userChanged: true);
    }

    void sendDataUpdatedEventFromDataResult(UserInfo? uInfo, bool hasNewData)
    {
        inUserChange = false;
        if (checkInNewUserOrNotSame(uInfo, currentUser))
            return;
        receivedFirstDataForUser = true;
        if (!raiseInitialDataLoad() && hasNewData)
            raiseDataUpdated(userChanged: false);
    }

    // Listeners are guarded because they run in the middle of a save, which has to complete whatever they do.
    bool raiseInitialDataLoad()
    {
        if (onInitialDataLoad is not { } listener)
            return false;
        onInitialDataLoad = null;
        World.Current.Log.Guard(listener, this);
        return true;
    }

    void raiseDataUpdated(bool userChanged) => World.Current.Log.Guard(() => onDataUpdated?.Invoke(this, userChanged));
}
