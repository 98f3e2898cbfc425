using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Railway.Pooling;

namespace Corvane.Game.Screens.Upgrades;

/// <summary>
/// A plain list of an object's levels, each with one button. Nothing in the game opens it, so nothing of it is made or drawn ahead:
/// an opening makes its rows, and they are kept, so that a later one fills them again and makes or destroys only the rows that the
/// object's levels need more or fewer of.
/// </summary>
public sealed class UpgradesStoreScreen : SingleBehaviour<UpgradesStoreScreen>
{
    LevelRows<UpgradesStoreRow>? levelRows;
    Routine? filling;

    /// <summary>The popup; hidden while closed.</summary>
    public required SceneObject content { get; init; }

    /// <summary>The scrolling parent of the rows.</summary>
    public required SceneObject container { get; init; }

    public required Template row { get; init; }

    public MainUpgradeData? mainUpgradeData { get; private set; }

    LevelRows<UpgradesStoreRow> KeptRows => levelRows ??= new(
        () =>
        {
            var added = PoolManager.Spawn<UpgradesStoreRow>(row);
            added.Object.SetParent(container);
            return added;
        },
        (row, level, above) => row.UpdateWithData(mainUpgradeData!, level, above));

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
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        var levels = upgradeData.AllUpgrades;
        KeptRows.Fill(levels);
        float height = 0;
        for (int i = 0; i < levels.Count; i++)
        {
            var added = KeptRows[i];
            added.Object.SetScale(1);
            height = Math.Max(height, added.Object.Rect.Height);
            added.Object.Y = -height * (i + 0.5f);
        }
        container.Size = container.Size with { Y = height * levels.Count };
        content.SetActive(true);
    }
}
