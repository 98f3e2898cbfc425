using System.Text;

namespace Corvane.Engine.Platform;

/// <summary>Whole-file reads, and the ways of writing that cannot lose what was there.</summary>
public static class FileSystemExtensions
{
    public static byte[] ReadBytes(this IFileSystem files, string path)
    {
        using var stream = files.OpenRead(path);
        byte[] content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }

    /// <summary>Reads UTF-8, or what a byte-order mark announces.</summary>
    public static string ReadText(this IFileSystem files, string path)
    {
        using var reader = new StreamReader(files.OpenRead(path));
        return reader.ReadToEnd();
    }

    /// <summary>Replaces the file so that, whenever the process dies or the power fails, it holds either the old content or the new.</summary>
    public static void Replace(this IFileSystem files, string path, ReadOnlySpan<byte> content)
    {
        files.Move(files.WriteTemporary(path, content), path);
        files.FlushFolder(FolderOf(path));
    }

    /// <summary>Where a <see cref="KeptFile"/> keeps what the file held before its latest replacement.</summary>
    public static string PreviousOf(string path) => path + ".previous";

    /// <summary>Where a replacement writes the new content before it renames it into its place.</summary>
    public static string TemporaryOf(string path) => path + ".tmp";

    public static void ReplaceText(this IFileSystem files, string path, string text) => files.Replace(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Moves a damaged file to a name that nothing else has, and returns that name.</summary>
    public static string KeepAside(this IFileSystem files, string path)
    {
        string aside = path + ".damaged";
        for (int number = 2; files.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        files.Move(path, aside);
        return aside;
    }

    /// <summary>Writes the content to <see cref="TemporaryOf"/> the file, flushed to the disk, and returns where.</summary>
    public static string WriteTemporary(this IFileSystem files, string path, ReadOnlySpan<byte> content)
    {
        string temporary = TemporaryOf(path);
        files.CreateFolder(FolderOf(path));
        try
        {
            files.Write(temporary, content);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // On a full disk the half that was written takes room that the next try needs.
            files.TryDelete(temporary);
            throw;
        }
        return temporary;
    }

    public static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    static void TryDelete(this IFileSystem files, string path)
    {
        try
        {
            files.Delete(path);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // It is written over by the next try anyway.
        }
    }

    /// <summary>Whether a file operation may be expected to throw this on a sound program.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
