using Corvane.Engine.Scenes;

namespace Corvane.Engine.Graphics;

/// <summary>A picture, a text or a shape, with its colour.</summary>
public abstract class Graphic : Component, IDrawable
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    public abstract void Draw(Painter painter);
}
