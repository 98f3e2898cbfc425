using Corvane.Game.Meta.Popups;

namespace Corvane.Testing;

// The modal popups and the settings.
public sealed partial class TestGame
{
    public ModalsController Modals => InWorld(() => ModalsController.Instance);

    /// <summary>The name of the popup in front, if any: "Offline", "Unlock", "BetterTrain", "TrainCard", "NoAdverts" and so on.</summary>
    public string? OpenPopup => FrontPopup?.Object.Name;

    CardPopup? FrontPopup => Modals.Object.Children.LastOrDefault(popup => popup.IsActive)?.Get<CardPopup>();

    /// <summary>Clicks a button of the open settings: "Sound", "RemoveAdverts", "Theme", "MoreGames" and so on.</summary>
    public void ClickSetting(string name) => Click($"{name}/Upright/Button");

    /// <summary>Waits until a popup listens and that button of it is there, and clicks it.</summary>
    public void AnswerPopup(string button)
    {
        WaitUntil(() => FrontPopup is { IsReady: true }, what: "a popup");
        var target = FrontPopup!.Object.Tree().First(member => member.Name == button);
        WaitUntil(() => target is { IsActiveInScene: true, Interactable: true, Scale.X: 1 }, what: $"the button {button}");
        Click(target);
    }

    /// <summary>Answers the popup with that button, and waits until it has gone or the host has put a card over it.</summary>
    public void ClosePopup(string button = "Continue")
    {
        AnswerPopup(button);
        var popup = FrontPopup!;
        WaitUntil(() => !popup.IsShown || OpenCard != null, what: $"the popup {popup.Object.Name} to close");
    }
}
