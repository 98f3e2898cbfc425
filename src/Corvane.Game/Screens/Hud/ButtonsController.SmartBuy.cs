/*
 * Turns a click into a free train, a discount, an upgrade offer or a plain purchase, depending on
 * the mode of smartBuyCtrl. The two advert offers share TakeOffer, which runs the reward only if
 * it was earned.
 */
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Analytics;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Screens.Buttons;
using Corvane.Game.Screens.Shop;

namespace Corvane.Game.Screens.Hud;

// A click on the smart-buy button.
public sealed partial class ButtonsController
{
    /// <summary>
    /// Shared by both offers, so a click during either one's advert is ignored.
    /// </summary>
    readonly RewardGuard offerGuard = new();

    public required SmartBuyController smartBuyCtrl { get; init; }

    /// <summary>Does what the button shows, even when that has just run out.</summary>
    public void SmartBuyTrainButton()
    {
        if (offerGuard.IsBusy)
            return;
        // Comes before the tutorial gate, so a disabled button explains itself even where the
        // tutorial would refuse the click.
        if (smartBuyCtrl.IsInDisabledMode())
        {
            Refusal.Explain(storage, storage.ParkingSlotsAvailable());
            return;
        }
        if (TutorialGate.Refuses(InterfaceElementType.IE_SMART_BTN))
            return;
        // Read once and handed on, so the reward after an advert concerns the train chosen at the
        // click.
        var train = smartBuyCtrl.GetSmartTrainData();
        if (smartBuyCtrl.IsInSpecialMode())
            TakeFreeTrain(train);
        else if (smartBuyCtrl.IsInDiscountMode())
            TakeDiscount(train);
        else
            Buy(train);
    }

    void TakeFreeTrain(TrainData train)
    {
        // Read before the advert starts, so a change of state while it plays does not alter what
        // GetFreeTrain receives.
        bool isFree = Core.getRozovState();
        TakeOffer(Core.showStoreAd, () =>
        {
            CVAnalytics.Instance.LogFreeTrainAd(fromStore: 0);
            smartBuyCtrl.RewardAdForFreeDiscountTrainWatched();
            AudioManager.Instance.PlayAfterAdTrainSound();
            storage.GetFreeTrain(train, isFree);
        });
    }

    void TakeDiscount(TrainData train) => TakeOffer(completion => Core.showDiscountRewardAd(train.TrainID, completion), () =>
    {
        CVAnalytics.Instance.LogDiscountAd(fromStore: 0);
        smartBuyCtrl.RewardAdForFreeDiscountTrainWatched();
    });

    void TakeOffer(Action<Action<bool>> showAdvert, Action onEarned)
    {
        smartBuyCtrl.StopInactiveRoutine();
        showAdvert(offerGuard.Until(earned =>
        {
            // Runs whether or not the reward was earned, and before onEarned.
            smartBuyCtrl.ToggleRewardAdForFree(force: false);
            if (earned)
                onEarned();
        }));
        AudioManager.Instance.PlayButtonClickSound();
    }

    void Buy(TrainData train)
    {
        // With an upgrade option nothing is bought yet: the event only puts the train and its
        // successor forward.
        if (storage.HasUpgradeOption(train))
        {
            AudioManager.Instance.PlayButtonClickSound();
            EventsController.TriggerOnShowUpgradeOption(train, train.NextTrain!);
            return;
        }
        storage.BuyTrain(train);
        AudioManager.Instance.PlayBuyTrainSound();
    }
}
