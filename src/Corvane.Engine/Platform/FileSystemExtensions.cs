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

    /// <summary>Replaces the file so that, whenever the process dies, it holds either the old content or the new.</summary>
    public static void Replace(this IFileSystem files, string path, ReadOnlySpan<byte> content)
    {
        string temporary = path + ".tmp";
        files.CreateFolder(Path.GetDirectoryName(path)!);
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
        files.Move(temporary, path);
    }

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
