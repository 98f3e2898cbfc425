/*
 * Shows and hides one look by tweening its opacity and scale, and fades its snow with the theme.
 * Both ways of showing go through Activate, which stops a running hide and sets the snow without a
 * fade. While enabled it also follows theme changes itself, reading the theme from the skins and
 * not from the id it is sent.
 */
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Themes;
using Corvane.Game.Screens.Upgrades.Animations;

namespace Corvane.Game.Meta.StationView;

/// <summary>One look of the large station, with the snow that lies on it in winter.</summary>
public sealed class StationViewController : Behaviour
{
    const float HideSeconds = 0.1f;
    const float SnowSeconds = 1;

    Tween? hiding;

    public required Skins skins { get; init; }

    public required SceneObject gareCanvasGroup { get; init; }

    public required SceneObject gareRectTransform { get; init; }

    public required IReadOnlyList<Image> snowImages { get; init; }

    public bool currentlyAnimating { get; private set; }

    public void ShowGareInstantly()
    {
        Activate();
        gareCanvasGroup.Opacity = 1;
        // A finished hide leaves the scale at 0.
        gareRectTransform.SetScale(1);
    }

    public void ShowGareWithAnimation()
    {
        if (currentlyAnimating)
            return;
        Activate();
        currentlyAnimating = true;
        SquashAndStretch.Play(gareRectTransform, gareCanvasGroup.TweenOpacity(1, SquashAndStretch.StepSeconds))
            .OnComplete(() => currentlyAnimating = false);
    }

    public void HideGareAnimated() => hiding = gareCanvasGroup.TweenOpacity(0, HideSeconds).OnComplete(() =>
    {
        gareRectTransform.SetScale(0);
        SetActive(false);
    });

    public void OnSkinChangeed(string skinID) => OnSkinChange(skins.GetCurrentSkin(), true);

    public void OnSkinChange(SkinData skinData, bool animated)
    {
        float alpha = skinData.HasSnow ? 1 : 0;
        // Without snow in the theme, images that are already hidden are left alone.
        foreach (var snow in snowImages.Where(snow => skinData.HasSnow || snow.Object.IsActive))
        {
            snow.KillTweens();
            // Snow that is to fade out stays active until its tween ends; without animation it is
            // hidden at once.
            snow.SetActive(animated || skinData.HasSnow);
            if (animated)
                snow.TweenAlpha(alpha, SnowSeconds).OnComplete(() => snow.SetActive(skinData.HasSnow));
            else
                snow.Alpha = alpha;
        }
    }

    protected override void OnWake() => gareCanvasGroup.Opacity = 0;

    protected override void OnEnable()
    {
        ListenWhileEnabled(SkinsController.OnSkinChange, OnSkinChangeed);
        // Catches up with a theme that changed while this look was disabled.
        OnSkinChange(skins.GetCurrentSkin(), false);
    }

    void Activate()
    {
        // Otherwise the old hide could still complete, and shrink and deactivate the look just
        // shown.
        hiding?.Kill();
        SetActive(true);
        OnSkinChange(skins.GetCurrentSkin(), false);
    }
}
