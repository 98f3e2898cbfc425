/*
 * Counts down against the clock rather than by adding up frames, and narrows the bar from the
 * width read in OnStart; at the end it restores that width and calls back.
 */
using Corvane.Game.Screens.Buttons;

namespace Corvane.Game.Screens.Upgrades.Widgets;

/// <summary>A countdown as a bar that shrinks second by second.</summary>
public sealed class UpgradeFancyTimer : Behaviour
{
    float initWidth;
    DateTime endTimerDateTime;
    int totalSeconds;
    Action? timerCB;

    public required SceneObject timerRT { get; init; }

    public bool timerStarted { get; private set; }

    public void StartTimerWithSeconds(int seconds, Action? callback) =>
        (timerCB, totalSeconds, endTimerDateTime, timerStarted) = (callback, seconds, World.Clock.UtcNow.AddSeconds(seconds), true);

    protected override void OnStart() => initWidth = timerRT.Size.X;

    protected override void OnFrame()
    {
        if (!timerStarted)
            return;
        int left = Countdown.SecondsUntil(endTimerDateTime);
        // With a width of 300 and 10 s in all, 4 s left give 120; zero gives the full width again.
        timerRT.Size = timerRT.Size with { X = left > 0 && left < totalSeconds ? initWidth * left / totalSeconds : initWidth };
        if (left > 0)
            return;
        // Cleared before the call, so that the callback can start the timer again.
        var callback = timerCB;
        (timerCB, timerStarted) = (null, false);
        callback?.Invoke();
    }
}
