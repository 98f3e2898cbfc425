using Corvane.Engine;
using Corvane.Engine.Platform;

namespace Corvane.Framework.Storage;

/// <summary>
/// The file behind a storage, which is never written over unless it was understood. Each write keeps the file that it replaces
/// beside the new one, and when the file cannot be used the game starts from that one. Used by one worker at a time.
/// </summary>
sealed class StoreFile(string path)
{
    readonly string previousPath = FileSystemExtensions.PreviousOf(path);

    /// <summary>Files that could not be used and are still in their place; nothing may be written over them.</summary>
    readonly List<string> damaged = [];

    string? textOnDisk;

    /// <summary>The latest write failed, which has been told. Retries come every few seconds, and one line for each run is enough.</summary>
    bool isRefused;

    static IFileSystem Files => World.Current.Files;

    static Log Log => World.Current.Log;

    /// <summary>The latest read found the file missing or unusable, and took the one that its last save replaced.</summary>
    public bool StartedFromPrevious { get; private set; }

    /// <summary>
    /// The text of the file and what it holds. When the file is there but cannot be used, those of the one that its last save
    /// replaced, which takes its place; none when neither can be used, or when there is no file, as at a first start.
    /// </summary>
    /// <param name="decode">What a text holds; none when it makes no sense.</param>
    public (string Text, T Content)? Read<T>(Func<string, T?> decode) where T : class
    {
        (textOnDisk, StartedFromPrevious) = (null, false);
        damaged.Clear();
        Attempt(() => Files.FinishReplace(path), $"Cannot put {path} back in its place");
        bool isThere = Files.Exists(path);
        if (ReadOne(path, decode) is { } current)
        {
            textOnDisk = current.Text;
            return current;
        }
        if (!isThere || ReadOne(previousPath, decode) is not { } earlier)
            return null;
        Log.Write($"Starting from {previousPath}, the save that the last one replaced.");
        StartedFromPrevious = true;

        // In its place, a kill before the next save cannot lose it.
        if (!Files.Exists(path) && Attempt(() => Files.Move(previousPath, path), $"Cannot put {previousPath} in the place of {path}"))
            textOnDisk = earlier.Text;
        return earlier;
    }

    /// <summary>Tells whether the file now holds the text. If not, it holds what it did before.</summary>
    public bool Write(string text)
    {
        if (text == textOnDisk)
            return true;
        damaged.RemoveAll(KeepAside);
        if (damaged.Count > 0)
            return false;
        try
        {
            Files.ReplaceTextKeepingPrevious(path, text);
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is ArgumentException or NotSupportedException)
        {
            if (!isRefused)
                Log.Write($"Cannot write {path}: {exception.Message}; trying again every few seconds.");
            (textOnDisk, isRefused) = (null, true);
            return false;
        }
        if (isRefused)
            Log.Write($"Wrote {path} again.");
        (textOnDisk, isRefused) = (text, false);
        return true;
    }

    /// <summary>The text and what it holds; none when the file is missing or cannot be used, which is then kept aside.</summary>
    (string Text, T Content)? ReadOne<T>(string file, Func<string, T?> decode) where T : class
    {
        string text;
        try
        {
            if (!Files.Exists(file))
                return null;
            text = Files.ReadText(file);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Reject(file, $"cannot be read ({exception.Message})");
            return null;
        }
        if (decode(text) is { } content)
            return (text, content);
        Reject(file, Storage2.Undecipherable);
        return null;
    }

    void Reject(string file, string reason)
    {
        Log.Write($"The save {file} {reason}.");
        if (!KeepAside(file))
            damaged.Add(file);
    }

    /// <summary>Tells whether the file is out of the way.</summary>
    static bool KeepAside(string file)
    {
        try
        {
            Log.Write($"The old {file} is kept as {Files.KeepAside(file)}");
            return true;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Write($"Not saving over {file}, which could not be kept aside: {exception.Message}");
            return false;
        }
    }

    static bool Attempt(Action change, string failure)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Write($"{failure}: {exception.Message}");
            return false;
        }
    }
}
