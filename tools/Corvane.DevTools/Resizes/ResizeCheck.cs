using System.Diagnostics;
using Corvane.Desktop.Windowing;
using Corvane.Engine.Scenes;
using Corvane.Game.Core;
using SDL;
using static SDL.SDL3;

namespace Corvane.DevTools.Resizes;

/// <summary>
/// Once the board is there, resizes the window at the moments where a frame is caught between two sizes, and looks at the screen
/// over the frames that follow, with the game standing still while it looks.
/// <list type="bullet">
/// <item>As a frame begins, after the events of the frame were read: it is drawn for the size before. Where it was shown anyway, the
/// driver has put it in a corner of the resized window, and the rest of the window has only the stage's background.</item>
/// <item>Once a frame is drawn and before it is shown: it is held back, and the next one is drawn for the new size. Where the driver
/// still gave that one a buffer of the size before, the window shows a part of it out of place, unlike the frames that follow.</item>
/// </list>
/// </summary>
/// <param name="afterHeld">Also the resizes once a frame is drawn.</param>
sealed unsafe class ResizeCheck(bool afterHeld) : Behaviour, IFrameObserver
{
    public static readonly (int Width, int Height) FirstSize = (450, 800);

    /// <summary>Wider and lower, taller and narrower, and back: each shows the corner of another side.</summary>
    static readonly (int Width, int Height)[] Sizes = [(700, 600), (540, 960), (700, 600), FirstSize];

    public int Count { get; } = afterHeld ? 2 * Sizes.Length : Sizes.Length;

    /// <summary>Frames between resizes, in which the game settles at its new size.</summary>
    const int FramesApart = 60;

    /// <summary>The frames after a resize that are looked at; the last of them is taken as whole, and the others are held up to it.</summary>
    const int FramesLookedAt = 4;

    /// <summary>Of the window: more pixels than this that differ from the last frame looked at are more than the game's own motion.</summary>
    const float MovedShare = 0.2f;

    bool loaded;
    int waiting = FramesApart;
    (int Width, int Height)? resizing;
    bool afterDrawing;
    bool held;
    readonly List<byte[]> screens = [];
    WindowPixels? pixels;
    bool sizedWhenDrawn;
    long resizedAt, frameBegan, longestFrame;

    /// <summary>For each frame held since the resize, what it waited for.</summary>
    readonly List<string> heldFor = [];

    public int Resizes { get; private set; }

    public List<string> Faults { get; } = [];

    /// <summary>For each resize, how long the window waited for its first frame at the new size, and what held it.</summary>
    public List<string> Waits { get; } = [];

    protected override void OnStart() => Listen(EventsController.OnGameLoaded, _ => loaded = true);

    void IFrameObserver.OnFrameBegan()
    {
        frameBegan = Stopwatch.GetTimestamp();
        if (!loaded || resizing != null || --waiting > 0 || Resizes == Count)
            return;
        afterDrawing = Resizes >= Sizes.Length;
        if (!afterDrawing)
            Resize();
    }

    void IFrameObserver.OnFrameDrawn()
    {
        if (afterDrawing && resizing == null && waiting <= 0 && Resizes < Count)
            Resize();
        // Before the game asks: a window manager may resize the window after a frame of the size before was rightly shown.
        sizedWhenDrawn = resizing is { } size && HasSize(size);
    }

    void IFrameObserver.OnFrameHeld()
    {
        held = true;
        if (resizing != null && screens.Count == 0)
        {
            var leftOut = World.Stage.LeftOut;
            heldFor.Add(leftOut.Count == 0 ? "the window's size" : string.Join(", ", leftOut.Select(picture => picture.Name).Distinct()));
        }
    }

