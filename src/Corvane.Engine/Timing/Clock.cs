namespace Corvane.Engine.Timing;

/// <summary>The device's clock, which the player can set, and a steady clock, which nobody can set back.</summary>
public sealed class Clock(TimeProvider provider)
{
    /// <summary>The wall clock gaining more than this on the processor's counter means that the machine slept.</summary>
    static readonly TimeSpan SleepThreshold = TimeSpan.FromSeconds(1);

    readonly Lock gate = new();
    readonly long origin = provider.GetTimestamp();
    DateTimeOffset lastWall = provider.GetUtcNow();
    TimeSpan lastAwake;
    TimeSpan slept;

    public DateTime UtcNow => provider.GetUtcNow().UtcDateTime;

    /// <summary>Local wall-clock time.</summary>
    public DateTime Now => ToLocal(UtcNow);

    public TimeZoneInfo Zone => provider.LocalTimeZone;

    /// <summary>Time since the world began. Never steps back, and counts time that the machine spent suspended.</summary>
    public TimeSpan Steady
    {
        get
        {
            lock (gate)
            {
                var wall = provider.GetUtcNow();
                var awake = provider.GetElapsedTime(origin);
                var gained = wall - lastWall - (awake - lastAwake);
                if (gained > SleepThreshold)
                    slept += gained;
                (lastWall, lastAwake) = (wall, awake);
                return awake + slept;
            }
        }
    }

    public DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone), DateTimeKind.Local);

    /// <summary>Reads any time that is not marked as universal as local.</summary>
    public DateTime ToUtc(DateTime time)
    {
        if (time.Kind == DateTimeKind.Utc)
            return time;
        var offset = Zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified));
        return new DateTime(Math.Clamp(time.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
