namespace Corvane.Engine.Input;

/// <summary>Where the pointer was when something happened.</summary>
/// <param name="ScreenPosition">Pixels from the top left corner.</param>
/// <param name="Cancelled">The press ended without a drop: the window lost the pointer, or a list began to scroll.</param>
public readonly record struct PointerEvent(Vector2 ScreenPosition, Vector2 WorldPosition, bool Cancelled = false)
{
    /// <summary>Fingers would count from 0.</summary>
    public const int MouseId = -1;

    public int PointerId => MouseId;
}
