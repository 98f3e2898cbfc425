/*
 * Fills a card popup with the picture, title and description of one upgrade and then opens it.
 * Closing is left to the base popup, and a slide of the top line is reported to the analytics.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Analytics;

namespace Corvane.Game.Meta.Popups;

/// <summary>A large picture of an upgrade that the player owns.</summary>
public sealed class UpgradeBigPopupController(PopupFrame frame) : CardPopup(frame)
{
    public required Image upgradeImage { get; init; }

    public required Label titleText { get; init; }

    public required Label descriptionText { get; init; }

    public void ShowPopupWithAnimation(UpgradeData ud)
    {
        upgradeImage.ShowAtNativeSize(ud.StoreImage);
        // Multiplies the size left by the line above, so the two must stay in this order. A
        // station picture 500 wide ends up 330 wide.
        upgradeImage.Object.Size *= ud.MainUpgrade.MainUpgradeID switch
        {
            MainUpgradeData.Bridge or MainUpgradeData.Tunnel => 0.78f,
            MainUpgradeData.Station => 0.66f,
            _ => 1,
        };
        titleText.Text = ud.MainUpgrade.Title.ToUpperInvariant();
        descriptionText.Text = ud.UpgradeDescription;
        Show();
    }

    public void HidePopUp() => Close();

    protected override void OnTopLineSlides() => CVAnalytics.Instance.LogTrainMoreInfoEvent();
}
