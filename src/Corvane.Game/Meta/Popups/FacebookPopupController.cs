/*
 * Shows a message with a login button and closes by a login or by the close button.
 * ShowPopupWithAnimation keeps the watcher, FacebookLoginButtonClick hands OnLoginResult to the
 * core, and both that result and ClosePopUp need TakeAnswer before they may close. The shared
 * Close then reports the modal closed, closes the watcher and, after a login, opens the friends
 * container.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Offers;
using Corvane.Game.Meta.Analytics;
using Corvane.Game.Meta.Friends;
using Corvane.Game.Meta.Tutorial;

namespace Corvane.Game.Meta.Popups;

/// <summary>Asks the player to log in to Facebook, and goes on to the friends leaderboard when they have.</summary>
public sealed class FacebookPopupController(PopupFrame frame) : CardPopup(frame)
{
    FBWatcher? fbWatcherCallback;

    public required Label messageText { get; init; }

    /// <summary>Rests while a login is under way.</summary>
    public required Button fbLoginButton { get; init; }

    protected override bool EntersNextFrame => true;

    public void ShowPopupWithAnimation(string message, FBWatcher? watcher)
    {
        (fbWatcherCallback, messageText.Text, fbLoginButton.Interactable) = (watcher, message, true);
        Show();
    }

    public void FacebookLoginButtonClick()
    {
        if (!IsReady)
            return;
        fbLoginButton.Interactable = false;
        Core.fbLogin(OnLoginResult);
    }

    public void ClosePopUp()
    {
        if (!TakeAnswer())
            return;
        CVAnalytics.Instance.FBLoginWithoutInvites();
        Close(loggedIn: false);
    }

    /// <summary>The core also reports later logins here, long after the popup has closed.</summary>
    void OnLoginResult(bool status, string? errMsg, string? appId, string? userId)
    {
        // Freed whatever the result, so that a failed login can be tried again.
        fbLoginButton.Interactable = true;
        // The login state is tested first, so a failed try does not use up the answer that
        // ClosePopUp needs.
        if (Core.isFBLoggedIn() && TakeAnswer())
        {
            var friends = FacebookManager.Instance;
            friends.OnFacebookInvite(appId, userId, [], ids => friends.UpdateFacebookFriendsData(appId, userId, ids, true));
            Close(loggedIn: true);
        }
        // Tested apart from the login above, so an error is shown even when the popup has been
        // answered.
        if (!status && !string.IsNullOrEmpty(errMsg))
            EventsController.TriggerOnErrorMessageDisplay(errMsg);
    }

    void Close(bool loggedIn) => Close(() =>
    {
        ModalsController.OnModalClose.Invoke();
        fbWatcherCallback?.close();
        if (loggedIn)
            FacebookContainer.Instance.OnOpenClick(false);
        TutorialController.Instance.UpgradesScreenOnClose();
        SetActive(false);
    });
}
