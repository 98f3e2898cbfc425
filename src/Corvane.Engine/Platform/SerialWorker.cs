using System.Collections.Concurrent;

namespace Corvane.Engine.Platform;

/// <summary>Runs background jobs one at a time, in the order given, so that an older save can never land on a newer one.</summary>
public sealed class SerialWorker
{
    static readonly TimeSpan WaitSlice = TimeSpan.FromMilliseconds(10);

    readonly ConcurrentQueue<Action> jobs = new();
    readonly Lock turn = new();
    int unfinished;

    bool IsIdle => Volatile.Read(ref unfinished) == 0;

    public void Run(Action job)
    {
        Interlocked.Increment(ref unfinished);
        jobs.Enqueue(job);
        World.Current.Workers.Run(Drain);
    }

    /// <summary>Blocks until these jobs have ended, however long anybody else's take. Tells whether they did in time.</summary>
    public bool WaitUntilIdle(TimeSpan limit)
    {
        for (var waited = TimeSpan.Zero; !IsIdle && waited < limit; waited += WaitSlice)
            World.Current.Workers.WaitUntilIdle(WaitSlice);
        return IsIdle;
    }

    void Drain()
    {
        lock (turn)
        {
            while (jobs.TryDequeue(out var job))
            {
                World.Current.Log.Guard(job);
                Interlocked.Decrement(ref unfinished);
            }
        }
    }
}
