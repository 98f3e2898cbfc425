using System.Runtime.CompilerServices;

namespace Corvane.Testing;

public partial class TestWorld
{
    const double CoarseFrameSeconds = 0.25;
    static readonly TimeSpan NetworkPatience = TimeSpan.FromMilliseconds(20);

    public double FrameSeconds { get; set; } = 1 / 60.0;

    /// <summary>Runs frames. The workers catch up after each one, and a program that asks to quit is closed.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            RunFrame(FrameSeconds);
    }

    public void Wait(double seconds) => RunFrames(seconds, FrameSeconds);

    /// <summary>Plays for a long time quickly, at four frames a second.</summary>
    public void FastForward(double seconds) => RunFrames(seconds, CoarseFrameSeconds);

    /// <summary>Runs frames until the condition holds, and fails when it does not within the simulated time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        MakeCurrent();
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException($"Not within {seconds} s: {what}\n{Log}");
            if (Device.UsesRealNetwork)
                AwaitNetwork();
            Step();
        }
    }

    void AwaitNetwork() => SpinWait.SpinUntil(() => World.Web.IsIdle, NetworkPatience);

    void RunFrames(double seconds, double frameSeconds)
    {
        int frames = (int)Math.Ceiling(seconds / frameSeconds - 1e-6);
        for (int i = 0; i < frames && IsRunning; i++)
            RunFrame(seconds / frames);
    }

    void RunFrame(double seconds)
    {
        MakeCurrent();
        Clock.Advance(TimeSpan.FromTicks((long)Math.Ceiling(seconds * TimeSpan.TicksPerSecond)));
        World.Step((float)seconds);
        Screen?.Draw(World);
        Settle();
        if (World.QuitRequested)
            Quit();
    }
}
