using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;

namespace Corvane.Game.Meta.Settings;

/// <summary>What changes on the horizontal strip. Each button is a cell that carries its own caption and separator.</summary>
public sealed record HorizontalMenu
{
    public required SceneObject soundBtnOnImage { get; init; }

    public required SceneObject soundBtnOffImage { get; init; }

    public required Label soundBtnTitle { get; init; }

    public required SceneObject removeAdsBtn { get; init; }

    public required SceneObject restorePurchaseBtn { get; init; }

    public required SceneObject logInOutBtn { get; init; }

    public required SceneObject leaderboardsBtn { get; init; }

    public required Label leaderboardsBtnTitle { get; init; }

    public required Image leaderboardsBtnImage { get; init; }

    public required Sprite steamLeagueSprite { get; init; }

    public required Sprite dieselLeagueSprite { get; init; }
}
