/*
 * Draws a reward's progress and blinks once the reward can be collected. UpdateWithPercent drives
 * whichever display is set, a fill image or a front over a track. StartBlink raises
 * blinkingStarted and starts the Blink routine, which reads that flag before each round, so
 * StopBlinking only has to lower it. A click is passed on to the tap detector and the container.
 */
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Earnings;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Screens.Dashboard;
using Corvane.Game.Screens.Upgrades.Animations;
using Corvane.Game.Screens.Upgrades.Map;

namespace Corvane.Game.Screens.Upgrades.Widgets;

/// <summary>The fill of a collectable reward. It glows when it is full, and a click collects it.</summary>
public sealed class ProgressBar : Behaviour
{
    const float FillSeconds = 0.3f;
    const float BlinkHoldSeconds = 0.4f;
    const float BlinkFadeSeconds = 0.2f;

    Routine? blinking;

    public SimpleTapDetector? simpleTapDetector { get; init; }

    public required UpgradeBaseAnimation previewAnimation { get; init; }

    /// <summary>With <see cref="frontRectTransform"/>: a track, and a front whose width is the fill.</summary>
    public SceneObject? bgrRectTransform { get; init; }

    public SceneObject? frontRectTransform { get; init; }

    public Image? fillImage { get; init; }

    public required Image blinkImage { get; init; }

    public UpgradeProgressContainer? progressContainer { get; set; }

    public bool blinkingStarted { get; private set; }

    public void UpdateWithPercent(float percent, bool animated)
    {
        // A tween still running from an earlier call would overwrite the new value.
        fillImage?.KillTweens();
        if (animated)
            fillImage?.TweenFill(percent, FillSeconds);
        else
            fillImage?.FillAmount = percent;
        // The front stops at the track's width: on a track 200 wide, 0.25 gives 50 and 1.5 gives
        // 200.
        if (bgrRectTransform is { } track)
            frontRectTransform?.TweenSize(new Vector2(track.Rect.Width * Math.Min(percent, 1), track.Size.Y), FillSeconds);
    }

    public void StartBlink(MainUpgradeData mainUpgrade)
    {
        // Repeated calls while it blinks must not play the sound again.
        if (blinkingStarted)
            return;
        AudioManager.Instance.PlayCollectableReadySound(mainUpgrade);
        TutorialController.Instance.UpgradesScreenOnClose();
        blinkingStarted = true;
        KeepBlinking();
    }

    /// <summary>The blink under way plays to its end.</summary>
    public void StopBlinking() => blinkingStarted = false;

    public void ShowProgressBar(bool animated)
    {
        if (animated)
            previewAnimation.ShowWithAnimation();
        else
            previewAnimation.ShowWithoutAnimation();
    }

    public void OnActionButtonClick()
    {
        simpleTapDetector?.OnTapDetected();
        progressContainer?.OnCollectButtonClick();
    }

    /// <summary>
    /// Takes the blinking up again if the flag is set; otherwise the routine only hides the blink
    /// image.
    /// </summary>
    protected override void OnEnable() => KeepBlinking();

    void KeepBlinking()
    {
        // One routine at a time: if blinking is stopped and restarted within a round, the old
        // routine finds the flag set and carries on.
        if (blinking is not { IsDone: false })
            blinking = StartRoutine(Blink());
    }

    IEnumerator<Wait> Blink()
    {
        while (blinkingStarted)
        {
            blinkImage.SetActive(true);
            yield return new WaitForSecondsSmooth(BlinkHoldSeconds);
            // With the wait above, a round takes about 1.2 s: 0.4 waiting, 0.2 fading in, 0.4
            // holding and 0.2 fading out.
            var glow = Tween.Sequence(this)
                .Append(blinkImage.TweenAlpha(1, BlinkFadeSeconds))
                .AppendInterval(BlinkHoldSeconds)
                .Append(blinkImage.TweenAlpha(0, BlinkFadeSeconds));
            while (glow.IsActive)
                yield return Wait.NextFrame;
        }
        blinkImage.SetActive(false);
    }
}
