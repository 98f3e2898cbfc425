/*
 * Describes the conductor's body pieces as separate pictures, each painted around its own joint.
 * GuidePart.Around puts the origin at half the width and the given joint height, so painters count
 * from there and positive y runs down the limb. The three hands share one size, one joint and
 * Glove, so one can replace another without a shift.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Interface;

namespace Corvane.Packer.Art.Guide;

/// <summary>The conductor from the collar down. Limbs hang straight down from their joints.</summary>
public sealed class GuideBodyArt : IArtFamily
{
    public IEnumerable<Drawing> Draw(ContentFolder content) =>
    [
        GuidePart.Around("shadow", 220, 44, 22, s => s.Fill(Shape.Ellipse(0, 0, 102, 16), Palette.Shadow, 2)),
        GuidePart.Around("leg", 128, 136, 20, Leg),
        GuidePart.Around("body", 208, 216, 192, Body),
        GuidePart.Around("arm", 56, 104, 28, s => s.Rod(Shape.Line(0, 0, 0, 48), GuidePart.Uniform, 40, GuidePart.Line)),
        GuidePart.Around("forearm", 56, 84, 26, Forearm),
        GuidePart.Around("hand_open", 96, 84, 10, OpenHand),
        GuidePart.Around("hand_fist", 96, 84, 10, Fist),
        GuidePart.Around("hand_point", 96, 84, 10, PointingHand),
        GuidePart.Around("signal_green", 88, 168, 16, s => Signal(s, Palette.Green)),
        GuidePart.Around("signal_red", 88, 168, 16, s => Signal(s, Palette.Red)),
        GuidePart.Around("sparkles", 400, 200, 100, Sparkles),
    ];

    static void Leg(Sketch s)
    {
        s.Solid(Shape.Path("M-33 -14 H33 L25 86 H-25Z"), GuidePart.Uniform.Deep(0.3f), GuidePart.Line);
        s.Stroke(Shape.Line(24, -4, 18, 80), Palette.Red, 4);
        // The shoe is painted after the trouser leg and hides its hem: the trousers end at y 86,
        // the shoe begins near 80.
        s.Solid(Shape.Path("M-26 110 V90 Q-24 80 0 82 Q20 72 42 80 Q60 90 56 110Z"), Palette.Wood.Deep(0.35f), GuidePart.Line);
        s.Stroke(Shape.Path("M24 86 Q38 85 44 93"), Trim.White(0.6f), 4.5f);
    }

    static void Body(Sketch s)
    {
        // The joint lies 192 down a picture 216 high, so the coat's top at -186 and its lowest
        // point near 18 each leave 6 units for the outline.
        var coat = Shape.Path("M0 -186 C56 -186 76 -166 84 -124 C102 -70 102 -24 88 4 Q0 32 -88 4 "
            + "C-102 -24 -102 -70 -84 -124 C-76 -166 -56 -186 0 -186Z");
        s.Solid(coat, GuidePart.Uniform, GuidePart.Line);
        s.Solid(Shape.Path("M-30 -182 H30 Q34 -90 50 -14 L18 6 L0 -10 L-18 6 L-50 -14 Q-34 -90 -30 -182Z"), Palette.Red, 4);
        s.Flat(Shape.Polygon(-30, -182, 30, -182, 0, -104), Colour.White);
        s.BothSides(() =>
        {
            s.Flat(Shape.Polygon(28, -182, 58, -160, 48, -142, 58, -130, 37, -86), GuidePart.Uniform.Lighter(0.2f));
            s.Brass(Shape.Path("M0 -148 L26 -162 Q32 -148 26 -134Z"), 3.5f);
            s.Rod(Shape.Line(60, -36, 82, -42), Palette.Gold, 4, 2);
        });
        s.Rivet(0, -148, 7);
        // Hangs from the middle rivet at (0, -58) to the watch at (35, -52); both are painted
        // later and cover its ends.
        s.Rod(Shape.Path("M0 -58 Q16 -24 34 -52"), Trim.Sunshine, 3, 1.5f);
        foreach (float y in new[] { -86f, -58, -30 })
            s.Rivet(0, y, 6.5f);
        s.Brass(Shape.Circle(35, -52, 13), 3);
        s.Fill(Shape.Circle(35, -52, 8.5f), Colour.White);
        s.Stroke(Shape.Line(35, -58, 35, -52, 40, -50), Palette.Ink, 2);
    }

    static void Forearm(Sketch s)
    {
        var sleeve = Shape.Path("M-22 0 A22 22 0 0 1 22 0 V52 H-22Z");
        s.Fill(sleeve, GuidePart.Uniform);
        // The outline is left open at the top, so no ink runs around the elbow.
        s.Stroke(Shape.Path("M-22 0 V52 H22 V0"), Palette.Ink, GuidePart.Line);
        s.Stroke(Shape.Path("M-20 30 H20 M-20 41 H20"), Palette.Gold, 5);
    }

    static void OpenHand(Sketch s) => Glove(s, Shape.Path("M-12 26 L-19 54 M-2 30 L-4 63 M7 30 L11 61 M13 24 L25 49 M-12 16 L-33 26"));

    static void PointingHand(Sketch s) => Glove(s, Shape.Path("M-11 26 V63 M2 30 V39 M13 28 V36 M-14 18 L-22 26"));

    static void Fist(Sketch s)
    {
        Glove(s, Shape.Path("M-13 28 V37 M0 30 V40 M13 28 V37 M-14 18 L-22 24"));
        // The fingers stand 13 apart and their white is 13 wide, so they run together; these lines
        // part them again.
        s.Stroke(Shape.Path("M-6 32 V42 M7 32 V42"), Palette.Steel.Deep(0.2f), 3);
    }

    static void Glove(Sketch s, Shape fingers)
    {
        var palm = Shape.Circle(0, 19, 20);
        // All ink goes down before any white, so fingers and palm merge without lines between
        // them. The ink shows 4 units wide: (21 - 13) / 2 at the fingers, half of 8 at the palm.
        s.Stroke(fingers, Palette.Ink, 21);
        s.Stroke(palm, Palette.Ink, 8);
        s.Stroke(fingers, Colour.White, 13);
        s.Fill(palm, Colour.White);
        s.Flat(Shape.Rect(-20, -5, 40, 11, 5), Colour.White);
    }

    static void Signal(Sketch s, Colour colour)
    {
        s.Rod(Shape.Line(0, -6, 0, 76), Palette.Wood.Lighter(0.2f), 9, 3.5f);
        s.Flat(Shape.Circle(0, 108, 39), Colour.White, GuidePart.Line);
        s.Flat(Shape.Circle(0, 108, 27), colour, 3);
        s.Stroke(Shape.Path("M17 113 A18 18 0 0 1 5 125"), Trim.White(0.7f), 5);
    }

    static void Sparkles(Sketch s)
    {
        // Each star tilts by a sixth of its x in degrees, about -29 at x -172 and 23 at x 140, so
        // the two sides lean opposite ways.
        foreach (var (x, y, size) in new[] { (-172, 20, 22), (-122, -62, 16), (-40, -80, 13), (70, -76, 17), (140, -40, 24), (178, 56, 15) })
            s.Brass(Shape.Star(x, y, size, size / 2f).Rotated(x / 6f, x, y), 3);
    }
}
