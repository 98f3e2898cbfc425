/*
 * Turns landmarks into named pictures: a building site, and for levels 1 to 8 the map layers, a
 * showcase and a blueprint. Framed fits a landmark's own coordinates into a picture, and Whole
 * paints back and front together where no train has to pass between them. Showcase sets the result
 * on a meadow with a piece of track. Blueprint runs that same Showcase through a colour filter, so
 * a change to the showcase shows in both.
 */
using Corvane.Packer.Art.Map;
using Corvane.Packer.Art.Map.Props;
using SkiaSharp;
using static Corvane.Engine.Graphics.Colour;
using static Corvane.Packer.Art.Palette;
using static Corvane.Packer.Art.Shape;

namespace Corvane.Packer.Art.Landmarks;

/// <summary>Each landmark's building site, and for each of its levels the layers on the map, a showcase and a blueprint.</summary>
public sealed class LandmarkArt : IArtFamily
{
    /// <summary>A colour matrix that turns outlines white and everything light blue.</summary>
    static readonly float[] BlueInks =
    [
        -0.25f, -0.5f, -0.1f, 0, 0.84f,
        -0.18f, -0.36f, -0.07f, 0, 0.94f,
        -0.08f, -0.16f, -0.03f, 0, 1.0f,
        0, 0, 0, 1, 0,
    ];

    public IEnumerable<Drawing> Draw(ContentFolder content)
    {
        foreach (var landmark in new Landmark[] { new Tunnel(), new Bridge(), new CoalingTower(), new Station() })
        {
            var (view, scale) = landmark.Showcase;
            yield return Framed($"landmarks/{landmark.Id}/site", landmark.Frame, 1, s => Site(s, landmark));
            foreach (int level in Enumerable.Range(1, Landmark.Levels))
            {
                string name = $"{landmark.Id}/{level}";
                // A landmark without one of the layers gets no picture for it. Whole still calls
                // both methods, as the base versions paint nothing.
                if (landmark.HasBack)
                    yield return Framed($"landmarks/{name}_back", landmark.Frame, 1, s => landmark.Back(s, level));
                if (landmark.HasFront)
                    yield return Framed($"landmarks/{name}_front", landmark.Frame, 1, s => landmark.Front(s, level));
                yield return Framed($"upgrades/{name}", view, scale, s => Showcase(s, landmark, level));
                yield return Framed($"upgrades/{name}_symbol", view, scale, s => Blueprint(s, landmark, level)) with { Density = 0.5f };
            }
        }
    }

    /// <summary>
    /// Shifts the frame's top left corner to the picture's. The station's frame, from (-64, -215)
    /// to (64, 145), becomes 128 by 360 with the origin at (64, 215). Sizes are cut down to whole
    /// numbers.
    /// </summary>
    static Drawing Framed(string name, SKRect frame, float scale, Action<Sketch> paint) =>
        new(name, (int)(frame.Width * scale), (int)(frame.Height * scale), s =>
        {
            using (s.At(-frame.Left * scale, -frame.Top * scale, scale))
                paint(s);
        });

    static void Whole(Sketch s, Landmark landmark, int level)
    {
        landmark.Back(s, level);
        landmark.Front(s, level);
    }

    /// <summary>The landmark on a slab of meadow, like a model in a shop window.</summary>
    static void Showcase(Sketch s, Landmark landmark, int level)
    {
        var view = landmark.Showcase.View;
        // Starts 16 % down the view, so that a tall landmark rises above the slab. Of the 14 units
        // left free at the bottom, 10 show the slab's wooden side.
        var meadow = Rect(view.Left + 4, view.Top + view.Height * 0.16f, view.Width - 8, view.Height * 0.84f - 14, 56);
        s.Body(meadow.Moved(0, 10), Wood);
        s.Patterned(meadow, Rgb(0x9BD66C), () =>
        {
            s.Fill(meadow, Rgb(0x93D064).WithAlpha(0.7f));
            // The fixed seed gives a landmark's levels and their blueprints the same tufts.
            foreach (var at in new Random(2).Scatter(view, 52))
                s.Put(Plants.Tuft(Materials.Turf), at.X, at.Y, 0.7f);
            landmark.Setting(s);
            var line = landmark.Line;
            s.Stroke(line, Rgb(0xAE9C82), 72);
            s.Stroke(line, Rgb(0xD3C09E), 65);
            Bridge.Permanent(s, line);
        });
        Whole(s, landmark, level);
    }

    /// <summary>The showcase as an architect's blueprint: what a level looks like until it is bought.</summary>
    static void Blueprint(Sketch s, Landmark landmark, int level)
    {
        using var filter = SKColorFilter.CreateColorMatrix(BlueInks);
        using var paint = new SKPaint { ColorFilter = filter };
        // The filter is applied to the finished layer at Restore, after overlapping paint has been
        // blended. Black turns into (0.84, 0.94, 1) and white into about (0, 0.33, 0.73).
        s.Canvas.SaveLayer(paint);
        Showcase(s, landmark, level);
        s.Canvas.Restore();
    }

    /// <summary>A ghost of the first level behind a builder's sign.</summary>
    static void Site(Sketch s, Landmark landmark)
    {
        using (s.Silhouette(White.WithAlpha(0.5f)))
            Whole(s, landmark, 1);
        // Alpha 70 of 255 applies to the layer as a whole, so parts hidden behind others do not
        // shine through.
        using (var faint = new SKPaint { Color = SKColors.White.WithAlpha(70) })
            s.Canvas.SaveLayer(faint);
        Whole(s, landmark, 1);
        s.Canvas.Restore();

        using var place = s.At(landmark.SignPost.X, landmark.SignPost.Y);
        s.Footing(40);
        s.Limb("M-26 0 V-24 M26 0 V-24 M0 -24 V-44", Materials.Timber, 5);
        s.Patterned(Rect(-38, -28, 76, 16, 3), Cream, () => s.Mark("M-36 -8 l14 -24 m10 24 l14 -24 m10 24 l14 -24 m10 24 l14 -24", Red, 9));
        s.Solid(Rect(-25, -87, 50, 50, 8).Rotated(45, 0, -62), Gold);
        using var hammer = s.At(0, -62, degrees: 35);
        s.Detail(Rect(-3.5f, -8, 7, 28, 3), Wood);
        s.Detail(Rect(-14, -18, 28, 13, 3), Steel);
    }
}
