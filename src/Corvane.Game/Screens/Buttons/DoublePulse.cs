using Corvane.Engine.Tweening;

namespace Corvane.Game.Screens.Buttons;

/// <summary>The way a button calls for attention: it swells twice, like a heartbeat.</summary>
public static class DoublePulse
{
    /// <summary>From the start of one double pulse to the next, with a second of rest between them.</summary>
    public const float PeriodSeconds = (zoomInDuration + zoomOutDuration) * 2 + 1;

    const float zoomInDuration = 0.4f;
    const float zoomOutDuration = 0.3f;

    public static void Play(SceneObject button, float normalScale, float zoomedScale)
    {
        Tween.Sequence(button).Append(ZoomIn()).Append(ZoomOut()).Append(ZoomIn()).Append(ZoomOut());

        Tween ZoomIn() => button.TweenScale(zoomedScale, zoomInDuration).SetEase(Ease.OutCubic);
        Tween ZoomOut() => button.TweenScale(normalScale, zoomOutDuration).SetEase(Ease.InCubic);
    }
}
