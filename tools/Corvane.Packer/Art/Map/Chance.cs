using SkiaSharp;

namespace Corvane.Packer.Art.Map;

/// <summary>Ways to draw on a seeded <see cref="Random"/>.</summary>
static class Chance
{
    public static float Between(this Random random, float low, float high) => float.Lerp(low, high, random.NextSingle());

    public static T Pick<T>(this Random random, T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>A point in each cell of a grid over the area: an even scatter that shows no rows.</summary>
    public static IEnumerable<Vector2> Scatter(this Random random, SKRect area, float cell)
    {
        for (float y = area.Top; y < area.Bottom; y += cell)
        {
            for (float x = area.Left; x < area.Right; x += cell)
                yield return new Vector2(x + random.Between(0.1f, 0.9f) * cell, y + random.Between(0.1f, 0.9f) * cell);
        }
    }
}
