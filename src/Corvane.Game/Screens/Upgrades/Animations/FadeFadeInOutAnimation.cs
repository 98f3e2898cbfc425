/*
 * Gives the shared loop an opacity tween, so the object dims to 0.5 and returns to 1, which is
 * also where stopping leads it.
 */
using Corvane.Engine.Tweening;

namespace Corvane.Game.Screens.Upgrades.Animations;

/// <summary>Draws the eye by dimming and brightening.</summary>
public sealed class FadeFadeInOutAnimation() : AttentionLoop(peak: 0.5f, Ease.OutQuad)
{
    public required SceneObject canvasGroup { get; init; }

    public void StartFadeInOutAnimation() => StartLoop();

    public void StopFadeInOutAnimation() => StopLoop();

    protected override Tween TweenTo(float value, float seconds) => canvasGroup.TweenOpacity(value, seconds);
}
