using System.Buffers;
using System.Text.Json;

namespace Corvane.Engine.Platform;

/// <summary>The preferences on disk: one flat JSON object. However workers are ordered, the newest values are written last.</summary>
sealed class PreferencesFile(IFileSystem files, string path, Log log)
{
    readonly Lock writing = new();
    KeyValuePair<string, PreferenceValue>[]? staged;
    volatile bool lastWriteFailed;

    /// <summary>Files that could not be read and are still in their place; nothing may be written over them.</summary>
    readonly List<string> unreadFiles = [];

    public bool LastWriteFailed => lastWriteFailed;

    /// <summary>The file could not be read, and the one that its last write replaced was read instead.</summary>
    public bool StartedFromPrevious { get; private set; }

    string PreviousPath => FileSystemExtensions.PreviousOf(path);

    public Dictionary<string, PreferenceValue> Read()
    {
        Attempt(() => files.FinishReplace(path));
        bool isThere = files.Exists(path);
        if (ReadOne(path) is { } values)
            return values;
        if (!isThere || ReadOne(PreviousPath) is not { } earlier)
            return [];
        log.Write($"Starting from {PreviousPath}, the preferences that the last write replaced.");
        StartedFromPrevious = true;

        // In its place, a kill before the next write cannot lose it.
        if (!files.Exists(path))
            Attempt(() => files.Move(PreviousPath, path));
        return earlier;
    }

    public void Stage(KeyValuePair<string, PreferenceValue>[] values) => Volatile.Write(ref staged, values);

    public void WriteStaged()
    {
        lock (writing)
        {
            if (Interlocked.Exchange(ref staged, null) is not { } values)
                return;
            lastWriteFailed = !Attempt(() =>
            {
                KeepUnreadFilesAside();
                files.ReplaceKeepingPrevious(path, Format(values));
            });
        }
    }

    static Dictionary<string, PreferenceValue> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        Dictionary<string, PreferenceValue> values = [];
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
                values[entry.Name] = new PreferenceValue(null, entry.Value.GetString());
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out double number) && double.IsFinite(number))
                values[entry.Name] = new PreferenceValue(number, null);
        }
        return values;
    }

    static ReadOnlySpan<byte> Format(KeyValuePair<string, PreferenceValue>[] values)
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
        return buffer.WrittenSpan;
    }

    Dictionary<string, PreferenceValue>? ReadOne(string file)
    {
        try
        {
            return files.Exists(file) ? Parse(files.ReadText(file)) : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || exception.IsFileFailure())
        {
            log.Write($"Cannot read {file}: {exception.Message}");
            unreadFiles.Add(file);
            Attempt(KeepUnreadFilesAside);
            return null;
        }
    }

    void KeepUnreadFilesAside()
    {
        foreach (string file in unreadFiles.ToArray())
        {
            if (files.Exists(file))
                log.Write($"Kept it as {files.KeepAside(file)}");
            unreadFiles.Remove(file);
        }
    }

    bool Attempt(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // Retries come every second; one line for each run of failures is enough.
            if (!lastWriteFailed)
                log.Write($"Cannot write {path}: {exception.Message}");
            return false;
        }
    }
}
