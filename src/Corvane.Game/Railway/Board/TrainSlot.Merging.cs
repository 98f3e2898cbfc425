using Corvane.Engine.Effects;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Screens.Statistics;

namespace Corvane.Game.Railway.Board;

// A merge into this slot: saved at the drop, then shown, and announced when the new train stands there.
public sealed partial class TrainSlot
{
    const float SilhouetteSeconds = 0.25f;
    const float RevealScale = 1.3f;

    Tween? mergeSequence;

    /// <summary>The white silhouette of the train to come.</summary>
    public required Image mergeTrainImage { get; init; }

    public required Image mergeOverlayCircleGlowImage { get; init; }

    public required ParticleEffect mergeSparks { get; init; }

    /// <summary>Its merge is about to bring a new level, and with that a popup.</summary>
    internal bool IsUnlocking => IsMerging && TrainData != null && Storage.IsTrainLocked(TrainData.TrainID);

    bool IsMerging => Storage.IsMergingAtSlot(this);

    /// <param name="newData">The train that was dropped here.</param>
    public void LogicMergeWithTrainData(TrainData newData, TrainSlot prevSlot)
    {
        var result = ResultOf(newData);
        SkipCrate();
        if (Storage.IsTrainLocked(result.TrainID))
            AudioManager.Instance.PlayTrainUnlockSound();
        else
            AudioManager.Instance.PlayMergeTrainSound();
        Storage.SetObjectAtPosition(result.TrainID, TrainSlotIndex);
        SlotContainer.RemoveItemAtSlot(prevSlot);
        CVStats.Instance.OnTrainsMerged(1);
        TrainData = result;
        result.UILocomotive.Preload();
        result.UIMergeLocomotive.Preload();
    }

    /// <summary>The old train melts into a silhouette, and the new one pops out of it.</summary>
    public void MergeWithTrainData(TrainData oldData)
    {
        var (silhouette, flash) = (mergeTrainImage.Object, mergeOverlayCircleGlowImage.Object);
        StopTweens();
        ringTween?.Kill();
        SetSprite(mergeTrainImage, ResultOf(oldData).UIMergeLocomotive);
        silhouette.Scale = flash.Scale = Vector2.Zero;
        mergeOverlayImage.Alpha = 1;
        ShowMergePictures(true);
        var melt = Tween.Sequence()
            .Join(Ring.TweenScale(1, Beat))
            .Join(silhouette.TweenScale(1, Beat))
            .Join(flash.TweenScale(1, Beat))
            .Join(mergeOverlayCircleGlowImage.TweenAlpha(1, Beat))
            .Join(Train.TweenOpacity(0, Beat))
            .Join(Train.TweenScale(0, Beat))
            .Join(Symbol.TweenOpacity(0, Beat));
        var reveal = Tween.Sequence()
            .Join(Ring.TweenScale(0, Beat))
            .Join(mergeOverlayImage.TweenAlpha(0, Beat))
            .Join(silhouette.TweenScale(0, Beat))
            .Join(flash.TweenScale(0, Beat))
            .Join(mergeOverlayCircleGlowImage.TweenAlpha(0, Beat))
            .Join(Train.TweenOpacity(1, Beat))
            .Join(Train.TweenScale(1, Beat));
        mergeSequence = Tween.Sequence(this)
            .Append(melt.SetEase(Ease.OutQuad))
            .AppendCallback(PrepareReveal)
            .AppendInterval(SilhouetteSeconds)
            .AppendCallback(PlaySparks)
            .Append(reveal.SetEase(Ease.OutQuad))
            .OnComplete(FinishMerge);
    }

    /// <summary>A second merge while the first still plays: the running animation ends with the newer train.</summary>
    public void UpdateRealTimeAnimationWithTrainData(TrainData td)
    {
        TrainData = ResultOf(td);
        SetSprite(mergeTrainImage, TrainData.UIMergeLocomotive);
        Dress(TrainData);
        Train.SetScale(1);
    }

    internal void PlaySparks() => mergeSparks.Play();

    static TrainData ResultOf(TrainData pair) => pair.NextTrain ?? throw new ArgumentException($"Two of {pair} do not merge");

    void PrepareReveal()
    {
        if (TrainData != null)
            Dress(TrainData);
        Train.SetScale(RevealScale);
        Train.SetActive(TrainData != null);
        Symbol.SetActive(false);
    }

    /// <summary>Also cuts the animation short, for a player who is quicker than it.</summary>
    void FinishMerge()
    {
        if (!Storage.CurrentlyMergingSlots.Remove(this))
            return;
        mergeSequence?.Kill();
        ShowMergePictures(false);
        Ring.SetScale(0);
        ShowSavedTrain();

        // A train held over this slot meanwhile gets its ring with its next move.
        slotHighlighted = false;
        if (TrainData != null)
            EventsController.TriggerOnTrainMergeEvent(TrainData);
    }

    void ShowMergePictures(bool shown)
    {
        mergeTrainImage.SetActive(shown);
        mergeOverlayCircleGlowImage.SetActive(shown);
        Ring.SetActive(shown);
    }
}
