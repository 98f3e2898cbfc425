/*
 * Places the cloud above the given point, then plays one sequence that waits, puffs it up, drifts
 * it, fades it and switches it off, 0.8 seconds after the delay ends.
 */
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Screens.Numbers;

namespace Corvane.Game.Railway.Combos;

/// <summary>The cloud in which a link's bonus drifts up from its slot.</summary>
public sealed class ComboCloudAnimation : Behaviour
{
    const float PuffSeconds = 0.1f;
    const float DriftSeconds = 0.6f;

    static readonly Vector2 Rise = new(0, 30);
    static readonly Vector2 Drift = new(-20, 20);

    public required Image cloudImage { get; init; }

    /// <summary>On the cloud, and fading with it.</summary>
    public required Label cloudText { get; init; }

    public void StartCloudAnimation(Vector2 pos, BigInteger bonus, float delay)
    {
        var cloud = cloudImage.Object;
        cloudText.Text = NumberParserController.ParseNumberToString(bonus);
        (cloud.LocalPosition, cloud.Scale, cloud.Opacity) = (pos + Rise, Vector2.Zero, 1);
        // The cloud is active through the delay, but its zero scale keeps it unseen.
        cloud.SetActive(true);
        // Ends an earlier cloud's sequence, whose last step would otherwise switch off this one.
        this.KillTweens();
        // The drift's end is worked out now, from the raised start: for pos (0, 0) the cloud goes
        // from (0, 30) to (-20, 50).
        Tween.Sequence(this)
            .Append(cloud.TweenScale(1, PuffSeconds).SetDelay(delay))
            .Append(cloud.TweenLocalPosition(cloud.LocalPosition + Drift, DriftSeconds))
            .Append(cloud.TweenOpacity(0, PuffSeconds))
            .OnComplete(() => cloud.SetActive(false));
    }
}
