// STAND-IN
namespace Corvane.Game.Screens.Dashboard;

public sealed class SignalLightController : Behaviour
{
    public static readonly WorldEvent<int> OnTrainChange = new();
}
