using Corvane.Engine.Scenes;
using SkiaSharp;

namespace Corvane.Engine.Graphics;

// How a RenderCache records its entries, and has workers make a picture of the recording, a band each.
public sealed partial class RenderCache
{
    readonly SKPictureRecorder recorder = new();

    /// <summary>What the next recording is of, which the picture made from it keeps.</summary>
    Recording? recording;

    /// <summary>Sets down what this frame's entries are like, for <see cref="BeginRecording"/> and <see cref="EndRecording"/>.</summary>
    void Prepare(ReadOnlySpan<DrawList.Entry> own, ulong look, SKRectI place, bool holdsAll, Vector2 anchor) =>
        recording = new Recording(look, place, holdsAll, anchor, new Parts(own, entryLooks, entryPlaces, frameLook));

    internal void BeginRecording(Painter painter)
    {
        var place = recording!.Place;
        var canvas = recorder.BeginRecording(new SKRect(0, 0, place.Width, place.Height));
        painter.BeginAside(canvas, new Vector2(place.Left, place.Top), within);
    }

    internal void EndRecording(Painter painter)
    {
        painter.EndAside();
        var drawing = recorder.EndRecording();
        var recorded = recording!;
        var place = recorded.Place;
        Sprite[] lacking = [.. painter.LeftOutAside.Distinct()];
        recording = null;
        int begun = generation;
        working = true;
        // Each band is made on a worker of its own, so that the picture is done in about a quarter of the time.
        var bands = new SKImage[Kept.BandCount(place)];
        int left = bands.Length;
        for (int band = 0; band < bands.Length; band++)
        {
            int index = band;
            Object.World.Workers.Run(() =>
            {
                bands[index] = Kept.Band(drawing, place, index);
                if (Interlocked.Decrement(ref left) > 0)
                    return;
                drawing.Dispose();
                Interlocked.Exchange(ref done, new Kept(bands, recorded, begun, lacking))?.Dispose();
            });
        }
    }

    /// <summary>The entry as it is recorded: unfaded by the object and those above it, which fade its picture when it is shown.</summary>
    internal static DrawList.Entry Unfaded(in DrawList.Entry entry, SceneObject root) => entry with { Opacity = entry.Object.OpacityWithin(root) };
}
