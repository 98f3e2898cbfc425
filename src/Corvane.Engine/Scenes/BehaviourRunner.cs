/*
 * Keeps woken behaviours in a list and runs their callbacks through the log's guard. A behaviour
 * adds itself on waking and queues through StartSoon on going live; Call then drops the destroyed,
 * starts the queued and runs its phase.
 */
using Corvane.Engine.Platform;

namespace Corvane.Engine.Scenes;

/// <summary>Calls a world's behaviours, always in the order they woke.</summary>
sealed class BehaviourRunner(Log log)
{
    readonly List<Behaviour> behaviours = [];
    readonly Queue<Behaviour> newcomers = new();
    bool holdsDestroyed;

    public void Add(Behaviour behaviour) => behaviours.Add(behaviour);

    public void NoteDestroyed() => holdsDestroyed = true;

    public void StartSoon(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            newcomers.Enqueue(behaviour);
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var behaviour))
        {
            // One disabled while queued is dropped here and queued again when next enabled; one
            // queued twice starts once.
            if (behaviour is { IsLive: true, HasStarted: false })
                log.Guard(static newcomer => newcomer.Start(), behaviour);
        }
    }

    /// <summary>One phase of a frame, for the behaviours that have started.</summary>
    public void Call(Action<Behaviour> phase)
    {
        // Removal waits until here because a callback may destroy behaviours during the loop
        // below, where removing would shift the indexes.
        if (holdsDestroyed)
            behaviours.RemoveAll(static behaviour => behaviour.IsDestroyed);
        holdsDestroyed = false;
        StartNewcomers();
        // Indexed, since a callback may wake others and so lengthen the list, which would break a
        // foreach.
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is { IsLive: true, HasStarted: true } behaviour)
                log.Guard(phase, behaviour);
        }
    }

    /// <summary>A notice from outside, for every live behaviour.</summary>
    public void Notify(Action<Behaviour> notice)
    {
        foreach (var behaviour in behaviours.ToArray())
        {
            if (behaviour.IsLive)
                log.Guard(notice, behaviour);
        }
    }
}
