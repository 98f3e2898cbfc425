using System.Text.Json;

namespace Corvane.Packer;

/// <summary>The authored sources under <c>content/</c>.</summary>
public sealed class ContentFolder(string root)
{
    public string Root => root;

    public JsonElement ReadJson(string relativePath) =>
        JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(Path.Combine(root, relativePath)));

    /// <summary>The files below a sub-folder, in a stable order, relative to the root and with forward slashes.</summary>
    public IEnumerable<string> Files(string folder, string pattern)
    {
        string start = Path.Combine(root, folder);
        if (!Directory.Exists(start))
            return [];
        return Directory.EnumerateFiles(start, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }
}
