/*
 * Holds one train's text on a plate that folds and unfolds. Show must come first, since it sets
 * the train that ToggleMoreInfo and OpenMoreInfo read, and it folds the plate for each new train.
 * ToggleMoreInfo flips moreInfoShowed and moves the size and the arrow to match.
 */
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Analytics;

namespace Corvane.Game.Meta.Popups;

/// <summary>A train's name and years on a plate, which unfolds to show its figures.</summary>
public sealed class TrainInfoPanel : Behaviour
{
    /// <summary>
    /// Both sizes share the width, so unfolding only adds 464 - 154 = 310 of height.
    /// </summary>
    public static readonly Vector2 Collapsed = new(888, 154);
    public static readonly Vector2 Expanded = new(888, 464);

    const float UnfoldSeconds = 0.15f;

    TrainData currentTrain = null!;
    Tween? unfolding;
    bool moreInfoShowed;

    public required Label infoText { get; init; }

    /// <summary>Points down while there is more to see.</summary>
    public required SceneObject arrow { get; init; }

    bool moreInfoAnimationStarted => unfolding is { IsActive: true };

    public void Show(TrainData train)
    {
        currentTrain = train;
        infoText.Text = string.Join('\n', train.InfoModel, train.InfoInService, "", train.InfoLength, train.InfoTopSpeed, train.InfoWeight,
            train.InfoEngineType, train.InfoPowerOutput);
        // A running tween would go on changing the size and the arrow that are reset next.
        unfolding?.Kill();
        (Object.Size, moreInfoShowed, arrow.Rotation) = (Collapsed, false, 0);
    }

    public void ToggleMoreInfo()
    {
        // A click during the 0.15 seconds of movement is dropped before it is logged or flips the
        // state.
        if (moreInfoAnimationStarted)
            return;
        CVAnalytics.Instance.LogTrainMoreInfoWikiEvent(currentTrain.TrainID);
        moreInfoShowed = !moreInfoShowed;
        unfolding = Tween.Sequence(this)
            .Append(Object.TweenSize(moreInfoShowed ? Expanded : Collapsed, UnfoldSeconds).SetEase(Ease.OutCubic))
            .Join(arrow.TweenRotation(moreInfoShowed ? 180 : 0, UnfoldSeconds));
    }

    public void OpenMoreInfo()
    {
        CVAnalytics.Instance.LogTrainMoreInfoWikiEvent(currentTrain.TrainID);
        World.Window.OpenLink(currentTrain.InfoLinkWiki);
    }
}
