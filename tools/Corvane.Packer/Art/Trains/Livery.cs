/*
 * Groups the five colours a design paints with, and lets the design tables give them as plain RGB
 * numbers.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Trains;

/// <summary>The paintwork of one kind of train. <paramref name="Trim"/> is its bright metal.</summary>
sealed record Livery(Colour Body, Colour Accent, Colour Trim, Colour Roof, Colour Wheel)
{
    /// <summary>
    /// These shades are numbers rather than Colour values because a default argument, such as those
    /// of Of, must be a compile-time constant.
    /// </summary>
    public const uint Brass = 0xF5B83D;
    public const uint Chrome = 0xE3E8F2;
    public const uint Soot = 0x4A4458;
    public const uint Slate = 0x8A8FA6;
    public const uint Ivory = 0xFFF3D6;
    public const uint Scarlet = 0xDC4B45;

    public static Livery Of(uint body, uint accent, uint trim = Brass, uint roof = Soot, uint wheel = Slate) =>
        new(Colour.Rgb(body), Colour.Rgb(accent), Colour.Rgb(trim), Colour.Rgb(roof), Colour.Rgb(wheel));
}
