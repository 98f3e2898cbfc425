namespace Corvane.Host.Cloud;

/// <summary>What one device last uploaded of a save.</summary>
/// <param name="History">For each device, the number of its last upload that went into this copy.</param>
sealed record CloudCopy(Dictionary<string, long> History, string Text)
{
    /// <summary>The history of a copy that descends from all of these.</summary>
    public static Dictionary<string, long> HistoryOf(IEnumerable<CloudCopy> copies) => copies
        .SelectMany(copy => copy.History)
        .GroupBy(entry => entry.Key, entry => entry.Value)
        .ToDictionary(uploads => uploads.Key, uploads => uploads.Max());

    public bool Supersedes(CloudCopy other) => Includes(other) && !other.Includes(this);

    bool Includes(CloudCopy other) => other.History.All(entry => History.GetValueOrDefault(entry.Key) >= entry.Value);
}
