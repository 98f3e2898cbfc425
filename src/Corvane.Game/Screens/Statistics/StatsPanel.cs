// STAND-IN
namespace Corvane.Game.Screens.Statistics;

public sealed class StatsPanel : SingleBehaviour<StatsPanel>
{
    public void OnOpenClick() { }
}
