using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Corvane.Engine;
using Corvane.Engine.Platform;

namespace Corvane.Host.Cloud;

/// <summary>
/// A folder that several devices use as their cloud. Each writes only its own file of a save, so they need no lock and none
/// can destroy another's progress. Two copies conflict when neither was written by a device that had seen the other.
/// </summary>
sealed class CloudFolder(World world, string folder)
{
    const string Extension = ".json";
    static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    /// <summary>Made from the data folder's place, so that a copy of that folder is another device.</summary>
    readonly string device = Digest($"{Environment.MachineName}\n{world.Machine.DataFolder}");

    /// <summary>A name for one player's save that is safe in a path, whatever the game calls them.</summary>
    public static string SaveOf(string name, string userId) => Digest($"{name}\n{userId}");

    /// <summary>The copies that nothing has superseded: more than one is a conflict.</summary>
    public List<CloudCopy> Newest(string save)
    {
        var copies = ReadAll(save).Values;
        return [.. copies.Where(copy => !copies.Any(other => other.Supersedes(copy)))];
    }

    /// <param name="merged">The copies whose content the text includes, besides this device's own.</param>
    public void Upload(string save, string text, IReadOnlyList<CloudCopy> merged)
    {
        string name = $"{save}-{device}{Extension}";
        var copies = ReadAll(save);
        var history = CloudCopy.HistoryOf(copies.TryGetValue(name, out var own) ? merged.Append(own) : merged);
        history[device] = CloudCopy.HistoryOf(copies.Values).GetValueOrDefault(device) + 1;
        world.Files.ReplaceText(Path.Combine(folder, name), JsonSerializer.Serialize(new CloudCopy(history, text)));
    }

    static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 8);

    /// <summary>By file name.</summary>
    Dictionary<string, CloudCopy> ReadAll(string save)
    {
        var copies = new Dictionary<string, CloudCopy>();
        foreach (string path in world.Files.List(folder).Order(StringComparer.Ordinal))
        {
            string name = Path.GetFileName(path);
            if (name.StartsWith(save, StringComparison.Ordinal) && Path.GetExtension(name) == Extension && Read(path) is { } copy)
                copies[name] = copy;
        }
        return copies;
    }

    CloudCopy? Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<CloudCopy>(world.Files.ReadText(path), Strict) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            world.Log.Write($"The cloud copy {path} is damaged; it is kept as {world.Files.KeepAside(path)}");
            return null;
        }
    }
}
