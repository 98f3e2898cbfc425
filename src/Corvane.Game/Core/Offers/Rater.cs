namespace Corvane.Game.Core.Offers;

/// <summary>The prompt to rate the game.</summary>
public sealed class Rater(Action onClickAd, Action onClose) : Prompt(onClickAd, onClose);
