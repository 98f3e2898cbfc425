/*
 * Adds fittings to both sheets at once: each method draws a part on the side sheet and then its
 * plan on the overhead sheet, where the centre line is y = 0. The height argument affects just the
 * side view, and because y grows downwards, subtracting from roof moves a part up. The two
 * pantographs differ in the shape of their arms and leave the rest to Collector. Calls should
 * follow the body they stand on, since later paint covers earlier paint.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Trains;

/// <summary>What stands on the roof of a diesel or an electric; <c>roof</c> is the height it stands at.</summary>
sealed partial class Workshop
{
    public void Fans(float roof, params float[] centres)
    {
        foreach (float x in centres)
        {
            side.Solid(Box(x - 10, x + 10, roof - 7, roof, 2.5f), Palette.Steel.Darker(0.15f), Fine * 1.2f);
            Seams(x - 6, x + 6, roof - 5, roof - 2, 4);
            above.Flat(Shape.Circle(x, 0, 12), Underside, AboveFine);
            above.Fill(Shape.Star(x, 0, 11, 3.5f), Palette.Steel);
        }
    }

    public void Exhaust(float x, float roof, float height = 12)
    {
        Standing(Box(x - 4, x + 4, roof - height, roof, 1), Palette.Iron);
        // The cap straddles the top of the pipe, 2 units above and 2 below, and hides its edge.
        side.Solid(Box(x - 6, x + 6, roof - height - 2, roof - height + 2, 2), Palette.Steel, Fine);
        above.Flat(Shape.Circle(x, 0, 8), Palette.Steel, AboveFine);
        above.Fill(Shape.Circle(x, 0, 4.5f), Palette.Ink);
    }

    public void Horn(float x, float roof)
    {
        // Inside this block the coordinates are relative to the horn's foot. The overhead shape
        // comes after it and therefore adds x itself.
        using (side.At(x, roof))
        {
            side.Stroke(Shape.Line(-2, 0, -2, -5), Palette.Ink, 3);
            side.Solid(Shape.Path("M-8 -8 Q3 -7 8 -11 V-2 Q3 -5 -8 -4.5Z"), Trim, Fine);
        }
        above.Solid(Shape.Polygon(x - 8, -2, x + 8, -7, x + 8, 7, x - 8, 2), Trim, AboveFine * 0.7f);
    }

    public void Beacon(float x, float roof)
    {
        // The glow is painted first so that the lamp stays crisp on top of it.
        side.Glow(x, roof - 5, 12, Palette.Orange.WithAlpha(0.7f));
        side.Solid(Box(x - 4, x + 4, roof - 9, roof, 3), Palette.Orange, Fine);
        KnobAbove(x, 6, Palette.Orange);
    }

    public void Pod(float left, float right, float roof, Colour? colour = null)
    {
        // The rear end slopes over 4 units and the front over 6. The slats on the overhead sheet
        // start 7 in and repeat every 7, so a pod from 28 to 66 has them at 35, 42, 49 and 56.
        side.Solid(Shape.Polygon(left, roof, left + 4, roof - 8, right - 6, roof - 8, right, roof), colour ?? Roof, Fine * 1.3f);
        above.Solid(Box(left, right, -15, 15, 4), (colour ?? Roof).Lighter(0.2f), AboveFine);
        Repeat(left + 7, right - 7, 7, x => above.Stroke(Shape.Line(x, -8, x, 8), Palette.Ink.WithAlpha(0.5f), 2.4f));
    }

    public void Insulators(float roof, params float[] centres)
    {
        // Needs at least one centre, with the outermost ones first and last, because the cable is
        // a single line between those two. It is drawn before the insulators, so they stand in
        // front of it.
        side.Rod(Shape.Line(centres[0], roof - 9, centres[^1], roof - 9), Palette.Orange, 1.6f, Fine * 0.6f);
        above.Rod(Shape.Line(centres[0], 0, centres[^1], 0), Palette.Orange, 3, 1.5f);
        foreach (float x in centres)
        {
            side.Flat(Shape.Ellipse(x, roof - 2.5f, 4, 2.2f), Palette.Cream, Fine * 0.8f);
            side.Flat(Shape.Ellipse(x, roof - 6.5f, 3.2f, 2.2f), Palette.Cream, Fine * 0.8f);
            KnobAbove(x, 5, Palette.Cream);
        }
    }

    public void DiamondPantograph(float x, float roof, float height = 30)
    {
        // The knees lie a little below half height. With roof and height both 30 they are at y =
        // 14.4, the feet at 26 and the peak at 0.
        float knee = roof - 3 - height * 0.42f;
        Collector(Shape.Line(x - 6, roof - 4, x - 16, knee, x, roof - height, x + 16, knee, x + 6, roof - 4), x, roof, height);
    }

    public void ArmPantograph(float x, float roof, float height = 26) =>
        Collector(Shape.Line(x + 6, roof - 4, x - 15, roof - height * 0.55f, x, roof - height), x, roof, height);

    public void TrolleyPole(float x, float roof)
    {
        side.Rod(Shape.Line(x, roof - 3, x - 58, roof - 28), Palette.Iron, 1.6f, Fine * 0.8f);
        side.Solid(Box(x - 7, x + 7, roof - 6, roof, 2), Palette.Iron, Fine);
        // The spark is placed just past the end of the pole, which trails 58 units behind its
        // foot.
        Bolt(x - 61, roof - 26, 0.75f, Lamplight);
        above.Rod(Shape.Line(x, 0, x - 64, 0), Palette.Steel, 3, 2);
        KnobAbove(x, 8, Palette.Iron);
    }

    /// <summary>A jet engine that points forward, with its flame behind it.</summary>
    public void Jet(float left, float right, float y, float radius, Colour flame)
    {
        // One loop draws the engine three times: once from the side at height y, and twice from
        // above at 17 units on either side of the centre line. Parts inside must use axis and not
        // y, or the overhead pair would leave its place.
        foreach (var (sheet, axis, line) in new[] { (side, y, Bold), (above, -17f, AboveFine), (above, 17f, AboveFine) })
        {
            // The flame is centred on the left end and reaches 22 units back. The nozzle, drawn
            // later, covers it from left - 2 onwards, so about 20 units of it show behind.
            sheet.Flat(Shape.Ellipse(left, axis, 22, radius * 0.6f), flame, line * 0.6f);
            sheet.Fill(Shape.Ellipse(left, axis, 13, radius * 0.32f), Colour.White);
            // The nose cone is a whole ellipse, but the casing and the front ring cover its rear
            // part and leave the front 8 units showing.
            Lying(sheet, Shape.Ellipse(right, axis, 9, radius * 0.5f), Palette.Iron, line * 0.8f);
            Lying(sheet, Box(left - 2, left + 12, axis - radius * 0.75f, axis + radius * 0.75f, 2), Palette.Iron, line * 0.8f);
            Lying(sheet, Box(left + 6, right, axis - radius, axis + radius, radius * 0.7f), Palette.Steel, line);
            Lying(sheet, Box(right - 9, right + 1, axis - radius, axis + radius, 3), Accent, line * 0.8f);
        }
    }

    public void Fin(string path, Colour colour)
    {
        Piece(path, colour);
        // The plan is taken from the path's horizontal bounds alone: a strip as long as the fin
        // and 12 units wide along the centre line. Casings drawn with Fin get the same narrow
        // strip.
        var bounds = Shape.Path(path).Bounds;
        above.Solid(Shape.Ellipse(bounds.MidX, 0, bounds.Width / 2, 6), colour, AboveFine);
    }

    public void Propeller(float x, float y)
    {
        side.Fill(Shape.Ellipse(x, y, 9, 38), Colour.White.WithAlpha(0.4f));
        // Two ellipses of half length 18, centred 18 above and below the hub, meet at it and reach
        // 36 each way. The pale disc of 38 behind them is slightly larger and suggests the spin.
        side.Solid(Shape.Ellipse(x, y - 18, 4.6f, 18), Cargo.Timber, Fine * 1.3f);
        side.Solid(Shape.Ellipse(x, y + 18, 4.6f, 18), Cargo.Timber, Fine * 1.3f);
        side.Solid(Shape.Ellipse(x, y, 8, 5.5f), Accent, Fine * 1.3f);
        above.Solid(Shape.Ellipse(x, 0, 5, 40), Cargo.Timber, AboveFine);
        KnobAbove(x, 7, Accent);
    }

    void Collector(Shape arms, float x, float roof, float height)
    {
        side.Rod(arms, Palette.Red.Lighter(0.1f), 1.9f, Fine * 0.7f);
        // The base goes on after the arms, because it spans the 5 units above the roof and so
        // hides their feet at roof - 4.
        side.Solid(Box(x - 12, x + 12, roof - 5, roof, 2), Palette.Iron, Fine);
        float top = roof - height;
        // The contact bar turns down by 3 units at both ends. Its middle lies 1 unit above roof -
        // height, the point where the arms end.
        side.Rod(Shape.Line(x - 12, top + 2, x - 8, top - 1, x + 8, top - 1, x + 12, top + 2), Palette.Steel, 2, Fine * 0.7f);
        above.Rod(Shape.Polygon(x - 16, -13, x + 16, -13, x + 16, 13, x - 16, 13), Palette.Red, 3, 1.6f);
        above.Rod(Shape.Line(x, -27, x, 27), Palette.Steel, 5, 2.2f);
    }
}
