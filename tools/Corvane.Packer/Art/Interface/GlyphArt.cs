/*
 * Turns a table of path data into one white icon per row. Draw pairs each row with Glyph, which
 * paints the ink outline of both parts before any white. A new icon therefore needs only a new
 * row.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Interface;

/// <summary>The plain white icons, which read on a button of any colour.</summary>
public sealed class GlyphArt : IArtFamily
{
    /// <summary>
    /// IconArt uses this for its canvases too, and the coordinates in both classes are written for
    /// 100, so changing it alone would not scale the pictures.
    /// </summary>
    public const int Size = 100;

    const string Speaker = "M14 39 H28 L47 22 V78 L28 61 H14Z";

    /// <summary>SVG path data: a filled part and a part drawn as a line of the given width.</summary>
    static readonly (string Name, string Filled, string Lines, float Width)[] Glyphs =
    [
        ("menu", "", "M21 24 H79 M21 49 H79 M21 74 H79", 11),
        ("close", "", "M26 26 L74 74 M74 26 L26 74", 18),
        ("back", "M14 50 L46 20 V38 H84 V62 H46 V80Z", "", 0),
        ("arrow", "M86 50 L54 20 V38 H16 V62 H54 V80Z", "", 0),
        ("down", "", "M24 38 L50 64 L76 38", 16),
        ("info", "M42 21 a8 8 0 1 0 16 0 a8 8 0 1 0 -16 0Z", "M40 46 H51 V80 M37 81 H65", 13),
        ("sound_on", Speaker, "M62 38 Q70 50 62 62 M75 26 Q92 50 75 74", 7),
        ("sound_off", Speaker, "M65 38 L87 62 M87 38 L65 62", 8),
        ("restore", "M86 18 V46 H58Z", "M73 33 A29 29 0 1 0 76 65", 13),
        ("sign_out", "M88 50 L66 29 V43 H38 V57 H66 V71Z", "M44 18 H18 V82 H44", 9),
        ("link", "M84 16 V42 L58 16Z", "M38 22 H19 V81 H78 V62 M46 54 L72 28", 9),
    ];

    public IEnumerable<Drawing> Draw(ContentFolder content) =>
        Glyphs.Select(glyph => new Drawing($"icons/{glyph.Name}", Size, Size, s => Glyph(s, glyph.Filled, glyph.Lines, glyph.Width)));

    static void Glyph(Sketch s, string filled, string lines, float width)
    {
        const float rounding = 5;
        const float outline = 8;
        // A row may leave either part empty; a bare move then stands in for it, which gives a path
        // without any segments.
        var body = Shape.Path(filled.Length > 0 ? filled : "M0 0");
        var line = Shape.Path(lines.Length > 0 ? lines : "M0 0");
        // A stroke lies half on each side of its path. The body's ink is 13 wide under a white
        // stroke of 5, and the line's is 8 wider than its white, so both show 4 of ink all round.
        // The dropped copy makes the lower edge 2.5 heavier.
        foreach (float drop in new[] { 2.5f, 0 })
        {
            s.Stroke(body.Moved(0, drop), Palette.Ink, rounding + outline);
            s.Stroke(line.Moved(0, drop), Palette.Ink, width + outline);
        }
        // White comes after all the ink, so that where line and body meet, no outline cuts through
        // either.
        s.Fill(body, Colour.White);
        s.Stroke(body, Colour.White, rounding);
        s.Stroke(line, Colour.White, width);
    }
}
