using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;

namespace Corvane.Game.Meta.Themes;

/// <summary>The four layers in which one theme is drawn.</summary>
public sealed record MapLayers(Image Front, Image Back, Graphic TopColor, Graphic BottomColor)
{
    public Graphic[] All { get; } = [Front, Back, TopColor, BottomColor];

    public void Show(SkinData skin)
    {
        Front.Sprite = skin.BackgroundSprite;
        Back.Sprite = skin.GradientSprite;
        TopColor.Colour = skin.TopColor;
        BottomColor.Colour = skin.BottomColor;
    }

    public void SetActive(bool active) => Array.ForEach(All, layer => layer.SetActive(active));
}
