using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Corvane.Engine.Platform;

/// <summary>The preferences on disk: one flat JSON object. However workers are ordered, the newest values are written last.</summary>
sealed class PreferencesFile(IFileSystem files, string path, Log log)
{
    readonly Lock writing = new();
    readonly KeptFile file = new(files, path, log, "preferences");
    KeyValuePair<string, PreferenceValue>[]? staged;
    volatile bool lastWriteFailed;

    public bool LastWriteFailed => lastWriteFailed;

    /// <summary>The file could not be used, and an older copy was read instead.</summary>
    public bool WentBack => file.WentBack;

    /// <summary>The file, or the one that its last write replaced, was there, but neither could be read.</summary>
    public bool FoundOnlyDamaged => file.FoundOnlyDamaged;

    /// <summary>Why the file could not be read; while so, nothing is written over it.</summary>
    public string? ReadFailure => file.ReadFailure;

    public Dictionary<string, PreferenceValue> Read() => file.Read(Parse)?.Content ?? [];

    /// <summary>What the file holds, now that it can be read; none while it still cannot.</summary>
    public Dictionary<string, PreferenceValue>? ReadAgain()
    {
        lock (writing)
        {
            var values = Read();
            return file.ReadFailure == null ? values : null;
        }
    }

    public void Stage(KeyValuePair<string, PreferenceValue>[] values) => Volatile.Write(ref staged, values);

    public void WriteStaged()
    {
        lock (writing)
        {
            // What the file holds is unknown, so it is not written over; the values stay staged for the write after the next read.
            if (file.ReadFailure == null && Interlocked.Exchange(ref staged, null) is { } values)
                lastWriteFailed = !file.Write(Format(values));
        }
    }

    /// <summary>None when the text is no JSON object.</summary>
    static Dictionary<string, PreferenceValue>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            Dictionary<string, PreferenceValue> values = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.NameEquals(KeptFile.NumberName))
                    continue;
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = new PreferenceValue(null, entry.Value.GetString());
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out double number) && double.IsFinite(number))
                    values[entry.Name] = new PreferenceValue(number, null);
            }
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static string Format(KeyValuePair<string, PreferenceValue>[] values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value.Number is { } number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, value.Text);
        }
        json.WriteEndObject();
        json.Flush();
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
