/*
 * Sets up a drawing and holds the basic strokes the parts share. DrawSide and DrawAbove run the
 * same build action on a new Workshop, each giving it the wanted sheet and a second one whose
 * drawing is thrown away, so build code never needs to know which view is asked for. Repeat spaces
 * things out, Box turns edges into a rectangle, and Lying, Standing and KnobAbove shade round
 * forms. Small trimmings appear only from the side; the lamp and the driver also show from above.
 */
using Corvane.Engine.Graphics;
using SkiaSharp;

namespace Corvane.Packer.Art.Trains;

/// <summary>
/// The parts that locomotives are made of. Each part is drawn on two sheets at once, from the side and from above, so the
/// views always agree. Both share x (the front is on the right); from above, y is 0 on the centre line. Build from the bottom up.
/// </summary>
/// <param name="pen">Scales the outlines of the side view: enlarged pictures want a finer line.</param>
sealed partial class Workshop(Sketch side, Sketch above, Livery livery, float pen = 1)
{
    /// <summary>
    /// Besides the canvas size, this is the line Reversed mirrors about and the limit for the glow
    /// of lamps, so changing it moves parts as well.
    /// </summary>
    public const int Width = 208;
    public const int Height = 140;
    public const float Middle = Width / 2f;

    const float Rail = 133;
    /// <summary>
    /// Outlines from above have fixed widths, while Bold and Fine follow the pen and are meant for
    /// the side sheet.
    /// </summary>
    const float AboveBold = 4.6f;
    const float AboveFine = 3;

    static readonly Colour Underside = Colour.Rgb(0x3A3447);
    static readonly Colour Lamplight = Colour.Rgb(0xFFF0A0);
    static readonly Colour Shine = Colour.White.WithAlpha(0.55f);

    public Colour Body => livery.Body;

    public Colour Accent => livery.Accent;

    public Colour Trim => livery.Trim;

    public Colour Roof => livery.Roof;

    float Bold => 2.9f * pen;

    float Fine => 1.8f * pen;

    public static void DrawSide(Sketch sketch, Livery livery, Action<Workshop> build, float pen = 1)
    {
        // Accepts every call and draws nothing. It is disposed when build returns, so the Workshop
        // must not be kept for later use.
        using var unseen = new SKNoDrawCanvas(Width, Height);
        build(new Workshop(sketch, new Sketch(unseen), livery, pen));
    }

    public static void DrawAbove(Sketch sketch, Livery livery, Action<Workshop> build)
    {
        using var unseen = new SKNoDrawCanvas(Width, Height);
        // No pen is passed, as it affects only the side view, which is thrown away here.
        build(new Workshop(new Sketch(unseen), sketch, livery));
    }

    /// <summary>Builds the parts as given and again facing the other way.</summary>
    public void BothEnds(Action build)
    {
        // The action runs twice, so anything else it does, such as counting, happens twice too.
        build();
        Reversed(build);
    }

    public void Reversed(Action build)
    {
        // A part at x lands at Width - x, so 30 becomes 178. Both sheets are turned together to
        // keep the views in step, and both return to normal when build ends, even if it throws.
        using (side.At(Width, 0, mirrored: true))
        using (above.At(Width, 0, mirrored: true))
            build();
    }

    /// <summary>A shaded, outlined piece that shows only from the side.</summary>
    public void Piece(string path, Colour colour) => side.Solid(Shape.Path(path), colour, Bold * 0.85f);

    public void Pipe(string path, Colour colour, float width = 2.4f) => side.Rod(Shape.Path(path), colour, width, Fine * 0.8f);

    public void Lining(string path, Colour colour, float width = 2) => side.Stroke(Shape.Path(path), colour, width);

    /// <summary>
    /// Puts a rivet at left and then at each pitch up to right, which gets one only if the pitch
    /// divides the length.
    /// </summary>
    public void Rivets(float left, float right, float y, float pitch = 8) =>
        Repeat(left, right, pitch, x => side.Fill(Shape.Circle(x, y, 1.1f), Palette.Ink.WithAlpha(0.45f)));

    /// <summary>Upright joints between boards or panels.</summary>
    public void Seams(float left, float right, float top, float bottom, float pitch) =>
        Repeat(left, right, pitch, x => side.Stroke(Shape.Line(x, top, x, bottom), Palette.Ink.WithAlpha(0.3f), 1.3f));

    public void Star(float x, float y, float radius, Colour? colour = null) =>
        side.Solid(Shape.Star(x, y, radius, radius * 0.48f), colour ?? Trim, Fine * 0.8f);

    public void Roundel(float x, float y, float radius = 6)
    {
        side.Solid(Shape.Circle(x, y, radius), Trim, Fine);
        side.Fill(Shape.Circle(x, y, radius * 0.5f), Accent.Darker(0.15f));
    }

    public void Jewel(float x, float y, float radius, Colour colour)
    {
        float half = radius * 0.85f;
        side.Solid(Shape.Polygon(x, y - radius, x + half, y, x, y + radius, x - half, y), colour, Fine * 0.7f);
        // Lights just the upper left facet, at 0.7 of its size so that a rim of the jewel's colour
        // remains.
        side.Fill(Shape.Polygon(x, y - radius * 0.7f, x, y, x - half * 0.7f, y), Shine);
    }

