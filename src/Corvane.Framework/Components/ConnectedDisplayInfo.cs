using Corvane.Framework.Bridge;
using Corvane.Framework.Core;

namespace Corvane.Framework.Components;

/// <summary>The display that the app runs on.</summary>
public sealed class ConnectedDisplayInfo(Payload? data)
{
    public int width { get; } = data.Int("w");

    public int height { get; } = data.Int("h");

    public float refreshRate { get; } = data.Required("r") is long whole ? Conv.toInt(whole) : Conv.toFloat(data["r"]);

    public string? manufacturer { get; } = data.TextOrNull("m");

    public string? model { get; } = data.TextOrNull("mo");

    public string? device { get; } = data.TextOrNull("d");

    public override string ToString() =>
        FormattableString.Invariant($"{width}x{height}@{refreshRate}, manufacturer: {manufacturer}, model: {model}, device: {device}");
}
