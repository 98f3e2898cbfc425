namespace Corvane.Game.Core.Earnings;

/// <summary>A wait that counts smoothed frame time. A routine can yield it as it is.</summary>
public sealed class WaitForSecondsSmooth(float seconds) : IWait
{
    readonly float targetTime = seconds;
    float currentTime;

    /// <summary>Each reading counts one frame, and answers by the time counted before it.</summary>
    public bool keepWaiting
    {
        get
        {
            float previous = currentTime;
            currentTime += World.Current.Time.SmoothDelta;
            return previous < targetTime;
        }
    }

    bool IWait.IsDone => !keepWaiting;

    public static implicit operator Wait(WaitForSecondsSmooth wait) => Wait.For(wait);
}
