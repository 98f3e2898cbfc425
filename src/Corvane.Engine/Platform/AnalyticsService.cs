using Corvane.Engine.Events;

namespace Corvane.Engine.Platform;

/// <summary>Takes reports and sends them nowhere: nothing leaves the device unless something listens here.</summary>
public sealed class AnalyticsService
{
    public Signal<(string ProductId, decimal Price, string Currency, string? Token, string? Receipt)> PurchaseReported { get; } = new();

    public Signal Flushed { get; } = new();

    /// <summary>Token and receipt are given where the store can verify them.</summary>
    public void ReportPurchase(string productId, decimal price, string currency, string? token = null, string? receipt = null) =>
        PurchaseReported.Invoke((productId, price, currency, token, receipt));

    public void Flush() => Flushed.Invoke();
}
