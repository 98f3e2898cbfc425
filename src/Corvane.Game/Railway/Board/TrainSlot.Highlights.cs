/*
 * Runs the slot's reactions to a held train as scale tweens, most of them started through Replace,
 * so that a new wish kills the tween still running on the same picture. The train's picture is
 * left alone while IsBusy, because a drag, a crate or a merge then owns it; the symbol has no such
 * guard. The two flags remember which highlight is on, and FinishMerge clears slotHighlighted. The
 * ring's object is shared with the merge animation, and OnFrame turns it whenever it is active.
 */
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Railway.Combos;

namespace Corvane.Game.Railway.Board;

// How a slot answers a drag elsewhere: the glow of an equal train, the ring of the merge target, and the bounce of a combo's link.
public sealed partial class TrainSlot
{
    /// <summary>The scale at which the last link of a previewed combo stays.</summary>
    public const float LastLinkScale = 1.3f;

    const float LinkBounceScale = 1.4f;
    const float HaloScale = 0.8f;
    const float TargetScale = 1.2f;
    const float RingDegreesPerSecond = -60;

    /// <summary>The glow is on.</summary>
    bool circleHighlighted;

    /// <summary>The ring is on.</summary>
    bool slotHighlighted;
    Tween? glowTween;
    Tween? ringTween;

    public required Image GlowImage { get; init; }

    /// <summary>The ring.</summary>
    public required Image mergeOverlayImage { get; init; }

    /// <summary>Where a combo's lightning strikes.</summary>
    public required SceneObject LightningObject { get; init; }

    public required Image EnergyBallImage { get; init; }

    public required ComboCloudAnimation comboCloudAnimation { get; init; }

    SceneObject Ring => mergeOverlayImage.Object;

    public void HighlightOtherSlotsWithTrainData()
    {
        if (Object.IsActiveInScene && TrainData != null)
            SlotContainer.HighlightOtherSlotsWithTrainData(TrainData, this);
    }

    public void CircleHighlightNearestSlot() => SlotContainer.HighlightNearestSlot(this);

    /// <summary>The glow that says: this train equals the held one.</summary>
    public void SetSlotHighlighted(bool h)
    {
        var glow = GlowImage.Object;
        // Switching on needs a visible train, so an empty slot or one whose train is out on the
        // track does not light up. A repeated call with true starts the glow again from zero.
        if (h && Train.IsActive && TrainData != null)
        {
            circleHighlighted = true;
            GlowImage.Colour = mergeOverlayImage.Colour = TrainData.GlowColor;
            glow.SetActive(true);
            glow.SetScale(0);
            Replace(ref glowTween, glow.TweenScale(HaloScale, Beat).SetEase(Ease.OutBack));
        }
        else if (!h && circleHighlighted)
        {
            // Only a slot that was lit gets here, so switching off the others does not disturb the
            // scale of their trains.
            circleHighlighted = false;
            Replace(ref glowTween, glow.TweenScale(0, Quick).OnComplete(() => glow.SetActive(false)));
            ScaleTrain(1, Quick);
        }
    }

    /// <summary>The ring that says: let go now, and they merge.</summary>
    public void SetCircleHighlighted(bool h)
    {
        // An empty slot and a train without a successor refuse the ring, but switching off still
        // gets through for a ring that is on.
        if (h == slotHighlighted || (h && TrainData?.NextTrain == null))
            return;
        // The flag is set even during a merge, while the ring itself stays with the merge
        // animation. FinishMerge resets the flag, so the next call with true is not dropped as a
        // repeat.
        slotHighlighted = h;
        if (IsMerging)
            return;
        ScaleTrain(h && SlotContainer.CurrentCircleHighlightSlot != this ? TargetScale : 1, Beat);
        Ring.SetActive(true);
        mergeOverlayImage.Alpha = 1;
        // The ring stays active while it shrinks and is switched off only at scale 0.
        Replace(ref ringTween, Ring.TweenScale(h ? HaloScale : 0, Beat).OnComplete(() => Ring.SetActive(h)));
    }

    public void SetSymbolSlotHighlighted() => ScaleSymbol(1, Quick);

    public void PlayComboBounceAnimation(float duration, float delay, bool lastTrain)
    {
        if (Train.IsActiveInScene && !IsBusy)
            Replace(ref trainSequence, Bounce(Train));
        if (Symbol.IsActiveInScene)
            Replace(ref symbolSequence, Bounce(Symbol));

        // The scale is read as the sequence is built, so a middle link returns to the size it had
        // at the call, while the last one stays at LastLinkScale. With no delay and a duration of
        // 0.1, the bounce takes 0.2 seconds.
        Tween Bounce(SceneObject picture) => Tween.Sequence(this)
            .Append(picture.TweenScale(LinkBounceScale, duration).SetDelay(delay))
            .Append(picture.TweenScale(lastTrain ? new Vector2(LastLinkScale) : picture.Scale, duration));
    }

    public void ResetComboTrainAnimation(float duration) => ScaleTrainAndSymbol(1, duration);

    public void StartCloudAnimation(Vector2 pos, BigInteger bonus, float delay) =>
        comboCloudAnimation.StartCloudAnimation(pos, bonus, delay);

    internal void ScaleTrainAndSymbol(float scale, float seconds)
    {
        ScaleTrain(scale, seconds);
        ScaleSymbol(scale, seconds);
    }

    protected override void OnFrame()
    {
        // A full turn takes 360 / 60 = 6 seconds. The remainder keeps its sign in C#, so the angle
        // runs down towards -360 and wraps to about 0.
        if (Ring.IsActive)
            Ring.Rotation = (Ring.Rotation + RingDegreesPerSecond * Time.Delta) % 360;
    }

    void ScaleTrain(float scale, float seconds)
    {
        if (!IsBusy)
            Replace(ref trainSequence, Train.TweenScale(scale, seconds));
    }

    void ScaleSymbol(float scale, float seconds) => Replace(ref symbolSequence, Symbol.TweenScale(scale, seconds));
}
