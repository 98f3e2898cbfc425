using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;

namespace Corvane.Host.Drawings;

/// <summary>A small drawing that needs no class of its own.</summary>
sealed class Doodle(Action<Painter> draw) : Component, IStillDrawable
{
    /// <summary>It always draws the same, inside its object's rectangle.</summary>
    public bool IsStill { get; init; }

    public int? Look => IsStill ? 1 : null;

    public void Draw(Painter painter) => draw(painter);
}
