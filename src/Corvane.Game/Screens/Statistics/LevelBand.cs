using Corvane.Engine.Platform;

namespace Corvane.Game.Screens.Statistics;

/// <summary>A run of levels whose play time is listed in one row.</summary>
sealed class LevelBand(string rowKey, int first, int last)
{
    /// <summary>The time spent at a level is stored under the level that ended it.</summary>
    readonly string[] timeKeys = [.. Enumerable.Range(first + 1, last - first + 1).Select(TimeKey)];

    public string RowKey => rowKey;

    public string TitleSuffix => $" {first} - {last}";

    public static string TimeKey(int reachedLevel) => $"levelUpTime_{reachedLevel}";

    public bool Covers(int level) => level >= first && level <= last;

    /// <summary>Whether any of it has been played since the statistics began.</summary>
    public bool Applies(int startLevel, int level) => startLevel <= last && level >= first;

    public double StoredSeconds(Preferences preferences)
    {
        double seconds = 0;
        foreach (string key in timeKeys)
            seconds += preferences.GetFloat(key);
        return seconds;
    }
}
