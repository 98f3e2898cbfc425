using Corvane.Engine.Animation;
using Corvane.Engine.Tweening;

namespace Corvane.Game.Scenes.Popups;

/// <summary>An animation put together from overlapping moves and cues, all in seconds from its start.</summary>
sealed class Entrance
{
    readonly List<(float From, float To, Ease Ease, Action<float> Set)> moves = [];
    readonly List<(float At, Action Raise)> cues = [];

    /// <param name="set">Gets 0 until the move begins and 1 after it has ended.</param>
    public Entrance Move(float from, float to, Ease ease, Action<float> set)
    {
        moves.Add((from, to, ease, set));
        return this;
    }

    /// <summary>Springs up from nothing.</summary>
    public Entrance Pop(SceneObject target, float at) => Move(at, at + 0.35f, Ease.OutBack, target.SetScale);

    public Entrance Cue(float at, Action raise)
    {
        cues.Add((at, raise));
        return this;
    }

    /// <summary>An animator that rests in the first pose until the trigger comes.</summary>
    public Animator PlayedOn(string trigger)
    {
        float duration = moves.Select(move => move.To).Concat(cues.Select(cue => cue.At)).Max();
        var playing = new AnimatorState(trigger)
        {
            Duration = duration,
            Pose = progress => Pose(progress * duration),
            Events = [.. cues.OrderBy(cue => cue.At)],
        };
        return new Animator { States = [new AnimatorState("Waiting") { Pose = _ => Pose(0) }, playing] };
    }

    void Pose(float time)
    {
        foreach (var (from, to, ease, set) in moves)
            set(time <= from ? 0 : time >= to ? 1 : ease.At((time - from) / (to - from)));
    }
}
