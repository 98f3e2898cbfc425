using System.ComponentModel;
using System.Runtime.InteropServices;

namespace Corvane.Engine.Platform;

/// <summary>What .NET does not offer for making a rename outlast a power cut.</summary>
static class NativeFiles
{
    const int MoveFileReplaceExisting = 0x1;
    const int MoveFileWriteThrough = 0x8;
    const int ErrorFileNotFound = 2;
    const int ErrorPathNotFound = 3;
    const int ErrorAccessDenied = 5;

    const int ReadOnly = 0;

    /// <summary>Both Linux and macOS say so for a file system that cannot flush a folder.</summary>
    const int InvalidArgument = 22;

    /// <summary>Renames, and returns once the rename is on the disk.</summary>
    public static void MoveWritingThrough(string from, string to)
    {
        if (MoveFileExW(from, to, MoveFileReplaceExisting | MoveFileWriteThrough))
            return;
        int error = Marshal.GetLastPInvokeError();
        string message = $"Cannot move '{from}' to '{to}': {new Win32Exception(error).Message}";
        throw error switch
        {
            ErrorFileNotFound => new FileNotFoundException(message, from),
            ErrorPathNotFound => new DirectoryNotFoundException(message),
            ErrorAccessDenied => new UnauthorizedAccessException(message),
            _ => new IOException(message, error),
        };
    }

    /// <summary>Writes the folder's entries to the disk, on Linux and macOS.</summary>
    public static void FlushFolder(string folder)
    {
        int handle = open(folder, ReadOnly);
        if (handle < 0)
            throw Failure("open", folder);
        try
        {
            if (fsync(handle) != 0 && Marshal.GetLastPInvokeError() != InvalidArgument)
                throw Failure("flush", folder);
        }
        finally
        {
            close(handle);
        }
    }

    static IOException Failure(string what, string folder) =>
        new($"Cannot {what} the folder '{folder}': {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode, SetLastError = true)]
    static extern bool MoveFileExW(string existingFileName, string newFileName, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int handle);

    [DllImport("libc")]
    static extern int close(int handle);
}
