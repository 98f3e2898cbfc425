namespace Corvane.Framework.Storage;

/// <summary>The conflicts that arrived while another was being resolved, oldest first.</summary>
sealed class PendingConflicts
{
    public readonly List<ConflictData> conflicts = [];

    /// <summary>One of them was reported as a conflict by the cloud, which now expects to be told the outcome.</summary>
    public bool hasRealConflicts;
}
