namespace Corvane.Engine.Input;

/// <summary>
/// A component that makes its object's rectangle catch the pointer. Only the nearest such object hears of it, and an
/// object that is pressed hears the drags and the release wherever they happen.
/// </summary>
public interface IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerDrag(PointerEvent pointer) { }

    /// <summary>Follows every <see cref="OnPointerDown"/>, even if the object was hidden in between.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After <see cref="OnPointerUp"/>, when the press began and ended on this object.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
