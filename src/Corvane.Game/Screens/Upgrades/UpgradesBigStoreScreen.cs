// STAND-IN
using Corvane.Game.Core.Upgrades;

namespace Corvane.Game.Screens.Upgrades;

/// <summary>The list of an object's levels.</summary>
public sealed class UpgradesBigStoreScreen : SingleBehaviour<UpgradesBigStoreScreen>
{
    public void OnOpenClick(MainUpgradeData m) { }
}
