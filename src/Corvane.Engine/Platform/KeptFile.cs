using System.Globalization;
using System.Security.Cryptography;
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
/// and the next write looks at what is on the disk rather than at how far the last one came. Each copy holds a JSON object, perhaps
/// wrapped, as in a cipher, and carries as its first member <see cref="NumberName"/>, one more than the newest copy known when it was
/// written, so that a temporary file that is left over from an older write, as in a folder restored from a backup, is known for what
/// it is. Earlier versions read that member as one of their own and write it back as they found it. A copy without the member, or
/// with the number on a line of its own before the text, as one version wrote them, is read as it always was. A copy that cannot be
/// read, as when the disk or the system refuses, is left in its place untouched, and the read tells why, so that it can be tried again.
/// </remarks>
/// <param name="kind">What the file holds, as the log should call it.</param>
/// <param name="wrapping">How the JSON object is wrapped in each copy; plain when none is given.</param>
public sealed class KeptFile(IFileSystem files, string path, Log log, string kind, KeptFile.Wrapping? wrapping = null)
{
    /// <summary>The member of each copy's JSON object that holds the copy's number.</summary>
    public const string NumberName = "#generation";

    /// <summary>The highest number written: above it, a double, as which some readers hold every number, would no longer be exact.</summary>
    public const long HighestNumber = (1L << 53) - 1;

    /// <summary>How one version marked a copy's number: on a line of its own before the text.</summary>
    const string NumberLine = NumberName + " ";

    const string NumberMember = "\"" + NumberName + "\"";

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
    long newestNumber;

    /// <summary>Copies at the latest read that were there but could not be used.</summary>
    int rejected;

    /// <summary>Why the latest read could not read a copy, which may yet be the newest; none when it read every copy it needed.</summary>
    string? readFailure;

    /// <summary>What the latest write was to put in the file, while that write has not got there. Set on the writing thread.</summary>
    volatile string? refusedText;

    /// <summary>
    /// The latest read found the file missing or unusable, and went on from an older copy: the one that its last write replaced, or
    /// a temporary file that may be older than the file was.
    /// </summary>
    public bool WentBack { get; private set; }

    /// <summary>The latest read found the file, or the one that it replaced, but could use neither.</summary>
    public bool FoundOnlyDamaged { get; private set; }

    /// <summary>
    /// Why the latest read could not read a copy that may be the newest, as the system put it. Until a read succeeds, nothing is
    /// written over any copy, and nothing is moved.
    /// </summary>
    public string? ReadFailure => readFailure;

    /// <summary>The latest write did not get its text into the file, and no later one has. Any thread may ask.</summary>
    public bool IsRefused => refusedText != null;

    /// <summary>The JSON object without the member that holds its number, where that member opens it; else the text as it is.</summary>
    public static string WithoutNumber(string json) => TakeNumber(json)?.Json ?? json;

    /// <summary>
    /// The newest text that can be used, and what it holds: that of a replacement that was cut off between its renames, when it is
    /// newer than the file, else that of the file, else that of the one that the file replaced. The text then takes the file's place.
    /// None when none can be used, or when there is no file, as at a first start, and also while a copy cannot be read, which
    /// <see cref="ReadFailure"/> then tells. A text that the latest write of this run could not get into the file comes before all
    /// of them.
    /// </summary>
    /// <param name="decode">What a text holds; none when it makes no sense.</param>
    public (string Text, T Content)? Read<T>(Func<string, T?> decode) where T : class
    {
        (WentBack, FoundOnlyDamaged) = (false, false);

        // A text that this run could not write is newer than any on the disk, which is as the last write left it.
        if (refusedText is { } held && readFailure == null && decode(held) is { } heldContent)
            return (held, heldContent);
        string? failedBefore = readFailure;
        (textOnDisk, unplacedText, isFlushDue, newestNumber, rejected, readFailure) = (null, null, false, 0, 0, null);
        damaged.Clear();

        // A replacement writes its temporary file whole before it renames anything, so one that does not make sense was cut off
        // while it was written, and holds no save.
        var newest = ReadOne(temporaryPath, decode, keepAsideWhenUnusable: false, failedBefore);
        var current = ReadOne(path, decode, keepAsideWhenUnusable: true, failedBefore);
        var earlier = current == null && readFailure == null ? ReadOne(previousPath, decode, keepAsideWhenUnusable: true, failedBefore) : null;

        // Any copy that could not be read may be the newest, and is worth more than all the others.
        if (readFailure != null)
            return null;
        newestNumber = Math.Max(newest?.Number ?? 0, Math.Max(current?.Number ?? 0, earlier?.Number ?? 0));
        var older = current ?? earlier;
        if (newest is { } whole && (older is not { } other || whole.IsNewerThan(other)))
        {
            (textOnDisk, unplacedText, unplacedStored) = (current?.Text, whole.Text, whole.Stored);

            // The file was there and made no sense, and may have held a later save than this one.
            WentBack = rejected > 0;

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
        WentBack = true;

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
        if (text == textOnDisk && unplacedText == null && !isFlushDue && readFailure == null)
            return Written();
        damaged.RemoveAll(KeepAside);
        if (damaged.Count > 0 || readFailure != null)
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
                newestNumber = Math.Min(newestNumber + 1, HighestNumber);
                string stored = Numbered(text, newestNumber);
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
    /// <param name="failedBefore">Why the read before failed, which need not be told again.</param>
    Copy<T>? ReadOne<T>(string file, Func<string, T?> decode, bool keepAsideWhenUnusable, string? failedBefore) where T : class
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
            // What it holds is unknown, so it is no more damaged than it is sound: it stays as it is until it can be read.
            if (exception.Message != failedBefore)
                log.Write($"The {kind} {file} cannot be read now ({exception.Message}); it is left as it is.");
            readFailure ??= exception.Message;
            return null;
        }
        var (text, number) = Unnumbered(stored);
        if (decode(text) is { } content)
            return new(text, content, number, stored);
        if (keepAsideWhenUnusable)
            Reject(file, "is damaged or cannot be understood");
        else
            log.Write($"Leaving {file}, which was cut off while it was written, to be written over.");
        return null;
    }

