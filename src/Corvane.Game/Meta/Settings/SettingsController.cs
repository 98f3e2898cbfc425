/*
 * Keeps a settings strip in step with the core, the train stats and the storage. Refresh rereads
 * the availability flags, switches the buttons of the menu that is set, and resizes the strip and
 * its mask to the number of buttons. It runs on enabling, at start and on events. The login
 * callback registered by the horizontal strip also raises OnGameServicesLog, which is how an
 * enabled vertical strip learns of a login.
 */
using Corvane.Framework.Core;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Meta.Themes;

namespace Corvane.Game.Meta.Settings;

/// <summary>One of the two settings strips. It shows the buttons that apply to this player and device, and is as long as they need.</summary>
public sealed partial class SettingsController : Behaviour
{
    public const float SeparatorWidth = 2;

    // The length of each strip without its buttons.
    public const float HorizontalEnds = 174;
    public const float VerticalEnds = 144;

    const int SteamLeague = 0;
    const int DieselLeague = 1;

    /// <summary>The player has logged in to, or out of, the game services.</summary>
    public static readonly WorldEvent OnGameServicesLog = new();

    /// <summary>
    /// Set by LogOutBtnEnabled rather than by Refresh, and only the horizontal strip calls that, so
    /// on the vertical strip it stays false.
    /// </summary>
    bool logInOutBtnEnabled;
    bool leaderboardsBtnEnabled = true;
    bool isLeaderboards2Available;

    public required TrainStats trainStats { get; init; }

    public required Storage storage { get; init; }

    public required SceneObject maskSettingsPanel { get; init; }

    /// <summary>Set on the horizontal strip only.</summary>
    public HorizontalMenu? horizontal { get; set; }

    /// <summary>Set on the vertical strip only.</summary>
    public VerticalMenu? vertical { get; set; }

    /// <summary>
    /// OnEnable picks its listeners by this, so the menu has to be set before the strip is enabled.
    /// </summary>
    public bool isVerticalMenu => vertical != null;

    public bool isConsentRelative { get; private set; }

    public bool isFBAvailable { get; private set; }

    public bool isStatisticsAvailable { get; init; } = true;

    public bool isSkinsAvailable { get; private set; } = true;

    static GCore Core => GCore.get();

    Skins skins => trainStats.Skins;

    public static void TriggerOnGameServicesLogEvent() => OnGameServicesLog.Invoke();

    /// <summary>Consent brings two buttons: the privacy policy and the question itself.</summary>
    public int VerticalPanelButtonsCount() => Count(
        isFBAvailable, isStatisticsAvailable, isSkinsAvailable, isLeaderboards2Available, Core.isRotundoAdAvailable(),
        isConsentRelative, isConsentRelative);

    /// <summary>
    /// Rests on the flags of the last Refresh, except for the Rotundo offer, which is asked of the
    /// core at each call.
    /// </summary>
    public bool VerticalPanelAvailable() => VerticalPanelButtonsCount() > 0;

    public bool LogInOutBtnEnabledState() => logInOutBtnEnabled;

    protected override void OnEnable()
    {
        // The listeners below work only while the strip is enabled, so whatever changed in the
        // meantime has to be read here.
        Refresh();
        if (isVerticalMenu)
        {
            // The button for the second league depends on the login. The horizontal strip needs no
            // such listener, as its login callback refreshes it directly.
            ListenWhileEnabled(OnGameServicesLog, Refresh);
            return;
        }
        ListenWhileEnabled(EventsController.OnAdsInAppSuccess, Refresh);
        ListenWhileEnabled(EventsController.OnSoundChange, Refresh);
    }

    protected override void OnStart()
    {
        if (isVerticalMenu)
        {
            Refresh();
            return;
        }
        // Takes the login state as it is now; the callback below handles later changes, updating
        // this strip before it tells the others.
        LogOutBtnEnabled(Core.isLoggedInGameServices());
        Core.setGamesServicesLoginStatusCB(loggedIn =>
        {
            LogOutBtnEnabled(loggedIn);
            TriggerOnGameServicesLogEvent();
        });
    }

    static int Count(params ReadOnlySpan<bool> flags) => flags.Count(true);

    void LogOutBtnEnabled(bool loggedIn)
    {
        logInOutBtnEnabled = loggedIn && Core.mustShowGamesServicesLoginLogoutButtons();
        Refresh();
    }

