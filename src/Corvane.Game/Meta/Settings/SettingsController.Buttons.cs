/*
 * Carries out the button presses of both settings strips, mostly by handing them to the core,
 * another panel or the analytics. Where a press changes what the strip itself shows, as with sound
 * and skins, the handler calls Refresh afterwards.
 */
using Corvane.Framework.Core;
using Corvane.Game.Meta.Analytics;
using Corvane.Game.Meta.Friends;
using Corvane.Game.Meta.Popups;
using Corvane.Game.Meta.Promotion;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Statistics;

namespace Corvane.Game.Meta.Settings;

// What each button does.
public sealed partial class SettingsController
{
    public void SoundButton()
    {
        AudioManager.Instance.ToggleSound();
        Refresh();
    }

    public void RemoveAdsButton()
    {
        ButtonsController.Instance.SettingsBtnActions(forceClose: true);
        ModalsController.Instance.ShowInAppController(null);
        CVAnalytics.Instance.LogOfferPresented("settings");
    }

    public void RestorePurchaseButton()
    {
        // Keeps a second press from starting another restore while the first is under way. The
        // callback enables the buttons again only after a failure; Refresh decides whether they
        // are active, not whether they are interactable.
        EnablePurchaseButtons(false);
        Core.restorePurchases(restored =>
        {
            EnablePurchaseButtons(!restored);
            string message = restored ? "inapp_purchases_restored" : "inapp_purchases_restore_failed";
            EventsController.TriggerOnErrorMessageDisplay(QBKLoc.LocString(message));
            if (restored)
                EventsController.TriggerOnInAppSuccess();
        });
    }

    public void LogInOutButton() => Core.gamesServicesToggleLogin(static () => { });

    /// <summary>
    /// Asks the same method that Refresh uses to pick the button's picture, so the league opened
    /// matches the one shown.
    /// </summary>
    public void LeaderboardsButton() => Core.openLeague(LeagueOfFirstButton());

    public void Leaderboards2Button() => Core.openLeague(DieselLeague);

    public void FacebookFriendsButton() => FBButtonPress();

    public void FBButtonPress()
    {
        if (Core.isFBLoggedIn())
            FacebookContainer.Instance.OnOpenClick(true);
        else
            ModalsController.TriggerOnShowFacebookModalWithMessage(QBKLoc.LocString("fb_popup_login"), null);
    }

    public void SkinsButton()
    {
        CVAnalytics.Instance.LogThemeChangeEvent();
        // The skin changes before Refresh, which builds the caption from it, and before the event,
        // so that listeners find the new skin in place.
        skins.UpdateToNextUnlockedSkin();
        Refresh();
        EventsController.TriggerOnManualSkinChange();
    }

    public void StatisticsButton()
    {
        CVAnalytics.Instance.LogStatsOpened();
        StatsPanel.Instance.OnOpenClick();
    }

    public void PrivacyPolicyButton() => World.Window.OpenLink(AppSettings.Current.PrivacyPolicyAddress);

    public void UserConsentButton() => Core.changeConsent(static () => { });

    public void RotundoButtonClick() => RotundoPromoPanel.Instance.OnOpenClick();

    /// <summary>
    /// On the vertical strip horizontal is null, and the conditional assignment then skips the
    /// right-hand side too, so nothing is dereferenced.
    /// </summary>
    void EnablePurchaseButtons(bool enabled) => horizontal?.removeAdsBtn.Interactable = horizontal.restorePurchaseBtn.Interactable = enabled;
}
