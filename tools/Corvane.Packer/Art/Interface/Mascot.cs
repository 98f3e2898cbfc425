/*
 * Paints a locomotive and a coach from shapes placed round a shared origin, so a caller positions
 * them by moving the sketch. Locomotive calls Fittings, Boiler and Cab in that order because each
 * hides the edges of the one before, then adds frame, wheels and rods on top. Both vehicles use
 * Wheel, which is what sets them on the same rail.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Interface;

/// <summary>The little engine of the covers and the window icon. It faces right, centred on the origin, with its rail at y 98.</summary>
static class Mascot
{
    /// <summary>
    /// Wheel measures up from here, but frames and bodies have fixed coordinates and would not
    /// follow a change.
    /// </summary>
    public const float Rail = 98;

    public static void Locomotive(Sketch s, Colour livery)
    {
        Fittings(s);
        Boiler(s, livery);
        Cab(s, livery);
        s.Solid(Shape.Rect(-130, 36, 240, 17, 5), Palette.Iron);
        s.Solid(Shape.Polygon(96, 46, 110, 46, 138, 94, 96, 94), Palette.Red);
        s.Stroke(Shape.Path("M104 58 L108 92 M111 62 L123 92"), Palette.Ink, 2.5f);
        Wheel(s, -82, 40);
        Wheel(s, 0, 31);
        Wheel(s, 66, 22);
        s.Rod(Shape.Line(-70, 72, 10, 76, 56, 52), Palette.Steel, 6);
        // The cylinder comes after the rod, whose front end at (56, 52) disappears inside it.
        s.Solid(Shape.Rect(50, 38, 44, 24, 8), Palette.Iron);
        s.Rivet(-70, 72);
        s.Rivet(10, 76);
    }

    /// <summary>A coach 250 long, on the same rail.</summary>
    public static void Coach(Sketch s, Colour livery, Colour glass)
    {
        s.Solid(Shape.Rect(-134, 48, 268, 12, 4), Palette.Iron);
        s.Solid(Shape.Rect(-116, -46, 232, 102, 8), livery);
        s.Flat(Shape.Rect(-116, -46, 232, 58), Palette.Cream);
        // Windows 40 wide at a pitch of 54 run from -101 to 101, even about the middle.
        for (int i = 0; i < 4; i++)
            s.Solid(Shape.Rect(-101 + i * 54, -34, 40, 38, 9), glass, 3);
        s.Stroke(Shape.Line(-104, 32, 104, 32), Palette.Gold, 4);
        s.Solid(Shape.Path("M-126 -44 Q-122 -70 -90 -70 H90 Q122 -70 126 -44Z"), Palette.Iron);
        foreach (float x in new[] { -86f, -42, 42, 86 })
            Wheel(s, x, 20);
    }

    static void Fittings(Sketch s)
    {
        // The chimney and domes reach down to y -30, six below the top of the boiler, which then
        // covers their feet.
        s.Solid(Shape.Path("M62 -30 V-54 L48 -80 H102 L88 -54 V-30Z"), Palette.Iron);
        s.Brass(Shape.Rect(44, -92, 62, 14, 6));
        s.Brass(Shape.Path("M2 -30 V-46 Q2 -64 19 -64 Q36 -64 36 -46 V-30Z"));
        s.Brass(Shape.Rect(-30, -56, 11, 28, 5), 3);
        s.Solid(Shape.Rect(100, -32, 24, 26, 6), Palette.Iron);
        s.Flat(Shape.Ellipse(124, -19, 7, 12), Trim.Sunshine, 3);
    }

    static void Boiler(Sketch s, Colour livery)
    {
        s.Solid(Shape.Rect(40, -36, 70, 76, 22), Palette.Iron);
        // The coloured barrel overlaps the iron front from x 40 to 58, and the last of the brass
        // bands covers that joint. Its other end runs under the cab.
        s.Solid(Shape.Rect(-52, -36, 110, 76), livery);
        s.Stroke(Shape.Line(-42, -22, 92, -22), Trim.White(0.4f), 7);
        foreach (float x in new[] { -22f, 16, 52 })
            s.Brass(Shape.Rect(x, -37, 8, 77, 2), 2.5f);
        s.Rod(Shape.Line(-44, 8, 86, 8), Palette.Steel, 3, 2);
    }

    static void Cab(Sketch s, Colour livery)
    {
        s.Solid(Shape.Rect(-122, -68, 78, 108, 5), livery);
        var window = Shape.Rect(-108, -54, 50, 42, 11);
        s.Shade(window, Colour.White, Palette.Glass);
        s.Rod(window, Palette.Gold, 3, 2);
        s.Stroke(Shape.Path("M-97 -24 L-84 -43 M-84 -24 L-75 -37"), Colour.White, 4);
        s.Brass(Shape.Star(-83, 3, 11, 5), 2);
        // The roof comes last to cover the top edge of the cab wall.
        s.Solid(Shape.Path("M-136 -64 Q-134 -86 -104 -88 H-62 Q-34 -86 -32 -64Z"), Palette.Iron);
    }

    static void Wheel(Sketch s, float x, float radius)
    {
        // The centre is raised by the radius, so a wheel of 40 is centred at y 58 and one of 22 at
        // y 76, both touching the rail.
        float y = Rail - radius;
        s.Flat(Shape.Circle(x, y, radius), Palette.Steel);
        s.Flat(Shape.Circle(x, y, radius - 5), Palette.Red.Deep(0.55f), 2);
        // Each line is a whole diameter, so five of them 36 degrees apart make ten spokes. Their
        // ends stop 8 short of the rim, so the radius must be greater than 8.
        for (int spoke = 0; spoke < 5; spoke++)
            s.Stroke(Shape.Line(x - radius + 8, y, x + radius - 8, y).Rotated(spoke * 36, x, y), Palette.Red.Lighter(0.1f), radius / 8);
        s.Stroke(Shape.Circle(x, y, radius - 8), Palette.Red, 4);
        s.Rivet(x, y, radius / 4);
    }
}
