/*
 * Shows the train picture at a stage and animates the way to another one. ChangeToImageAtIndex is
 * the way in: it jumps, steps back, or plays a forward step with ChangeTrainImage, whose EndStep
 * settles the picture and may blink the added part before OnAnimationEnd. While animStarted is
 * set, new requests are parked in reloadIx, where the latest replaces earlier ones, and are picked
 * up when the animation ends. Reaching the last part leads on to the finished train.
 */
using Corvane.Engine.Effects;
using Corvane.Engine.Graphics;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Earnings;
using Corvane.Game.Meta.Sound;

namespace Corvane.Game.Screens.Upgrades;

/// <summary>The large picture of the golden train, which grows part by part.</summary>
public sealed class UpgradeTrainPartAnimationContainer : SingleBehaviour<UpgradeTrainPartAnimationContainer>
{
    const int Nothing = -1;
    const float FadeSeconds = 0.3f;
    const float FinishSeconds = 0.5f;
    const float FinishScale = 1.1f;
    const float FinishHoldSeconds = 1.2f;
    const float BlinkSeconds = 0.4f;
    const float BlinkAlpha = 0.7f;

    bool reloadPending;

    /// <summary>The latest stage that was asked for during a step.</summary>
    int reloadIx = Nothing;

    /// <summary>Stage i has the parts up to i; one more stage follows, the finished train.</summary>
    public required IReadOnlyList<Sprite> sprites { get; init; }

    /// <summary>The highlight of the part that each stage adds.</summary>
    public required IReadOnlyList<Sprite> overlaySprites { get; init; }

    /// <summary>The resting picture.</summary>
    public required Image firstImage { get; init; }

    /// <summary>The next stage as it fades in, and then the highlight.</summary>
    public required Image secondImage { get; init; }

    public required ParticleEffect silverPS { get; init; }

    public required ParticleEffect goldPS { get; init; }

    public required SimpleProgressBar simpleProgressBar { get; init; }

    public bool animStarted { get; private set; }

    /// <summary>The stage shown, or -1.</summary>
    public int ix { get; private set; } = Nothing;

    /// <summary>
    /// With 6 sprites, stages 0 to 4 add parts, LastPart is 4 and Finished is 5.
    /// </summary>
    int Finished => sprites.Count - 1;

    int LastPart => sprites.Count - 2;

    public void ChangeToImageAtIndex(int index, bool animated, bool isInital)
    {
        if (index <= Nothing)
        {
            Rest(Nothing);
            return;
        }
        index = Math.Min(index, Finished);
        // The bar is full at the last part, not at the finished train: with LastPart 4, stage 2
        // gives 0.5, stage 4 gives 1, and stage 5 would give 1.25 but is capped.
        simpleProgressBar.UpdateWithPercentage(Math.Min(1, index / (float)LastPart), animated: !isInital, forceForward: true);
        if (isInital || (!animated && index >= ix))
        {
            // A jump to the last part lands on the finished train, as the animated way would in
            // the end.
            Rest(index == LastPart ? Finished : index);
        }
        else if (animStarted)
        {
            (reloadIx, reloadPending) = (index, true);
        }
        else if (index < ix)
        {
            StepBack(index, animated);
        }
        else
        {
            // Set one stage back so that ChangeTrainImage plays exactly the wanted stage, even if
            // several were skipped or the stage is already shown.
            ix = index - 1;
            ChangeTrainImage();
        }
    }

    /// <summary>Plays one step forward.</summary>
    public void ChangeTrainImage()
    {
        if (animStarted)
        {
            (reloadIx, reloadPending) = (ix + 1, true);
            return;
        }
        animStarted = true;
        // Called on the finished train, the step wraps round to stage 0.
        int next = (ix + 1) % sprites.Count;
        bool finishes = next == Finished;
        if (finishes)
            AudioManager.Instance.PlayGoldenTrainCompleteSound();
        (finishes ? goldPS : silverPS).Play();
        secondImage.Sprite = sprites[next];

        // The new stage fades in on secondImage while firstImage goes to full opacity; Rest then
        // hands the sprite to firstImage and clears secondImage.
        var step = FadeBoth(1, 1, finishes ? FinishSeconds : FadeSeconds);
        if (finishes)
            step.Join(ScaleBoth(FinishScale, FinishSeconds));
        step.OnComplete(() => EndStep(next));
    }

