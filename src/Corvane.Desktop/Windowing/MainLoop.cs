/*
 * Runs the game on the thread that owns the window, until the world or a signal asks to quit. Each
 * turn of Run empties the event queue through Handle, then either runs a frame or, while paused,
 * dozes. Handle deals with the window's own events and passes the rest to Report, which turns them
 * into input for the world. SetPaused keeps the speaker, the world and the pacer in step.
 */
using Corvane.Engine;
using Corvane.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop.Windowing;

/// <summary>Tells the world what happens to the window, and runs its frames. While the window is minimised there are none.</summary>
sealed unsafe class MainLoop
{
    /// <summary>
    /// Also the longest that a signal waits to be noticed while paused, since QuitSignals sets a
    /// flag and sends no event.
    /// </summary>
    const int DozeMilliseconds = 500;

    readonly World world;
    readonly GameWindow window;
    readonly Speaker speaker;
    readonly QuitSignals signals;
    readonly FramePacer pacer = new();
    readonly StuckButton stuckButton = new();
    IFrameObserver? observer;

    public MainLoop(World world, GameWindow window, Speaker speaker, QuitSignals signals)
    {
        (this.world, this.window, this.speaker, this.signals) = (world, window, speaker, signals);
        // Gives the stage its size before Launcher starts the game on it.
        window.Fit(world.Stage);
    }

    public void Run()
    {
        // Looked up here and not in the constructor, because Launcher builds the loop before it
        // calls start, which may provide the observer.
        observer = world.Find<IFrameObserver>();
        // Replaces the interval of 1 set by GlSurface, so that showing a frame does not wait for
        // the display while frames are being measured.
        if (observer != null)
            SDL_GL_SetSwapInterval(0);
        window.Show();
        // Until this call the pacer's last frame lies at zero, and the first step would cover all
        // the time since SDL started.
        pacer.Restart();
        while (!world.QuitRequested && !signals.Received)
        {
            SDL_Event next;
            while (SDL_PollEvent(&next))
                Handle(next);
            if (world.IsPaused)
                Doze();
            else
                RunFrame();
        }
    }

    void RunFrame()
    {
        observer?.OnFrameBegan();
        // Pressed before the step, so that this frame's step already sees it.
        if (stuckButton.TakeDroppedPress())
            world.Input.PressPointer(world.Input.Pointer.ScreenPosition);
        world.Step(pacer.BeginFrame());
        if (!window.Present(world.Stage, observer))
            observer?.OnFrameHeld();
        // Comes before the pacer's wait, which would otherwise count as the frame's work.
        observer?.OnFrameShown();
        pacer.WaitForNext(world.Time.TargetFrameRate);
    }

    void Doze()
    {
        world.Doze();
        // With null for the event, SDL leaves it in the queue, where the poll in Run finds it.
        SDL_WaitEventTimeout(null, DozeMilliseconds);
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                stuckButton.OnMinimised();
                SetPaused(true);
                break;
            // A minimised window may come back maximised. When nothing was paused, SetPaused
            // returns at once.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Fit(world.Stage);
                break;
            default:
                // Input that arrives during a pause is dropped, while the window events above are
                // still followed.
                if (!world.IsPaused)
                    Report(happened, world.Input);
                break;
        }
    }

    void Report(in SDL_Event happened, InputState input)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(Pixel(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stuckButton.Free();
                input.PressPointer(Pixel(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // When Free answers true, a press goes in first, so that the release has one to
                // end.
                if (stuckButton.Free())
                    input.PressPointer(Pixel(happened.button.x, happened.button.y));
                input.ReleasePointer(Pixel(happened.button.x, happened.button.y));
                break;

            // A held pointer is captured, so it may stray outside and come back.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !input.IsPointerDown:
                input.CancelPointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happened.wheel.y);
                break;
            // A key held down counts once, as the system's repeats are skipped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat:
                input.PressKey(happened.key.key == SDL_Keycode.SDLK_ESCAPE ? Key.Back : Key.Other);
                break;
        }
    }

    /// <summary>
    /// Events come in window units and the stage counts pixels: at a density of 2, (100, 50)
    /// becomes (200, 100).
    /// </summary>
    Vector2 Pixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    void SetPaused(bool paused)
    {
        if (paused == world.IsPaused)
            return;
        // Pausing blocks here briefly while the sound fades out.
        speaker.SetPaused(paused);
        world.SetPaused(paused);
        // Leaves the pause out of the next frame's time; ten minutes minimised would otherwise
        // arrive as one step of 600 seconds.
        pacer.Restart();
    }
}
