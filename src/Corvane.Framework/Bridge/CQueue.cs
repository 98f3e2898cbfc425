using System.Collections.Concurrent;
using Corvane.Engine;

namespace Corvane.Framework.Bridge;

/// <summary>Actions on their way from any thread to the main one.</summary>
public sealed class CQueue
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.5);

    readonly ConcurrentQueue<Action> queue = new();

    /// <summary>The steady clock at the last drain.</summary>
    TimeSpan dt = -Interval;

    public void add(Action action) => queue.Enqueue(action);

    /// <summary>Runs everything that waits, at most twice a second.</summary>
    public void check()
    {
        var world = World.Current;
        var now = world.Clock.Steady;
        if (now - dt < Interval)
            return;
        dt = now;
        while (queue.TryDequeue(out var action))
            world.Log.Guard(action);
    }
}
