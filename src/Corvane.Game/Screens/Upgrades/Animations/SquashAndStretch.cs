using Corvane.Engine.Tweening;

namespace Corvane.Game.Screens.Upgrades.Animations;

/// <summary>The way a building pops up: too tall, too wide, then just right.</summary>
public static class SquashAndStretch
{
    /// <summary>The length of the first two steps.</summary>
    public const float StepSeconds = 7f / 60;

    const float EndSeconds = 2f / 60;

    static readonly Vector2 Stretched = new(1.3f, 1.65f);
    static readonly Vector2 Squashed = new(1.83f, 0.72f);

    /// <param name="fadeIn">Plays beside the first step.</param>
    public static Tween Play(SceneObject target, Tween fadeIn) => Tween.Sequence(target)
        .Append(target.TweenScale(Stretched, StepSeconds))
        .Join(fadeIn)
        .Append(target.TweenScale(Squashed, StepSeconds))
        .Append(target.TweenScale(1, EndSeconds));
}
