using Corvane.Engine.Scenes;

namespace Corvane.Engine.Timing;

/// <summary>A timed routine. It runs at once up to its first wait, and ends when its owner's object is hidden.</summary>
public sealed class Routine : IWait
{
    /// <summary>Frame lengths are floats; without this, sixty frames could fall just short of a second.</summary>
    const double Tolerance = 1e-5;

    readonly IEnumerator<Wait> steps;
    Wait wait;
    double due;

    /// <summary>The first frame in which the wait may end; 0 before the routine has run.</summary>
    long firstFrame;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    internal Behaviour Owner { get; }

    internal bool WaitsForEndOfFrame => wait.Kind == Wait.WaitKind.EndOfFrame;

    public void Stop() => IsDone = true;

    internal void ResumeIfDue(World world)
    {
        try
        {
            if (IsDue(world.Time))
                Resume(world.Time);
        }
        catch (Exception exception)
        {
            Stop();
            world.Log.Error(exception);
        }
    }

    bool IsDue(GameTime time) => firstFrame == 0 || wait.Kind switch
    {
        Wait.WaitKind.EndOfFrame => true,
        _ when firstFrame > time.FrameCount => false,
        Wait.WaitKind.GameTime => time.Elapsed >= due,
        Wait.WaitKind.RealTime => time.RealElapsed >= due,
        _ => wait.Custom!.IsDone,
    };

    void Resume(GameTime time)
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }
        wait = steps.Current;
        firstFrame = time.FrameCount + 1;
        due = (wait.Kind == Wait.WaitKind.RealTime ? time.RealElapsed : time.Elapsed) + wait.Length - Tolerance;
    }
}