    public void Nameplate(float x, float y, float width = 20)
    {
        side.Solid(Shape.Rect(x - width / 2, y - 4, width, 8, 4), Trim, Fine);
        side.Stroke(Shape.Line(x - width / 2 + 5, y, x + width / 2 - 5, y), Palette.Ink.WithAlpha(0.55f), 1.8f);
    }

    public void Lamp(float x, float y, float radius = 4.5f)
    {
        // The glow stops at the picture's edge: at x 200 a radius of 4.5 would glow to 10.8 but is
        // held to 8.
        side.Glow(x, y, Math.Min(radius * 2.4f, Width - x), Lamplight.WithAlpha(0.7f));
        side.Solid(Shape.Circle(x, y, radius), Trim, Fine);
        side.Radial(Shape.Circle(x, y, radius * 0.68f), x, y, radius * 0.68f, Colour.White, Lamplight);
        // From above the lamp sits on the centre line whatever its height.
        above.Flat(Shape.Ellipse(x, 0, 5, 8), Lamplight, AboveFine);
    }

    /// <summary>The driver, standing on a floor at <paramref name="floor"/>.</summary>
    public void Driver(float x, float floor)
    {
        var overalls = Colour.Rgb(0x3F63B0);
        var skin = Colour.Rgb(0xFFCFA3);
        // Pieces overlap in drawing order: the arm crosses the body, the hand covers the end of
        // the sleeve, and the scarf hides the join of head and chest. All heights count up from
        // the floor.
        side.Solid(Shape.Rect(x - 8, floor - 29, 16, 29, 6), overalls, Fine * 1.2f);
        side.Rod(Shape.Line(x, floor - 22, x + 8, floor - 18, x + 15, floor - 23), overalls.Lighter(0.25f), 4, Fine * 0.9f);
        side.Flat(Shape.Circle(x + 16, floor - 24, 2.8f), skin, Fine * 0.8f);
        side.Flat(Shape.Circle(x, floor - 36, 8.5f), skin, Fine * 1.2f);
        side.Flat(Shape.Rect(x - 7, floor - 29, 13, 4, 2), Palette.Red, Fine * 0.8f);
        side.Fill(Shape.Circle(x + 4, floor - 37, 1.3f), Palette.Ink);
        side.Fill(Shape.Circle(x - 1.5f, floor - 34, 2.2f), Palette.Red.WithAlpha(0.35f));
        side.Stroke(Shape.Line(x + 2, floor - 33, x + 3.6f, floor - 31.8f, x + 5.6f, floor - 32), Palette.Ink, 0.9f);
        // With the origin moved to the brow, the cap's peak reaches 14 ahead of x, the way the
        // driver faces.
        using (side.At(x, floor - 40))
            side.Solid(Shape.Path("M-9 0 Q-11 -10 0 -9 Q8 -9 8 -3 L14 0Z"), overalls, Fine * 1.2f);
        above.Solid(Shape.Ellipse(x, 0, 10, 20), overalls, AboveFine);
        above.Solid(Shape.Circle(x + 2, 0, 11), overalls.Lighter(0.3f), AboveFine);
    }

    /// <summary>
    /// Includes last when the steps land on it: 0 to 10 by 5 draws at 0, 5 and 10. The extra 0.01
    /// makes up for rounding that builds up in the sum. Nothing is drawn if first lies beyond last,
    /// and pitch must be positive for the loop to end.
    /// </summary>
    static void Repeat(float first, float last, float pitch, Action<float> draw)
    {
        for (float at = first; at <= last + 0.01f; at += pitch)
            draw(at);
    }

    static Colour Shaded(Colour colour, float amount) => Colour.Lerp(colour, Palette.Ink, amount);

    /// <summary>
    /// Takes edges, both x values before both y values, where Shape.Rect takes a corner and a size.
    /// </summary>
    static Shape Box(float left, float right, float top, float bottom, float radius = 0) =>
        Shape.Rect(left, top, right - left, bottom - top, radius);

    /// <summary>A cylinder lying on its side.</summary>
    static void Lying(Sketch sheet, Shape shape, Colour colour, float outline)
    {
        // Light falls near the top and the underside is darkest. The caller chooses the outline
        // because the two sheets use different weights.
        sheet.Shade(shape, colour, colour.Lighter(0.5f), colour.Lighter(0.08f), colour, Shaded(colour, 0.2f), Shaded(colour, 0.45f));
        sheet.Stroke(shape, Palette.Ink, outline);
    }

    /// <summary>A cylinder standing upright.</summary>
    void Standing(Shape shape, Colour colour)
    {
        // Shades from left to right and draws only on the side sheet; callers add the top view
        // themselves, often with KnobAbove.
        side.ShadeAcross(shape, colour, colour.Lighter(0.45f), colour, colour, Shaded(colour, 0.38f));
        side.Stroke(shape, Palette.Ink, Bold * 0.9f);
    }

    void KnobAbove(float x, float radius, Colour colour)
    {
        // The light's centre is a third of the radius off towards the upper left. The opposite
        // edge is then about 1.47 radii away, just past the gradient's end at 1.4, so it gets the
        // darkest colour.
        above.Radial(Shape.Circle(x, 0, radius), x - radius / 3, -radius / 3, radius * 1.4f, colour.Lighter(0.6f), colour, Shaded(colour, 0.3f));
        above.Stroke(Shape.Circle(x, 0, radius), Palette.Ink, AboveFine);
    }
}
