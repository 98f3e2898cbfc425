using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;

namespace Corvane.Game.Screens.Loading;

/// <summary>Shows the next of the covers at every launch.</summary>
public sealed class LoadingCoverController : Behaviour
{
    const string StartIndexKey = "startIndex";

    public required Image coverImage { get; init; }

    /// <summary>At least one.</summary>
    public required IReadOnlyList<Sprite> listCoverSprites { get; init; }

    protected override void OnStart()
    {
        int shown = Math.Max(0, World.Preferences.GetInt(StartIndexKey));
        coverImage.Sprite = listCoverSprites[shown % listCoverSprites.Count];
        World.Preferences.SetInt(StartIndexKey, shown + 1);
        World.Preferences.Save();
    }
}
