using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Tutorial;

namespace Corvane.Game.Meta.Popups;

/// <summary>Tells a player who tries to merge the last kind of train that there is none finer.</summary>
public sealed class TrainMaxPopupController(PopupFrame frame) : CardPopup(frame)
{
    public required Image prevTrainImage { get; init; }

    public required Sprite trainLastParkedBig { get; init; }

    public void ShowPopupWithAnimation()
    {
        prevTrainImage.ShowAtNativeSize(trainLastParkedBig);
        Show();
    }

    public void HidePopUp() => Close(() =>
    {
        ModalsController.OnModalClose.Invoke();
        TutorialController.Instance.UpgradesScreenOnClose();
        SetActive(false);
        EventsController.TriggerOnTrainMaxLateEvent();
    });
}
