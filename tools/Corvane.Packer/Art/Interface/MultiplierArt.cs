/*
 * Makes two drawings for each multiplier, a banner without its number and the number on a plate of
 * its own. Banner works from back to front: the rosette, the two wings, then the band with the
 * words, which hides the inner ends of the ribbon tails. Both kinds finish through Lettering, so
 * their text has the same kind of outline.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Interface;

/// <summary>The multiplier banners, and their numbers, which also serve as badges at a third of their size.</summary>
public sealed class MultiplierArt : IArtFamily
{
    const int Width = 920;
    const int Height = 520;
    const float Middle = Width / 2f;

    /// <summary>Where the number stands on the banner.</summary>
    const float NumberY = 200;

    static readonly (int Factor, string Words, Colour Colour)[] Multipliers =
        [(2, "DOUBLE GOLD!", Palette.Pink), (3, "TRIPLE GOLD!", Palette.Blue), (6, "GOLD RUSH!", Palette.Red)];

    /// <summary>One of the two heaps beside the number: from the middle, from the top, and the radius.</summary>
    static readonly (float X, float Y, float Radius)[] Heap =
        [(262, 236, 36), (306, 282, 38), (240, 294, 42), (344, 330, 34), (282, 338, 42), (206, 340, 38), (136, 342, 34)];

    public IEnumerable<Drawing> Draw(ContentFolder content)
    {
        foreach (var (factor, words, colour) in Multipliers)
        {
            yield return new($"multiplier/banner_{factor}x", Width, Height, s => Banner(s, words, colour));
            yield return new($"multiplier/number_{factor}x", 420, 176, s => Number(s, $"{factor}X", colour));
        }
    }

    static void Banner(Sketch s, string words, Colour colour)
    {
        Rosette(s, colour);
        foreach (bool mirrored in new[] { false, true })
        {
            // Wing measures x from the middle, so the mirrored pass gives the left-hand side.
            // Lettering placed in Wing would come out reversed there.
            using (s.At(Middle, 0, mirrored: mirrored))
                Wing(s, colour);
        }
        var band = Shape.Rect(90, 340, Width - 180, 126, 14);
        s.Solid(band, colour, 5);
        s.Fill(Shape.Rect(96, 352, Width - 192, 5), Palette.Gold);
        s.Fill(Shape.Rect(96, 449, Width - 192, 5), Palette.Gold);
        Lettering(s, Shape.Text(words, Middle, 401, 78), Palette.Cream, 12);
    }

    static void Rosette(Sketch s, Colour colour)
    {
        const float centreY = 250;
        s.Solid(Shape.Star(Middle, centreY, 244, 204, 20), Palette.Gold, 5);
        var disc = Shape.Circle(Middle, centreY, 186);
        s.Radial(disc, Middle, NumberY, 220, Colour.White, Palette.Cream, Colour.Lerp(Palette.Cream, colour, 0.3f));
        using (s.Inside(disc))
        {
            // Twelve wedges, each about 15 degrees wide, leave gaps of about the same width. They
            // are 260 long, enough to pass the farthest edge of the disc, 236 below their origin,
            // and the clip trims the rest.
            for (int degrees = 0; degrees < 360; degrees += 30)
                s.Fill(Shape.Polygon(Middle, NumberY, Middle - 34, -60, Middle + 34, -60).Rotated(degrees, Middle, NumberY), colour.WithAlpha(0.25f));
        }
        // Stroked after the clip has ended, as the outer half of the line lies outside the disc.
        s.Stroke(disc, Palette.Ink, 4);
    }

    /// <summary>The right-hand side: the ribbon's tail, a heap of coins and stars.</summary>
    static void Wing(Sketch s, Colour colour)
    {
        // The tail starts 320 from the middle while the band reaches 370, so 50 units of it are
        // tucked behind.
        s.Solid(Shape.Polygon(320, 384, 452, 384, 414, 446, 452, 508, 320, 508), Colour.Lerp(colour, Palette.Ink, 0.25f), 5);
        s.Flat(Shape.Polygon(320, 460, 368, 460, 320, 508), Colour.Lerp(colour, Palette.Ink, 0.6f), 5);
        foreach (var (x, y, radius) in Heap)
        {
            s.Solid(Shape.Circle(x, y, radius), Palette.Gold, 4);
            s.Flat(Shape.Circle(x, y, radius * 0.66f), Colour.Rgb(0xFFDD70), 0);
            s.Fill(Shape.Star(x, y, radius * 0.46f, radius * 0.21f), Colour.Rgb(0xD98F1F));
        }
        s.Solid(Shape.Star(300, 130, 40, 19).Rotated(14, 300, 130), Palette.Cream, 4);
        s.Solid(Shape.Star(376, 216, 26, 12).Rotated(-10, 376, 216), Palette.Cream, 4);
    }

    /// <summary>Opaque, because on the dashboard it covers the label. The outlines are heavy enough to survive the shrinking.</summary>
    static void Number(Sketch s, string text, Colour colour)
    {
        // The corner radius is half the height, 81 of 162, which makes the ends full half circles;
        // the inner plate keeps the same rule with 66 of 132.
        s.Solid(Shape.Rect(7, 7, 406, 162, 81), Palette.Gold, 9);
        s.Solid(Shape.Rect(24, 22, 372, 132, 66), colour, 5);
        s.Fill(Shape.Rect(62, 31, 296, 30, 15), Colour.White.WithAlpha(0.25f));
        foreach (float x in new[] { 72f, 348 })
            s.Solid(Shape.Star(x, 90, 28, 13), Palette.Cream, 4);
        // At a third of the size this outline of 16 is still over 5 wide.
        Lettering(s, Shape.Text(text, 210, 85, 150), Colour.White, 16);
    }

    static void Lettering(Sketch s, Shape text, Colour colour, float outline)
    {
        // Half of each stroke lies outside the letters. With an outline of 12 that shows 6 of ink
        // all round, and the copy moved down by 4 makes it 10 below. The fill comes last to cover
        // the inner half.
        s.Stroke(text.Moved(0, outline / 3), Palette.Ink, outline);
        s.Stroke(text, Palette.Ink, outline);
        s.Fill(text, colour);
    }
}
