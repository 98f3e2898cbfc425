using System.Diagnostics;
using Corvane.Desktop.Windowing;
using Corvane.Engine.Scenes;
using Corvane.Game.Core;
using SDL;
using static SDL.SDL3;

namespace Corvane.DevTools.Resizes;

/// <summary>
/// Once the board is there, resizes the window as each of a few frames begins, after the events of the frame were read, so that it
/// is drawn for the size before; then, with the game standing still, looks at the screen. Where the frame was shown anyway, the
/// driver has put it in a corner of the resized window, and the rest of the window has only the stage's background.
/// </summary>
sealed unsafe class ResizeCheck : Behaviour, IFrameObserver
{
    public static readonly (int Width, int Height) FirstSize = (450, 800);

    /// <summary>Wider and lower, taller and narrower, and back: each shows the corner of another side.</summary>
    public static readonly (int Width, int Height)[] Sizes = [(700, 600), (540, 960), (700, 600), FirstSize];

    /// <summary>Frames between resizes, in which the game settles at its new size.</summary>
    const int FramesApart = 60;

    bool loaded;
    int waiting = FramesApart;
    (int Width, int Height)? resizing;

    public int Resizes { get; private set; }

    public List<string> Faults { get; } = [];

    protected override void OnStart() => Listen(EventsController.OnGameLoaded, _ => loaded = true);

    void IFrameObserver.OnFrameBegan()
    {
        if (!loaded || --waiting > 0 || Resizes == Sizes.Length)
            return;
        var (width, height) = Sizes[Resizes];
        if (!SDL_SetWindowSize(SDL_GL_GetCurrentWindow(), width, height))
            throw new InvalidOperationException($"cannot resize the window: {SDL_GetError()}");
        resizing = (width, height);
    }

    void IFrameObserver.OnFrameShown()
    {
        if (resizing is not { } size)
            return;
        long background = CountOnScreen(World.Stage.Background.ToSkia());
        // Any frame of the size before leaves at least a tenth of the window to the background.
        if (background > size.Width * size.Height / 10)
            Faults.Add($"Resized to {size.Width}x{size.Height}: {background} pixels of the screen show only the stage's background");
        resizing = null;
        waiting = FramesApart;
        if (++Resizes == Sizes.Length)
            World.RequestQuit();
    }

    /// <summary>The pixels of that colour on the whole screen, as the display shows it now.</summary>
    static long CountOnScreen(SkiaSharp.SKColor colour)
    {
        var start = new ProcessStartInfo("import", ["-window", "root", "-depth", "8", "rgb:-"]) { RedirectStandardOutput = true };
        using var capture = Process.Start(start) ?? throw new InvalidOperationException("cannot run import");
        using var pixels = new MemoryStream();
        capture.StandardOutput.BaseStream.CopyTo(pixels);
        capture.WaitForExit();
        var bytes = pixels.GetBuffer().AsSpan(0, (int)pixels.Length);
        long count = 0;
        for (int at = 0; at + 2 < bytes.Length; at += 3)
        {
            if (bytes[at] == colour.Red && bytes[at + 1] == colour.Green && bytes[at + 2] == colour.Blue)
                count++;
        }
        return count;
    }
}
