using System.Collections.Concurrent;
using Corvane.Engine.Platform;

namespace Corvane.Testing;

/// <summary>
/// Reads through to the real disk, but keeps every change in memory. A test may even damage the program's own files. A write is on
/// the disk when it returns, but a rename or a deletion only once its folder is flushed.
/// </summary>
public sealed class MemoryFileSystem(Func<DateTime>? now = null) : IFileSystem
{
    readonly DiskFileSystem disk = new();

    /// <summary>No content marks a deleted file.</summary>
    readonly ConcurrentDictionary<string, byte[]?> changes = new();
    readonly ConcurrentDictionary<string, DateTime> writeTimes = new();

    /// <summary>For each rename or deletion that no flush has made lasting, oldest first: the path, its folder, and what it held.</summary>
    readonly List<(string Path, string Folder, byte[]? Content)> unflushed = [];

    public bool Exists(string path) => changes.TryGetValue(Path.GetFullPath(path), out byte[]? content) ? content != null : disk.Exists(path);

    public DateTime? WrittenAt(string path) =>
        !Exists(path) ? null : writeTimes.TryGetValue(Path.GetFullPath(path), out var time) ? time : disk.WrittenAt(path);

    public Stream OpenRead(string path) => changes.TryGetValue(Path.GetFullPath(path), out byte[]? content)
        ? new MemoryStream(content ?? throw new FileNotFoundException($"Could not find file '{path}'.", path), writable: false)
        : disk.OpenRead(path);

    public void Write(string path, ReadOnlySpan<byte> content) =>
        (changes[Path.GetFullPath(path)], writeTimes[Path.GetFullPath(path)]) = (content.ToArray(), now?.Invoke() ?? default);

    public void Move(string from, string to)
    {
        byte[] content = this.ReadBytes(from);
        RememberUnflushed(to);
        Write(to, content);
        Delete(from);
    }

    public void Delete(string path)
    {
        RememberUnflushed(path);
        changes[Path.GetFullPath(path)] = null;
    }

    public void FlushFolder(string folder)
    {
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        lock (unflushed)
            unflushed.RemoveAll(change => change.Folder == full);
    }

    /// <summary>Undoes the renames and deletions that no flush of their folder made lasting.</summary>
    public void CutPower()
    {
        lock (unflushed)
        {
            for (int at = unflushed.Count - 1; at >= 0; at--)
                changes[unflushed[at].Path] = unflushed[at].Content;
            unflushed.Clear();
        }
    }

    public void CreateFolder(string path)
    {
    }

    public IReadOnlyList<string> List(string folder)
    {
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        return [.. changes.Keys.Where(path => Path.GetDirectoryName(path) == full).Union(disk.List(full)).Where(Exists).Order()];
    }

    void RememberUnflushed(string path)
    {
        string full = Path.GetFullPath(path);
        byte[]? content = Exists(full) ? this.ReadBytes(full) : null;
        lock (unflushed)
            unflushed.Add((full, Path.GetDirectoryName(full)!, content));
    }
}
