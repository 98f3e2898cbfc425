using Corvane.Engine.Tweening;
using static Corvane.Game.Meta.Tutorial.TutorialPhase;

namespace Corvane.Game.Meta.Tutorial.Guide;

/// <summary>Pops the guide's bubble up for each new text, and takes it away as soon as the text no longer holds.</summary>
public sealed class SpeechBubble : Behaviour
{
    const float PopSeconds = 0.25f;
    const float PopFromScale = 0.7f;
    const float FadeSeconds = 0.15f;

    /// <summary>The parting words outlast the guide, who leaves quicker than they can be read.</summary>
    const float FarewellSeconds = 4.5f;
    const float TailSeconds = 0.7f;

    Tween? motion;
    TutorialPhase spokenIn;

    /// <summary>Holds the bubble; this is what is shown and hidden.</summary>
    public required SceneObject Holder { get; init; }

    public required SceneObject Tail { get; init; }

    public required TeleTypeTest Typewriter { get; init; }

    public required Func<TutorialPhase, BubblePlace> PlaceFor { get; init; }

    protected override void OnStart()
    {
        Listen(Typewriter.Populated, Show);
        Listen(TutorialController.OnTutorialStart, _ => Hide());
        Listen(TutorialController.OnTutorialPhase, OnTutorialPhase);
        Listen(EventsController.OnTrainMerge, _ => Hide());
    }

    void OnTutorialPhase(TutorialPhase phase)
    {
        // The words about the free part are about its booster too.
        bool stillHolds = phase is TUTORIAL_ADDITIONAL_PHASE_CONTINUE or TUTORIAL_PHASE_FINISHED
            || (spokenIn, phase) is (TUTORIAL_ADDITIONAL_PHASE_FREE_UPGRADE, TUTORIAL_ADDITIONAL_PHASE_SPEED_3X);
        if (!stillHolds)
            Hide();
    }

    void Show()
    {
        spokenIn = TutorialController.Instance.phase;
        var place = PlaceFor(spokenIn);
        (Holder.AnchoredPosition, Holder.Size) = (place.Centre, place.Size);
        (Tail.AnchoredPosition, Tail.Rotation, Tail.Opacity) = (place.Tail, place.TailAngle, 1);
        (Holder.Scale, Holder.Opacity) = (new Vector2(PopFromScale), 1);
        Holder.SetActive(true);

        motion?.Kill();
        var pop = Tween.Sequence(Holder).Append(Holder.TweenScale(1, PopSeconds).SetEase(Ease.OutBack));
        if (spokenIn == TUTORIAL_PHASE_FINISHED)
            pop.Insert(TailSeconds, Tail.TweenOpacity(0, FadeSeconds)).InsertCallback(FarewellSeconds, Hide);
        motion = pop;
    }

    void Hide()
    {
        if (!Holder.IsActive)
            return;
        motion?.Kill();
        motion = Holder.TweenOpacity(0, FadeSeconds).OnComplete(() => Holder.SetActive(false));
    }
}
