using Corvane.Game.Screens.Statistics;

namespace Corvane.Game.Meta.Tutorial.Guide;

/// <summary>The tutorial is drawn over everything, so it steps back for the popups and panels that can open during a step.</summary>
public sealed class TutorialCurtain : Behaviour
{
    const float FadeSeconds = 0.15f;

    public required Storage storage { get; init; }

    protected override void OnFrame()
    {
        float direction = storage.IsPopupOpened || CVStats.Instance.statsOpened ? -1 : 1;
        Object.Opacity = Math.Clamp(Object.Opacity + direction * Time.Delta / FadeSeconds, 0, 1);
    }
}
