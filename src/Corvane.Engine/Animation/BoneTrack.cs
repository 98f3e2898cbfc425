using Corvane.Engine.Tweening;

namespace Corvane.Engine.Animation;

/// <summary>The keys of one bone in one animation, relative to its rest. A channel holds its first and last value beyond its keys.</summary>
public sealed class BoneTrack
{
    public Keyframe<float>[] X { get; init; } = [];

    public Keyframe<float>[] Y { get; init; } = [];

    public Keyframe<float>[] Angle { get; init; } = [];

    public Keyframe<float>[] ScaleX { get; init; } = [];

    public Keyframe<float>[] ScaleY { get; init; } = [];

    /// <summary>Swaps of the bone's picture; the empty name shows none.</summary>
    public Keyframe<string>[] Picture { get; init; } = [];

    public BonePose PoseAt(float time) => new(
        new Vector2(Sample(X, time, 0), Sample(Y, time, 0)),
        Sample(Angle, time, 0),
        new Vector2(Sample(ScaleX, time, 1), Sample(ScaleY, time, 1)));

    /// <summary>None before the first swap.</summary>
    public string? PictureAt(float time) => LastReached(Picture, time) is >= 0 and var index ? Picture[index].Value : null;

    internal bool Fits(float duration) => new[] { X, Y, Angle, ScaleX, ScaleY }.All(keys => Fits(keys, duration)) && Fits(Picture, duration);

    static bool Fits<T>(Keyframe<T>[] keys, float duration) =>
        keys.All(key => key.Time >= 0 && key.Time <= duration) && keys.Zip(keys.Skip(1)).All(pair => pair.First.Time < pair.Second.Time);

    static float Sample(Keyframe<float>[] keys, float time, float atRest)
    {
        if (keys.Length == 0)
            return atRest;
        int index = LastReached(keys, time);
        if (index < 0 || index == keys.Length - 1)
            return keys[Math.Max(index, 0)].Value;
        var (from, to) = (keys[index], keys[index + 1]);
        return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    static int LastReached<T>(Keyframe<T>[] keys, float time)
    {
        int index = keys.Length - 1;
        while (index >= 0 && keys[index].Time > time)
            index--;
        return index;
    }
}
