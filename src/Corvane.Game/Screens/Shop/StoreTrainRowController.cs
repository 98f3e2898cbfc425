/*
 * Fills one row of the shop and keeps its picture, offer and buy buttons in step with storage,
 * currency and ads. StoreController calls SetIndex on a new row, which binds it to a train and
 * draws it. After that the events subscribed in OnStart, and the list's own UpdateRows, lead to
 * UpdateButtons. The offer chosen there stays in the field type, which also decides what a press
 * on the offer button does.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Earnings;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Screens.Buttons;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Numbers;

namespace Corvane.Game.Screens.Shop;

/// <summary>One kind of train in the shop, with its price, its lock and its offer.</summary>
public sealed partial class StoreTrainRowController : Behaviour
{
    /// <summary>The free train lies this many rows above the strongest on sale.</summary>
    const int FreeRowDistance = 2;

    /// <summary>
    /// Place in the list and index into AvailableTrains at once. It is 0 until SetIndex runs, so
    /// trainData would name the first train before that.
    /// </summary>
    int rowIx;
    Offer type;
    /// <summary>
    /// Null until a price has been shown, so the first comparison fails and the captions are
    /// written.
    /// </summary>
    BigInteger? displayedPrice;

    enum Offer { None, Free, Discount }

    public required TrainStats trainStats { get; init; }

    public required Storage storage { get; init; }

    public required Image trainImage { get; init; }

    public required Label levelText { get; init; }

    public required Label nameText { get; init; }

    public required Label incomeText { get; init; }

    /// <summary>Shown once the kind is known: the income and the information sign.</summary>
    public required SceneObject details { get; init; }

    /// <summary>The wide buy button of a row without an offer.</summary>
    public required CircleButtonController buyMainBtnCtrl { get; init; }

    public required CircleButtonController specialBtnCtrl { get; init; }

    /// <summary>The narrow buy button beside an offer.</summary>
    public required CircleButtonController buyBtnCtrl { get; init; }

    /// <summary>
    /// Null until SetIndex. UpdateType reads it, so no redraw may come earlier.
    /// </summary>
    public StoreController storeController { get; private set; } = null!;

    public TrainData trainData => trainStats.AvailableTrains[rowIx];

    static GCore Core => GCore.get();

    bool HasDiscount => Core.trainHasDiscount(trainData.TrainID);

    public void SetIndex(int ix, StoreController list)
    {
        (rowIx, storeController) = (ix, list);
        levelText.Text = $"{trainData.Power}";
        incomeText.Text = QBKLoc.LocString("shop_income", NumberParserController.ParseNumberToString(trainData.ScorePerSecond).Trim());
        // The level named on a locked row is its index plus BackwardTrains: with a BackwardTrains
        // of 4, row 3 names level 7.
        buyMainBtnCtrl.UpdateDisabledText(Captions.Level(ix + storage.BackwardTrains));
        UpdateButtons();
    }

    /// <summary>The player has never made this kind.</summary>
    public bool CheckIsLockedSoft() => trainData != trainStats.DefaultTrain && storage.IsTrainLocked(trainData.TrainID);

    /// <summary>Not on sale yet.</summary>
    public bool CheckIsLocked() => CheckIsLockedSoft() || storage.StrongestOnSaleIx <= 0 || rowIx > storage.StrongestOnSaleIx;

    /// <summary>
    /// A price equal to the currency still buys: at 100 points a train for 100 is enabled and one
    /// for 101 is not.
    /// </summary>
    public bool CheckIsDisabled() => CheckIsLocked() || !storage.CanAddTrain() || storage.GetFinalPrice(trainData) > trainStats.CurrentPoints;

    public void CheckPriceIncreased()
    {
        // Runs whenever time passes. A row that cannot be bought is skipped, and one that has
        // become affordable is redrawn, which is how growing currency turns its button on.
        if (!CheckIsDisabled())
            UpdateButtons();
    }

    public void UpdateButtons()
    {
        UpdateTrainImage();
        UpdateType();
        UpdateBuyButton();
    }

    protected override void OnStart()
    {
        // The resting place that AnimateTrain puts the picture back to, so it is read before any
        // drive-off moves it.
        trainImageInitialPosition = trainImage.Object.X;
        Listen(EventsController.OnTrainUnlock, _ => UpdateButtons());
        Listen(EventsController.OnTrainPurchased, (_, _) => UpdateButtons());
        Listen(TimeController.OnTimePasses, CheckPriceIncreased);
        Listen(SmartBuyController.OnRewardAdReady, UpdateButtons);
    }

    void UpdateTrainImage()
    {
        // The soft check is used on purpose of display: a train made once but not on sale yet
        // shows its name and picture while its button stays locked.
        bool unknown = CheckIsLockedSoft();
        trainImage.Sprite = unknown ? trainData.UIStoreInactiveLocomotive : trainData.UIStoreLocomotive;
        nameText.Text = unknown ? QBKLoc.LocString("shop_unknown_train") : trainData.InfoModel;
        details.SetActive(!unknown);
    }

    void UpdateType()
    {
        // With a strongest of 5, row 5 can offer the discount and row 3 the free train. With 2,
        // the free one is row 0.
        int strongest = storage.StrongestOnSaleIx;
        // In the shop's first level there is no row two above the strongest, so the first row stands in for it.
        int freeRow = strongest == 1 ? 0 : strongest - FreeRowDistance;
        // An offer needs a ready ad, no cooldown and a free slot; without any one of them the row
        // falls back to the wide button.
        if (!storeController.HasAd() || storeController.AdCooldown() || !storage.CanAddTrain())
            type = Offer.None;
        else if (rowIx == strongest)
            type = HasDiscount ? Offer.None : Offer.Discount;
        else
            type = rowIx == freeRow ? Offer.Free : Offer.None;
        UpdateSpecialButton();
    }

    void UpdateSpecialButton()
    {
        // Either the wide button shows, or the narrow one with the offer beside it; the modes
        // below are set only for the layout in view.
        buyMainBtnCtrl.SetActive(type == Offer.None);
        buyBtnCtrl.SetActive(type != Offer.None);
        specialBtnCtrl.SetActive(type != Offer.None);
        if (type == Offer.None)
        {
            buyMainBtnCtrl.DisabledMode(CheckIsDisabled());
            buyMainBtnCtrl.LockedMode(CheckIsLocked());
            return;
        }
        buyBtnCtrl.DisabledMode(CheckIsDisabled());
        buyBtnCtrl.DiscountMode(HasDiscount);
        // DiscountPercent is a fraction, so 0.25 reads -25%. The cast drops what is left over:
        // 0.155 reads -15%.
        specialBtnCtrl.UpdateText(type == Offer.Free ? QBKLoc.LocString("free_all_caps") : $"-{(int)(trainStats.DiscountPercent * 100)}%");
        specialBtnCtrl.TouchUp();
        specialBtnCtrl.SpecialMode(true, isFree: false);
    }

    void UpdateBuyButton()
    {
        // Set before the price check, because the return below skips only the captions.
        buyMainBtnCtrl.DiscountMode(HasDiscount);
        var price = storage.GetFinalPrice(trainData);
        if (price == displayedPrice)
            return;
        displayedPrice = price;
        string caption = Captions.Buy(price);
        // Both buy buttons get the caption, also the hidden one, so UpdateSpecialButton can swap
        // them without writing the price again.
        buyMainBtnCtrl.UpdateText(caption);
        buyBtnCtrl.UpdateText(caption);
    }
}
