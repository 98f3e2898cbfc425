/*
 * Turns the two observer callbacks into samples: the first stores a starting point, the second
 * adds the elapsed time and allocated bytes since then, and Read sums up what has gathered since
 * Restart.
 */
using System.Diagnostics;
using Corvane.Desktop.Windowing;

namespace Corvane.DevTools.Bench;

/// <summary>Notes how long each frame takes, from its first callback to its pixels, and what it allocates.</summary>
sealed class FrameMeter : IFrameObserver
{
    readonly List<(double Milliseconds, long Bytes)> frames = new(capacity: 10_000);
    long began;
    long allocatedBefore;

    public int Count => frames.Count;

    public void Restart() => frames.Clear();

    /// <summary>Forgets all but the newest frames.</summary>
    public void KeepLast(int count) => frames.RemoveRange(0, Math.Max(0, frames.Count - count));

    public Reading Read(string name)
    {
        double[] times = [.. frames.Select(frame => frame.Milliseconds).Order()];
        long[] bytes = [.. frames.Select(frame => frame.Bytes).Order()];
        // Times and bytes are sorted apart, so their medians may come from different frames. Of
        // 200 samples the 99th percentile is at index 198 and the worst at 199; with no samples
        // the indexing throws.
        return new Reading(name, times[times.Length / 2], times[times.Length * 99 / 100], times[^1], bytes[bytes.Length / 2], bytes.Average());
    }

    /// <summary>
    /// The byte count is per thread, so both callbacks must run on the same thread.
    /// </summary>
    void IFrameObserver.OnFrameBegan() => (allocatedBefore, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    void IFrameObserver.OnFrameShown() =>
        frames.Add((Stopwatch.GetElapsedTime(began).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore));
}
