using Corvane.Framework.Bridge;
using Corvane.Framework.Core;

namespace Corvane.Framework.Components;

/// <summary>A purchase that the store reports as made, failed, restored or pending.</summary>
public sealed class StoreTransaction
{
    public const int STATE_OK = 1;
    public const int STATE_ERROR = 2;
    public const int STATE_RESTORED = 3;
    public const int STATE_PENDING = 4;

    public StoreTransaction(Payload? data)
    {
        state = data.Int("s");
        containerId = data.OptionalText("c");
        productId = state == STATE_ERROR ? data.OptionalText("i") : data.TextOrNull("i");
        if (state == STATE_ERROR)
            return;
        token = data.OptionalText("t");
        receipt = data.OptionalText("r");
        quantity = data.Has("q") ? Conv.toInt(data["q"]) : 1;
    }

    public int state { get; }

    public string? productId { get; }

    /// <summary>The store's own id for the order.</summary>
    public string? containerId { get; }

    public string? token { get; }

    public string? receipt { get; }

    public int quantity { get; }
}
