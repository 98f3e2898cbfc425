using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Railway.Pooling;

namespace Corvane.Game.Screens.Upgrades;

/// <summary>A plain list of an object's levels, each with one button. Nothing in the game opens it.</summary>
public sealed class UpgradesStoreScreen : SingleBehaviour<UpgradesStoreScreen>
{
    Routine? filling;

    /// <summary>The popup; hidden while closed.</summary>
    public required SceneObject content { get; init; }

    /// <summary>The scrolling parent of the rows.</summary>
    public required SceneObject container { get; init; }

    public required Template row { get; init; }

    public MainUpgradeData? mainUpgradeData { get; private set; }

    public void ShowPopUpWithMainUpgrade(MainUpgradeData upgradeData)
    {
        filling?.Stop();
        filling = StartRoutine(Fill(upgradeData));
        TutorialGate.StepDone();
    }

    public void OnCloseButtonClick()
    {
        UpgradesController.TriggerOnCloseUpgradesScreen();
        content.SetActive(false);
        TutorialController.Instance.UpgradesScreenOnClose();
    }

    public void OnUseUpgrade(UpgradeData ud)
    {
        if (ud.UpgradeUnlocked && ud.IsUsable)
            content.SetActive(false);
    }

    protected override void OnStart()
    {
        content.SetActive(false);
        Listen(UpgradesController.OnUseUpgrade, OnUseUpgrade);
    }

    IEnumerator<Wait> Fill(MainUpgradeData upgradeData)
    {
        mainUpgradeData = upgradeData;
        foreach (var old in container.Children.ToList())
            old.Destroy();
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        var levels = upgradeData.AllUpgrades;
        float height = 0;
        for (int i = 0; i < levels.Count; i++)
        {
            var added = PoolManager.Spawn<UpgradesStoreRow>(row);
            added.UpdateWithData(upgradeData, levels[i], i > 0 ? levels[i - 1] : null);
            added.Object.SetParent(container);
            added.Object.SetScale(1);
            height = Math.Max(height, added.Object.Rect.Height);
            added.Object.Y = -height * (i + 0.5f);
        }
        container.Size = container.Size with { Y = height * levels.Count };
        content.SetActive(true);
    }
}
