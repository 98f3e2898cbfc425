using Corvane.Engine.Tweening;
using Corvane.Game.Core.Offers;

namespace Corvane.Game.Meta.Promotion;

/// <summary>Shows one of the core's prompts over the game, and tells it once that it was closed. Hidden until then.</summary>
public abstract class PromptPanel : Behaviour
{
    protected const float FadeSeconds = 0.3f;

    /// <summary>None from the moment the panel begins to close.</summary>
    protected Prompt? OpenPrompt { get; private set; }

    public void OnCloseButtonClick()
    {
        if (OpenPrompt is not { } prompt)
            return;
        OpenPrompt = null;
        Object.KillTweens();
        Object.TweenOpacity(0, FadeSeconds).OnComplete(() =>
        {
            prompt.close();
            SetActive(false);
            OnClosed();
        });
    }

    protected void FadeIn(Prompt prompt)
    {
        (OpenPrompt, Object.Opacity) = (prompt, 0);
        SetActive(true);
        Object.KillTweens();
        Object.TweenOpacity(1, FadeSeconds);
    }

    protected virtual void OnClosed() { }
}
