using Corvane.Engine.Ui;

namespace Corvane.Game.Screens.Buttons;

/// <summary>An m:ss countdown that shows its panel while it runs. It must not stand on that panel itself.</summary>
public sealed class TimerController : Behaviour
{
    /// <summary>At this time scale and below the game counts as stopped.</summary>
    const float StoppedTimeScale = 0.05f;

    Action? timerCB;
    int currCountdownValue;
    DateTime timerEndDate;
    string prefix = "";

    public required SceneObject timerPanel { get; init; }

    public required Label timerText { get; init; }

    public bool timerStarted { get; private set; }

    /// <summary>Ignored while a countdown runs.</summary>
    /// <param name="cb">Called when the time is up, or the countdown is stopped.</param>
    public void StartTimerWithSeconds(DateTime end, Action? cb, string prefix = "")
    {
        if (timerStarted)
            return;
        (this.prefix, timerCB, timerEndDate) = (prefix, cb, end);
        currCountdownValue = Countdown.SecondsUntil(end, MidpointRounding.ToPositiveInfinity);
        ShowTime();
        timerPanel.SetActive(true);
        timerStarted = true;
    }

    /// <summary>Starts a countdown in place of any that runs, whose callback is then never called.</summary>
    public void Restart(DateTime end, string prefix = "")
    {
        timerStarted = false;
        StartTimerWithSeconds(end, null, prefix);
    }

    /// <summary>Lengthens the running countdown, or starts one of this length.</summary>
    public void UpdateTimerSeconds(int seconds)
    {
        if (timerStarted)
            timerEndDate = timerEndDate.AddSeconds(seconds);
        else
            StartTimerWithSeconds(World.Clock.UtcNow.AddSeconds(seconds), null);
    }

    public void StopSpeedButton()
    {
        timerStarted = false;
        timerPanel.SetActive(false);
        timerCB?.Invoke();
    }

    public void UpdateTimerText()
    {
        if (currCountdownValue == 0 && timerPanel.IsActive)
            StopSpeedButton();
        else
            ShowTime();
    }

    protected override void OnFrame()
    {
        if (timerStarted && Time.Scale > StoppedTimeScale && Countdown.Advance(ref currCountdownValue, timerEndDate))
            UpdateTimerText();
    }

    void ShowTime() => timerText.Text = prefix + Countdown.Format(currCountdownValue);
}
