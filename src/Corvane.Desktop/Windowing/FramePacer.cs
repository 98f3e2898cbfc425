using static SDL.SDL3;

namespace Corvane.Desktop.Windowing;

/// <summary>Measures frames, and holds them to a rate on displays that would show more.</summary>
sealed class FramePacer
{
    const ulong Second = 1_000_000_000;

    // In nanoseconds.
    ulong frameBegan;
    ulong nextDue;

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => frameBegan = nextDue = SDL_GetTicksNS();

    /// <summary>Seconds since the previous frame began.</summary>
    public float BeginFrame()
    {
        ulong previous = frameBegan;
        frameBegan = SDL_GetTicksNS();
        return (frameBegan - previous) / (float)Second;
    }

    /// <param name="framesPerSecond">0 or less leaves the pace to the display.</param>
    public void WaitForNext(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
            return;

        // Counting from the last deadline keeps oversleeping from adding up; a late frame is not made up for.
        ulong now = SDL_GetTicksNS();
        nextDue = Math.Max(nextDue + Second / (ulong)framesPerSecond, now);
        if (nextDue > now)
            SDL_DelayNS(nextDue - now);
    }
}
