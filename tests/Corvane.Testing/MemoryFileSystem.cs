using System.Collections.Concurrent;
using Corvane.Engine.Platform;

namespace Corvane.Testing;

/// <summary>Reads through to the real disk, but keeps every change in memory. A test may even damage the program's own files.</summary>
public sealed class MemoryFileSystem(Func<DateTime>? now = null) : IFileSystem
{
    readonly DiskFileSystem disk = new();

    /// <summary>No content marks a deleted file.</summary>
    readonly ConcurrentDictionary<string, byte[]?> changes = new();
    readonly ConcurrentDictionary<string, DateTime> writeTimes = new();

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
        Write(to, this.ReadBytes(from));
        Delete(from);
    }

    public void Delete(string path) => changes[Path.GetFullPath(path)] = null;

    public void CreateFolder(string path)
    {
    }

    public IReadOnlyList<string> List(string folder)
    {
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        return [.. changes.Keys.Where(path => Path.GetDirectoryName(path) == full).Union(disk.List(full)).Where(Exists).Order()];
    }
}
