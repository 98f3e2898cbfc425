using Corvane.Engine.Graphics;
using Corvane.Engine.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvane.Desktop.Windowing;

/// <summary>The native window. It stays hidden until <see cref="Show"/>.</summary>
sealed unsafe class GameWindow : ProgramWindow, IDisposable
{
    public const int ShortestSide = 180;
    public const int LongestSide = 8192;

    const string Title = "Corvane";
    const float Aspect = 9 / 16f;

    /// <summary>Of the display's usable height; the rest is room for the title bar.</summary>
    const float HeightShare = 0.9f;

    readonly SDL_Window* handle;
    readonly WindowPixels pixels;
    readonly GlSurface surface;

    public GameWindow((int Width, int Height)? size)
    {
        // With XInput2 a quick click arrives twice under some window managers.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Looking for a Wayland display that is not there writes to standard error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new FatalException("cannot open a window: there is no display");
        GlSurface.RequestFormat();
        var (width, height) = size ?? FitDisplay();
        handle = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (handle == null)
            throw new FatalException($"cannot open a window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(handle, ShortestSide, ShortestSide);
        pixels = new WindowPixels(handle);
        surface = new GlSurface(handle, pixels);
    }

    public override bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public override float Dpi => base.Dpi * SDL_GetWindowDisplayScale(handle);

    /// <summary>Pixels to one of the units in which the system reports the pointer.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public void Show() => SDL_ShowWindow(handle);

    /// <summary>Gives the stage this window's size in pixels, as the display has it now.</summary>
    public void Fit(Stage stage)
    {
        var (width, height) = pixels.Now();
        stage.Resize(width, height);
    }

    /// <summary>Draws the stage and shows it, unless the frame is held.</summary>
    public bool Present(Stage stage, IFrameObserver? observer) => surface.Present(stage, observer);

    public override void Flash() => SDL_FlashWindow(handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public override void SetIcon(Sprite sprite)
    {
        byte[] picture = sprite.ReadEncoded();
        var format = SKBitmap.DecodeBounds(picture).WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(picture, format);
        if (bitmap == null)
            return;
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    protected override bool Browse(Uri link) => SDL_OpenURL(link.AbsoluteUri);

    static (int, int) FitDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return (540, 960);
        float height = Math.Min(usable.h * HeightShare, usable.w / Aspect);
        return ((int)Math.Round(height * Aspect), (int)Math.Round(height));
    }
}
