/*
 * Shows the shop's button from level 6 on, and fades it out and back as trains are dragged.
 * OnStart takes the first state from the current level and subscribes both handlers. OnLateLevelUp
 * then sets the state for each new level, and at exactly level 6 hands over to Reveal for the
 * burst. Reveal and the drag handler both stop the running tweens on Object first, because both
 * set its opacity.
 */
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;

namespace Corvane.Game.Screens.Shop;

/// <summary>The shop's button: appears with a burst at level 6, and makes way for the trash while a train is dragged.</summary>
public sealed class StoreButton : Behaviour
{
    const int FirstLevel = 6;
    const float FadeSeconds = 0.2f;

    public required Button button { get; init; }

    /// <summary>The button without the burst.</summary>
    public required SceneObject containerRT { get; init; }

    public required Image sunImage { get; init; }

    protected override void OnStart()
    {
        Listen(EventsController.OnMoveTrainChange, OnMoveTrainChange);
        Listen(EventsController.OnLateLevelUp, OnLateLevelUp);
        SetActive(GCore.get().getLevel() >= FirstLevel);
    }

    void OnMoveTrainChange(bool trashEnabled)
    {
        // Below level 6 the end of a drag changes nothing, so the button is not faded in or made
        // pressable early.
        if (!trashEnabled && GCore.get().getLevel() < FirstLevel)
            return;
        Object.KillTweens();
        Object.TweenOpacity(trashEnabled ? 0 : 1, FadeSeconds);
        button.Interactable = !trashEnabled;
    }

    void OnLateLevelUp(int level)
    {
        SetActive(level >= FirstLevel);
        sunImage.SetActive(level == FirstLevel);
        // At level 6 the container starts at opacity and scale 0, from which Reveal grows it. From
        // level 7 on it is 1 at once.
        containerRT.Opacity = level > FirstLevel ? 1 : 0;
        containerRT.SetScale(containerRT.Opacity);
        if (level == FirstLevel)
            Reveal();
    }

    void Reveal()
    {
        // A fade left over from a drag would pull the opacity away from the 1 set next.
        Object.KillTweens();
        (Object.Opacity, sunImage.Alpha, sunImage.Object.Scale) = (1, 0, Vector2.Zero);
        Tween.Sequence(this)
            .Append(containerRT.TweenOpacity(1, 0.3f).SetDelay(0.1f))
            .Join(containerRT.TweenScale(1, 0.3f))
            .Join(sunImage.TweenAlpha(1, 0.15f))
            .Join(sunImage.Object.TweenScale(1, 0.15f))
            .Append(sunImage.TweenAlpha(0, 0.3f).SetDelay(0.2f))
            .OnComplete(() =>
            {
                sunImage.SetActive(false);
                button.Interactable = true;
            });
    }
}