    public void OnAnimationEnd()
    {
        animStarted = false;
        // A parked request goes before the automatic finish: at the last part with stage 2 parked,
        // the picture steps back to 2. The flag is cleared first so that the request is not played
        // twice.
        if (reloadPending)
        {
            reloadPending = false;
            ChangeToImageAtIndex(reloadIx, animated: true, isInital: false);
        }
        else if (ix == LastPart)
        {
            ChangeTrainImage();
        }
    }

    /// <summary>Blinks the newest part twice.</summary>
    public IEnumerator<Wait> ShowHideFadingPart()
    {
        (secondImage.Sprite, secondImage.Alpha) = (overlaySprites[ix], 0);
        secondImage.SetActive(true);
        // Fades go to 0.7, 0, 0.7 and, after the loop, 0. Each lasts 0.3 seconds and starts 0.4
        // after the one before, so they do not overlap; the whole blink takes 1.9 seconds.
        foreach (float alpha in new[] { BlinkAlpha, 0, BlinkAlpha })
        {
            yield return new WaitForSecondsSmooth(BlinkSeconds);
            FadeBoth(1, alpha, FadeSeconds);
        }
        yield return new WaitForSecondsSmooth(BlinkSeconds);
        FadeBoth(1, 0, FadeSeconds).OnComplete(OnAnimationEnd);
    }

    /// <summary>
    /// Drops the parked request, undoes any scaling and settles on ix. A forward step cut short
    /// falls back to the stage before it, because ix moves on in EndStep.
    /// </summary>
    protected override void OnDisable()
    {
        this.KillTweens();
        (animStarted, reloadPending) = (false, false);
        firstImage.Object.SetScale(1);
        secondImage.Object.SetScale(1);
        ChangeToImageAtIndex(ix, animated: false, isInital: false);
    }

    void Rest(int stage)
    {
        ix = stage;
        firstImage.Sprite = stage == Nothing ? null : sprites[stage];
        (firstImage.Alpha, secondImage.Alpha) = (stage == Nothing ? 0 : 1, 0);
    }

    void EndStep(int stage)
    {
        Rest(stage);
        // The finished train grows to 1.1 during the step, holds for 1.2 seconds and then shrinks
        // back.
        if (stage == Finished)
            ScaleBoth(1, FadeSeconds).SetDelay(FinishHoldSeconds);
        // The first stage and the finished train skip the blink.
        if (stage == 0 || stage == Finished)
            OnAnimationEnd();
        else
            StartRoutine(ShowHideFadingPart());
    }

    void StepBack(int stage, bool animated)
    {
        animStarted = true;
        FadeBoth(0, 0, FadeSeconds).OnComplete(() =>
        {
            ix = stage;
            firstImage.Sprite = sprites[stage];
            FadeBoth(1, 0, FadeSeconds).OnComplete(() =>
            {
                // A request parked during the step back replaces its target. animStarted has to be
                // cleared before the call, or the request would be parked again. Without one, an
                // animated step back ends by replaying the stage it reached.
                int wanted = reloadPending ? reloadIx : ix;
                (animStarted, reloadPending) = (false, false);
                ChangeToImageAtIndex(wanted, animated, isInital: false);
            });
        });
    }

    Sequence FadeBoth(float first, float second, float seconds) =>
        Tween.Sequence(this).Append(firstImage.TweenAlpha(first, seconds)).Join(secondImage.TweenAlpha(second, seconds));

    Sequence ScaleBoth(float scale, float seconds) =>
        Tween.Sequence(this).Append(firstImage.Object.TweenScale(scale, seconds)).Join(secondImage.Object.TweenScale(scale, seconds));
}
