/*
 * Loops a routine from enabling to disabling: each round puts the mark back at rest, invisible,
 * then plays one sequence of jump and fades and waits for its end. Disabling stops both and
 * restores the resting place, which the next enabling uses again.
 */
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;

namespace Corvane.Game.Screens.Upgrades.Animations;

/// <summary>Makes a mark jump and fade, over and over, while its object is active.</summary>
public sealed class ImportantBlinker : Behaviour
{
    const float JumpHeight = 60;
    const float JumpSeconds = 0.9f;
    const float FadeInSeconds = 0.1f;
    const float FadeOutAt = 0.6f;
    const float FadeOutSeconds = 0.3f;

    /// <summary>Where the mark rests; zero until that is known.</summary>
    Vector2 initPos;
    Tween? jump;

    public required Image blinkImage { get; init; }

    /// <summary>
    /// A place within 0.00001 of the origin counts as unknown, so it is read afresh at the next
    /// enabling.
    /// </summary>
    bool KnowsRest => initPos.LengthSquared() >= 1e-10f;

    protected override void OnEnable() => StartRoutine(Blink());

    protected override void OnDisable()
    {
        StopAllRoutines();
        jump?.Kill();
        if (KnowsRest)
            blinkImage.Object.AnchoredPosition = initPos;
    }

    IEnumerator<Wait> Blink()
    {
        var mark = blinkImage.Object;
        if (!KnowsRest)
            initPos = mark.AnchoredPosition;
        while (true)
        {
            blinkImage.Alpha = 0;
            mark.AnchoredPosition = initPos;
            yield return Wait.NextFrame;
            // The jump follows the mark's scale: at 0.5 it rises 30. The fade out runs from 0.6 to
            // 0.9 seconds and so ends with the jump.
            jump = Tween.Sequence(this)
                .Append(mark.TweenY(mark.Y + JumpHeight * mark.Scale.X, JumpSeconds).SetEase(Ease.OutBounce))
                .Join(blinkImage.TweenAlpha(1, FadeInSeconds))
                .Insert(FadeOutAt, blinkImage.TweenAlpha(0, FadeOutSeconds));
            while (jump.IsActive)
                yield return Wait.NextFrame;
        }
    }
}
