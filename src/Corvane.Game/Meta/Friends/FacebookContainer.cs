/*
 * Opens and closes the leaderboard's panel, sends invites and decides when the board is reloaded.
 * OnOpenClick marks the panel as open in storage, loads if asked to or if a refresh was missed,
 * and pulses the invite button once the panel has the screen. A refresh event reloads an open
 * board at once, while for a closed one it is remembered in missedRefresh until the next opening.
 */
using Corvane.Engine.Tweening;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Screens.Buttons;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Numbers;

namespace Corvane.Game.Meta.Friends;

/// <summary>The friends leaderboard's panel.</summary>
public sealed partial class FacebookContainer : SingleBehaviour<FacebookContainer>
{
    public const float normalButton = 0.6f;

    public static readonly WorldEvent OnCloseFacebookButtonClick = new();
    public static readonly WorldEvent OnFacebookRefresh = new();

    const float zoomedButton = 0.8f;
    const int DoublePulses = 2;

    /// <summary>
    /// Set only while the invite button is pulsing, which keeps a second opening from starting a
    /// second pulse.
    /// </summary>
    Routine? zoomTimer;

    /// <summary>After a login, a quick service answers before the popup has made way for this panel.</summary>
    bool missedRefresh;

    public required Storage storage { get; init; }

    public required SlidingPanel panel { get; init; }

    public required TimeModifierContainer timeModifierContainer { get; init; }

    /// <summary>The invite button, which pulses when the panel has opened.</summary>
    public required SceneObject buttonRT { get; init; }

    protected override bool DestroysPredecessor => true;

    static GCore Core => GCore.get();

    public void OnOpenClick(bool startLoadingData)
    {
        storage.fbLeaderboardOpened = true;
        // A missed refresh forces the load even when the caller did not ask for one.
        if (startLoadingData || missedRefresh)
            ReloadFBData();
        missedRefresh = false;
        panel.TakeScreen(() => zoomTimer ??= StartRoutine(StartZoomAnimation()));
    }

    public void OnCloseButtonClick()
    {
        timeModifierContainer.HideMenuIfNeeded();
        // The open flag falls only in the callback, so a refresh that arrives before then still
        // reloads the board.
        panel.GiveScreenBack(() =>
        {
            OnScreenClose();
            storage.fbLeaderboardOpened = false;
        });
    }

    /// <summary>The invite button.</summary>
    public void OnFacebookLoginButtonClick()
    {
        string message = QBKLoc.LocString("fb_invite_text", NumberParserController.ParseNumberToString(Core.getScore()));
        Core.fbInvite(QBKLoc.LocString("corvane"), message, (success, error, invited, appId, userId) =>
        {
            // When an invite fails without an error text, nothing is shown.
            if (success)
                FacebookManager.Instance.OnFacebookInvite(appId, userId, invited);
            else if (!string.IsNullOrEmpty(error))
                EventsController.TriggerOnErrorMessageDisplay(error);
        });
    }

    public void OnFacebookRefreshMeth()
    {
        // Also clears an older miss when the panel is open, as the reload below makes up for it.
        missedRefresh = !storage.fbLeaderboardOpened;
        if (storage.fbLeaderboardOpened)
            ReloadFBData();
    }

    protected override void OnStart()
    {
        (leaderboardCanvasGroup.Opacity, loadingSpinner.loadingImage.Alpha) = (0, 0);
        Listen(OnCloseFacebookButtonClick, OnCloseButtonClick);
        Listen(panel.CloseRequested, OnCloseButtonClick);
        Listen(OnFacebookRefresh, OnFacebookRefreshMeth);
    }

    protected override void OnDestroy()
    {
        // Lets go of the avatars, unless the process is about to let go of everything.
        if (!World.HasQuit)
            GC.Collect();
    }

    void OnScreenClose()
    {
        zoomTimer?.Stop();
        zoomTimer = null;
        // Killing the tweens can leave the button between two sizes, so its scale is then set
        // back.
        buttonRT.KillTweens();
        buttonRT.SetScale(normalButton);
    }

    IEnumerator<Wait> StartZoomAnimation()
    {
        for (int i = 0; i < DoublePulses; i++)
        {
            DoublePulse.Play(buttonRT, normalButton, zoomedButton);
            // Waits out one double pulse before the next begins, so that two never run on the
            // button together.
            yield return Wait.Seconds(DoublePulse.PeriodSeconds);
        }
        // Without this the next opening would see a routine still set and would not pulse.
        zoomTimer = null;
    }
}
