using Corvane.Engine.Ui;
using Corvane.Game.Content;

namespace Corvane.Game.Core.Launch;

/// <summary>Tells the player why the game will not get past its cover.</summary>
public sealed class LaunchFailureNotice : Behaviour
{
    public required SceneObject panel { get; init; }

    public required Label message { get; init; }

    protected override void OnWake()
    {
        Listen(GameContent.OnFailure, Show);
        if (GameContent.Failure is { } failure)
            Show(failure);
    }

    void Show(string failure)
    {
        message.Text = failure;
        panel.SetActive(true);
    }
}
