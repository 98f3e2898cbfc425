/*
 * Reads and writes single texts by key, choosing between the secure store and the fallback
 * storage. The first `get` finds out whether the secure store is supported, and `save` depends on
 * that answer, so a save that comes first runs a `get` before it writes.
 */
using Corvane.Framework.Components;

namespace Corvane.Framework.Storage;

/// <summary>Single texts in the platform's secure store, or in a plain storage where there is none.</summary>
/// <param name="isDev">A development build, whose keys are kept apart from the released game's.</param>
public sealed class SecureDeviceStorage(Misc? misc, bool isDev, bool canBackup, Storage2 fallbackStorage)
{
    const string FALLBACK_KEY = "sec_dev_st_";

    bool storageInitialized;
    bool isSupported;

    public string transformKey(string key) => isDev ? key + "_dev" : key;

    public string getFallbackKey(string key) => FALLBACK_KEY + key;

    public void get(string key, Action<string?> cb)
    {
        // Without a `misc`, `isSupported` stays false, so later saves go to the fallback too.
        if (misc == null || (storageInitialized && !isSupported))
        {
            storageInitialized = true;
            cb(fallbackText(key));
            return;
        }
        misc.getSecure(transformKey(key), (value, supported) =>
        {
            (storageInitialized, isSupported) = (true, supported);
            string? result = value ?? fallbackText(key);
            // A text found only in the fallback is copied into the secure store, where later reads
            // find it first.
            if (supported && value == null && result != null)
                save(key, result);
            cb(result);
        });
    }

    public void save(string key, string? value)
    {
        // The flag is set before the callback runs, so the repeated call goes on to write instead
        // of looping.
        if (!storageInitialized)
            get(key, _ => save(key, value));
        else if (isSupported)
            misc?.saveSecure(transformKey(key), value, canBackup, _ => { });
        else
            fallbackStorage.set(getFallbackKey(key), value).commit();
    }

    string? fallbackText(string key) => fallbackStorage.get(getFallbackKey(key), null) as string;
}
