/*
 * Passes each call on to the system's file functions; a replacement meant to outlast a power cut
 * takes Write, then Move over the old file, then FlushFolder, which does nothing on Windows.
 */
namespace Corvane.Engine.Platform;

/// <summary>The real disk. On Windows a rename goes to the disk before it returns; elsewhere its folder is flushed for it.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    /// <summary>
    /// Asks first, because for a missing file GetLastWriteTimeUtc returns a date in 1601 instead of
    /// failing.
    /// </summary>
    public DateTime? WrittenAt(string path) => File.Exists(path) ? File.GetLastWriteTimeUtc(path) : null;

    public Stream OpenRead(string path) => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(content);
        // Without this the content could still be in the system's cache when a later Move makes it
        // the current file.
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        if (OperatingSystem.IsWindows())
            NativeFiles.MoveWritingThrough(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsWindows())
            NativeFiles.FlushFolder(folder);
    }

    public void Delete(string path) => File.Delete(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public IReadOnlyList<string> List(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder) : [];
}
