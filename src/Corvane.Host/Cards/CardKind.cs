namespace Corvane.Host.Cards;

/// <summary>What a card is shown for.</summary>
public enum CardKind
{
    Alert,
    Interstitial,
    RewardedAdvert,
    Purchase,
    Consent,
    Rating,
    ScoreBoard,
    Facebook,
}
