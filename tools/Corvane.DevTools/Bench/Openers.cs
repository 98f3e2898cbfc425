using Corvane.Engine;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Scenes;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Offers;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Friends;
using Corvane.Game.Meta.Popups;
using Corvane.Game.Meta.Promotion;
using Corvane.Game.Meta.StationView;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Meta.Tutorial.Idle;
using Corvane.Game.Scenes;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Statistics;
using Corvane.Game.Screens.Upgrades;
using Corvane.Game.Screens.Upgrades.Map;

namespace Corvane.DevTools.Bench;

/// <summary>
/// How each kind of behaviour that shows something on request is opened: by the path that the game's own button or event takes,
/// and closed by the back key, the close button or its own time. Each finds all of its kind in the scene, so that what a builder
/// adds is opened without a word here, and what no kind reaches is named by <see cref="Gaps"/>.
/// </summary>
static class Openers
{
    static Storage Storage => GameAssets.Current.Storage;

    static TrainData TopTrain => GameAssets.Current.TrainStats.AvailableTrains[^1];

    /// <summary>Those that the first actions already open: the shop, its train card and the card of a new level.</summary>
    public static readonly Type[] OpenedByFirstActions = [typeof(TrainBigPopupController), typeof(TrainUnlockPopupController)];

    /// <param name="keepAwake">False lets the idle clock run, which the bench otherwise holds back with a key each frame.</param>
    /// <param name="dataFolder">Where the game keeps its save, which the notice of a refused save needs refused.</param>
    public static IReadOnlyList<IOpener> All(Action<bool> keepAwake, string dataFolder) =>
    [
        // The large sliding panels, through the behaviours that own them. Each building on the map opens the list of its own; the
        // golden train's button, which has a timer, opens its parts instead.
        new Opener<UpgradeContainer>(site => site is UpgradeTimerContainer ? [] : [Panel(
            $"the upgrades of {site.mainUpgradeData.MainUpgradeID}",
            UpgradesBigStoreScreen.Instance.panel,
            () => UpgradesBigStoreScreen.Instance.OnOpenClick(site.mainUpgradeData))]),
        new Opener<UpgradeTrainScreen>(screen => Panel("the golden train's parts", screen.panel, screen.OnOpenTrainPartUpgrade)),
        new Opener<FacebookContainer>(friends => Panel("the friends", friends.panel, () => friends.OnOpenClick(startLoadingData: true))),
        new Opener<StatsPanel>(stats => Panel("the statistics", stats.container, stats.OnOpenClick)),
        new Opener<RotundoPromoPanel>(promotion => Panel("the promotion", promotion.container, promotion.OnOpenClick)),
        new Opener<UpgradesStoreScreen>(list => new Opening(
            "the plain list of upgrades", [list.content], () => list.ShowPopUpWithMainUpgrade(GameAssets.Current.Upgrades[0]),
            list.OnCloseButtonClick, () => !list.content.IsActive) { IsShown = () => list.content.IsActive }),

        // The settings: the button, and the two strips behind it.
        new Opener<ButtonsController>(buttons => new Opening(
            "the settings", [buttons.settingsStrip.Canvas, buttons.settingsConsentStrip.Canvas, buttons.settingsBtn.Object],
            buttons.SettingsButton, buttons.SettingsButton, () => !Storage.IsSettingsOpened)),

        // The popups, each raised by the event that the game raises.
        new Opener<TrainMaxPopupController>(card => Popup("the card of the last train", card, EventsController.TriggerOnTrainMaxEvent, card.HidePopUp)),
        new Opener<TrainUpgradePopupController>(card => Popup(
            "the offer of a better train", card,
            () => EventsController.TriggerOnShowUpgradeOption(GameAssets.Current.TrainStats.AvailableTrains[^2], TopTrain), card.ClosePopUp)),
        new Opener<UpgradeBigPopupController>(card => GameAssets.Current.Upgrades.Select(upgrade => Popup(
            $"the picture of {upgrade.MainUpgradeID}", card,
            () => EventsController.TriggerOnUpgradeBigEvent(upgrade.AllUpgrades[^1]), card.HidePopUp))),
        new Opener<FacebookPopupController>(card => Popup(
            "the friends' sign-in", card,
            () => ModalsController.OnShowFacebookModal.Invoke(QBKLoc.LocString("fb_login_request"), null), card.ClosePopUp)),
        new Opener<RewardPopupController>(card => Popup(
            "the offer on coming back", card,
            () => GCore.get().initBackgroundPoints(1000, GCore.BACKGROUND_MULTIPLIER, 0, TimeSpan.FromMinutes(30)), card.HidePopUp)),
        new Opener<InAppPopupController1>(card => Popup(
            "the offer to remove adverts", card, () => ModalsController.Instance.ShowInAppController(null), card.CloseButtonClick)),

        // The core's prompts, which it answers through its callbacks; here they answer nothing.
        new Opener<ReviewManager>(prompt => Prompt(
            "the rating", prompt, () => EventsController.OnStartReview.Invoke(new Rater(Opening.Nothing, Opening.Nothing)))),
        new Opener<VideoManager>(prompt => Prompt(
            "the video", prompt, () => EventsController.OnStartVideo.Invoke(new VideoWatcher(Opening.Nothing, Opening.Nothing)))),

        // The notices that come and go by themselves.
        new Opener<ErrorMessagePopUp>(toast => new Opening(
            "the toast", [toast.errorMessagePopUp], () => EventsController.TriggerOnErrorMessageDisplay(QBKLoc.LocString("no_more_parking_slots")),
            Opening.Nothing, () => !toast.errorMessagePopUp.IsActive)),
        new Opener<SavingNotice>(notice => RefusedSave(notice, dataFolder)),

        // Each look of the large station pops up in place of the one before; the last toggle brings the first back. Once the
        // slots need its room it is gone for good.
        new Opener<GareContainer>(station => !station.Object.IsActiveInScene ? [] : station.gareTypeToContainers.Skip(1).Append(station.gareTypeToContainers[0]).Select(look =>
            new Opening($"the station as {look.gareType}", [look.gareContainer.Object], station.ToggleGare, Opening.Nothing, () => true))),

        // Left alone, the game shows hints, where the board has any to give, and at last, after half a minute, the idle view, which a
        // click takes away. It is measured from when it shows: the frames of the wait are the scene's usual ones.
        new Opener<InactivityContainer>(clock => new Opening(
            "the idle view", [clock.inactivityView, TutorialController.Instance.Object],
            () => keepAwake(false),
            () =>
            {
                clock.OnActivityButtonClick();
                keepAwake(true);
            },
            () => !clock.inactivityView.IsActive) { IsShown = () => clock.inactivityView.IsActive }),
    ];

