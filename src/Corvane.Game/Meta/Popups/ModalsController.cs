/*
 * Routes game events to the popups and counts the open ones, on which the sound depends. OnStart
 * subscribes the handlers; those that open a popup go through Open, except the one for a loaded
 * game, which calls Count itself. A closing popup invokes OnModalClose, and OnModalCloseMethod
 * then lowers the count. Count must run before the popup's own show call, while IsShown still
 * tells whether it was open already.
 */
using Corvane.Game.Core.Offers;
using Corvane.Game.Core.Trains;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Meta.Themes;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Railway.Trains;
using Corvane.Game.Screens.Shop;

namespace Corvane.Game.Meta.Popups;

/// <summary>Opens the popups that the game's events call for, and brings the sound and the banner back after the last one.</summary>
public sealed class ModalsController : SingleBehaviour<ModalsController>
{
    /// <summary>A popup has faded out.</summary>
    public static readonly WorldEvent OnModalClose = new();

    public static readonly WorldEvent<string, FBWatcher?> OnShowFacebookModal = new();

    /// <summary>
    /// Raised only by Count and lowered only by OnModalCloseMethod, so a popup that is counted must
    /// also report its closing, or the sound stays off.
    /// </summary>
    static readonly WorldLocal<int> OpenCount = new();

    /// <summary>The popups open now, without the remove-adverts popup.</summary>
    public static int ModalsCount => OpenCount.Value;

    public required Storage storage { get; init; }

    public required TrainStats trainStats { get; init; }

    public required RewardPopupController rewardPopupController { get; init; }

    public required TrainUnlockPopupController trainUnlockPopupController { get; init; }

    public required TrainUpgradePopupController trainUpgradePopupController { get; init; }

    public required TrainBigPopupController trainBigPopupController { get; init; }

    public required TrainMaxPopupController trainMaxPopupController { get; init; }

    public required UpgradeBigPopupController upgradeBigPopupController { get; init; }

    public required FacebookPopupController facebookPopupController { get; init; }

    public required InAppPopupController1 inAppPopupController { get; init; }

    public static void TriggerOnShowFacebookModalWithMessage(string message, FBWatcher? watcher) =>
        OnShowFacebookModal.Invoke(message, watcher);

    /// <summary>
    /// Goes past Count, which is why this popup is missing from ModalsCount and hides the banner
    /// itself.
    /// </summary>
    public void ShowInAppController(Offer? offer) => inAppPopupController.ShowPopupWithAnimation(offer);

    protected override void OnStart()
    {
        Listen(EventsController.OnGameLoaded, OnGameLoaded);
        Listen(EventsController.OnTrainUnlock, OnTrainUnlock);
        Listen(EventsController.OnShowUpgradeOption, OnShowUpgradeOption);
        Listen(StoreTrainRowController.OnTrainBig, OnTrainBig);
        Listen(EventsController.OnUpgradeBig, OnUpgradeBig);
        Listen(EventsController.OnTrainMax, OnTrainMax);
        Listen(OnModalClose, OnModalCloseMethod);
        Listen(OnShowFacebookModal, OnFacebookLoginShow);
    }

    /// <summary>A popup that is shown anew while it is open still closes only once, so it counts only once.</summary>
    static void Count(CardPopup popup, bool hidesBanner = true)
    {
        if (!popup.IsShown)
            OpenCount.Value++;
        AudioManager.Instance.StopBackgroundSound();
        if (hidesBanner)
            AdsManager.Instance.HideAds();
    }

    static T Open<T>(T popup, bool hidesBanner = true) where T : CardPopup
    {
        // A closing still under way is finished first, so that its steps, which lower the count,
        // come before the popup is counted anew.
        popup.FinishClosing();
        Count(popup, hidesBanner);
        return popup;
    }

    void OnGameLoaded(BackgroundPointsMultiplier? bpm)
    {
        // With nothing earned no popup opens, so the tutorial is started here. Otherwise
        // RewardPopupController starts it at the end of Pay.
        if (bpm == null || bpm.getPoints().IsZero)
        {
            TutorialController.Instance.RunOnStart();
            return;
        }
        // A new offer includes what the shown one has not paid yet, so that one's closing must not be finished.
        Count(rewardPopupController);
        rewardPopupController.UpdateWithScoreAndMultiplier(bpm, bpm.getPoints(), bpm.multiplier, bpm.getNewPoints());
        rewardPopupController.ShowPopupWithAnimation();
    }

    void OnTrainUnlock(TrainData train)
    {
        // The list counts from 0, so Power - 2 is the entry before the new train's: power 5 takes
        // index 3, the fourth entry. Power 1 would give index -1 and has no train before it.
        if (train.Power > 1)
            Open(trainUnlockPopupController).ShowPopupWithAnimation(train.Power, trainStats.AvailableTrains[train.Power - 2], train);
    }

    void OnShowUpgradeOption(TrainData current, TrainData next) => Open(trainUpgradePopupController).ShowPopupWithAnimation(current, next);

    /// <summary>
    /// The one popup here that is opened with the banner left in place.
    /// </summary>
    void OnTrainBig(TrainData? train)
    {
        if (train != null)
            Open(trainBigPopupController, hidesBanner: false).ShowPopupWithAnimation(train);
    }

    void OnTrainMax() => Open(trainMaxPopupController).ShowPopupWithAnimation();

    void OnUpgradeBig(UpgradeData? ud)
    {
        if (ud != null)
            Open(upgradeBigPopupController).ShowPopupWithAnimation(ud);
    }

    void OnFacebookLoginShow(string message, FBWatcher? watcher) => Open(facebookPopupController).ShowPopupWithAnimation(message, watcher);

    void OnModalCloseMethod()
    {
        // The remove-adverts popup reports its closing without having been counted, which would
        // take 0 to -1; the floor keeps the count at 0.
        OpenCount.Value = Math.Max(0, ModalsCount - 1);
        // With two popups open the first closing takes the count from 2 to 1 and the sound stays
        // off; the second reaches 0 and resumes it. The train sound starts only if trains are
        // moving.
        if (ModalsCount == 0)
        {
            if (storage.GetMovingTrainsCount() > 0)
                TrainSound.Play();
            SkinsController.OnApplicationFullResume.Invoke();
        }
        // An open shop keeps the banner from being called back.
        if (!storage.IsStoreOpened)
            AdsManager.Instance.ShowAds();
    }
}
