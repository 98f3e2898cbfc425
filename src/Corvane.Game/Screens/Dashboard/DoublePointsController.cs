/*
 * Compares the current multiplier with the last accepted one every frame and plays a banner when
 * it has gone up or changed. TransitionToState slides the container in, Celebrate swells the text
 * and flies it to the dashboard, and LeaveBadge parents it there. One text image serves as both
 * banner text and badge, so ResetBanner has to take it back before the next showing. While
 * animationRunning is set no transition starts, and LeaveBadge checks again at the end to catch
 * up.
 */
using Corvane.Engine.Effects;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Rewards;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Meta.Tutorial;

namespace Corvane.Game.Screens.Dashboard;

/// <summary>The banner that drops in when the income multiplier changes, and leaves its number on the dashboard as a badge.</summary>
public sealed class DoublePointsController : SingleBehaviour<DoublePointsController>
{
    const float MoveSeconds = 0.4f;
    const float SwellSeconds = 0.5f;
    const float SwollenScale = 1.3f;
    const float SettlesAt = 0.4f;
    const float LeavesAt = 3;
    const float BadgeScale = 0.34f;

    Dictionary<DBPerSecState, PerSecToImageState> perSecToImage = [];
    Vector2 textInitPos;

    public required TrainStats trainStats { get; init; }

    public required ScoreBooster scoreBooster { get; init; }

    public required SpecialTrainData specialTrain { get; init; }

    /// <summary>Covers the window; the banner waits above its top edge.</summary>
    public required SceneObject buttonsCanvasRT { get; init; }

    public required IReadOnlyList<PerSecToImageState> perSecToImageState { get; init; }

    public required SceneObject container { get; init; }

    public required Image bgrImage { get; init; }

    public required Image textImage { get; init; }

    public required ParticleEffect goldParticleSystem { get; init; }

    public required ParticleEffect trailParticleSystem { get; init; }

    public DBPerSecState perSecState { get; private set; }

    public bool animationRunning { get; private set; }

    DBPerSecState frameState =>
        PerSecStates.Of(trainStats.pointsDoubledFromRewardButton, scoreBooster.BoosterRunning || specialTrain.isSpawned);

    public void ForceTransitionToState() => TransitionToState(frameState, force: true);

    public void CheckStateChanged() => TransitionToState(frameState, force: false);

    public void TransitionToState(DBPerSecState newState, bool force)
    {
        // A change that comes while the banner plays is not queued. perSecState keeps its old
        // value, so a later check still sees the difference. With force the current state is
        // played again, but a running banner is not interrupted.
        if (animationRunning || (newState == perSecState && !force))
            return;
        (var oldState, perSecState) = (perSecState, newState);
        bool isMultiplied = newState != DBPerSecState.DB_PER_SEC;
        if (isMultiplied)
        {
            // The sprites are swapped before the return below, so a step from 6X to 3X plays the
            // sound and changes the badge where it sits, without a banner.
            AudioManager.Instance.PlayGoldRushSound();
            (_, bgrImage.Sprite, textImage.Sprite) = perSecToImage[newState];

            // A step down from the top is nothing to celebrate.
            if (oldState == DBPerSecState.DB_6X)
                return;
        }
        // On a return to DB_PER_SEC this moves the text from the dashboard into the container,
        // which is then hidden, and so the badge disappears too.
        ResetBanner();
        container.SetActive(isMultiplied);
        if (!isMultiplied)
            return;
        animationRunning = true;
        container.TweenY(0, MoveSeconds).OnComplete(Celebrate);
    }

    protected override void OnStart()
    {
        // Each state may appear once in the list, as ToDictionary throws on a duplicate key.
        perSecToImage = perSecToImageState.ToDictionary(pictures => pictures.perSecState);
        textInitPos = textImage.Object.AnchoredPosition;
        ResetBanner();
    }

    protected override void OnFrame() => CheckStateChanged();

    void ResetBanner()
    {
        bgrImage.Alpha = 1;
        bgrImage.SetActive(true);
        // With a window 1000 high and a banner 200 high this gives 600, so a banner centred there
        // spans 500 to 700, just above a top edge at 500.
        container.AnchoredPosition = new Vector2(0, (buttonsCanvasRT.Rect.Height + bgrImage.Object.Rect.Height) / 2);
        PlaceText(container, textInitPos, 1);
    }

    void Celebrate()
    {
        trailParticleSystem.Play();
        goldParticleSystem.Play();
        var text = textImage.Object;
        var badgePlace = ZarnDeviceTypeChanger.Instance.perSecTransform!;
        // Times count from the start of the sequence. The text swells from 0 to 0.5 s, begins to
        // settle at 0.4 s, and leaves for the dashboard from 3 to 3.4 s while the background
        // fades.
        Tween.Sequence(this)
            .Insert(0, text.TweenScale(SwollenScale, SwellSeconds).SetEase(Ease.OutBounce))
            .Insert(SettlesAt, text.TweenScale(1, MoveSeconds))
            .Insert(LeavesAt, bgrImage.TweenAlpha(0, MoveSeconds))
            .Insert(LeavesAt, text.TweenWorldPosition(badgePlace.WorldPosition, MoveSeconds))
            .Insert(LeavesAt, text.TweenScale(BadgeScale, MoveSeconds))
            .OnComplete(() => LeaveBadge(badgePlace));
    }

    void LeaveBadge(SceneObject place)
    {
        // Placed outright: the dashboard may be shaking, or folded away behind the combo board.
        PlaceText(place, Vector2.Zero, BadgeScale);
        bgrImage.SetActive(false);
        trailParticleSystem.Stop();
        TutorialController.TriggerOnTutorialPhaseEvent(TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_CONTINUE);
        // Must be cleared before the check, which would otherwise return at once.
        animationRunning = false;
        CheckStateChanged();
    }

    void PlaceText(SceneObject parent, Vector2 at, float scale)
    {
        textImage.Object.SetParent(parent);
        textImage.Object.AnchoredPosition = at;
        textImage.Object.SetScale(scale);
    }
}
