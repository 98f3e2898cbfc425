using SkiaSharp;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Map;

/// <summary>Measures along a line: a track, a river or a lane.</summary>
static class Course
{
    /// <summary>Evenly spaced places, about <paramref name="spacing"/> apart and half a step in from the ends.</summary>
    public static List<(Vector2 At, Vector2 Across)> Steps(this Shape line, float spacing)
    {
        using var measure = new SKPathMeasure(line.Outline, false, 4);
        int count = (int)MathF.Round(measure.Length / spacing);
        var steps = new List<(Vector2, Vector2)>(count);
        for (int i = 0; i < count; i++)
        {
            measure.GetPositionAndTangent((i + 0.5f) * measure.Length / count, out var at, out var along);
            steps.Add((new Vector2(at.X, at.Y), new Vector2(-along.Y, along.X)));
        }
        return steps;
    }

    public static Shape Beside(this Shape line, float offset) => Through(line.Steps(1.5f).Select(step => step.At + step.Across * offset));

    public static Shape Through(params IEnumerable<Vector2> points) => Line([.. points.SelectMany(point => new[] { point.X, point.Y })]);
}
