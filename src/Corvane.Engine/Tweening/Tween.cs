using Corvane.Engine.Scenes;

namespace Corvane.Engine.Tweening;

/// <summary>
/// A change over game time. It plays from the next tween step on, unless a <see cref="Sequence"/> takes it over.
/// One whose target is destroyed just ends, without any callback.
/// </summary>
public abstract class Tween
{
    /// <summary>Frame lengths are floats; without this, twelve frames could fall just short of 0.2 s.</summary>
    const float Tolerance = 1e-5f;

    Action? started;
    Action? completed;
    Action? killed;
    Ease ease;
    bool begun;

    private protected Tween(ISceneElement? target, float duration, Ease ease)
    {
        (Target, Duration, this.ease) = (target, duration, ease);
        World.Current.Tweens.Add(this);
    }

    public float Duration { get; private protected set; }

    public float Delay { get; private set; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal ISceneElement? Target { get; }

    internal bool IsNested { get; set; }

    internal float Age { get; set; }

    /// <summary>An empty timeline; <see cref="KillAll"/> finds it under the target.</summary>
    public static Sequence Sequence(ISceneElement? target = null) => new(target);

    /// <summary>Tweens any number. The start value is read when the tween begins.</summary>
    public static Tween Value(ISceneElement target, Func<float> get, Action<float> set, float to, float duration) =>
        new ValueTween<float>(target, get, set, to, duration, float.Lerp);

    public static Tween Value(ISceneElement target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new ValueTween<Vector2>(target, get, set, to, duration, Vector2.Lerp);

    /// <summary>Kills the target's tweens, but not those that are part of a sequence.</summary>
    public static void KillAll(ISceneElement target) => World.Current.Tweens.KillAll(target);

    public Tween SetEase(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>Called when it begins, after its delay.</summary>
    public Tween OnStart(Action callback)
    {
        started += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Called when it ends either way: when killed, or after it has completed.</summary>
    public Tween OnKill(Action callback)
    {
        killed += callback;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;
        IsActive = false;
        Call(killed);
    }

    /// <summary>Plays up to the given time since it was set going, its delay included.</summary>
    internal void PlayTo(float time)
    {
        if (Target is { IsDestroyed: true })
            IsActive = false;
        time -= Delay;
        if (!IsActive || time < -Tolerance)
            return;
        if (!begun)
        {
            begun = true;
            Call(started);
            Begin();
        }
        bool atEnd = time >= Duration - Tolerance;
        if (IsActive)
            Apply(atEnd ? 1 : ease.At(time / Duration), atEnd);
        if (!atEnd || !IsActive)
            return;
        IsActive = false;
        Call(completed);
        Call(killed);
    }

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress, bool atEnd);

    static void Call(Action? callback)
    {
        if (callback != null)
            World.Current.Log.Guard(callback);
    }
}