    /// <summary>The copy of the text that carries the number.</summary>
    string Numbered(string text, long number)
    {
        if (wrapping is not { } wrapped)
            return PutNumber(text, number);
        return wrapped.Wrap(PutNumber(wrapped.Unwrap(text), number));
    }

    /// <summary>
    /// The text that a copy holds, without its number, and that number. A copy from before there were numbers has none, and so has
    /// one whose number is spoilt or out of place, as an editor or a program of another version may leave it: it is read as it
    /// always was.
    /// </summary>
    (string Text, long? Number) Unnumbered(string stored)
    {
        if (stored.StartsWith(NumberLine, StringComparison.Ordinal) && stored.IndexOf('\n') is var end and > 0)
            return (stored[(end + 1)..], ParseNumber(stored.AsSpan(NumberLine.Length, end - NumberLine.Length).Trim()));
        try
        {
            string json = wrapping?.Unwrap(stored) ?? stored;
            if (TakeNumber(json) is not var (without, number))
                return (stored, null);
            return (wrapping?.Wrap(without) ?? without, number);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or ArgumentException)
        {
            // It makes no sense, which the decoding tells.
            return (stored, null);
        }
    }

    /// <summary>The JSON object with the number as its first member, laid out as the object's first line is.</summary>
    static string PutNumber(string json, long number)
    {
        if (!json.StartsWith('{'))
            return json;
        var rest = json.AsSpan(1);
        var space = rest[..^rest.TrimStart().Length];
        string member = string.Create(CultureInfo.InvariantCulture, $"{NumberMember}{(space.IsEmpty ? ":" : ": ")}{number}");
        return rest.TrimStart().StartsWith("}") ? $"{{{space}{member}{rest[space.Length..]}" : $"{{{space}{member},{rest}";
    }

    /// <summary>The JSON object without its first member when that is the number, and the number; none when it opens otherwise.</summary>
    static (string Json, long? Number)? TakeNumber(string json)
    {
        var rest = json.AsSpan();
        if (!Skip(ref rest, "{") || !Skip(ref rest, NumberMember) || !Skip(ref rest, ":"))
            return null;
        rest = rest.TrimStart();
        int digits = rest.IndexOfAnyExcept("0123456789");
        if (digits <= 0)
            return null;
        var number = rest[..digits];
        rest = rest[digits..];
        if (Skip(ref rest, ","))
            return ("{" + rest.ToString(), ParseNumber(number));
        return rest.TrimStart().StartsWith("}") ? ("{" + rest.ToString(), ParseNumber(number)) : null;

        static bool Skip(ref ReadOnlySpan<char> text, string part)
        {
            var start = text.TrimStart();
            if (!start.StartsWith(part, StringComparison.Ordinal))
                return false;
            text = start[part.Length..];
            return true;
        }
    }

    /// <summary>None when it is no whole number; one that is too high for a write to go past counts as the highest.</summary>
    static long? ParseNumber(ReadOnlySpan<char> digits)
    {
        if (digits.IsEmpty || digits.ContainsAnyExcept("0123456789"))
            return null;
        return long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out long number) ? Math.Min(number, HighestNumber) : HighestNumber;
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

    /// <summary>How a copy wraps its JSON object, as a cipher does.</summary>
    /// <param name="Wrap">The copy of a JSON object.</param>
    /// <param name="Unwrap">The JSON object in a copy; throws a <see cref="FormatException"/>, a <see cref="CryptographicException"/> or
    /// an <see cref="ArgumentException"/> when the copy makes no sense.</param>
    public sealed record Wrapping(Func<string, string> Wrap, Func<string, string> Unwrap);

    /// <param name="Number">None for a copy from before there were numbers.</param>
    /// <param name="Stored">The whole content of the copy, number and all.</param>
    readonly record struct Copy<T>(string Text, T Content, long? Number, string Stored)
    {
        /// <summary>
        /// A copy without a number is taken for the newer, as it always was, and so is one with the same number, which only a
        /// version that carries the number over unchanged writes.
        /// </summary>
        public bool IsNewerThan(Copy<T> other) => Number is not { } mine || other.Number is not { } theirs || mine >= theirs;
    }
}
