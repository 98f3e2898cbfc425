namespace Corvane.Game.Railway.Gifts;

/// <summary>What a gift on the rails holds.</summary>
public enum RailRoadGiftType
{
    GIFT_NONE,

    /// <summary>A crate of gold.</summary>
    GIFT_CURRENCY,
    GIFT_TRAIN,

    /// <summary>A vault, worth five crates.</summary>
    GIFT_SPECIAL,

    /// <summary>A vault that also promotes our other game.</summary>
    GIFT_ROTUNDO,
}
