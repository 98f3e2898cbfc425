/*
 * Reads a keyframe from a JSON array and writes one with all three parts, passing each part to the
 * serializer with the caller's options, which therefore decide how the ease is spelt.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Corvane.Engine.Tweening;

namespace Corvane.Engine.Animation;

/// <summary>A key is written as <c>[time, value]</c> or <c>[time, value, "OutQuad"]</c>.</summary>
sealed class KeyframeConverter<T> : JsonConverter<Keyframe<T>>
{
    public override Keyframe<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var parts = JsonSerializer.Deserialize<JsonElement[]>(ref reader, options);
        // A null value is refused here as well, while an empty string passes.
        if (parts is not { Length: 2 or 3 } || parts[1].Deserialize<T>(options) is not { } value)
            throw new JsonException();
        return new(parts[0].Deserialize<float>(options), value, parts.Length == 3 ? parts[2].Deserialize<Ease>(options) : Ease.InOutSine);
    }

    public override void Write(Utf8JsonWriter writer, Keyframe<T> key, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new object?[] { key.Time, key.Value, key.Ease }, options);
}
