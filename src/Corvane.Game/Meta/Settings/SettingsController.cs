// STAND-IN
namespace Corvane.Game.Meta.Settings;

public sealed class SettingsController : Behaviour
{
    public bool VerticalPanelAvailable() => true;

    public int VerticalPanelButtonsCount() => 1;

    public bool LogInOutBtnEnabledState() => false;
}
