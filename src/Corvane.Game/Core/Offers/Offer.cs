namespace Corvane.Game.Core.Offers;

/// <summary>The remove-adverts offer. The free reward that brought it up is granted when it is closed.</summary>
public sealed class Offer(Action onClose)
{
    public void close() => onClose();
}
