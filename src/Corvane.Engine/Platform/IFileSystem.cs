namespace Corvane.Engine.Platform;

/// <summary>The file operations that a world uses, one by one, so that a test can fail any of them. Any thread may call them.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    /// <summary>In universal time; none when there is no such file.</summary>
    DateTime? WrittenAt(string path);

    Stream OpenRead(string path);

    /// <summary>Creates or overwrites the file and returns once it is on the disk. Prefer <see cref="FileSystemExtensions.Replace"/>.</summary>
    void Write(string path, ReadOnlySpan<byte> content);

    /// <summary>Renames in one step, over whatever is there.</summary>
    void Move(string from, string to);

    /// <summary>
    /// Makes the renames and deletions made in the folder so far outlast a power cut, where the system has to be told so. Prefer the
    /// ways of writing in <see cref="FileSystemExtensions"/>, which call it.
    /// </summary>
    void FlushFolder(string folder);

    void Delete(string path);

    void CreateFolder(string path);

    /// <summary>The full paths of the files directly in the folder; none when it is missing.</summary>
    IReadOnlyList<string> List(string folder);
}