    void Refresh()
    {
        isConsentRelative = Core.requireConsent;
        isFBAvailable = Core.isCoreInitialized() && Core.isFBBackendAvailable();
        // With a single unlocked skin there is nothing to switch to.
        isSkinsAvailable = skins.GetUnlockedSkinsCount() > 1;
        leaderboardsBtnEnabled = Core.hasGameServices();
        // Must be set before the menus are refreshed, because LeagueOfFirstButton reads it. If any
        // of the three conditions fails, the first button alone serves the current league.
        isLeaderboards2Available = Core.getGamesServiceType() == BaseCore.GameService.Play
            && Core.isLoggedInGameServices() && Core.getCurrentLeague() == DieselLeague;
        if (horizontal != null)
            Refresh(horizontal);
        if (vertical != null)
            Refresh(vertical);
    }

    void Refresh(HorizontalMenu menu)
    {
        bool hasAds = !trainStats.AdsRemoved;
        menu.soundBtnOnImage.SetActive(storage.SoundEnabled);
        menu.soundBtnOffImage.SetActive(!storage.SoundEnabled);
        menu.soundBtnTitle.Text = QBKLoc.LocString(storage.SoundEnabled ? "settings_sound_on" : "settings_sound_off");
        menu.removeAdsBtn.SetActive(hasAds);
        menu.restorePurchaseBtn.SetActive(hasAds);
        menu.logInOutBtn.SetActive(logInOutBtnEnabled);
        menu.leaderboardsBtn.SetActive(leaderboardsBtnEnabled);
        menu.leaderboardsBtnTitle.Text = QBKLoc.LocString(isLeaderboards2Available ? "leaderboard_steam" : "leaderboards");
        menu.leaderboardsBtnImage.Sprite = LeagueOfFirstButton() == DieselLeague ? menu.dieselLeagueSprite : menu.steamLeagueSprite;
        // The 1 stands for the sound button, and hasAds counts twice, for removing ads and for
        // restoring purchases. With ads, leaderboards and no login button that makes 1 + 2 + 0 + 1
        // = 4.
        Resize(menu.removeAdsBtn.Size, 1 + Count(hasAds, hasAds, logInOutBtnEnabled, leaderboardsBtnEnabled), HorizontalEnds);
    }

    void Refresh(VerticalMenu menu)
    {
        menu.leaderboards2Btn.SetActive(isLeaderboards2Available);
        menu.facebookFriendsBtn.SetActive(isFBAvailable);
        menu.skinsBtn.SetActive(isSkinsAvailable);
        menu.statisticsBtn.SetActive(isStatisticsAvailable);
        menu.privacyPolicyBtn.SetActive(isConsentRelative);
        menu.userConsentBtn.SetActive(isConsentRelative);
        menu.rotundoBtn.SetActive(Core.isRotundoAdAvailable());
        if (isSkinsAvailable)
        {
            // Under the automatic setting the caption says so, instead of naming the skin in use
            // at the moment.
            string choice = skins.GetStoredSkinKey() == Skins.AUTO_KEY ? "skin_auto" : skins.GetCurrentSkin().SkinID;
            menu.skinsBtnTitle.Text = QBKLoc.LocString("skin_theme_all_caps") + "\n" + QBKLoc.LocString(choice);
        }
        // One button's size stands for all of them, even when that button is hidden. The count
        // must match the buttons switched on above, or the strip's length will not fit them.
        Resize(menu.userConsentBtn.Size, VerticalPanelButtonsCount(), VerticalEnds);
    }

    /// <summary>Where the second league has a button of its own, the first button keeps to the first league.</summary>
    int LeagueOfFirstButton() => isLeaderboards2Available ? SteamLeague : Core.getCurrentLeague();

    void Resize(Vector2 button, int buttons, float ends)
    {
        // Only X grows with the count; Y is the button's own. Four buttons 100 wide on the
        // horizontal strip give (100 + 2) * 4 + 174 = 582, and the mask, half a button longer,
        // gets 632.
        Object.Size = button with { X = (button.X + SeparatorWidth) * buttons + ends };
        maskSettingsPanel.Size = Object.Size + new Vector2(button.X / 2, 0);
    }
}
