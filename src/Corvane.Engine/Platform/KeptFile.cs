using System.Globalization;
using System.Text;

namespace Corvane.Engine.Platform;

/// <summary>
/// A file that is never written over unless it was understood. Each write keeps the file that it replaces as
/// <see cref="FileSystemExtensions.PreviousOf"/>, and a read takes the newest of the copies that can be used. Used by one thread at a
/// time.
/// </summary>
/// <remarks>
/// A write goes in steps: the new text to <see cref="FileSystemExtensions.TemporaryOf"/>, flushed; the file to its previous name; the
/// temporary file to the file's name; the folder flushed. A write that stops at any step leaves a copy from which a start goes on,
/// and the next write looks at what is on the disk rather than at how far the last one came. Each copy opens with a line
/// "#generation N", one more than the newest copy known when it was written, so that a temporary file that is left over from an
/// older write, as in a folder restored from a backup, is known for what it is. Copies from before there were numbers have no such
/// line, and are read as they always were.
/// </remarks>
/// <param name="kind">What the file holds, as the log should call it.</param>
public sealed class KeptFile(IFileSystem files, string path, Log log, string kind)
{
    const string GenerationMark = "#generation ";

    readonly string previousPath = FileSystemExtensions.PreviousOf(path);
    readonly string temporaryPath = FileSystemExtensions.TemporaryOf(path);
    readonly string folder = FileSystemExtensions.FolderOf(path);

    /// <summary>Files that could not be used and are still in their place; nothing may be written over them.</summary>
    readonly List<string> damaged = [];

    /// <summary>What the file holds, when that is known.</summary>
    string? textOnDisk;

    /// <summary>What the temporary file holds when it is whole and newer than the file, and so must get into its place first.</summary>
    string? unplacedText;

    /// <summary>The temporary file's whole content, number and all, while <see cref="unplacedText"/> is set.</summary>
    string? unplacedStored;

    /// <summary>Renames were made in the folder, and no flush has made them outlast a power cut yet.</summary>
    bool isFlushDue;

    /// <summary>The highest number of the copies that were read or written.</summary>
    long generation;

    /// <summary>Copies at the latest read that were there but could not be used.</summary>
    int rejected;

    /// <summary>What the latest write was to put in the file, while that write has not got there. Set on the writing thread.</summary>
    volatile string? refusedText;

    /// <summary>The latest read found the file missing or unusable, and took the one that its last write replaced.</summary>
    public bool StartedFromPrevious { get; private set; }

    /// <summary>The latest read found the file, or the one that it replaced, but could use neither.</summary>
    public bool FoundOnlyDamaged { get; private set; }

    /// <summary>The latest write did not get its text into the file, and no later one has. Any thread may ask.</summary>
    public bool IsRefused => refusedText != null;

    /// <summary>The text that a copy of the file holds, without the number that opens it; none when that number is spoilt.</summary>
    public static string? TextOf(string stored) => Unmark(stored)?.Text;

    /// <summary>
    /// The newest text that can be used, and what it holds: that of a replacement that was cut off between its renames, when it is
    /// newer than the file, else that of the file, else that of the one that the file replaced. The text then takes the file's place.
    /// None when none can be used, or when there is no file, as at a first start. A text that the latest write of this run could not
    /// get into the file comes before all of them.
    /// </summary>
    /// <param name="decode">What a text holds; none when it makes no sense.</param>
    public (string Text, T Content)? Read<T>(Func<string, T?> decode) where T : class
    {
        (StartedFromPrevious, FoundOnlyDamaged) = (false, false);

        // A text that this run could not write is newer than any on the disk, which is as the last write left it.
        if (refusedText is { } held && decode(held) is { } heldContent)
            return (held, heldContent);
        (textOnDisk, unplacedText, isFlushDue, generation, rejected) = (null, null, false, 0, 0);
        damaged.Clear();

        // A replacement writes its temporary file whole before it renames anything, so one that does not make sense was cut off
        // while it was written, and holds no save.
        var newest = ReadOne(temporaryPath, decode, keepAsideWhenUnusable: false);
        var current = ReadOne(path, decode, keepAsideWhenUnusable: true);
        var earlier = current == null ? ReadOne(previousPath, decode, keepAsideWhenUnusable: true) : null;
        generation = Math.Max(newest?.Generation ?? 0, Math.Max(current?.Generation ?? 0, earlier?.Generation ?? 0));
        var older = current ?? earlier;
        if (newest is { } whole && (older is not { } other || whole.IsNewerThan(other)))
        {
            (textOnDisk, unplacedText, unplacedStored) = (current?.Text, whole.Text, whole.Stored);

            // A damaged file in the way would go over the previous one; the next write tries again once it is out of the way.
            if (damaged.Count == 0)
                Attempt(PlaceTemporary, $"Cannot put {temporaryPath} in the place of {path}");
            return (whole.Text, whole.Content);
        }
        if (newest != null)
            log.Write($"Leaving {temporaryPath}, which is older than {(current == null ? previousPath : path)}, to be written over.");
        if (current is { } now)
        {
            textOnDisk = now.Text;
            return (now.Text, now.Content);
        }
        if (earlier is not { } before)
        {
            FoundOnlyDamaged = rejected > 0;
            return null;
        }
        log.Write($"Starting from {previousPath}, the {kind} that the last write replaced.");
        StartedFromPrevious = true;

        // In its place, a kill before the next write cannot lose it.
        if (!files.Exists(path) && Attempt(() => files.Move(previousPath, path), $"Cannot put {previousPath} in the place of {path}"))
        {
            (textOnDisk, isFlushDue) = (before.Text, true);
            Attempt(Flush, $"Cannot flush {folder}");
        }
        return (before.Text, before.Content);
    }

