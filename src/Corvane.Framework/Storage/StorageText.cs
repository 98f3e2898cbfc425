/*
 * Turns a storage's map into JSON text and back. Writing is recursive: Value picks the form by the
 * runtime type, Members and Items hand each child back to it, and they all append to the one
 * builder that Write creates. Reading leaves the parsing to Json.ParseObject and turns its
 * JsonException into null.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Corvane.Framework.Core;

namespace Corvane.Framework.Storage;

/// <summary>A storage's JSON: compact, pure ASCII, and the same text for the same content in every build.</summary>
static class StorageText
{
    /// <summary>None when the text is not a JSON object.</summary>
    public static Payload? Read(string text)
    {
        try
        {
            return Json.ParseObject(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <exception cref="NotSupportedException">The map holds a value that JSON cannot express.</exception>
    public static string Write(Payload map) => new StringBuilder().Value(map).ToString();

    /// <summary>
    /// NaN and the infinities become null, as JSON has no number for them. A float is widened
    /// first, so 0.1f is written as 0.10000000149011612.
    /// </summary>
    static StringBuilder Value(this StringBuilder text, object? value) => value switch
    {
        null => text.Append("null"),
        bool flag => text.Append(flag ? "true" : "false"),
        int or long => text.Append(CultureInfo.InvariantCulture, $"{value}"),
        double number => double.IsFinite(number) ? text.Fraction(number) : text.Value(null),
        float number => text.Value((double)number),
        string words => text.Quoted(words),
        IDictionary map => text.Append('{').Members(map).Append('}'),
        IList list => text.Append('[').Items(list).Append(']'),
        _ => throw new NotSupportedException($"Cannot store the {value.GetType().Name} {value}"),
    };

    /// <summary>Always with a point or an exponent, or it would come back as a whole number.</summary>
    static StringBuilder Fraction(this StringBuilder text, double number)
    {
        // For 3.0 the digits are "3", so ".0" is added; 1E+20 already has its exponent and stays
        // as it is.
        string digits = number.ToString("R", CultureInfo.InvariantCulture);
        return text.Append(digits).Append(digits.AsSpan().ContainsAny('.', 'E') ? "" : ".0");
    }

    static StringBuilder Members(this StringBuilder text, IDictionary map)
    {
        string separator = "";
        foreach (DictionaryEntry member in map)
        {
            // Members keep the order in which the map enumerates them, and a key that is not a
            // string fails the cast.
            text.Append(separator).Quoted((string)member.Key).Append(':').Value(member.Value);
            separator = ",";
        }
        return text;
    }

    static StringBuilder Items(this StringBuilder text, IList list)
    {
        for (int index = 0; index < list.Count; index++)
            text.Append(index > 0 ? "," : "").Value(list[index]);
        return text;
    }

    static StringBuilder Quoted(this StringBuilder text, string words)
    {
        text.Append('"');
        foreach (char letter in words)
        {
            _ = letter switch
            {
                '"' or '\\' => text.Append('\\').Append(letter),
                '\t' => text.Append("\\t"),
                '\r' => text.Append("\\r"),
                '\n' => text.Append("\\n"),
                < ' ' or > '\x7f' => text.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:X4}"),
                _ => text.Append(letter),
            };
        }
        return text.Append('"');
    }
}
