/*
 * Plays the effect that belongs to the current theme. OnStart maps theme ids to effects and
 * switches them all off; a theme change retires the old effect before the new one is looked up,
 * and on mid or low asset quality leaves none. OnFrame then alternates between playing and
 * resting, with one timer for both phases.
 */
using Corvane.Engine.Effects;
using Corvane.Game.Meta.Themes;

namespace Corvane.Game.Meta.Effects;

/// <summary>Runs the current theme's weather, in long spells with a rest between them.</summary>
public sealed class WeatherParticleController : Behaviour
{
    const float StartDelay = 0.1f;

    readonly Dictionary<string, ParticleEffect> skinToParticleSystem = [];
    float activeTimer;

    public required Skins skins { get; init; }

    public required IReadOnlyList<WeatherParticle> weatherParticles { get; init; }

    public float lifeTimeInSeconds { get; init; } = 300;

    /// <summary>The rest between two spells.</summary>
    public float breatTimeInSeconds { get; init; } = 60;

    public ParticleEffect? currentParticleSystem { get; private set; }

    /// <summary>
    /// The new theme is read from skins and not from the argument, so skins must already be up to
    /// date when the event fires.
    /// </summary>
    public void OnSkinChange(string skinId)
    {
        currentParticleSystem?.Stop();
        currentParticleSystem?.SetActive(false);
        currentParticleSystem = null;
        if (!GCore.get().isAssetsQualityMid() && !GCore.get().isAssetsQualityLow())
            StartCurrentWeather();
    }

    public IEnumerator<Wait> StartParticleSystem(ParticleEffect ps)
    {
        ps.SetActive(true);
        yield return Wait.Seconds(StartDelay);
        ps.OrMissing()?.Play();
        activeTimer = 0;
    }

    protected override void OnStart()
    {
        foreach (var (skinId, effect) in weatherParticles)
        {
            // If two entries share a theme id, the later one wins.
            skinToParticleSystem[skinId] = effect;
            effect.SetActive(false);
        }
        Listen(SkinsController.OnSkinChange, OnSkinChange);
        // Before the core is ready no weather starts here; it then waits for a theme change.
        if (GCore.get().isCoreInitialized())
            StartCurrentWeather();
    }

    protected override void OnFrame()
    {
        if (currentParticleSystem is not { } weather)
            return;
        activeTimer += Time.Delta;
        // With the default times, 300 seconds of weather are followed by 60 of rest.
        if (weather.IsPlaying && activeTimer >= lifeTimeInSeconds)
        {
            weather.Stop();
            activeTimer = 0;
        }
        else if (weather.IsStopped && activeTimer >= breatTimeInSeconds)
        {
            weather.Play();
            activeTimer = 0;
        }
    }

    void StartCurrentWeather()
    {
        // A theme without weather gives null, which OnFrame takes as nothing to do.
        currentParticleSystem = skinToParticleSystem.GetValueOrDefault(skins.GetCurrentSkin().SkinID);
        if (currentParticleSystem != null)
            StartRoutine(StartParticleSystem(currentParticleSystem));
    }
}
