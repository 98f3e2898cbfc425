/*
 * Places a look at its approach offset, transparent, and a frame later tweens it to its place and
 * to full opacity. The shown flag makes further shows do nothing until the look is hidden.
 */
using Corvane.Engine.Tweening;

namespace Corvane.Game.Screens.Upgrades.Animations;

/// <summary>A look that fades in as it falls into place.</summary>
public class UpgradeFadeInOut : UpgradeBaseAnimation
{
    const float ShowSeconds = 0.4f;

    Tween? arriving;

    /// <summary>Where it comes from, seen from its place.</summary>
    protected virtual Vector2 Approach => new(0, 45);

    public override void ShowWithoutAnimation()
    {
        if (!shown)
            Appear(alpha: 1, Vector2.Zero);
    }

    public override void ShowWithAnimation()
    {
        if (shown)
            return;
        Appear(alpha: 0, Approach);
        After(Wait.NextFrame, () => arriving = Tween.Sequence(this)
            .Append(FadeTo(1, ShowSeconds))
            .Join(container.TweenPosition(startPos, ShowSeconds).SetEase(Ease.OutQuart)));
    }

    public override void HideWithAnimation()
    {
        shown = false;
        // A hide can come before the tween has started or while it runs, so both the routines and
        // the tween are stopped.
        StopAllRoutines();
        arriving?.Kill();
        FadeAway();
    }

    void Appear(float alpha, Vector2 offset)
    {
        shown = true;
        Object.SetScale(1);
        // Comes before the alpha is set, because it kills a fade out that would go on lowering it.
        Activate();
        Alpha = alpha;
        container.AnchoredPosition = startPos + offset;
    }
}
