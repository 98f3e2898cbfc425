using System.Text;

namespace Corvane.Engine.Platform;

/// <summary>
/// A file that is never written over unless it was understood. Each write keeps the file that it replaces as
/// <see cref="FileSystemExtensions.PreviousOf"/>, and a read takes the newest of the copies that can be used. Used by one thread at a
/// time.
/// </summary>
/// <param name="kind">What the file holds, as the log should call it.</param>
public sealed class KeptFile(IFileSystem files, string path, Log log, string kind)
{
    readonly string previousPath = FileSystemExtensions.PreviousOf(path);
    readonly string temporaryPath = FileSystemExtensions.TemporaryOf(path);

    /// <summary>Files that could not be used and are still in their place; nothing may be written over them.</summary>
    readonly List<string> damaged = [];

    /// <summary>What the file holds, when that is known.</summary>
    string? textOnDisk;

    /// <summary>What the temporary file holds when it is whole and newer than the file, and so must get into its place first.</summary>
    string? unplacedText;

    /// <summary>The latest write failed, which has been told. Retries come every few seconds, and one line for each run is enough.</summary>
    bool isRefused;

    /// <summary>The latest read found the file missing or unusable, and took the one that its last write replaced.</summary>
    public bool StartedFromPrevious { get; private set; }

    /// <summary>
    /// The newest text that can be used, and what it holds: that of a replacement that was cut off between its renames, else that of
    /// the file, else, when the file is there but cannot be used or a replacement was cut off, that of the one that it replaced. The
    /// text then takes the file's place. None when none can be used, or when there is no file, as at a first start.
    /// </summary>
    /// <param name="decode">What a text holds; none when it makes no sense.</param>
    public (string Text, T Content)? Read<T>(Func<string, T?> decode) where T : class
    {
        (textOnDisk, unplacedText, StartedFromPrevious) = (null, null, false);
        damaged.Clear();

        // A replacement writes its temporary file whole before it renames anything, and writes none over one that is whole, so one
        // that makes sense is newer than the file; and one that does not was cut off while it was written, and holds no save.
        bool wasCutOff = files.Exists(temporaryPath);
        var newest = ReadOne(temporaryPath, decode, keepAsideWhenUnusable: false);
        bool isThere = files.Exists(path);
        var current = ReadOne(path, decode, keepAsideWhenUnusable: true);
        if (newest is { } whole)
        {
            (textOnDisk, unplacedText) = (current?.Text, whole.Text);

            // A damaged file in the way would go over the previous one; the next write tries again once it is out of the way.
            if (damaged.Count == 0)
                Attempt(PlaceTemporary, $"Cannot put {temporaryPath} in the place of {path}");
            return whole;
        }
        if (current != null)
        {
            textOnDisk = current.Value.Text;
            return current;
        }
        if (!(isThere || wasCutOff) || ReadOne(previousPath, decode, keepAsideWhenUnusable: true) is not { } earlier)
            return null;
        log.Write($"Starting from {previousPath}, the {kind} that the last write replaced.");
        StartedFromPrevious = true;

        // In its place, a kill before the next write cannot lose it.
        if (!files.Exists(path) && Attempt(() => files.Move(previousPath, path), $"Cannot put {previousPath} in the place of {path}"))
            textOnDisk = earlier.Text;
        return earlier;
    }

    /// <summary>Tells whether the file now holds the text. If not, it holds what it did before, and no newer text is lost.</summary>
    public bool Write(string text)
    {
        if (text == textOnDisk && unplacedText == null)
            return true;
        damaged.RemoveAll(KeepAside);
        if (damaged.Count > 0)
            return false;
        try
        {
            PlaceTemporary();
            if (text != textOnDisk)
            {
                files.WriteTemporary(path, Encoding.UTF8.GetBytes(text));
                unplacedText = text;
                PlaceTemporary();
            }
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is ArgumentException or NotSupportedException)
        {
            if (!isRefused)
                log.Write($"Cannot write {path}: {exception.Message}; trying again every few seconds.");
            (textOnDisk, isRefused) = (null, true);
            return false;
        }
        if (isRefused)
            log.Write($"Wrote {path} again.");
        isRefused = false;
        return true;
    }

    /// <summary>Puts a whole temporary file that is newer than the file in its place, if there is one.</summary>
    void PlaceTemporary()
    {
        if (unplacedText == null)
            return;
        files.PutTemporaryInPlace(path);
        (textOnDisk, unplacedText) = (unplacedText, null);
    }

    /// <summary>The text and what it holds; none when the file is missing or cannot be used.</summary>
    /// <param name="keepAsideWhenUnusable">Whether a file that makes no sense is moved out of the way, or left to be written over.</param>
    (string Text, T Content)? ReadOne<T>(string file, Func<string, T?> decode, bool keepAsideWhenUnusable) where T : class
    {
        string text;
        try
        {
            if (!files.Exists(file))
                return null;
            text = files.ReadText(file);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // What it holds is unknown, so it may not be written over in any case.
            Reject(file, $"cannot be read ({exception.Message})");
            return null;
        }
        if (decode(text) is { } content)
            return (text, content);
        if (keepAsideWhenUnusable)
            Reject(file, "is damaged or cannot be understood");
        else
            log.Write($"Leaving {file}, which was cut off while it was written, to be written over.");
        return null;
    }

    void Reject(string file, string reason)
    {
        log.Write($"The {kind} {file} {reason}.");
        if (!KeepAside(file))
            damaged.Add(file);
    }

    /// <summary>Tells whether the file is out of the way.</summary>
    bool KeepAside(string file)
    {
        try
        {
            if (files.Exists(file))
                log.Write($"The old {file} is kept as {files.KeepAside(file)}");
            return true;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            log.Write($"Not writing over {file}, which could not be kept aside: {exception.Message}");
            return false;
        }
    }

    bool Attempt(Action change, string failure)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            log.Write($"{failure}: {exception.Message}");
            return false;
        }
    }
}
