/*
 * Plays a ring's whole life as one tween sequence begun at spawn, whose completion hands the
 * object back to the pool.
 */
using Corvane.Engine.Tweening;
using Corvane.Game.Railway.Pooling;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Screens.Dashboard;

/// <summary>A pooled ring that grows, fades and puts itself away.</summary>
public sealed class ClickCircleIndicator : Component, ISpawnable
{
    const float GrowSeconds = 0.5f;
    const float FadeSeconds = 0.25f;
    const int Order = 101;

    public void OnSpawn()
    {
        // A reused ring ends its last run at scale 1 and opacity 0.
        Object.SetScale(0);
        Object.Opacity = 1;
        // The fade starts at 0.5 - 0.25 = 0.25 s, so both tweens end at 0.5 s.
        Tween.Sequence(this)
            .Insert(0, Object.TweenScale(1, GrowSeconds))
            .Insert(GrowSeconds - FadeSeconds, Object.TweenOpacity(0, FadeSeconds).SetEase(Ease.Linear))
            .OnComplete(() => PoolManager.Despawn(Object));
    }

    public void OnDespawn() => this.KillTweens();

    public void UpdateCanvasValues() => Object.InLayer(Layers.Clouds, Order);
}
