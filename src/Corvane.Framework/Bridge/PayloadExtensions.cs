using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Corvane.Framework.Core;

namespace Corvane.Framework.Bridge;

/// <summary>Reads and builds message data. A reader throws for a missing required key and for a value of the wrong type.</summary>
public static class PayloadExtensions
{
    public static bool Has([NotNullWhen(true)] this Payload? data, string key) => data?.ContainsKey(key) == true;

    /// <summary>The value of a key that must be present, though it may hold null.</summary>
    public static object? Required([NotNull] this Payload? data, string key) =>
        data.Has(key) ? data[key] : throw new KeyNotFoundException($"The message has no \"{key}\"");

    public static object? Optional(this Payload? data, string key) => data?.GetValueOrDefault(key);

    public static string Text(this Payload? data, string key) => AsText(data.Required(key));

    public static string? TextOrNull(this Payload? data, string key) => (string?)data.Required(key);

    public static string? OptionalText(this Payload? data, string key) => (string?)data.Optional(key);

    public static int Int(this Payload? data, string key) => Conv.toIntExact(data.Required(key));

    /// <summary>An integer of either size, as a date in seconds must be read after January 2038.</summary>
    public static long Long(this Payload? data, string key) => data.Required(key) switch
    {
        int whole => whole,
        long whole => whole,
        var other => throw Conv.Mismatch(other, "an integer"),
    };

    public static IEnumerable<object?> Items(this Payload? data, string key) =>
        (data.Required(key) as IList ?? throw Conv.Mismatch(data[key], "a list")).Cast<object?>();

    public static List<string> Texts(this Payload? data, string key) => [.. data.Items(key).Select(AsText)];

    public static List<T> Records<T>(this Payload? data, string key, Func<Payload?, T> build) =>
        [.. data.Items(key).Select(item => build((Payload?)item))];

    /// <summary>Adds the value, unless there is none.</summary>
    public static Payload With(this Payload data, string key, object? value)
    {
        if (value != null)
            data[key] = value;
        return data;
    }

    /// <summary>Adds a key whose presence means yes.</summary>
    public static Payload WithFlag(this Payload data, string key, bool present) => data.With(key, present ? 1 : null);

    static string AsText(object? value) => value as string ?? throw Conv.Mismatch(value, "a text");
}
