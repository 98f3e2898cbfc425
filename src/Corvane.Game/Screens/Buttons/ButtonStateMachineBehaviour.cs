using Corvane.Engine.Animation;

namespace Corvane.Game.Screens.Buttons;

/// <summary>Lets a button's animator drive the pressed look of the <see cref="CircleButtonController"/> beside it.</summary>
public sealed class ButtonStateMachineBehaviour : IAnimatorHook
{
    CircleButtonController? buttonMb;

    public void OnStateEnter(Animator animator, string stateName)
    {
        buttonMb ??= animator.Object.Get<CircleButtonController>();
        if (stateName is "Normal" or "Highlighted" or "Disabled")
            buttonMb?.TouchUp();
        else if (stateName == "Pressed")
            buttonMb?.TouchDown();
    }
}
