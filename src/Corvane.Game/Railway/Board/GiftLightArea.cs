/*
 * Greets a gift by growing a picture from nothing, holding it and fading it, 0.3 seconds each,
 * then resets it to zero scale, which hides it until the next call.
 */
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;

namespace Corvane.Game.Railway.Board;

/// <summary>The turning light that greets a gift.</summary>
public sealed class GiftLightArea : Behaviour
{
    const float StepSeconds = 0.3f;

    public required Image giftImage { get; init; }

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed { get; init; } = 60;

    public void PlayOnGiveGiftWithAnimation()
    {
        // A replay during the show would otherwise leave two sequences driving the same scale and
        // alpha.
        this.KillTweens();
        giftImage.Alpha = 1;
        Tween.Sequence(this)
            .Append(giftImage.Object.TweenScale(1, StepSeconds))
            .Append(giftImage.TweenAlpha(0, StepSeconds).SetDelay(StepSeconds))
            .OnComplete(Reset);
    }

    protected override void OnStart() => Reset();

    protected override void OnFrame() => giftImage.Object.Rotation = (giftImage.Object.Rotation + rotationSpeed * Time.Delta) % 360;

    void Reset() => (giftImage.Object.Scale, giftImage.Alpha) = (Vector2.Zero, 1);
}
