/*
 * Describes each button colour as a wide face that stretches and a round face that does not, then
 * their shadows and a discount badge. Both faces get their body from Key and add their own gloss
 * on top. The shadows are separate pictures of the same sizes as the faces.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Interface;

/// <summary>The faces of the wide (sliced) and the round buttons.</summary>
public sealed class ButtonArt : IArtFamily
{
    const int WideSize = 112;
    const int RoundSize = 144;

    /// <summary>
    /// Each name ends the names of two pictures, such as ui/button_green and ui/round_green, by
    /// which the game asks for them.
    /// </summary>
    static readonly (string Name, Colour Colour)[] Faces =
    [
        ("green", Colour.Rgb(0x4CBE4F)),
        ("blue", Colour.Rgb(0x3690EA)),
        ("orange", Colour.Rgb(0xF7932B)),
        ("gold", Colour.Rgb(0xFBBD2F)),
        ("red", Colour.Rgb(0xE64F48)),
        ("purple", Colour.Rgb(0x8468B8)),
        ("brown", Colour.Rgb(0xAE7A4E)),
        ("pink", Colour.Rgb(0xF05BAC)),
        ("disabled", Colour.Rgb(0xA6A2B0)),
        ("locked", Colour.Rgb(0x5E586E)),
    ];

    public IEnumerable<Drawing> Draw(ContentFolder content)
    {
        // Must be wider than the rounded corners, or they would stretch: those of the face end 3 +
        // 32 = 35 units in, those of the shadow 2 + 34 = 36.
        var border = new Insets(42, 40, 42, 46);
        foreach (var (name, colour) in Faces)
        {
            yield return new($"ui/button_{name}", WideSize, WideSize, s => Wide(s, colour)) { Border = border };
            yield return new($"ui/round_{name}", RoundSize, RoundSize, s => Round(s, colour));
        }
        var shadow = Palette.Ink.WithAlpha(0.3f);
        yield return new("ui/button_shadow", WideSize, WideSize, s => s.Fill(Shape.Rect(2, 2, 108, 108, 34), shadow)) { Border = border };
        yield return new("ui/round_shadow", RoundSize, RoundSize, s => s.Fill(Shape.Circle(72, 72, 69), shadow));
        yield return new("ui/discount", 112, 112, Discount);
    }

    static void Wide(Sketch s, Colour colour)
    {
        // The body is 106 high and the top 93, which leaves 13 units of dark lip below.
        Key(s, Shape.Rect(3, 3, 106, 106, 32), Shape.Rect(3, 3, 106, 93, 32), colour);
        s.Shade(Shape.Rect(12, 11, 88, 44, 22), Trim.White(0.34f), Trim.White(0.04f), Trim.White(0));
        s.Stroke(Shape.Path("M16 31 Q18 18 32 16"), Trim.White(0.8f), 5);
    }

    static void Round(Sketch s, Colour colour)
    {
        Key(s, Shape.Circle(72, 72, 68), Shape.Ellipse(72, 66, 66, 62), colour);
        s.Shade(Shape.Ellipse(72, 45, 48, 33), Trim.White(0.36f), Trim.White(0));
        s.Stroke(Shape.Path("M22 50 Q28 29 48 20"), Trim.White(0.8f), 5.5f);
    }

    /// <summary>A bright top on a darker lip, so that it looks ready to be pressed.</summary>
    static void Key(Sketch s, Shape body, Shape top, Colour colour)
    {
        s.Fill(body, colour.Deep(0.42f));
        s.Shade(top, colour.Lighter(0.2f), colour, colour.Deep(0.1f));
        // Clipping keeps only the inner half of the line, 4 units, and so keeps the light rim off
        // the lip.
        using (s.Inside(top))
            s.Stroke(top, colour.Lighter(0.45f).WithAlpha(0.55f), 8);
        s.Stroke(body, Palette.Ink, 4.5f);
    }

    static void Discount(Sketch s)
    {
        s.Solid(Shape.Star(56, 56, 52, 43, 14), Palette.Red, 4);
        s.Stroke(Shape.Circle(56, 56, 37), Trim.White(0.45f), 2.5f);
        s.Lettering(Shape.Text("-10%", 55, 55, 32).Rotated(-12, 56, 56), Colour.White, 3.5f);
    }
}
