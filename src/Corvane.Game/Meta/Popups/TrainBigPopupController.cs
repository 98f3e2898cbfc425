/*
 * Shows one train on a card: ShowPopupWithAnimation fills the panel and the picture before Show,
 * HidePopUp closes with no steps of its own, and the view is logged from the OnTopLineSlides hook.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Analytics;

namespace Corvane.Game.Meta.Popups;

/// <summary>The card of a train in the shop: its picture and its figures.</summary>
public sealed class TrainBigPopupController(PopupFrame frame) : CardPopup(frame)
{
    public required Image prevTrainImage { get; init; }

    public required TrainInfoPanel infoContainer { get; init; }

    public void ShowPopupWithAnimation(TrainData train)
    {
        infoContainer.Show(train);
        prevTrainImage.ShowAtNativeSize(train.UIBigLocomotive);
        Show();
    }

    public void HidePopUp() => Close();

    protected override void OnTopLineSlides() => CVAnalytics.Instance.LogTrainMoreInfoEvent();
}
