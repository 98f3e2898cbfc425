namespace Corvane.Game.Railway.Network.ZNPath;

/// <summary>A chain of cubic Bezier segments, as anchor, control, control, anchor, and so on.</summary>
public sealed partial class Path
{
    const float ShortestDirection = 0.00001f;
    const float PercentageSpacing = 0.01f;
    const float NearStart = 0.01f;
    const float NearEnd = 0.99f;

    /// <summary>Steps along a curve for each unit of its estimated length.</summary>
    const int LengthDivisions = 100;
    const int SpacingDivisions = 10;

    readonly List<Vector2> points;
    bool isClosed;
    bool autoSetControlPoints;

    /// <summary>One S-shaped segment about the centre.</summary>
    public Path(Vector2 centre) =>
        points = [centre - Vector2.UnitX, centre + new Vector2(-0.5f, 0.5f), centre + new Vector2(0.5f, -0.5f), centre + Vector2.UnitX];

    public Path(IEnumerable<Vector2> points) => this.points = [.. points];

    public int NumPoints => points.Count;

    public int NumSegments => points.Count / 3;

    public Vector2 this[int i] => points[i];

    public int LoopIndex(int i) => (i + points.Count) % points.Count;

    public int SegmentLoopIndex(int i) => (i + NumSegments) % NumSegments;

    public Vector2[] GetPointsInSegment(int i)
    {
        int first = 3 * SegmentLoopIndex(i);
        return [points[first], points[first + 1], points[first + 2], points[LoopIndex(first + 3)]];
    }

    /// <param name="spacing">Has no effect on the length.</param>
    public float GetSegmentLenght(int segmentIndex, float spacing, float resolution)
    {
        var segment = GetPointsInSegment(segmentIndex);
        var previous = segment[0];
        float length = 0;
        foreach (var point in Walk(segment, resolution * LengthDivisions, reverted: false))
        {
            length += Vector2.Distance(previous, point);
            previous = point;
        }
        return length;
    }

    /// <summary>Where travel along the path ends.</summary>
    public Vector2 GetLastPoint(bool reverted) => reverted || NumSegments == 0 ? points[0] : GetPointsInSegment(-1)[3];

    /// <param name="percentage">From 0 at the drawing start to 1 at its end.</param>
    public Vector2 GetPositionInPathWithPercentage(float percentage)
    {
        if (percentage is < NearStart or > NearEnd)
            return GetLastPoint(reverted: percentage < NearStart);
        var even = CalculateEvenlySpacedPoints(PercentageSpacing, 1);
        return even[(int)((even.Length - 1) * percentage)];
    }

    /// <summary>Points at an even distance along the whole path, in the order of travel.</summary>
    /// <param name="storedOffset">Starts this far short of the path, so that the spacing runs on from the path before.</param>
    /// <param name="lastEventPoint">The last even point of the path before.</param>
    public Vector2[] CalculateEvenlySpacedPoints(
        float spacing, float resolution, bool reverted = false, float storedOffset = 0, Vector2 lastEventPoint = default)
    {
        var previous = GetLastPoint(!reverted);
        if (storedOffset > 0)
            previous = GetBackwardStartPointWithOffset(previous, lastEventPoint, storedOffset);
        List<Vector2> even = [previous];
        float sinceLast = 0;
        for (int i = 0; i < NumSegments; i++)
        {
            var segment = GetPointsInSegment(reverted ? NumSegments - 1 - i : i);
            foreach (var point in Walk(segment, resolution * SpacingDivisions, reverted))
            {
                sinceLast += Vector2.Distance(previous, point);
                while (sinceLast >= spacing)
                {
                    sinceLast -= spacing;
                    previous = point + Unit(previous - point) * sinceLast;
                    even.Add(previous);
                }
                previous = point;
            }
        }
        return [.. even];
    }

    static Vector2 GetBackwardStartPointWithOffset(Vector2 start, Vector2 lastEventPoint, float offset) =>
        start - Unit(start - lastEventPoint) * offset;

    /// <summary>Points at equal steps of t, from the first step up to the far anchor.</summary>
    static IEnumerable<Vector2> Walk(Vector2[] p, float divisionsPerUnit, bool reverted)
    {
        float controlNet = Vector2.Distance(p[0], p[1]) + Vector2.Distance(p[1], p[2]) + Vector2.Distance(p[2], p[3]);
        int divisions = (int)MathF.Ceiling((Vector2.Distance(p[0], p[3]) + controlNet / 2) * divisionsPerUnit);
        for (int step = 1; step <= divisions; step++)
            yield return Bezier.EvaluateCubic(p[0], p[1], p[2], p[3], (float)(reverted ? divisions - step : step) / divisions);
    }

    static Vector2 Unit(Vector2 vector) => vector.Length() < ShortestDirection ? Vector2.Zero : Vector2.Normalize(vector);
}
