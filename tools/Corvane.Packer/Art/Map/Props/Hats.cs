/*
 * Builds small props as delegates: a call here paints nothing, and the lambda it returns does the
 * drawing once it is handed a Sketch. Later strokes cover earlier ones, so statement order is the
 * layering. The two top hats share TopHat for their silhouette and add their own trimmings after
 * it returns, on top of the band.
 */
using Corvane.Engine.Graphics;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Map.Props;

/// <summary>Holiday hats and a ladybird, about 110 wide; they perch on the buttons and lie about the map.</summary>
static class Hats
{
    public static Prop Christmas() => s =>
    {
        s.Solid(Shape.Path("M-40 -18 C-34 -70 0 -96 28 -76 Q42 -64 44 -48 L34 -46 Q28 -56 22 -56 Q30 -38 32 -18Z"), Red);
        s.Rounded(Rect(-48, -26, 88, 24, 12), White, 5);
        s.Rounded(Circle(43, -43, 11), White, 4);
    };

    public static Prop Leprechaun() => s =>
    {
        TopHat(s, Rgb(0x2FA552), Rgb(0x2FA552), Iron, () => { });
        s.Rod(Rect(-9, -35, 18, 16, 2), Gold, 3, 1.8f);
        s.Put(Plants.Clover(Rgb(0xA6F08A), 1.4f), 25, -34, 1.3f, degrees: 18);
    };

    public static Prop StarsAndStripes() => s =>
    {
        // The stripes run down to y -20, below the band's upper edge near -38, so the band painted
        // later hides their lower ends.
        TopHat(s, White, Red, Blue, () => s.Mark("M-28 -90 l5 70 M0 -90 v70 M28 -90 l-5 70", Red, 13));
        foreach (int x in new[] { -18, 0, 18 })
            s.Fill(Star(x, -27, 7, 3), White);
    };

    public static Prop Sombrero() => s =>
    {
        var straw = Rgb(0xF5C64F);
        s.Body(Ellipse(0, -28, 54, 12), straw.Darker(0.15f));
        s.Patterned(Shape.Path("M-24 -22 C-18 -96 18 -96 24 -22Z"), straw, () =>
        {
            s.Mark("M-26 -36 H26", Red, 9);
            s.Mark("M-24 -48 l8 -6 l8 6 l8 -6 l8 6 l8 -6 l8 6", Green, 3.5f);
        });
        // The front brim comes after the crown to hide its lower edge, while the darker ellipse
        // painted first shows as the far brim.
        s.Body("M-55 -29 Q0 -12 55 -29 C50 6 -50 6 -55 -29Z", straw);
        s.Dots(Red, 3.5f, -40, -17, 0, -11, 40, -17);
        s.Dots(Green, 3.5f, -21, -13, 21, -13);
    };

    public static Prop Ladybird() => s =>
    {
        // Legs and feelers go first so that the shell and head cover their inner ends.
        s.Mark("M-26 -12 l-5 10 M-6 -12 v10 M14 -12 l5 10 M34 -38 q0 -14 8 -18 M42 -34 q6 -10 11 -10", Ink, 3.5f);
        s.Body(Circle(33, -25, 16), Iron);
        s.Patterned(Shape.Path("M-44 -12 C-48 -76 30 -76 26 -12 Q-8 -6 -44 -12Z"), Red, () =>
        {
            s.Dots(Ink, 7, -29, -26, -8, -40, 12, -26, -8, -16, -30, -50, 14, -50);
            s.Mark("M-22 -49 q6 -5 14 -5", White.WithAlpha(0.7f), 4);
        });
        s.Dots(White, 5.5f, 38, -28);
        s.Dots(Ink, 2.6f, 40, -28);
    };

    /// <summary>
    /// The markings run while the crown's clip is in force, so they may overshoot it. They are
    /// invoked unconditionally, hence a plain hat passes an empty action, not null.
    /// </summary>
    static void TopHat(Sketch s, Colour crown, Colour brim, Colour band, Action markings)
    {
        s.Solid(Ellipse(0, -14, 50, 11), brim);
        s.Patterned(Shape.Path("M-29 -16 L-36 -80 Q0 -92 36 -80 L29 -16 Q0 -9 -29 -16Z"), crown, markings);
        s.Body("M-29 -17 L-31 -38 Q0 -33 31 -38 L29 -17 Q0 -11 -29 -17Z", band);
    }
}
