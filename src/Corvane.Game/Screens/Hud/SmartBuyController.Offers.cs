namespace Corvane.Game.Screens.Hud;

// When the button offers something for an advert, and what. The shop shares the cooldown.
public sealed partial class SmartBuyController
{
    /// <summary>Offers have become possible again.</summary>
    public static readonly WorldEvent OnRewardAdReady = new();

    const int rewardAdInitialDelayValue = 30;
    const int rewardAdCooldownValue = 90;
    const int OfferVisibleSeconds = rewardAdCooldownValue / 3;
    const int NoOffer = -1;
    const int WeakestFreeIx = 1;
    const int WeakestDiscountIx = 3;

    /// <summary>A reward can be had, as the core last reported.</summary>
    bool hasAd;
    bool adCooldown = true;

    /// <summary>Whose turn it is: false for the free train, true for the discount.</summary>
    bool rewardAdForFree;

    /// <summary>The rotation is running.</summary>
    bool rewardAdDisplayed;

    /// <summary>The rotation's window for an offer is open.</summary>
    bool hasLimitedOffer = true;
    Routine? co;

    public static void TriggerOnRewardAdReadyEvent() => OnRewardAdReady.Invoke();

    public bool AdCooldown() => adCooldown;

    /// <summary>The index of the train to give away; negative when there is none.</summary>
    public int SmartAdsIx()
    {
        if (!hasAd || rewardAdForFree)
            return NoOffer;
        int strongest = storage.StrongestOnSaleIx;
        return strongest >= 2 ? strongest - 2 : strongest - 1;
    }

    /// <summary>The index of the train to discount; negative when there is none. One that has its discount gives up the turn.</summary>
    public int SmartAdsDiscountIx(bool force)
    {
        int strongest = storage.StrongestOnSaleIx;
        if (!hasAd || !(rewardAdForFree || force) || strongest < 0)
            return NoOffer;
        if (!Core.trainHasDiscount(trainStats.AvailableTrains[strongest].TrainID))
            return strongest;
        rewardAdForFree = false;
        return NoOffer;
    }

    public void RewardAdForFreeDiscountTrainWatched()
    {
        adCooldown = true;
        UpdateSmartBuyButton();
        After(Wait.Seconds(rewardAdCooldownValue), ReadyForNextRewardAd);
    }

    public void ReadyForNextRewardAd()
    {
        (adCooldown, hasLimitedOffer) = (false, true);
        UpdateSmartBuyButton();
        TriggerOnRewardAdReadyEvent();
    }

    public void ChangeTypeOfRewardAd()
    {
        ToggleRewardAdForFree(force: false);
        SmartAdsDiscountIx(force: true);
        StartRotation();
    }

    /// <summary>The player has taken the offer up, so it no longer runs out.</summary>
    public void StopInactiveRoutine()
    {
        (rewardAdDisplayed, hasLimitedOffer) = (false, true);
        co?.Stop();
    }

    /// <param name="force">Back to the free train, whichever it was.</param>
    public void ToggleRewardAdForFree(bool force) => rewardAdForFree = !force && !rewardAdForFree;

    void StartRotation()
    {
        rewardAdDisplayed = true;
        co = StartRoutine(Rotation());
    }

    IEnumerator<Wait> Rotation()
    {
        yield return Wait.Seconds(OfferVisibleSeconds);
        hasLimitedOffer = false;
        yield return Wait.Seconds(2 * OfferVisibleSeconds);
        hasLimitedOffer = true;
        ChangeTypeOfRewardAd();
    }
}
