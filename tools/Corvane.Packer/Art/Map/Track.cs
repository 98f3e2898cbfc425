/*
 * Paints the railway bed, sleepers and rails along Bézier curves read from data/railway.json. The
 * curves are read once, when a Track is made, and the painting steps share them through Segments.
 * Paint works from the ground up: three bed strokes, gravel, sleepers, then rails. Rails is
 * static, so it can also draw curves that don't come from the file.
 */
using Corvane.Engine.Graphics;
using Corvane.Packer.Art.Map.Props;
using SkiaSharp;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Palette;

namespace Corvane.Packer.Art.Map;

/// <summary>The railway, drawn from the curves that the trains follow. The origin is the middle of the canvas.</summary>
sealed class Track(ContentFolder content)
{
    const float BallastWidth = 72;
    const float HalfGauge = 14;
    const float SleeperSpacing = 23;
    const float HalfSleeper = 24;

    public IReadOnlyList<Shape> Segments { get; } = ReadSegments(content);

    public static void Rails(Sketch s, IReadOnlyList<Shape> rails)
    {
        // The colour loop is the outer one, so the dark edges of all the rails are down before any
        // bright top. The other way round, a later rail's edge would cut across an earlier top
        // where they meet.
        foreach (var (colour, width) in new[] { (Iron, 7.5f), (Steel.Lighter(0.45f), 3.4f) })
        {
            foreach (var rail in rails)
                s.Stroke(rail, colour, width);
        }
    }

    public void Paint(Sketch s, MapTheme theme, Colour ground)
    {
        // The strokes narrow from 82 to 72 to 65, so each leaves a rim of the one before: 5 units
        // a side, then 3.5.
        Bed(s, Lerp(ground, Ink, 0.13f), BallastWidth + 10);
        Bed(s, Lerp(theme.Ballast, Ink, 0.2f), BallastWidth);
        Bed(s, theme.Ballast, BallastWidth - 7);
        Gravel(s, theme.Ballast);
        foreach (var sleeper in Sleepers())
        {
            s.Stroke(sleeper.Moved(0, 1.5f), Lerp(theme.Sleeper, Ink, 0.45f), 9.5f);
            s.Stroke(sleeper, theme.Sleeper.Lighter(0.08f), 8);
        }
        Rails(s, [.. Segments.SelectMany(segment => new[] { segment.Beside(-HalfGauge), segment.Beside(HalfGauge) })]);
    }

    void Bed(Sketch s, Colour colour, float width)
    {
        foreach (var segment in Segments)
            s.Stroke(segment, colour, width);
    }

    void Gravel(Sketch s, Colour ballast)
    {
        // The fixed seed gives the same stones on each run, as long as the order and number of the
        // random calls stay the same.
        var random = new Random(3);
        foreach (var (at, across) in Segments.SelectMany(segment => segment.Steps(4)))
        {
            var stone = at + across * random.Between(-31, 31);
            s.Dots(random.Next(2) == 0 ? ballast.Lighter(0.35f) : ballast.Darker(0.14f), random.Between(1.5f, 2.8f), stone.X, stone.Y);
        }
    }

    /// <summary>Where two tracks run so close that their sleepers would cross, one long timber carries both.</summary>
    IEnumerable<Shape> Sleepers()
    {
        var all = Segments
            .SelectMany((segment, index) => segment.Steps(SleeperSpacing).Select(step => (Segment: index, step.At, step.Across)))
            .ToList();
        // Each pair comes from two different segments, once only, with centres less than 58 apart.
        // They must nearly coincide or lie side by side, not one behind the other along the track.
        // The distance test under 5 comes first, so a zero gap is accepted without being
        // normalised. Nearest pairs come first.
        var pairs =
            from a in all
            from b in all
            where a.Segment < b.Segment
            let gap = b.At - a.At
            where gap.Length() < 2 * HalfSleeper + 10
                && (gap.Length() < 5 || MathF.Abs(Vector2.Dot(Vector2.Normalize(gap), a.Across)) > 0.75f)
            orderby gap.Length()
            select (a, b);
        var single = all.ToHashSet();
        foreach (var (a, b) in pairs)
        {
            if (!single.Contains(a) || !single.Contains(b))
                continue;
            single.ExceptWith([a, b]);
            // Each end points away from the other track. With centres at x 0 and 40, the timber
            // runs from -24 to 64.
            var outOfA = a.Across * (Vector2.Dot(a.Across, b.At - a.At) > 0 ? -1 : 1);
            var outOfB = b.Across * (Vector2.Dot(b.Across, outOfA) > 0 ? -1 : 1);
            yield return Course.Through(a.At + outOfA * HalfSleeper, b.At + outOfB * HalfSleeper);
        }
        foreach (var (_, at, across) in all.Where(single.Contains))
            yield return Course.Through(at - across * HalfSleeper, at + across * HalfSleeper);
    }

    static List<Shape> ReadSegments(ContentFolder content)
    {
        var railway = content.ReadJson("data/railway.json");
        // World units are scaled to canvas units, and y is negated below because it grows
        // downwards on the canvas.
        float scale = railway.GetProperty("canvasUnitsPerWorldUnit").GetSingle();
        return
        [
            .. railway.GetProperty("segments").EnumerateArray().Select(segment => Curve(
                [.. segment.GetProperty("bezier").EnumerateArray()
                    .Select(p => new SKPoint(p[0].GetSingle() * scale, -p[1].GetSingle() * scale))])),
        ];
    }

    /// <summary>
    /// Needs one start point and then three points for each cubic, so 4, 7, 10 and so on; a shorter
    /// last group fails on its index.
    /// </summary>
    static Shape Curve(SKPoint[] points)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        foreach (var span in points[1..].Chunk(3))
            builder.CubicTo(span[0], span[1], span[2]);
        return new Shape(builder.Detach());
    }
}
