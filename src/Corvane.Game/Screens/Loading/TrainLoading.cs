/*
 * Runs two independent loops on the loading train, a bounce and a puff of cloud, from the time the
 * core is initialized until the object is disabled. Each loop starts itself again from its own
 * completion callback. OnWake has to record the cloud's pose first, because every puff moves the
 * cloud and ReturnCloud restores it.
 */
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;

namespace Corvane.Game.Screens.Loading;

/// <summary>The little train that bounces and puffs while something loads.</summary>
public sealed class TrainLoading : Behaviour
{
    const float BounceSeconds = 0.2f;
    const float PuffStartsAt = 0.0667f;
    const float PuffSeconds = 0.3333f;
    const float PuffDegrees = 120;
    const float FadeStartsAt = 0.2333f;
    const float FadeSeconds = 0.1667f;
    const float RestSeconds = 0.4f;

    static readonly Vector2 Squashed = new(1, 0.9f);
    static readonly Vector2 Stretched = new(1, 1.1f);

    Vector2 startCloudScale;
    Vector2 startCloudPos;

    public required Image trainImage { get; init; }

    public required Image cloudImage { get; init; }

    public Vector2 endCloudScale { get; init; } = Vector2.One;

    public Vector2 endCloudPos { get; init; } = new(-149, 203);

    SceneObject Cloud => cloudImage.Object;

    protected override void OnWake() => (startCloudScale, startCloudPos) = (Cloud.Scale, Cloud.AnchoredPosition);

    protected override void OnEnable() => After(Wait.Until(GCore.get().isCoreInitialized), () =>
    {
        Bounce();
        Puff();
    });

    /// <summary>
    /// Both calls are needed: routines hold the wait for the core and the rest between puffs,
    /// tweens hold the running sequences.
    /// </summary>
    protected override void OnDisable()
    {
        StopAllRoutines();
        this.KillTweens();
    }

    void Bounce() => Tween.Sequence(this)
        .Append(trainImage.Object.TweenScale(Squashed, BounceSeconds))
        .Append(trainImage.Object.TweenScale(Stretched, BounceSeconds))
        .OnComplete(Bounce);

    /// <summary>
    /// Movement and fade both end at 0.4 s; with the rest of 0.4 s a puff comes about every 0.8 s,
    /// the length of two bounces.
    /// </summary>
    void Puff()
    {
        ReturnCloud();
        (Cloud.Rotation, cloudImage.Alpha) = (0, 1);
        Tween.Sequence(this)
            .Insert(PuffStartsAt, Cloud.TweenPosition(endCloudPos, PuffSeconds))
            .Insert(PuffStartsAt, Cloud.TweenScale(endCloudScale, PuffSeconds))
            .Insert(PuffStartsAt, Cloud.TweenRotation(PuffDegrees, PuffSeconds))
            .Insert(FadeStartsAt, cloudImage.TweenAlpha(0, FadeSeconds))
            .OnComplete(() =>
            {
                // The cloud is moved back while transparent, so the jump is not seen.
                ReturnCloud();
                After(Wait.Seconds(RestSeconds), Puff);
            });
    }

    void ReturnCloud() => (Cloud.Scale, Cloud.AnchoredPosition) = (startCloudScale, startCloudPos);
}
