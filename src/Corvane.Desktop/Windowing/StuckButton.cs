using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop.Windowing;

/// <summary>
/// A window that is minimised in mid-drag never hears the button go up, and SDL then drops the next press as a repeat.
/// This finds that press by asking the system.
/// </summary>
sealed unsafe class StuckButton
{
    bool stuck;
    bool wentUpUnheard;

    public void OnMinimised() => (stuck, wentUpUnheard) = (HasLeft(SDL_GetMouseState(null, null)), false);

    /// <summary>Any event of the button shows that SDL is in step again.</summary>
    /// <returns>Whether it had been stuck, so that a release now comes without its press.</returns>
    public bool Free()
    {
        bool pressWasDropped = stuck && wentUpUnheard;
        stuck = false;
        return pressWasDropped;
    }

    /// <summary>Ask once a frame: whether the dropped press has just happened.</summary>
    public bool TakeDroppedPress()
    {
        if (!stuck)
            return false;
        bool isDown = HasLeft(SDL_GetGlobalMouseState(null, null));
        wentUpUnheard |= !isDown;
        return isDown && wentUpUnheard && SDL_GetMouseFocus() != null && Free();
    }

    static bool HasLeft(SDL_MouseButtonFlags buttons) => buttons.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK);
}
