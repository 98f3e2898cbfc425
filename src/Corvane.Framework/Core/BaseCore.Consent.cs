using Corvane.Framework.Components;

namespace Corvane.Framework.Core;

// The player's consent to personalised adverts.
public abstract partial class BaseCore
{
    bool consentRequested;

    /// <summary>The player chose adverts that are not personalised.</summary>
    bool consentNPA;

    /// <summary>The consent question applies to this player.</summary>
    public bool requireConsent { get; private set; }

    public bool requiresConsent() => requireConsent;

    public bool getConsentNPA() => consentNPA;

    public bool hasRequestedConsent() => consentRequested;

    public void requestConsent(Action? cb)
    {
        if (consentRequested)
            throw new InvalidOperationException("Consent already requested");
        consentRequested = true;
        getAds().requestConsent((_, required, consent) =>
        {
            requireConsent = required;
            consentNPA = consent == Ads.CONSENT_NON_PERSONALIZED;
            cb?.Invoke();
        });
    }

    /// <summary>Opens the host's consent dialog. One that fails or is cancelled changes nothing.</summary>
    public void changeConsent(Action? cb)
    {
        if (!requireConsent)
            throw new InvalidOperationException("Consent is not required");
        getAds().changeConsent((answered, consent) =>
        {
            cb?.Invoke();
            bool nonPersonalised = consent == Ads.CONSENT_NON_PERSONALIZED;
            if (!answered || nonPersonalised == consentNPA)
                return;
            consentNPA = nonPersonalised;
            onConsentChanged(consentNPA);
        });
    }

    public virtual void onConsentChanged(bool consentNPA) { }
}
