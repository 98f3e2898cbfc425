namespace Corvane.Engine.Events;

/// <summary>Something that can be listened to.</summary>
public interface IEvent<in TListener> where TListener : Delegate
{
    void AddListener(TListener listener);

    void RemoveListener(TListener listener);
}
