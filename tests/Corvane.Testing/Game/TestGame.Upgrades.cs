using Corvane.Engine.Ui;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Screens.Upgrades;

namespace Corvane.Testing;

// The upgrade list and the golden train's parts screen.
public sealed partial class TestGame
{
    public UpgradesBigStoreScreen UpgradeList => InWorld(() => UpgradesBigStoreScreen.Instance);

    public UpgradeTrainScreen PartsScreen => InWorld(() => UpgradeTrainScreen.Instance);

    /// <summary>Clicks an object of the map, and waits for its list to rest.</summary>
    public void OpenUpgrades(string mainUpgradeID)
    {
        string landmark = mainUpgradeID switch
        {
            MainUpgradeData.Tunnel => "Tunnel",
            MainUpgradeData.Bridge => "Bridge",
            MainUpgradeData.CoalingBuilding => "Coaling Building",
            _ => "Station Building",
        };
        Click($"{landmark}/Target");
        WaitUntil(() => UpgradeList.panel.IsOpen);
    }

    /// <summary>Clicks the golden train's button, and waits for the screen and its first scroll to rest.</summary>
    public void OpenParts()
    {
        Click("Golden Train/Button");
        WaitUntil(() => PartsScreen.panel.IsOpen && World.Preferences.HasKey("parts_first_launch"));
    }

    public void CloseUpgrades()
    {
        Click(UpgradeList.panel.IsShown ? "Upgrades/Close" : "Parts/Close");
        WaitUntil(() => !Storage.transparentPopupOpened);
    }

    /// <summary>Scrolls the row into view and clicks its button.</summary>
    public void ClickRow(UpgradeLevelRow row)
    {
        var list = row.Object.Parent!.Parent!.Get<ScrollView>()!;
        list.NormalisedPosition = 1 - (-row.Object.Y - list.Object.Rect.Height / 2) / list.Range;
        Click(row.button.buyButton);
    }
}
