using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Tutorial;

namespace Corvane.Game.Meta.Popups;

/// <summary>Shows a message for a moment. A second one takes the place of the first, but not more time.</summary>
public sealed class ErrorMessagePopUp : Behaviour
{
    const float FadeSeconds = 0.3f;
    const float HoldSeconds = 1.2f;

    /// <summary>The toast, hidden while there is nothing to say.</summary>
    public required SceneObject errorMessagePopUp { get; init; }

    public required Label messageText { get; init; }

    /// <summary>The guide has the word, except in the two steps that only wait for the game.</summary>
    static bool IsHushed => TutorialController.Instance is var tutorial && tutorial.IsTutorialRunning() && tutorial
        is not { phase: TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_SPEED_3X }
        and not { phase: TutorialPhase.TUTORIAL_PHASE_PARK_LEVEL_TWO, bonusPassed: false };

    public void OnErrorMessageDisplay(string errorMsg)
    {
        if (IsHushed)
            return;
        messageText.Text = errorMsg;
        if (errorMessagePopUp.IsActive)
            return;
        errorMessagePopUp.SetActive(true);
        Tween.Sequence(this)
            .Append(errorMessagePopUp.TweenOpacity(1, FadeSeconds))
            .AppendInterval(HoldSeconds)
            .Append(errorMessagePopUp.TweenOpacity(0, FadeSeconds))
            .OnComplete(Clear);
    }

    protected override void OnStart()
    {
        // The words that it was built with stay until the first message, so that it is drawn ahead with some.
        errorMessagePopUp.Opacity = 0;
        errorMessagePopUp.SetActive(false);
        Listen(EventsController.OnErrorMessageDisplay, OnErrorMessageDisplay);
    }

    void Clear()
    {
        (messageText.Text, errorMessagePopUp.Opacity) = ("", 0);
        errorMessagePopUp.SetActive(false);
    }
}
