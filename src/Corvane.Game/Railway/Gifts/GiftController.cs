/*
 * Runs one pooled gift from its pop-in to its return to the pool. ShowGiftWithData picks the face
 * for the type, starts the timers and turns both contact areas on when the pop-in is done. The
 * gift then ends in one of two ways: the train touches it and GiveTheGift pays, or the lifetime
 * runs out and HideGift shrinks it; both lead to HideGiftComplete. StopWaiting ends the waiting
 * state together with its timers, tweens and contact. GiftData has to be set before the gift is
 * shown, because payment and removal read it.
 */
using Corvane.Engine.Tweening;
using Corvane.Game.Core.Earnings;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Railway.Pooling;

namespace Corvane.Game.Railway.Gifts;

/// <summary>A gift on the rails: it pops in, waits for the train, blinks, and shrinks away.</summary>
public sealed partial class GiftController : Behaviour, ISpawnable
{
    /// <summary>A route button was pressed; with the number of its loop.</summary>
    public static readonly WorldEvent<int> OnRouteChangeButton = new();

    /// <summary>
    /// Counted back from the end of the lifetime: with 10 s and no bonus, blinking starts at 8.6 s.
    /// </summary>
    const float BlinkSeconds = 1.4f;
    const float HideSeconds = 0.4f;

    /// <summary>
    /// Stretched tall, pressed flat, then normal: 16/60 s in all, about 0.27 s.
    /// </summary>
    static readonly (Vector2 Scale, float Seconds)[] PopIn =
        [(new(1.3f, 1.65f), 7 / 60f), (new(1.83f, 0.72f), 7 / 60f), (Vector2.One, 2 / 60f)];

    Routine? hideRoutine;
    Routine? blinkRoutine;

    /// <summary>From its appearance until it is taken or begins to shrink away.</summary>
    bool isWaiting;

    public required Storage storage { get; init; }

    public required TrainStats trainStats { get; init; }

    /// <summary>What the train touches.</summary>
    public required TriggerArea collider2d { get; init; }

    /// <summary>What the pointer touches.</summary>
    public required Behaviour uiCollider2d { get; init; }

    /// <summary>Seconds, before the station's upgrades.</summary>
    public float lifetime { get; init; } = 10;

    public required MiniGiftContainer coinReward { get; init; }

    public required MiniGiftContainer trainReward { get; init; }

    public required MiniGiftContainer bigCoinReward { get; init; }

    public required MiniGiftContainer rotundoReward { get; init; }

    /// <summary>The face in use.</summary>
    public MiniGiftContainer currentReward { get => field ?? coinReward; private set; }

    public RailRoadGiftData GiftData { get; set; } = new(0, "", "", RailRoadGiftType.GIFT_NONE);

    public static void TriggerOnRouteChangeButtonEvent(int pathID) => OnRouteChangeButton.Invoke(pathID);

    public void ShowGiftWithData(RailRoadGiftData data)
    {
        // GIFT_NONE has no face, so no timer is started and the gift does not begin to wait.
        if (FaceOf(data.type) is not { } face)
            return;
        AudioManager.Instance.PlayGiveAGiftSound();
        ShowFace(face, scale: 0);
        isWaiting = true;
        float seconds = lifetime + (storage.GiftBonusReward?.GetGiftAdditionalTime() ?? 0);
        hideRoutine = After(new WaitForSecondsSmooth(seconds), HideGift);
        // The lambda reads currentReward when the timer fires, so a train that has turned into
        // gold blinks with the gold face.
        blinkRoutine = After(new WaitForSecondsSmooth(seconds - BlinkSeconds), () => currentReward.StartFading());

        var popIn = Tween.Sequence(this);
        foreach (var step in PopIn)
            popIn.Append(face.Object.TweenScale(step.Scale, step.Seconds));
        popIn.OnComplete(() => SetContact(true));
    }

