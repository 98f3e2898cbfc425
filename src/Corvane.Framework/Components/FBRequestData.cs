using Corvane.Framework.Bridge;

namespace Corvane.Framework.Components;

/// <summary>An app request that a Facebook friend has sent to the player.</summary>
public sealed class FBRequestData(Payload? fields)
{
    public string reqId { get; } = fields.Text("i");

    public string? data { get; } = fields.OptionalText("d");

    public string? fromName { get; } = fields.TextOrNull("n");

    public string? fromId { get; } = fields.TextOrNull("fi");

    public string? fromPicUrl { get; } = fields.OptionalText("p");
}
