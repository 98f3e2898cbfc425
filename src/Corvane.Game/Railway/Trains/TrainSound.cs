using Corvane.Game.Meta.Sound;
using Corvane.Game.Screens.Dashboard;

namespace Corvane.Game.Railway.Trains;

/// <summary>The sound of the running train.</summary>
public static class TrainSound
{
    /// <summary>The chuffing, and the gold rush on top of it while the income is multiplied.</summary>
    public static void Play()
    {
        AudioManager.Instance.PlayBackgroundSound();
        if (DoublePointsController.InstanceOrNull is { perSecState: not DBPerSecState.DB_PER_SEC })
            AudioManager.Instance.PlayGoldRushSound();
    }
}
