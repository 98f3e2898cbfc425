namespace Corvane.Game.Core.Offers;

/// <summary>One state of the 2x button, as the core publishes it.</summary>
public sealed class MultiplierButton(State state, DateTime endTime, Action<Action<bool>>? onWatchAd, bool isFake)
{
    /// <summary>A free 2x time that needs no advert.</summary>
    public bool isFake { get; } = isFake;

    public State state { get; } = state;

    /// <summary>Local time.</summary>
    public DateTime endTime { get; } = endTime;

    /// <summary>The income is doubled.</summary>
    public bool IsActive => state >= State.EnabledHasTime;

    public void watchAd(Action<bool> completedCB)
    {
        if (state is not (State.Enabled or State.EnabledHasTimeCanExtend) || onWatchAd == null)
            throw new InvalidOperationException("Wrong state: " + state);
        onWatchAd(completedCB);
    }
}
