/*
 * Holds the one palette that the cards and drawings share, so a change here reaches all of them.
 * Ink matters most widely: it edges the panels of Kit and the outlined shapes of Brushes, and it
 * is the text colour on light panels.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Host.Drawings;

/// <summary>The colours of everything that the host shows.</summary>
static class HouseColours
{
    public static readonly Colour Ink = Colour.Rgb(0x2B2233);
    public static readonly Colour Gold = Colour.Rgb(0xF5B83D);
    public static readonly Colour Iron = Colour.Rgb(0x4A4458);
    public static readonly Colour Steel = Colour.Rgb(0xC9CEDC);
    public static readonly Colour Glass = Colour.Rgb(0xBFE6FA);
    public static readonly Colour Cream = Colour.Rgb(0xFFF3D6);
    public static readonly Colour Paper = Colour.Rgb(0xF1DFB8);
    public static readonly Colour Red = Colour.Rgb(0xDC4B45);
    public static readonly Colour Green = Colour.Rgb(0x48B450);
    public static readonly Colour Blue = Colour.Rgb(0x2F7FD8);
    public static readonly Colour Purple = Colour.Rgb(0x6B5B8C);
    public static readonly Colour Navy = Colour.Rgb(0x27365C);
}
