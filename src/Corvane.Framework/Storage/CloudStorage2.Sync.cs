using Corvane.Engine;
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Core;

namespace Corvane.Framework.Storage;

public partial class CloudStorage2
{
    bool inConflict;
    PendingConflicts? pendingConflicts;
    HeldSave heldSave;

    /// <summary>
    /// A merge has changed the file, and its save is not through yet. If a later conflict takes over, that one's save finds the file
    /// unchanged, but still owes the cloud the upload and the owner the event.
    /// </summary>
    bool hasUnfinishedMerge;

    /// <summary>The strongest save that stood back for a conflict, and is owed if that conflict ends without a save of its own.</summary>
    enum HeldSave { None, Ordinary, Forced, Resolving }

    protected override void saveData(UserInfo? uInfo, bool forced, bool resolve, int commitIndex, Action<string?, bool> cb)
    {
        if (inConflict && !forced)
        {
            hold(forced, resolve);
            return;
        }
        heldSave = HeldSave.None;
        var user = currentUser;
        int session = signIn;
        base.saveData(user, forced, resolve, commitIndex, (text, changed) =>
        {
            if (hasWrongCommitIndex(commitIndex) || isStale(user, session))
            {
                // Where users share one file nothing else would end this save.
                if (!keepsUsersApart)
                    cb(text, changed);
                return;
            }
            hasUnfinishedMerge |= forced && changed;
            if (yieldsToConflict(user, forced, resolve))
                return;
            if (!receivedFirstDataForUser && !forced)
                cb(text, changed);
            else if (text == null || !(changed || resolve || hasUnfinishedMerge))
                finish(hasNewData: false);
            else if (user == null || !hasCloudSync())
                finish(forced);
            else
                gLib.setStorageData(getName(), text, resolve, currentDataIndex, user.id, useLegacyAPI(), _ => onUploaded());

            void onUploaded()
            {
                if (!isStale(user, session) && !yieldsToConflict(user, forced, resolve: false))
                    finish(forced);
            }

            void finish(bool hasNewData)
            {
                hasUnfinishedMerge &= !forced;
                onFinishConflictCheck(user, hasNewData);
                cb(text, changed);
            }
        });
    }

    /// <summary>Or the player's other devices would miss all that was earned since the last purchase.</summary>
    protected override void onLastSaveBeforeExit(UserInfo? uInfo, string text)
    {
        if (uInfo != null && isSameUser(currentUser, uInfo.id) && hasCloudSync() && receivedFirstDataForUser && !inConflict)
            gLib.setStorageData(getName(), text, false, currentDataIndex, uInfo.id, useLegacyAPI(), _ => { });
    }

    protected override void onPreEncryptDataWorkerThread(UserInfo? uInfo, string? sData, bool doEncrypt, string? pass, int commitIndex)
    {
        if (sData == null)
            return;
        foreach (var provider in providers.Where(provider => provider.isAvailable()))
        {
            string? password = doEncrypt ? getPassword(provider.getCryptUser(), pass, true) : null;
            string? copy = password == null ? sData : attempt(() => Crypt.encrypt(sData, password));
            if (copy == null || copy == provider.getData())
                continue;
            CoreNativeBehaviour.run(() =>
            {
                if (provider.isAvailable() && !hasWrongCommitIndex(commitIndex))
                    provider.setNewData(uInfo, copy);
            });
        }
    }

    void onStorageData(string? sData, bool isOK, string? userId, int dataIndex, UserInfo? decryptUser, bool updateTimeoutIndexes)
    {
        if (checkInNewUserOrNotSame(currentUser, userId))
            return;
        if (updateTimeoutIndexes)
            cancelTimers();
        currentDataIndex = dataIndex;
        if (!isOK)
        {
            onCloudFailure();
        }
        else if (sData == null)
        {
            onNoCloudCopy();
        }
        else
        {
            oldData = null;
            onConflict(new ConflictData(sData, decryptUser), false, userId);
        }
    }

    void onNoCloudCopy()
    {
        var handedOver = oldData;
        oldData = null;
        bool hasNewData = handedOver != null || !hasData();
        if (hasNewData)
            setData(currentUser, handedOver ?? []);
        // The anonymous file is marked by now and will not be offered again, so the user's file must have its content.
        if (handedOver != null)
            commit();
        sendDataUpdatedEventFromDataResult(currentUser, hasNewData);
    }

