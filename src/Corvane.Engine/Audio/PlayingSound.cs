using Corvane.Engine.Events;
using Corvane.Engine.Timing;

namespace Corvane.Engine.Audio;

/// <summary>One play of a sound group. A routine can wait for it.</summary>
public sealed class PlayingSound : IWait
{
    internal PlayingSound(SoundGroup group, SoundClip clip, float volume, float delay) =>
        (Group, Clip, Volume, Position) = (group, clip, volume, -delay);

    public SoundGroup Group { get; }

    public SoundClip Clip { get; }

    public float Volume { get; }

    /// <summary>Seconds since it began; negative while its delay runs.</summary>
    public double Position { get; internal set; }

    /// <summary>It has played to its end, or was stopped.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>Raised when it has played to its end; never for one that is stopped.</summary>
    public Signal Finished { get; } = new();
}
