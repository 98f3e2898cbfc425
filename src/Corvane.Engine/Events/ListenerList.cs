namespace Corvane.Engine.Events;

/// <summary>Listeners in the order they were added. A raise that is under way does not see additions or removals.</summary>
public class ListenerList<TListener> : IEvent<TListener> where TListener : Delegate
{
    internal TListener[] Listeners { get; private set; } = [];

    public void AddListener(TListener listener) => Listeners = [.. Listeners, listener];

    /// <summary>Removes every registration of the listener.</summary>
    public void RemoveListener(TListener listener) => Listeners = Array.FindAll(Listeners, other => !other.Equals(listener));
}
