using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;

namespace Corvane.Host.Drawings;

/// <summary>A small drawing that needs no class of its own.</summary>
sealed class Doodle(Action<Painter> draw) : Component, IDrawable
{
    public void Draw(Painter painter) => draw(painter);
}
