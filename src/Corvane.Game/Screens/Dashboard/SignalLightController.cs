// STAND-IN
namespace Corvane.Game.Screens.Dashboard;

public sealed class SignalLightController : Behaviour
{
    public static readonly WorldEvent<int> OnTrainChange = new();

    public static void TriggerOnTrainChangeEvent(int count) => OnTrainChange.Invoke(count);
}
