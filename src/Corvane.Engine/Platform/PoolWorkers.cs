/*
 * Runs jobs on the thread pool and counts the unfinished ones, so that a wait can poll for zero.
 */
namespace Corvane.Engine.Platform;

/// <summary>Workers on the thread pool.</summary>
public sealed class PoolWorkers : IWorkers
{
    int running;

    public void Run(Action job)
    {
        var log = World.Current.Log;
        // Counted before queueing, or a wait could miss a job not yet started.
        Interlocked.Increment(ref running);
        ThreadPool.QueueUserWorkItem(_ =>
        {
            log.Guard(job);
            Interlocked.Decrement(ref running);
        });
    }

    public bool WaitUntilIdle(TimeSpan timeout) => SpinWait.SpinUntil(() => Volatile.Read(ref running) == 0, timeout);
}
