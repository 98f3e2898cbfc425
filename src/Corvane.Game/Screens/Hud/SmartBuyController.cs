/*
 * Chooses a train and redraws the smart-buy button when trains, level, time or the supply of
 * adverts change. Each trigger leads to UpdateSmartBuyButton, which asks GetSmartTrainData for an
 * offer or else the strongest affordable train, and redraws if the result differs from the
 * displayed fields. The choice itself moves state: it may start the offer rotation, or pass the
 * turn from the discount back to the free train.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Earnings;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Screens.Buttons;
using Corvane.Game.Screens.Dashboard;
using Corvane.Game.Screens.Numbers;
using Corvane.Game.Screens.Shop;

namespace Corvane.Game.Screens.Hud;

/// <summary>Decides what the smart-buy button sells: the best train that the player can pay for, or now and then an offer.</summary>
public sealed partial class SmartBuyController : SingleBehaviour<SmartBuyController>
{
    bool displayedState = true;
    BigInteger displayedPrice;
    int displayedTrainIx;
    bool displayedSpecialMode;
    bool displayedDiscountMode;

    /// <summary>The last choice is the free train.</summary>
    bool specialMode;

    /// <summary>The last choice is the discount.</summary>
    bool discountMode;

    public required TrainStats trainStats { get; init; }

    public required Storage storage { get; init; }

    public required CircleButtonController smartBuyBtnCircleCtrl { get; init; }

    public required Label smartBuyBtnText { get; init; }

    public required Image symbolImage { get; init; }

    /// <summary>The train of the last choice that was shown.</summary>
    public TrainData? trainData { get; private set; }

    static GCore Core => GCore.get();

    public bool IsInDisabledMode() => !displayedState;

    /// <summary>
    /// Reports what the button shows, which can differ from specialMode when GetSmartTrainData is
    /// called on its own.
    /// </summary>
    public bool IsInSpecialMode() => displayedSpecialMode;

    public bool IsInDiscountMode() => displayedDiscountMode;

    /// <summary>Chooses the train, and with it the offer, if any.</summary>
    public TrainData GetSmartTrainData()
    {
        // With an advert at hand, the free train's turn and StrongestOnSaleIx at 4, free is 2 and
        // can be offered; at 2 it is 0, below WeakestFreeIx, and the ordinary choice is made.
        int free = SmartAdsIx();
        int discounted = SmartAdsDiscountIx(force: false);
        bool mayOffer = hasLimitedOffer && !adCooldown;
        specialMode = mayOffer && free >= WeakestFreeIx;
        discountMode = mayOffer && !specialMode && discounted >= WeakestDiscountIx;
        if (!specialMode && !discountMode)
            return BestAffordableTrain();
        if (!rewardAdDisplayed)
            StartRotation();
        return trainStats.AvailableTrains[specialMode ? free : discounted];
    }

    public void UpdateSmartBuyButton()
    {
        trainData = GetSmartTrainData();
        var price = storage.GetFinalPrice(trainData);
        // Kept out of the comparison below, since a change in gold alone can turn the button on or
        // off without a redraw. An offer ignores the price but still needs CanAddTrain.
        displayedState = storage.CanAddTrain() && (trainStats.CurrentPoints >= price || specialMode || discountMode);
        smartBuyBtnCircleCtrl.DisabledMode(!displayedState);

        var shown = (price, trainData.Power, specialMode, discountMode);
        if (shown == (displayedPrice, displayedTrainIx, displayedSpecialMode, displayedDiscountMode))
            return;
        (displayedPrice, displayedTrainIx, displayedSpecialMode, displayedDiscountMode) = shown;
        symbolImage.Sprite = trainData.UIBestBuyLocomotive;
        // Caption reads displayedPrice, so the displayed fields have to be assigned before this.
        smartBuyBtnText.Text = Caption();
        smartBuyBtnCircleCtrl.SpecialMode(specialMode || discountMode, isFree: false);
        smartBuyBtnCircleCtrl.DiscountMode(!specialMode && Core.trainHasDiscount(trainData.TrainID));
    }

    protected override void OnStart()
    {
        // adCooldown starts true and this lifts it after 30 seconds; during a cooldown
        // GetSmartTrainData makes no offer.
        After(Wait.Seconds(rewardAdInitialDelayValue), ReadyForNextRewardAd);
        Core.setSmartButAdCB(available =>
        {
            hasAd = available;
            UpdateSmartBuyButton();
        });
        Listen(EventsController.OnTrainPurchased, (_, _) => UpdateSmartBuyButton());
        Listen(EventsController.OnTrainMerge, _ => UpdateSmartBuyButton());
        Listen(EventsController.OnTrainDeleted, UpdateSmartBuyButton);
        Listen(LevelPanelController.OnLevelChange, UpdateSmartBuyButton);
        Listen(TimeController.OnTimePasses, UpdateSmartBuyButton);
        Listen(StoreTrainRowController.OnStoreAdWatched, RewardAdForFreeDiscountTrainWatched);
    }

    protected override void OnDestroy() => Core.setSmartButAdCB(null);

    /// <summary>
    /// Walks down from the strongest train on sale and takes the first whose final price the gold
    /// covers. Index 0 is not tested: DefaultTrain is the answer when nothing else fits, even if it
    /// is too dear, and UpdateSmartBuyButton then disables the button.
    /// </summary>
    TrainData BestAffordableTrain()
    {
        var gold = trainStats.CurrentPoints;
        for (int ix = storage.StrongestOnSaleIx; ix > 0; ix--)
        {
            if (storage.GetFinalPrice(trainStats.AvailableTrains[ix]) <= gold)
                return trainStats.AvailableTrains[ix];
        }
        return trainStats.DefaultTrain;
    }

    string Caption()
    {
        if (!specialMode && !discountMode)
            return Captions.Gold(displayedPrice);
        string offerIcon = Core.getRozovState() ? "<sprite=2> " : "<sprite=1> ";
        return offerIcon + (specialMode ? QBKLoc.LocString("free_all_caps") : "-10%");
    }
}
