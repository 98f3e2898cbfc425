using System.Collections.Concurrent;
using Corvane.Engine;
using Corvane.Engine.Platform;
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Core;

namespace Corvane.Framework.Storage;

public partial class Storage2
{
    static readonly TimeSpan ExitWaitLimit = TimeSpan.FromSeconds(5);

    /// <summary>How often a save that the disk refused is tried again, in real seconds.</summary>
    const float RetrySeconds = 5;

    /// <summary>Texts on their way from the worker to the preferences, which only the main thread may touch.</summary>
    readonly ConcurrentQueue<(string Key, string Text)> unwrittenPreferences = new();

    /// <summary>A commit was asked for, and no save has copied the data since.</summary>
    bool hasUnwrittenCommit;

    /// <summary>Real seconds since the disk last refused a save, or since the last try.</summary>
    float secondsSinceRefusal;

    bool isRetrying;

    /// <summary>What the latest save came to, and for whom. Set by the worker.</summary>
    volatile Tuple<UserInfo?, string?>? lastSave;

    /// <summary>Whose data the map holds.</summary>
    protected virtual UserInfo? dataOwner => null;

    public static void deepCopyDict(Payload d, Payload dp)
    {
        foreach (var (key, value) in d)
            dp[key] = deepCopy(value);
    }

    public static void deepCopyList(List<object?> d, List<object?> dd) => dd.AddRange(d.Select(deepCopy));

    /// <summary>Saves in the background. However often this is called during a save, one more save follows it.</summary>
    public void commit()
    {
        if (!commitEnabled)
            return;
        checkInited(false);
        needsToCommit = usableData != null && inCommit;
        if (usableData == null)
            return;
        hasUnwrittenCommit = true;
        if (!inCommit)
            startSave(forced: false, resolve: false);
    }

    /// <summary>Saves now, in place of any save that runs or waits.</summary>
    /// <param name="resolve">The save settles a conflict that the cloud reported.</param>
    public void forceCommit(bool resolve)
    {
        checkInited(false);
        needsToCommit = false;
        startSave(forced: true, resolve);
    }

    /// <summary>
    /// Writes the data to the disk now, beside the commit cycle: nothing is uploaded or announced, and the next commit still is.
    /// For keeping a file current against a kill, where a commit each time would send every copy to the cloud.
    /// </summary>
    public void writeToDisk()
    {
        if (commitEnabled && usableData != null)
            store(dataOwner, null, null);
    }

    /// <summary>
    /// The latest write to the disk of one of the storage's files failed, and none has succeeded since. It is tried again every few
    /// seconds, also for a user who is no longer signed in.
    /// </summary>
    public bool hasFailedWrite()
    {
        foreach (var file in files.Values)
        {
            if (file.IsRefused)
                return true;
        }
        return false;
    }

    public bool hasWrongCommitIndex(int index) => index != commitIndex;

    public void clearNeedsToCommitFlag() => needsToCommit = false;

    public void clearInCommitFlag() => inCommit = false;

    /// <param name="cb">Given the stored text, or none on a failure, and whether it differs from the previous one.</param>
    protected virtual void saveData(UserInfo? uInfo, bool forced, bool resolve, int commitIndex, Action<string?, bool> cb)
    {
        string? previous = serializedData;
        store(uInfo, json => onPreEncryptDataWorkerThread(uInfo, json, doEncrypt, pass, commitIndex), (text, isStored) =>
        {
            serializedData = isStored ? text : null;
            cb(text, text != null && text != previous);
        });
    }

    protected virtual void onPreEncryptDataWorkerThread(UserInfo? uInfo, string? sData, bool doEncrypt, string? pass, int commitIndex)
    {
    }

    /// <summary>No frame follows, so the usual completion of this save may never have run.</summary>
    protected virtual void onLastSaveBeforeExit(UserInfo? uInfo, string text)
    {
    }

    protected virtual void onDataPreCommit(Payload commitData, Payload originalData) =>
        onDataPreCommitCB?.Invoke(commitData);

    /// <summary>
    /// Sends a commit that is waiting its turn, or whose write failed, to the disk at once, for the moments when that turn may
    /// never come. The commit cycle is left as it is, so the cloud still gets the save if the program lives on.
    /// </summary>
    protected void writeWaitingCommit()
    {
        if (commitEnabled && usableData != null && (hasUnwrittenCommit || ownFile?.IsRefused == true))
            store(dataOwner, null, null);
        writeRefusedOfOthers();
    }

    /// <summary>Runs one step of a save; none when it fails, which must not stop later saves.</summary>
    protected T? attempt<T>(Func<T> step) where T : class
    {
        try
        {
            return step();
        }
        catch (Exception exception)
        {
            World.Current.Log.Write($"Could not save the storage {name}: {exception}");
            return null;
        }
    }

