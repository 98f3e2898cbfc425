/*
 * Holds the serializer options with which GameContent parses its tables. A resolver modifier
 * renames members to camel case, and small read-only converters build the value types from a
 * parsed JSON element.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Corvane.Engine.Graphics;

namespace Corvane.Game.Content;

/// <summary>How the tables under <c>content/data</c> spell the game's types.</summary>
static class TableJson
{
    /// <summary>
    /// Sprites are looked up by name while a table is parsed, so their atlases must be loaded by
    /// then; an unknown name throws KeyNotFoundException. A BigInteger may be a JSON number or a
    /// string of digits.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowOutOfOrderMetadataProperties = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseCamelCase } },
        Converters =
        {
            new JsonStringEnumConverter(),
            new ValueReader<Colour>(json => Colour.Parse(json.GetString()!)),
            new ValueReader<Vector2>(json => new Vector2(json[0].GetSingle(), json[1].GetSingle())),
            new ValueReader<BigInteger>(json => BigInteger.Parse(json.ToString(), CultureInfo.InvariantCulture)),
            new ValueReader<Sprite>(json => GameContent.Sprite(json.GetString()!)),
        },
    };

    /// <summary>Unlike a naming policy, this lets a record have both the field <c>power</c> and the property <c>Power</c>.</summary>
    static void UseCamelCase(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            // With a field power and a property Power, the camel name is taken, so Power keeps its
            // capital. A name already in camel case matches itself and stays.
            string camel = JsonNamingPolicy.CamelCase.ConvertName(member.Name);
            if (type.Properties.All(other => other.Name != camel))
                member.Name = camel;
        }
    }

    sealed class ValueReader<T>(Func<JsonElement, T> read) : JsonConverter<T>
    {
        /// <summary>
        /// ParseValue consumes the whole value, even an array, and leaves the reader on its last
        /// token, where the serializer expects it.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            read(JsonElement.ParseValue(ref reader));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Tables are only read");
    }
}
