namespace Corvane.Engine.Timing;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double length = 0, IWait? custom = null) => (Kind, Length, Custom) = (kind, length, custom);

    internal enum WaitKind { GameTime, RealTime, EndOfFrame, Custom }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Length { get; }

    internal IWait? Custom { get; }

    /// <summary>Seconds of scaled game time.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(double seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>A request, another routine, or a wait of the caller's own.</summary>
    public static Wait For(IWait wait) => new(WaitKind.Custom, custom: wait);

    public static Wait Until(Func<bool> condition) => For(new Condition(condition));

    sealed class Condition(Func<bool> condition) : IWait
    {
        public bool IsDone => condition();
    }
}
