/*
 * Builds the blank tile and an upper and a lower half for each character the board can show. Tile
 * paints a whole tile, and the two halves are views of that same painting, so they meet exactly
 * when placed one above the other. A new character has to be added to the string in Draw, and
 * NameOf must give it a name of its own.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Interface;

/// <summary>
/// The split-flap characters. Each half carries its own piece of tile, so that a turning flap hides what is behind it;
/// the letters are white on near-black and take a tint.
/// </summary>
public sealed class FlapArt : IArtFamily
{
    const int Width = 58;
    const int HalfHeight = 38;

    public IEnumerable<Drawing> Draw(ContentFolder content)
    {
        yield return new("flaps/tile", Width, 2 * HalfHeight, s => Tile(s, ' '));
        foreach (char symbol in "0123456789. KMBTabcdefghijklmnopqrstuvwxyz")
        {
            yield return new($"flaps/{NameOf(symbol)}_upper", Width, HalfHeight, s => Tile(s, symbol));
            yield return new($"flaps/{NameOf(symbol)}_lower", Width, HalfHeight, s =>
            {
                // Moving up by 38 brings rows 38 to 76 of the tile onto this canvas, while the
                // upper half falls outside it.
                using (s.At(0, -HalfHeight))
                    Tile(s, symbol);
            });
        }
    }

    /// <summary>
    /// Capitals get a prefix, so K becomes cap_k and does not differ from k by case alone.
    /// </summary>
    static string NameOf(char symbol) => symbol switch
    {
        '.' => "dot",
        ' ' => "blank",
        >= 'A' and <= 'Z' => $"cap_{char.ToLowerInvariant(symbol)}",
        _ => symbol.ToString(),
    };

    static void Tile(Sketch s, char symbol)
    {
        // Cutting the rounded tile with each half keeps the outer corners round and the edge at
        // the split straight.
        var tile = Shape.Rect(1.5f, 1.5f, Width - 3, 2 * HalfHeight - 3, 8);
        s.Shade(tile & Shape.Rect(0, 0, Width, HalfHeight), Colour.Rgb(0x4C465A), Colour.Rgb(0x332E3F));
        s.Shade(tile & Shape.Rect(0, HalfHeight, Width, HalfHeight), Colour.Rgb(0x423C50), Colour.Rgb(0x2E2939));
        s.Stroke(tile, Colour.Rgb(0x1E1826), 2.5f);
        // The wide letters are tested first, or m and w would take the 54 of the other small
        // letters.
        float size = symbol is 'M' or 'm' or 'w' ? 50 : char.IsLower(symbol) ? 54 : 62;
        s.Fill(Shape.Text(symbol.ToString(), Width / 2f, char.IsLower(symbol) ? HalfHeight - 1 : HalfHeight, size), Colour.White);
        s.Fill(Shape.Rect(2, HalfHeight - 1, Width - 4, 2), Palette.Ink.WithAlpha(0.55f));
        // The hinges end 1.5 from either side, and their 10 units of height are shared evenly by
        // the two halves.
        foreach (float x in new[] { 1.5f, Width - 5f })
            s.Fill(Shape.Rect(x, HalfHeight - 5, 3.5f, 10, 1.5f), Colour.Rgb(0x7B748C));
    }
}
