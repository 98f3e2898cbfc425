namespace Corvane.Engine.Animation;

/// <summary>A movement of a <see cref="Rig"/>: its length in seconds and a track for each bone that leaves its rest.</summary>
public sealed record RigAnimation(float Duration, IReadOnlyDictionary<string, BoneTrack> Bones);
