using System.Diagnostics;
using Corvane.Engine.Graphics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvane.Desktop.Windowing;

/// <summary>Skia drawing straight into a window's OpenGL back buffer.</summary>
sealed unsafe class GlSurface : IDisposable
{
    const int StencilBits = 8;

    /// <summary>Skia would otherwise hoard the texture of every text that was ever shown, up to 256 MB.</summary>
    const int IdleTextureMilliseconds = 5000;

    const double FrameSeconds = 1.0 / 60;

    readonly SDL_Window* window;
    readonly WindowPixels pixels;
    readonly SDL_GLContextState* gl;
    readonly GRContext skia;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    SKCanvas? canvas;
    Vector2 size;

    /// <summary>A hidden window that the context is made current on for a moment, made when it is first needed.</summary>
    SDL_Window* spare;

    public GlSurface(SDL_Window* window, WindowPixels pixels)
    {
        this.window = window;
        this.pixels = pixels;
        gl = SDL_GL_CreateContext(window);
        if (gl == null)
            throw new FatalException($"cannot draw: OpenGL 3.3 is needed ({SDL_GetError()})");
        SDL_GL_SetSwapInterval(1);
        skia = (FindFunctions() is { } functions ? GRContext.CreateGl(functions) : null)
            ?? throw new FatalException("cannot draw with this OpenGL driver");
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Draws the stage and shows it, unless the frame is held.</summary>
    public bool Present(Stage stage, IFrameObserver? observer)
    {
        if (canvas == null || size != stage.ScreenSize)
            canvas = Recreate(stage.ScreenSize);
        if (stage.DrawRehearsal(canvas))
            skia.Flush();
        bool whole = stage.Draw(canvas);
        long began = Stopwatch.GetTimestamp();
        skia.Flush();
        // The pictures that a frame left out may have come while the driver finished it, as the first frame at a new size, which the
        // driver takes long over, brings pictures into sight. Such a frame is drawn again at once, where it would otherwise be held
        // for a frame; one that the driver finished within a frame's time is held, as the next frame comes as soon as the second
        // drawing would.
        if (!whole && Stopwatch.GetElapsedTime(began).TotalSeconds > FrameSeconds && HaveCome(stage.LeftOut))
        {
            whole = stage.Draw(canvas);
            skia.Flush();
        }
        observer?.OnFrameDrawn();
        // The window goes on showing the frame before one that is held for its pictures, and before one drawn for a size that the
        // window no longer has, which the driver would put in a corner: the next frame is drawn for its new size. The size is asked
        // of the display once the frame is with the driver, which takes the window's size as it begins to draw after a frame shown.
        var (width, height) = pixels.Now();
        bool sized = size == new Vector2(width, height);
        bool shown = whole && sized;
        if (shown)
        {
            SDL_GL_SwapWindow(window);
        }
        else
        {
            // Showing a frame waits for the driver to finish it; one that is not shown must wait too, or the driver runs ahead of
            // the game with frames of its own, each with memory that it then keeps for good.
            skia.Submit(synchronous: true);
        }
        if (!sized)
            TakeWindowSize();
        skia.PurgeUnusedResources(stage.IsRehearsing ? (long)(Stage.RehearsedPictureSeconds * 1000) : IdleTextureMilliseconds);
        return shown;
    }

    static bool HaveCome(IReadOnlyList<Sprite> pictures)
    {
        foreach (var picture in pictures)
        {
            if (!picture.IsReady && !picture.HasFailed)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Makes the driver take the window's new size for the next frame. It takes it only at a frame shown, or when the context is
    /// made current again on another window: the frame after one that is held would otherwise be drawn into a buffer of the size
    /// before, and the window would show a part of it out of place.
    /// </summary>
    void TakeWindowSize()
    {
        if (spare == null)
        {
            spare = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            if (spare == null)
                return;
        }
        SDL_GL_MakeCurrent(spare, gl);
        SDL_GL_MakeCurrent(window, gl);
        skia.ResetContext();
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
        if (spare != null)
            SDL_DestroyWindow(spare);
    }

    /// <summary>Skia's own loader knows nothing of Wayland. SDL's does, but answers names of EGL with pointers that crash.</summary>
    static GRGlInterface? FindFunctions() =>
        GRGlInterface.Create() ?? GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));

    SKCanvas Recreate(Vector2 pixels)
    {
        surface?.Dispose();
        target?.Dispose();
        size = pixels;
        var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        target = new GRBackendRenderTarget((int)size.X, (int)size.Y, sampleCount: 0, StencilBits, backBuffer);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new FatalException($"cannot draw in a window of {size.X}x{size.Y} pixels");
        return surface.Canvas;
    }
}
