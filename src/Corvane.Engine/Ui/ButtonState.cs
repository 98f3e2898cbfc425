namespace Corvane.Engine.Ui;

/// <summary>The looks of a <see cref="Button"/>.</summary>
public enum ButtonState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
