namespace Corvane.Engine.Platform;

/// <summary>Runs jobs away from the frame. A job sees the current world of whoever started it.</summary>
public interface IWorkers
{
    void Run(Action job);

    /// <summary>Blocks until every job has ended, or the time is up. Tells whether they all ended.</summary>
    bool WaitUntilIdle(TimeSpan timeout);
}
