/*
 * Produces ten drawings: four gift faces at size 120, the same four at 140 with halos, then a
 * burst and a cloud. Draw only pairs names, sizes and paint methods, and the painting happens when
 * a Drawing runs the delegate that Centred wraps around it. Centred moves the origin to the middle
 * of the canvas, so the paint methods use coordinates on both sides of zero. In each of them later
 * calls cover earlier ones, which makes the order of calls the stacking order.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Trains;

/// <summary>The gifts that turn up on the rails, their selection outlines, and the burst and cloud of taking one.</summary>
public sealed class RailGiftArt : IArtFamily
{
    const int FaceSize = 120;
    const int SelectedSize = 140;

    /// <summary>
    /// Each name becomes part of a drawing's path, as in gifts/coins and gifts/coins_selected, so
    /// renaming an entry renames two pictures.
    /// </summary>
    static readonly (string Name, Action<Sketch> Paint)[] Faces =
        [("coins", Crate), ("train", ToyTrain), ("vault", Vault), ("promo", Promotion)];

    public IEnumerable<Drawing> Draw(ContentFolder content)
    {
        foreach (var (name, paint) in Faces)
        {
            yield return Centred(name, FaceSize, paint);
            // The face keeps its size on the larger canvas: 140 against 120 leaves 10 more units
            // on each side for the halos. The white halo is drawn second so that it lies over the
            // gold one.
            yield return Centred($"{name}_selected", SelectedSize, sketch =>
            {
                Effects.Halo(sketch, Palette.Gold, 9, 1.5f, () => paint(sketch));
                Effects.Halo(sketch, Colour.White, 5.5f, 0.3f, () => paint(sketch));
            });
        }
        yield return Centred("boom", 140, Burst);
        yield return Centred("cloud", 260, Cloud);
    }

    static Drawing Centred(string name, int size, Action<Sketch> paint) => new($"gifts/{name}", size, size, sketch =>
    {
        using (sketch.At(size / 2f, size / 2f))
            paint(sketch);
    });

    static void Coin(Sketch sketch, float x, float y, float radius)
    {
        sketch.Solid(Shape.Circle(x, y, radius), Palette.Gold, 2.8f);
        sketch.Fill(Shape.Circle(x, y, radius * 0.6f), Palette.Gold.Lighter(0.45f));
        sketch.Stroke(Shape.Circle(x, y, radius * 0.6f), Palette.Gold.Darker(0.25f), 1.6f);
    }

    static void Crate(Sketch sketch)
    {
        foreach (var (x, y) in new[] { (0, -36), (-17, -26), (18, -27), (-29, -12), (30, -12), (-9, -14), (11, -12) })
            Coin(sketch, x, y, 13);
        // The box goes on after the loose coins, whose lower edges reach y = 1 at most, so its top
        // edge at -8 hides their undersides and they seem to lie inside.
        sketch.Solid(Shape.Rect(-42, -8, 84, 56, 4), Cargo.Timber.Darker(0.12f));
        foreach (int y in new[] { 13, 27 })
            sketch.Stroke(Shape.Line(-40, y, 40, y), Palette.Shadow, 2.4f);
        sketch.Rod(Shape.Line(-34, 40, 34, 0), Cargo.Timber.Lighter(0.15f), 8, 2);
        // Subtracting the inner rectangle leaves a border 11 units wide on all four sides, which
        // covers the ends of the diagonal brace drawn just before it.
        sketch.Solid(Shape.Rect(-45, -10, 90, 60, 4) - Shape.Rect(-34, 1, 68, 38), Cargo.Timber.Lighter(0.2f), 3);
        foreach (var (x, y) in new[] { (-39, -4), (39, -4), (-39, 44), (39, 44) })
            sketch.Fill(Shape.Circle(x, y, 2), Palette.Iron);
        Coin(sketch, 0, 20, 14);
        Effects.Sparkle(sketch, 25, -38, 11);
    }

    static void ToyTrain(Sketch sketch)
    {
        var toy = Pioneers.Toy;
        sketch.Solid(Shape.Polygon(-40, 14, -53, -2, 53, -2, 40, 14), Palette.Blue.Darker(0.3f), 3);
        using (sketch.At(-60, -60, 0.58f))
            Workshop.DrawSide(sketch, toy.Livery, toy.Build, pen: 1.5f);
        sketch.Solid(Shape.Rect(-42, 12, 84, 38, 5), Palette.Blue.Lighter(0.15f));
        sketch.Solid(Shape.Rect(-42, 25, 84, 12), Palette.Gold, 2.4f);
        sketch.Solid(Shape.Path("M0 31 C-28 4 -28 58 0 31 C28 4 28 58 0 31Z"), Palette.Gold, 2.6f);
        sketch.Solid(Shape.Circle(0, 31, 5.5f), Palette.Gold, 2.6f);
    }

    static void Vault(Sketch sketch)
    {
        sketch.Solid(Shape.Rect(-35, 38, 16, 13, 3) + Shape.Rect(19, 38, 16, 13, 3), Palette.Iron, 3);
        foreach (var (x, y) in new[] { (-22, -37), (22, -37), (0, -42) })
            Coin(sketch, x, y, 12);
        // The body ends at y = 44 and hides the top 6 units of the feet, which run from 38 to 51.
        // It also covers the lower half of the coins behind its top edge at -35.
        sketch.Solid(Shape.Rect(-44, -35, 88, 79, 10), Palette.Purple);
        sketch.Solid(Shape.Rect(-34, -26, 68, 61, 6), Palette.Steel, 2.6f);
        foreach (int y in new[] { -17, 13 })
            sketch.Solid(Shape.Rect(-39, y, 9, 13, 3), Palette.Gold, 2.2f);
        // Each rod runs right through the hub at (3, 4), so turns of 0, 60 and 120 degrees give
        // six spokes, and going on past 180 would only repeat them.
        for (int degrees = 0; degrees < 180; degrees += 60)
            sketch.Rod(Shape.Line(-19, 4, 25, 4).Rotated(degrees, 3, 4), Palette.Gold, 4.4f, 2.2f);
        Coin(sketch, 3, 4, 15);
        Effects.Sparkle(sketch, 38, -32, 12);
    }

    static void Promotion(Sketch sketch)
    {
        using (sketch.At(0, 4))
            GiftBox.Wrapped(sketch, Palette.Pink, Colour.Rgb(0x7FE8E0));
        sketch.Solid(Shape.Star(0, 25, 22, 11), Palette.Gold, 3);
        Effects.Sparkle(sketch, -40, -36, 11);
    }

    static void Burst(Sketch sketch)
    {
        sketch.Radial(Shape.Star(0, 0, 67, 36, 12), 0, 0, 67, Colour.White, Palette.Gold.Lighter(0.4f), Palette.Orange);
        sketch.Fill(Shape.Star(0, 0, 42, 22, 8), Colour.White);
    }

    static void Cloud(Sketch sketch)
    {
        const int Puffs = 10;
        // Ten circles are joined to the core at steps of 36 degrees, with radii of 39 and 32 in
        // turn. The count has to stay even, or two large puffs would meet where the ring closes.
        // The furthest edge is 86 + 39 = 125 from the centre, inside the half canvas of 130.
        var cloud = Enumerable.Range(0, Puffs).Aggregate(
            Shape.Circle(0, 0, 92), (all, i) => all + Shape.Circle(0, -86, i % 2 == 0 ? 39 : 32).Rotated(i * 360f / Puffs, 0, 0));
        sketch.Radial(cloud, 0, 0, 126, Colour.White, Colour.White, Palette.Cream, Palette.Gold.Lighter(0.55f));
        sketch.Stroke(cloud, Palette.Ink, Sketch.OutlineWidth);
    }
}
