namespace Corvane.Game.Meta.Friends;

/// <summary>How the leaderboard's caches judge age.</summary>
static class Freshness
{
    /// <summary>A moment in the future, after the clock was set back, is not recent: it would stay so for too long.</summary>
    public static bool IsWithinLast(this DateTime moment, TimeSpan span)
    {
        var age = World.Current.Clock.UtcNow - World.Current.Clock.ToUtc(moment);
        return age >= TimeSpan.Zero && age < span;
    }
}