    void onCloudFailure()
    {
        if (inUserChange)
        {
            if (!hasData())
                setData(currentUser, []);
            sendDataUpdatedEventFromUserChanged();
        }
        if (receivedFirstDataForUser)
            return;
        var user = currentUser;
        int index = onDataNotReceivedRetryIndex;
        CoreNativeBehaviour.waitForSeconds(onDataNotReceivedReloadSeconds, () =>
        {
            if (!checkInNewUserOrNotSame(user, currentUser) && index == onDataNotReceivedRetryIndex)
                requestCloudCopy(forceReload: false);
        });
        onDataNotReceivedReloadSeconds *= ReloadGrowth;
    }

    /// <param name="isRealConflict">The cloud holds several versions, rather than one that may be news to us.</param>
    void onConflict(ConflictData conflictDataContainer, bool isRealConflict, string? userId)
    {
        if (checkInNewUserOrNotSame(currentUser, userId))
            return;
        if (inConflict)
        {
            pendingConflicts ??= new PendingConflicts();
            pendingConflicts.conflicts.Add(conflictDataContainer);
            pendingConflicts.hasRealConflicts |= isRealConflict;
            return;
        }
        inConflict = true;
        cancelTimers();
        var user = currentUser;
        int session = signIn;
        runInBackground(() =>
        {
            var (texts, cryptUser) = conflictDataContainer;
            var maps = texts.Select(text => decryptData(user, text, cryptUser)).OfType<Payload>().ToList();
            if (maps.Count < texts.Count)
                World.Current.Log.Write($"A cloud copy of the storage {getName()} is damaged or has another password; ignoring it.");
            CoreNativeBehaviour.run(() =>
            {
                if (isStale(user, session))
                    return;
                if (maps.Count == 0)
                    onFinishConflictCheck(user, false, isRealConflict);
                else
                    onConflictStep2(maps, isRealConflict, user);
            });
        });
    }

    void onConflictStep2(List<Payload> conflicts, bool isRealConflict, UserInfo? uInfo)
    {
        if (!hasData())
        {
            setData(uInfo, conflicts[0]);
            conflicts.RemoveAt(0);
            if (conflicts.Count == 0)
            {
                onFinishConflictCheck(uInfo, true);
                return;
            }
        }
        foreach (var candidate in conflicts)
        {
            setPostponeCheckInited(true);
            World.Current.Log.Guard(() => onHasConflictCB?.Invoke(this, candidate));
            setPostponeCheckInited(false);
        }
        // A copy that takes over must settle a reported conflict as this one's own save would have.
        if (!yieldsToConflict(uInfo, forced: true, resolve: isRealConflict))
            forceCommit(isRealConflict);
    }

    /// <param name="isRealConflict">The conflict that ends was reported by the cloud, and a waiting one is to settle it.</param>
    void onFinishConflictCheck(UserInfo? uInfo, bool hasNewData, bool isRealConflict = false)
    {
        if (checkHasPendingConflicts(uInfo, isRealConflict))
            return;
        if (heldSave >= HeldSave.Forced)
        {
            forceCommit(heldSave == HeldSave.Resolving);
            return;
        }
        inConflict = false;
        if (heldSave == HeldSave.Ordinary)
        {
            heldSave = HeldSave.None;
            clearInCommitFlag();
            commit();
        }
        sendDataUpdatedEventFromDataResult(uInfo, hasNewData);
    }

    /// <summary>Starts the oldest waiting conflict, if there is one.</summary>
    bool checkHasPendingConflicts(UserInfo? uInfo, bool forceRealConflictsFromResolve)
    {
        if (pendingConflicts is not { conflicts: [var oldest, ..] } pending)
            return false;
        inConflict = false;
        pending.conflicts.RemoveAt(0);
        onConflict(oldest, forceRealConflictsFromResolve || pending.hasRealConflicts, uInfo?.id);
        return true;
    }

    /// <summary>Whether a waiting conflict has taken over from this save.</summary>
    bool yieldsToConflict(UserInfo? uInfo, bool forced, bool resolve)
    {
        if (pendingConflicts is not { conflicts.Count: > 0 })
            return false;
        hold(forced, resolve);
        return checkHasPendingConflicts(uInfo, resolve);
    }

    void hold(bool forced, bool resolve)
    {
        var save = resolve ? HeldSave.Resolving : forced ? HeldSave.Forced : HeldSave.Ordinary;
        if (save > heldSave)
            heldSave = save;
    }
}
