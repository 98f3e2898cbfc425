using Corvane.Engine.Graphics;

namespace Corvane.Engine.Ui;

/// <summary>How a label sets its text. Lengths are in the units of the label's object.</summary>
public sealed record TextStyle
{
    public Typeface Typeface { get; init; } = Typeface.Heavy;

    public float Size { get; init; } = 40;

    /// <summary>The text shrinks until it fits its rectangle, down to this share of <see cref="Size"/>; 1 never shrinks.</summary>
    public float MinScale { get; init; } = 0.5f;

    public bool Wraps { get; init; }

    /// <summary>The distance between baselines, against the font size.</summary>
    public float LineHeight { get; init; } = 1.2f;

    public TextAlignment Horizontal { get; init; } = TextAlignment.Centre;

    public TextAlignment Vertical { get; init; } = TextAlignment.Centre;

    public float OutlineWidth { get; init; }

    public Colour OutlineColour { get; init; } = Colour.Black;

    /// <summary>How far the outline is repeated below the letters, as a shadow.</summary>
    public float Drop { get; init; }
}
