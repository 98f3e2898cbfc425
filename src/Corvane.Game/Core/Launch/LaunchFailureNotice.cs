using Corvane.Engine.Ui;
using Corvane.Framework.Storage;
using Corvane.Game.Content;
using Corvane.Game.Meta.Texts;

namespace Corvane.Game.Core.Launch;

/// <summary>Tells the player why the game will not get past its cover, or why it waits there for the save.</summary>
public sealed class LaunchFailureNotice : Behaviour
{
    public required SceneObject panel { get; init; }

    public required Label message { get; init; }

    protected override void OnWake()
    {
        Listen(GameContent.OnFailure, Show);
        Listen(Storage2.OnReadFailure, failure =>
        {
            // The content's failure stops the game for good, and its words stay.
            if (GameContent.Failure == null)
                Show(failure == null ? null : QBKLoc.LocString("saving_cannot_read").Replace("{REASON}", failure));
        });
        if (GameContent.Failure is { } failure)
            Show(failure);
    }

    void Show(string? failure)
    {
        message.Text = failure ?? "";
        panel.SetActive(failure != null);
    }
}
