using System.Globalization;
using Corvane.Framework.Bridge;
using Corvane.Framework.Core;

namespace Corvane.Framework.Components;

/// <summary>A product as the store describes it.</summary>
public sealed class StoreProduct(string productId, string? price, int type, object? userData)
{
    public StoreProduct(Payload? data) : this(data.Text("i"), data.TextOrNull("p"), data.Int("y"), null)
    {
        title = data.TextOrNull("t");
        desc = data.TextOrNull("d");
        supportsQuantityPreset = data.Has("q") && Conv.toInt(data["q"]) == 1;
        if (!data.Has("c"))
            return;
        currencyCode = data.TextOrNull("c");
        // The store writes the amount the way the device's region does.
        unformattedPrice = double.TryParse(data.TextOrNull("u"), NumberStyles.Float, CultureInfo.CurrentCulture, out double amount) ? amount : 0;
    }

    public string productId { get; } = productId;

    /// <summary>Ready to show, with its currency.</summary>
    public string? price { get; } = price;

    public string? title { get; }

    public string? desc { get; }

    public int type { get; } = type;

    public bool supportsQuantityPreset { get; }

    public string? currencyCode { get; }

    public double unformattedPrice { get; }

    public object? userData { get; set; } = userData;
}
