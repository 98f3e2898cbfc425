// STAND-IN
namespace Corvane.Game.Screens.Dashboard;

public sealed class LevelPanelController : Behaviour
{
    public static readonly WorldEvent OnLevelChange = new();
}
