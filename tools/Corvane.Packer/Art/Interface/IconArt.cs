/*
 * Pairs each icon name with the method or lambda that paints it, and Draw wraps each pair in a
 * Drawing. The painters keep no state and rely on order: parts at the back go first, and later
 * parts hide their loose ends. Present and Cup take colours, so that one drawing serves two icons.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Interface;

/// <summary>The coloured icons, each on a square of 100.</summary>
public sealed class IconArt : IArtFamily
{
    /// <summary>
    /// The outline of the main shapes; smaller parts mostly pass a thinner one, so that their ink
    /// does not swamp them.
    /// </summary>
    const float Line = 4.5f;

    /// <summary>
    /// GlyphArt also names its drawings under icons/, and no name here occurs there. Keep it so
    /// when adding a row.
    /// </summary>
    static readonly (string Name, Action<Sketch> Paint)[] Icons =
    [
        ("coin", s => s.Coin(50, 50, 44)),
        ("coins", Coins),
        ("advert", Advert),
        ("no_adverts", NoAdverts),
        ("free", s => Present(s, Palette.Pink, Colour.White)),
        ("gift", s => Present(s, Palette.Red, Palette.Gold)),
        ("lock", Lock),
        ("trash", Trash),
        ("home", Home),
        ("shop", Shop),
        ("statistics", Statistics),
        ("themes", Themes),
        ("leaderboard", s => Cup(s, Palette.Gold)),
        ("leaderboard_silver", s => Cup(s, Palette.Steel)),
        ("friends", Friends),
        ("privacy", Privacy),
        ("consent", Consent),
        ("games", Games),
        ("clock", Clock),
        ("booster", s => s.Brass(Shape.Polygon(44, 6, 76, 6, 59, 38, 82, 38, 34, 95, 44, 55, 21, 55), Line)),
        ("done", Done),
        ("train", Train),
        ("golden_train", GoldenTrain),
    ];

    public IEnumerable<Drawing> Draw(ContentFolder content) =>
        Icons.Select(icon => new Drawing($"icons/{icon.Name}", GlyphArt.Size, GlyphArt.Size, icon.Paint));

    static void Coins(Sketch s)
    {
        // The coins overlap, so the one at the back comes first.
        s.Coin(50, 32, 27);
        s.Coin(30, 64, 27);
        s.Coin(69, 67, 27);
    }

    static void Advert(Sketch s)
    {
        s.Flat(Shape.Rect(5, 14, 90, 74, 18), Colour.White, Line);
        s.Shade(Shape.Rect(14, 23, 72, 56, 10), Colour.Rgb(0xA878F0), Colour.Rgb(0x6A3FC4));
        s.Fill(Shape.Polygon(37, 32, 70, 51, 37, 70), Colour.White);
    }

    static void NoAdverts(Sketch s)
    {
        s.Fill(Shape.Circle(50, 50, 40), Colour.White);
        s.Fill(Shape.Text("AD", 50, 50, 42), Palette.Ink);
        // Subtracting the inner circle leaves a band from 36 to 45. The white disc of radius 40
        // ends beneath it, so no gap shows between them.
        s.Flat(Shape.Circle(50, 50, 45) - Shape.Circle(50, 50, 36), Palette.Red, 3.5f);
        // The ends of the bar are about 39.6 from the centre, within the band, and painting it
        // last covers the band's inner outline where they join.
        s.Stroke(Shape.Line(22, 22, 78, 78), Palette.Red, 8);
    }

    static void Present(Sketch s, Colour paper, Colour ribbon)
    {
        // Only the left loop is described; mirroring about x 50 gives the right one, so the two
        // cannot drift apart.
        var bow = Shape.Path("M50 32 C38 2 14 8 22 24 Q28 33 50 32Z");
        s.Solid(bow, ribbon, 4);
        s.Solid(bow.Mirrored(50), ribbon, 4);
        s.Solid(Shape.Rect(16, 46, 68, 47, 6), paper, Line);
        s.Solid(Shape.Rect(9, 31, 82, 21, 6), paper.Lighter(0.15f), Line);
        // The ribbon is 62 high, from the top of the lid at 31 to the foot of the box at 93, and
        // so has to follow both.
        s.Solid(Shape.Rect(42, 31, 16, 62), ribbon, 3.5f);
    }

    static void Lock(Sketch s)
    {
        // The shackle runs down to y 48 and the body starts at 43, so the body must come second to
        // hide the open ends.
        s.Rod(Shape.Path("M32 48 V32 a18 19 0 0 1 36 0 V48"), Palette.Steel, 10, 4);
        s.Brass(Shape.Rect(17, 43, 66, 50, 12), Line);
        s.Fill(Shape.Circle(50, 63, 8) + Shape.Polygon(47, 63, 53, 63, 56, 82, 44, 82), Palette.Ink);
    }

    static void Trash(Sketch s)
    {
        s.Rod(Shape.Path("M39 22 V12 H61 V22"), Palette.Steel, 5, 3.5f);
        s.Solid(Shape.Path("M21 32 H79 L73 86 Q72 93 65 93 H35 Q28 93 27 86Z"), Palette.Steel.Lighter(0.4f), Line);
        s.Stroke(Shape.Path("M37 46 L39 81 M50 46 V81 M63 46 L61 81"), Palette.Iron, 5);
        // The lid covers y 21 to 35, which hides the feet of the handle at 22 and the rim of the
        // bin at 32.
        s.Solid(Shape.Rect(13, 21, 74, 14, 6), Colour.White, Line);
    }

    static void Home(Sketch s)
    {
        // The chimney's foot is hidden by the roof, which is painted last and also covers the
        // sloping edges of the walls.
        s.Solid(Shape.Rect(66, 15, 12, 24), Palette.Steel, 4);
        s.Solid(Shape.Polygon(20, 48, 50, 22, 80, 48, 80, 89, 20, 89), Palette.Cream, Line);
        s.Solid(Shape.Path("M38 89 V68 a12 12 0 0 1 24 0 V89Z"), Palette.Wood, 4);
        s.Rod(Shape.Line(13, 51, 50, 17, 87, 51), Palette.Red, 11, 4);
    }

    static void Shop(Sketch s)
    {
        s.Solid(Shape.Rect(15, 40, 70, 50, 4), Palette.Cream, Line);
        s.Solid(Shape.Rect(24, 58, 27, 21, 3), Palette.Glass, 3.5f);
        s.Solid(Shape.Rect(59, 58, 18, 32, 2), Palette.Wood, 3.5f);
        // Five stripes widen from 13.2 at the top to 17.6 at the hem, so the awning runs from 17
        // to 83 above and from 6 to 94 below, centred on 50. The middle stripe, for example, goes
        // from 43.4 to 56.6 at the top and from 41.2 to 58.8 at the hem.
        for (int i = 0; i < 5; i++)
        {
            float top = 17 + i * 13.2f, hem = 6 + i * 17.6f;
            // The circle's radius is half the hem width, so neighbouring scallops just touch. An
            // odd number of stripes puts red at both ends.
            var stripe = Shape.Polygon(top, 12, top + 13.2f, 12, hem + 17.6f, 42, hem, 42) + Shape.Circle(hem + 8.8f, 42, 8.8f);
            s.Flat(stripe, i % 2 == 0 ? Palette.Red : Colour.White, 3.5f);
        }
    }

    static void Statistics(Sketch s)
    {
        // Top and height of each bar add up to 89, the common base line; change them together.
        s.Solid(Shape.Rect(10, 54, 23, 35, 5), Palette.Red.Lighter(0.15f), Line);
        s.Solid(Shape.Rect(38, 34, 23, 55, 5), Palette.Gold, Line);
        s.Solid(Shape.Rect(66, 11, 23, 78, 5), Palette.Green.Lighter(0.2f), Line);
    }

    static void Themes(Sketch s)
    {
        s.Solid(Shape.Path("M50 9 C80 9 96 32 93 52 C90 70 70 58 64 68 C60 76 68 90 48 91 C22 91 7 72 7 50 S26 9 50 9Z"), Palette.Cream, Line);
        foreach (var (x, y, paint) in new[] { (33, 69, Palette.Blue), (26, 44, Palette.Green), (46, 27, Palette.Gold), (71, 36, Palette.Red) })
            s.Flat(Shape.Circle(x, y, 9.5f), paint, 3);
    }

    static void Cup(Sketch s, Colour metal)
    {
        // The handles come before the bowl, which covers the points where they end inside it.
        var handle = Shape.Path("M28 22 H12 Q10 48 34 52");
        s.Rod(handle, metal, 6, 3.5f);
        s.Rod(handle.Mirrored(50), metal, 6, 3.5f);
        s.Solid(Shape.Path("M24 10 H76 Q78 54 56 64 V78 H44 V64 Q22 54 24 10Z"), metal, Line);
        s.Solid(Shape.Rect(28, 77, 44, 15, 4), Palette.Wood, Line);
        s.Fill(Shape.Star(50, 34, 15, 7), Colour.White);
    }

    static void Friends(Sketch s)
    {
        // The figure behind comes first, and the one in front overlaps it.
        foreach (var (x, y, shirt) in new[] { (66, 30, Palette.Gold), (36, 38, Colour.White) })
        {
            // The shoulders are drawn round the origin and moved to the centre of the head, which
            // then covers the neck.
            s.Solid(Shape.Path("M-27 50 Q-28 17 0 17 T27 50Z").Moved(x, y), shirt, Line);
            s.Solid(Shape.Circle(x, y, 17), Colour.Rgb(0xFFD2A8), Line);
        }
    }

    static void Privacy(Sketch s)
    {
        s.Solid(Shape.Path("M50 7 Q66 19 86 19 Q90 74 50 94 Q10 74 14 19 Q34 19 50 7Z"), Colour.White, Line);
        s.Shade(Shape.Path("M50 18 Q63 27 77 28 Q78 68 50 84 Q22 68 23 28 Q37 27 50 18Z"), Palette.Blue.Lighter(0.3f), Palette.Blue);
        s.Flat(Shape.Circle(50, 44, 10) + Shape.Polygon(46, 46, 54, 46, 58, 68, 42, 68), Colour.White, 3);
    }

    static void Consent(Sketch s)
    {
        s.Solid(Shape.Rect(16, 8, 60, 82, 8), Colour.White, Line);
        // The last line of text stops at 46 to leave room for the tick, which starts at 48 and
        // runs past the edge of the sheet.
        s.Stroke(Shape.Path("M28 26 H64 M28 40 H64 M28 54 H46"), Palette.Purple, 5);
        s.Rod(Shape.Line(48, 73, 61, 86, 87, 56), Palette.Green.Lighter(0.15f), 10, 4);
    }

    static void Games(Sketch s)
    {
        s.Solid(Shape.Path("M28 24 H72 Q90 24 95 66 Q96 84 80 78 L64 64 H36 L20 78 Q4 84 5 66 Q10 24 28 24Z"), Colour.White, Line);
        s.Stroke(Shape.Path("M30 36 V54 M21 45 H39"), Palette.Iron, 7);
        s.Flat(Shape.Circle(64, 50, 5.5f), Palette.Green, 2);
        s.Flat(Shape.Circle(75, 40, 5.5f), Palette.Red, 2);
    }

    static void Clock(Sketch s)
    {
        s.Brass(Shape.Rect(40, 5, 20, 14, 4), 4);
        s.Brass(Shape.Circle(50, 55, 39), Line);
        s.Flat(Shape.Circle(50, 55, 29), Colour.White, 3);
        // Both hands are one line bent at the centre of the dial, and the red cap painted next
        // hides the bend.
        s.Stroke(Shape.Line(50, 35, 50, 55, 63, 64), Palette.Ink, 5.5f);
        s.Fill(Shape.Circle(50, 55, 4.5f), Palette.Red);
    }

    static void Done(Sketch s)
    {
        s.Solid(Shape.Circle(50, 50, 43), Palette.Green, Line);
        s.Rod(Shape.Line(30, 52, 44, 66, 71, 36), Colour.White, 11);
    }

    static void Train(Sketch s)
    {
        s.Solid(Shape.Polygon(62, 42, 57, 18, 83, 18, 78, 42), Palette.Iron, 4);
        s.Solid(Shape.Rect(38, 39, 52, 32, 11), Palette.Red, 4);
        s.Solid(Shape.Rect(11, 24, 34, 47, 3), Palette.Red, 4);
        s.Flat(Shape.Rect(19, 33, 18, 16, 4), Palette.Glass, 3);
        s.Solid(Shape.Rect(6, 16, 44, 10, 5), Palette.Iron, 4);
        // Taking the radius from 88 sets wheels of different sizes on one rail: the large one is
        // centred at y 72, the small ones at 78.
        foreach (var (x, radius) in new[] { (28, 16), (58, 10), (80, 10) })
            s.Brass(Shape.Circle(x, 88 - radius, radius), 4);
    }

    /// <summary>The golden train under a spanner: the screen where it is built part by part.</summary>
    static void GoldenTrain(Sketch s)
    {
        var red = Colour.Rgb(0xC9284A);
        // The spanner is drawn level round its own origin and then turned as a whole. The
        // subtracted rectangle opens the jaw at its right-hand end. It comes first, so the engine
        // stands in front of it.
        using (s.At(50, 24, 1, -30))
            s.Solid(Shape.Rect(-34, -6, 50, 12, 6) + (Shape.Circle(22, 0, 15) - Shape.Rect(24, -6, 20, 12)), Palette.Steel, Line);
        s.Solid(Shape.Polygon(70, 54, 66, 32, 88, 32, 84, 54), Palette.Iron, 4);
        s.Brass(Shape.Rect(36, 50, 58, 28, 12), Line);
        // This covers the last 16 units of the boiler, up to the same right-hand edge at 94.
        s.Solid(Shape.Rect(78, 50, 16, 28, 8), Palette.Iron, Line);
        s.Stroke(Shape.Path("M50 52 V76 M64 52 V76"), red, 4);
        s.Brass(Shape.Rect(8, 36, 34, 42, 3), Line);
        s.Flat(Shape.Rect(15, 44, 20, 15, 4), Palette.Glass, 3);
        s.Solid(Shape.Rect(4, 29, 42, 11, 5), red, 4);
        s.Solid(Shape.Rect(4, 76, 92, 8, 4), red, 3.5f);
        // The wheels rest on y 96. The hub is a share of the radius, so it keeps its proportion on
        // both sizes.
        foreach (var (x, radius) in new[] { (24, 12f), (58, 8.5f), (80, 8.5f) })
        {
            s.Solid(Shape.Circle(x, 96 - radius, radius), Palette.Iron, 4);
            s.Brass(Shape.Circle(x, 96 - radius, radius * 0.45f), 2.5f);
        }
    }
}
