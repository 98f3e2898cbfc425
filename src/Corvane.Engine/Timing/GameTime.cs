namespace Corvane.Engine.Timing;

/// <summary>Frame time, in seconds.</summary>
public sealed class GameTime
{
    public const float FixedDelta = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall does not throw things across the screen.</summary>
    public const float MaxDelta = 1 / 3f;

    const float Smoothing = 0.2f;

    float fixedDebt;

    /// <summary>How fast game time runs; 1 is real time.</summary>
    public float Scale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>This frame's length in game time: capped and scaled.</summary>
    public float Delta { get; private set; }

    /// <summary><see cref="Delta"/> averaged over the last few frames.</summary>
    public float SmoothDelta { get; private set; }

    /// <summary>This frame's real length.</summary>
    public float RealDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double RealElapsed { get; private set; }

    public long FrameCount { get; private set; }

    internal void Advance(float realSeconds)
    {
        RealDelta = realSeconds;
        Delta = Math.Min(realSeconds, MaxDelta) * Scale;
        SmoothDelta = FrameCount == 0 ? Delta : float.Lerp(SmoothDelta, Delta, Smoothing);
        Elapsed += Delta;
        RealElapsed += realSeconds;
        fixedDebt += Delta;
        FrameCount++;
    }

    internal bool TakeFixedStep()
    {
        if (fixedDebt < FixedDelta)
            return false;
        fixedDebt -= FixedDelta;
        return true;
    }
}
