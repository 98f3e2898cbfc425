/*
 * Shows a look by playing the squash and stretch beside a fade in, and hides it by fading away.
 * The flag is set when the sequence starts and cleared when it completes.
 */
namespace Corvane.Game.Screens.Upgrades.Animations;

/// <summary>A look that pops up with a squash and a stretch.</summary>
public sealed class UpgradeScaleBlub : UpgradeBaseAnimation
{
    public bool currentlyAnimating { get; private set; }

    public override void ShowWithoutAnimation()
    {
        Activate();
        Alpha = 1;
        container.SetScale(1);
    }

    public override void ShowWithAnimation()
    {
        // A second show during the pop is dropped, so two sequences do not pull at one scale.
        if (currentlyAnimating)
            return;
        Activate();
        currentlyAnimating = true;
        SquashAndStretch.Play(container, FadeTo(1, SquashAndStretch.StepSeconds)).OnComplete(() => currentlyAnimating = false);
    }

    public override void HideWithAnimation() => FadeAway();
}
