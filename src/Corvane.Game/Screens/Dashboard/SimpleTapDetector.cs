// STAND-IN
namespace Corvane.Game.Screens.Dashboard;

/// <summary>Answers a click with a ring.</summary>
public sealed class SimpleTapDetector : Behaviour
{
    public void OnTapDetected() { }
}
