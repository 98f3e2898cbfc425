/*
 * Lists one asset for each top-level property of the JSON files under sound, and renders it when
 * the asset's function is called. Make deserialises the property, has Synthesiser render it and
 * SoundFile write it. Mistakes in a recipe surface as ContentException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Corvane.Engine.Audio;

namespace Corvane.Packer.Sound;

/// <summary>An asset for each recipe under <c>content/sound</c>.</summary>
public sealed class SoundSource : IAssetSource
{
    /// <summary>
    /// A misspelt key, or null where the type forbids it, fails with a JsonException instead of
    /// leaving a default in place.
    /// </summary>
    static readonly JsonSerializerOptions RecipeJson = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    public IEnumerable<string> OtherCode => ["src/Corvane.Engine/Audio"];

    /// <summary>
    /// The captured property is read only when Make runs, so its JSON document must stay undisposed
    /// until then.
    /// </summary>
    public IEnumerable<GeneratedAsset> Generate(ContentFolder content) =>
        from file in content.Files("sound", "*.json")
        from recipe in content.ReadJson(file).EnumerateObject()
        select new GeneratedAsset(SoundFile.AssetPrefix + recipe.Name, () => Make(file, recipe));

    static byte[] Make(string file, JsonProperty written)
    {
        try
        {
            var recipe = written.Value.Deserialize<SoundRecipe>(RecipeJson) ?? throw new FormatException("expected a recipe");
            return SoundFile.Write(Synthesiser.Render(written.Name, recipe));
        }
        catch (Exception failure) when (failure is JsonException or FormatException)
        {
            // Covers bad JSON values as well as the FormatExceptions for unknown instruments, bad
            // notes and empty recipes.
            throw new ContentException(new ContentProblem($"content/{file}", $"$.{written.Name}", failure.Message));
        }
    }
}
