using Corvane.Engine.Timing;
using Corvane.Engine.Tweening;
using Corvane.Game.Core.Offers;

namespace Corvane.Game.Meta.Themes;

/// <summary>Shows the current theme on the map, and unlocks themes as levels and seasons come.</summary>
public sealed class SkinsController : Behaviour
{
    public const float FadeSeconds = 1;

    /// <summary>A picture that is slow to come does not hold up the change for longer than this.</summary>
    const double MaxWaitSeconds = 1;

    /// <summary>The new theme's id, as the map begins to fade to it.</summary>
    public static readonly WorldEvent<string> OnSkinChange = new();

    /// <summary>The last open popup has closed.</summary>
    public static readonly WorldEvent OnApplicationFullResume = new();

    string lastSkinId = "";
    bool skinAnimatedChangeStarted;
    bool shouldUpdateSkinAfterAnimationFinished;

    public required Skins skins { get; init; }

    public required MapLayers layers { get; init; }

    /// <summary>Hidden, except while the next theme fades in on it.</summary>
    public required MapLayers overlays { get; init; }

    public static void TriggerOnSkinChangeEvent(string skinId) => OnSkinChange.Invoke(skinId);

    public void UpdateBackground(bool animated)
    {
        if (!GCore.get().isCoreInitialized())
            return;
        if (skinAnimatedChangeStarted)
        {
            shouldUpdateSkinAfterAnimationFinished = true;
            return;
        }
        var skin = skins.GetCurrentSkin();
        if (animated && skin.SkinID != lastSkinId)
            TriggerOnSkinChangeEvent(skin.SkinID);
        if (animated)
            FadeTo(skin);
        else
        {
            skin.BackgroundSprite.Preload();
            layers.Show(skin);
        }
        lastSkinId = skin.SkinID;
    }

    public void CheckSkinOnResume()
    {
        SkinData? newest = null;
        foreach (var skin in skins.AllSkins)
        {
            bool isInSeason = skin.UnlockRule.SholdUnlockSkin() && skin.UnlockRule.IsYearlySkin();
            if (!isInSeason || (skins.IsSkinUnlocked(skin.SkinID) && !skin.isFirstForYear()))
                continue;
            skins.OnUnlockSkin(skin.SkinID, shouldSave: true);
            newest = skin;
        }
        if (newest?.ShouldForceSkin() != true)
            return;
        skins.UpdateAutoSelectedSkin(isInitial: false);
        UpdateBackground(animated: true);
    }

    public void OnLateLevelUp(int level)
    {
        if (skins.UnlockEarnedByLevel(shouldSave: true))
            skins.UpdateAutoSelectedSkin(isInitial: false);
        UpdateBackground(animated: true);
    }

    public void OnManualSkinChange() => UpdateBackground(animated: true);

    /// <summary>With offline earnings a popup opens, and the check waits until that has closed.</summary>
    public void OnGameLoaded(BackgroundPointsMultiplier? bpm)
    {
        if (bpm == null || bpm.getPoints() == 0)
            CheckSkinOnResume();
    }

    protected override void OnWake() => skins.Initalize();

    protected override void OnStart()
    {
        UpdateBackground(animated: false);
        Listen(OnApplicationFullResume, CheckSkinOnResume);
        Listen(EventsController.OnLateLevelUp, OnLateLevelUp);
        Listen(EventsController.OnManualSkinChange, OnManualSkinChange);
        Listen(EventsController.OnGameLoaded, OnGameLoaded);
    }

    void FadeTo(SkinData skin)
    {
        skinAnimatedChangeStarted = true;
        overlays.Show(skin);
        overlays.SetActive(true);
        foreach (var layer in overlays.All)
            layer.Alpha = 0;
        StartRoutine(FadeWhenReady(skin));
    }

    /// <summary>
    /// The new ground reaches the screen over a few frames; the fade waits for it, so that it does not pop in halfway. A surround that
    /// the window does not reach is left until it does: it is large, and handing it to the graphics driver costs frames for nothing.
    /// </summary>
    IEnumerator<Wait> FadeWhenReady(SkinData skin)
    {
        var pictures = layers.PicturesInSight(skin);
        foreach (var picture in pictures)
            picture.PreloadUnhurried();
        double giveUp = Time.RealElapsed + MaxWaitSeconds;
        yield return Wait.Until(() => !Array.Exists(pictures, picture => picture.IsOnItsWay) || Time.RealElapsed > giveUp);
        var fade = Tween.Sequence(this);
        foreach (var layer in overlays.All)
            fade.Join(layer.TweenAlpha(1, FadeSeconds).SetEase(Ease.OutCubic));
        fade.OnComplete(() => FinishFade(skin));
    }

    void FinishFade(SkinData skin)
    {
        layers.Show(skin);
        overlays.SetActive(false);
        skinAnimatedChangeStarted = false;
        if (!shouldUpdateSkinAfterAnimationFinished)
            return;
        shouldUpdateSkinAfterAnimationFinished = false;
        UpdateBackground(animated: true);
    }
}