    /// <summary>Tells whether the file now holds the text. If not, it holds what it did before, and no newer text is lost.</summary>
    public bool Write(string text)
    {
        if (text == textOnDisk && unplacedText == null && !isFlushDue)
            return Written();
        damaged.RemoveAll(KeepAside);
        if (damaged.Count > 0)
        {
            refusedText = text;
            return false;
        }
        try
        {
            // Another program may have taken the temporary file away, or put something else there; the text is then written again.
            if (unplacedText != null && !HoldsUnplaced())
                unplacedText = null;
            PlaceTemporary();
            if (text != textOnDisk)
            {
                string stored = $"{GenerationMark}{++generation}\n{text}";
                files.WriteTemporary(path, Encoding.UTF8.GetBytes(stored));
                (unplacedText, unplacedStored) = (text, stored);
                PlaceTemporary();
            }
            else if (isFlushDue)
            {
                Flush();
            }
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is ArgumentException or NotSupportedException)
        {
            if (refusedText == null)
                log.Write($"Cannot write {path}: {exception.Message}; trying again every few seconds.");
            refusedText = text;
            return false;
        }
        if (refusedText != null)
            log.Write($"Wrote {path} again.");
        return Written();
    }

    /// <summary>Tries again to write the text that the latest write did not get into the file, if there is one.</summary>
    public bool WriteRefused() => refusedText is not { } text || Write(text);

    bool Written()
    {
        refusedText = null;
        return true;
    }

    /// <summary>Puts a whole temporary file that is newer than the file in its place, if there is one.</summary>
    void PlaceTemporary()
    {
        if (unplacedText == null)
            return;

        // Once the file is under its previous name, only the second rename is left to do.
        if (files.Exists(path))
        {
            files.Move(path, previousPath);
            (textOnDisk, isFlushDue) = (null, true);
        }
        files.Move(temporaryPath, path);
        (textOnDisk, unplacedText, isFlushDue) = (unplacedText, null, true);
        Flush();
    }

    /// <summary>Tells whether the temporary file is still the one that is waiting to be put in place.</summary>
    bool HoldsUnplaced()
    {
        try
        {
            return files.Exists(temporaryPath) && files.ReadText(temporaryPath) == unplacedStored;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    void Flush()
    {
        files.FlushFolder(folder);
        isFlushDue = false;
    }

    /// <summary>The text, what it holds and its number; none when the file is missing or cannot be used.</summary>
    /// <param name="keepAsideWhenUnusable">Whether a file that makes no sense is moved out of the way, or left to be written over.</param>
    Copy<T>? ReadOne<T>(string file, Func<string, T?> decode, bool keepAsideWhenUnusable) where T : class
    {
        string stored;
        try
        {
            if (!files.Exists(file))
                return null;
            stored = files.ReadText(file);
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
        if (Unmark(stored) is var (text, number) && decode(text) is { } content)
            return new(text, content, number, stored);
        if (keepAsideWhenUnusable)
            Reject(file, "is damaged or cannot be understood");
        else
            log.Write($"Leaving {file}, which was cut off while it was written, to be written over.");
        return null;
    }

    /// <summary>The text after the number that opens it, and that number, which copies from before numbers lack.</summary>
    static (string Text, long? Generation)? Unmark(string stored)
    {
        if (!stored.StartsWith('#'))
            return (stored, null);
        int end = stored.IndexOf('\n');
        if (end < 0 || !stored.StartsWith(GenerationMark, StringComparison.Ordinal))
            return null;
        var digits = stored.AsSpan(GenerationMark.Length, end - GenerationMark.Length);
        return long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out long number) ? (stored[(end + 1)..], number) : null;
    }

    void Reject(string file, string reason)
    {
        rejected++;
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
            {
                log.Write($"The old {file} is kept as {files.KeepAside(file)}");
                isFlushDue = true;
                Attempt(Flush, $"Cannot flush {folder}");
            }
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

    /// <param name="Generation">None for a copy from before there were numbers.</param>
    /// <param name="Stored">The whole content of the copy, number and all.</param>
    readonly record struct Copy<T>(string Text, T Content, long? Generation, string Stored)
    {
        /// <summary>A copy without a number is taken for the newer, as it always was.</summary>
        public bool IsNewerThan(Copy<T> other) => Generation is not { } mine || other.Generation is not { } theirs || mine > theirs;
    }
}
