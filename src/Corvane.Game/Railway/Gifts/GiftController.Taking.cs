/*
 * Carries out the taking of a gift once the train touches it. GiveTheGift closes the gift to
 * further contact, pays through Pay and passes the amount to OnTakeGift, which plays the burst
 * and, except for a train, the cloud with the sum. When that sequence completes, HideGiftComplete
 * returns the object to the pool.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Promotion;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Screens.Numbers;

namespace Corvane.Game.Railway.Gifts;

// The train has reached the gift: the payment, the burst and the cloud with the amount.
public sealed partial class GiftController
{
    const float BurstSeconds = 0.3f;
    const float BurstScale = 2;
    const float FaceFadeSeconds = 0.24f;
    const float CloudGrowSeconds = 0.3f;
    const float CloudFadeInSeconds = 0.06f;
    const float AmountGrowSeconds = 0.2f;
    const float AmountShownSeconds = 1.08f;
    const float AmountFadeSeconds = 0.9f;
    const float CloudDegreesPerSecond = 3;

    static readonly RecurringOccasion PromotionPanel = new("RotundoScreenSeenDate", TimeSpan.FromDays(7));

    public required Graphic boomImage { get; init; }

    public required Graphic cloudImage { get; init; }

    public required SceneObject cloudContainer { get; init; }

    /// <summary>Holds the cloud and the amount.</summary>
    public required SceneObject bonusCanvas { get; init; }

    /// <summary>The amount's rectangle.</summary>
    public required SceneObject bonusCanvasRT { get; init; }

    public required Label bonusScoreText { get; init; }

    public bool isGivingGift { get; private set; }

    public void GiveTheGift()
    {
        if (!collider2d.Enabled || !isWaiting)
            return;
        // Comes before the payment and the effect: it bars a second contact from paying again, and
        // its KillTweens would otherwise end the new sequence.
        StopWaiting();
        // The type changes before Pay, so the payment, the sound and the cloud all follow the
        // gold.
        if (GiftData.type == RailRoadGiftType.GIFT_TRAIN && !storage.CanAddTrain())
            GiftData.type = RailRoadGiftType.GIFT_CURRENCY;
        isGivingGift = true;
        var amount = Pay();
        // A successful TryTake uses up the seven days, so it is asked after the type has matched.
        if (GiftData.type == RailRoadGiftType.GIFT_ROTUNDO && PromotionPanel.TryTake())
            RotundoPromoPanel.InstanceOrNull?.OnOpenClick();
        AudioManager.Instance.PlayTakeGiftSound(GiftData.type);
        OnTakeGift(amount);
        isGivingGift = false;
    }

    public void OnTakeGift(BigInteger amount)
    {
        EventsController.TriggerOnGiftOpen(amount);
        bonusScoreText.Text = Captions.Gold(amount);
        ResetRewardEffect();
        currentReward.DoFade(0, FaceFadeSeconds);
        // The burst grows for 0.3 s and fades during the second half, from 0.15 s on.
        var effect = Tween.Sequence(this)
            .Insert(0, boomImage.Object.TweenScale(BurstScale, BurstSeconds))
            .Insert(BurstSeconds / 2, boomImage.TweenAlpha(0, BurstSeconds / 2));
        if (GiftData.type != RailRoadGiftType.GIFT_TRAIN)
            AddAmount(effect);
        effect.OnComplete(HideGiftComplete);
    }

    protected override void OnFrame() => cloudImage.Object.Rotation += CloudDegreesPerSecond * Time.Delta;

    BigInteger Pay()
    {
        // Types other than train and currency are paid as a special gift, GIFT_ROTUNDO included. A
        // train yields 0, an amount for which OnTakeGift shows no cloud.
        if (GiftData.type != RailRoadGiftType.GIFT_TRAIN)
            return GiftData.type == RailRoadGiftType.GIFT_CURRENCY ? storage.OnGiveCurrencyGift() : storage.OnGiveSpecialGift();
        storage.OnGiveTrainGift();
        return 0;
    }

    void AddAmount(Sequence effect)
    {
        bonusCanvas.SetActive(true);
        // The amount stays until 1.08 s and then fades for 0.9 s, so the last tween ends at 1.98 s
        // instead of the 0.3 s of a burst alone.
        effect
            .Insert(0, cloudContainer.TweenScale(1, CloudGrowSeconds))
            .Insert(0, cloudImage.TweenAlpha(1, CloudFadeInSeconds))
            .Insert(0, bonusCanvasRT.TweenScale(1, AmountGrowSeconds))
            .Insert(AmountShownSeconds, bonusScoreText.TweenAlpha(0, AmountFadeSeconds))
            .Insert(AmountShownSeconds, cloudImage.TweenAlpha(0, AmountFadeSeconds));
    }

    void ResetRewardEffect()
    {
        // The cloud starts transparent because it is faded in. The burst and the text start
        // opaque, since they appear by growing from 0 and are faded afterwards.
        bonusCanvas.SetActive(false);
        boomImage.Object.SetScale(0);
        cloudContainer.SetScale(0);
        bonusCanvasRT.SetScale(0);
        (boomImage.Alpha, cloudImage.Alpha, bonusScoreText.Alpha) = (1, 0, 1);
    }
}
