using System.Collections.Concurrent;
using Corvane.Engine.Events;

namespace Corvane.Engine;

public sealed partial class World
{
    readonly ConcurrentQueue<Action> posted = new();

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>The program has asked whoever runs the loop to call <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Raised as the last thing in every frame, for services that are not scene objects.</summary>
    public Signal FrameEnded { get; } = new();

    /// <summary>Raised after a pause notice has reached every behaviour.</summary>
    public Signal Paused { get; } = new();

    /// <summary>Raised at least once a second while the world is paused, when no frame runs.</summary>
    public Signal Dozed { get; } = new();

    /// <summary>Raised after the last behaviour is gone: the moment to wait for files to reach the disk.</summary>
    public Signal ShuttingDown { get; } = new();

    /// <summary>Runs the action on the main thread as the next frame begins. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one frame.</summary>
    /// <param name="realSeconds">Time since the previous frame.</param>
    public void Step(float realSeconds)
    {
        if (HasQuit)
            return;
        using var scope = Enter();
        Time.Advance(realSeconds);
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Log.Guard(action);
        Scenes.LoadRequestedScene();
        Behaviours.StartNewcomers();
        while (Time.TakeFixedStep())
            Behaviours.Call(static behaviour => behaviour.FixedStep());
        Input.Deliver();
        Behaviours.Call(static behaviour => behaviour.Frame());
        Routines.ResumeDue();
        Tweens.Step(Time.Delta);
        Behaviours.Call(static behaviour => behaviour.EndOfFrame());
        Routines.ResumeAtEndOfFrame();
        FrameEnded.InvokeGuarded(Log);
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || HasQuit)
            return;
        using var scope = Enter();
        IsPaused = paused;
        if (paused)
            Input.Interrupt();
        Behaviours.Notify(behaviour => behaviour.Pause(paused));
        if (paused)
            Paused.InvokeGuarded(Log);
    }

    /// <summary>Stands in for <see cref="Step"/> while the world is paused.</summary>
    public void Doze()
    {
        using var scope = Enter();
        Dozed.InvokeGuarded(Log);
    }

    public void SetFocus(bool focused)
    {
        if (focused == HasFocus || HasQuit)
            return;
        using var scope = Enter();
        HasFocus = focused;
        if (!focused)
            Input.Interrupt();
        Behaviours.Notify(behaviour => behaviour.Focus(focused));
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Ends the run in order: the quit notice, then every object's destruction, then <see cref="ShuttingDown"/>.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        using var scope = Enter();
        HasQuit = true;
        Input.Interrupt();
        Behaviours.Notify(static behaviour => behaviour.Quit());
        Scenes.DestroyAll();
        ShuttingDown.InvokeGuarded(Log);
        preferences?.SaveAndWait();
        Web.CancelAll();
    }
}
