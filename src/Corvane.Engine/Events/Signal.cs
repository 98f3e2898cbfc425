using Corvane.Engine.Platform;

namespace Corvane.Engine.Events;

/// <summary>An event of one object, such as a button's click.</summary>
public sealed class Signal : ListenerList<Action>
{
    public void Invoke()
    {
        foreach (var listener in Listeners)
            listener();
    }

    internal void InvokeGuarded(Log log)
    {
        foreach (var listener in Listeners)
            log.Guard(listener);
    }
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T> : ListenerList<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in Listeners)
            listener(value);
    }
}
