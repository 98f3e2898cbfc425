using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;

namespace Corvane.Game.Scenes.Kit;

/// <summary>A look for text. Vary one with its methods: <c>LabelStyle.Body.Sized(34).Left()</c>.</summary>
public sealed record LabelStyle(TextStyle Text, Colour Colour)
{
    const float OutlineShare = 0.1f;
    const float DropShare = 0.05f;

    /// <summary>White and outlined, for ribbons and headlines.</summary>
    public static readonly LabelStyle Title = Outlined(62, Colour.White);

    /// <summary>Gold and outlined, for amounts and countdowns.</summary>
    public static readonly LabelStyle Number = Outlined(52, Colours.Gold);

    /// <summary>White and outlined, for buttons and for short texts on any ground.</summary>
    public static readonly LabelStyle Caption = Outlined(40, Colour.White);

    /// <summary>Dark and heavy, for names on cards and rows.</summary>
    public static readonly LabelStyle Heading = new(new TextStyle { Size = 44 }, Colours.Text);

    /// <summary>Dark and wrapping, for sentences on cards and in bubbles.</summary>
    public static readonly LabelStyle Body =
        new(new TextStyle { Typeface = Typeface.Body, Size = 40, Wraps = true, LineHeight = 1.3f }, Colours.Text);

    /// <summary>At another size, with the outline in proportion.</summary>
    public LabelStyle Sized(float size) =>
        this with { Text = Text with { Size = size, OutlineWidth = Text.OutlineWidth * size / Text.Size, Drop = Text.Drop * size / Text.Size } };

    public LabelStyle In(Colour colour) => this with { Colour = colour };

    public LabelStyle Left() => this with { Text = Text with { Horizontal = TextAlignment.Start } };

    public LabelStyle Right() => this with { Text = Text with { Horizontal = TextAlignment.End } };

    public LabelStyle Top() => this with { Text = Text with { Vertical = TextAlignment.Start } };

    public LabelStyle Wrapped() => this with { Text = Text with { Wraps = true } };

    static LabelStyle Outlined(float size, Colour colour) => new(
        new TextStyle { Size = size, LineHeight = 1.1f, OutlineWidth = size * OutlineShare, OutlineColour = Colours.Ink, Drop = size * DropShare },
        colour);
}
