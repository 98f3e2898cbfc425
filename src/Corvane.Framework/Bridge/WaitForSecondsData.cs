using Corvane.Engine;

namespace Corvane.Framework.Bridge;

/// <summary>One pending timer.</summary>
public sealed class WaitForSecondsData(float seconds, Action action)
{
    /// <summary>On the steady clock, so that setting the device's clock back does not hold the timer up.</summary>
    public TimeSpan endTime { get; } = World.Current.Clock.Steady + TimeSpan.FromSeconds(seconds);

    public Action act { get; } = action;
}
