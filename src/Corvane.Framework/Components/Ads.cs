/*
 * Sends advert and consent commands to the host and turns its messages into flags and callbacks. A
 * load is answered by a status message that sets the loaded flag, which the show methods test and
 * use up. Callbacks for status, showing and the first consent request live in fields, since those
 * commands are sent without a request id. Only rewardAdsAvailable and changeConsent use the
 * request table of BaseComp.
 */
using Corvane.Framework.Bridge;

namespace Corvane.Framework.Components;

/// <summary>The host's adverts (banner, interstitial and rewarded) and the consent that they need.</summary>
public sealed class Ads(int commId, NComm nComm) : BaseComp(commId, nComm)
{
    public const int SHOW_ADS = 1;
    public const int HIDE_ADS = 2;
    public const int LOAD_INTERSTITIAL = 3;
    public const int SHOW_INTERSTITIAL = 4;
    public const int LOAD_REWARD = 5;
    public const int SHOW_REWARD = 6;
    public const int REWARD_ADS_AVAILABLE = 7;
    public const int REQ_CONSENT = 8;
    public const int CHANGE_CONSENT = 9;

    /// <summary>
    /// Replies have their own numbering, so 1 is SHOW_ADS when sent but R_INT_AD_STATUS when
    /// received.
    /// </summary>
    public const int R_INT_AD_STATUS = 1;
    public const int R_INT_AD_SHOW_STATUS = 2;
    public const int R_REWARD_AD_STATUS = 3;
    public const int R_REWARD_AD_SHOW_STATUS = 4;
    public const int R_REWARD_ADS_AVAILABLE = 5;
    public const int R_REQ_CONSENT = 6;
    public const int R_CHANGE_CONSENT = 7;

    public const int CONSENT_PERSONALIZED = 1;
    public const int CONSENT_NON_PERSONALIZED = 2;
    public const int CONSENT_UNKNOWN = 3;

    /// <summary>
    /// Differs from BaseComp.ERROR: an A1 of 2 in the consent reply means neither failed nor
    /// required.
    /// </summary>
    const int ConsentError = -1;

    bool intAdLoaded;
    bool rewardAdLoaded;
    Action<bool>? rewardAdLoadedCB;
    Action<bool>? showCB;
    Action<bool, bool>? showRewardCB;
    /// <summary>
    /// Stays set after the reply, so one Ads object accepts a single requestConsent.
    /// </summary>
    Action<bool, bool, int>? consentCB;

    public void setRewardAdLoadedCB(Action<bool>? cb) => rewardAdLoadedCB = cb;

    /// <param name="showCB">Hears whether the advert is visible.</param>
    public void setIntAdShowCB(Action<bool>? showCB) => this.showCB = showCB;

    /// <param name="showRewardCB">Hears whether the advert is visible, and whether the reward was earned.</param>
    public void setRewardAdShowCB(Action<bool, bool>? showRewardCB) => this.showRewardCB = showRewardCB;

    public bool hasIntAd() => intAdLoaded;

    public bool hasRewardAd() => rewardAdLoaded;

    public void showAds() => Tell(SHOW_ADS);

    public void hideAds() => Tell(HIDE_ADS);

    public void loadInterstitial() => Tell(LOAD_INTERSTITIAL);

    public bool showInterstitial() => ShowIfLoaded(ref intAdLoaded, SHOW_INTERSTITIAL);

    public void loadReward()
    {
        // An advert that is ready is reported at once without asking the host. With no callback to
        // tell, the command is sent anyway.
        if (rewardAdLoaded && rewardAdLoadedCB != null)
            rewardAdLoadedCB(true);
        else
            Tell(LOAD_REWARD);
    }

    public bool showReward() => ShowIfLoaded(ref rewardAdLoaded, SHOW_REWARD);

    public void rewardAdsAvailable(Action<bool>? cb) => Ask(REWARD_ADS_AVAILABLE, cb);

    /// <param name="cb">Hears whether the request failed, whether consent is required, and the consent value.</param>
    public void requestConsent(Action<bool, bool, int> cb)
    {
        if (consentCB != null)
            throw new InvalidOperationException("Consent already requested");
        // Stored before sending, because a host may reply before Tell returns and the handler
        // throws if this is null.
        consentCB = cb;
        Tell(REQ_CONSENT);
    }

    /// <param name="cb">Hears whether the dialog was completed, and the new consent value.</param>
    public void changeConsent(Action<bool, int>? cb) => Ask(CHANGE_CONSENT, cb);

    public void onIntAdStatusChanged(bool status) => intAdLoaded = status;

    public void onRewardAdStatusChanged(bool status)
    {
        rewardAdLoaded = status;
        rewardAdLoadedCB?.Invoke(status);
    }

    public void onIntAdShowStatus(bool status) => showCB?.Invoke(status);

    public void onRewardAdShowStatus(bool status, bool completed) => showRewardCB?.Invoke(status, completed);

    public override void handleCommand(int command, int reqId, int a1, int a2, Payload? data)
    {
        switch (command)
        {
            case R_INT_AD_STATUS:
                onIntAdStatusChanged(a1 == OK);
                break;
            case R_INT_AD_SHOW_STATUS:
                onIntAdShowStatus(a1 == OK);
                break;
            case R_REWARD_AD_STATUS:
                onRewardAdStatusChanged(a1 == OK);
                break;
            case R_REWARD_AD_SHOW_STATUS:
                onRewardAdShowStatus(a1 == OK, a2 == OK);
                break;
            // Takes the callback out of the table, so an unknown or already answered request id
            // throws.
            case R_REWARD_ADS_AVAILABLE:
                Answer(reqId, a1 == OK);
                break;
            // For example, A1 of 1 and A2 of 1 give (false, true, 1): no failure, consent
            // required, personalized.
            case R_REQ_CONSENT:
                (consentCB ?? throw new InvalidOperationException("Consent was not requested"))(a1 == ConsentError, a1 == OK, a2);
                break;
            case R_CHANGE_CONSENT:
                Take<Action<bool, int>>(reqId)?.Invoke(a1 == OK, a2);
                break;
        }
    }

    /// <summary>
    /// Returns true when the command was sent, which does not yet mean that the advert is visible;
    /// the show callback tells that.
    /// </summary>
    bool ShowIfLoaded(ref bool loaded, int command)
    {
        if (!loaded)
            return false;
        // Each load allows one show. Clearing the flag before sending keeps a new status that
        // arrives during Tell from being overwritten.
        loaded = false;
        Tell(command);
        return true;
    }
}
