/*
 * Holds what rows for purchasable levels share: working out a row's state, drawing its button and
 * buying the level. PopulateWithUpgradeData stores the level and the one above it, then lets the
 * subclass draw the content through ShowLevel before ShowState draws the button. State is computed
 * afresh on each read, while the price last drawn is kept, so that RefreshPrice can tell a cheap
 * update from a full redraw. Subclasses supply the click handling and decide which bought level is
 * picked.
 */
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Screens.Numbers;
using static Corvane.Game.Meta.Texts.QBKLoc;

namespace Corvane.Game.Screens.Upgrades;

/// <summary>The row of one level, in one of the four <see cref="UpgradeRowState"/>s.</summary>
public abstract class UpgradeLevelRow : Behaviour
{
    /// <summary>
    /// Set by ShowState, compared by RefreshPrice and used by CanAfford, so affordability refers to
    /// the price on the button.
    /// </summary>
    BigInteger shownPrice;

    public required UpgradeRowButton button { get; init; }

    public UpgradeData? upgradeData { get; private set; }

    /// <summary>The level of the row above.</summary>
    public UpgradeData? prevUpgradeData { get; private set; }

    public UpgradeRowState State => StateOf(Level, prevUpgradeData);

    protected UpgradeData Level => upgradeData ?? throw new InvalidOperationException("The row has not been filled");

    /// <summary>The text on the button of a bought level.</summary>
    protected abstract string BoughtTextKey { get; }

    /// <summary>Whether this bought level is the one on show.</summary>
    protected abstract bool IsPicked { get; }

    /// <summary>
    /// True for a bought level too, as long as it is available and the one above is bought, so
    /// click handlers must still tell buying from picking.
    /// </summary>
    protected bool IsWithinReach => Level.IsUpgradeAvailable() && (prevUpgradeData == null || IsBought(prevUpgradeData));

    /// <summary>
    /// The order matters: a bought level stays Bought even if the player's level would now lock it,
    /// and a level that is both too high and behind an unbought one reads as Locked.
    /// </summary>
    public static UpgradeRowState StateOf(UpgradeData level, UpgradeData? above) =>
        IsBought(level) ? UpgradeRowState.Bought
        : !level.IsUpgradeAvailable() ? UpgradeRowState.Locked
        : above != null && !IsBought(above) ? UpgradeRowState.Waiting
        : UpgradeRowState.ForSale;

    public static bool IsBought(UpgradeData level) => level.MainUpgrade.IsUpgradeUnlocked(level.UpgradeID);

    /// <summary>Buys the level, or tells the player that the gold is short.</summary>
    public static bool TryPurchase(UpgradeData level)
    {
        bool bought = level.MainUpgrade.PurchaseUpgrade(level);
        if (!bought)
            EventsController.TriggerOnErrorMessageDisplay(LocString("upgrade_not_enough_gold"));
        return bought;
    }

    public void PopulateWithUpgradeData(UpgradeData ud, UpgradeData? prevSecondayUpgrade)
    {
        (upgradeData, prevUpgradeData) = (ud, prevSecondayUpgrade);
        StopImportantAnimation();
        button.levelText.Text = Captions.Level(ud.UpgradeAtLevel);
        ShowLevel(ud);
        ShowState();
    }

    /// <summary>
    /// A row that has not been filled is skipped, since Level would throw.
    /// </summary>
    public virtual void ReloadData()
    {
        if (upgradeData != null)
            PopulateWithUpgradeData(upgradeData, prevUpgradeData);
    }

    public abstract void OnBuyClick();

    /// <summary>A click on the row's picture.</summary>
    public abstract void BigUpgradeButton();

    public void StartImportantAnimation(bool isAboutMoney) =>
        (isAboutMoney ? button.moneyImportantBlinker : button.levelImportantBlinker).SetActive(true);

    public void StopImportantAnimation()
    {
        button.moneyImportantBlinker.SetActive(false);
        button.levelImportantBlinker.SetActive(false);
    }

    /// <summary>Shows the level's picture and description.</summary>
    protected abstract void ShowLevel(UpgradeData ud);

    protected void ShowState()
    {
        var state = State;
        bool picked = state == UpgradeRowState.Bought && IsPicked;
        // A picked level takes no clicks because it is already on show.
        bool takesClicks = state == UpgradeRowState.ForSale || (state == UpgradeRowState.Bought && !picked);
        shownPrice = Level.GetPrice();
        button.priceText.Text = state switch
        {
            UpgradeRowState.Bought => LocString(BoughtTextKey),
            UpgradeRowState.ForSale when shownPrice.IsZero => LocString("free_all_caps"),
            _ => Captions.Buy(shownPrice),
        };
        button.priceText.SetActive(state != UpgradeRowState.Locked);
        button.lockedContainer.SetActive(state == UpgradeRowState.Locked);
        button.pickedMark.SetActive(picked);
        button.buyButton.DisabledMode(!takesClicks);
        // A level for sale that costs too much looks disabled yet still takes clicks, so that a
        // click can reach TryPurchase and its message about gold. With 50 gold and a price of 80,
        // disabledImage shows while buyButton stays active.
        ShowEnabled(state == UpgradeRowState.ForSale ? CanAfford() : takesClicks);
    }

    protected void RefreshPrice()
    {
        // Rows not for sale keep their look here, as gold does not change it.
        if (upgradeData == null || State != UpgradeRowState.ForSale)
            return;
        // A level-up with the list open puts a locked row on sale.
        if (Level.GetPrice() != shownPrice || button.buyButton.IsInDisabledMode())
            ShowState();
        else
            ShowEnabled(CanAfford());
    }

    protected void PlayPurchaseSound() => AudioManager.Instance.PlayUpgradeUpgradeSound(Level.MainUpgrade);

    bool CanAfford() => GCore.get().getCurrency() >= shownPrice;

    void ShowEnabled(bool enabled)
    {
        button.enabledImage.SetActive(enabled);
        button.disabledImage.SetActive(!enabled);
    }
}
