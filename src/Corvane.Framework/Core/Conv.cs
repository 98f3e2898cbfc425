/*
 * Converts loose values, such as those that Json.Parse yields, into the type a caller asks for.
 * Each single-value method switches on the runtime type and throws the exception that Mismatch
 * builds when nothing fits, so text is never parsed as a number. The overloads that take a Payload
 * look up a key first and hand what they find to the single-value method. The date methods convert
 * between Unix time and the local time of the world's clock.
 */
using Corvane.Engine;

namespace Corvane.Framework.Core;

/// <summary>Turns loose JSON values into numbers, and Unix times into dates. A value of an unexpected type is an error.</summary>
public static class Conv
{
    public static DateTime ms2DateTime(long ms) => World.Current.Clock.ToLocal(DateTime.UnixEpoch + TimeSpan.FromMilliseconds(ms));

    public static DateTime ms2DateTimeWithServerOffset(long ms, TimeSpan serverOffset) => ms2DateTime(ms) + serverOffset;

    public static DateTime s2DateTime(long s) => ms2DateTime(s * TimeSpan.MillisecondsPerSecond);

    /// <summary>Milliseconds since the Unix epoch.</summary>
    public static long dateTime2ts(DateTime dt) => (World.Current.Clock.ToUtc(dt) - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>
    /// Takes the two number types that Json.Parse yields; a boxed int is refused. A fraction is cut
    /// toward zero, so -2.7 gives -2.
    /// </summary>
    public static long toLong(object? o) => o switch
    {
        long whole => whole,
        double real => (long)real,
        _ => throw Mismatch(o, "a 64-bit integer"),
    };

    /// <summary>Keeps the low 32 bits of a 64-bit integer.</summary>
    public static int toInt(object? o) => o switch
    {
        int whole => whole,
        long whole => unchecked((int)whole),
        double real => (int)real,
        float real => (int)real,
        _ => throw Mismatch(o, "a number"),
    };

    /// <summary>Takes integers only, and refuses one that does not fit.</summary>
    public static int toIntExact(object? o) => o switch
    {
        int whole => whole,
        long whole => checked((int)whole),
        _ => throw Mismatch(o, "an integer"),
    };

    /// <summary>
    /// A 64-bit integer beyond 2^53 may be rounded, since a double has only 53 bits of precision.
    /// </summary>
    public static double toDouble(object? o) => o switch
    {
        double real => real,
        float real => real,
        int whole => whole,
        long whole => whole,
        _ => throw Mismatch(o, "a number"),
    };

    public static float toFloat(object? o) => (float)toDouble(o);

    public static bool toBool(object? o) => o as bool? ?? throw Mismatch(o, "a boolean");

    /// <summary>
    /// The default covers only a missing key. A key that holds null goes on to toLong, which
    /// throws; the three methods below work alike.
    /// </summary>
    public static long toLong(Payload d, string k, long def) => d.TryGetValue(k, out object? value) ? toLong(value) : def;

    public static int toInt(Payload d, string k, int def) => d.TryGetValue(k, out object? value) ? toInt(value) : def;

    public static float toFloat(Payload d, string k, float def) => d.TryGetValue(k, out object? value) ? toFloat(value) : def;

    public static bool toBool(Payload d, string k, bool def) => d.TryGetValue(k, out object? value) ? toBool(value) : def;

    internal static InvalidCastException Mismatch(object? value, string expected) =>
        new($"Expected {expected} but found {value?.GetType().Name ?? "null"}");
}
