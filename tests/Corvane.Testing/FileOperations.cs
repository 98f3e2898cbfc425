namespace Corvane.Testing;

/// <summary>The file operations that a test can make fail.</summary>
[Flags]
public enum FileOperations
{
    Read = 1,
    Write = 2,
    Move = 4,
    Delete = 8,
    Changes = Write | Move | Delete,
    All = Read | Changes,

    /// <summary>A write that is whole, but whose flush to the disk fails.</summary>
    WriteFlush = 16,

    /// <summary>The flush that makes the renames and deletions in a folder outlast a power cut.</summary>
    FolderFlush = 32,
}
