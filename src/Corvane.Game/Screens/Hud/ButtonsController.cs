using Corvane.Engine.Ui;
using Corvane.Game.Core.Rewards;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Friends;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Railway.Gifts;
using Corvane.Game.Railway.Signals;
using Corvane.Game.Screens.Dashboard;
using Corvane.Game.Screens.Statistics;
using Corvane.Game.Screens.Upgrades.Map;

namespace Corvane.Game.Screens.Hud;

/// <summary>The head-up display: answers its buttons and the back key, and slides the settings and the shop.</summary>
public sealed partial class ButtonsController : SingleBehaviour<ButtonsController>
{
    /// <summary>A full-screen panel has opened (true) or closed.</summary>
    public static readonly WorldEvent<bool> OnStoreToggle = new();

    /// <summary>Asks for <see cref="CloseOtherOpenPanels"/>.</summary>
    public static readonly WorldEvent<int> OnClosePanels = new();

    /// <summary>The back key asks the statistics, the promotion or an upgrade screen to close.</summary>
    public static readonly WorldEvent OnForceClosePopUp = new();

    public static readonly WorldEvent OnOpenTrainPartUpgrade = new();

    // Which panel CloseOtherOpenPanels leaves open.
    public const int KeepSettings = 0;
    public const int KeepStore = 2;
    public const int KeepNone = 4;

    public required TrainStats trainStats { get; init; }

    public required Storage storage { get; init; }

    public required Button goldenTrainBtn { get; init; }

    /// <summary>The golden train's button on the map: this display's shows and answers while that one does.</summary>
    public required UpgradeTimerContainer goldenTrainMapObject { get; init; }

    public ScoreBooster scoreBooster => trainStats.scoreBooster;

    static GCore Core => GCore.get();

    public static void TriggerOnStoreToggleEvent(bool opened) => OnStoreToggle.Invoke(opened);

    public void CloseOtherOpenPanels(int type)
    {
        if (type != KeepSettings && settingsStrip.Mask.IsActive)
            SettingsBtnActions(forceClose: false);
        if (type != KeepStore && storePanel.IsShown)
            StoreBtnActions(forceClose: false);
    }

    /// <summary>Calls every train back to the board.</summary>
    public void StationButton()
    {
        if (IsRefusedUntilTutorialEnds())
            return;
        EventsController.TriggerOnRemoveAllTrains();
        SignalLightController.OnTrainChange.Invoke(0);
    }

    public void GoldenTrainButton() => OnOpenTrainPartUpgrade.Invoke();

    public void SwitchTo0Path() => SwitchToPath(0);

    public void SwitchTo8Path() => SwitchToPath(1);

    public void SwitchToBottom0Path() => SwitchToPath(2);

    public void SwitchToTop0Path() => SwitchToPath(3);

    /// <summary>A booster or the special train has started. The dashboard shows that; the buttons do not change.</summary>
    public void Show2XImage() { }

    protected override void OnStart()
    {
        storeController.Cleanup();
        SettingsBtnActions(forceClose: true);
        StoreBtnActions(forceClose: true);
        Listen(OnClosePanels, CloseOtherOpenPanels);
    }

    protected override void OnFrame()
    {
        if (World.Input.BackPressed)
            GoBack();
        StepCountdown();
    }

    protected override void OnEndOfFrame() => ShowGoldenTrainButtonWithTheMapObject();

    void GoBack()
    {
        if (storage.fbLeaderboardOpened)
            FacebookContainer.OnCloseFacebookButtonClick.Invoke();
        else if (storePanel.IsShown)
            StoreBtnActions(forceClose: false);
        else if (CVStats.Instance.statsOpened || storage.transparentPopupOpened)
            OnForceClosePopUp.Invoke();
        else
            World.RequestQuit();
    }

    /// <summary>It follows the other button's fades, so that it never opens a screen the player cannot use yet.</summary>
    void ShowGoldenTrainButtonWithTheMapObject()
    {
        goldenTrainBtn.Object.SetActive(goldenTrainMapObject.button.Enabled);
        goldenTrainBtn.Object.Opacity = goldenTrainMapObject.btnCanvasContainer.Opacity;
    }

    void SwitchToPath(int button)
    {
        if (IsRefusedUntilTutorialEnds())
            return;
        GiftController.TriggerOnRouteChangeButtonEvent(button);
        StationController.TriggerOnChangePathEvent(button);
    }

    bool IsRefusedUntilTutorialEnds()
    {
        if (storage.TutorialFinished)
            return false;
        TutorialController.Instance.OnTutorialError();
        return true;
    }
}
