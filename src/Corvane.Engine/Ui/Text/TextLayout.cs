/*
 * Measures the characters once in font sizes, then breaks them into lines at smaller and smaller
 * sizes until the block fits the box or the style's lower limit is reached. Each try replaces the
 * lines and the size of the block. Only the last try is placed, which yields the baseline origins
 * and the ink bounds that drawing relies on.
 */
using Corvane.Engine.Graphics;
using SkiaSharp;

namespace Corvane.Engine.Ui.Text;

/// <summary>A text broken into lines and placed in a box. Coordinates run from the box's top left corner, y down.</summary>
sealed class TextLayout
{
    /// <summary>Against the font size.</summary>
    public const float IconSize = 1.1f;
    public const float CapHeight = 0.714f;

    const float ShrinkStep = 0.96f;
    const float MeasuringSize = 100;

    readonly List<(int Start, int End, float Width, float Scale)> lines = [];
    /// <summary>
    /// Widths against the font size, so one measurement serves every size that is tried.
    /// </summary>
    readonly float[] advances;
    readonly TextStyle style;

    /// <param name="box">A side of length 0 sets no limit.</param>
    public TextLayout(List<TextCharacter> characters, TextStyle style, Vector2 box)
    {
        (Characters, this.style) = (characters, style);
        using var font = Fonts.Create(style.Typeface, MeasuringSize);
        Glyphs = [.. characters.Select(character => font.GetGlyph(character.CodePoint))];
        float[] widths = font.GetGlyphWidths(Glyphs.AsSpan());
        advances = [.. characters.Select((character, i) => character.Scale * (character.Icon >= 0 ? IconSize : widths[i] / MeasuringSize))];

        // The outline takes its width from both sides.
        var room = new Vector2(box.X > 0 ? box.X - 2 * style.OutlineWidth : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        // Size 40 with a MinScale of 0.5 tries 40, 38.4, 36.9 and so on, and stops before a step
        // would go below 20. A smaller font also lets more characters into a wrapped line, as the
        // limit is counted in font sizes.
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            BreakLines(style.Wraps ? room.X / FontSize : float.MaxValue);
            Fits = Size.X <= room.X && Size.Y <= room.Y;
            if (Fits || FontSize * ShrinkStep < style.Size * style.MinScale)
                break;
        }
        Origins = Place(box);
    }

    public List<TextCharacter> Characters { get; }

    public ushort[] Glyphs { get; }

    /// <summary>Where each character stands on its baseline.</summary>
    public SKPoint[] Origins { get; }

    public float FontSize { get; }

    public bool Fits { get; }

    public Vector2 Size { get; private set; }

    /// <summary>Everything that letters, outline and shadow may touch.</summary>
    public SKRect Ink { get; private set; }

    /// <param name="limit">In font sizes.</param>
    void BreakLines(float limit)
    {
        lines.Clear();
        // The end itself counts as a start, so empty text, or text after a final line break, still
        // gets an empty line, of scale 1, and Max below has a line to read.
        for (int start = 0; start <= Characters.Count;)
        {
            int end = EndOfLine(start, limit);
            float width = 0, scale = end > start ? 0 : 1;
            for (int i = start; i < end; i++)
                (width, scale) = (width + advances[i], Math.Max(scale, Characters[i].Scale));
            lines.Add((start, end, width, scale));
            start = end + 1;
        }
        // The spacing beyond one font size is taken off once: at a line height of 1.2, one line is
        // 1 high and two are 2.2.
        Size = FontSize * new Vector2(lines.Max(line => line.Width), lines.Sum(line => line.Scale * style.LineHeight) - (style.LineHeight - 1));
    }

    /// <summary>The index of the space or line break that ends the line, or the end of the text.</summary>
    int EndOfLine(int start, float limit)
    {
        float width = 0;
        int lastSpace = -1;
        for (int i = start; i < Characters.Count; i++)
        {
            if (Characters[i].IsLineBreak)
                return i;
            // An icon stays with the amount that follows it.
            if (Characters[i].IsSpace && (i == 0 || Characters[i - 1].Icon < 0))
                lastSpace = i;
            width += advances[i];
            // A word too wide for the limit is not split; it runs on to the next space, and the
            // excess width makes the fit fail.
            if (width > limit && lastSpace >= 0)
                return lastSpace;
        }
        return Characters.Count;
    }

    SKPoint[] Place(Vector2 box)
    {
        var origins = new SKPoint[Characters.Count];
        // Start, Centre and End count as 0, 1 and 2, so half of that is the share of the spare
        // room put before the text.
        var corner = (box - Size) * new Vector2((int)style.Horizontal, (int)style.Vertical) / 2;
        float top = corner.Y - (style.LineHeight - 1) / 2 * FontSize;
        foreach (var line in lines)
        {
            float height = line.Scale * style.LineHeight * FontSize;
            float x = (box.X - line.Width * FontSize) * (int)style.Horizontal / 2;
            // Centres the capitals of the line's largest scale in its height, and smaller
            // characters share that baseline. The space or break that ends a line is not visited
            // and keeps the origin (0, 0).
            for (int i = line.Start; i < line.End; x += advances[i++] * FontSize)
                origins[i] = new SKPoint(x, top + (height + line.Scale * CapHeight * FontSize) / 2);
            top += height;
        }
        var ink = SKRect.Create(corner.X, corner.Y, Size.X, Size.Y + style.Drop);
        Ink = SKRect.Inflate(ink, style.OutlineWidth + FontSize * 0.08f, style.OutlineWidth + FontSize * 0.16f);
        return origins;
    }
}
