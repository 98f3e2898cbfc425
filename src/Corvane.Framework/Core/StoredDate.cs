using System.Globalization;
using Corvane.Engine;

namespace Corvane.Framework.Core;

/// <summary>
/// A date as one 64-bit value: its ticks, under two bits for its kind. A local time is kept as universal ticks,
/// so it still names the same moment after the device has changed its time zone.
/// </summary>
public static class StoredDate
{
    const int KindShift = 62;
    const long TicksMask = (1L << KindShift) - 1;

    public static long Pack(DateTime date) =>
        (date.Kind == DateTimeKind.Local ? World.Current.Clock.ToUtc(date) : date).Ticks | ((long)date.Kind << KindShift);

    /// <summary>None when the value is no date.</summary>
    public static DateTime? Unpack(long packed)
    {
        long ticks = packed & TicksMask;
        if (ticks > DateTime.MaxValue.Ticks)
            return null;
        var kind = (DateTimeKind)(packed >>> KindShift);
        return kind >= DateTimeKind.Local ? World.Current.Clock.ToLocal(new DateTime(ticks)) : new DateTime(ticks, kind);
    }

    /// <summary>The form that the preferences hold.</summary>
    public static string ToText(DateTime date) => Pack(date).ToString(CultureInfo.InvariantCulture);

    public static DateTime? Parse(string? text) => long.TryParse(text, CultureInfo.InvariantCulture, out long packed) ? Unpack(packed) : null;
}
