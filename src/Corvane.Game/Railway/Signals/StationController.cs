// STAND-IN
namespace Corvane.Game.Railway.Signals;

public sealed class StationController : Behaviour
{
    public static readonly WorldEvent<int> OnChangePath = new();

    public static void TriggerOnChangePathEvent(int btnIndex) => OnChangePath.Invoke(btnIndex);
}
