using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;

namespace Corvane.Game.Meta.Popups;

/// <summary>Shows a "before" and an "after" picture in turn, for as long as it is enabled.</summary>
public sealed class PopUpImageSwitcher : Behaviour
{
    const float FirstSeconds = 1;
    const float FadeSeconds = 0.8f;
    const float SecondSeconds = 2;

    public required Image image1 { get; init; }

    /// <summary>Lies over <see cref="image1"/>.</summary>
    public required Image image2 { get; init; }

    protected override void OnEnable() => StartRoutine(Cycle());

    protected override void OnDisable()
    {
        StopAllRoutines();
        image2.KillTweens();
    }

    IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            image2.Alpha = 0;
            yield return Wait.RealSeconds(FirstSeconds);
            image2.TweenAlpha(1, FadeSeconds).SetEase(Ease.OutQuad);
            yield return Wait.Seconds(FadeSeconds + SecondSeconds);
        }
    }
}
