namespace Corvane.Game.Core.Offers;

/// <summary>The core's request for the Facebook login popup.</summary>
public sealed class FBWatcher(Action onClose)
{
    public void close() => onClose();
}
