using Corvane.Engine.Scenes;

namespace Corvane.Engine.Tweening;

/// <summary>Moves one property from the value it has when the tween begins.</summary>
sealed class ValueTween<T>(ISceneElement target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> mix)
    : Tween(target, duration, Ease.OutQuad) where T : struct
{
    T from;

    private protected override void Begin() => from = get();

    private protected override void Apply(float progress, bool atEnd) => set(atEnd ? to : mix(from, to, progress));
}
