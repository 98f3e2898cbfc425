namespace Corvane.Game.Screens.Buttons;

/// <summary>
/// Swallows the clicks that follow a click on a reward. Taking an offer changes what its button does, so the second half of a
/// double click would otherwise buy a train or use up another reward.
/// </summary>
public sealed class RewardGuard
{
    static readonly TimeSpan DoubleClick = TimeSpan.FromSeconds(0.5);

    /// <summary>An advert covers the buttons long before this; one that never answers must not leave them dead.</summary>
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(3);

    TimeSpan busyUntil;

    public bool IsBusy => World.Current.Clock.Steady < busyUntil;

    /// <summary>Busy from now until the returned completion is called.</summary>
    public Action<bool> Until(Action<bool> completion)
    {
        var clickedAt = World.Current.Clock.Steady;
        busyUntil = clickedAt + LongestWait;
        return earned =>
        {
            busyUntil = clickedAt + DoubleClick;
            completion(earned);
        };
    }
}
