/*
 * Fills one row of a map object's level list and handles its button, which buys the level or, once
 * bought, picks its look. ShowLevel hands the level to the image that belongs to its main upgrade,
 * and OnBuyClick starts that image's unlock animation after a purchase. A reload asked for while
 * the animation runs is held in reloadPending, and the image's callback carries it out at the end.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Earnings;
using Corvane.Game.Core.Upgrades;

namespace Corvane.Game.Screens.Upgrades;

/// <summary>A level of an object of the map: its button buys it, and afterwards picks its look.</summary>
public sealed class UpgradesBigStoreRow : UpgradeLevelRow
{
    /// <summary>For the description of the bonus that is in force.</summary>
    static readonly Colour Gold = new(1, 0.8156863f, 0);

    bool reloadPending;

    public required IReadOnlyList<UpgradeToStoreImage> upgradeToImagesList { get; init; }

    public required Label descText { get; init; }

    public UpgradesBigStoreRowImage pickedImage => upgradeToImage[Level.MainUpgrade.MainUpgradeID];

    protected override string BoughtTextKey => "replace";

    protected override bool IsPicked => Level.MainUpgrade.IsUpgradePicked(Level);

    /// <summary>
    /// Built at the first lookup and kept; a repeated MainUpgradeID would throw here, a missing one
    /// in pickedImage.
    /// </summary>
    Dictionary<string, UpgradesBigStoreRowImage> upgradeToImage =>
        field ??= upgradeToImagesList.ToDictionary(pair => pair.mainUpgrade.MainUpgradeID, pair => pair.rowImage);

    /// <summary>Waits for the unlock animation, if that is playing; only the button follows at once.</summary>
    public override void ReloadData()
    {
        reloadPending = upgradeData != null && pickedImage.animRunning;
        if (reloadPending)
            UpdatePickedButtonState();
        else
            base.ReloadData();
    }

    public void UpdatePickedButtonState()
    {
        ColourDescription();
        ShowState();
    }

    public override void OnBuyClick()
    {
        if (button.buyButton.IsInDisabledMode())
            return;
        StopImportantAnimation();
        if (!IsWithinReach)
            return;
        bool isNew = !IsBought(Level);
        if (isNew && !TryPurchase(Level))
            return;
        // Reached after a new purchase and by a click on a bought level alike, so buying also
        // picks.
        Level.MainUpgrade.SetUpgradePicked(Level);
        if (isNew)
        {
            PlayPurchaseSound();
            UpdatePickedButtonState();
            // Sets animRunning before the event below, so a reload that the event brings waits for
            // the animation.
            pickedImage.OnUpgradeUnlocked(ReloadIfPending);
        }
        UpgradesController.TriggerOnShouldReloadUpgradeInterfaceEvent();
    }

    public override void BigUpgradeButton()
    {
        if (IsBought(Level))
            EventsController.TriggerOnUpgradeBigEvent(Level);
    }

    protected override void OnEnable() => ListenWhileEnabled(TimeController.OnTimePasses, RefreshPrice);

    protected override void ShowLevel(UpgradeData ud)
    {
        foreach (var (_, image) in upgradeToImagesList)
            image.SetActive(image == pickedImage);
        pickedImage.PopulateWithData(ud);
        descText.Text = ud.UpgradeDescription;
        ColourDescription();
    }

    /// <summary>
    /// Gold only while this level is the latest of its category, so the colour has to be worked out
    /// again after a purchase.
    /// </summary>
    void ColourDescription() => descText.Colour = Level.MainUpgrade.GetLatestWithCategory(Level.Category) == Level ? Gold : Colour.White;

    void ReloadIfPending()
    {
        if (reloadPending)
            ReloadData();
    }
}
