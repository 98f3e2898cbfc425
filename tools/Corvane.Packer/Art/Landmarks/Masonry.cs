/*
 * Builds the shapes of buildings and paints their surfaces. Block, Arch, Hip and the like only
 * return a Shape, which callers can join, cut or intersect before they hand it to a painter. Wall,
 * Roof, Dome and Pane take such a shape and fit their texture to its bounds, while methods such as
 * Doorway and Column place a ready-made part by its foot. Since y grows downwards, heights are
 * subtracted, and within a painter later strokes cover earlier ones.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Map.Props;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Map.Props.PropBrushes;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Landmarks;

/// <summary>Walls, roofs and openings. Unless said otherwise, (x, y) is the middle of a piece's bottom edge.</summary>
static class Masonry
{
    public static Shape Block(float x, float y, float width, float height, float radius = 1.5f) =>
        Rect(x - width / 2, y - height, width, height, radius);

    /// <summary>
    /// The rounded rectangle is one width longer than asked, so its lower round corners fall below
    /// y, where the block cuts them off. At 34 by 58 they start 17 below the foot.
    /// </summary>
    public static Shape Arch(float x, float y, float width, float height) =>
        Rect(x - width / 2, y - height, width, height + width, width / 2) & Block(x, y, width + 2, height + 2, 0);

    /// <summary>A roof seen from its long side; a ridge of 0 makes a gable.</summary>
    public static Shape Hip(float x, float y, float width, float height, float ridge = 0) =>
        Polygon(x - width / 2, y, x - ridge / 2, y - height, x + ridge / 2, y - height, x + width / 2, y);

    /// <summary>
    /// The control points, a seventh of the width from the middle, lie inside the straight slope,
    /// which makes the sides curve inwards.
    /// </summary>
    public static Shape Spire(float x, float y, float width, float height) =>
        Outline($"M{-width / 2} 0 Q{-width / 7} {-height * 0.4f} 0 {-height} Q{width / 7} {-height * 0.4f} {width / 2} 0Z").Moved(x, y);

    public static Shape Onion(float x, float y, float width, float height)
    {
        // Starts half a unit past the middle, so that the half and its mirror image overlap by 1
        // and join without a seam.
        var half = Outline($"M-0.5 0 H{width * 0.42f} C{width * 0.78f} {-height * 0.58f} {width * 0.1f} {-height * 0.66f} -0.5 {-height}Z");
        return (half + half.Mirrored(0)).Moved(x, y);
    }

    public static Shape Battlements(float x, float y, float width, float height, int merlons)
    {
        // Teeth and gaps are equally wide: 8 merlons leave 7 gaps, so a width of 216 gives 216 /
        // 15 = 14.4 each. The cuts start 1 above the top and are 9 high, hence 8 deep.
        float step = width / (2 * merlons - 1);
        return Enumerable.Range(0, merlons - 1)
            .Aggregate(Block(x, y, width, height), (wall, i) => wall - Rect(x - width / 2 + (2 * i + 1) * step, y - height - 1, step, 9));
    }

    /// <summary>
    /// Formats with the invariant culture; one that writes decimals with a comma would split a
    /// number in two within the path.
    /// </summary>
    public static Shape Outline(FormattableString path) => Shape.Path(FormattableString.Invariant(path));

    /// <summary>Evenly spaced values from one end to the other.</summary>
    public static IEnumerable<float> Spread(float from, float to, int count) =>
        Enumerable.Range(0, count).Select(i => float.Lerp(from, to, i / (count - 1f)));

    /// <summary>
    /// The wash of plain colour mutes the pattern before the joints go on. The shape minus itself
    /// moved left leaves a strip along the right edge, at most 7 wide and a sixth of a narrow wall,
    /// which becomes the shaded side.
    /// </summary>
    public static void Wall(this Sketch s, Shape shape, Material material) => s.Patterned(shape, material.Colour, () =>
    {
        var box = shape.Bounds;
        s.Fill(shape, material.Colour.WithAlpha(0.45f));
        Joints(s, shape, material);
        s.Fill(shape - shape.Moved(-Math.Min(7, box.Width / 6), 0), Ink.WithAlpha(0.13f));
    });

    public static void Roof(this Sketch s, Shape shape, Colour colour, float tile = 11) => s.Patterned(shape, colour, () =>
    {
        var box = shape.Bounds;
        int row = 0;
        for (float y = box.Bottom - tile * 0.6f; y > box.Top; y -= tile * 0.85f, row++)
        {
            // Odd rows start half a tile further left, so that the arcs of neighbouring rows are
            // staggered.
            for (float x = box.Left - row % 2 * tile / 2; x < box.Right; x += tile)
                s.Stroke(Outline($"M{x} {y - 3} q{tile / 2} {tile * 0.6f} {tile} 0"), Ink.WithAlpha(0.24f), 1.6f);
        }
        s.Fill(shape - shape.Moved(4, 4), White.WithAlpha(0.3f));
    });

    /// <summary>A ribbed, shining cap of metal.</summary>
    public static void Dome(this Sketch s, Shape shape, Colour colour) => s.Patterned(shape, colour, () =>
    {
        var box = shape.Bounds;
        s.ShadeAcross(shape, colour, colour.Lighter(0.55f), colour, colour, Lerp(colour, Ink, 0.3f));
        foreach (float share in new[] { 0.13f, 0.34f })
            s.Stroke(Ellipse(box.MidX, box.Bottom, box.Width * share, box.Height), Ink.WithAlpha(0.22f), 1.8f);
    });

    /// <summary>A cornice, with the shadow that it throws on the wall below.</summary>
    public static void Ledge(this Sketch s, float x, float y, float width, Colour colour, float height = 7)
    {
        s.Fill(Block(x, y + 5, width - 8, 6), Shadow);
        s.Solid(Block(x, y, width, height, 2.5f), colour, 2.4f);
    }

    public static void Pane(this Sketch s, Shape shape, bool lit = false, Colour? frame = null)
    {
        var box = shape.Bounds;
        var glass = lit ? Lamplight : Rgb(0x8FD0F5);
        if (frame is { } surround)
            s.Rod(shape, surround, 6, 1.3f);
        s.Shade(shape, glass.Lighter(0.6f), glass, lit ? Orange : glass.Darker(0.15f));
        using (s.Inside(shape))
        {
            s.Stroke(Line(box.Left, box.MidY + 3, box.MidX + 3, box.Top), White.WithAlpha(0.6f), 3.5f);
            // Two of the bars fall on the edges, so a width of 34 gives 4 bars with 2 of them
            // inside. The added 2 also keeps Spread from dividing by zero, which it would do for a
            // count of 1.
            foreach (float x in Spread(box.Left, box.Right, (int)(box.Width / 13) + 2))
                s.Stroke(Line(x, box.Top, x, box.Bottom), Ink.WithAlpha(0.55f), 1.6f);
            foreach (float y in Spread(box.Top, box.Bottom, (int)(box.Height / 17) + 2))
                s.Stroke(Line(box.Left, y, box.Right, y), Ink.WithAlpha(0.55f), 1.6f);
        }
        s.Stroke(shape, Ink, 2.2f);
    }

    public static void Doorway(this Sketch s, float x, float y, float width, float height, Colour colour, Colour? frame = null)
    {
        var door = Arch(x, y, width, height);
        if (frame is { } surround)
            s.Detail(Arch(x, y, width + 11, height + 6), surround);
        s.Solid(door, colour, 2.4f);
        // The block's foot is just above the point where the arch starts to curve, so the overlap
        // is the round window over the door.
        s.Detail(door & Block(x, y - height + width * 0.48f, width + 2, width), Lamplight);
        s.Stroke(Line(x, y, x, y - height), Ink, 1.8f);
        s.Dots(Gold, 1.8f, x - 4, y - height * 0.35f, x + 4, y - height * 0.35f);
    }

    public static void Column(this Sketch s, float x, float y, float height, Colour capital, float width = 9)
    {
        var shaft = Block(x, y, width, height);
        s.ShadeAcross(shaft, White, Cream, Cream.Darker(0.25f));
        s.Stroke(shaft, Ink, 2);
        s.Detail(Block(x, y, width + 5, 5), capital);
        s.Detail(Block(x, y - height + 5, width + 6, 6, 2.5f), capital);
    }

    public static void Balustrade(this Sketch s, float x, float y, float width, Colour rail, float height = 20)
    {
        foreach (float at in Spread(x - width / 2 + 5, x + width / 2 - 5, (int)(width / 13) + 1))
            s.Flat(Ellipse(at, y - height * 0.42f, 3.4f, height * 0.42f), Cream, 1.8f);
        s.Solid(Block(x, y - height + 6, width, 6, 3), rail, 2.2f);
    }

    /// <summary>A girder of zigzag braces between two chords.</summary>
    public static void Truss(this Sketch s, float x, float y, float width, float height, int bays, Colour colour, float gauge = 4)
    {
        // Odd corners are raised to the top. With a width of 80 and 4 bays there are 9 corners 10
        // apart, and the top chord runs from -30 to 30, between the first and last raised corners.
        var corners = Spread(x - width / 2, x + width / 2, 2 * bays + 1).SelectMany((at, i) => new[] { at, y - i % 2 * height });
        float inset = width / 2 - width / (2 * bays);
        s.Rod(Line([.. corners]), colour, gauge, 2);
        s.Rod(Line(x - width / 2, y, x - inset, y - height, x + inset, y - height, x + width / 2, y), colour.Lighter(0.15f), gauge + 2, 2.2f);
    }

    /// <summary>Two splayed legs with cross braces.</summary>
    public static void Trestle(this Sketch s, float x, float y, float width, float height, Colour colour, int storeys = 1)
    {
        float Half(float up) => width / 2 * (1 - 0.2f * up / height);
        for (int i = 0; i < storeys; i++)
        {
            float low = height * i / storeys + 5, high = height * (i + 1) / storeys;
            // One line runs from lower left to upper right, across to upper left and down to lower
            // right: a cross with a bar on top. The legs are painted later and cover its ends.
            var brace = Line(x - Half(low), y - low, x + Half(high), y - high, x - Half(high), y - high, x + Half(low), y - low);
            s.Rod(brace, colour.Darker(0.12f), 3.5f, 2);
        }
        foreach (int side in new[] { -1, 1 })
        {
            s.Rod(Line(x + side * Half(0), y - 3, x + side * Half(height), y - height), colour, 7, 2.4f);
            s.Detail(Block(x + side * Half(0), y + 3, 16, 8, 2), Stone);
        }
    }

    static void Joints(Sketch s, Shape shape, Material material)
    {
        var box = shape.Bounds;
        var joint = Ink.WithAlpha(material.Colour.G > 0.9f ? 0.12f : 0.22f);
        var random = new Random(5);
        // No course height means one course as high as the shape, so upright boards run from
        // bottom to top.
        float course = material.CourseHeight > 0 ? material.CourseHeight : box.Height;
        int row = 0;
        for (float y = box.Bottom; y > box.Top; y -= course, row++)
        {
            s.Stroke(Line(box.Left, y, box.Right, y), joint, 1.5f);
            // Besides leaving out upright joints, this keeps the loop below from repeating forever
            // with a step of 0.
            if (material.PieceLength == 0)
                continue;
            // Starts 20 pieces left of the middle, or 20.5 in odd rows, which staggers the joints
            // and centres them on the shape. That covers walls up to 40 pieces wide, 640 units for
            // brick.
            for (float x = box.MidX - (20 + row % 2 / 2f) * material.PieceLength; x < box.Right; x += material.PieceLength)
            {
                var piece = Rect(x, y - course, material.PieceLength, course);
                if (random.Next(4) == 0)
                    s.Fill(piece, random.Next(2) == 0 ? White.WithAlpha(0.2f) : Ink.WithAlpha(0.07f));
                s.Stroke(Line(x, y, x, y - course), joint, 1.5f);
            }
        }
    }
}
