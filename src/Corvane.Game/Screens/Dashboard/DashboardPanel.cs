// STAND-IN
namespace Corvane.Game.Screens.Dashboard;

/// <summary>The board that carries the counters.</summary>
public sealed class DashboardPanel : SingleBehaviour<DashboardPanel>
{
    public void UpdateComboTextOnCompletion(int num, BigInteger bonus, bool shouldRestart, bool isLastStep) { }
}
