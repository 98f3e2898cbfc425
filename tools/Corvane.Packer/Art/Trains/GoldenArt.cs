/*
 * Yields the pictures that show the golden train being built: a washed blueprint, three drawings
 * for each part, and last the finished train with halo and sparkles. The drawings hold callbacks,
 * which reach the train through Paint, where livery and pen are set. The side views share one
 * scale, so an overlay lines up with its stage.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Trains;

/// <summary>The golden train's stages of building, the highlight of each new part, and the parts alone.</summary>
public sealed class GoldenArt : IArtFamily
{
    const float StageScale = 3.75f;
    const float Pen = 0.62f;
    const int PartSize = 440;

    static readonly (float X, float Y, float Radius)[] Sparkles =
        [(66, 16, 9), (112, 12, 6), (100, 53, 8), (141, 22, 5), (197, 80, 8), (14, 66, 7), (172, 12, 8), (127, 99, 6), (48, 100, 5)];

    public IEnumerable<Drawing> Draw(ContentFolder content)
    {
        int total = GoldenTrain.Parts.Length;
        yield return TrainArt.SideView("golden/blueprint", StageScale, Blueprint);
        for (int i = 0; i < total; i++)
        {
            var part = GoldenTrain.Parts[i];
            // Copied on each turn because a for loop shares one i among its lambdas, which may run
            // after the loop has moved on. With i = 0 the stage shows one part; stage_9 shows all
            // ten, and stage_10 is the finished picture.
            int count = i + 1;
            yield return TrainArt.SideView($"golden/stage_{i}", StageScale, sketch => Paint(sketch, w => GoldenTrain.Assemble(w, count)));
            yield return TrainArt.SideView($"golden/overlay_{i}", StageScale, sketch => Highlight(sketch, part)) with { Density = 0.4f };
            yield return new Drawing($"golden/part_{i}", PartSize, PartSize, sketch => Alone(sketch, part));
        }
        yield return TrainArt.SideView($"golden/stage_{total}", StageScale, Finished);
    }

    static void Paint(Sketch sketch, Action<Workshop> build, float pen = Pen) =>
        Workshop.DrawSide(sketch, GoldenTrain.Design.Livery, build, pen);

    /// <summary>Stands behind the stages and shows what is still to be built.</summary>
    static void Blueprint(Sketch sketch) =>
        Effects.Washed(sketch, Palette.Blue.Lighter(0.45f).WithAlpha(0.72f), 0.55f, () => Paint(sketch, GoldenTrain.Design.Build));

    static void Highlight(Sketch sketch, GoldenTrain.Part part)
    {
        using (sketch.Silhouette(Colour.White))
            Paint(sketch, part.Build);
    }

    static void Finished(Sketch sketch)
    {
        Effects.Halo(sketch, Palette.Gold.Lighter(0.55f), 1.5f, 1, () => Paint(sketch, GoldenTrain.Design.Build));
        Paint(sketch, GoldenTrain.Design.Build);
        foreach (var (x, y, radius) in Sparkles)
            Effects.Sparkle(sketch, x, y, radius);
    }

    static void Alone(Sketch sketch, GoldenTrain.Part part)
    {
        const float Centre = PartSize / 2f;
        // A Span of 44 gives a scale of 10, and 184 gives about 2.4. The pen below is divided by
        // it to keep lines even, with a cap of 1 that takes effect for Spans of 130 and up.
        float scale = PartSize / part.Span;
        sketch.Glow(Centre, Centre, Centre, Palette.Gold.Lighter(0.5f).WithAlpha(0.75f));
        // The inner shift brings (X, Y) to the origin before the outer one scales, tilts and
        // centres it. Swapped, the part would turn about the wrong point.
        using (sketch.At(Centre, Centre, scale, degrees: part.Span > 100 ? -24 : 0))
        using (sketch.At(-part.X, -part.Y))
            Paint(sketch, part.Build, pen: Math.Min(1, 3.4f / scale));
        Effects.Sparkle(sketch, 70, 80, 36);
        Effects.Sparkle(sketch, 384, 356, 26);
    }
}
