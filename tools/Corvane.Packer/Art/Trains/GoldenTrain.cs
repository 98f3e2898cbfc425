/*
 * Holds the golden train as a list of separately drawn parts, which Assemble can paint up to a
 * given count and Design paints whole. The parts share one set of coordinates, so each fits its
 * neighbours without knowing about them: the wheels, rods, boiler and fittings agree only through
 * matching numbers. Moving one part means moving those that touch it, and its X, Y and Span in the
 * list.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Trains;

/// <summary>The golden train, which the player builds part by part.</summary>
static class GoldenTrain
{
    static readonly Colour Sapphire = Colour.Rgb(0x3F7FF0);

    /// <summary>In the order in which they are bought.</summary>
    public static readonly Part[] Parts =
    [
        new(Frame, Depth: 0, X: 98, Y: 110, Span: 184),
        new(DrivingWheels, Depth: 2, X: 73, Y: 112, Span: 130),
        new(FrontBogie, Depth: 2, X: 161, Y: 120, Span: 58),
        new(Boiler, Depth: 0, X: 118, Y: 74, Span: 156),
        new(Pistons, Depth: 3, X: 128, Y: 104, Span: 112),
        new(Cab, Depth: 1, X: 33, Y: 57, Span: 96),
        new(Chimney, Depth: 1, X: 159, Y: 27, Span: 58),
        new(DomesAndBell, Depth: 1, X: 102, Y: 35, Span: 84),
        new(Cowcatcher, Depth: 3, X: 192, Y: 114, Span: 44),
        new(LampAndCrown, Depth: 3, X: 188, Y: 44, Span: 54),
    ];

    public static readonly Design Design = new(
        w => Assemble(w, Parts.Length), CarKind.Treasure, Livery.Of(0xFFC22E, 0xC9284A, trim: 0xFFEFB0, roof: 0xC9284A, wheel: 0xFFC22E));

    /// <summary>Builds the first <paramref name="count"/> parts, back to front.</summary>
    public static void Assemble(Workshop w, int count)
    {
        // Take comes first, so count follows the order of buying, and only then are the chosen
        // parts sorted. OrderBy keeps that order among equal depths: a count of 4 paints frame,
        // boiler, driving wheels, front bogie.
        foreach (var part in Parts.Take(count).OrderBy(part => part.Depth))
            part.Build(w);
    }

    static void Frame(Workshop w)
    {
        w.Frame(10, 186, 99, w.Body);
        w.Piece("M20 105 H176 V112 L168 119 H28 L20 112Z", w.Body);
        // The first three positions are the axles in DrivingWheels, and 160 lies between the two
        // bogie wheels at 149 and 172. The jewels further down sit about halfway between these.
        foreach (int x in new[] { 31, 73, 115, 160 })
        {
            w.Pipe($"M{x - 12} 116 Q{x} 127 {x + 12} 116", w.Accent, 3);
            w.Roundel(x, 117, 5);
        }
        foreach (int x in new[] { 52, 94, 137 })
            w.Jewel(x, 111, 5, Sapphire);
        w.Rivets(20, 178, 101);
    }

    static void DrivingWheels(Workshop w) => w.Coupled(20.5f, 31, 73, 115);

    static void FrontBogie(Workshop w)
    {
        w.Wheels(10.5f, 149, 172);
        w.Pipe("M149 122.5 Q160.5 112 172 122.5", w.Accent, 2.6f);
    }

    static void Boiler(Workshop w)
    {
        // The centre line at 68 less the radius of 23 puts the top at 45, the height on which
        // chimney, domes and bell stand. Change either number and those parts float or sink.
        w.Boiler(52, 176, 68, 23, smokebox: Palette.Orange, smokeboxLength: 28);
        foreach (int x in new[] { 64, 88, 112, 136 })
        {
            w.Lining($"M{x - 8} 72 Q{x} 88 {x + 8} 72", w.Trim, 1.4f);
            // The remainder is 16 for 64 and 112 but 40 for 88 and 136, so the two colours
            // alternate. A different spacing needs a different test.
            w.Jewel(x, 80, 4.2f, x % 48 == 16 ? w.Accent : Sapphire);
        }
        w.Star(162, 78, 8);
    }

    static void Pistons(Workshop w)
    {
        w.Pipe("M160 100 V90", w.Trim, 5);
        // Here 73 and 20.5 repeat the middle axle and the radius from DrivingWheels; they must
        // change together or the rod misses its wheel.
        w.Piston(160, 103, 73, 20.5f, w.Accent);
        w.Jewel(160, 103, 4.2f, w.Trim);
    }

    static void Cab(Workshop w)
    {
        w.Cab(12, 55, 26, 98, 2);
        // The two leaves mirror each other about 33.5, the middle of a cab that runs from 12 to
        // 55.
        w.Lining("M20 78 q4 -9 8 0 q-4 9 -8 0 M47 78 q-4 -9 -8 0 q4 9 8 0", w.Trim, 1.4f);
        w.Jewel(33.5f, 78, 7, w.Accent);
        w.Pipe("M9 29 H58", w.Trim, 1.6f);
        w.Star(33.5f, 15, 6.5f, w.Body);
    }

    static void Chimney(Workshop w)
    {
        w.Chimney(159, 45, 6, Stack.Balloon, 14, w.Body);
        w.Jewel(159, 25, 4.6f, Sapphire);
    }

    static void DomesAndBell(Workshop w)
    {
        w.Dome(78, 45, 22, w.Body);
        w.Jewel(78, 35, 4.4f, w.Accent);
        w.Bell(103, 45);
        w.Dome(126, 45, 16, w.Body);
        w.Jewel(126, 38, 3.4f, Sapphire);
    }

    static void Cowcatcher(Workshop w)
    {
        w.Cowcatcher(181, 100, 23, w.Body);
        w.Pipe("M181 129 H203", w.Accent, 2.6f);
        w.Jewel(186, 102, 4, Sapphire);
    }

    static void LampAndCrown(Workshop w)
    {
        w.Pipe("M178 64 Q188 66 188 56", w.Trim);
        w.Lantern(187, 57, 17, w.Accent);
        w.Piece("M180 39 L178 27 L183.5 32 L187 24 L190.5 32 L196 27 L194 39Z", w.Body);
        w.Jewel(187, 35, 2.6f, Sapphire);
    }

    /// <param name="Depth">Parts of greater depth cover those of lesser.</param>
    /// <param name="Span">The side of the square around (X, Y) that frames the part alone.</param>
    public sealed record Part(Action<Workshop> Build, int Depth, float X, float Y, float Span);
}