    static object? deepCopy(object? value)
    {
        switch (value)
        {
            case Payload map:
                var mapCopy = new Payload(map.Count);
                deepCopyDict(map, mapCopy);
                return mapCopy;
            case List<object?> list:
                var listCopy = new List<object?>(list.Count);
                deepCopyList(list, listCopy);
                return listCopy;
            default:
                return value;
        }
    }

    void startSave(bool forced, bool resolve)
    {
        inCommit = true;
        int index = ++commitIndex;
        saveData(null, forced, resolve, index, (_, _) =>
        {
            if (hasWrongCommitIndex(index))
                return;
            inCommit = false;
            if (!needsToCommit)
                return;
            needsToCommit = false;
            commit();
        });
    }

    /// <summary>While the disk refuses the save, tries again now and then, with all that has happened since.</summary>
    void retryRefusedWrite()
    {
        if (!hasFailedWrite() || isRetrying || !commitEnabled)
            return;
        if ((secondsSinceRefusal += World.Current.Time.RealDelta) < RetrySeconds)
            return;
        (secondsSinceRefusal, isRetrying) = (0, true);
        if (usableData != null && ownFile?.IsRefused == true)
            store(dataOwner, null, null);
        writeRefusedOfOthers();
        worker.Run(() => CoreNativeBehaviour.run(() => isRetrying = false));
    }

    /// <summary>The file that the data in memory belongs in; none when it is kept elsewhere.</summary>
    KeptFile? ownFile => saveInPrefs || livesOnlyInCloud(dataOwner) ? null : fileOf(dataOwner);

    /// <summary>The files of other users hold on to what they could not write, since the data in memory is no longer theirs.</summary>
    void writeRefusedOfOthers()
    {
        var own = usableData == null ? null : ownFile;
        var others = files.Values.Where(file => file.IsRefused && file != own).ToArray();
        if (others.Length > 0)
            worker.Run(() => Array.ForEach(others, file => file.WriteRefused()));
    }

    void flushAtExit()
    {
        // A write that is under way may yet fail, and then deserves the second try too.
        bool finished = worker.WaitUntilIdle(ExitWaitLimit);
        writeWaitingCommit();
        if (!finished || !worker.WaitUntilIdle(ExitWaitLimit))
            World.Current.Log.Write($"Gave up waiting for the storage {name} to reach the disk.");
        if (hasFailedWrite())
            World.Current.Log.Write($"The storage {name} could not be saved before the end; what changed since its last save is lost.");
        writePreferences();
        if (lastSave is (var user, { } text))
            onLastSaveBeforeExit(user, text);
    }

    /// <summary>Copies the data now, and turns the copy into the user's stored text on the worker.</summary>
    /// <param name="onJson">Runs on the worker, with the text before it is enciphered.</param>
    /// <param name="done">Given the stored text, and whether it is safe in its place.</param>
    void store(UserInfo? uInfo, Action<string?>? onJson, Action<string?, bool>? done)
    {
        hasUnwrittenCommit = false;
        // During a load the map is the previous user's, which must not get into the new user's file.
        var copy = usableData is { } map ? attempt(() => copyForCommit(map)) : null;
        var file = saveInPrefs || livesOnlyInCloud(uInfo) ? null : fileOf(uInfo);
        string? preference = saveInPrefs && !livesOnlyInCloud(uInfo) ? getName(uInfo, prefsName, false) : null;
        worker.Run(() =>
        {
            string? json = copy == null ? null : attempt(() => StorageText.Write(copy));
            onJson?.Invoke(json);
            string? text = json == null ? null : attempt(() => encipher(json, uInfo));

            // A save that made no text writes nothing, so it can neither clear a refusal nor be one.
            bool isStored = text != null && (file == null || file.Write(text));
            lastSave = new(uInfo, text);
            if (text != null && preference != null)
                unwrittenPreferences.Enqueue((preference, text));
            CoreNativeBehaviour.run(() =>
            {
                writePreferences();
                done?.Invoke(text, isStored);
            });
        });
    }

    void writePreferences()
    {
        while (unwrittenPreferences.TryDequeue(out var entry))
        {
            if (World.Current.Preferences.GetString(entry.Key) == entry.Text)
                continue;
            World.Current.Preferences.SetString(entry.Key, entry.Text);
            World.Current.Preferences.Save();
        }
    }

    Payload copyForCommit(Payload map)
    {
        var copy = new Payload(map.Count);
        deepCopyDict(map, copy);
        onDataPreCommit(copy, map);
        return copy;
    }

    string encipher(string json, UserInfo? uInfo) =>
        doEncrypt && getPassword(uInfo, pass, false) is { } password ? Crypt.encrypt(json, password) : json;
}
