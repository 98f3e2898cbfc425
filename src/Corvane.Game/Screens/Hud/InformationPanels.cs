using Corvane.Game.Meta.Popups;
using Corvane.Game.Meta.Tutorial;

namespace Corvane.Game.Screens.Hud;

/// <summary>How the statistics, the leaderboard and the promotion take the screen from the head-up display, and give it back.</summary>
public static class InformationPanels
{
    public static void TakeScreen(this SlidingPanel panel, Action? onOpened = null)
    {
        AdsManager.Instance.HideAds();
        ButtonsController.OnClosePanels.Invoke(ButtonsController.KeepNone);
        ButtonsController.TriggerOnStoreToggleEvent(true);
        panel.Open(onOpened);
    }

    /// <summary>Ignored by a panel that is hidden or closing: the back key asks every panel, whichever is open.</summary>
    public static void GiveScreenBack(this SlidingPanel panel, Action onClosed)
    {
        if (!panel.IsShown || panel.IsClosing)
            return;
        ButtonsController.OnClosePanels.Invoke(ButtonsController.KeepSettings);
        ButtonsController.TriggerOnStoreToggleEvent(false);
        panel.Close(() =>
        {
            onClosed();
            TutorialController.Instance.UpgradesScreenOnClose();
            AdsManager.Instance.ShowAds();
        });
    }
}
