/*
 * Plays the guide's animations in answer to the events of TutorialController and to error
 * messages. OnStartTutorial brings him in, a phase event plays a success, and a phase that ends a
 * tutorial, or the finish event, leads to EndTutorial, which hides him and reports back to the
 * controller. One animation leads to the next through its completion callback, and
 * HandleActionAnimationComplete is the one that returns to the idle loop. The flags stepStarted
 * and leaving are shared by these paths and decide which events are ignored.
 */
using Corvane.Engine.Animation;
using Corvane.Game.Meta.Popups;
using Corvane.Game.Meta.Sound;
using static Corvane.Game.Meta.Tutorial.TutorialPhase;

namespace Corvane.Game.Meta.Tutorial;

/// <summary>The guide: comes in with a tutorial, cheers each step, frowns at a refused action, and leaves.</summary>
public sealed class TutorialCharacterController : SingleBehaviour<TutorialCharacterController>
{
    /// <summary>Where he stands for the 2x button, in the units of his parent.</summary>
    public const float MirroredX = 8;

    const int SuccessCycle = 3;

    int successCount;
    int errorCount;
    int characterShownCounter;

    /// <summary>A success or the exit is playing, and errors go unnoticed.</summary>
    bool stepStarted;

    /// <summary>Only a new tutorial may interrupt the exit, because much waits for its end.</summary>
    bool leaving;

    public required RigPlayer skeletonAnimation { get; init; }

    public string idleAnimationKey { get; init; } = "idle";

    public string inAnimationKey { get; init; } = "in";

    public string inAndGreetAnimationKey { get; init; } = "in_and_greet";

    public string outAnimationKey { get; init; } = "out";

    public string successAnimationKey { get; init; } = "success";

    public string successAnimation2Key { get; init; } = "success_2";

    public string notHappyAnimationKey { get; init; } = "not_happy";

    /// <summary>Stays true until he has finished coming in.</summary>
    public bool characterHidden { get; private set; } = true;

    /// <summary>
    /// Already true while he is coming in, when characterHidden is still true as well.
    /// </summary>
    public bool IsVisible => skeletonAnimation.Figure.IsActive;

    static TutorialController Tutorial => TutorialController.Instance;

    static CharacterAudioManager Voice => CharacterAudioManager.Instance;

    protected override void OnStart()
    {
        skeletonAnimation.Figure.SetActive(false);
        Listen(TutorialController.OnTutorialStart, OnStartTutorial);
        Listen(TutorialController.OnTutorialPhase, OnTutorialPhase);
        Listen(TutorialController.OnTutorialFinished, OnEndTutorial);
        Listen(EventsController.OnErrorMessageDisplay, OnErrorMessage);
    }

    void OnStartTutorial(TutorialPhase phase)
    {
        AdsManager.Instance.HideAds();
        bool mirrored = phase == TUTORIAL_ADDITIONAL_PHASE_SPEED_6X;
        skeletonAnimation.Object.LocalPosition = new Vector2(mirrored ? MirroredX : 0, 0);
        skeletonAnimation.Object.Scale = new Vector2(mirrored ? -1 : 1, 1);
        (skeletonAnimation.Opacity, stepStarted, leaving) = (0, false, false);
        skeletonAnimation.Figure.SetActive(true);
        Voice.PlayRandomHelloSound();
        // The greeting is played at his first entrance in this run only, since the counter is
        // never reset.
        skeletonAnimation.Play(characterShownCounter++ == 0 ? inAndGreetAnimationKey : inAnimationKey, HandleActionAnimationComplete);
        StartRoutine(Reveal());
    }

    /// <summary>The first frames still show the pose that he had before.</summary>
    IEnumerator<Wait> Reveal()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        skeletonAnimation.Opacity = 1;
    }

    void OnTutorialPhase(TutorialPhase phase)
    {
        // These phases close a tutorial. The idle hints count as well, and are read from the
        // controller's current phase, not from the argument.
        bool ends = phase is TUTORIAL_PHASE_IDLE or TUTORIAL_ADDITIONAL_PHASE_SPEED_IDLE or TUTORIAL_ADDITIONAL_PHASE_IDLE
            || Tutorial.TutorialIsAlways();

        // An exit runs even unseen; a guide who is not there has nothing else to celebrate.
        if (!leaving && (ends || IsVisible))
            OnTutorialStepSuccess(ends);
    }

    void OnTutorialStepSuccess(bool hideAfterSuccess)
    {
        (stepStarted, leaving) = (true, hideAfterSuccess);
        // The count is read here before it moves on and by the sounds below after it has. In a
        // cycle of three, the animations are success, success_2, success, while the count that the
        // sounds see is 1, 2, 0. The first of the three is silent unless he leaves, when it gets
        // the all-aboard call.
        string animation = successCount == 1 ? successAnimation2Key : successAnimationKey;
        successCount = (successCount + 1) % SuccessCycle;
        skeletonAnimation.Play(animation, hideAfterSuccess ? () => EndTutorial(tutorialFinishing: false) : HandleActionAnimationComplete);
        // An unseen exit makes no sound, but its animation must still play, because the callback
        // leads on to EndTutorial.
        if (!IsVisible)
            return;
        if (hideAfterSuccess && successCount == 1)
            Voice.PlayAllAboardSound();
        else if (hideAfterSuccess)
            Voice.PlayLastStopSound();
        else if (successCount != 1)
            Voice.PlayPositiveSound();
    }

    void HandleActionAnimationComplete()
    {
        (characterHidden, stepStarted) = (false, false);
        skeletonAnimation.Loop(idleAnimationKey);
        // In the cheers phase he leaves as soon as an animation completes, with the success that
        // leads to the exit.
        if (Tutorial.phase == TUTORIAL_ALWAYS_PHASE_CHEERS)
            OnTutorialStepSuccess(hideAfterSuccess: true);
    }

    void OnErrorMessage(string msg)
    {
        if (characterHidden || stepStarted)
            return;
        // The voice is heard at the first, third, fifth error and so on; the animation plays at
        // each one that gets this far.
        if (++errorCount % 2 == 1)
            Voice.PlayNegativeSound();
        skeletonAnimation.Play(notHappyAnimationKey, HandleActionAnimationComplete);
    }

    /// <summary>
    /// The controller raises the finish event before it begins the finished phase, so the exit
    /// waits a frame for that to be done.
    /// </summary>
    void OnEndTutorial() => After(Wait.NextFrame, () => EndTutorial(tutorialFinishing: true));

    void EndTutorial(bool tutorialFinishing)
    {
        (stepStarted, leaving) = (true, true);
        skeletonAnimation.Play(outAnimationKey, () =>
        {
            (stepStarted, leaving, characterHidden) = (false, false, true);
            skeletonAnimation.Figure.SetActive(false);
            // Comes after the flags and the figure are reset, so that a tutorial started from this
            // call would not have its guide hidden again.
            Tutorial.OnTutorialCharacterAnimationFinished();
            if (tutorialFinishing)
                GCore.get().setTutorialFinished();
            else
                AdsManager.Instance.ShowAds();
        });
    }
}
