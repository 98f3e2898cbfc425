// STAND-IN
namespace Corvane.Game.Screens.Dashboard;

public sealed class DoublePointsController : SingleBehaviour<DoublePointsController>
{
    public DBPerSecState perSecState { get; set; }
}
