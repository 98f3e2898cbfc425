using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop.Windowing;

/// <summary>
/// A window's size in pixels, as the display has it now. SDL learns of a new size from an event that may still be on its way when
/// the graphics driver, which asks the display, has taken it.
/// </summary>
sealed unsafe class WindowPixels
{
    readonly SDL_Window* window;

    /// <summary>The window on the X display, where there is one.</summary>
    readonly nint display, xWindow;

    public WindowPixels(SDL_Window* window)
    {
        this.window = window;
        var properties = SDL_GetWindowProperties(window);
        display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        xWindow = (nint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
    }

    public (int Width, int Height) Now()
    {
        if (display != 0)
        {
            nint root;
            int x, y;
            uint width, height, border, depth;
            if (XGetGeometry(display, xWindow, &root, &x, &y, &width, &height, &border, &depth) != 0)
                return ((int)width, (int)height);
        }
        // Elsewhere SDL learns the size from the event that tells it.
        SDL_PumpEvents();
        int sdlWidth, sdlHeight;
        SDL_GetWindowSizeInPixels(window, &sdlWidth, &sdlHeight);
        return (sdlWidth, sdlHeight);
    }

    [DllImport("libX11.so.6")]
    static extern int XGetGeometry(
        nint display, nint drawable, nint* root, int* x, int* y, uint* width, uint* height, uint* border, uint* depth);
}