    /// <summary>The top-level canvas that holds it.</summary>
    public static SceneObject CanvasOf(SceneObject shown, SceneObject scene)
    {
        while (shown.Parent is { } parent && parent != scene)
            shown = parent;
        return shown;
    }

    /// <summary>
    /// The canvases of the scene that show nothing now and that no opening reaches, and the panels and popups that no kind opens.
    /// </summary>
    /// <param name="alsoShown">What the first actions showed.</param>
    public static IEnumerable<string> Gaps(SceneObject scene, IEnumerable<Opening> openings, IEnumerable<SceneObject> alsoShown)
    {
        var shown = openings.SelectMany(opening => opening.Shows).Concat(alsoShown).ToHashSet();
        var reached = shown.Select(shows => CanvasOf(shows, scene)).ToHashSet();
        foreach (var canvas in scene.Children.Where(canvas => canvas.Get<CanvasScaler>() != null))
        {
            if (!reached.Contains(canvas) && !ShowsSomething(canvas))
                yield return canvas.Name;
        }
        var kinds = scene.GetAll<SlidingPanel>().Cast<Component>().Concat(scene.GetAll<CardPopup>()).Concat(scene.GetAll<PromptPanel>());
        foreach (var kind in kinds.Where(kind => !OpenedByFirstActions.Contains(kind.GetType())))
        {
            if (!shown.Any(shows => kind.Object == shows || kind.Object.Tree().Contains(shows) || shows.Tree().Contains(kind.Object)))
                yield return $"{kind.GetType().Name} in {CanvasOf(kind.Object, scene).Name}";
        }
    }

    /// <summary>Something in it is in the scene and draws.</summary>
    static bool ShowsSomething(SceneObject canvas) =>
        canvas.IsActiveInScene && canvas.Tree().Any(member => member.IsActiveInScene && member.Components.Any(part => part is IDrawable));

    /// <summary>
    /// A folder in the place of the save's temporary file refuses the next save, and the retries that follow; taken away, the next
    /// retry goes through and the notice goes.
    /// </summary>
    static Opening RefusedSave(SavingNotice notice, string dataFolder)
    {
        string blocker = Directory.EnumerateFiles(dataFolder, "st_tra", SearchOption.AllDirectories).First() + ".tmp";
        return new Opening(
            "the notice of a refused save", [notice.notice],
            () =>
            {
                Directory.CreateDirectory(blocker);
                Storage.SetInventoryItemMoving(0, false);
            },
            () => Directory.Delete(blocker),
            () => !notice.notice.IsActive)
        { IsShown = () => notice.notice.IsActive };
    }

    /// <summary>Closed by the back key, as the player closes every large panel.</summary>
    static Opening Panel(string name, SlidingPanel panel, Action open) => new(
        name, [panel.Object], open, () => World.Current.Input.PressKey(Key.Back), () => !panel.IsShown)
    {
        IsShown = () => panel.IsShown,
    };

    static Opening Popup(string name, CardPopup card, Action open, Action close) =>
        new(name, [card.Object], open, close, () => !card.IsShown) { IsShown = () => card.IsShown };

    static Opening Prompt(string name, PromptPanel prompt, Action open) =>
        new(name, [prompt.Object], open, prompt.OnCloseButtonClick, () => !prompt.Object.IsActive) { IsShown = () => prompt.Object.IsActive };
}
