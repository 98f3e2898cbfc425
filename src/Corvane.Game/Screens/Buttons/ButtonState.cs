namespace Corvane.Game.Screens.Buttons;

/// <summary>The looks of a <see cref="CircleButtonController"/>.</summary>
public enum ButtonState
{
    BUTTON_NORMAL,
    BUTTON_SPECIAL,

    /// <summary>Never assigned: the lock is shown on top of whichever look the button has.</summary>
    BUTTON_LOCKED,
    BUTTON_DISABLED,
}
