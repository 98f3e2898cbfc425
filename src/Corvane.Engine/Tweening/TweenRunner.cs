/*
 * Tweens add themselves here on construction; Step ages and plays those outside sequences, then
 * drops finished and nested ones, which their sequence plays.
 */
using Corvane.Engine.Platform;
using Corvane.Engine.Scenes;

namespace Corvane.Engine.Tweening;

/// <summary>Plays a world's tweens in the order they were made.</summary>
sealed class TweenRunner(Log log)
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(ISceneElement target)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target && !tweens[i].IsNested)
                tweens[i].Kill();
        }
    }

    public void Step(float seconds)
    {
        // Tweens made by callbacks during the loop land beyond this count and first play in the
        // next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsNested)
                continue;
            try
            {
                tween.PlayTo(tween.Age += seconds);
            }
            catch (Exception exception)
            {
                log.Error(exception);
                // Ends it, so that it does not throw again every step.
                tween.Kill();
            }
        }
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
