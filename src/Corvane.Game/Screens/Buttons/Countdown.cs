using System.Globalization;

namespace Corvane.Game.Screens.Buttons;

/// <summary>Reads and words the countdowns that the player sees. They follow the device's clock, not game time.</summary>
public static class Countdown
{
    const int SecondsPerMinute = 60;

    /// <summary>Never below 0. By default to the nearest second, halves to even.</summary>
    public static int SecondsUntil(DateTime end, MidpointRounding rounding = MidpointRounding.ToEven)
    {
        var clock = World.Current.Clock;
        return (int)Math.Max(0, Math.Round((clock.ToUtc(end) - clock.UtcNow).TotalSeconds, rounding));
    }

    /// <summary>As m:ss.</summary>
    public static string Format(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0}:{1:00}", seconds / SecondsPerMinute, seconds % SecondsPerMinute);

    /// <summary>Brings the seconds shown up to date, and tells whether the text needs it: they changed, or the time is up.</summary>
    public static bool Advance(ref int shownSeconds, DateTime end)
    {
        int before = shownSeconds;
        shownSeconds = SecondsUntil(end);
        return shownSeconds != before || shownSeconds == 0;
    }
}
