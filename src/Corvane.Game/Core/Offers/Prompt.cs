namespace Corvane.Game.Core.Offers;

/// <summary>Something the core asks a popup to show, which the player can follow to a store page or close.</summary>
public abstract class Prompt(Action onClickAd, Action onClose)
{
    public void clickAd() => onClickAd();

    public void close() => onClose();
}
