// STAND-IN
namespace Corvane.Game.Meta.Popups;

public sealed class TrainUpgradePopupController : Behaviour
{
    public static readonly WorldEvent<bool> OnTrainUpgradePopUpToggle = new();
}
