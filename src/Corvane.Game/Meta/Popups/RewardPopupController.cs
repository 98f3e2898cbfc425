/*
 * Shows the gold earned while away and pays it on closing, plain or raised by an advert.
 * UpdateWithScoreAndMultiplier must come before ShowPopupWithAnimation: it resets the card and
 * asks for an advert. HidePopUp closes with Pay at once, while ButtonClick plays the advert and
 * OnAdvertEnded records the amount, sets rewardStored and closes with Pay, after a celebration if
 * the advert was completed. The points are committed only in Pay, so every closing has to pass
 * through it.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Effects;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Offers;
using Corvane.Game.Meta.Analytics;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Screens.Buttons;
using Corvane.Game.Screens.Numbers;
using Corvane.Game.Screens.Statistics;

namespace Corvane.Game.Meta.Popups;

/// <summary>Offers the gold earned while away: plain, or multiplied for an advert. It is paid as the popup closes.</summary>
public sealed class RewardPopupController(PopupFrame frame) : CardPopup(frame)
{
    public const string RewardVideoCollected = "RewardVideoCollected";

    const float CelebrationSeconds = 2;

    /// <summary>Only sets off the dashboard's shake and coins; nothing is paid by it.</summary>
    const int ShakeAmount = 100;

    BackgroundPointsMultiplier backgroundPointsMultiplier = null!;

    /// <summary>The advert has ended, and the statistics know what will be paid.</summary>
    bool rewardStored;

    public required Label scoreText { get; init; }

    public required Label multiplierText { get; init; }

    public required ParticleEffect moneyParticleSystem { get; init; }

    public required SceneObject loadingCanvasGroup { get; init; }

    public required CircleButtonController adButton { get; init; }

    public required Animator rewardAnimator { get; init; }

    protected override bool EntersNextFrame => true;

    public void UpdateWithScoreAndMultiplier(BackgroundPointsMultiplier bpm, BigInteger score, int multiplier, BigInteger newPoints)
    {
        backgroundPointsMultiplier = bpm;
        bpm.setRemoveAdCB(adButton.Withdraw);
        ShowScore(score);
        multiplierText.Text = $"<sprite=0> {multiplier}X";
        adButton.Withdraw();
        loadingCanvasGroup.KillTweens();
        loadingCanvasGroup.Opacity = 0;
        loadingCanvasGroup.SetActive(false);
        // Without extra gold no advert is asked for and the button stays withdrawn. The callback
        // keeps this bpm, by which OnAdvertLoaded knows a late answer to an earlier offer.
        if (!newPoints.IsZero)
            FadeLoading(1).OnComplete(() => bpm.hasRewardAd(loaded => OnAdvertLoaded(bpm, loaded)));
    }

    public void ShowPopupWithAnimation() => Show();

    /// <summary>The advert button.</summary>
    public void ButtonClick()
    {
        // The disabled state is tested first, so a click on a resting button does not use up the
        // answer that HidePopUp needs.
        if (adButton.IsInDisabledMode() || !TakeAnswer())
            return;
        var bpm = backgroundPointsMultiplier;
        adButton.Withdraw();
        FadeLoading(1);
        bpm.ok((completed, newPoints) => OnAdvertEnded(bpm, completed, newPoints));
    }

    /// <summary>The collect button. It also cuts the celebration after an advert short.</summary>
    public void HidePopUp()
    {
        // ButtonClick has already taken the answer, so after the advert it is rewardStored that
        // lets the click through. While the advert runs both are false and the click does nothing.
        if (TakeAnswer() || rewardStored)
            Close(Pay);
    }

    public void StartMoneyParticleSystem() => moneyParticleSystem.Play();

    public void StartLoadingAnimationEvent() => FadeLoading(1);

    /// <summary>An answered offer is paid before the game rests, or the next one would offer the same gold again.</summary>
    protected override void OnPause(bool paused)
    {
        if (!paused)
            return;
        if (rewardStored)
            Close(Pay);
        // Also completes a closing that had begun before the pause, so that its Pay is not left
        // waiting for the fade.
        FinishClosing();
    }

    void ShowScore(BigInteger score) => scoreText.Text = Captions.Gold(score);

    Tween FadeLoading(float opacity)
    {
        loadingCanvasGroup.KillTweens();
        loadingCanvasGroup.SetActive(true);
        return loadingCanvasGroup.TweenOpacity(opacity, FadeSeconds).OnComplete(() => loadingCanvasGroup.SetActive(opacity > 0));
    }

    /// <summary>
    /// Advert callbacks can arrive after the popup has closed or taken a new offer. They count only
    /// for the offer object it now holds.
    /// </summary>
    bool IsShowing(BackgroundPointsMultiplier bpm) => IsShown && bpm == backgroundPointsMultiplier;

    void OnAdvertLoaded(BackgroundPointsMultiplier bpm, bool loaded)
    {
        if (!IsShowing(bpm))
            return;
        FadeLoading(0);
        if (!loaded)
            return;
        CVAnalytics.Instance.LogBackgroundCollectedOffer();
        adButton.PopIn();
    }

    void OnAdvertEnded(BackgroundPointsMultiplier bpm, bool completed, BigInteger newPoints)
    {
        if (!IsShowing(bpm))
            return;
        FadeLoading(0);
        rewardStored = true;
        // An advert broken off still earns the plain points. With rewardStored set, Pay does not
        // record the amount a second time.
        CVStats.Instance.UpdateBgrPoints(completed ? newPoints : bpm.getPoints());
        if (!completed)
        {
            Close(Pay);
            return;
        }
        CVAnalytics.Instance.LogBGrColledtedWithMultiplier(bpm.multiplier);
        ShowScore(newPoints);
        rewardAnimator.SetTrigger(RewardVideoCollected);
        After(Wait.Seconds(CelebrationSeconds), () => Close(Pay));
    }

    void Pay()
    {
        TutorialController.Instance.UpgradesScreenOnClose();
        ModalsController.OnModalClose.Invoke();
        // No advert has ended, so the plain points are recorded here, before they are committed.
        if (!rewardStored)
            CVStats.Instance.UpdateBgrPoints(backgroundPointsMultiplier.getPoints());
        // Cleared for the next offer, or its HidePopUp would pass without an answer and Pay would
        // skip the recording.
        rewardStored = false;
        Core.askNotificationPermission();
        backgroundPointsMultiplier.commitPoints();
        EventsController.TriggerOnGiftOpen(ShakeAmount);
        SetActive(false);
        TutorialController.Instance.RunOnStart();
    }
}
