/*
 * Runs the countdown from StartSpeedButton, which sets the end and shows the panel, to
 * StopSpeedButton, which hides it and restores the button. StepCountdown refreshes the text when
 * Countdown.Advance returns true, and UpdateTimerText stops the timer at zero.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Screens.Buttons;

namespace Corvane.Game.Screens.Hud;

// The time left on the 2x button.
public sealed partial class ButtonsController
{
    int currCountdownValue;
    bool timerStarted;
    DateTime timerEndDate;

    public required Label speedBtnText { get; init; }

    public required SceneObject timerPanel { get; init; }

    public required Label timerText { get; init; }

    public required CircleButtonController circleSpeedBtnCtrl { get; init; }

    public void StartSpeedButton(DateTime end)
    {
        currCountdownValue = Countdown.SecondsUntil(end);
        UpdateTimerText();
        timerPanel.SetActive(true);
        (timerEndDate, timerStarted) = (end, true);
        circleSpeedBtnCtrl.SpecialMode(false, isFree: false);
    }

    public void StopSpeedButton()
    {
        timerStarted = false;
        timerPanel.SetActive(false);
        speedBtnText.Text = "2X";
        circleSpeedBtnCtrl.SpecialMode(true, isFree: false);
    }

    public void UpdateTimerText()
    {
        // StartSpeedButton calls this before it shows the panel, so with the panel hidden a count
        // of 0 is written as text and does not trigger a stop.
        if (currCountdownValue == 0 && timerPanel.IsActive)
            StopSpeedButton();
        else
            timerText.Text = Countdown.Format(currCountdownValue);
    }

    void StepCountdown()
    {
        if (timerStarted && Countdown.Advance(ref currCountdownValue, timerEndDate))
            UpdateTimerText();
    }
}
