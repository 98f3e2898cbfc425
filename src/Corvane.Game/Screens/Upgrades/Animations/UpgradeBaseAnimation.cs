using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;

namespace Corvane.Game.Screens.Upgrades.Animations;

/// <summary>Shows and hides one look of a map object. It fades its canvas group, or without one its two images.</summary>
public class UpgradeBaseAnimation : Behaviour
{
    const float HideSeconds = 0.05f;

    Tween? hiding;

    /// <summary>The part that moves and scales.</summary>
    public required SceneObject container { get; init; }

    public Image? leftImage { get; init; }

    public Image? rightImage { get; init; }

    public SceneObject? canvasGroup { get; init; }

    protected bool shown { get; set; }

    protected Vector2 startPos { get; private set; }

    protected float Alpha
    {
        get => canvasGroup?.Opacity ?? leftImage?.Alpha ?? 1;
        set
        {
            if (canvasGroup != null)
            {
                canvasGroup.Opacity = value;
                return;
            }
            leftImage?.Alpha = value;
            rightImage?.Alpha = value;
        }
    }

    public virtual void ShowWithoutAnimation() { }

    public virtual void ShowWithAnimation() { }

    public virtual void HideWithAnimation() { }

    // Not at the start: by then a look's first show has already moved it off its place.
    protected override void OnWake() => startPos = container.AnchoredPosition;

    protected Tween FadeTo(float alpha, float seconds) => Tween.Value(this, () => Alpha, value => Alpha = value, alpha, seconds);

    protected void Activate()
    {
        hiding?.Kill();
        SetActive(true);
    }

    protected void FadeAway() => hiding = FadeTo(0, HideSeconds).OnComplete(() => SetActive(false));
}
