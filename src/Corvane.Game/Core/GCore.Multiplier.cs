/*
 * Runs the button that trades a reward advert for 2x time. checkMultiplierButtonState is the hub:
 * it picks the next state from the current button, the enable timer and whether a reward advert is
 * ready, and does nothing until the game has registered its callback. New buttons go through
 * publish, which stores them in lastMultiplierButton and tells that callback. One timer delays the
 * offer, the other ends the 2x time or its extension, and videoTimeLeftSeconds carries the
 * remaining time across an advert.
 */
using Corvane.Game.Core.Offers;
using static Corvane.Game.Core.ThisWorld;

namespace Corvane.Game.Core;

// The 2x button's state machine. Nothing of it is saved.
public sealed partial class GCore
{
    public const int MULTIPLIER_BUTTON_ENABLE_IN_SECONDS = 5;
    public const int MULTIPLIER_BUTTON_TIME_SECONDS = 150;

    const int FreeMultiplierDelaySeconds = 2;
    const int ShortestResumedMultiplierSeconds = 2;

    readonly TimerIndex multiplierButtonEnableTimerIndex = new();

    /// <summary>Of the timer that ends the running 2x time.</summary>
    readonly TimerIndex multiplierButtonEnabledTimerIndex = new();
    Action<MultiplierButton>? onNewMultiplierButtonState;
    /// <summary>
    /// Set to null when 2x time runs out outside expireMultiplier, which makes the next check start
    /// again from a Disabled button.
    /// </summary>
    MultiplierButton? lastMultiplierButton;
    /// <summary>
    /// Together with inMultiplierEnableTimer this gives three phases: both false before the wait,
    /// only the other true during it, only this one true after it.
    /// </summary>
    bool multiplierButtonEnableTimerFinished;
    bool inMultiplierEnableTimer;

    /// <summary>The 2x time that was left when an advert began; 0 when there is none.</summary>
    double videoTimeLeftSeconds;

    public bool has2xActive() => lastMultiplierButton is { IsActive: true };

    public void checkMultiplierButtonState()
    {
        if (onNewMultiplierButtonState == null)
            return;
        if (lastMultiplierButton == null)
            publishIdle(State.Disabled);
        var button = lastMultiplierButton!;
        // A free offer needs no reward advert, so it must leave here while getRozovState() is
        // false; the switch below could otherwise disable it.
        if (!hasTutorialFinished() || (button is { isFake: true, state: State.Enabled } && !getRozovState()))
            return;
        bool mayEnable = multiplierButtonEnableTimerFinished && hasRewardAd();
        switch (button.state)
        {
            case State.Disabled when mayEnable:
                publishIdle(State.Enabled, watchMultiplierAd);
                break;
            case State.Disabled or State.Enabled when !mayEnable:
                if (button.state == State.Enabled)
                    publishIdle(State.Disabled);
                // Starts the wait only from its first phase, so that repeated checks do not keep
                // restarting the countdown. If just the advert is missing, a later check enables
                // the button.
                if (!multiplierButtonEnableTimerFinished && !inMultiplierEnableTimer)
                    startMultiplierButtonEnableTimer();
                break;
            // Only the option to extend has changed, so the end time is kept and the timer already
            // running stays valid.
            case State.EnabledHasTime or State.EnabledHasTimeCanExtend when button.state != runningState():
                publishRunning(runningState(), button.endTime);
                break;
            case State.EnabledExtended:
                checkExtendedTime(timeLeft(button).WholeSeconds());
                break;
        }
    }

    public void startMultiplierButtonEnableTimer()
    {
        (multiplierButtonEnableTimerFinished, inMultiplierEnableTimer) = (false, true);
        multiplierButtonEnableTimerIndex.Start(MULTIPLIER_BUTTON_ENABLE_IN_SECONDS, () =>
        {
            (multiplierButtonEnableTimerFinished, inMultiplierEnableTimer) = (true, false);
            checkMultiplierButtonState();
        });
    }

