namespace Corvane.Testing;

/// <summary>A device clock that moves only when it is told to.</summary>
public sealed class TestClock : TimeProvider
{
    /// <summary>Noon on an ordinary Wednesday, far from every seasonal theme.</summary>
    public static readonly DateTime Start = new(2025, 9, 10, 12, 0, 0, DateTimeKind.Utc);

    long counter;

    /// <summary>Setting it is the player changing the clock: no time passes.</summary>
    public DateTime UtcNow { get; set; } = Start;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(UtcNow.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => counter;

    /// <summary>Lets time pass, without any frame.</summary>
    public void Advance(TimeSpan time)
    {
        counter += time.Ticks;
        UtcNow += time;
    }

    /// <summary>Moves the device to a zone that is so many hours ahead of universal time.</summary>
    public void SetZone(double hours) => Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(hours), "Test", "Test");
}
