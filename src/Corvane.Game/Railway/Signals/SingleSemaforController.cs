using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Railway.Network;
using Corvane.Game.Railway.Trains;

namespace Corvane.Game.Railway.Signals;

/// <summary>A signal that the player can throw, which takes the train off its loop to be driven by hand.</summary>
public sealed class SingleSemaforController : Behaviour
{
    public required ControlPoint controlPoint { get; init; }

    public required Storage storage { get; init; }

    public required TrainStats trainStats { get; init; }

    /// <summary>Which of the middle junction's two it is.</summary>
    public bool isLeftSemafor { get; init; }

    public bool isSpecialSemafor { get; init; }

    public void OnSemaforClick()
    {
        if (!storage.TutorialFinished)
        {
            TutorialController.Instance.OnTutorialError();
            return;
        }
        trainStats.MainLocomotiveData.pathsToSwitch.Clear();
        trainStats.isAutomatic = false;
        storage.CurrentPathIndex = EvenBezierMover.NoRoute;
        AudioManager.Instance.PlayChangeRouteSound();
        var middleSide = isLeftSemafor ? PickedSemafor.LEFT_SEMAFOR : PickedSemafor.RIGHT_SEMAFOR;
        controlPoint.Flip(controlPoint.id == ControlPoint.MiddleId ? middleSide : PickedSemafor.SINGLE_SEMAFOR);
    }
}