    public void resetMultiplierButtonTimer()
    {
        if (lastMultiplierButton is not { state: State.Enabled })
            return;
        multiplierButtonEnableTimerIndex.Cancel();
        (multiplierButtonEnableTimerFinished, inMultiplierEnableTimer) = (false, false);
    }

    public void startEnabledMultiplierTimerForSecs(State state, int seconds)
    {
        // Published first, because the scheduling below reads the state from lastMultiplierButton.
        publishRunning(state, Now.AddSeconds(seconds));
        updateMultiplierTimerForSecs(seconds);
    }

    public void startEnabledMultiplierTimerForSecs(int seconds) =>
        startEnabledMultiplierTimerForSecs(seconds > MULTIPLIER_BUTTON_TIME_SECONDS ? State.EnabledExtended : runningState(), seconds);

    /// <summary>Schedules what comes next for the running 2x time: its last 150 seconds, or its end.</summary>
    public void updateMultiplierTimerForSecs(int seconds)
    {
        // Only an extension has two stages: with 280 seconds left, endExtension is due after 130
        // and the last 150 then run as plain 2x time. At 150 or less the check makes that step at
        // once.
        if (lastMultiplierButton is not { state: State.EnabledExtended })
            multiplierButtonEnabledTimerIndex.Start(seconds, expireMultiplier);
        else if (seconds <= MULTIPLIER_BUTTON_TIME_SECONDS)
            checkMultiplierButtonState();
        else
            multiplierButtonEnabledTimerIndex.Start(seconds - MULTIPLIER_BUTTON_TIME_SECONDS, endExtension);
    }

    public Action<Action<bool>> getCanExtendCB() => completedCB =>
    {
        // The timer is stopped and the rest measured before the advert, so the 2x time cannot
        // expire behind it.
        multiplierButtonEnabledTimerIndex.Cancel();
        int left = timeLeft(lastMultiplierButton).WholeSeconds();
        showRewardAd(watched =>
        {
            // With 40 seconds left, a watched advert gives 190 as an extension and an unwatched
            // one gives the 40 back. At most 150 can be left here, so the total stays within the
            // 300 that timeLeft allows.
            if (watched && left > 0)
                startEnabledMultiplierTimerForSecs(State.EnabledExtended, left + MULTIPLIER_BUTTON_TIME_SECONDS);
            else
                startEnabledMultiplierTimerForSecs(State.EnabledHasTime, watched ? MULTIPLIER_BUTTON_TIME_SECONDS : left);
            completedCB(watched);
        });
    };

    /// <summary>Offers one 2x time that needs no advert.</summary>
    public void setFakeMultiplierButton()
    {
        // Otherwise the end of an earlier 2x time would replace the free offer with a Disabled
        // button.
        multiplierButtonEnabledTimerIndex.Cancel();
        tellBuyButtons(false);
        publish(new MultiplierButton(State.Enabled, Now, grant, isFake: true));

        void grant(Action<bool> completedCB) => after(FreeMultiplierDelaySeconds, () =>
        {
            startEnabledMultiplierTimerForSecs(MULTIPLIER_BUTTON_TIME_SECONDS);
            completedCB(true);
            preloadRewardAd();
        });
    }

    /// <summary>Remembers the 2x time that is left, so that the advert about to be shown uses none of it.</summary>
    public void checkVideoTime()
    {
        if (has2xActive())
            videoTimeLeftSeconds = timeLeft(lastMultiplierButton).TotalSeconds;
    }

    /// <summary>Starts the remembered 2x time again, if there is any.</summary>
    public bool checkVideoTimeLeft()
    {
        double left = videoTimeLeftSeconds;
        // Cleared before the restart, so that a resume and an advert's close cannot both grant the
        // same time.
        videoTimeLeftSeconds = 0;
        if (left > 0)
            startEnabledMultiplierTimerForSecs((int)Math.Round(left));
        return left > 0;
    }

