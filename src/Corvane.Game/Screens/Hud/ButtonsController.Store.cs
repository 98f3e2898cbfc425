/*
 * Toggles the shop panel and tells the rest of the game about it. Button presses go through
 * StoreBtnActions, which closes the settings strip first, then hides, slides out or opens the
 * panel. Opening marks the storage, darkens the game and refreshes the rows before the core lets
 * the sheet slide in. Both ways of closing end in OnStoreSlidOut.
 */
using Corvane.Game.Meta.Analytics;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Screens.Shop;
using Corvane.Game.Screens.Statistics;

namespace Corvane.Game.Screens.Hud;

// Opening and closing the shop.
public sealed partial class ButtonsController
{
    public required SlidingPanel storePanel { get; init; }

    public required StoreController storeController { get; init; }

    public void StoreButton()
    {
        if (!TutorialGate.Refuses(InterfaceElementType.IE_STORE))
            StoreBtnActions(forceClose: false);
    }

    public void CloseStoreButton() => StoreBtnActions(forceClose: false);

    /// <summary>Opens the shop, or closes it when it is open.</summary>
    /// <param name="forceClose">Closes it, and at once.</param>
    public void StoreBtnActions(bool forceClose)
    {
        CloseOtherOpenPanels(KeepStore);
        if (forceClose)
        {
            storePanel.Hide();
            OnStoreSlidOut(forced: true);
        }
        else if (storePanel.IsShown)
        {
            // IsShown stays true during the slide-out, so a press at that time lands here and
            // Close ignores it.
            storePanel.Close(() => OnStoreSlidOut(forced: false));
        }
        else
        {
            OpenStore();
        }
    }

    void OpenStore()
    {
        storage.IsStoreOpened = true;
        storePanel.Show();
        TriggerOnStoreToggleEvent(true);
        storeController.UpdateRows();
        CVStats.Instance.SaveData();
        CVAnalytics.Instance.LogStoreOpened();
        // An interstitial may come first.
        Core.onOpenStore(() => storePanel.SlideIn(storeController.OnStoreOpen));
    }

    void OnStoreSlidOut(bool forced)
    {
        storeController.OnStoreClose();
        TriggerOnStoreToggleEvent(false);
        // A forced close, as at start-up, skips the core's callback but still notifies the
        // listeners.
        if (!forced)
            Core.onCloseStore();
        EventsController.TriggerOnStoreClosed();
        storage.IsStoreOpened = false;
    }
}
