using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;

namespace Corvane.Engine.Ui;

/// <summary>Covers its object's rectangle, but for the circle that fits the rectangle of <see cref="Hole"/> while that is shown.</summary>
public sealed class CutOutOverlay : Graphic
{
    public required SceneObject Hole { get; init; }

    public override void Draw(Painter painter)
    {
        if (Hole.IsActiveInScene && Matrix3x2.Invert(Object.WorldMatrix, out var toLocal))
            painter.FillAroundHole(Object.Rect, Hole.Rect.Transformed(Hole.WorldMatrix * toLocal), Colour);
        else
            painter.FillRect(Object.Rect, Colour);
    }
}
