/*
 * Describes a player, built from separate values or from a payload. In a payload the photo may be
 * base64 text, which is decoded, or a byte array; anything else, or nothing, leaves it null.
 */
using Corvane.Framework.Bridge;

namespace Corvane.Framework.Components;

/// <summary>A player of the game services, or of Facebook.</summary>
public sealed class UserInfo(string id, string? name, string? photoUrl, string? photoCacheKey)
{
    public UserInfo(Payload? data) : this(data.Text("i"), data.OptionalText("n"), data.OptionalText("u"), null) =>
        photo = data.Optional("p") is string base64 ? Convert.FromBase64String(base64) : data.Optional("p") as byte[];

    public string id { get; } = id;

    public string? name { get; } = name;

    public byte[]? photo { get; }

    public string? photoUrl { get; } = photoUrl;

    public string? photoCacheKey { get; } = photoCacheKey;

    public override string ToString() => $"UserInfo, id: {id}, name: {name}";
}
