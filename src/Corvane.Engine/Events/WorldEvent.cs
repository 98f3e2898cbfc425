/*
 * Raises static events whose listeners belong to a world: Listeners asks World.Current for the
 * list it keeps under this event object, so one static field reaches other listeners once another
 * world is current. The types differ only in how many values Invoke passes on.
 */
namespace Corvane.Engine.Events;

/// <summary>A static event with separate listeners in each world. Keep it in a <c>static readonly</c> field.</summary>
public sealed class WorldEvent : WorldEventBase<Action>
{
    public void Invoke()
    {
        // The array is fetched once, before the first call, and adding or removing replaces it, so
        // a listener may remove itself here. An exception from a listener ends the loop.
        foreach (var listener in Listeners)
            listener();
    }
}

/// <inheritdoc cref="WorldEvent"/>
public sealed class WorldEvent<T> : WorldEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in Listeners)
            listener(value);
    }
}

/// <inheritdoc cref="WorldEvent"/>
public sealed class WorldEvent<T1, T2> : WorldEventBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        foreach (var listener in Listeners)
            listener(first, second);
    }
}

/// <inheritdoc cref="WorldEvent"/>
public sealed class WorldEvent<T1, T2, T3> : WorldEventBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 first, T2 second, T3 third)
    {
        foreach (var listener in Listeners)
            listener(first, second, third);
    }
}

/// <inheritdoc cref="WorldEvent"/>
public sealed class WorldEvent<T1, T2, T3, T4> : WorldEventBase<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 first, T2 second, T3 third, T4 fourth)
    {
        foreach (var listener in Listeners)
            listener(first, second, third, fourth);
    }
}
