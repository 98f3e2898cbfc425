/*
 * Draws steam fittings, many of them as a side view plus a matching shape on the centre line from
 * above. Lying shades what lies along the engine, Standing shades what stands upright, and
 * KnobAbove gives round parts their top view. Within a method the pieces go down from back to
 * front, so a later one hides the joints and cut edges of those before it. Where side.At moves the
 * origin, it moves the side sheet only, so drawing on the above sheet still needs the real x.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Trains;

/// <summary>Boilers, cabs, tenders and their fittings.</summary>
sealed partial class Workshop
{
    /// <summary>A banded boiler with its axis at <paramref name="y"/> and a smokebox at the front.</summary>
    public void Boiler(float left, float right, float y, float radius, Colour? colour = null, Colour? smokebox = null,
        float smokeboxLength = 22)
    {
        float join = right - smokeboxLength;
        // Bands are spaced near 24 with at least two gaps. From left 40 to a join at 140 the pitch
        // is 25, with bands at 65, 90, 115 and 140; the last one covers the edge of the smokebox.
        float pitch = (join - left) / Math.Max(2, MathF.Round((join - left) / 24));
        var soot = smokebox ?? Palette.Iron;
        // A dark block reaching down to 103 or lower fills the space beneath the boiler. It is
        // drawn first so that the barrel covers its upper part.
        side.Flat(Box(left + 2, right - 4, y, Math.Max(y + radius, 103)), Underside, Bold);
        // The same steps serve both sheets; from above the axis is the centre line and the barrel
        // is 7 wider on each side.
        foreach (var (sheet, axis, girth, line) in new[] { (side, y, radius, Bold), (above, 0f, radius + 7, AboveBold) })
        {
            // The order matters: the door hides half of this knob, the barrel hides the rear of
            // the door, and smokebox and bands go over the barrel.
            sheet.Solid(Shape.Circle(right + 6, axis, 2.6f), Trim, line * 0.6f);
            Lying(sheet, Shape.Ellipse(right - 2, axis, 8, girth * 0.85f), soot, line);
            Lying(sheet, Box(left, right, axis - girth, axis + girth, 4), colour ?? Body, line);
            Lying(sheet, Box(join, right, axis - girth - 1, axis + girth + 1, 3), soot, line);
            Repeat(left + pitch, join, pitch, x => Lying(sheet, Box(x - 2.2f, x + 2.2f, axis - girth, axis + girth, 1), Trim, line * 0.4f));
        }
        side.Rod(Shape.Line(left + 4, y - radius * 0.1f, right - 7, y - radius * 0.1f), Palette.Steel.Lighter(0.5f), 1.5f, Fine * 0.55f);
    }

    /// <summary>A round, upright boiler or firebox of any outline.</summary>
    public void Vessel(string path, Colour colour)
    {
        var shape = Shape.Path(path);
        Standing(shape, colour);
        // Extends 6 beyond the vessel's half width but stops at 36, so a vessel 40 wide gives a
        // radius of 26.
        KnobAbove(shape.Bounds.MidX, Math.Min(36, shape.Bounds.Width / 2 + 6), colour);
    }

    public void Chimney(float x, float foot, float top, Stack stack, float width = 13, Colour? colour = null)
    {
        float half = width / 2;
        // With the usual width of 13, a balloon or diamond stack widens to a radius of 17.5 and
        // the others to 10.
        float flare = stack is Stack.Balloon or Stack.Diamond ? half + 11 : half + 3.5f;
        var paint = colour ?? Palette.Iron;
        // Pairs of radius and y from the foot upwards; Turned mirrors them about x. A raked stack
        // is not symmetrical, so it ignores these and has its own polygon below.
        float[] outline = stack switch
        {
            Stack.Balloon => [half, foot, half, foot - 7, flare, top + 9, flare - 4, top],
            Stack.Diamond => [half, foot, half, top + 22, flare, top + 11, half + 1, top],
            _ => [half + 3, foot, half, foot - 4, half + 0.8f, top + 2],
        };
        var flue = stack == Stack.Raked
            ? Shape.Polygon(x - half - 12, foot, x - half - 5, top, x + half - 5, top, x + half + 4, foot)
            : Turned(x, outline);
        Standing(flue, paint);
        // Balloon and diamond stacks wear their band round the widest point, the others at the
        // top. The raked one has its rim centred 5 behind x, like the top of its flue.
        var (rim, rimColour) = stack switch
        {
            Stack.Capped => (Box(x - flare, x + flare, top, top + 7, 3), Trim),
            Stack.Balloon => (Box(x - flare - 1, x + flare + 1, top + 6, top + 11, 2), Trim),
            Stack.Diamond => (Box(x - flare - 1, x + flare + 1, top + 9, top + 13.5f, 2), Trim),
            Stack.Crown => (Shape.Polygon(x - half, top + 12, x - flare - 3, top, x - half / 2, top + 5, x, top - 1,
                x + half / 2, top + 5, x + flare + 3, top, x + half, top + 12), Trim),
            Stack.Raked => (Box(x - half - 7, x + half - 3, top - 1, top + 3, 2), Trim),
            _ => (Box(x - half - 2, x + half + 2, top, top + 4.5f, 2), paint.Lighter(0.15f)),
        };
        side.Solid(rim, rimColour, Fine * 1.2f);
        KnobAbove(x, flare + 5, rimColour);
        // The dark mouth is 5.5 smaller in radius than the knob beneath it, which leaves a ring in
        // the rim's colour.
        above.Fill(Shape.Circle(x, 0, flare - 0.5f), Palette.Ink);
    }

    public void Dome(float x, float foot, float height = 16, Colour? colour = null)
    {
        // Taller domes are also wider: the usual height of 16 gives a half width of 8.8.
        float half = 4 + height * 0.3f;
        using (side.At(x, foot))
        {
            // The box is rounded at all corners and reaches below the foot; keeping only what lies
            // above 0 leaves a round top on a flat base.
            var cap = Box(-half, half, -height, half, half) & Box(-half, half, -height, 0);
            Standing(cap + Shape.Polygon(-half - 3, 2, -half + 1, -4, half - 1, -4, half + 3, 2), colour ?? Trim);
        }
        // Outside the moved origin, with x given in full, because only the side sheet was moved.
        KnobAbove(x, half + 4, colour ?? Trim);
    }

    public void Bell(float x, float foot)
    {
        using (side.At(x, foot))
        {
            side.Rod(Shape.Path("M-9 0 V-11 Q-9 -19 0 -19 Q9 -19 9 -11 V0"), Palette.Wood, 1.2f, Fine * 0.6f);
            side.Flat(Shape.Circle(0, -3.5f, 1.6f), Palette.Gold, Fine * 0.7f);
            // Drawn after the clapper, so that only the clapper's lower end shows beneath the rim.
            side.Solid(Shape.Path("M-6 -4 Q-4 -6 -4 -11 Q0 -17 4 -11 Q4 -6 6 -4Z"), Palette.Gold, Fine * 0.9f);
        }
        KnobAbove(x, 7, Palette.Gold);
    }

    public void Whistle(float x, float foot)
    {
        side.Rod(Shape.Line(x, foot, x, foot - 6), Trim, 1.6f, Fine * 0.8f);
        side.Solid(Shape.Rect(x - 2.6f, foot - 14, 5.2f, 9, 2), Trim, Fine);
    }

    /// <summary>A big oil lamp standing on the point and shining forward.</summary>
    public void Lantern(float x, float foot, float size = 15, Colour? colour = null)
    {
        var paint = colour ?? Trim;
        // The glow may reach no further than the picture's right edge: at x 190 and size 15 its
        // centre is 197.5, so its radius drops from 15 to 10.5.
        side.Glow(x + size / 2, foot - size / 2, Math.Min(size, Width - x - size / 2), Lamplight.WithAlpha(0.8f));
        side.Solid(Shape.Rect(x - 2.5f, foot - size - 4, 5, 6, 2), Trim, Fine);
        side.Flat(Shape.Ellipse(x + size / 2, foot - size / 2, 3.6f, size * 0.42f), Lamplight, Fine);
        // The case covers the rear half of the lens, which is centred on the case's front edge.
        side.Solid(Shape.Rect(x - size / 2, foot - size, size, size, 2.5f), paint, Bold * 0.8f);
        side.Flat(Shape.Circle(x, foot - size / 2, size * 0.22f), Lamplight, Fine * 0.6f);
        above.Solid(Shape.Rect(x - 6, -9, 15, 18, 4), Lamplight, AboveFine);
    }

    public void Cab(float left, float right, float top, float floor, int windows = 1, Colour? colour = null)
    {
        // Windows take 36 percent of the cab's height, at most 22. A cab from 40 to 100 has them
        // from 49 to 70.6.
        float sill = top + 9 + Math.Min(22, (floor - top) * 0.36f);
        // Each window gets an equal share and is 4 narrower than it: two in a cab 56 wide have a
        // pitch of 24 and panes of 20. With no windows the pitch is infinite and Repeat draws
        // nothing.
        float pitch = (right - left - 8) / windows;
        side.Solid(Box(left, right, top + 2, floor, 3), colour ?? Body, Bold);
        side.Fill(Box(left + 1.4f, right - 1.4f, top + 2, top + 8), Palette.Shadow);
        Repeat(left + 4, right - 4 - pitch, pitch, x => Pane(Box(x + 2, x + pitch - 2, top + 9, sill, 4), framed: true));
        side.Stroke(Box(left + 5.5f, right - 5.5f, sill + 6, floor - 6, 2.5f), Accent, 1.8f);
        // Comes last to lie over the top of the walls, and also supplies all that is seen of the
        // cab from above.
        Canopy(left - 5, right + 5, top);
    }

    /// <summary>An arched roof whose eaves are at <paramref name="y"/>.</summary>
    public void Canopy(float left, float right, float y)
    {
        float middle = (left + right) / 2;
        // Cutting the ellipse at the eaves keeps its upper half, an arch 7 high. The board drawn
        // next hides the cut.
        side.Solid(Shape.Ellipse(middle, y, middle - left - 2, 7) & Box(left, right, 0, y), Roof, Bold * 0.9f);
        side.Solid(Box(left, right, y - 1.5f, y + 4, 2.5f), Roof, Bold * 0.9f);
        Lying(above, Box(left + 2, right - 2, -40, 40, 8), Body, AboveBold);
        Lying(above, Box(left + 8, right - 8, -27, 27, 5), Roof, AboveFine);
        above.Solid(Shape.Rect(middle - 7, -10, 14, 20, 3), Trim, AboveFine * 0.8f);
    }

    /// <summary>A lined water tank or casing.</summary>
    public void Tank(float left, float right, float top, float bottom, float radius = 4, Colour? colour = null)
    {
        side.Solid(Box(left, right, top, bottom, radius), colour ?? Body, Bold);
        side.Stroke(Box(left + 5, right - 5, top + 5, bottom - 5, Math.Max(2, radius - 4)), Accent, 1.8f);
        Lying(above, Box(left, right, -35, 35, 8), colour ?? Body, AboveBold);
        above.Stroke(Box(left + 7, right - 7, -26, 26, 5), Accent, AboveFine);
    }

    public void Bunker(float left, float right, float top, float bottom)
    {
        // Counts the lumps across calls of the lambda, so that neighbours differ in height and
        // angle.
        int lump = 0;
        Repeat(left + 7, right - 6, 6.5f, x =>
        {
            // The heap swells by 5 towards the middle and every second lump sits 3 lower. At the
            // centre that gives top - 7 or top - 4.
            float y = top - 2 - 5 * MathF.Sin((x - left) / (right - left) * MathF.PI) + lump % 2 * 3;
            side.Solid(Shape.Rect(x - 5, y - 5, 10, 13, 3).Rotated(25 + lump++ * 47, x, y), Underside, Fine);
        });
        // Drawn after the coal to hide the lower part of the lumps. It also paints the top view,
        // which the coal heap must then cover.
        Tank(left, right, top, bottom, 3);
        side.Solid(Box(left - 1.5f, right + 1.5f, top - 1, top + 3, 2), Trim, Fine);
        Cargo.CoalHeap(above, Box(left + 6, right - 6, -26, 26, 5));
    }

    public void Cask(float x, float floor, float height = 30)
    {
        float half = height * 0.42f;
        // The ellipse is taller than the cask and cut at both ends, which gives bulging sides and
        // flat ends. At height 30 the half width falls from 12.6 in the middle to about 9.8 at the
        // ends.
        var cask = Shape.Ellipse(x, floor - height / 2, half, height * 0.8f) & Box(0, Width, floor - height, floor);
        Standing(cask, Cargo.Timber);
        Seams(x - half / 2, x + half / 2, floor - height, floor, half / 2);
        foreach (float y in new[] { floor - height * 0.75f, floor - height * 0.25f })
            side.Stroke(Shape.Line(x - half + 1, y, x + half - 1, y), Palette.Iron, 2.6f);
        Cargo.CaskLid(above, x, 0, half + 6);
    }

    public void Woodpile(float left, float floor, int across)
    {
        for (int row = 0; row < across; row++)
        {
            for (int i = 0; i < across - row; i++)
            {
                // Each row has one log fewer and is moved half a log over, and rises 8.5, less
                // than a log's thickness, so that the logs nest. Three across makes 3 + 2 + 1
                // logs.
                float x = left + 5 + i * 10 + row * 5, y = floor - 5 - row * 8.5f;
                side.Flat(Shape.Circle(x, y, 5.2f), Cargo.Timber.Lighter(0.45f), Fine);
                side.Stroke(Shape.Circle(x, y, 2), Palette.Wood, 1);
            }
        }
        Repeat(left + 5, left + across * 10 - 5, 10, x => above.Solid(Shape.Rect(x - 5, -28, 10, 56, 4), Cargo.Timber, AboveFine));
    }

    public void Gauge(float x, float y)
    {
        side.Solid(Shape.Circle(x, y, 8), Trim, Fine);
        side.Flat(Shape.Circle(x, y, 5.2f), Colour.White, Fine * 0.5f);
        side.Stroke(Shape.Line(x, y, x + 2.6f, y - 2.6f), Palette.Red, 1.6f);
    }

    /// <summary>The outline of something turned on a lathe, from (radius, y) pairs.</summary>
    static Shape Turned(float x, float[] profile) => Shape.Polygon(
    [
        .. profile.Chunk(2).SelectMany(point => new[] { x + point[0], point[1] }),
        .. profile.Chunk(2).Reverse().SelectMany(point => new[] { x - point[0], point[1] }),
    ]);
}
