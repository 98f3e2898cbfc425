using Corvane.Engine.Ui;

namespace Corvane.Game.Meta.Settings;

/// <summary>What changes on the vertical strip. Each button is a cell that carries its own caption and separator.</summary>
public sealed record VerticalMenu
{
    public required SceneObject leaderboards2Btn { get; init; }

    public required SceneObject facebookFriendsBtn { get; init; }

    public required SceneObject skinsBtn { get; init; }

    public required Label skinsBtnTitle { get; init; }

    public required SceneObject statisticsBtn { get; init; }

    public required SceneObject privacyPolicyBtn { get; init; }

    public required SceneObject userConsentBtn { get; init; }

    public required SceneObject rotundoBtn { get; init; }
}
