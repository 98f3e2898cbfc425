namespace Corvane.Engine.Animation;

/// <summary>One state of an <see cref="Animator"/>, with the animation that it plays.</summary>
public sealed record AnimatorState(string Name)
{
    /// <summary>The trigger that enters it, from any state.</summary>
    public string Trigger { get; init; } = Name;

    /// <summary>In seconds of game time.</summary>
    public float Duration { get; init; }

    /// <summary>Sets what is animated for a progress from 0 to 1.</summary>
    public Action<float>? Pose { get; init; }

    /// <summary>Raised once in each run, at seconds since the state was entered; in order of time.</summary>
    public IReadOnlyList<(float At, Action Raise)> Events { get; init; } = [];

    /// <summary>The state that follows when the animation ends; its own name loops it, none holds the last pose.</summary>
    public string? Next { get; init; }
}
