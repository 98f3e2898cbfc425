using Corvane.Engine.Tweening;

namespace Corvane.Game.Railway.Board;

/// <summary>Swells its object while the held train is over a drop area, so that the player knows when to let go.</summary>
public sealed class DropZoneSwell : Behaviour
{
    const float Seconds = 0.15f;

    bool swollen;
    Tween? swell;

    public required SceneObject targetArea { get; init; }

    public required float swollenScale { get; init; }

    protected override void OnWake()
    {
        Listen(TrainMover.OnComboTrainMoved, position => Swell(targetArea.Contains(position)));
        Listen(EventsController.OnMoveTrainChange, _ => Swell(false));
    }

    void Swell(bool wanted)
    {
        if (wanted == swollen)
            return;
        swollen = wanted;
        swell?.Kill();
        swell = Object.TweenScale(wanted ? swollenScale : 1, Seconds).SetEase(Ease.OutBack);
    }
}
