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

    /// <summary>They carry the landscape on to the edges of the window.</summary>
    public required IReadOnlyList<Image> surroundImages { get; init; }

    /// <summary>One for each cover.</summary>
    public required IReadOnlyList<Sprite> listSurroundSprites { get; init; }

    protected override void OnStart()
    {
        int shown = Math.Max(0, World.Preferences.GetInt(StartIndexKey));
        int cover = shown % listCoverSprites.Count;
        coverImage.Sprite = listCoverSprites[cover];
        foreach (var image in surroundImages)
            image.Sprite = listSurroundSprites[cover];
        World.Preferences.SetInt(StartIndexKey, shown + 1);
        World.Preferences.Save();
    }
}
