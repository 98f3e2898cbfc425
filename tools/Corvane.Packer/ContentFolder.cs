using System.Collections.Concurrent;
using System.Text.Json;

namespace Corvane.Packer;

/// <summary>The authored sources under <c>content/</c>. It notes what is read, which tells when a result is out of date.</summary>
public sealed class ContentFolder(string root)
{
    static readonly JsonSerializerOptions Strict = new() { AllowDuplicateProperties = false };

    readonly ConcurrentDictionary<string, bool> consulted = new();

    public string Root => root;

    /// <summary>The full paths of the files that were read and the folders that were listed.</summary>
    public IEnumerable<string> Consulted => consulted.Keys;

    public string ReadText(string relativePath) => File.ReadAllText(Consult(relativePath));

    public JsonElement ReadJson(string relativePath)
    {
        try
        {
            return JsonSerializer.Deserialize<JsonElement>(ReadText(relativePath), Strict);
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            string place = failure is JsonException { LineNumber: { } line } ? $"line {line + 1}" : "$";
            throw new ContentException(new ContentProblem($"content/{relativePath}", place, failure.Message));
        }
    }

    /// <summary>The files below a sub-folder, in a stable order, relative to the root and with forward slashes.</summary>
    public IEnumerable<string> Files(string folder, string pattern)
    {
        string start = Consult(folder);
        if (!Directory.Exists(start))
            return [];
        return Directory.EnumerateFiles(start, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    string Consult(string relativePath)
    {
        string path = Path.Combine(root, relativePath);
        consulted[path] = true;
        return path;
    }
}