    void IFrameObserver.OnFrameShown()
    {
        bool wasHeld = held;
        held = false;
        if (resizing != null && screens.Count == 0)
            longestFrame = Math.Max(longestFrame, Stopwatch.GetTimestamp() - frameBegan);
        // The window goes on showing the frame before, cut or widened by the system as the window is resized; and under a window
        // manager, which resizes it in its own time, frames of the size before are rightly shown until the window has its new size.
        if (resizing is not { } size || wasHeld || !sizedWhenDrawn)
            return;
        if (screens.Count == 0)
        {
            Waits.Add($"Resized to {size.Width}x{size.Height} {When}: first frame shown after "
                + $"{Stopwatch.GetElapsedTime(resizedAt).TotalMilliseconds:F0} ms; {heldFor.Count} held"
                + (heldFor.Count > 0 ? $" (for {string.Join("; ", heldFor)})" : "")
                + $"; the longest frame took {Stopwatch.GetElapsedTime(0, longestFrame).TotalMilliseconds:F0} ms");
            longestFrame = 0;
            heldFor.Clear();
        }
        byte[] screen = CaptureScreen();
        if (screens.Count == 0)
        {
            long background = CountOf(screen, World.Stage.Background.ToSkia());
            // Any frame of the size before leaves at least a tenth of the window to the background.
            if (background > size.Width * size.Height / 10)
                Fault($"{background} pixels of the screen show only the stage's background");
        }
        screens.Add(screen);
        if (screens.Count < FramesLookedAt)
            return;
        for (int frame = 0; frame < screens.Count - 1; frame++)
        {
            long moved = Differing(screens[frame], screen);
            if (moved > size.Width * size.Height * MovedShare)
                Fault($"the {Ordinal(frame + 1)} frame after it differs from the {Ordinal(FramesLookedAt)} in {moved} pixels");
        }
        screens.Clear();
        resizing = null;
        waiting = FramesApart;
        if (++Resizes == Count)
            World.RequestQuit();

        void Fault(string what) => Faults.Add($"Resized to {size.Width}x{size.Height} {When}: {what}");
    }

    string When => afterDrawing ? "once a frame was drawn" : "as a frame began";

    void Resize()
    {
        resizedAt = Stopwatch.GetTimestamp();
        var (width, height) = Sizes[Resizes % Sizes.Length];
        var window = SDL_GL_GetCurrentWindow();
        if (!SDL_SetWindowSize(window, width, height))
            throw new InvalidOperationException($"cannot resize the window: {SDL_GetError()}");
        // Once the frame is drawn, the window must have its new size before the frame would be shown.
        if (afterDrawing)
            SDL_SyncWindow(window);
        resizing = (width, height);
    }

    /// <summary>As the display has it, as the game does: SDL may not have heard of the new size yet.</summary>
    bool HasSize((int Width, int Height) size) => (pixels ??= new WindowPixels(SDL_GL_GetCurrentWindow())).Now() == size;

    static string Ordinal(int n) => n switch { 1 => "first", 2 => "second", 3 => "third", _ => $"{n}th" };

    /// <summary>The whole screen, as the display shows it now, three bytes a pixel.</summary>
    static byte[] CaptureScreen()
    {
        var start = new ProcessStartInfo("import", ["-window", "root", "-depth", "8", "rgb:-"]) { RedirectStandardOutput = true };
        using var capture = Process.Start(start) ?? throw new InvalidOperationException("cannot run import");
        using var pixels = new MemoryStream();
        capture.StandardOutput.BaseStream.CopyTo(pixels);
        capture.WaitForExit();
        return pixels.ToArray();
    }

    static long CountOf(byte[] screen, SkiaSharp.SKColor colour)
    {
        long count = 0;
        for (int at = 0; at + 2 < screen.Length; at += 3)
        {
            if (screen[at] == colour.Red && screen[at + 1] == colour.Green && screen[at + 2] == colour.Blue)
                count++;
        }
        return count;
    }

    /// <summary>The pixels of two screens that differ by more than the slight change of a fading or moving edge.</summary>
    static long Differing(byte[] one, byte[] other)
    {
        const int Slight = 48;
        long count = 0;
        for (int at = 0; at + 2 < Math.Min(one.Length, other.Length); at += 3)
        {
            int change = Math.Abs(one[at] - other[at]) + Math.Abs(one[at + 1] - other[at + 1]) + Math.Abs(one[at + 2] - other[at + 2]);
            if (change > Slight)
                count++;
        }
        return count;
    }
}
