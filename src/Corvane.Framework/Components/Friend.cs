using Corvane.Framework.Bridge;

namespace Corvane.Framework.Components;

/// <summary>One of the player's friends on the game services.</summary>
public sealed class Friend(Payload? data)
{
    public string? name { get; } = data.OptionalText("n");

    public string? id { get; } = data.OptionalText("i");

    public string? oldId { get; } = data.OptionalText("oi");
}
