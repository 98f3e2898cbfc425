/*
 * Gives the shared loop a scale tween, so the object swells to 1.1 and returns to 1, which is also
 * where stopping leads it.
 */
using Corvane.Engine.Tweening;

namespace Corvane.Game.Screens.Upgrades.Animations;

/// <summary>Draws the eye by swelling and shrinking.</summary>
public sealed class BounceAnimation() : AttentionLoop(peak: 1.1f, Ease.OutBounce)
{
    public required SceneObject rectTransform { get; init; }

    public void StartBounceAnimation() => StartLoop();

    public void StopBounceAnimation() => StopLoop();

    protected override Tween TweenTo(float value, float seconds) => rectTransform.TweenScale(value, seconds);
}
