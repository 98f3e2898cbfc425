/*
 * Plays one state at a time: OnFrame adds the frame's time, hands the pose its progress, raises
 * the events that are due and then follows Next. Every change of state goes through Enter, which
 * resets the whole run.
 */
using Corvane.Engine.Scenes;

namespace Corvane.Engine.Animation;

/// <summary>An animation state machine. It begins in its first state whenever it is enabled.</summary>
public sealed class Animator : Behaviour
{
    AnimatorState? triggered;
    float elapsed;
    int eventsRaised;
    bool holding;

    public required IReadOnlyList<AnimatorState> States { get; init; }

    public IAnimatorHook? Hook { get; init; }

    public AnimatorState? Current { get; private set; }

    /// <summary>Enters the trigger's state: at once, or, while hidden, when next enabled. An unknown trigger does nothing.</summary>
    public void SetTrigger(string trigger)
    {
        if (States.FirstOrDefault(state => state.Trigger == trigger) is not { } target)
            return;
        if (IsLive)
            Enter(target);
        else
            triggered = target;
    }

    protected override void OnEnable() => Enter(triggered ?? States[0]);

    protected override void OnFrame()
    {
        if (holding || Current is not { } state)
            return;
        elapsed += Time.Delta;
        // A Duration of 0 goes straight to 1, without a division.
        state.Pose?.Invoke(elapsed < state.Duration ? elapsed / state.Duration : 1);
        // The index moves on before Raise runs, because an event may call SetTrigger, and Enter's
        // reset to 0 must stand.
        while (ReferenceEquals(Current, state) && eventsRaised < state.Events.Count && state.Events[eventsRaised].At <= elapsed)
            state.Events[eventsRaised++].Raise();
        if (!ReferenceEquals(Current, state) || elapsed < state.Duration)
            return;
        // Set before Enter, which clears it again; without a Next it stays set and stops OnFrame.
        holding = true;
        if (state.Next != null)
            Enter(Named(state.Next));
    }

    AnimatorState Named(string name) => States.First(state => state.Name == name);

    void Enter(AnimatorState state)
    {
        (Current, triggered, elapsed, eventsRaised, holding) = (state, null, 0, 0, false);
        state.Pose?.Invoke(0);
        Hook?.OnStateEnter(this, state.Name);
    }
}
