namespace Corvane.Engine.Graphics;

/// <summary>A component that shows something. The painter arrives set to its object's space and opacity.</summary>
public interface IDrawable
{
    void Draw(Painter painter);
}
