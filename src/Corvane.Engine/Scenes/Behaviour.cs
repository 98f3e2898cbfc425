using Corvane.Engine.Events;
using Corvane.Engine.Timing;

namespace Corvane.Engine.Scenes;

/// <summary>
/// A component that acts at fixed moments of its life: wake, enable, start, then every frame, then disable and destroy.
/// What one of these callbacks throws is logged, and the frame goes on.
/// </summary>
public abstract class Behaviour : Component
{
    Action? undoOnDisable;
    Action? undoOnDestroy;
    bool awake;
    bool hasRoutines;

    /// <summary>Awake, enabled, and on an object that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; private set; }

    protected World World => Object.World;

    protected GameTime Time => World.Time;

    /// <summary>Runs the routine up to its first wait. On a hidden object it does not run at all.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        hasRoutines = true;
        return World.Routines.Start(this, steps);
    }

    /// <summary>A routine of one wait and one action.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllRoutines()
    {
        if (hasRoutines)
            World.Routines.StopAll(this);
        hasRoutines = false;
    }

    /// <summary>Listens until this behaviour is destroyed.</summary>
    protected void Listen<TListener>(IEvent<TListener> source, TListener listener) where TListener : Delegate
    {
        source.AddListener(listener);
        undoOnDestroy += () => source.RemoveListener(listener);
    }

    /// <summary>Listens until this behaviour is next disabled or hidden; call it from <see cref="OnEnable"/>.</summary>
    protected void ListenWhileEnabled<TListener>(IEvent<TListener> source, TListener listener) where TListener : Delegate
    {
        source.AddListener(listener);
        undoOnDisable += () => source.RemoveListener(listener);
    }

    /// <summary>Once, when the object is first active. All that become active together wake before any is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after all wakes and before this behaviour's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame callback, routine and tween of the frame.</summary>
    protected virtual void OnEndOfFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a behaviour that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    private protected virtual void Wake() => OnWake();

    internal void Start()
    {
        HasStarted = true;
        OnStart();
    }

    internal void FixedStep() => OnFixedStep();

    internal void Frame() => OnFrame();

    internal void EndOfFrame() => OnEndOfFrame();

    internal void Pause(bool paused) => OnPause(paused);

    internal void Focus(bool focused) => OnFocus(focused);

    internal void Quit() => OnQuit();

    internal sealed override void Activated()
    {
        if (awake || !Object.IsActiveInScene)
            return;
        awake = true;
        World.Behaviours.Add(this);
        World.Log.Guard(static behaviour => behaviour.Wake(), this);
    }

    internal sealed override void Refresh()
    {
        if (!Object.IsActiveInScene)
            StopAllRoutines();
        bool live = awake && Enabled && Object.IsActiveInScene;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            World.Behaviours.StartSoon(this);
            World.Log.Guard(static behaviour => behaviour.OnEnable(), this);
        }
        else
        {
            undoOnDisable?.Invoke();
            undoOnDisable = null;
            World.Log.Guard(static behaviour => behaviour.OnDisable(), this);
        }
    }

    internal sealed override void Destroyed()
    {
        undoOnDestroy?.Invoke();
        if (!awake)
            return;
        World.Behaviours.NoteDestroyed();
        World.Log.Guard(static behaviour => behaviour.OnDestroy(), this);
    }
}
