using Corvane.Engine.Graphics;

namespace Corvane.Game.Scenes.Kit;

/// <summary>The interface's colours, chosen to go with its pictures.</summary>
public static class Colours
{
    /// <summary>Outlines.</summary>
    public static readonly Colour Ink = Colour.Rgb(0x2B2233);

    /// <summary>Behind a panel or a popup, at some opacity.</summary>
    public static readonly Colour Dusk = Colour.Rgb(0x1B1426);

    // For text on cards, rows and bubbles.
    public static readonly Colour Text = Colour.Rgb(0x4A3550);
    public static readonly Colour Muted = Colour.Rgb(0x85706E);
    public static readonly Colour Good = Colour.Rgb(0x2B8A3A);
    public static readonly Colour Bad = Colour.Rgb(0xC93A36);

    // For outlined text, text on dark panels, and tints.
    public static readonly Colour Cream = Colour.Rgb(0xFFF3D6);
    public static readonly Colour Gold = Colour.Rgb(0xFFD957);
    public static readonly Colour Green = Colour.Rgb(0x7BEA7F);
    public static readonly Colour Red = Colour.Rgb(0xFF7A70);
    public static readonly Colour Blue = Colour.Rgb(0x7CCBFF);
    public static readonly Colour Pink = Colour.Rgb(0xFF8FCB);
}
