// STAND-IN
namespace Corvane.Game.Screens.Dashboard;

public enum DBPerSecState
{
    DB_PER_SEC,
}
