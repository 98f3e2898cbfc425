/*
 * Holds a train purchase open while the player chooses between the train asked for and, for an
 * advert, the next kind at the same price. ShowPopupWithAnimation keeps both trains, and OnEnable
 * registers OnAdvertState, which opens or rests the advert button. Both answers lead to Settle,
 * one through the store advert and one through the core's decline call. Settle tries to buy one of
 * the trains and closes; OnDisable drops the callback and both trains.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Analytics;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Screens.Buttons;
using Corvane.Game.Screens.Shop;
using Corvane.Game.Screens.Statistics;

namespace Corvane.Game.Meta.Popups;

/// <summary>Steps into a purchase and offers the next kind of train at the same price, for an advert.</summary>
public sealed class TrainUpgradePopupController(PopupFrame frame) : CardPopup(frame)
{
    /// <summary>The popup has opened (true) or closed over the shop.</summary>
    public static readonly WorldEvent<bool> OnTrainUpgradePopUpToggle = new();

    /// <summary>
    /// Set on showing and null again once the popup is disabled, which tells Settle that there is
    /// nothing left to buy.
    /// </summary>
    TrainData? currentTrain;
    TrainData? nextTrain;
    bool adLoaded;

    public required Image trainOneImage { get; init; }

    public required Image trainTwoMergeImage { get; init; }

    public required Image trainTwoImage { get; init; }

    public required CircleButtonController adButton { get; init; }

    protected override bool EntersNextFrame => true;

    public void ShowPopupWithAnimation(TrainData currentTrain, TrainData newTrain)
    {
        (this.currentTrain, nextTrain) = (currentTrain, newTrain);
        trainOneImage.ShowAtNativeSize(currentTrain.UIBigLocomotive);
        trainTwoMergeImage.ShowAtNativeSize(newTrain.UIBigLocomotiveMerge);
        trainTwoImage.ShowAtNativeSize(newTrain.UIBigLocomotive);
        Show(AudioManager.Instance.PlayUpgradeSound);
    }

    public void VideoButtonClick()
    {
        // The advert is tested first, so a click before it has loaded leaves the answer free for
        // ClosePopUp.
        if (!adLoaded || !TakeAnswer())
            return;
        adLoaded = false;
        Core.showStoreAd(Settle);
    }

    /// <summary>Declines, and buys the train that was asked for.</summary>
    public void ClosePopUp()
    {
        if (TakeAnswer())
            Core.onTrainUpgradeDeclined(currentTrain!.TrainID, () => Settle(upgraded: false));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Withdrawn before the callback is registered, so that an advert reported during that very
        // call is not hidden again.
        adButton.Withdraw();
        TellShop(opened: true);
        Core.setStoreAdCB(OnAdvertState);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // From here on a change in the advert's state no longer reaches the closed popup's button.
        Core.setStoreAdCB(null);
        TellShop(opened: false);
        currentTrain = nextTrain = null;
    }

    void TellShop(bool opened)
    {
        if (storage.IsStoreOpened)
            OnTrainUpgradePopUpToggle.Invoke(opened);
    }

    void OnAdvertState(bool loaded)
    {
        adLoaded = loaded;
        if (loaded)
            adButton.PopIn();
        else
            adButton.DisabledMode(true);
    }

    void Settle(bool upgraded)
    {
        // The result may arrive after OnDisable has cleared the trains; nothing is then bought or
        // closed.
        if (currentTrain == null || nextTrain == null)
            return;
        if (upgraded)
            BuyBetterTrain(currentTrain, nextTrain);
        else if (storage.BuyTrain(currentTrain))
            AudioManager.Instance.PlayBuyTrainSound();
        adLoaded = false;
        Close(() =>
        {
            ModalsController.OnModalClose.Invoke();
            TutorialController.Instance.UpgradesScreenOnClose();
            SetActive(false);
        });
    }

    /// <summary>The game goes on behind the popup, so the slot or the gold may be gone: it charges and gives, or does neither.</summary>
    void BuyBetterTrain(TrainData paidFor, TrainData given)
    {
        CVAnalytics.Instance.LogFreeUpgradeAd();
        bool slotIsFree = storage.CanAddTrain();
        // Without a free slot the test stops before any charge. The same flag tells
        // Refusal.Explain which case it is: false for no slot, true when the commit did not go
        // through.
        if (slotIsFree && GCore.get().commitTogether(ChargeAndGive))
            CVStats.Instance.OnTrainUpgradeSuccess();
        else
            Refusal.Explain(storage, slotIsFree);

        bool ChargeAndGive()
        {
            // Charges for the train asked for, though the finer one is given. The gift is
            // announced only after the charge succeeds, and the result returned tells
            // commitTogether whether it did.
            bool charged = storage.LogicPurchaseTrain(paidFor);
            if (charged)
                EventsController.TriggerOnTrainGiftReceived(given, Storage.FirstFreeSlot);
            return charged;
        }
    }
}
