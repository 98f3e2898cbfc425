using System.Security.Cryptography;
using Corvane.Engine;
using Corvane.Engine.Events;
using Corvane.Engine.Platform;
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Core;

namespace Corvane.Framework.Storage;

public partial class Storage2
{
    internal const string Undecipherable = "is damaged or has another password";

    /// <summary>The latest load found the file missing or damaged, and went on from an older copy.</summary>
    bool wentBack;

    /// <summary>The latest load found the file, or the one that it replaced, but could use neither, and started afresh.</summary>
    bool foundOnlyDamaged;

    /// <summary>
    /// Says why a load cannot read the save, which it tries again every few seconds and goes on from as soon as it can; none once
    /// it has.
    /// </summary>
    public static readonly WorldEvent<string?> OnReadFailure = new();

    /// <summary>Why the latest load could not read the save; none when it could.</summary>
    string? readFailure;

    /// <summary>A load that waits to try again, and how long it has waited, in real seconds.</summary>
    Action? heldLoad;

    float secondsSinceHeldLoad;

    protected bool isLoading => inDataLoad;

    /// <summary>Why the save cannot be read now, while a load waits for it.</summary>
    public string? getReadFailure() => readFailure;

    public virtual void loadStorageData(UserInfo? uInfo, Action cb)
    {
        hasSetData = false;
        hasUnwrittenCommit = false;
        if (livesOnlyInCloud(uInfo))
        {
            (data, serializedData, inDataLoad) = ([], null, false);
            cb();
            return;
        }
        inDataLoad = true;
        if (saveInPrefs)
            loadFromPreferences(uInfo, cb);
        else
            loadFromFile(uInfo, cb);
    }

    /// <summary>Makes the map the storage's content, as a load would.</summary>
    public void setData(UserInfo? uInfo, Payload d)
    {
        inDataLoad = false;
        hasSetData = true;
        data = d;
        onNewDataLoaded(uInfo);
    }

    /// <summary>The map in a stored text, or none when it holds none. Any thread may call this.</summary>
    /// <param name="decryptUser">Whose password to use, for a text that is not from this user's own copies.</param>
    public Payload? decryptData(UserInfo? uInfo, string sData, UserInfo? decryptUser)
    {
        string? password = doEncrypt ? getPassword(decryptUser ?? uInfo, pass, decryptUser != null) : null;
        try
        {
            // The number of the file's copy is no part of the data, whichever version wrote it.
            var map = StorageText.Read(password == null ? sData : Crypt.decrypt(sData, password));
            map?.Remove(KeptFile.NumberName);
            return map;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or ArgumentException)
        {
            return null;
        }
    }

    protected virtual void onNewDataLoaded(UserInfo? uInfo)
    {
        bool wasPostponed = postponeCheckInit;
        postponeCheckInit = true;
        if (onNewDataLoadedCB != null)
            World.Current.Log.Guard(onNewDataLoadedCB, this);
        postponeCheckInit = wasPostponed;
    }

    /// <summary>Tells once whether the latest load had to go on from an older save than the last. The window should say so.</summary>
    public bool takeWentBack()
    {
        bool started = wentBack;
        wentBack = false;
        return started;
    }

    /// <summary>Tells once whether the latest load found only damaged files, and began afresh. The window should say so.</summary>
    public bool takeFoundOnlyDamaged()
    {
        bool found = foundOnlyDamaged;
        foundOnlyDamaged = false;
        return found;
    }

    void loadFromFile(UserInfo? uInfo, Action cb)
    {
        var file = fileOf(uInfo);
        worker.Run(() =>
        {
            var read = file.Read(text => decryptData(uInfo, text, null));
            (bool fromPrevious, bool onlyDamaged, string? failure) = (file.WentBack, file.FoundOnlyDamaged, file.ReadFailure);
            CoreNativeBehaviour.run(() =>
            {
                if (failure != null)
                {
                    // Nothing is played over a save that may yet be read: the load waits for it.
                    (heldLoad, secondsSinceHeldLoad) = (() => loadFromFile(uInfo, cb), 0);
                    if (failure != readFailure)
                        OnReadFailure.Invoke(failure);
                    readFailure = failure;
                    return;
                }
                if (readFailure != null)
                    OnReadFailure.Invoke(null);
                readFailure = null;
                wentBack |= fromPrevious;
                foundOnlyDamaged |= onlyDamaged;
                decryptDataBackground2(uInfo, read?.Text, read?.Content, cb);
            });
        });
    }

    void retryHeldLoad()
    {
        if (heldLoad == null || (secondsSinceHeldLoad += World.Current.Time.RealDelta) < RetrySeconds)
            return;
        var load = heldLoad;
        heldLoad = null;
        load();
    }

    void loadFromPreferences(UserInfo? uInfo, Action cb)
    {
        string key = getName(uInfo, prefsName, false);
        string text = World.Current.Preferences.GetString(key);
        worker.Run(() => decryptDataBackground(uInfo, text == "" ? null : text, reject, cb));

        void reject() => CoreNativeBehaviour.run(() => keepPreferenceAside(key, text));
    }

    static void keepPreferenceAside(string key, string text)
    {
        string aside = key + ".damaged";
        for (int number = 2; World.Current.Preferences.HasKey(aside); number++)
            aside = $"{key}.damaged{number}";
        World.Current.Preferences.SetString(aside, text);
        World.Current.Preferences.Delete(key);
        World.Current.Log.Write($"The save {key} {Undecipherable}; it is kept as {aside}");
    }

    /// <summary>The worker's half of a load.</summary>
    /// <param name="reject">Runs on the worker, for a text that holds no map.</param>
    void decryptDataBackground(UserInfo? uInfo, string? text, Action reject, Action cb)
    {
        var map = text == null ? null : decryptData(uInfo, text, null);
        if (text != null && map == null)
            reject();
        CoreNativeBehaviour.run(() => decryptDataBackground2(uInfo, text, map, cb));
    }

    /// <summary>The main thread's half of a load.</summary>
    void decryptDataBackground2(UserInfo? uInfo, string? text, Payload? map, Action cb)
    {
        serializedData = map == null ? null : text;
        setData(uInfo, map ?? []);
        cb();
    }
}
