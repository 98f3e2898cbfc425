/*
 * Holds the colours and wall materials that the drawing code shares; callers that need another
 * tint or spacing copy a material with a with expression, so an edit here also reaches the copies
 * that keep the changed value.
 */
using Corvane.Engine.Graphics;
using static Corvane.Engine.Graphics.Colour;

namespace Corvane.Packer.Art.Landmarks;

/// <summary>The building materials and paints that the landmarks share.</summary>
static class Materials
{
    /// <summary>
    /// The second argument spaces the level joints and PieceLength the upright ones, so planks lie
    /// flat and boards stand.
    /// </summary>
    public static readonly Material Planks = new(Rgb(0xC58F58), 10);
    public static readonly Material Boards = new(Rgb(0xB07A48), PieceLength: 10);
    public static readonly Material Rubble = new(Rgb(0xB4B0BC), 12, 17);
    public static readonly Material Granite = new(Rgb(0x98A2BA), 13, 22);
    public static readonly Material Brick = new(Rgb(0xCF6A4E), 8, 16);
    public static readonly Material Sandstone = new(Rgb(0xF2CF94), 13, 24);
    /// <summary>
    /// With neither spacing, Wall draws just one joint, along the foot.
    /// </summary>
    public static readonly Material Plaster = new(Rgb(0xFFEFCB));
    public static readonly Material Marble = new(Rgb(0xFBF6F0), 18, 34);
    public static readonly Material Plating = new(Rgb(0xD5DCEA), 22, 30);

    public static readonly Colour Timber = Rgb(0xA8703F);
    public static readonly Colour Copper = Rgb(0x45B394);
    public static readonly Colour Slate = Rgb(0x5D6C9C);
    public static readonly Colour Royal = Rgb(0x7A4BC4);
    public static readonly Colour Neon = Rgb(0x6FF0FF);
    public static readonly Colour Turf = Rgb(0x62B84E);
    public static readonly Colour Pine = Rgb(0x2F8A58);
    public static readonly Colour Water = Rgb(0x55B8F0);
}
