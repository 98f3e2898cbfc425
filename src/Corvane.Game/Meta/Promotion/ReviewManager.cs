using Corvane.Game.Core.Offers;

namespace Corvane.Game.Meta.Promotion;

/// <summary>Asks the player to rate the game.</summary>
public sealed class ReviewManager : PromptPanel
{
    /// <summary>The prompt has opened (true) or closed.</summary>
    public static readonly WorldEvent<bool> OnReviewToggle = new();

    public static void TriggerOnReviewToggleEvent(bool opened) => OnReviewToggle.Invoke(opened);

    public void ShowWithRater(Rater r)
    {
        FadeIn(r);
        TriggerOnReviewToggleEvent(true);
    }

    public void OnRateButtonClick()
    {
        var rater = OpenPrompt;
        OnCloseButtonClick();
        rater?.clickAd();
    }

    protected override void OnClosed() => TriggerOnReviewToggleEvent(false);
}
