using Corvane.Engine.Ui;
using SkiaSharp;

namespace Corvane.Engine.Graphics;

// The picture that a RenderCache keeps, in bands, and a small one put down ahead for the driver to meet.
public sealed partial class RenderCache
{
    /// <summary>
    /// Puts down a small picture as a kept one is put down, for the driver to meet that way of drawing ahead: in the middle of a
    /// mask, for a picture that is shown in one. Its bands, like those of a panel, are not a power of two high, which a software
    /// driver would draw in another way.
    /// </summary>
    internal static void ShowAhead(Painter painter, Mask? within = null)
    {
        var place = new SKRectI(0, 0, 100, 36);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(new SKRect(0, 0, place.Width, place.Height)).Clear(SKColors.White);
        using var drawing = recorder.EndRecording();
        var blank = new Recording(Look: 0, place, HoldsAll: true, Anchor: default, Parts: null);
        var picture = new Kept([.. Enumerable.Range(0, Kept.BandCount(place)).Select(band => Kept.Band(drawing, place, band))], blank, generation: 0, lacking: []);
        while (!picture.UploadNext(painter.Canvas.Context as GRContext))
            continue;
        var middle = within == null ? default
            : painter.PixelOf(Vector2.Transform(within.Object.Rect.Centre, within.Object.UnshrunkMatrix)) - new Vector2(place.Width, place.Height) / 2;
        picture.Show(painter, Kept.ToWholePixels(middle), within, 1);
        picture.Dispose();
    }

    /// <summary>
    /// What a picture is recorded of: the look of the entries, the pixels that they may touch, whether those are all of them, where the
    /// object's origin lay, and what each entry looked like and where it lay, to tell which of them have changed since.
    /// </summary>
    sealed record Recording(ulong Look, SKRectI Place, bool HoldsAll, Vector2 Anchor, Parts? Parts);

    /// <summary>
    /// A picture in bands from top to bottom, of what was recorded; and the pictures of the parts that it leaves out, since they were
    /// not there when it was recorded.
    /// </summary>
    /// <param name="generation">The releases of its RenderCache before it was begun.</param>
    sealed class Kept(SKImage[] bands, Recording recorded, int generation, Sprite[] lacking)
    {
        const int Count = 4;

        int uploaded;

        /// <summary>What each entry looked like and where it lay, to tell which of them have changed since.</summary>
        public Parts? Parts => recorded.Parts;

        public ulong Look => recorded.Look;

        public Vector2 Anchor => recorded.Anchor;

        /// <summary>Whether it holds all of the entries, and may stand in wherever they have moved.</summary>
        public bool HoldsAll => recorded.HoldsAll;

        public int Generation => generation;

        static int BandHeight(SKRectI place) => (place.Height + Count - 1) / Count;

        public static int BandCount(SKRectI place) => (place.Height + BandHeight(place) - 1) / BandHeight(place);

        /// <summary>That band of the drawing, in memory.</summary>
        public static SKImage Band(SKPicture drawing, SKRectI place, int band)
        {
            int top = band * BandHeight(place);
            int height = Math.Min(place.Height - top, BandHeight(place));
            using var surface = SKSurface.Create(new SKImageInfo(place.Width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            surface.Canvas.Translate(0, -top);
            surface.Canvas.DrawPicture(drawing);
            return surface.Snapshot();
        }

        /// <summary>Whether, shown for the object's origin there, it falls on whole pixels, as the entries would be drawn.</summary>
        public bool FitsExactly(Vector2 at)
        {
            var moved = at - recorded.Anchor;
            return moved == ToWholePixels(moved);
        }

        /// <summary>Puts it down moved as far as the object's origin has moved since, to the nearest pixel, inside that mask, faded.</summary>
        public void Show(Painter painter, Vector2 at, Mask? within, float fade)
        {
            var moved = ToWholePixels(at - recorded.Anchor);
            var (left, top) = (recorded.Place.Left + (int)moved.X, recorded.Place.Top + (int)moved.Y);
            // A frame that it stands in for leaves out what it lacks, as one drawn live would; once that is there, the look has
            // changed and it no longer stands in where that is.
            foreach (var sprite in lacking)
            {
                if (!sprite.IsReady)
                    painter.LeaveOut(sprite);
            }
            painter.BeginKept(within, fade);
            for (int band = 0; band < bands.Length; band++)
                painter.DrawKept(bands[band], new SKPointI(left, top + band * BandHeight(recorded.Place)));
        }

        public static Vector2 ToWholePixels(Vector2 moved) => new(MathF.Round(moved.X), MathF.Round(moved.Y));

        /// <summary>Hands the next band to the driver; tells whether all of them are there now.</summary>
        public bool UploadNext(GRContext? gpu)
        {
            if (gpu == null)
                return true;
            if (uploaded < bands.Length)
            {
                var inMemory = bands[uploaded];
                bands[uploaded++] = inMemory.ToTextureImage(gpu) ?? inMemory.ToRasterImage(true);
                inMemory.Dispose();
            }
            return uploaded == bands.Length;
        }

        public void Dispose()
        {
            foreach (var band in bands)
                band.Dispose();
        }
    }
}
