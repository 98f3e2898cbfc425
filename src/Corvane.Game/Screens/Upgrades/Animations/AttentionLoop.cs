/*
 * Runs one routine that starts a tween each beat, to the peak and to 1 in turn; a subclass decides
 * through TweenTo what is moved.
 */
using Corvane.Engine.Tweening;

namespace Corvane.Game.Screens.Upgrades.Animations;

/// <summary>Swings a value between a peak and 1 until it is stopped or hidden.</summary>
public abstract class AttentionLoop(float peak, Ease ease) : Behaviour
{
    const float SwingSeconds = 0.3f;
    const float BeatSeconds = 0.5f;

    Routine? loop;
    Tween? swing;

    protected abstract Tween TweenTo(float value, float seconds);

    protected void StartLoop()
    {
        // A start while the loop still runs is ignored, so two loops never pull at one value.
        if (loop is not { IsDone: false })
            loop = StartRoutine(Loop());
    }

    protected void StopLoop()
    {
        loop?.Stop();
        swing?.Kill();
        swing = TweenTo(1, SwingSeconds);
    }

    IEnumerator<Wait> Loop()
    {
        yield return Wait.NextFrame;
        for (bool outwards = true; ; outwards = !outwards)
        {
            swing = TweenTo(outwards ? peak : 1, SwingSeconds).SetEase(ease);
            // The beat outlasts the 0.3 second swing, leaving 0.2 seconds of rest at either end.
            yield return Wait.Seconds(BeatSeconds);
        }
    }
}
