/*
 * Hands the core the scene's callbacks when GameController starts with the core initialized, and
 * holds the handlers behind most of them. Offers, the Facebook request and invitations lead to
 * popups, while loading and reward-button changes go through routines that raise their events a
 * frame later. FollowSavedGame rereads the model before it tells the screens, and shares
 * announcedLevel with OnLateLevelUp.
 */
using Corvane.Game.Core.Offers;
using Corvane.Game.Core.Trains;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Analytics;
using Corvane.Game.Meta.Friends;
using Corvane.Game.Meta.Popups;
using Corvane.Game.Meta.Texts;

namespace Corvane.Game.Core.Launch;

// What the core may ask of the scene.
public sealed partial class GameController
{
    /// <summary>The guide of a tutorial that has been cut short must be on his way out before a new level brings the next one.</summary>
    const float GuideLeavesSeconds = 1;

    void RegisterCoreCallbacks()
    {
        Core.setOnOfferCB(ShowOffer);
        Core.setNotificationsCB(scheduled: null, OnOpenedFromNotification);
        Core.setAdditionalOfflineDivisorCB(bonusReward.GetBgrBonusPercent);
        Core.setVideoCallback(VideoCallback);
        Core.setShowRaterCB(EventsController.OnStartReview.Invoke);
        // The first two handlers are iterators, so calling them without StartRoutine would run
        // none of their code.
        Core.setCallbacksOnGameLoaded(
            (bpm, timeInBgr) => StartRoutine(NotifyGameLoaded(bpm, timeInBgr)),
            mb => StartRoutine(NotifyRewardButtonChange(mb)),
            BackgroundStateDidChange);
        Core.setShowFBLoginCB(SuggestFacebook);
        Core.onFBCallbacks(OnInvitation, ShareScore);
        Core.setSavedGameReplacedCB(FollowSavedGame);
    }

    /// <summary>Or the old game's income would be paid into the new one, and its pictures be moved about on the new one's board.</summary>
    void FollowSavedGame()
    {
        InitTrainPrices.Reload();
        foreach (var upgrade in mainUpgrades)
            upgrade.Reload();
        // Follows the reloads, so that the income comes from the new game's upgrades. The core
        // calls this handler only after loading, when setRatePerSec no longer ignores a rate.
        storage.UpdateScorePerSecond();
        OnSavedGameReplaced.Invoke();
        UpgradesController.TriggerOnUpgradeUnlockEvent();
        UpgradesController.TriggerOnShouldReloadUpgradeInterfaceEvent();
        After(Wait.Seconds(GuideLeavesSeconds), () =>
        {
            // The level is read when the wait ends. With 5 announced and 8 in the new game, the
            // event carries 8 and OnLateLevelUp records it; with 3, nothing is raised and 5 stays.
            if (Core.getLevel() > announcedLevel)
                EventsController.TriggerOnLateLevelUp(Core.getLevel());
        });
    }

    static void ShowOffer(Offer offer)
    {
        CVAnalytics.Instance.LogOfferPresented("gcore");
        ModalsController.Instance.inAppPopupController.ShowPopupWithAnimation(offer);
    }

    static void OnOpenedFromNotification(string? param)
    {
        if (param != null)
            CVAnalytics.Instance.LogOpenedFromNotification("notification_open", param);
    }

    static void SuggestFacebook(FBWatcher watcher)
    {
        CVAnalytics.Instance.LogFBPopUpOpen();
        // The watcher lets the popup tell the core that it has closed; OnInvitation has none to
        // pass.
        ModalsController.TriggerOnShowFacebookModalWithMessage(QBKLoc.LocString("fb_popup_text", ""), watcher);
    }

    static void OnInvitation()
    {
        CVAnalytics.Instance.FBOnInviteReceived();
        FacebookFriends.ClearCache();
        if (Core.isFBLoggedIn())
            FacebookContainer.Instance.OnOpenClick(startLoadingData: true);
        else
            ModalsController.TriggerOnShowFacebookModalWithMessage(QBKLoc.LocString("fb_login_request", ""), null);
    }

    static void ShareScore(string? appId, string? userId, BigInteger score)
    {
        FacebookManager.Instance.UpdateFacebookFriendsData(appId, userId, [], forceContinue: false);
        FacebookManager.Instance.UpdateFacebookScore(appId, userId, score);
    }
}
