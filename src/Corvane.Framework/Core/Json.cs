/*
 * Converts between JSON text and plain objects by two recursive walks. Parse builds a document and
 * Read copies it into loose values; the private Write picks a form by each value's runtime type
 * and calls itself for members and items. Types do not all survive a round trip, as reading yields
 * only long, double, bool, string, lists and Payload. Neither walk keeps state between calls.
 */
using System.Buffers;
using System.Collections;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Corvane.Framework.Core;

/// <summary>JSON as loose values: null, bool, long, double, string, lists and string-keyed dictionaries.</summary>
public static class Json
{
    /// <summary>
    /// This encoder leaves characters such as &lt; and &amp; and most non-ASCII letters unescaped,
    /// so the output must not be placed in HTML as it is.
    /// </summary>
    static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static object? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            // Read copies the whole tree, lists included, before the document is disposed; a lazy
            // sequence would fail when read later.
            return Read(document.RootElement);
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException or FormatException)
        {
            // Half a surrogate pair, plain or escaped, is reported outside the parser's own exception.
            throw new JsonException(failure.Message, failure);
        }
    }

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Payload ParseObject(string text) => Parse(text) as Payload ?? throw new JsonException("The text is not a JSON object");

    public static string Write(object? value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Compact))
            Write(writer, value);
        // Disposing the writer flushes it, so the buffer is complete only after the block above
        // has ended.
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// A number that fits 64 bits, such as 5, becomes a long; 5.5 or 9223372036854775808 becomes a
    /// double.
    /// </summary>
    static object? Read(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ReadObject(element),
        JsonValueKind.Array => element.EnumerateArray().Select(Read).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out long whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    static Payload ReadObject(JsonElement element)
    {
        Payload members = [];
        // When a name is repeated, the last value wins, because the indexer overwrites.
        foreach (var member in element.EnumerateObject())
            members[member.Name] = Read(member.Value);
        return members;
    }

    static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            // JSON cannot say infinity or NaN, and one such value must not make a whole save unwritable.
            case null or double.NaN or double.PositiveInfinity or double.NegativeInfinity:
            case float.NaN or float.PositiveInfinity or float.NegativeInfinity:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int or long or uint:
                writer.WriteNumberValue(Convert.ToInt64(value));
                break;
            // Kept apart from double so that 0.1f is written as 0.1 and not with the extra digits
            // that widening would add.
            case float number:
                writer.WriteNumberValue(number);
                break;
            case double number:
                writer.WriteNumberValue(number);
                break;
            // Must come before the IEnumerable case, which would write an array of numbers. The
            // bytes read back as a Base64 string.
            case byte[] bytes:
                writer.WriteBase64StringValue(bytes);
                break;
            // A dictionary is also enumerable, so this case must come before the next one. A key
            // that is not a string makes the cast below throw.
            case IDictionary members:
                writer.WriteStartObject();
                foreach (DictionaryEntry member in members)
                {
                    writer.WritePropertyName((string)member.Key);
                    Write(writer, member.Value);
                }
                writer.WriteEndObject();
                break;
            case IEnumerable items:
                writer.WriteStartArray();
                foreach (object? item in items)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            default:
                throw new ArgumentException($"A {value.GetType().Name} cannot be written as JSON", nameof(value));
        }
    }
}
