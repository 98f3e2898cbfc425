namespace Corvane.Engine.Audio;

/// <summary>A named sound. Its variations are played in turn.</summary>
/// <param name="MaxVoices">How many may play at once; one more replaces the oldest.</param>
public sealed record SoundGroup(string Name, IReadOnlyList<SoundClip> Variations, bool Loops = false, int MaxVoices = 4);
