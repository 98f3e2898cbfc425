using Corvane.Engine.Ui;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Tutorial;

namespace Corvane.Game.Screens.Upgrades;

/// <summary>Lists the levels of an object of the map, to buy the next one or to pick the look of a bought one.</summary>
public sealed class UpgradesBigStoreScreen : UpgradeScreen<UpgradesBigStoreScreen, UpgradesBigStoreRow>
{
    public required Label titleText { get; init; }

    protected override int TopRows => 3;

    protected override float ScrollSpan => scrollRect.Content.Rect.Height - panel.Sheet.Rect.Height;

    public void OnOpenClick(MainUpgradeData mainUpgradeData)
    {
        var levels = mainUpgradeData.AllUpgrades;
        if (!levels[0].IsUpgradeAvailable() || (mainUpgradeData.IsGareHasMoreUpgrades && !levels[1].IsUpgradeAvailable()))
            return;
        this.mainUpgradeData = mainUpgradeData;
        titleText.Text = mainUpgradeData.Title;
        ToggleUpgradeScreen();
    }

    public override void OnCloseClick() => HidePopUp();

    protected override void TellTutorialOfOpening() => TutorialGate.StepDone();

    protected override void OnClosed() => UpgradesController.TriggerOnCloseUpgradesScreen();
}
