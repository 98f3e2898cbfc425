namespace Corvane.Game.Screens.Dashboard;

/// <summary>Shows the variant of the dashboard that suits the asset quality.</summary>
public sealed class ZarnDeviceTypeChanger : SingleBehaviour<ZarnDeviceTypeChanger>
{
    public required DashboardPanel highDashboardPanel { get; init; }

    public required DashboardPanel lowDashboardPanel { get; init; }

    /// <summary>Where the per-second label sits; none until a variant has been chosen.</summary>
    public SceneObject? perSecTransform { get; private set; }

    protected override void OnStart()
    {
        var core = GCore.get();
        if (!core.isCoreInitialized())
            return;
        bool isModest = core.isAssetsQualityMid() || core.isAssetsQualityLow();
        lowDashboardPanel.SetActive(isModest);
        highDashboardPanel.SetActive(!isModest);
        perSecTransform = (isModest ? lowDashboardPanel : highDashboardPanel).textCanvas;
    }
}
