using Corvane.Engine.Animation;
using Corvane.Engine.Effects;
using Corvane.Game.Meta.Promotion;
using Corvane.Game.Meta.Themes;
using Corvane.Game.Railway.Combos;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Upgrades;

namespace Corvane.Game.Screens.Dashboard;

/// <summary>The board that carries the counters. It answers a lump of gold with coins and a shake, and stays in sight over panels.</summary>
public sealed partial class DashboardPanel : SingleBehaviour<DashboardPanel>
{
    float boardInitialPositoin;
    bool shakeStarted;

    /// <summary>Seconds into the shake.</summary>
    float t;

    public required ParticleEffect coinsParticleSystem { get; init; }

    public required SceneObject boardRT { get; init; }

    /// <summary>How far the board has dipped, over the seconds of a shake.</summary>
    public required Curve shakeCurve { get; init; }

    /// <summary>Seconds from a grant to its shake, in which the coins fly.</summary>
    public float delayShake { get; init; } = 1;

    public float duration { get; init; } = 1.1f;

    /// <summary>Holds the per-second label, and the multiplier's badge when there is one.</summary>
    public required SceneObject textCanvas { get; init; }

    public void OnGiftOpen(BigInteger currency)
    {
        if (currency <= 0)
            return;
        coinsParticleSystem.Play();
        StartRoutine(ShakeDashboard());
    }

    public IEnumerator<Wait> ShakeDashboard()
    {
        if (shakeStarted)
            yield return Wait.NextFrame;
        yield return Wait.Seconds(delayShake);
        (t, shakeStarted) = (0, true);
    }

    public void OnStoreToggle(bool opened) => ChangeSortingLayers(opened);

    public void OnReviewToggle(bool opened) => ChangeSortingLayers(opened);

    /// <summary>The plate, the counters, the label and the coins all draw in this object's layer.</summary>
    public void ChangeSortingLayers(bool opened) => Object.SortingLayer = opened ? Layers.DashboardUp : Layers.Dashboard;

    protected override void OnEnable() => UpdateSkinElements(skins.GetCurrentSkin().SkinID, animated: false);

    protected override void OnStart()
    {
        boardInitialPositoin = boardRT.Y;
        Listen(EventsController.OnGiftOpen, OnGiftOpen);
        Listen(ButtonsController.OnStoreToggle, OnStoreToggle);
        Listen(UpgradeTrainScreen.OnUpgradesScreenToggle, OnStoreToggle);
        Listen(ReviewManager.OnReviewToggle, OnReviewToggle);
        Listen(SkinsController.OnSkinChange, OnSkinChange);
        Listen(MainSlotsComboAnimator.OnComboChange, OnComboChange);
        Listen(MainSlotsComboAnimator.OnComboUpdate, OnComboUpdate);
    }

    protected override void OnFrame()
    {
        if (!shakeStarted)
            return;
        boardRT.Y = boardInitialPositoin - shakeCurve.Evaluate(t);
        t = Math.Min(t + Time.Delta, duration);
        shakeStarted = t < duration;
    }
}
