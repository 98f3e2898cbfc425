/*
 * Extends Painter with shapes given by centre and size, where the engine's own rectangles start
 * from a corner. Patch and Spot are plain fills, while Block, Disc, Rod and Star add an edge in
 * Ink. Circles are squares whose corner radius is half their side, so they all end in the
 * rectangle calls of Patch and Block.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Host.Drawings;

/// <summary>Outlined shapes, placed by their centres. The host has no pictures: it must work before any bundle is in.</summary>
static class Brushes
{
    const float Outline = 5;

    public static void Patch(this Painter painter, float x, float y, float width, float height, Colour colour, float radius = 0) =>
        painter.FillRect(Around(x, y, width, height), colour, radius);

    public static void Block(this Painter painter, float x, float y, float width, float height, Colour colour, float radius = 6)
    {
        painter.Patch(x, y, width, height, colour, radius);
        painter.StrokeRect(Around(x, y, width, height), HouseColours.Ink, Outline, radius);
    }

    public static void Spot(this Painter painter, float x, float y, float radius, Colour colour) =>
        painter.Patch(x, y, 2 * radius, 2 * radius, colour, radius);

    public static void Disc(this Painter painter, float x, float y, float radius, Colour colour) =>
        painter.Block(x, y, 2 * radius, 2 * radius, colour, radius);

    public static void Rod(this Painter painter, Vector2 from, Vector2 to, Colour colour, float width)
    {
        // The ink line goes first and is wider by Outline on both sides, so what the coloured line
        // leaves uncovered is the edge.
        painter.DrawLine(from, to, HouseColours.Ink, width + 2 * Outline);
        painter.DrawLine(from, to, colour, width);
    }

    /// <summary>A five-pointed star with round tips.</summary>
    public static void Star(this Painter painter, float radius, Colour colour)
    {
        // All ink strokes come before any coloured one, or the ink of one stroke would cut across
        // another. At radius 50 the strokes are 30 and 20 wide. They leave a small hole in the
        // middle, which the spot fills.
        painter.Pentagram(radius, HouseColours.Ink, radius * 0.4f + 2 * Outline);
        painter.Pentagram(radius, colour, radius * 0.4f);
        painter.Spot(0, 0, radius * 0.4f, colour);
    }

    /// <summary>The unit vector that is a share of a full turn clockwise from straight up.</summary>
    public static Vector2 Heading(float turns)
    {
        // No turn gives (0, 1), a quarter turn gives (1, 0).
        var (sin, cos) = float.SinCosPi(2 * turns);
        return new Vector2(sin, cos);
    }

    static void Pentagram(this Painter painter, float radius, Colour colour, float width)
    {
        // Joins each tip to the next but one, which draws the star in five strokes. Past a full
        // turn Heading comes round again, so tips 3 and 4 need no wrapping.
        for (int tip = 0; tip < 5; tip++)
            painter.DrawLine(Heading(tip / 5f) * radius, Heading((tip + 2) / 5f) * radius, colour, width);
    }

    static Rect Around(float x, float y, float width, float height) =>
        new(new Vector2(x - width / 2, y - height / 2), new Vector2(width, height));
}
