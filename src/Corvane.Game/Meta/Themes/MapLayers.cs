using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;

namespace Corvane.Game.Meta.Themes;

/// <summary>The four layers in which one theme is drawn.</summary>
public sealed record MapLayers(Image backgroundFront, Image backgroundBack, Graphic backgroundTopColor, Graphic backgroundBottomColor)
{
    public Graphic[] All { get; } = [backgroundFront, backgroundBack, backgroundTopColor, backgroundBottomColor];

    public void Show(SkinData skin)
    {
        backgroundFront.Sprite = skin.BackgroundSprite;
        backgroundBack.Sprite = skin.GradientSprite;
        backgroundTopColor.Colour = skin.TopColor;
        backgroundBottomColor.Colour = skin.BottomColor;
    }

    public void SetActive(bool active) => Array.ForEach(All, layer => layer.SetActive(active));

    /// <summary>The pictures of that theme that these layers would show in the window as it is: the surround only where the window reaches past the ground.</summary>
    public Sprite[] PicturesInSight(SkinData skin) =>
        backgroundBack.Object.Parent!.IsActiveInScene ? [skin.BackgroundSprite, skin.GradientSprite] : [skin.BackgroundSprite];
}
