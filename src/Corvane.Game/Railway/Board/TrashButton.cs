using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Tutorial;

namespace Corvane.Game.Railway.Board;

/// <summary>The scrap zone, which shows while a train is held. It looks like a button, but is only dropped on.</summary>
public sealed class TrashButton : Behaviour
{
    const int FirstLevel = 3;
    const float FadeSeconds = 0.2f;

    public required Storage storage { get; init; }

    public required SceneObject canvasGroup { get; init; }

    public required Button button { get; init; }

    public required SceneObject targetArea { get; init; }

    public SceneObject RectTransform => Object;

    /// <summary>Whether a held train brings the trash out. Only then does it take a drop: a hidden trash must not eat trains.</summary>
    bool Shown => IsOffered(storage);

    /// <summary>Whether the player has the trash at all, so that the game may speak of scrapping.</summary>
    public static bool IsOffered(Storage storage) => storage.TutorialFinished && GCore.get().getLevel() >= FirstLevel;

    public bool CheckInRange(TrainMover tm)
    {
        if (!tm.IsOver(targetArea))
            return false;
        if (!storage.TutorialFinished)
            TutorialController.Instance.OnTutorialError();
        return Shown;
    }

    protected override void OnStart()
    {
        button.Interactable = false;
        canvasGroup.Opacity = 0;
        Listen(EventsController.OnMoveTrainChange, OnMoveTrainChange);
    }

    void OnMoveTrainChange(bool held)
    {
        if (!Shown)
            return;
        canvasGroup.KillTweens();
        canvasGroup.TweenOpacity(held ? 1 : 0, FadeSeconds);
    }
}
