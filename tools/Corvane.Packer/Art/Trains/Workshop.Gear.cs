/*
 * Draws the running gear on the side sheet: underframe, wheels, rods, trucks and magnets, with
 * Frame and Cowcatcher also painting the overhead sheet. Wheels and Coupled both go through Wheel,
 * while Coupled and Piston both get their pin from CrankPin, so the rods meet as long as they are
 * given the same axle and radius. Wheels stand on the shared height Rail, so a larger radius
 * raises the axle and not the tread. Frame lays the overhead deck, so it has to run before the
 * parts that stand on it.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Trains;

/// <summary>Frames, wheels and rods.</summary>
sealed partial class Workshop
{
    const float CrankThrow = 0.45f;

    /// <summary>The underframe, with its floor at <paramref name="floor"/>.</summary>
    public void Frame(float left, float right, float floor = 104, Colour? colour = null)
    {
        var plate = colour ?? Shaded(livery.Wheel, 0.15f);
        side.Flat(Box(left + 7, right - 7, floor, 121, 3), Underside, Bold);
        // Each end is built by the same three calls, mirrored by the sign of outward. With left =
        // 9 the buffer's stem runs from x = 15 out to 6 and its head is centred on 5.
        foreach (var (x, outward) in new[] { (left, -1), (right, 1) })
        {
            side.Rod(Shape.Line(x - outward * 6, floor + 8, x + outward * 3, floor + 8), Palette.Steel, 3, Fine);
            side.Solid(Shape.Rect(x + outward * 4 - 1.7f, floor + 3, 3.4f, 10, 1.7f), Palette.Steel, Fine);
            side.Solid(Shape.Rect(x - outward * 3 - 3, floor, 6, 14, 1.5f), plate, Fine * 1.2f);
        }
        side.Solid(Box(left, right, floor - 1, floor + 5, 2), plate, Bold * 0.85f);

        // Short engines still fill their place in the train: the spare deck carries their coal.
        above.Solid(Box(8, 198, -36, 36, 7), Body, AboveBold);
        // An engine that begins beyond x = 22 shows a timber deck and gets coal up to left + 6.
        // With left = 44 the heap runs from 16 to 50, while with left = 9 the deck is iron and has
        // no coal.
        above.Flat(Box(14, 192, -27, 27), left > 22 ? Cargo.Timber.Lighter(0.2f) : Palette.Iron, AboveFine * 0.6f);
        Repeat(26, 180, 11, x => above.Stroke(Shape.Line(x, -26, x, 26), Palette.Shadow, 2));
        above.Solid(Box(190, 200, -38, 38, 3), plate, AboveFine);
        above.Solid(Box(6, 14, -38, 38, 3), plate, AboveFine);
        if (left > 22)
            Cargo.CoalHeap(above, Box(16, left + 6, -27, 27, 5));
    }

    /// <summary>Spoked wheels that only carry.</summary>
    public void Wheels(float radius, params float[] axles)
    {
        foreach (float x in axles)
            Wheel(x, radius, weighted: false);
    }

    /// <summary>Driving wheels, joined by a coupling rod.</summary>
    public void Coupled(float radius, params float[] axles)
    {
        foreach (float x in axles)
            Wheel(x, radius, weighted: true);
        // At least one axle is needed, and the outermost two must come first and last, because the
        // rod is a single line between those pins. All pins share one radius and so one height,
        // which puts the middle ones on the line as well.
        var pins = axles.Select(x => CrankPin(x, radius)).ToArray();
        side.Rod(Shape.Line(pins[0].X, pins[0].Y, pins[^1].X, pins[^1].Y), Palette.Steel.Lighter(0.4f), 3.2f, Fine * 0.9f);
        foreach (var pin in pins)
            side.Solid(Shape.Circle(pin.X, pin.Y, 2.9f), Trim, Fine * 0.8f);
    }

    /// <summary>A cylinder at the point, driving the wheel of the given axle and radius.</summary>
    public void Piston(float x, float y, float axle, float radius, Colour? colour = null)
    {
        var pin = CrankPin(axle, radius);
        // The rod goes from the crank pin to a crosshead 20 units behind the cylinder and then
        // straight in. For a cylinder at 171 and a wheel of radius 20 at 126, that is from x =
        // 131.4 to 151 and on to 171. The cylinder is drawn later and hides the end.
        side.Rod(Shape.Line(pin.X, pin.Y, x - 20, y, x, y), Palette.Steel.Lighter(0.4f), 3, Fine * 0.9f);
        side.Solid(Shape.Circle(pin.X, pin.Y, 3.2f), Trim, Fine * 0.8f);
        side.Solid(Shape.Rect(x - 23, y - 3.5f, 6, 7, 1.5f), Trim, Fine * 0.8f);
        Lying(side, Shape.Rect(x - 11, y - 7.5f, 22, 15, 3), colour ?? Body, Bold * 0.85f);
        Lying(side, Shape.Rect(x - 12, y - 8, 4, 16, 2), Trim, Fine);
        Lying(side, Shape.Rect(x + 8, y - 8, 4, 16, 2), Trim, Fine);
    }

    /// <summary>The guard over the top of a large wheel.</summary>
    public void Splasher(float x, float radius, float floor)
    {
        // The guard is the part above the floor of a circle 4 units larger than the wheel.
        var guard = Shape.Circle(x, Rail - radius, radius + 4) & Box(0, Width, 0, floor);
        side.Solid(guard, Body, Bold);
        using (side.Inside(guard))
        {
            side.Stroke(Shape.Circle(x, Rail - radius, radius), Trim, 3.4f);
            for (int degrees = -60; degrees <= 60; degrees += 24)
                side.Fill(Shape.Ellipse(x, Rail - radius * 1.6f, 2.6f, radius * 0.22f).Rotated(degrees, x, Rail - radius), Shaded(Body, 0.65f));
        }
        // The outline is drawn again because the trim and slots inside can cover its inner half.
        side.Stroke(guard, Palette.Ink, Bold);
    }

    /// <summary>Sprung trucks, one centred on each point.</summary>
    public void Bogies(int axles, params float[] centres)
    {
        const float Radius = 10.5f, Pitch = 22, Y = Rail - Radius;
        // Half the distance between the first and last axle: 0 for one, 11 for two and 22 for
        // three. A truck with two axles centred on 40 has its wheels at 29 and 51, 1 unit apart at
        // the rims.
        float reach = (axles - 1) * Pitch / 2;
        foreach (float centre in centres)
        {
            Repeat(centre - reach, centre + reach, Pitch, x =>
            {
                side.Solid(Shape.Circle(x, Y, Radius), Palette.Steel, Bold * 0.9f);
                side.Fill(Shape.Circle(x, Y, Radius - 3.4f), Shaded(livery.Wheel, 0.45f));
            });
            side.Solid(Box(centre - reach - 7, centre + reach + 7, Y - 6, Y + 1, 3), Shaded(livery.Wheel, 0.15f), Fine);
            Repeat(centre - reach, centre + reach, Pitch, x => side.Solid(Shape.Circle(x, Y, 3.6f), Trim, Fine));
            // Starting half a pitch in puts a spring midway between each pair of axles.
            Repeat(centre - reach + Pitch / 2, centre + reach, Pitch, x =>
                side.Stroke(Shape.Line(x - 3, Y - 5, x + 3, Y - 3.5f, x - 3, Y - 2, x + 3, Y - 0.5f), Palette.Ink, 1.2f));
        }
    }

    public void BellyTank(float left, float right, Colour? colour = null)
    {
        Lying(side, Box(left, right, 108, 127, 6), colour ?? Palette.Iron.Lighter(0.15f), Bold * 0.85f);
        // The pitch makes two seams, each 7 units in from an end. The right limit lies 1 unit
        // beyond the second seam, so rounding cannot drop it.
        Seams(left + 7, right - 6, 110, 125, right - left - 14);
    }

    public void Cowcatcher(float left, float top, float length = 22, Colour? colour = null)
    {
        float right = left + length;
        var paint = colour ?? livery.Wheel;
        side.Solid(Shape.Polygon(left, top, left + length * 0.35f, top, right, 129, left, 129), paint, Bold * 0.9f);
        // Gives three bars, at 0.25, 0.5 and 0.75 of the width. Each starts at its share of the
        // narrow top edge and ends at the same share of the full length, so the bars fan out.
        for (float along = 0.25f; along < 0.9f; along += 0.25f)
            side.Stroke(Shape.Line(left + length * 0.35f * along, top + 4, left + length * along, 127), Shaded(paint, 0.65f), 1.6f);
        // The overhead shape has a fixed place at the nose and ignores left and length.
        above.Solid(Shape.Polygon(188, -34, 198, -26, 208, 0, 198, 26, 188, 34), paint, AboveFine);
    }

    /// <summary>The glowing magnets of a train that floats.</summary>
    public void Levitators(float left, float right, Colour light)
    {
        side.Fill(Box(left, right, 120, 131, 6), light, blur: 3);
        // Five magnets fit whatever the length: from 20 to 180 the pitch is 33 and they stand at
        // 34, 67, 100, 133 and 166. The span has to be more than 28, or the pitch is no longer
        // positive.
        Repeat(left + 14, right - 12, (right - left - 28) / 4, x =>
        {
            side.Shade(Shape.Polygon(x - 9, 120, x + 9, 120, x + 13, 134, x - 13, 134), Colour.White, light, light.WithAlpha(0.1f));
            side.Solid(Shape.Rect(x - 12, 108, 24, 14, 5), Palette.Iron, Bold * 0.85f);
            side.Stroke(Shape.Line(x - 6, 118, x + 6, 118), light, 2.4f);
        });
    }

    /// <summary>
    /// The factors 0.6 and 0.8 form a unit direction, so the pin lies exactly CrankThrow times the
    /// radius from the axle, forward and down. A radius of 20 gives offsets of 5.4 and 7.2, a
    /// distance of 9.
    /// </summary>
    static Vector2 CrankPin(float x, float radius) => new(x + radius * CrankThrow * 0.6f, Rail - radius + radius * CrankThrow * 0.8f);

    void Wheel(float x, float radius, bool weighted)
    {
        float y = Rail - radius;
        // The tyre is a quarter of the radius, held between 3.2 and 5: a radius of 10 gives 3.2
        // and leaves 6.8 inside, and 20 gives 5 and leaves 15.
        float inner = radius - Math.Clamp(radius * 0.25f, 3.2f, 5);
        side.Solid(Shape.Circle(x, y, radius), Palette.Steel, Bold * 0.9f);
        side.Fill(Shape.Circle(x, y, inner), Shaded(livery.Wheel, 0.88f));
        int spokes = radius < 12 ? 4 : radius < 22 ? 5 : 7;
        for (int i = 0; i < spokes; i++)
            side.Stroke(Shape.Line(x - inner, y, x + inner, y).Rotated(10 + i * 180f / spokes, x, y), livery.Wheel, radius < 15 ? 1.4f : 2);
        // The counterweight is the top slice of the disc turned by -37 degrees. This matches the
        // slant of CrankPin's 0.6 and 0.8 and sets the weight across the axle from the pin, so a
        // change to one calls for a change to the other.
        if (weighted)
            side.Fill((Shape.Circle(x, y, inner) & Box(0, Width, 0, y - inner * 0.68f)).Rotated(-37, x, y), livery.Wheel);
        side.Stroke(Shape.Circle(x, y, inner), livery.Wheel, radius < 12 ? 2 : 3);
        side.Solid(Shape.Circle(x, y, 1.5f + radius * 0.15f), Trim, Fine * 0.8f);
    }
}
