namespace Corvane.Engine.Ui;

/// <summary>The way in which a filled image grows.</summary>
public enum FillDirection
{
    Right,
    Up,
    Clockwise,
}
