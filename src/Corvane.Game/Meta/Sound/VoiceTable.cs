namespace Corvane.Game.Meta.Sound;

/// <summary>The sound groups of the guide's lines.</summary>
public sealed record VoiceTable(
    IReadOnlyList<string> helloSounds,
    string allAboardSound,
    string nowBoardingSound,
    string lastStopSound,
    IReadOnlyList<string> positiveSounds,
    IReadOnlyList<string> negativeSounds);
