/*
 * Shows one level with a button whose caption follows the level's state. UpdateWithData fills the
 * row and keeps its arguments, and OnBuyPurchase acts on them: a bought level has its booster
 * used, another is bought if it is available. Both outcomes are announced through
 * UpgradesController, and a purchase also refills the row.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Screens.Numbers;
using static Corvane.Game.Meta.Texts.QBKLoc;

namespace Corvane.Game.Screens.Upgrades;

/// <summary>A level in the plain list: its button buys it, or uses its booster.</summary>
public sealed class UpgradesStoreRow : Behaviour
{
    MainUpgradeData? mainUpgradeData;
    UpgradeData? secondayUpgradeData;
    /// <summary>
    /// Null when no level stands above; kept so that a purchase can refill the row with the same
    /// neighbour.
    /// </summary>
    UpgradeData? prevSecondaryUpgradeData;

    public required Label titleText { get; init; }

    public required Label descText { get; init; }

    public required Label buttonText { get; init; }

    public required Button buyButton { get; init; }

    public void UpdateWithData(MainUpgradeData mainUpgrade, UpgradeData secondayUpgrade, UpgradeData? prevSecondayUpgrade)
    {
        (mainUpgradeData, secondayUpgradeData, prevSecondaryUpgradeData) = (mainUpgrade, secondayUpgrade, prevSecondayUpgrade);
        titleText.Text = $"{secondayUpgrade.UpgradeID} - {secondayUpgrade.UpgradeAtLevel}";
        descText.Text = secondayUpgrade.UpgradeDescription;
        // Shown only in the last case below, with a word in place of zero. The bought level with
        // an unused booster has to be matched before the plain bought one, which disables the
        // button.
        var price = secondayUpgrade.GetPrice();
        (buttonText.Text, buyButton.Interactable) = UpgradeLevelRow.StateOf(secondayUpgrade, prevSecondayUpgrade) switch
        {
            UpgradeRowState.Bought when HasBooster(secondayUpgrade) => (LocString("use_all_caps"), buyButton.Interactable),
            UpgradeRowState.Bought => (LocString("purchased_all_caps"), false),
            UpgradeRowState.Locked => (LocString("locked_all_caps"), buyButton.Interactable),
            UpgradeRowState.Waiting => (LocString("locked_all_caps") + "?", buyButton.Interactable),
            _ => (price.IsZero ? LocString("free_all_caps") : NumberParserController.ParseNumberToString(price), true),
        };
    }

    public void OnBuyPurchase()
    {
        // A click before the first fill does nothing.
        if (mainUpgradeData == null || secondayUpgradeData is not { } level)
            return;
        if (UpgradeLevelRow.IsBought(level))
        {
            if (!HasBooster(level))
                return;
            // Marked before the event, so that its listeners find the booster used.
            level.SetUpgradeUsed();
            UpgradesController.TriggerOnUseUpgrade(level);
        }
        else if (level.IsUpgradeAvailable() && UpgradeLevelRow.TryPurchase(level))
        {
            UpgradesController.TriggerOnShouldReloadUpgradeInterfaceEvent();
            UpdateWithData(mainUpgradeData, level, prevSecondaryUpgradeData);
        }
    }

    static bool HasBooster(UpgradeData level) => level.IsUsable && !level.upgradeUsed;
}
