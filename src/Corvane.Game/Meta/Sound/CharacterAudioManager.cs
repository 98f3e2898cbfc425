/*
 * Speaks the guide's lines, either a fixed one or the next from a list taken in rotation. They all
 * go through Say, which holds soundPlaying from the start of a sound until it ends.
 */
namespace Corvane.Game.Meta.Sound;

/// <summary>The guide's voice. He says one line at a time; what he is asked to say meanwhile is dropped.</summary>
public sealed class CharacterAudioManager : SingleBehaviour<CharacterAudioManager>
{
    /// <summary>
    /// The rotation runs over this many entries whatever the list's length, so a list that is not
    /// empty needs at least as many.
    /// </summary>
    const int Greetings = 3;
    const int Remarks = 2;

    bool soundPlaying;
    int helloSoundCounter;
    int positiveSoundCounter;
    int negativeSoundCounter;

    public required VoiceTable lines { get; init; }

    public void PlayRandomHelloSound() => SayNext(lines.helloSounds, ref helloSoundCounter, Greetings);

    public void PlayAllAboardSound() => Say(lines.allAboardSound);

    public void NowBoardingSound() => Say(lines.nowBoardingSound);

    public void PlayLastStopSound() => Say(lines.lastStopSound);

    public void PlayPositiveSound() => SayNext(lines.positiveSounds, ref positiveSoundCounter, Remarks);

    public void PlayNegativeSound() => SayNext(lines.negativeSounds, ref negativeSoundCounter, Remarks);

    void SayNext(IReadOnlyList<string> choices, ref int counter, int cycle)
    {
        // Say makes the same check, but without it here a dropped request would still use up a
        // turn.
        if (soundPlaying || choices.Count == 0)
            return;
        Say(choices[counter]);
        counter = (counter + 1) % cycle;
    }

    void Say(string line)
    {
        if (soundPlaying || World.Mixer.Play(line) is not { } sound)
            return;
        // Reached only when the mixer returned a sound; without one, nothing would clear the flag
        // again.
        soundPlaying = true;
        After(Wait.For(sound), () => soundPlaying = false);
    }
}
