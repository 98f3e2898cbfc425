using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;

namespace Corvane.Game.Railway.Board;

/// <summary>A flip-book that drops in from above and hides itself at the end: the crate that a free train bursts out of.</summary>
public sealed class CreateAnimation : Behaviour
{
    const float moveYVal = 25;
    const float DropSeconds = 0.3f;
    const float FirstStepSeconds = 0.5f;
    const float StepSeconds = 0.03f;

    Tween? drop;

    public required Image image { get; init; }

    public required IReadOnlyList<CreateAnimationStep> steps { get; init; }

    /// <summary>Show the object first. The callback comes when the step of that index has had its time.</summary>
    public void StartAnimation(int showStepIx, Action showCB) => StartRoutine(Play(showStepIx, showCB));

    protected override void OnDisable()
    {
        drop?.Kill();
        image.Sprite = steps[0].sprite;
    }

    IEnumerator<Wait> Play(int showStepIx, Action showCB)
    {
        foreach (var step in steps)
            step.sprite.Preload();
        float restingY = image.Object.Y;
        image.Object.Y += moveYVal;
        drop = image.Object.TweenY(restingY, DropSeconds).OnKill(() => image.Object.Y = restingY);
        for (int j = 0; j < steps.Count; j++)
        {
            image.Sprite = steps[j].sprite;
            image.SetNativeSize();
            yield return Wait.Seconds(j == 0 ? FirstStepSeconds : StepSeconds);
            if (j == showStepIx)
                showCB();
        }
        yield return Wait.NextFrame;
        SetActive(false);
    }
}
