using Corvane.Engine.Graphics;

namespace Corvane.Engine.Ui;

/// <summary>Its object's rectangle in one colour, with round corners and an outline if wanted.</summary>
public sealed class Box : Graphic
{
    public float CornerRadius { get; set; }

    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    public override void Draw(Painter painter)
    {
        painter.FillRect(Object.Rect, Colour, CornerRadius);
        if (OutlineWidth > 0)
            painter.StrokeRect(Object.Rect, OutlineColour.WithAlpha(OutlineColour.A * Alpha), OutlineWidth, CornerRadius);
    }
}
