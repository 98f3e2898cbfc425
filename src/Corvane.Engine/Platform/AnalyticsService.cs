using Corvane.Engine.Events;

namespace Corvane.Engine.Platform;

/// <summary>Takes reports and sends them nowhere: nothing leaves the device unless something listens here.</summary>
public sealed class AnalyticsService
{
    public Signal<(string ProductId, decimal Price, string Currency)> PurchaseReported { get; } = new();

    public Signal Flushed { get; } = new();

    public void ReportPurchase(string productId, decimal price, string currency) => PurchaseReported.Invoke((productId, price, currency));

    public void Flush() => Flushed.Invoke();
}
