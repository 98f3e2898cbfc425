using Corvane.Engine.Platform;

namespace Corvane.Testing;

/// <summary>A file system that fails on demand and remembers what was written.</summary>
public sealed class TestFiles(IFileSystem inner) : IFileSystem
{
    readonly List<(FileOperations Operations, string PathPart)> faults = [];

    /// <summary>The path of every write that succeeded, oldest first.</summary>
    public List<string> Writes { get; } = [];

    /// <summary>Until <see cref="Mend"/>, these operations throw on every path that contains the text. A write leaves half a file.</summary>
    public void Fail(FileOperations operations, string pathPart = "") => faults.Add((operations, pathPart));

    public void Mend() => faults.Clear();

    public bool Exists(string path) => inner.Exists(path);

    public DateTime? WrittenAt(string path) => inner.WrittenAt(path);

    public Stream OpenRead(string path)
    {
        Check(FileOperations.Read, path);
        return inner.OpenRead(path);
    }

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        inner.Write(path, Fails(FileOperations.Write, path) ? content[..(content.Length / 2)] : content);
        Check(FileOperations.Write, path);
        Check(FileOperations.WriteFlush, path);
        Writes.Add(path);
    }

    public void Move(string from, string to)
    {
        Check(FileOperations.Move, from);
        Check(FileOperations.Move, to);
        inner.Move(from, to);
    }

    public void FlushFolder(string folder)
    {
        Check(FileOperations.FolderFlush, folder);
        inner.FlushFolder(folder);
    }

    /// <summary>Undoes, as a power cut would, the renames and deletions that no flush of their folder made lasting. In memory only.</summary>
    public void CutPower() => (inner as MemoryFileSystem ?? throw new NotSupportedException("The files are on the real disk")).CutPower();

    public void Delete(string path)
    {
        Check(FileOperations.Delete, path);
        inner.Delete(path);
    }

    public void CreateFolder(string path) => inner.CreateFolder(path);

    public IReadOnlyList<string> List(string folder) => inner.List(folder);

    bool Fails(FileOperations operation, string path) =>
        faults.Any(fault => fault.Operations.HasFlag(operation) && path.Contains(fault.PathPart));

    void Check(FileOperations operation, string path)
    {
        // Worded as the system words its own refusals, which end as a sentence does.
        if (Fails(operation, path))
            throw new IOException($"{operation} failed on '{path}'.");
    }
}
