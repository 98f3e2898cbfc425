namespace Corvane.Game.Core.Offers;

/// <summary>The promotional video for another of our games.</summary>
public sealed class VideoWatcher(Action onClickAd, Action onClose) : Prompt(onClickAd, onClose);
