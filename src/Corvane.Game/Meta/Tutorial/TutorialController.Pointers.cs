/*
 * Draws the circle and the hand that show the player where to act. Point stops the running pair of
 * routines and starts a new one; each routine repeats its tween in rounds for as long as phase is
 * the step it was started for. Changing phase therefore ends a pair at its next check, while
 * StopInactiveRoutine ends it at once. The circle's routine also runs the first-play check after
 * each round, and leaves if it finds itself replaced.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using static Corvane.Game.Meta.Tutorial.TutorialPhase;

namespace Corvane.Game.Meta.Tutorial;

// The pulsing circle and the hand. Hints give their routines positions; tutorial steps give slots or targets.
public sealed partial class TutorialController
{
    const float animationDuration = 0.5f;

    // In animation durations: the pause before a pulse, and the time from its start to the next.
    const float headerWait = 0;
    /// <summary>
    /// A round lasts 2.1 * 0.5 = 1.05 s, a little more than the 1 s in which the hand presses and
    /// slides. Below 2, the next round would kill a drag before LetGo runs.
    /// </summary>
    const float footerWait = 2.1f;

    const float handScaleFactor = 1.25f;

    /// <summary>A combo begins by holding the train still.</summary>
    const float comboAnimDelay = 1;
    const float PulseScale = 2;
    const float HoldScale = 0.3f;

    /// <summary>
    /// The tween of the current round, kept so that hiding can kill it first; a live one would go
    /// on setting scale and opacity.
    /// </summary>
    Tween? handSequence;
    Tween? circleSequence;
    Routine? handCo;
    Routine? circleCo;

    public required Image handImage { get; init; }

    public required Image handImageInner { get; init; }

    public required Image circleImage { get; init; }

    public required Sprite circleSprite { get; init; }

    public required Sprite circleHoldSprite { get; init; }

    SceneObject handImageRT => handImage.Object;

    SceneObject circleImageRT => circleImage.Object;

    SceneObject handCanvasGroup => handImage.Object;

    SceneObject handCanvasGroupInner => handImageInner.Object;

    /// <summary>
    /// Both hand images share one opacity. The inner one is written only with the mask on, since
    /// OnStart activates it only then.
    /// </summary>
    float HandAlpha
    {
        get => handCanvasGroup.Opacity;
        set
        {
            handCanvasGroup.Opacity = value;
            if (isUIMaskEnabled)
                handCanvasGroupInner.Opacity = value;
        }
    }

    public void HideHandWithAnimation()
    {
        handSequence?.Kill();
        HandAlpha = 0;
        handImage.SetActive(false);
    }

    public void HideCircleWithAnimation()
    {
        circleSequence?.Kill();
        circleImage.Alpha = 0;
        circleImage.SetActive(false);
    }

    /// <summary>
    /// Works whatever the phase is. Hiding the hand also ends a fade that LetGo started, as that is
    /// kept in handSequence.
    /// </summary>
    public void StopInactiveRoutine()
    {
        circleCo?.Stop();
        handCo?.Stop();
        (circleCo, handCo) = (null, null);
        HideCircleWithAnimation();
        HideHandWithAnimation();
    }

    static float HoldSeconds(TutorialPhase doPhase) => doPhase == TUTORIAL_ALWAYS_PHASE_COMBO ? comboAnimDelay : 0;

    static Wait BeforePulse() => Wait.Seconds(headerWait * animationDuration);

    /// <summary>
    /// A combo's round takes 1.05 + 1 = 2.05 s, enough for its press of 0.5 s, hold of 1 s and
    /// slide of 0.5 s.
    /// </summary>
    static Wait AfterPulse(TutorialPhase doPhase) => Wait.Seconds(footerWait * animationDuration + HoldSeconds(doPhase));

    void Point(IEnumerator<Wait> circle, IEnumerator<Wait> hand)
    {
        // The iterators passed in have not begun to run, so this stops only the old pair.
        StopInactiveRoutine();
        (circleCo, handCo) = (StartRoutine(circle), StartRoutine(hand));
    }

    /// <summary>Checks the first-play step after every pulse, so that the tutorial follows the board without any event.</summary>
    IEnumerator<Wait> CircleAnimation(
        TutorialPhase doPhase, int slotIx = 0, int totalSlotIxs = 0, Vector2 pos = default, Vector2 comboEndPos = default)
    {
        circleImageRT.AnchoredPosition = Phases.Always.Has(doPhase) ? pos : CircleSlotPosition(slotIx, totalSlotIxs, returnOnly: true);
        circleImage.SetActive(true);
        while (phase == doPhase)
        {
            yield return BeforePulse();
            circleSequence?.Kill();
            (circleImageRT.Scale, circleImage.Alpha) = (Vector2.Zero, 1);
            circleSequence = (doPhase == TUTORIAL_ALWAYS_PHASE_COMBO ? HoldCircle(pos, comboEndPos) : PulseCircle()).OnComplete(() =>
            {
                circleImageRT.Scale = Vector2.Zero;
                circleImage.SetActive(phase == doPhase);
            });
            yield return AfterPulse(doPhase);
            var self = circleCo;
            RunTutorialIfNeeded(doPhase);
            // If circleCo changed during the check, this routine is no longer the current one, and
            // going on would hide a hand that belongs to its successor.
            if (circleCo != self)
                yield break;
        }
        // Once the phase has moved on, the circle takes the hand away too, except after the
        // parking step, where the hand stays until something else hides it.
        if (doPhase != TUTORIAL_PHASE_PARK_LEVEL_TWO)
            HideHandWithAnimation();
    }

    Sequence PulseCircle()
    {
        circleImage.Sprite = circleSprite;
        circleImage.SetNativeSize();
        // The circle grows from 0 to 0.75 s and fades from 0.25 to 0.75 s, so it is gone just as
        // it reaches full size.
        return Tween.Sequence(circleImage)
            .Append(circleImageRT.TweenScale(PulseScale, 1.5f * animationDuration).SetEase(Ease.OutCubic))
            .Insert(animationDuration / 2, circleImage.TweenAlpha(0, animationDuration).SetEase(Ease.OutCubic));
    }

    /// <summary>
    /// Keeps time with DragHand: nothing shows while the hand presses for 0.5 s, then a small
    /// circle fades in, and at 1.5 s both start to slide. The start position is set anew each round
    /// because the last one ended at the target.
    /// </summary>
    Sequence HoldCircle(Vector2 from, Vector2 to)
    {
        (circleImage.Sprite, circleImageRT.AnchoredPosition) = (circleHoldSprite, from);
        circleImage.SetNativeSize();
        return Tween.Sequence(circleImage)
            .AppendInterval(animationDuration)
            .AppendCallback(() => (circleImageRT.Scale, circleImage.Alpha) = (new Vector2(HoldScale), 0))
            .Append(circleImage.TweenAlpha(1, animationDuration).SetEase(Ease.OutCubic))
            .Join(circleImageRT.TweenPosition(to, animationDuration).SetEase(Ease.OutCubic).SetDelay(comboAnimDelay));
    }

    IEnumerator<Wait> HandStillAnimation(TutorialPhase doPhase, int slotIx = 0, int totalSlotIxs = 0, Vector2 pos = default)
    {
        handImageRT.AnchoredPosition = Phases.Always.Has(doPhase) ? pos : HandSlotPosition(slotIx, totalSlotIxs, returnOnly: true);
        // For the tunnel's bar the base is (-1, 1), so growing to (-1.25, 1.25) keeps the hand
        // mirrored.
        var baseScale = handImageRT.Scale = HandFacing(slotIx);
        handImage.SetActive(true);
        while (phase == doPhase)
        {
            yield return BeforePulse();
            handImage.SetActive(true);
            HandAlpha = 1;
            handSequence = Tween.Sequence(handImage)
                .Append(handImageRT.TweenScale(baseScale * handScaleFactor, animationDuration).SetEase(Ease.OutCubic))
                .Append(handImageRT.TweenScale(baseScale, animationDuration).SetEase(Ease.InCubic));
            yield return AfterPulse(doPhase);
        }
    }

    IEnumerator<Wait> HandMergeAnimation(
        TutorialPhase myPhase, int fromSlotIx = 0, int toSlotIx = 0, int totalSlotIxs = 0, Vector2 fromPos = default, Vector2 toPos = default) =>
        Phases.Always.Has(myPhase)
            ? DragHand(myPhase, fromPos, toPos)
            : DragHand(myPhase, HandSlotPosition(fromSlotIx, totalSlotIxs, true), HandSlotPosition(toSlotIx, totalSlotIxs, true));

    IEnumerator<Wait> HandDropStationAnimation(TutorialPhase myPhase, int slotIx = 0, int totalSlotIxs = 0, Vector2 fromPos = default) =>
        DragHand(myPhase, Phases.Always.Has(myPhase) ? fromPos : HandSlotPosition(slotIx, totalSlotIxs, true), HandAtStation);

    IEnumerator<Wait> DragHand(TutorialPhase myPhase, Vector2 from, Vector2 to)
    {
        handImageRT.AnchoredPosition = from;
        while (phase == myPhase)
        {
            yield return BeforePulse();
            // Brings the opacity to 0 for the fade-in. It also switches the image off, which is
            // why it is activated again below.
            HideHandWithAnimation();
            (handImageRT.AnchoredPosition, handImageRT.Scale) = (from, new Vector2(handScaleFactor));
            handImage.SetActive(true);
            handSequence = Tween.Sequence(handImage)
                .Append(handImageRT.TweenScale(1, animationDuration).SetEase(Ease.InCubic))
                .Join(FadeHand(1).SetEase(Ease.InCubic))
                .Append(handImageRT.TweenPosition(to, animationDuration).SetEase(Ease.OutCubic).SetDelay(HoldSeconds(myPhase)))
                .OnComplete(LetGo);
            yield return AfterPulse(myPhase);
        }

        void LetGo()
        {
            // The step ended during the drag: the hand fades out where it let go instead of going
            // back for another round.
            if (phase != myPhase)
            {
                handSequence = FadeHand(0).SetEase(Ease.OutCubic).OnComplete(HideHandWithAnimation);
                return;
            }
            HideHandWithAnimation();
            handImageRT.AnchoredPosition = from;
        }
    }

    Tween FadeHand(float to) => Tween.Value(handImage, () => HandAlpha, alpha => HandAlpha = alpha, to, animationDuration);
}
