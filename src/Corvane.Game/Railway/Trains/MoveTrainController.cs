/*
 * Runs the effects of one pooled car or locomotive view: its alpha, the smoke that suits the
 * current skin, and the gold. OnWake turns the skin list into a lookup, and enabling the view or
 * changing the skin picks a smoke from it through SmokeOf and hands that to PlaySmoke, which swaps
 * the active one. The gold is decided afresh in OnFrame from the train's stats. Spawning restores
 * full alpha with the gold stopped, and despawning stops both effects.
 */
using Corvane.Engine.Effects;
using Corvane.Engine.Graphics;
using Corvane.Engine.Tweening;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Themes;
using Corvane.Game.Railway.Pooling;

namespace Corvane.Game.Railway.Trains;

/// <summary>The view of a car or a locomotive: its picture, its smoke, and the gold that it sheds while the income is raised.</summary>
public sealed class MoveTrainController : Behaviour, ISpawnable
{
    /// <summary>Particles a second.</summary>
    const float GoldRate = 30;
    const float RichGoldRate = 60;

    /// <summary>
    /// Filled once in OnWake; a skin that is absent here gets the puff, or no smoke if that is null
    /// too.
    /// </summary>
    readonly Dictionary<string, ParticleEffect> skinToParticleSystem = [];
    ParticleEffect? activeParticleSystem;

    public required TrainStats trainStats { get; init; }

    public required Graphic spriteRenderer { get; init; }

    /// <summary>The smoke in every theme that has none of its own.</summary>
    public ParticleEffect? puffParticleSystem { get; init; }

    public ParticleEffect? goldParticleSystem { get; init; }

    public IReadOnlyList<SkinToParticleSystem> skinToParticlesList { get; init; } = [];

    public EvenMovingObject? evenMovingObject => Object.GetInParents<EvenMovingObject>();

    public void FadeOut(float seconds)
    {
        spriteRenderer.KillTweens();
        spriteRenderer.TweenAlpha(0, seconds);
    }

    public void FadeIn(float seconds)
    {
        // Also ends a fade-out that is still running, which would otherwise pull against the new
        // tween.
        SetAlpha(0);
        spriteRenderer.TweenAlpha(1, seconds).SetEase(Ease.OutQuad);
    }

    public void SetAlpha(float alpha)
    {
        spriteRenderer.KillTweens();
        spriteRenderer.Alpha = alpha;
    }

    public void PlayPropperParticleSystem() => PlaySmoke(SmokeOf(trainStats.Skins.GetCurrentSkin().SkinID));

    public void StopPropperParticleSystem() => PlaySmoke(null);

    public void OnSkinChange(string skinID)
    {
        // Skins that share a smoke, such as two that both fall back to the puff, leave it playing
        // without a restart.
        if (SmokeOf(skinID) != activeParticleSystem)
            PlaySmoke(SmokeOf(skinID));
    }

    public void OnSpawn()
    {
        goldParticleSystem?.Stop();
        SetAlpha(1);
        ListenWhileEnabled(SkinsController.OnSkinChange, OnSkinChange);
    }

    public void OnDespawn()
    {
        StopPropperParticleSystem();
        goldParticleSystem?.Stop();
    }

    protected override void OnWake()
    {
        // Assigning through the indexer lets a later duplicate skin replace an earlier one, where
        // Add would throw.
        foreach (var (skinID, smoke) in skinToParticlesList)
            skinToParticleSystem[skinID] = smoke;
    }

    protected override void OnEnable() => PlayPropperParticleSystem();

    protected override void OnFrame()
    {
        if (goldParticleSystem is not { } gold)
            return;
        bool specialTrainOut = BronzeTrainController.InstanceOrNull?.SpecialTrain.isSpawned == true;
        bool doubled = trainStats.pointsDoubledFromRewardButton;
        if (!doubled && !specialTrainOut && trainStats.scoreBooster.BonusMultiplier <= 1)
        {
            gold.Stop();
            return;
        }
        // Doubling alone gives 30, and so does the special train alone; doubling together with the
        // special train or a running booster gives 60.
        float rate = doubled && (specialTrainOut || trainStats.scoreBooster.BoosterRunning) ? RichGoldRate : GoldRate;
        // On mid or low quality a playing effect keeps its old rate; the test is repeated each
        // frame, so the new rate goes in once the effect is no longer playing.
        if (gold.Settings.Rate != rate && (!gold.IsPlaying || IsHighQuality()))
            gold.Settings = gold.Settings with { Rate = rate };
        gold.Play();
    }

    static bool IsHighQuality() => !GCore.get().isAssetsQualityMid() && !GCore.get().isAssetsQualityLow();

    ParticleEffect? SmokeOf(string skinID) => skinToParticleSystem.GetValueOrDefault(skinID) ?? puffParticleSystem;

    void PlaySmoke(ParticleEffect? smoke)
    {
        activeParticleSystem?.Stop();
        activeParticleSystem = smoke;
        smoke?.Play();
    }
}
