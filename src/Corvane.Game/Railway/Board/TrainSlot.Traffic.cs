/*
 * Shows trains that come into the slot and books those that leave it. A free train sets
 * awaitsReveal, which makes the slot busy, so other updates leave its pictures alone until
 * RevealFreeTrain shows what the saved game holds. That happens when the crate animation calls
 * back, or earlier through SkipCrate, which a merge or Lend calls.
 */
using Corvane.Engine.Tweening;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Railway.Gifts;
using Corvane.Game.Screens.Statistics;

namespace Corvane.Game.Railway.Board;

// Trains that arrive, bought or given, and trains that leave for the track or the scrap heap.
public sealed partial class TrainSlot
{
    const int CrateStepThatCoversTrain = 2;
    const float PopSeconds = 7 / 60f;
    const int RefundPercent = 50;

    /// <summary>Any amount sets the dashboard's coins flying.</summary>
    const int ScrapCoins = 100;

    /// <summary>A free train is still in its crate.</summary>
    bool awaitsReveal;

    public required GiftLightArea giftLightArea { get; init; }

    public required CreateAnimation createAnimation { get; init; }

    public void PopulateGiftWithTrainData(TrainData trainData)
    {
        PopulateWithTrainData(trainData, SlotContainer, animated: false);
        giftLightArea.PlayOnGiveGiftWithAnimation();
        // A busy slot has ignored the populate call above, and shows the saved train when its
        // animation ends.
        if (IsBusy)
            return;
        // The populate call left a parked train fully opaque, so it is hidden again before it
        // fades in.
        Train.Opacity = 0;
        FadeTrainIn(seconds: 0.4f, delay: 0.25f);
    }

    public void AnimateTrainPurchase(bool isFree)
    {
        if (IsBusy)
            return;
        StopTweens();
        Train.SetScale(0);
        if (isFree)
        {
            awaitsReveal = true;
            // Off and on again, so that a crate that is still active is enabled afresh.
            createAnimation.SetActive(false);
            createAnimation.SetActive(true);
            createAnimation.StartAnimation(CrateStepThatCoversTrain, RevealFreeTrain);
            return;
        }
        // The three steps take 7/60, 7/60 and 12.6/60 seconds, about 0.44 in all.
        trainSequence = Tween.Sequence(this)
            .Append(Train.TweenScale(1.5f, PopSeconds))
            .Append(Train.TweenScale(0.85f, PopSeconds))
            .Append(Train.TweenScale(1, 1.8f * PopSeconds));
    }

    public void BringTrainToStation()
    {
        Storage.SetInventoryItemMoving(TrainSlotIndex, true);
        SlotContainer.stationSlot.MoveToStation(this);
        SlotContainer.stationSlot.SetStationAvailable(false, force: false);
    }

    public void BringTrainToTrash()
    {
        if (TrainData == null)
            return;

        // The refund goes by the trains that are left, and is saved in one commit with the empty slot.
        Storage.RemoveInventroyItemAtPosition(TrainSlotIndex, mustCommit: false);
        // The division comes first and drops the remainder: a price of 1050 gives 10 * 50 = 500,
        // and one below 100 gives nothing. The currency gift caps the result.
        var refund = BigInteger.Min(TrainData.Price / 100 * RefundPercent, Storage.GetCurrencyGift());
        GCore.get().addCurrency(refund);
        Storage.SetSlotAvailable(TrainSlotIndex);
        CVStats.Instance.UpdateMoneyFromScrappedTrains(refund);
        AudioManager.Instance.PlayTakeGiftSound(RailRoadGiftType.GIFT_CURRENCY);
        EventsController.TriggerOnGiftOpen(ScrapCoins);
        TrainData = null;
    }

    void RevealFreeTrain()
    {
        // The flag must fall first, because PopulateWithTrainData does nothing while the slot is
        // busy.
        awaitsReveal = false;
        ShowSavedTrain();
    }

    void SkipCrate()
    {
        if (!awaitsReveal)
            return;
        createAnimation.SetActive(false);
        RevealFreeTrain();
    }
}
