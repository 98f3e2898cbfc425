/*
 * Handles presses on a shop row's buttons and plays the picture's drive-off. A purchase goes
 * through Storage, while a free train or a discount first waits for an ad whose result comes back
 * through offerGuard. As long as that guard is busy, neither a purchase nor another offer starts.
 * A bought or free train ends in AnimateTrain; an earned discount only redraws the row.
 */
using Corvane.Engine.Tweening;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Analytics;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Screens.Buttons;

namespace Corvane.Game.Screens.Shop;

// The row's three buttons, and the train that drives off when it is sold.
public sealed partial class StoreTrainRowController
{
    /// <summary>The reward of a row's offer was earned.</summary>
    public static readonly WorldEvent OnStoreAdWatched = new();

    /// <summary>The player asks about a train.</summary>
    public static readonly WorldEvent<TrainData> OnTrainBig = new();

    /// <summary>Screen widths are driven at this many canvas units a second.</summary>
    const float DriveOffPace = 1080 / 0.2f;
    const float ReappearSeconds = 0.1f;
    const float RestSeconds = 0.1f;

    readonly RewardGuard offerGuard = new();
    float trainImageInitialPosition;
    bool trainAnimationStarted;
    /// <summary>
    /// Set by a sale during a running drive-off. It is a flag and no count, so three such sales
    /// give one more run.
    /// </summary>
    bool shouldDoTrainAnimationAgain;

    float trainImageWitdh => trainImage.Object.Rect.Width;

    public static void TriggerOnStoreAdWatchedEvent() => OnStoreAdWatched.Invoke();

    public static void TriggerOnTrainBigEvent(TrainData trainData) => OnTrainBig.Invoke(trainData);

    public void BuyTrainButton()
    {
        if (offerGuard.IsBusy)
            return;
        // Disabled covers three cases: locked, no free slot and too little currency. A locked row
        // only clicks; the other two also explain themselves.
        if (CheckIsDisabled())
        {
            if (!CheckIsLocked())
                Refusal.Explain(storage, storage.CanAddTrain());
            AudioManager.Instance.PlayButtonClickSound();
        }
        else if (storage.HasUpgradeOption(trainData))
        {
            // The upgrade is offered before any purchase is tried, so nothing is bought by this
            // press. The null-forgiving mark relies on HasUpgradeOption having found a next train.
            EventsController.TriggerOnShowUpgradeOption(trainData, trainData.NextTrain!);
        }
        else if (storage.BuyTrain(trainData))
        {
            AudioManager.Instance.PlayBuyTrainSound();
            UpdateBuyButton();
            AnimateTrain();
        }
    }

    public void FreeDiscountTrainButton()
    {
        if (offerGuard.IsBusy)
            return;
        AudioManager.Instance.PlayButtonClickSound();
        if (!storage.CanAddTrain())
            Refusal.Explain(storage, slotIsFree: false);
        else if (type == Offer.Free)
            TakeFreeTrain();
        else if (type == Offer.Discount)
            TakeDiscount();
    }

    public void BigTrainButton()
    {
        if (!CheckIsLockedSoft())
            TriggerOnTrainBigEvent(trainData);
    }

    void TakeFreeTrain()
    {
        // Read before the ad starts, so the train is given on the terms of the press even if the
        // state changes meanwhile.
        bool isFree = Core.getRozovState();
        Core.showStoreAd(offerGuard.Until(earned =>
        {
            if (!earned)
                return;
            CVAnalytics.Instance.LogFreeTrainAd(fromStore: 1);
            storage.GetFreeTrain(trainData, isFree);
            TriggerOnStoreAdWatchedEvent();
            AnimateTrain();
        }));
    }

    void TakeDiscount() => Core.showDiscountRewardAd(trainData.TrainID, offerGuard.Until(earned =>
    {
        if (!earned)
            return;
        CVAnalytics.Instance.LogDiscountAd(fromStore: 1);
        TriggerOnStoreAdWatchedEvent();
        // No train is given here. The redraw reads the offer, the discount look and the final
        // price afresh.
        UpdateButtons();
    }));

    void AnimateTrain()
    {
        // Also clears an old request when a new run begins, as the started flag is then false.
        shouldDoTrainAnimationAgain = trainAnimationStarted;
        if (trainAnimationStarted)
            return;
        trainAnimationStarted = true;
        var picture = trainImage.Object;
        float screenWidth = storeController.Object.Rect.Width;
        // The picture moves left by half the screen plus half its own width. With a screen of 1080
        // and a picture of 200 it goes to X -640 in 1080 / 5400 = 0.2 seconds, then returns to its
        // first place at scale 0 and grows back.
        Tween.Sequence(this)
            .Append(picture.TweenX(-(screenWidth + trainImageWitdh) / 2, screenWidth / DriveOffPace).SetEase(Ease.OutCirc))
            .AppendCallback(() => (picture.Scale, picture.X) = (Vector2.Zero, trainImageInitialPosition))
            .Append(picture.TweenScale(1, ReappearSeconds))
            .AppendInterval(RestSeconds)
            .OnComplete(() =>
            {
                trainAnimationStarted = false;
                // The row may have gone by the time the sequence ends, so a repeat starts only
                // while it is live.
                if (shouldDoTrainAnimationAgain && IsLive)
                    AnimateTrain();
            });
    }
}
