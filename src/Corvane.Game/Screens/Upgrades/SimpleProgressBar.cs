/*
 * Fills a progress image towards a share between 0 and 1 and, on reaching 1, fades out its canvas
 * group and deactivates itself. The last requested value is kept, so repeated and, on demand,
 * backward requests are dropped.
 */
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;

namespace Corvane.Game.Screens.Upgrades;

/// <summary>A bar that goes away for good once it is full.</summary>
public sealed class SimpleProgressBar : Component
{
    const float Tolerance = 0.00001f;
    const float Seconds = 0.3f;
    const float FadeDelay = 0.4f;

    float currentValue;

    public required SceneObject canvasGroup { get; init; }

    public required Image progressImage { get; init; }

    /// <param name="forceForward">Ignores a value below the present one.</param>
    public void UpdateWithPercentage(float value, bool animated, bool forceForward)
    {
        // With 0.5 held, a request for 0.25 is dropped under forceForward and otherwise moves the
        // bar back. The held value is the target, even while the fill is still on its way.
        if (Math.Abs(currentValue - value) < Tolerance || (forceForward && value < currentValue))
            return;
        currentValue = value;
        bool full = Math.Abs(value - 1) < Tolerance;
        // An older fill still running would go on overwriting the new value.
        progressImage.KillTweens();
        if (animated)
        {
            var fill = progressImage.TweenFill(value, Seconds).SetEase(Ease.OutCubic);
            // The bar is gone about 1 second after the call: 0.3 to fill, 0.4 of delay and 0.3 to
            // fade.
            if (full)
                fill.OnComplete(() => canvasGroup.TweenOpacity(0, Seconds).SetDelay(FadeDelay).OnComplete(Hide));
            return;
        }
        progressImage.FillAmount = value;
        if (full)
            Hide();
    }

    void Hide()
    {
        canvasGroup.Opacity = 0;
        SetActive(false);
    }
}
