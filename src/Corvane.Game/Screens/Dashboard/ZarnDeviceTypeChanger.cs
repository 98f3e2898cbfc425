// STAND-IN
namespace Corvane.Game.Screens.Dashboard;

/// <summary>Chooses the dashboard's variant.</summary>
public sealed class ZarnDeviceTypeChanger : SingleBehaviour<ZarnDeviceTypeChanger>
{
    public SceneObject? perSecTransform { get; private set; }
}
