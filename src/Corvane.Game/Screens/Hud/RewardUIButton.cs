/*
 * Mirrors each state report from the core onto the button: the speed countdown, the doubling flag,
 * the symbol, the visibility and the pulse. OnRewardButtonChange stores the report and drives the
 * rest; OnClick then starts the advert of the offer it kept. Level events can switch the object
 * on, but after OnStart it stays transparent and deaf to the pointer until FadeIn runs. Tweens do
 * the fading, while a single routine does the pulsing.
 */
using Corvane.Engine.Tweening;
using Corvane.Game.Core.Offers;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Analytics;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Screens.Buttons;

namespace Corvane.Game.Screens.Hud;

/// <summary>The 2x button: shows the state that the core reports, and switches the doubling of the income with it.</summary>
public sealed class RewardUIButton : SingleBehaviour<RewardUIButton>
{
    const int FirstLevel = 3;
    const float FadeSeconds = 0.2f;
    const float normalButton = 1;
    const float zoomedButton = 1.24f;
    const int PulsesInGroup = 3;
    const float SecondsBetweenGroups = 30;

    readonly RewardGuard guard = new();

    /// <summary>Kept only while a click on it would do something.</summary>
    MultiplierButton? multiplierButton;
    State mbState;

    /// <summary>The reward needs no advert.</summary>
    bool isFake;
    Routine? pulse;

    public required CircleButtonController circleButton { get; init; }

    public required TrainStats trainStats { get; init; }

    public required Storage storage { get; init; }

    public required ButtonsController btnsController { get; init; }

    /// <summary>What the pulse scales.</summary>
    public required SceneObject buttonRT { get; init; }

    public void OnRewardButtonChange(MultiplierButton mb)
    {
        mbState = mb.state;
        isFake = mb.isFake || GCore.get().getRozovState();
        // EnabledHasTime and EnabledExtended leave this null: the button stays visible but takes
        // its disabled look, and OnClick returns early.
        multiplierButton = mbState is State.Enabled or State.EnabledHasTimeCanExtend ? mb : null;
        if (mb.IsActive)
            btnsController.StartSpeedButton(mb.endTime);
        else
            btnsController.StopSpeedButton();
        trainStats.pointsDoubledFromRewardButton = mb.IsActive;
        circleButton.DisabledMode(multiplierButton == null);
        circleButton.ChangeSymbol(isFake);
        ActivateRewardButton(mbState != State.Disabled);

        if (mbState == State.Enabled)
            StartZoomAnimation();
        else
            StopZoomAnimation();
        if (mbState is State.EnabledHasTime or State.EnabledExtended)
            CVAnalytics.Instance.Log2XAdWatched(extended: mbState == State.EnabledExtended ? 1 : 0);
        if (mbState is State.Enabled or State.EnabledHasTime or State.EnabledExtended)
            storage.UpdateScorePerSecond();
        EventsController.TriggerOnUpdateScorePerSecond();
    }

    public void OnClick()
    {
        if (guard.IsBusy || TutorialGate.Refuses(InterfaceElementType.IE_SPEED_BTN) || multiplierButton is not { } offer)
            return;
        TutorialGate.StepDone();
        offer.watchAd(guard.Until(static completed =>
        {
            if (completed)
                EventsController.TriggerOnRewardAdWatched();
        }));
    }

    public void OnLevelChange() => SetActive(GCore.get().getLevel() >= FirstLevel);

    public void OnLateLevelUp(int level)
    {
        SetActive(level >= FirstLevel);
        // At exactly level 3 the button fades in from nothing; at later levels it is just kept
        // active.
        if (level == FirstLevel)
            ShowRewardButtonAnimated();
    }

    public void ShowRewardButtonAnimated()
    {
        if (mbState == State.Disabled)
            return;
        Conceal();
        FadeIn().OnComplete(StartZoomAnimation);
    }

    /// <summary>
    /// A button that is already visible is left alone, so repeated reports do not restart its fade.
    /// </summary>
    public void ActivateRewardButton(bool active)
    {
        SetActive(active);
        if (!active)
            Conceal();
        else if (Object.Opacity == 0)
            FadeIn();
    }

    /// <summary>
    /// A second start while the routine runs changes nothing. StopZoomAnimation has to clear the
    /// field, or ??= would keep the stopped routine and the pulse could not start again.
    /// </summary>
    public void StartZoomAnimation()
    {
        if (IsLive)
            pulse ??= StartRoutine(Pulse());
    }

    public void StopZoomAnimation()
    {
        pulse?.Stop();
        pulse = null;
    }

    protected override void OnStart()
    {
        Conceal();
        Listen(EventsController.OnRewardButtonChange, OnRewardButtonChange);
        Listen(EventsController.OnLateLevelUp, OnLateLevelUp);
        OnLevelChange();
    }

    protected override void OnDisable() => StopZoomAnimation();

    /// <summary>
    /// A fade still running would raise the opacity again, so the tweens are killed before it is
    /// set to 0.
    /// </summary>
    void Conceal()
    {
        Object.KillTweens();
        (Object.Opacity, Object.IgnoresPointer) = (0, true);
    }

    Tween FadeIn()
    {
        Object.IgnoresPointer = false;
        return Object.TweenOpacity(1, FadeSeconds);
    }

    /// <summary>
    /// Cycles 1 and 2 wait one period, cycle 3 waits 30 seconds more, and so on in threes. While
    /// isFake holds, nothing plays and the count stands still, but the loop goes on and picks up a
    /// later change.
    /// </summary>
    IEnumerator<Wait> Pulse()
    {
        int cycle = 0;
        while (true)
        {
            if (!isFake)
            {
                DoublePulse.Play(buttonRT, normalButton, zoomedButton);
                cycle++;
            }
            yield return Wait.Seconds(DoublePulse.PeriodSeconds + (cycle % PulsesInGroup == 0 ? SecondsBetweenGroups : 0));
        }
    }
}
