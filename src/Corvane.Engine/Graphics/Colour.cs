/*
 * Holds colours as floats and converts them from bytes, packed numbers and hex text, and to Skia's
 * bytes. Components may leave the range 0 to 1, as when Lerp gets a t above 1, until ToSkia clamps
 * them.
 */
namespace Corvane.Engine.Graphics;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Colour Rgb(uint rgb) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Colour Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Colour Parse(string text)
    {
        // Throws a FormatException itself on an odd number of digits or a character that is not
        // hex; the length check below stops whole bytes in a wrong number, such as "#1234".
        byte[] parts = Convert.FromHexString(text.AsSpan().TrimStart('#'));
        return parts.Length is 3 or 4
            ? Bytes(parts[0], parts[1], parts[2], parts.Length == 4 ? parts[3] : byte.MaxValue)
            : throw new FormatException($"Not a colour: {text}");
    }

    public static Colour Lerp(Colour from, Colour to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's own opacity so that A stays as it is.
    /// </summary>
    public Colour Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Colour Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public SkiaSharp.SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast drops the fraction, so adding a half rounds to the nearest: 0.5 gives 128.
    /// </summary>
    static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
