using Corvane.Engine;
using Corvane.Engine.Platform;

namespace Corvane.Framework.Core;

/// <summary>Background jobs, and the whole-file reads and writes that they make.</summary>
public static class BGTask
{
    /// <summary>Starts the action on a worker. It hands its result back through the main-thread queue.</summary>
    public static void Run(Action action)
    {
        var world = World.Current;
        world.Workers.Run(() =>
        {
            try
            {
                action();
            }
            catch (Exception failure)
            {
                world.Log.Discard(failure);
            }
        });
    }

    public static void ThreadSleep(int milliseconds, Action? action)
    {
        Thread.Sleep(milliseconds);
        action?.Invoke();
    }

    public static bool isSleepBlocking() => true;

    public static bool isStorageAsync() => false;

    /// <summary>Reads on the calling thread. The callback gets no text when the file is missing or unreadable.</summary>
    public static void readStorage(string path, bool isLegacyRW, string? name, Action<string?> cb)
    {
        string? text;
        try
        {
            text = World.Current.Files.ReadText(path);
        }
        catch (Exception failure) when (IsBadFileOrPath(failure))
        {
            text = null;
        }
        cb(text);
    }

    /// <summary>Replaces the file in one step, on the calling thread. The callback always runs, and hears whether it worked.</summary>
    public static void saveStorage(string path, string sData, bool isLegacyRW, string? name, Action<bool> cb)
    {
        bool written = false;
        try
        {
            World.Current.Files.ReplaceText(path, sData);
            written = true;
        }
        catch (Exception failure) when (IsBadFileOrPath(failure))
        {
            World.Current.Log.Write($"Cannot write {path}: {failure.Message}");
        }
        cb(written);
    }

    static bool IsBadFileOrPath(Exception failure) => failure.IsFileFailure() || failure is ArgumentException or NotSupportedException;
}
