using Corvane.Engine.Scenes;

namespace Corvane.Engine.Tweening;

/// <summary>Tweens and callbacks on one timeline. Give a tween its delay before adding it. An ease bends the whole timeline.</summary>
public sealed class Sequence : Tween
{
    /// <summary>In the order they begin, so that a later tween of a property wins over an earlier one.</summary>
    readonly List<(float At, Tween Tween)> parts = [];
    float lastAppendedAt;

    internal Sequence(ISceneElement? target) : base(target, 0, Ease.Linear) { }

    /// <summary>Adds the tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Adds the tween beside the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        int place = parts.FindLastIndex(part => part.At + part.Tween.Delay <= at + tween.Delay) + 1;
        parts.Insert(place, (at, tween));
        Duration = Math.Max(Duration, at + tween.Delay + tween.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float at, Action callback) => Insert(at, new Sequence(null).OnComplete(callback));

    private protected override void Apply(float progress, bool atEnd)
    {
        float time = atEnd ? float.PositiveInfinity : progress * Duration;
        for (int i = 0; i < parts.Count && IsActive; i++)
            parts[i].Tween.PlayTo(time - parts[i].At);
    }
}
