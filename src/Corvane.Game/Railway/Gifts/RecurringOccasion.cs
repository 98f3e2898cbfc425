using Corvane.Framework.Core;
using static Corvane.Game.Core.ThisWorld;

namespace Corvane.Game.Railway.Gifts;

/// <summary>Something that may happen once in a period. A preference keeps the earliest time for the next.</summary>
sealed class RecurringOccasion(string key, TimeSpan period)
{
    /// <summary>Whether it is due; if so, the next period begins now.</summary>
    public bool TryTake()
    {
        if (StoredDate.Parse(Preferences.GetString(key)) > Now)
            return false;
        Preferences.SetString(key, StoredDate.ToText(Now + period));
        Preferences.Save();
        return true;
    }
}
