using Corvane.Engine;
using Corvane.Engine.Platform;

namespace Corvane.Framework.Storage;

/// <summary>The file behind a storage, which is never written over unless it was understood. Used by one worker at a time.</summary>
sealed class StoreFile(string path)
{
    string? textOnDisk;
    bool isDamaged;

    /// <summary>The latest write failed, which has been told. Retries come every few seconds, and one line for each run is enough.</summary>
    bool isRefused;

    static IFileSystem Files => World.Current.Files;

    static Log Log => World.Current.Log;

    /// <summary>The file's text; none when it is missing or cannot be read.</summary>
    public string? Read()
    {
        (textOnDisk, isDamaged) = (null, false);
        try
        {
            textOnDisk = Files.ReadText(path);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            // A first start.
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Reject($"cannot be read ({exception.Message})");
        }
        return textOnDisk;
    }

    /// <summary>Gives up on what the file holds, and keeps that for whoever wants to repair it.</summary>
    public void Reject(string reason)
    {
        (textOnDisk, isDamaged) = (null, true);
        Log.Write($"The save {path} {reason}; starting without it.");
        KeepAside();
    }

    /// <summary>Tells whether the file now holds the text. If not, it holds what it did before.</summary>
    public bool Write(string text)
    {
        if (text == textOnDisk)
            return true;
        if (isDamaged && !KeepAside())
            return false;
        try
        {
            Files.ReplaceText(path, text);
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

    bool KeepAside()
    {
        try
        {
            Log.Write($"The old {path} is kept as {Files.KeepAside(path)}");
            isDamaged = false;
        }
        catch (FileNotFoundException)
        {
            isDamaged = false;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Write($"Not saving over {path}, which could not be kept aside: {exception.Message}");
        }
        return !isDamaged;
    }
}
