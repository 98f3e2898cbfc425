namespace Corvane.Engine.Events;

/// <summary>The key under which each world keeps the listeners of one static event.</summary>
public abstract class WorldEventBase<TListener> : IEvent<TListener> where TListener : Delegate
{
    private protected TListener[] Listeners => InWorld.Listeners;

    ListenerList<TListener> InWorld => World.Current.StateOf<ListenerList<TListener>>(this);

    public void AddListener(TListener listener) => InWorld.AddListener(listener);

    public void RemoveListener(TListener listener) => InWorld.RemoveListener(listener);
}
