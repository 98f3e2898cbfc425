using System.Collections.Concurrent;
using Corvane.Engine;
using Corvane.Engine.Platform;

namespace Corvane.Testing;

/// <summary>Workers whose jobs run between frames, on the test's own thread, in the order in which they were started.</summary>
public sealed class TestWorkers : IWorkers
{
    readonly ConcurrentQueue<(World World, Action Job)> jobs = new();

    public bool IsHeld { get; private set; }

    public int Waiting => jobs.Count;

    public void Run(Action job) => jobs.Enqueue((World.Current, job));

    /// <summary>Jobs wait from now on, as on a slow disk. Whoever blocks on them, as a quit does, still gets them done.</summary>
    public void Hold() => IsHeld = true;

    public void Release()
    {
        IsHeld = false;
        RunAll();
    }

    /// <summary>Runs the oldest job, held or not. Tells whether there was one.</summary>
    public bool RunNext()
    {
        if (!jobs.TryDequeue(out var next))
            return false;
        using var scope = next.World.Enter();
        next.World.Log.Guard(next.Job);
        return true;
    }

    /// <summary>Lets the newest job overtake the others.</summary>
    public void RunNewest()
    {
        for (int older = jobs.Count - 1; older > 0 && jobs.TryDequeue(out var job); older--)
            jobs.Enqueue(job);
        RunNext();
    }

    public bool WaitUntilIdle(TimeSpan timeout)
    {
        RunAll();
        return true;
    }

    internal void RunUnlessHeld()
    {
        if (!IsHeld)
            RunAll();
    }

    internal void Abandon()
    {
        jobs.Clear();
        IsHeld = false;
    }

    void RunAll()
    {
        while (RunNext())
        {
        }
    }
}
