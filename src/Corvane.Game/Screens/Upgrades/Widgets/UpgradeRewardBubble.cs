/*
 * Plays one timeline for a collected amount: a flash and a cloud burst open, the coins pulse, then
 * what is left fades and the object switches itself off. OnTakeGift first resets the parts, as an
 * earlier run leaves them scaled, faded or halfway. Switching the object on is left to the caller.
 */
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Screens.Numbers;

namespace Corvane.Game.Screens.Upgrades.Widgets;

/// <summary>The burst of coins, with the amount in a cloud, over an object whose gold was collected.</summary>
public sealed class UpgradeRewardBubble : Behaviour
{
    const float BurstSeconds = 0.3f;
    const float BurstScale = 2;
    const float CloudScale = 1.3f;
    const float CloudFadeInSeconds = 0.06f;
    const float CloudDegreesPerSecond = 3;
    const float CoinStepSeconds = 0.6f;
    /// <summary>
    /// Equals the four coin steps of 0.6 s, so a change to CoinScales or CoinStepSeconds needs one
    /// here too.
    /// </summary>
    const float FadeOutAt = 2.4f;
    const float FadeOutSeconds = 1.2f;

    static readonly float[] CoinScales = [1, 1.2f, 1.1f, 1.3f];

    Tween? show;
    Routine? cr;

    public required Image boomImage { get; init; }

    public required Image cloudImage { get; init; }

    public required Label bonusScoreText { get; init; }

    public required SceneObject coinsRectTransform { get; init; }

    public required UpgradeRewardBubbleCoins coinsCont { get; init; }

    /// <summary>Starts afresh if it is still showing.</summary>
    public void OnTakeGift(BigInteger curr)
    {
        // A hide still pending from the last run would switch the new one off halfway.
        cr?.Stop();
        show?.Kill();
        bonusScoreText.Text = Captions.Gold(curr);
        boomImage.Object.LocalPosition = Vector2.Zero;
        (boomImage.Alpha, cloudImage.Alpha, bonusScoreText.Alpha, coinsRectTransform.Opacity) = (1, 0, 1, 1);
        foreach (var part in new[] { boomImage.Object, cloudImage.Object, coinsRectTransform, bonusScoreText.Object })
            part.SetScale(0);
        coinsCont.StartAnimation();

        var timeline = Tween.Sequence(this);
        foreach (float scale in CoinScales)
            timeline.Append(coinsRectTransform.TweenScale(scale, CoinStepSeconds));
        // Appended before the inserts, the callback lands at 2.4 s, where the coin steps end. It
        // waits another 1.2 s, so the object goes off at about 3.6 s, when the fades are over.
        show = timeline
            .AppendCallback(() => cr = After(Wait.Seconds(FadeOutSeconds), () => SetActive(false)))
            .Insert(0, boomImage.Object.TweenScale(BurstScale, BurstSeconds))
            .Insert(BurstSeconds / 2, boomImage.TweenAlpha(0, BurstSeconds / 2))
            .Insert(0, cloudImage.Object.TweenScale(CloudScale, BurstSeconds))
            .Insert(0, bonusScoreText.Object.TweenScale(CloudScale, BurstSeconds))
            .Insert(0, cloudImage.TweenAlpha(1, CloudFadeInSeconds))
            .Insert(FadeOutAt, bonusScoreText.TweenAlpha(0, FadeOutSeconds))
            .Insert(FadeOutAt, cloudImage.TweenAlpha(0, FadeOutSeconds))
            .Insert(FadeOutAt, coinsRectTransform.TweenOpacity(0, FadeOutSeconds));
    }

    protected override void OnFrame() => cloudImage.Object.Rotation += CloudDegreesPerSecond * Time.Delta;
}