    /// <summary>Never more than the button's state allows, however far the clock has been set back.</summary>
    static TimeSpan timeLeft(MultiplierButton? button, TimeSpan credit = default)
    {
        if (button == null)
            return TimeSpan.Zero;
        int longest = MULTIPLIER_BUTTON_TIME_SECONDS * (button.state == State.EnabledExtended ? 2 : 1);
        // The credit is added before clamping: an end time 10 seconds past with a credit of 30
        // leaves 20, not 30.
        return TimeSpan.FromSeconds(Math.Clamp((button.endTime - Now + credit).TotalSeconds, 0, longest));
    }

    State runningState() => hasRewardAd() ? State.EnabledHasTimeCanExtend : State.EnabledHasTime;

    void watchMultiplierAd(Action<bool> completedCB) => showRewardAd(watched =>
    {
        if (watched)
        {
            startEnabledMultiplierTimerForSecs(State.EnabledHasTime, MULTIPLIER_BUTTON_TIME_SECONDS);
        }
        else
        {
            // Has an effect only while the button is Enabled, so it must come before Disabled is
            // published. The wait then starts over, and the offer does not return at once.
            resetMultiplierButtonTimer();
            publishIdle(State.Disabled);
            startMultiplierButtonEnableTimer();
        }
        completedCB(watched);
    });

    /// <summary>The timer is the authority here: by a clock that was set back the extension would never end.</summary>
    void endExtension()
    {
        // If the clock was set back by 60 seconds, 210 seem to be left when 150 are; the cap lets
        // checkExtendedTime go on.
        if (lastMultiplierButton is { state: State.EnabledExtended } button)
            checkExtendedTime(Math.Min(timeLeft(button).WholeSeconds(), MULTIPLIER_BUTTON_TIME_SECONDS));
        else
            checkMultiplierButtonState();
    }

    void checkExtendedTime(int left)
    {
        if (left > MULTIPLIER_BUTTON_TIME_SECONDS)
            return;
        if (left < 1)
            lastMultiplierButton = null;
        else
            startEnabledMultiplierTimerForSecs(State.EnabledHasTime, left);
        checkMultiplierButtonState();
    }

    void expireMultiplier()
    {
        publishIdle(State.Disabled);
        // If the enable timer's finished flag is still set and a reward advert is ready, this
        // offers the button again without another wait.
        checkMultiplierButtonState();
        preloadRewardAd();
    }

    /// <summary>A short absence uses no 2x time; a long one does.</summary>
    void correctMultiplierForTimeAway()
    {
        if (lastMultiplierButton is not { IsActive: true } button)
            return;
        var away = timeAway();
        bool wasShort = away.TotalSeconds <= MIN_TIME_OFFLINE_SECONDS;
        // A short absence is credited back: 60 seconds left at the pause and 20 away leave 40 by
        // the clock, and 60 again with the credit.
        var left = timeLeft(button, wasShort ? away : default);
        if (left.TotalSeconds < ShortestResumedMultiplierSeconds)
        {
            multiplierButtonEnabledTimerIndex.Cancel();
            lastMultiplierButton = null;
        }
        else if (wasShort)
        {
            startEnabledMultiplierTimerForSecs(button.state, left.WholeSeconds());
        }
        else
        {
            // The end time stands after a long absence, so only the timer needs setting again.
            updateMultiplierTimerForSecs(left.WholeSeconds());
        }
    }

    void publishIdle(State state, Action<Action<bool>>? onWatchAd = null) => publish(new MultiplierButton(state, Now, onWatchAd, isFake: false));

    /// <summary>
    /// Only EnabledHasTimeCanExtend carries a callback, so an extension cannot itself be extended.
    /// </summary>
    void publishRunning(State state, DateTime endTime) =>
        publish(new MultiplierButton(state, endTime, state == State.EnabledHasTimeCanExtend ? getCanExtendCB() : null, isFake: false));

    /// <summary>Lets the screens redraw the advert icon.</summary>
    void republishMultiplierButton()
    {
        if (lastMultiplierButton != null)
            publish(lastMultiplierButton);
    }

    void publish(MultiplierButton button)
    {
        // Stored before the callback runs, so that a listener asking has2xActive gets the new
        // state.
        lastMultiplierButton = button;
        onNewMultiplierButtonState?.Invoke(button);
    }
}
