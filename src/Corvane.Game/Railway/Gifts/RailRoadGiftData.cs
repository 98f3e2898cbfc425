namespace Corvane.Game.Railway.Gifts;

/// <summary>A gift that has been placed: where it lies and what it holds.</summary>
public sealed class RailRoadGiftData(int combinedPathId, string definedPathId, string giftId, RailRoadGiftType type)
{
    public RailRoadGiftType type { get; set; } = type;

    /// <summary>The number of its loop, which is also the index of the route button that leads there.</summary>
    public int combinedPathID { get; } = combinedPathId;

    public string definedPathID { get; } = definedPathId;

    public string giftID { get; } = giftId;
}
