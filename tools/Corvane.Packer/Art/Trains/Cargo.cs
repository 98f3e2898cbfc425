/*
 * Paints loads from above out of small shaded shapes. Both heaps go through Heap, which fills a
 * bed, walks a grid across the hold and calls back to draw each lump, while CaskLid stacks its
 * shapes around a single centre.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Trains;

/// <summary>Loads seen from above, shared by tenders and wagons.</summary>
static class Cargo
{
    public static readonly Colour Timber = Colour.Rgb(0xB97C45);

    public static void CoalHeap(Sketch sketch, Shape hold) => Heap(sketch, hold, Palette.Ink, (x, y, turn) =>
        sketch.Solid(Shape.Rect(x - 7, y - 6, 14, 12, 3).Rotated(turn, x, y), Palette.Iron, 2));

    public static void CoinHeap(Sketch sketch, Shape hold) => Heap(sketch, hold, Palette.Wood, (x, y, turn) =>
    {
        // The random turn, 0 to 89, serves as brightness here, lightening the gold by 0 to 0.445.
        sketch.Solid(Shape.Circle(x, y, 9), Palette.Gold.Lighter(turn / 200f), 2);
        sketch.Stroke(Shape.Circle(x, y, 4.5f), Palette.Cream, 1.6f);
    });

    public static void CaskLid(Sketch sketch, float x, float y, float radius)
    {
        sketch.Solid(Shape.Circle(x, y, radius), Palette.Wood, 3);
        sketch.Flat(Shape.Circle(x, y, radius - 5), Timber.Lighter(0.3f), 2);
        sketch.Stroke(Shape.Line(x - radius + 6, y, x + radius - 6, y), Palette.Wood, 2);
    }

    static void Heap(Sketch sketch, Shape hold, Colour bed, Action<float, float, int> lump)
    {
        const int Pitch = 13;
        // A constant seed repeats the same heap for the same hold instead of reshuffling it on
        // each run.
        var random = new Random(7);
        var bounds = hold.Bounds;
        sketch.Fill(hold, bed);
        using (sketch.Inside(hold))
        {
            for (float x = bounds.Left + 4; x < bounds.Right + 4; x += Pitch)
            {
                // Next excludes its upper bound, so a lump shifts by -3 to 3 from its grid point.
                for (float y = bounds.Top + 6; y < bounds.Bottom + 4; y += Pitch)
                    lump(x + random.Next(-3, 4), y + random.Next(-3, 4), random.Next(90));
            }
        }
        // Stroked after the clip is lifted, so lumps can't cover the rim and its full width shows.
        sketch.Stroke(hold, Palette.Ink, 3);
    }
}
