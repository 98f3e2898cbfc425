/*
 * Serves the advert commands with house posters shown on the local screen. The constructor maps
 * each command to a handler, which the host reaches through Handle. Showing an advert raises a
 * visible event, opens a card, and raises a closed event from the card's callback. The consent
 * choice lives in the preferences, where the dialog writes it and the consent event reads it back.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Host.Cards;
using Corvane.Host.Drawings;

namespace Corvane.Host.Services;

/// <summary>House adverts, which are always in stock, and on a phone the consent to them.</summary>
sealed class AdvertService : HostService
{
    const string ConsentKey = "host.consent";
    const int Visible = 1;
    const int Closed = 2;

    int advertsShown;

    public AdvertService(LocalHost host) : base(host, NComm.COMP_ADS)
    {
        On(Ads.SHOW_ADS, _ => Screen.ShowsBanner = true);
        On(Ads.HIDE_ADS, _ => Screen.ShowsBanner = false);
        On(Ads.LOAD_INTERSTITIAL, _ => Raise(Ads.R_INT_AD_STATUS));
        On(Ads.SHOW_INTERSTITIAL, _ => ShowInterstitial());
        On(Ads.LOAD_REWARD, _ => Raise(Ads.R_REWARD_AD_STATUS));
        On(Ads.SHOW_REWARD, _ => ShowRewarded());
        On(Ads.REWARD_ADS_AVAILABLE, request => Reply(request, Ads.R_REWARD_ADS_AVAILABLE));
        // Off a phone the status is an error; the second argument still carries the stored choice,
        // or CONSENT_UNKNOWN.
        On(Ads.REQ_CONSENT, _ => Raise(Ads.R_REQ_CONSENT, Status(host.IsPhone), Consent));
        // Where this is not registered, no service takes the request and the host sends its error
        // reply.
        if (host.IsPhone)
            On(Ads.CHANGE_CONSENT, AskConsent);
    }

    int Consent => World.Preferences.GetInt(ConsentKey, Ads.CONSENT_UNKNOWN);

    /// <summary>
    /// Both kinds of advert share the counter: with three posters, successive shows get 0, 1, 2 and
    /// then 0 again.
    /// </summary>
    Poster NextPoster() => Poster.All[advertsShown++ % Poster.All.Count];

    void ShowInterstitial()
    {
        Raise(Ads.R_INT_AD_SHOW_STATUS, Visible);
        AdvertCard.OpenInterstitial(Screen.Cards, NextPoster(), () => Raise(Ads.R_INT_AD_SHOW_STATUS, Closed));
    }

    void ShowRewarded()
    {
        Raise(Ads.R_REWARD_AD_SHOW_STATUS, Visible);
        // Closing without the reward still reports Closed, but with 0 as the second argument.
        AdvertCard.OpenRewarded(Screen.Cards, NextPoster(), earned => Raise(Ads.R_REWARD_AD_SHOW_STATUS, Closed, earned ? 1 : 0));
    }

    void AskConsent(NativeMessage request)
    {
        string standing = Consent switch
        {
            Ads.CONSENT_PERSONALIZED => "At present they may.",
            Ads.CONSENT_NON_PERSONALIZED => "At present they may not.",
            _ => "You have not chosen yet.",
        };
        // Each button replies, so the request cannot stay open once one is pressed; Cancel returns
        // an error with the unchanged choice.
        Screen.Show(new Dialog(CardKind.Consent, "Your adverts", $"May adverts be chosen to suit you?\n{standing}")
        {
            Choices = [Option("Personalised", Ads.CONSENT_PERSONALIZED), Option("Not personalised", Ads.CONSENT_NON_PERSONALIZED)],
            Decline = new Choice("Cancel", () => Reply(request, Ads.R_CHANGE_CONSENT, BaseComp.ERROR, Consent)),
            SmallPrint = "A stand-in. Nothing leaves this computer.",
        });

        Choice Option(string caption, int consent) => new(caption, () =>
        {
            World.Preferences.SetInt(ConsentKey, consent);
            Reply(request, Ads.R_CHANGE_CONSENT, a2: consent);
        });
    }
}