    /// <summary>The player has sent the train for it.</summary>
    public bool IsGiftSelected() => currentReward.isSelected || currentReward.selectedSprite.Object.IsActive;

    public void OnRouteChange(int pathID)
    {
        // A button for another loop, or one pressed once the gift has stopped waiting, is ignored.
        if (pathID != GiftData.combinedPathID || !isWaiting)
            return;
        currentReward.isSelected = true;
        // In a hidden phase of the blinking the outline stays hidden with the picture; ToggleBlink
        // brings it up in the next shown phase, because isSelected is set.
        currentReward.selectedSprite.SetActive(currentReward.giftSprite.Object.IsActive);
    }

    public void OnTrainPurchased(TrainData trainData, int slot) => CheckShouldConvert();

    /// <summary>A train for which there is no longer any room turns into gold.</summary>
    public void CheckShouldConvert()
    {
        if (storage.CanAddTrain() || currentReward != trainReward || isGivingGift || !isWaiting)
            return;
        // Copied before HideFace, which disables the train face and so clears its isSelected, and
        // before ShowFace, which draws the outline from this flag.
        coinReward.isSelected = IsGiftSelected();
        HideFace();
        ShowFace(coinReward, scale: 1);
        GiftData.type = RailRoadGiftType.GIFT_CURRENCY;
    }

    public void HideGift()
    {
        // Must precede the new tween, which its KillTweens would otherwise end; it also keeps a
        // shrinking gift from being taken.
        StopWaiting();
        Tween.Sequence(this).Append(currentReward.Object.TweenScale(0, HideSeconds)).OnComplete(HideGiftComplete);
    }

    public void HideGiftComplete()
    {
        // After HideGift or GiveTheGift this repeats a call already made, which changes nothing.
        // The removal is announced before Despawn, after which the object could be handed out for
        // another gift.
        StopWaiting();
        EventsController.TriggerOnTrainGiftRemoveEvent(GiftData);
        EventsController.TriggerOnHideGiftEvent();
        PoolManager.Despawn(Object);
    }

    public void OnSpawn() => ResetRewardEffect();

    public void OnDespawn()
    {
        // The object is reused, so no timer and no visible face may carry over into its next use.
        StopWaiting();
        HideFace();
    }

    protected override void OnWake() => Listen(collider2d.Entered, _ => GiveTheGift());

    protected override void OnEnable()
    {
        collider2d.Enabled = true;
        ListenWhileEnabled(EventsController.OnTrainPurchased, OnTrainPurchased);
        ListenWhileEnabled(OnRouteChangeButton, OnRouteChange);
    }

    protected override void OnStart() => SetContact(false);

    MiniGiftContainer? FaceOf(RailRoadGiftType type) => type switch
    {
        RailRoadGiftType.GIFT_CURRENCY => coinReward,
        RailRoadGiftType.GIFT_TRAIN => trainReward,
        RailRoadGiftType.GIFT_SPECIAL => bigCoinReward,
        RailRoadGiftType.GIFT_ROTUNDO => rotundoReward,
        _ => null,
    };

    void ShowFace(MiniGiftContainer face, float scale)
    {
        currentReward = face;
        face.SetActive(true);
        // Also ends a running fade and shows the pictures again, so a face left transparent or in
        // mid-blink by its last use is whole.
        face.DoFadeImid(1);
        face.Object.SetScale(scale);
    }

    void HideFace()
    {
        currentReward.SetActive(false);
        currentReward.DoFadeImid(0);
        currentReward.Object.SetScale(0);
    }

    void SetContact(bool enabled) => collider2d.Enabled = uiCollider2d.Enabled = enabled;

    /// <summary>This also ends a pop-in, whose last step would offer a gift that has been taken to the next car.</summary>
    void StopWaiting()
    {
        isWaiting = false;
        hideRoutine?.Stop();
        blinkRoutine?.Stop();
        this.KillTweens();
        SetContact(false);
    }
}
