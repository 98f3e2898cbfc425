using Corvane.Engine.Animation;
using Corvane.Engine.Tweening;

namespace Corvane.Game.Meta.Popups;

/// <summary>
/// A popup that fades in over the game, takes one answer, and fades out. Its object covers the window, carries the
/// <see cref="Animator"/> of its entrance, and is active only while it is shown.
/// </summary>
public abstract class CardPopup(PopupFrame frame) : Behaviour
{
    public const string ShowPopUp = "ShowPopUp";

    protected const float FadeSeconds = 0.3f;

    const float FadeInSeconds = 0.1f;
    const float TopLineDelay = 0.55f;
    const float TopLineScreensAway = 2.5f;

    /// <summary>The buttons rest this long, so that the double click which opened the popup does not answer it too.</summary>
    const float DeafSeconds = 0.35f;

    Tween? fade;
    Action? closeSteps;
    bool userInteractionEnabled;

    public bool IsShown => Object.IsActive;

    /// <summary>Shown, unanswered, and listening to the pointer.</summary>
    public bool IsReady => userInteractionEnabled && frame.Body.Interactable;

    protected static GCore Core => GCore.get();

    protected Storage storage => frame.Storage;

    protected virtual string ShowTrigger => ShowPopUp;

    /// <summary>Whether the entrance begins one frame after the fade.</summary>
    protected virtual bool EntersNextFrame => false;

    public void StartStarsParticleSystem() => frame.StarsParticleSystem.Play();

    /// <summary>Skips what is left of the closing fade, if one runs.</summary>
    public void FinishClosing()
    {
        if (closeSteps is not { } steps)
            return;
        closeSteps = null;
        fade?.Kill();
        steps();
    }

    /// <summary>Begins a new opening. A closing that is under way is called off.</summary>
    protected void Show(Action? onFadedIn = null)
    {
        StopAllRoutines();
        fade?.Kill();
        (closeSteps, userInteractionEnabled, frame.Body.Interactable) = (null, true, false);
        if (!IsShown)
        {
            Object.Opacity = 0;
            frame.TopLine?.KillTweens();
            frame.TopLine?.X = -TopLineScreensAway * Object.Rect.Width;
        }
        Object.BringToFront();
        SetActive(true);
        fade = Object.TweenOpacity(1, FadeInSeconds).OnComplete(() => onFadedIn?.Invoke());
        After(Wait.Seconds(DeafSeconds), () => frame.Body.Interactable = true);
        StartRoutine(Enter());
    }

    /// <summary>True once for each opening: every answer that pays, buys or closes asks here first.</summary>
    protected bool TakeAnswer() => Interlocked.Exchange(ref userInteractionEnabled, false);

    /// <param name="steps">Run once, after the fade. They raise <see cref="ModalsController.OnModalClose"/> and hide the popup.</param>
    protected void Close(Action steps)
    {
        if (!IsShown || closeSteps != null)
            return;
        (closeSteps, userInteractionEnabled) = (steps, false);
        fade?.Kill();
        fade = Object.TweenOpacity(0, FadeSeconds).OnComplete(FinishClosing);
    }

    /// <summary>The closing of a popup that has nothing else to do.</summary>
    protected void Close() => Close(() =>
    {
        ModalsController.OnModalClose.Invoke();
        SetActive(false);
    });

    protected virtual void OnTopLineSlides() { }

    protected override void OnEnable() => storage.IsPopupOpened = true;

    protected override void OnDisable() => storage.IsPopupOpened = false;

    IEnumerator<Wait> Enter()
    {
        if (EntersNextFrame)
            yield return Wait.NextFrame;
        Object.Get<Animator>()?.SetTrigger(ShowTrigger);
        yield return Wait.Seconds(TopLineDelay);
        frame.TopLine?.TweenX(0, FadeSeconds);
        OnTopLineSlides();
    }
}
