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
}
